namespace Twangkeep.Platform.Ropes;

/// <summary>
/// A row of particles pinned between two objects. Its springs have no rest length, so it is taut however near or far its ends
/// are: it sags a little, twangs when it is struck and settles again.
/// </summary>
public sealed class Strand : Component
{
    private const float TwangsPerSecond = 4.5f;
    private const float SagPerLength = 0.025f;
    private const float Drag = 6;
    private const float Mass = 2.4f;

    // Evens out neighbours' velocities, which rounds the kinks of a fresh blow.
    private const float Smoothing = 0.12f;

    private Vector2[] positions = [];
    private Vector2[] velocities = [];

    public required Transform Start { get; init; }

    public required Transform End { get; init; }

    /// <summary>The two pinned ones included.</summary>
    public int ParticleCount { get; init; } = 13;

    /// <summary>The particles' category, from 0 to 15, by which a <see cref="StrandCollider"/> picks what it pushes.</summary>
    public int CollisionCategory { get; set; }

    /// <summary>The simulation holds the strand's particles, as it does while the strand is enabled.</summary>
    public bool IsLoaded => positions.Length > 0;

    /// <summary>World positions from start to end; none while the strand is not loaded.</summary>
    public ReadOnlySpan<Vector2> Positions => positions;

    public void ApplyImpulse(Vector2 impulse)
    {
        for (var i = 1; i < velocities.Length - 1; i++)
        {
            velocities[i] += impulse / Mass;
        }
    }

    internal void Step(float seconds)
    {
        if (positions.Length < 2 || !Start.IsAlive || !End.IsAlive)
        {
            return;
        }

        var last = positions.Length - 1;
        (positions[0], positions[last]) = (Start.Position, End.Position);

        // A wave runs down the strand and back once in a twang. The pull is what bends such a string to the wanted sag.
        var waveSpeed = 2 * last * TwangsPerSecond;
        var stiffness = waveSpeed * waveSpeed;
        var pull = new Vector2(0, -8 * Sag() * stiffness / (last * last));

        // A wave that crosses more than one particle in a slice of time would blow the strand up.
        var slices = (int)MathF.Ceiling(2 * waveSpeed * seconds);
        for (var slice = 0; slice < slices; slice++)
        {
            Advance(seconds / slices, stiffness, pull);
        }
    }

    protected override void OnEnable()
    {
        (positions, velocities) = (new Vector2[ParticleCount], new Vector2[ParticleCount]);
        for (var i = 0; i < ParticleCount; i++)
        {
            var share = i / MathF.Max(ParticleCount - 1, 1);
            positions[i] = Vector2.Lerp(Start.Position, End.Position, share) - new Vector2(0, 4 * share * (1 - share) * Sag());
        }

        RopeSimulation.Strands.Add(this);
    }

    protected override void OnDisable()
    {
        (positions, velocities) = ([], []);
        RopeSimulation.Strands.Remove(this);
    }

    private float Sag() => SagPerLength * Vector2.Distance(Start.Position, End.Position);

    private void Advance(float seconds, float stiffness, Vector2 pull)
    {
        var before = Vector2.Zero;
        for (var i = 1; i < positions.Length - 1; i++)
        {
            var velocity = velocities[i];
            var bend = positions[i - 1] + positions[i + 1] - 2 * positions[i];
            velocities[i] += (stiffness * bend + pull - Drag * velocity) * seconds;
            velocities[i] += Smoothing * (before + velocities[i + 1] - 2 * velocity);
            before = velocity;
        }

        for (var i = 1; i < positions.Length - 1; i++)
        {
            var free = positions[i] + velocities[i] * seconds;
            positions[i] = RopeSimulation.PushedOut(free, CollisionCategory);
            if (positions[i] != free)
            {
                velocities[i] = Vector2.Zero;
            }
        }
    }
}
