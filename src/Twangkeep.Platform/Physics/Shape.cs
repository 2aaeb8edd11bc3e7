/*
 * Decides whether two colliders' outlines meet. Circle and Box turn sizes that are not positive
 * into the empty default and store Reach, so that Overlaps can dismiss distant pairs by their
 * upright rectangles before it tries the circle or box test. Shapes that just touch count as
 * overlapping throughout.
 */
using System.Runtime.CompilerServices;

namespace Twangkeep.Platform.Physics;

/// <summary>A circle or a turned box where it stands in the world. The default shape is empty and overlaps nothing.</summary>
/// <param name="Axis">The direction of a box's length.</param>
/// <param name="Reach">Half the size of the upright rectangle around the shape.</param>
internal readonly record struct Shape(Vector2 Center, float Radius, Vector2 HalfSize, Vector2 Axis, Vector2 Reach)
{
    public bool IsEmpty => Reach.X == 0;

    public bool IsCircle => Radius > 0;

    public static Shape Circle(Vector2 center, float radius) =>
        radius > 0 ? new Shape(center, radius, Vector2.Zero, Vector2.UnitX, new Vector2(radius)) : default;

    public static Shape Box(Vector2 center, Vector2 size, float rotation)
    {
        if (size.X <= 0 || size.Y <= 0)
        {
            return default;
        }

        // Reach follows from the half size and axis, so the box is built without it first. Size
        // (4, 2) after a quarter turn reaches (1, 2).
        var box = new Shape(center, 0, size / 2, rotation == 0 ? Vector2.UnitX : Vector2.UnitX.Rotated(rotation), default);
        return box with { Reach = new Vector2(box.ReachAlong(Vector2.UnitX), box.ReachAlong(Vector2.UnitY)) };
    }

    public bool Overlaps(in Shape other)
    {
        var gap = Vector2.Abs(other.Center - Center) - Reach - other.Reach;
        if (gap.X > 0 || gap.Y > 0 || IsEmpty || other.IsEmpty)
        {
            return false;
        }

        if (IsCircle || other.IsCircle)
        {
            return IsCircle ? other.OverlapsCircle(Center, Radius) : OverlapsCircle(other.Center, other.Radius);
        }

        // Two rectangles are disjoint only if an edge direction of one of them separates them, so
        // these four directions settle it.
        return !IsApartAlong(Axis, other) && !IsApartAlong(Axis.Perpendicular(), other)
            && !IsApartAlong(other.Axis, other) && !IsApartAlong(other.Axis.Perpendicular(), other);
    }

    /// <summary>The inner loop of every query.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool OverlapsCircle(Vector2 center, float radius)
    {
        // Measures the centre along the shape's own axes and keeps what sticks out beyond the half
        // size, which is zero for a circle. With half size (2, 1), axis (1, 0) and offset (2.3,
        // 1.4), 0.3 and 0.4 remain, so a radius of 0.5 or more reaches the box.
        var (x, y) = (center.X - Center.X, center.Y - Center.Y);
        var along = float.MaxNative(MathF.Abs(x * Axis.X + y * Axis.Y) - HalfSize.X, 0);
        var across = float.MaxNative(MathF.Abs(y * Axis.X - x * Axis.Y) - HalfSize.Y, 0);
        return along * along + across * across <= (Radius + radius) * (Radius + radius) && !IsEmpty;
    }

    private bool IsApartAlong(Vector2 direction, in Shape other) =>
        MathF.Abs(Vector2.Dot(other.Center - Center, direction)) > ReachAlong(direction) + other.ReachAlong(direction);

    private float ReachAlong(Vector2 direction) =>
        HalfSize.X * MathF.Abs(Vector2.Dot(Axis, direction))
        + HalfSize.Y * MathF.Abs(Vector2.Dot(Axis.Perpendicular(), direction));
}
