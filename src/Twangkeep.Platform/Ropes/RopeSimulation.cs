/*
 * Advances the strands and keeps their inner particles outside the colliders' circles. Strands and
 * colliders enter and leave the lists as they are enabled and disabled.
 */
namespace Twangkeep.Platform.Ropes;

/// <summary>Every loaded strand and what may push it.</summary>
internal static class RopeSimulation
{
    public static List<Strand> Strands { get; } = [];

    public static List<StrandCollider> Colliders { get; } = [];

    public static void Step(float seconds)
    {
        foreach (var strand in Strands)
        {
            strand.Step(seconds);
        }
    }

    /// <summary>
    /// Each collider acts on the position left by the one before. The particle comes back unchanged
    /// if none pushes it, by which the strand recognises a hit.
    /// </summary>
    public static Vector2 PushedOut(Vector2 particle, int category)
    {
        foreach (var collider in Colliders)
        {
            if (collider.Pushes(category) && particle - collider.Transform.Position is var way && way.Length() < collider.Radius)
            {
                particle = collider.Transform.Position + way.NormalizedOrZero() * collider.Radius;
            }
        }

        return particle;
    }

    public static void Reset()
    {
        Strands.Clear();
        Colliders.Clear();
    }
}
