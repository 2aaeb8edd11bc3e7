/*
 * Names nine points as shares of a rectangle's width and height, with Y growing upwards.
 */
namespace Twangkeep.Platform.Widgets;

/// <summary>A point of a rectangle, from (0, 0) at its lower left to (1, 1).</summary>
public readonly record struct Anchor(float X, float Y)
{
    public static Anchor TopLeft => new(0, 1);

    public static Anchor Top => new(0.5f, 1);

    public static Anchor TopRight => new(1, 1);

    public static Anchor Left => new(0, 0.5f);

    public static Anchor Center => new(0.5f, 0.5f);

    public static Anchor Right => new(1, 0.5f);

    public static Anchor BottomLeft => new(0, 0);

    public static Anchor Bottom => new(0.5f, 0);

    public static Anchor BottomRight => new(1, 0);

    /// <summary>
    /// Allows vector arithmetic with an anchor: Center, converted and multiplied by a size of (200,
    /// 80), gives (100, 40).
    /// </summary>
    public static implicit operator Vector2(Anchor anchor) => new(anchor.X, anchor.Y);
}
