/*
 * Follows a ball from its launch until its hero is set free: bounces that strengthen the hidden
 * hero, walls that do not, the funnel and chute, and the conveyor where ball turns into hero.
 * Tests launch through Throw, which puts the ball where it is needed, and then step the world. A
 * cooldown between hits runs through several of them, so the frames spent between two hits are
 * part of what is tested.
 */
using Twangkeep.Game.Battle.Machine;
using Twangkeep.Game.Battle.Machine.Balls;
using Twangkeep.Game.Battle.Machine.Board;
using Twangkeep.Game.Battle.Units;
using Twangkeep.Game.Battle.Units.DamageNumbers;
using Twangkeep.Game.Save;
using Twangkeep.Game.Stats;
using Twangkeep.Platform.Physics;
using Twangkeep.Platform.Tweens;
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Tests.Game.Battle.Machine;

public sealed class HeroBallTests : MachineTest
{
    private static readonly Vector2 Down = new(0, -10);

    public HeroBallTests() => RunSeconds(0.2f);

    /// <summary>
    /// This is the first unit in the world, which is the ball's own hero only while a test has
    /// thrown a single ball.
    /// </summary>
    private static Unit Hero => World.Find<Unit>()!;

    [Fact]
    public void A_rope_throws_the_ball_up_and_to_the_right_sags_and_strengthens_the_hidden_hero()
    {
        var rope = NewRope();
        var ball = Throw(Cell(2, 1) + Vector2.UnitY, Down);
        // Without the random spread the direction is exact: (0.259, 0.966) is the sine and cosine
        // of 15 degrees, so the ball leaves 15 degrees right of upright at speed 15.
        ball.randomAngleVariation = 0;
        RunUntil(() => BodyOf(ball).Velocity.Y > 0, limitSeconds: 1);
        AssertNear(new Vector2(0.259f, 0.966f) * 15, BodyOf(ball).Velocity, tolerance: 0.02f);
        Assert.Equal(HeroDamage + 5, Hero.GetStat(StatType.BaseDamage));
        Assert.Equal((Vector2.Zero, true, false), StateOf(Hero));

        // The sag and the squashed ball show a few frames after the bounce, and ten frames later
        // the ball must have its full shape again.
        RunFrames(3);
        Assert.True(rope.ropeStrand!.Positions[6].Y < -0.3f);
        Assert.True(ball.Transform.LocalScale.Y < 0.8f);
        RunFrames(10);
        Assert.Equal(Vector2.One, ball.Transform.LocalScale);
    }

    /// <summary>
    /// With no pause the second hit falls within the cooldown and the hero keeps 5. After another
    /// 0.1 seconds it counts too, which makes 10.
    /// </summary>
    [Theory]
    [InlineData(0, 5), InlineData(0.1f, 10)]
    public void A_second_hit_earns_a_bonus_only_after_the_cooldown(float pause, float bonus)
    {
        var numbers = World.Add(Widget.Box("Numbers")).Add(new Canvas());
        Spawn(new DamageNumberSpawner { canvas = numbers, numberTemplate = new Template<DamageNumber>(PlainNumber) });
        NewRope();
        var ball = Throw(default, default);
        HitRope(ball);
        RunSeconds(pause);
        HitRope(ball);
        Assert.Equal(HeroDamage + bonus, Hero.GetStat(StatType.BaseDamage));
        // A hit that counts shows one "+5", so a bonus of 10 must have left two labels and a bonus
        // of 5 only one.
        Assert.Equal(bonus / 5, numbers.SceneObject.GetAllInChildren<Label>().Count(label => label.Text == "+5"));
    }

    /// <summary>
    /// The hero's own damage is 10: 30 flat points make 40, while 30 percent of 10 adds 3 and makes
    /// 13. An attack speed of 1 becomes 1.3 in the same way.
    /// </summary>
    [Theory]
    [InlineData(StatType.BaseDamage, ModifierType.Flat, 40), InlineData(StatType.BaseDamage, ModifierType.Percentage, 13)]
    [InlineData(StatType.AttackSpeed, ModifierType.Percentage, 1.3f)]
    public void A_bounce_adds_the_ropes_points_or_its_percentage_of_the_heros_own(StatType stat, ModifierType type, float value)
    {
        RopeManager.Required.CreateRope(new RopeSo { statType = stat, modifierType = type, statValue = 30 });
        RunFrames();
        HitRope(Throw(default, default));
        Assert.Equal(value, Hero.GetStat(stat), 0.001f);
    }

    /// <summary>
    /// The rope hit starts the cooldown. A wall met straight after it leaves the ball at speed 0,
    /// and one met 0.1 seconds later sends it off at 15. The hero has only the rope's 5 in both
    /// cases.
    /// </summary>
    [Theory]
    [InlineData(0, 0), InlineData(0.1f, 15)]
    public void A_wall_gives_no_bonus_and_within_the_cooldown_only_stops_the_ball(float pause, float speed)
    {
        NewRope();
        var ball = Throw(default, default);
        HitRope(ball);
        RunSeconds(pause);
        (ball.Transform.Position, BodyOf(ball).Velocity) = (new Vector2(4.1f, 5), new Vector2(15, 0));
        RunFrames();

        Assert.Equal(speed, BodyOf(ball).Velocity.Length(), tolerance: 0.01f);
        Assert.Equal(HeroDamage + 5, Hero.GetStat(StatType.BaseDamage));
    }

    [Fact]
    public void A_ball_rolls_down_the_funnel_rides_the_chute_and_becomes_its_hero_at_the_conveyor()
    {
        var ball = Throw(new Vector2(4, -2.5f), default);
        var ends = 0;
        ball.SceneObject.Require<SplineMover>().OnSplineComplete += () => ends++;
        // The body is kinematic just while the chute carries it, so the two waits mark the ride's
        // start and end. At 5 units a second the ride lasts the spline's length divided by 5.
        RunUntil(() => BodyOf(ball).IsKinematic, limitSeconds: 3);
        Assert.Equal(Cannon.spline!.Length / 5, RunUntil(() => !BodyOf(ball).IsKinematic), tolerance: 0.04f);

        RunUntil(() => !ball.IsAlive, limitSeconds: 1);
        Assert.Equal((new Vector2(1.3f), false, true), StateOf(Hero));
        AssertNear(new Vector2(-3.9f, -5.7f), Hero.Transform.Position, tolerance: 0.2f);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void Every_shot_among_crossed_ropes_comes_out_as_a_hero_of_the_deck()
    {
        // New ropes all start on the same cells, so the first is moved to (1, 3) and (3, 2) before
        // the second is made. The second then runs from (1, 1) to (3, 3) and crosses it.
        NewRope();
        DragNode(Cell(1, 1), Cell(1, 3));
        DragNode(Cell(3, 1), Cell(3, 2));
        NewRope();
        DragNode(Cell(3, 1), Cell(3, 3));
        for (var shot = 0; shot < 30; shot++)
        {
            Cannon.LaunchNewBall();
            // The pause is longer than the half second the cannon needs between shots.
            RunSeconds(0.7f);
        }

        RunUntil(() => World.Find<HeroBall>() is null);
        var heroes = World.FindAll<Unit>();
        // All thirty must have come down to the conveyor's height, so a ball stuck among the ropes
        // or a hero left hidden fails the test.
        Assert.Equal(30, heroes.Count(hero => hero.Transform.Position.Y < -5));
        Assert.Equal(["a", "b", "c"], heroes.Select(hero => hero.SceneObject.Name).Distinct().Order());
    }

    [Fact]
    public void A_solid_conveyor_releases_the_balls_own_hero()
    {
        // The belt is solid and carries the wall's tag, so only its layer tells the ball that it
        // is a conveyor.
        var belt = new SceneObject("Belt") { Layer = MachineLayers.Conveyor, Tag = MachineLayers.WallTag };
        World.Add(belt.With(new BoxCollider()));
        var ball = Throw(new Vector2(0, 2), Down);
        RunUntil(() => !ball.IsAlive, limitSeconds: 1);
        Assert.Equal((new Vector2(1.3f), false, true), StateOf(Assert.Single(World.FindAll<Unit>())));
    }

    /// <summary>
    /// The first case is an empty deck, the second a deck whose only id is not in the database.
    /// Neither gives the spawner a unit to put in the ball.
    /// </summary>
    [Theory]
    [InlineData, InlineData("unknown")]
    public void A_ball_without_a_hero_still_bounces_and_falls_past_the_conveyor(params string[] deck)
    {
        SaveManager.Instance.GameData.Deck.UnitIds = [.. deck];
        UnitSpawner.Required.UpdateAvailableUnits();
        NewRope();
        Assert.True(BouncesAt(Cell(2, 1)));

        var ball = Throw(Cell(1, 0), Down);
        RunUntil(() => ball.Transform.Position.Y < -10, limitSeconds: 10);
        Assert.Null(World.Find<Unit>());
    }

    private static SceneObject PlainNumber() => Widget.Box("Number").With(
        new Label(), new DamageNumber { scaleOverLifetime = Curve.EaseInOut, fadeOutCurve = Curve.EaseInOut });

    /// <summary>
    /// A hidden hero reads (0, true, false): no size, not moved by physics and not touchable. A
    /// released one reads (1.3, false, true).
    /// </summary>
    private static (Vector2 Scale, bool IsKinematic, bool HasCollider) StateOf(Unit hero) =>
        (hero.Transform.LocalScale, BodyOf(hero).IsKinematic, hero.SceneObject.Require<Collider>().Enabled);

    /// <summary>Drops the ball onto the middle of a new rope, which takes half the cooldown.</summary>
    private static void HitRope(HeroBall ball)
    {
        (ball.Transform.Position, BodyOf(ball).Velocity) = (Cell(2, 1) + new Vector2(0, 0.65f), Down);
        RunFrames(3);
        // Callers count bonuses, so a drop that missed the rope must fail here and not pass for a
        // hit without a bonus.
        Assert.True(BodyOf(ball).Velocity.Y > 0);
    }
}
