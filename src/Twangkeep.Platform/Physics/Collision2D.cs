namespace Twangkeep.Platform.Physics;

/// <summary>The beginning of a solid contact, as one of its two sides sees it.</summary>
public readonly ref struct Collision2D(Collider other, ReadOnlySpan<ContactPoint> points)
{
    public Collider Other { get; } = other;

    /// <summary>One or two.</summary>
    public ReadOnlySpan<ContactPoint> Points { get; } = points;
}
