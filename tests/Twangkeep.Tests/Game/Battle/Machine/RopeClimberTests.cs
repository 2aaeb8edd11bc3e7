/*
 * Tests a climber that travels along a strand and a tenser that pulls its own body down, in a bare
 * world without the machine. The climber's body starts kinematic and turns dynamic when it lets
 * go, so tests wait for that change. Strands run from the origin to a given end, and positions
 * along them are fractions from 0 to 1.
 */
using Twangkeep.Game.Battle.Machine;
using Twangkeep.Game.Battle.Machine.Rigging;
using Twangkeep.Platform.Physics;
using Twangkeep.Platform.Ropes;

namespace Twangkeep.Tests.Game.Battle.Machine;

public sealed class RopeClimberTests : WorldTest
{
    /// <summary>
    /// The test framework makes a new instance for each test, so each starts with a fresh kinematic
    /// body.
    /// </summary>
    private readonly Body body = new() { IsKinematic = true };

    [Fact]
    public void A_climber_starts_under_its_start_point_and_drops_near_the_far_end()
    {
        // The start point is above the middle of a strand 4 long, so the climb begins at 0.5. It
        // ends at 3.93 of 4, about 0.98, after 0.96 seconds: half a strand a second.
        var climber = Climber(new RopeClimber { rope = Rope(new Vector2(4, 0)), startPoint = Point(new Vector2(2, 0.5f)) });
        Assert.Equal(0.96f, RunUntil(() => !body.IsKinematic), tolerance: 0.04f);
        AssertNear(new Vector2(3.93f, 0), climber.Transform.Position, tolerance: 0.03f);
        Assert.Equal((false, false), (climber.isOnRope, climber.Enabled));
    }

    [Theory]
    [InlineData(4, 0, 0.2f), InlineData(-4, 0, 0.2f), InlineData(0, 4, 0)]
    public void The_offset_is_upwards_whichever_way_the_strand_runs(float x, float y, float lift)
    {
        var rope = Rope(new Vector2(x, y));
        var climber = Climber(new RopeClimber { rope = rope, position = 0.5f, offset = 0.2f, autoMove = false });
        RunFrames(5);
        // Particle 6 is the middle one of 13 and so matches position 0.5. On an upright strand the
        // expected lift is 0.
        AssertNear(rope.Positions[6] + new Vector2(0, lift), climber.Transform.Position, tolerance: 0.01f);
    }

    [Fact]
    public void A_conveyor_takes_the_climber_off_the_strand()
    {
        var belt = new SceneObject("Belt") { Tag = MachineLayers.ConveyorTag }.At(3, 0);
        World.Add(belt.With(new BoxCollider { IsTrigger = true }));
        var climber = Climber(new RopeClimber { rope = Rope(new Vector2(4, 0)) });
        RunUntil(() => !body.IsKinematic);
        // The colliders touch when the climber is at x = 2, one unit short of the belt's centre
        // and half way along the strand.
        Assert.Equal(0.5f, climber.position, tolerance: 0.02f);
    }

    /// <summary>
    /// The three cases are no strand at all, a strand of a single particle, and a full strand that
    /// is switched off.
    /// </summary>
    [Theory]
    [InlineData(null, true, "No rope assigned to RopeClimber on Climber")]
    [InlineData(1, true, "Rope has no active particles or is not initialized")]
    [InlineData(13, false, "Invalid solver indices detected")]
    public void Without_a_usable_strand_the_climber_warns_and_stays_where_it_is(int? particles, bool isLoaded, string warning)
    {
        var climber = Climber(new RopeClimber { rope = particles is { } count ? Rope(new Vector2(4, 0), count) : null });
        climber.rope?.Enabled = isLoaded;
        RunFrames(5);
        // The same warning may come again in later frames, but no other may join it.
        Assert.Equal([warning], Warnings.Distinct());
        Assert.Equal((false, Vector2.One), (climber.isOnRope, climber.Transform.Position));
    }

    [Fact]
    public void A_tenser_pulls_its_body_down()
    {
        // Gravity is off for this body, so the tenser alone accounts for its fall.
        var weight = Spawn(new Body { GravityFactor = 0, Mass = 2 });
        weight.SceneObject.Add(new RopeTenser());
        RunFrames(61);
        AssertNear(new Vector2(0, -5), weight.Velocity);
    }

    private static Transform Point(Vector2 position) => World.Add(new SceneObject("Point").At(position)).Transform;

    private static Strand Rope(Vector2 end, int particles = 13) =>
        Spawn(new Strand { Start = Point(default), End = Point(end), ParticleCount = particles });

    private RopeClimber Climber(RopeClimber climber)
    {
        World.Add(new SceneObject("Climber").At(1, 1).With(body, new CircleCollider { IsTrigger = true }, climber));
        return climber;
    }
}
