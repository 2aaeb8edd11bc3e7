using nkast.Aether.Physics2D.Dynamics.Contacts;
using SolverWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Twangkeep.Platform.Physics;

/// <summary>Keeps solid colliders out of one another, and holds their new contacts back until the step is over.</summary>
internal sealed class ContactSolver
{
    private const int SlicesPerHalfThickness = 4;
    private const int MostSlices = 64;

    // No gravity here: each body has its own, which it adds before the step.
    private readonly SolverWorld world = new(gravity: default);
    private readonly List<Solid> solids = [];
    private readonly List<Touch> touches = [];

    public ContactSolver()
    {
        world.ContactManager.ContactFilter =
            static (a, b) => PhysicsWorld.CanMeet(((Collider)a.Tag).Layer, ((Collider)b.Tag).Layer);
        world.ContactManager.BeginContact = Queue;
    }

    public int BodyCount => world.BodyList.Count;

    public void Add(Collider collider) => solids.Add(collider.Solid ??= new Solid(collider, world));

    public void Remove(Solid solid)
    {
        solid.Suspend();
        solids.Remove(solid);
    }

    /// <summary>
    /// Cuts the step into slices too short for a fast body to jump a collider. The solver's own sweep would do the same, but
    /// allocates whenever a body is near anything.
    /// </summary>
    public void Step(float seconds)
    {
        var pace = 0f;
        foreach (var solid in solids)
        {
            solid.CopyFromScene();
            pace = MathF.Max(pace, solid.Pace);
        }

        var slices = Math.Clamp((int)MathF.Ceiling(pace * seconds * SlicesPerHalfThickness), 1, MostSlices);
        for (var i = 0; i < slices; i++)
        {
            world.Step(seconds / slices);
        }

        solids.ForEach(static solid => solid.CopyToScene());
    }

    public void Deliver()
    {
        foreach (var touch in touches)
        {
            if (touch.Receiver.IsRunning && touch.Other.IsRunning)
            {
                Tell(touch);
                Tell(touch with { Receiver = touch.Other, Other = touch.Receiver, Normal = -touch.Normal });
            }
        }

        touches.Clear();
    }

    private static void Tell(Touch touch) =>
        touch.Receiver.Tell<IContactHandler, Touch>(touch, static call => call.Message.PassTo(call.Handler));

    private bool Queue(Contact contact)
    {
        contact.GetWorldManifold(out var towardsB, out var points);
        touches.Add(new Touch(
            Receiver: (Collider)contact.FixtureB.Tag,
            Other: (Collider)contact.FixtureA.Tag,
            new Vector2(towardsB.X, towardsB.Y),
            new Vector2(points[0].X, points[0].Y),
            new Vector2(points[1].X, points[1].Y),
            contact.Manifold.PointCount));
        return true;
    }

    private readonly record struct Touch(
        Collider Receiver, Collider Other, Vector2 Normal, Vector2 First, Vector2 Second, int Count)
    {
        public void PassTo(IContactHandler handler)
        {
            ReadOnlySpan<ContactPoint> points = [new(First, Normal), new(Second, Normal)];
            handler.OnContactBegan(new Collision2D(Other, points[..Count]));
        }
    }
}
