namespace Twangkeep.Platform.Physics;

/// <summary>
/// Moves its object in the physics steps, always from wherever the transform stands by then, and never turns it. With a solid
/// collider on the same object it bounces off other solid colliders; without one it falls through everything.
/// </summary>
public sealed class Body : Component
{
    private Vector2 force;

    /// <summary>A kinematic body keeps its velocity, whatever pulls, pushes or hits it.</summary>
    public bool IsKinematic { get; set; }

    public Vector2 Velocity { get; set; }

    public float Mass { get; init; } = 1;

    public float GravityFactor { get; init; } = 1;

    /// <summary>Keeps a fast body from passing through thin colliders between two steps.</summary>
    public bool ContinuousCollision { get; init; }

    /// <summary>The solver moves this body in the running step.</summary>
    internal bool IsSolved { get; set; }

    public void ApplyImpulse(Vector2 impulse)
    {
        if (!IsKinematic)
        {
            Velocity += impulse / Mass;
        }
    }

    /// <summary>Forces add up, act throughout the next physics step and are then forgotten.</summary>
    public void ApplyForce(Vector2 amount) => force += amount;

    internal void Accelerate(float seconds)
    {
        ApplyImpulse((PhysicsWorld.Gravity * GravityFactor * Mass + force) * seconds);
        force = Vector2.Zero;
        IsSolved = false;
    }

    internal void MoveUnlessSolved(float seconds)
    {
        if (!IsSolved && Velocity != Vector2.Zero)
        {
            Transform.Position += Velocity * seconds;
        }
    }

    protected override void OnEnable() => PhysicsWorld.Bodies.Add(this);

    protected override void OnDisable() => PhysicsWorld.Bodies.Remove(this);
}
