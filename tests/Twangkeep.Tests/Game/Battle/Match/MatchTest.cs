/*
 * Launches the game into a match before each test and gives the derived classes the steps a match
 * is made of. Pick waits for a choice and takes a card, StartWave adds the countdown, and FellCave
 * or Kill ends a wave or the match through ordinary damage. The lookups search the world afresh at
 * each use, so they follow objects that come and go between waves.
 */
using Twangkeep.Content;
using Twangkeep.Game.Battle.Match;
using Twangkeep.Game.Battle.Match.Perks;
using Twangkeep.Game.Battle.Units;
using Twangkeep.Game.Battle.Waves;
using Twangkeep.Game.Stats;
using Twangkeep.Platform.Widgets;
using Twangkeep.Playtest;
using Twangkeep.Playtest.Players;

namespace Twangkeep.Tests.Game.Battle.Match;

/// <summary>The shipped game, in the first level of a new save.</summary>
public abstract class MatchTest : WorldTest
{
    /// <summary>
    /// Long enough for the countdown after a pick to run out, so that the wave is under way when
    /// StartWave returns.
    /// </summary>
    private const float CountdownSeconds = 3.2f;

    /// <summary>
    /// The launch has to come first because the match is entered inside the running game. The fixed
    /// seed keeps random draws the same from run to run.
    /// </summary>
    protected MatchTest()
    {
        Launcher.Launch(Folder, seed: 1);
        Sandbox.EnterMatch(arena: 1, level: 1);
    }

    protected static Hand Hand => new();

    protected static List<Unit> Enemies => World.FindAll<Unit>().FindAll(unit => !unit.IsPlayerUnit);

    protected static Health Castle => Stronghold(isPlayer: true);

    /// <summary>
    /// Fails when there is no such component or more than one, so it also checks uniqueness.
    /// </summary>
    protected static T The<T>()
        where T : class => Assert.Single(World.FindAll<T>());

    /// <summary>
    /// Null while no choice is shown; throws if two are shown at once.
    /// </summary>
    protected static PerkPopup? OpenChoice => World.FindAll<PerkPopup>().SingleOrDefault(popup => popup.IsShown);

    /// <summary>Takes the first card of the next choice.</summary>
    protected static PerkPopup Pick()
    {
        RunUntil(() => OpenChoice is not null, 5);
        var choice = Assert.IsAssignableFrom<PerkPopup>(OpenChoice);
        new MatchPlayer(Hand, Skill.Idle).Act();
        return choice;
    }

    protected static PerkPopup StartWave()
    {
        var choice = Pick();
        RunSeconds(CountdownSeconds);
        return choice;
    }

    protected static void FellCave() => Kill(Stronghold(isPlayer: false));

    /// <summary>
    /// The loop's first StartWave opens wave 1, and each further round fells a cave and starts the
    /// next wave. It returns with the last wave running and its cave standing, so one more FellCave
    /// wins the match.
    /// </summary>
    protected static void StartLastWave()
    {
        for (StartWave(); !WaveController.Required.IsLastWave; StartWave())
        {
            FellCave();
        }
    }

    /// <summary>
    /// The hit has no source and is not critical, so no attacker's stats affect it.
    /// </summary>
    protected static void Hit(Health health, float damage) =>
        health.TakeDamage(new DamageInfo(damage, DamageType.Physical, null, false));

    /// <summary>
    /// The damage is ten times the health that Fortify gives, so it kills a fortified castle too.
    /// </summary>
    protected static void Kill(Health health) => Hit(health, 1e9f);

    /// <summary>Lets a test wait for enemies without losing.</summary>
    protected static void Fortify() => Castle.SetMaxHealth(1e8f);

    /// <summary>
    /// What modifiers add to a stat, in the stat's own units; zero for a unit without any.
    /// </summary>
    protected static float Gain(Unit unit, StatType stat) => unit.GetStat(stat) - unit.baseStats.GetBaseValue(stat);

    protected static List<string> Texts(Component root) =>
        root.SceneObject.GetAllInChildren<Label>().ConvertAll(label => label.Text);

    /// <summary>Fails unless exactly one of that side's castles stands at its end of the view.</summary>
    private static Health Stronghold(bool isPlayer)
    {
        // Castles for later waves may exist elsewhere in the scenery, so the position picks the
        // one in play. It also means that this fails while a slide is still running.
        var x = isPlayer ? -GameManager.CastleDistance : GameManager.CastleDistance;
        var castles = World.FindAll<Castle>().Where(castle => castle.IsPlayer == isPlayer);
        return Assert.Single(castles, castle => MathF.Abs(castle.Transform.Position.X - x) < 0.01f).SceneObject.Require<Health>();
    }
}
