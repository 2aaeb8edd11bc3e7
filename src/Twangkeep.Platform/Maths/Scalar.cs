namespace Twangkeep.Platform.Maths;

public static class Scalar
{
    public static float ClampToUnit(float value) => Math.Clamp(value, 0, 1);

    /// <summary>
    /// The point <paramref name="t"/> of the way from one value to another, with <paramref name="t"/> clamped to 0..1, as
    /// from + t (to - from).
    /// </summary>
    public static float Lerp(float from, float to, float t) => from + ClampToUnit(t) * (to - from);

    /// <summary>Equality that forgives the rounding of single-precision arithmetic.</summary>
    public static bool AreClose(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);

    /// <summary>Rises from 0 to <paramref name="length"/> and falls back, over and over.</summary>
    public static float PingPong(float x, float length)
    {
        if (length <= 0)
        {
            return 0;
        }

        var period = 2 * length;
        var phase = Math.Clamp(x - period * MathF.Floor(x / period), 0, period);
        return length - MathF.Abs(phase - length);
    }

    /// <summary>Goes from 0 to 1 with flat ends as <paramref name="t"/> does; clamps outside.</summary>
    public static float SmoothStep(float t)
    {
        t = ClampToUnit(t);
        return t * t * (3 - 2 * t);
    }

    /// <summary>The shortest turn between two angles, from -180 to 180 degrees.</summary>
    public static float ShortestTurn(float from, float to) => MathF.IEEERemainder(to - from, 360);
}
