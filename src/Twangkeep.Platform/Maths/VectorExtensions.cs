/*
 * Adds direction and angle helpers to Vector2, with angles in degrees, counter-clockwise from the
 * x axis.
 */
namespace Twangkeep.Platform.Maths;

public static class VectorExtensions
{
    private const float NegligibleLength = 1e-5f;

    public static Vector2 NormalizedOrZero(this Vector2 vector)
    {
        // Below the threshold the direction is mostly rounding noise, and a zero length would
        // divide into NaN.
        var length = vector.Length();
        return length > NegligibleLength ? vector / length : Vector2.Zero;
    }

    /// <summary>The vector turned counter-clockwise.</summary>
    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        // Turning (1, 0) by 90 degrees gives (0, 1), up to rounding.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }

    /// <summary>The vector turned a quarter counter-clockwise.</summary>
    public static Vector2 Perpendicular(this Vector2 vector) => new(-vector.Y, vector.X);

    /// <summary>Degrees counter-clockwise from the x axis.</summary>
    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));
}
