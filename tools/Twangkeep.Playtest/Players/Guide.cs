/*
 * Steers by button names alone: each Act lists the names worth pressing, best first, and clicks
 * the first one in reach. It remembers nothing between acts and judges afresh from the scene and
 * the save, so it can start from any screen. ActUntil repeats this until the caller's goal holds.
 */
using Twangkeep.Game.Foundation;
using Twangkeep.Game.Menu.Home;
using Twangkeep.Game.Save;
using Twangkeep.Game.Save.Records;
using Twangkeep.Game.Stats;

namespace Twangkeep.Playtest.Players;

/// <summary>A player who knows the way on from anywhere: into a match, through it, and home again.</summary>
public sealed class Guide(Hand hand)
{
    private const float GlanceSeconds = 0.25f;

    private static readonly string[] WaysOut =
        ["Next Step", "OK", "No", "Home", "Close Settings", "Close Profile", "Close Upgrades"];

    /// <summary>Fails when the goal is not reached within that much game time.</summary>
    public void ActUntil(Func<bool> goal, float limitSeconds = 60)
    {
        // The goal is tested before the first act and before the deadline, so a late success still
        // counts.
        for (var deadline = Clock.Time + limitSeconds; !goal(); Act())
        {
            if (Clock.Time > deadline)
            {
                throw new TimeoutException($"The game did not get on within {limitSeconds} s.");
            }
        }
    }

    public void Press(string buttonName) =>
        hand.Click(Buttons.InReach(buttonName) ?? throw new InvalidOperationException($"No button '{buttonName}' is in reach."));

    /// <summary>What to press next in the menu, the best choice first.</summary>
    private static IEnumerable<string> WayToBattle()
    {
        var save = SaveManager.Instance;
        if (save.GetDeckSize() < DeckData.FullSize)
        {
            var spares = UnitDatabase.Required.allUnits.Where(hero => save.IsUnitUnlocked(hero.Id) && !save.IsDeckUnit(hero.Id));
            // The steps stand in reverse, the deepest first: the tab leads to a card, the card to
            // Equip. With the tab first, it would be pressed again whenever it was in reach.
            return ["Equip", "Close Hero", .. spares.Select(hero => hero.unitName + " Card"), "Heroes Tab"];
        }

        // The index counts from 0 and the arenas from 1, so index 0 asks about arena 1.
        var isOpen = World.Find<HomeScreen>() is { } home && save.IsArenaUnlocked(home.currentArenaIndex + 1);
        return ["Close Hero", isOpen ? "Play" : "Previous Arena", "Battle Tab"];
    }

    private void Act()
    {
        var isInMatch = SceneLoader.CurrentScene == SceneNames.Match;
        var inReach = Buttons.InReach();
        var wanted = isInMatch ? WaysOut : WaysOut.Concat(WayToBattle());
        // Going through the names on the outside makes their order decide, not the order in which
        // buttons are found.
        if (wanted.SelectMany(name => inReach.Where(button => button.SceneObject.Name == name)).FirstOrDefault() is { } next)
        {
            hand.Click(next);
        }
        else if (isInMatch)
        {
            // A new player for each act is enough, since a Tapper uses nothing remembered from
            // earlier acts.
            new MatchPlayer(hand, Skill.Tapper).Act();
        }

        // Also runs when nothing was pressed, so that game time moves on and ActUntil can reach
        // its deadline.
        hand.Wait(GlanceSeconds);
    }
}
