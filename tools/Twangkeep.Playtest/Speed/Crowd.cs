/*
 * Builds a battle whose load stays level. The constructor sets it up in order: ropes are strung,
 * the wave routines stopped, castles given huge health and two armies enlisted, then it waits for
 * them to meet. From then on callbacks do the work: a death enlists a successor, and each frame
 * passed by the hand prunes the dead and tops up the balls.
 */
using Twangkeep.Content.Templates.Fighters;
using Twangkeep.Game.Battle.Machine;
using Twangkeep.Game.Battle.Machine.Balls;
using Twangkeep.Game.Battle.Machine.Board;
using Twangkeep.Game.Battle.Match.Perks;
using Twangkeep.Game.Battle.Units;
using Twangkeep.Game.Battle.Waves;
using Twangkeep.Playtest.Players;

namespace Twangkeep.Playtest.Speed;

/// <summary>
/// Holds the loaded match at a steady load: two armies of every kind of fighter, and a machine with four ropes. Whoever
/// falls is replaced within the same frame, and a ball that leaves the machine before the next.
/// </summary>
internal sealed class Crowd
{
    private const int BallCount = 20;
    private const float EndlessHealth = 1e7f;
    private const float SecondsToEngage = 6;

    /// <summary>
    /// Cells for the two ends of each added rope; an entry's index also picks its rope from
    /// ropeSoList, so that list needs at least as many entries.
    /// </summary>
    private static readonly (Vector2Int One, Vector2Int Two)[] MoreRopes =
        [(new(2, 2), new(3, 2)), (new(0, 0), new(1, 0)), (new(2, 4), new(3, 5))];

    private readonly Hand hand;
    private readonly BallLauncher cannon = World.FindAll<BallLauncher>().Single();
    private readonly List<Unit> fighters = [];
    private readonly List<HeroBall> bouncing = [];
    private readonly List<HeroBall> leaving = [];

    public Crowd(Hand hand, int size)
    {
        this.hand = hand;
        StringRopes();
        WaveController.Required.StopRoutines();
        World.FindAll<Castle>().ForEach(castle => castle.SceneObject.Require<Health>().SetMaxHealth(EndlessHealth));
        // Halving rounds down, so a size of 25 gives 12 fighters a side. The modulo cycles through
        // the templates.
        for (var i = 0; i < size / 2; i++)
        {
            Enlist(FighterTemplates.Heroes[i % FighterTemplates.Heroes.Count], side: -1);
            Enlist(FighterTemplates.Enemies[i % FighterTemplates.Enemies.Count], side: 1);
        }

        // Subscribed before the wait, so that the dead are pruned and balls supplied while the
        // armies close in.
        hand.FramePassed += () => fighters.RemoveAll(fighter => !fighter.IsAlive);
        hand.FramePassed += ReplaceBalls;
        hand.Wait(SecondsToEngage);
        // Drops the hits counted during the approach.
        Hits = 0;
    }

    public int LiveFighters => fighters.Count;

    /// <summary>Blows and shots that have landed since the armies met.</summary>
    public int Hits { get; private set; }

    private void StringRopes()
    {
        hand.WaitUntil(() => World.Find<PerkUIManager>() is { IsShown: true });
        var player = new MatchPlayer(hand, Skill.Skilled);
        player.Act();
        foreach (var (index, (one, two)) in MoreRopes.Index())
        {
            RopeManager.Required.CreateRope(RopeManager.Required.ropeSoList[index]);
            hand.WaitFrame();
            // Looked up again for each rope, as the last two nodes are taken to be those of the
            // rope just created.
            var nodes = World.FindAll<RopeNode>();
            player.Move(nodes[^2], one);
            player.Move(nodes[^1], two);
        }
    }

    private void Enlist(Template template, int side)
    {
        var place = new Vector2(side * Dice.Between(1f, 4f), Dice.Between(Unit.LaneFront, Unit.LaneBack));
        var fighter = template.Create(place).Require<Unit>();
        fighter.SetIsIdle(false);
        fighter.health.OnDamageTaken += _ => Hits++;
        // The successor joins at once, while the fallen fighter stays listed until the next prune.
        fighter.health.OnDeath += () => Enlist(template, side);
        fighters.Add(fighter);
    }

    private void ReplaceBalls()
    {
        // A released hero would swell the armies.
        foreach (var ball in leaving.FindAll(ball => !ball.IsAlive))
        {
            ball.Hero?.SceneObject.Destroy();
            leaving.Remove(ball);
        }

        // Spent balls must be copied before the removal below, or their heroes could no longer be
        // found and destroyed.
        leaving.AddRange(bouncing.Where(ball => !ball.CanBounce));
        bouncing.RemoveAll(ball => !ball.CanBounce);
        while (bouncing.Count < BallCount)
        {
            var muzzle = (cannon.launchPoint ?? cannon.Transform).Position;
            muzzle.X = Dice.Between(cannon.moveBoundaryLeft, cannon.moveBoundaryRight);
            var ball = cannon.heroBallTemplate.Create(muzzle);
            ball.OnLaunch();
            bouncing.Add(ball);
        }
    }
}
