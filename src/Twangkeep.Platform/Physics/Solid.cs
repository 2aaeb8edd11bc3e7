using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;
using SolverWorld = nkast.Aether.Physics2D.Dynamics.World;
using Vector2 = System.Numerics.Vector2;

namespace Twangkeep.Platform.Physics;

/// <summary>A solid collider's stand-in in the solver. The scene holds the truth, which is copied for each step.</summary>
internal sealed class Solid
{
    private const float Density = 1;

    private readonly Collider collider;
    private readonly SolverBody standIn;
    private readonly Fixture fixture;
    /// <summary>
    /// Null for a collider without a running body and while suspended; CopyToScene then changes
    /// nothing.
    /// </summary>
    private Body? body;
    private Shape copied;

    public Solid(Collider collider, SolverWorld world)
    {
        this.collider = collider;
        standIn = world.CreateBody();
        (standIn.Enabled, standIn.FixedRotation, standIn.SleepingAllowed, standIn.IgnoreCCD) = (false, true, false, true);
        fixture = standIn.CreateFixture(collider is CircleCollider
            ? new CircleShape(1, Density)
            : new PolygonShape(PolygonTools.CreateRectangle(1, 1), Density));
        fixture.Tag = collider;
    }

    /// <summary>How many times a second a body with continuous collision covers half its own thickness; else 0.</summary>
    public float Pace => body is { ContinuousCollision: true }
        ? body.Velocity.Length() / (copied.Radius + MathF.Min(copied.HalfSize.X, copied.HalfSize.Y))
        : 0;

    public void CopyFromScene()
    {
        var shape = collider.Shape;
        if (shape.IsEmpty)
        {
            Suspend();
            return;
        }

        if (shape != copied)
        {
            CopyShape(shape);
        }

        (fixture.Friction, fixture.Restitution) = collider.Material;
        body = collider.SceneObject.Get<Body>() is { IsRunning: true } running ? running : null;
        standIn.BodyType = body is null ? BodyType.Static : body.IsKinematic ? BodyType.Kinematic : BodyType.Dynamic;
        standIn.Enabled = true;
        if (body is not null)
        {
            body.IsSolved = true;
            // Comes after the body type, since a change of type makes the solver work out the mass
            // from the density again.
            standIn.Mass = body.Mass;
            standIn.LinearVelocity = new SolverVector(body.Velocity.X, body.Velocity.Y);
        }
    }

    public void CopyToScene()
    {
        if (body is null)
        {
            return;
        }

        body.Velocity = new Vector2(standIn.LinearVelocity.X, standIn.LinearVelocity.Y);
        body.Transform.Position += new Vector2(standIn.Position.X, standIn.Position.Y) - copied.Center;
        // Keeps the next CopyFromScene from taking the solver's own move for a change in the
        // scene.
        copied = collider.Shape;
    }

    public void Suspend() => (standIn.Enabled, body) = (false, null);

    public void Discard() => standIn.World.Remove(standIn);

    /// <summary>Resizes the solver's shape in place, because a collider may change in every frame.</summary>
    private void CopyShape(in Shape shape)
    {
        if (fixture.Shape is PolygonShape { Vertices: var corners })
        {
            for (var i = 0; i < corners.Count; i++)
            {
                // Each corner keeps its signs and so its quadrant, which preserves the winding and
                // the edge normals.
                corners[i] = new SolverVector(
                    MathF.CopySign(shape.HalfSize.X, corners[i].X), MathF.CopySign(shape.HalfSize.Y, corners[i].Y));
            }
        }
        else
        {
            fixture.Shape.Radius = shape.Radius;
        }

        standIn.SetTransform(new SolverVector(shape.Center.X, shape.Center.Y), MathF.Atan2(shape.Axis.Y, shape.Axis.X));
        copied = shape;
    }
}
