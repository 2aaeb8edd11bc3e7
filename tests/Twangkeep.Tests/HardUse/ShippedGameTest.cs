/*
 * Gives tests a sandboxed game that lives as long as the test object, with helpers that steer it
 * by button presses to the home screen, into a fight and back to the menu; disposal fails the test
 * if the sandbox counted errors.
 */
using Twangkeep.Game.Battle.Units;
using Twangkeep.Game.Foundation;
using Twangkeep.Platform.Effects;
using Twangkeep.Playtest;
using Twangkeep.Playtest.Players;

namespace Twangkeep.Tests.HardUse;

/// <summary>A fresh installation in the hands of a scripted player. It keeps no log, which would look like a leak.</summary>
public abstract class ShippedGameTest : IDisposable
{
    private readonly Sandbox sandbox = new(seed: 1);

    protected static Hand Hand => new();

    protected static Guide Guide => new(Hand);

    public void Dispose()
    {
        // Cleans up before the assertion, which throws when it fails.
        sandbox.Dispose();
        GC.SuppressFinalize(this);
        Assert.Equal(0, sandbox.Errors);
    }

    protected static void GoToHomeScreen() => Guide.ActUntil(() => Buttons.InReach("Play") is not null);

    protected static void PlayUntilBloodIsDrawn() =>
        Guide.ActUntil(() => World.FindAll<Unit>().Exists(unit => unit.SceneObject.Require<HealthBar>().IsShown));

    protected static void GiveUp()
    {
        Array.ForEach(["Settings", "Main Menu", "Yes"], Guide.Press);
        Hand.Wait(1);
        Assert.Equal(SceneNames.MainMenu, SceneLoader.CurrentScene);
    }
}
