/*
 * Places colliders in a test world, runs frames and checks velocities, positions and what the
 * colliders met. Place builds an object with a collider, a ContactProbe and optionally a Body, and
 * Probe fetches that record again for a collider. Ball adds a body without gravity, so its speed
 * changes only through contacts. Colliders without a body stand still unless a test moves their
 * transform.
 */
using Twangkeep.Platform.Physics;

namespace Twangkeep.Tests.Platform.Physics;

public sealed class PhysicsTests : WorldTest
{
    private static readonly Layer Friends = Layer.Named("Friends");
    private static readonly Layer Foes = Layer.Named("Foes");

    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_body_obeys_gravity_impulses_and_its_transform_until_it_is_kinematic(bool isTrigger)
    {
        var body = new Body { Mass = 2, GravityFactor = 2 };
        Place(new CircleCollider { IsTrigger = isTrigger }, default, body: body);
        body.ApplyImpulse(new Vector2(4, 0));
        body.ApplyForce(new Vector2(120, 0));
        RunSeconds(1);
        // The impulse gives 4 / 2 = 2, the force 120 / 2 over one frame of 1/60 s adds 1, and
        // doubled gravity gives -2 * 9.81.
        AssertNear(new Vector2(3, -19.62f), body.Velocity);
        AssertNear(new Vector2(3, -9.81f), body.Transform.Position, tolerance: 0.2f);

        (body.IsKinematic, body.Velocity, body.Transform.Position) = (true, Vector2.UnitX, new Vector2(5, 5));
        // Kinematic now: impulse and gravity are ignored, and its own velocity takes it from (5,
        // 5) to (6, 5).
        body.ApplyImpulse(Vector2.One);
        RunSeconds(1);
        AssertNear(new Vector2(6, 5), body.Transform.Position);
    }

    [Fact]
    public void A_fast_ball_never_passes_a_thin_bar_and_each_side_gets_the_normal_towards_itself()
    {
        var bar = Place(new BoxCollider(), default);
        for (var shot = 0; shot < 200; shot++)
        {
            (bar.Size, bar.Transform.Rotation) = (new Vector2(Dice.Between(2f, 4f), 0.23f), Dice.Between(0f, 360f));
            var up = Vector2.UnitY.Rotated(bar.Transform.Rotation);
            // 25 a second is about 0.42 a frame, more than the bar's 0.23. The 0.9 to the side
            // stays within the shortest bar, which reaches 1 from its centre.
            var ball = Ball(up * Dice.Between(1f, 2f) + up.Perpendicular() * 0.9f, -up * 25);
            RunFrames(8);

            var (other, point) = Assert.Single(Probe(ball).Contacts);
            Assert.Same(bar, other);
            AssertNear(up, point.Normal);
            // The bar's probe lives through all shots and gains one contact per shot, so shot is
            // its index.
            AssertNear(-up, Probe(bar).Contacts[shot].Point.Normal);
            AssertNear(up * 0.115f + up.Perpendicular() * 0.9f, point.Position, tolerance: 0.05f);
            Assert.True(Vector2.Dot(ball.Transform.Position, up) > 0);
            ball.SceneObject.Destroy();
            RunFrames();
        }
    }

    [Theory]
    [InlineData("bouncy", 5), InlineData("no length", -10), InlineData("negative length", -10), InlineData("disabled", -10)]
    [InlineData("moved", -10), InlineData("kept apart", -10), InlineData("destroyed", -10), InlineData("enabled again", 5)]
    public void A_bar_returns_a_ball_only_while_it_is_there(string change, float speedAfter)
    {
        var bar = Place(new BoxCollider { Material = new SurfaceMaterial(Bounciness: 0.5f) }, default, Foes);
        RunFrames();
        bar.Size = new Vector2(change switch { "no length" => 0, "negative length" => -1, _ => 2 }, 0.23f);
        bar.Enabled = change is not ("disabled" or "enabled again");
        bar.Transform.Position = new Vector2(change == "moved" ? 3 : 0, 0);
        // The ball is on the default layer, so only "kept apart" separates the two.
        PhysicsWorld.KeepApart(Foes, change == "kept apart" ? default(Layer) : Friends);
        RunFrames();
        bar.Enabled = change != "disabled";
        if (change == "destroyed")
        {
            bar.SceneObject.Destroy();
        }

        var ball = Ball(new Vector2(0, 2), new Vector2(0, -10));
        RunSeconds(0.5f);
        // Bounced, 10 * 0.5 = 5 upwards; missed, still 10 downwards, as no gravity acts.
        AssertNear(new Vector2(0, speedAfter), ball.SceneObject.Require<Body>().Velocity);
    }

    [Fact]
    public void Both_sides_hear_of_each_entry_into_a_trigger_once_and_need_no_body()
    {
        var gate = Place(new BoxCollider { IsTrigger = true, Size = new Vector2(6, 0.2f) }, default);
        gate.Transform.Rotation = 45;
        // Within the bounding box of the tilted gate but about 2.1 from its centre line, so a test
        // of bounding boxes alone would report it.
        var walker = Place(new BoxCollider { IsTrigger = true }, new Vector2(1.5f, -1.5f));
        RunFrames(3);
        Assert.Empty(Probe(gate).Overlaps);

        walker.Transform.Position = new Vector2(1.5f, 1.5f);
        RunFrames(3);
        Assert.Equal([walker], Probe(gate).Overlaps);
        Assert.Equal([gate], Probe(walker).Overlaps);

        walker.Enabled = false;
        // Off and on again counts as a new entry, hence the second walker below.
        walker.Enabled = true;
        var ball = Ball(new Vector2(-1, 2), new Vector2(0, -25));
        RunSeconds(0.5f);
        Assert.Equal([walker, walker, ball], Probe(gate).Overlaps);
        // 2 - 25 * 0.5 = -10.5: a trigger doesn't hold the ball up.
        Assert.True(ball.Transform.Position.Y < -10);
    }

    [Fact]
    public void A_query_finds_its_layers_in_order_where_they_stand_now_whatever_their_scale()
    {
        PhysicsWorld.KeepApart(Foes, LayerMask.Of(Friends, Foes));
        var far = Place(new BoxCollider { IsTrigger = true }, new Vector2(2.4f, 0), Foes);
        var near = Place(new CircleCollider { IsTrigger = true, Offset = new Vector2(1, 0) }, new Vector2(3, 0), Foes);
        var friend = Place(new CircleCollider(), new Vector2(2, 0), Friends);
        // At the corner of the square around the circle, and so out of reach of the queries.
        Place(new BoxCollider(), new Vector2(2, 2), Foes);
        List<Collider> found = [];

        far.Transform.LocalScale = Vector2.Zero;
        PhysicsWorld.FindInCircle(default, 2, Foes, found);
        Assert.Equal([far], found);

        // The offset put the centre at 3 + 1 = 4; the negative scale turns it to the near side. No
        // frame runs before the query, which reads transforms as they are.
        near.Transform.LocalScale = new Vector2(-0.1f, 0.1f);
        PhysicsWorld.FindInCircle(default, 2, Foes, found);
        Assert.Equal([far, near], found);

        RunFrames();
        Assert.Empty(Probe(friend).Overlaps);
        far.Transform.Position += Vector2.UnitX;
        // Keeping layers apart stops contacts, not queries, and far is now out of reach at 3.4.
        PhysicsWorld.FindInCircle(default, 2, LayerMask.Of(Friends, Foes), found);
        Assert.Equal([friend, near], found);
    }

    [Fact]
    public void Bouncing_overlapping_resizing_and_asking_allocate_nothing()
    {
        var floor = Place(new BoxCollider { Material = new SurfaceMaterial(Bounciness: 1) }, new Vector2(0, -2));
        Place(new BoxCollider { Material = floor.Material }, new Vector2(0, 2));
        Place(new CircleCollider { IsTrigger = true }, default);
        var ball = Ball(default, new Vector2(0, 20));
        List<Collider> found = [];
        void Play()
        {
            for (var frame = 0; frame < 120; frame++)
            {
                floor.Size = new Vector2(2 + frame % 3, 1);
                PhysicsWorld.FindInCircle(default, 5, default(Layer), found);
                RunFrames();
            }
        }

        // The first round grows lists and fills caches; the second is measured.
        Play();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Makes sure that there really were contacts and overlaps to allocate for.
        Assert.True(Probe(ball) is { Contacts.Count: > 20, Overlaps.Count: > 20 });
    }

    private static ContactProbe Probe(Collider collider) => collider.SceneObject.Require<ContactProbe>();

    private static CircleCollider Ball(Vector2 position, Vector2 velocity) => Place(
        new CircleCollider { Radius = 0.3f },
        position,
        body: new Body { GravityFactor = 0, Velocity = velocity, ContinuousCollision = true });

    private static T Place<T>(T collider, Vector2 position, Layer layer = default, Body? body = null)
        where T : Collider
    {
        var sceneObject = new SceneObject("Thing") { Layer = layer }.At(position).With(collider, new ContactProbe());
        World.Add(body is null ? sceneObject : sceneObject.With(body));
        return collider;
    }
}
