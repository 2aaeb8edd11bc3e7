namespace Twangkeep.Platform.Splines;

/// <summary>A smooth curve through knots in its object's space, measured by length.</summary>
public sealed class SplinePath(params Vector2[] knots) : Component
{
    private const int SamplesPerSpan = 16;

    private readonly Vector2[] samples = Sample(knots);

    /// <summary>World units.</summary>
    public float Length
    {
        get
        {
            var length = 0f;
            for (var i = 1; i < samples.Length; i++)
            {
                length += Vector2.Distance(WorldSample(i - 1), WorldSample(i));
            }

            return length;
        }
    }

    /// <summary>The world point at a share of the length, from 0 to 1. Fails on a path without knots.</summary>
    public bool TryEvaluate(float share, out Vector2 point)
    {
        if (samples.Length == 0)
        {
            point = default;
            return false;
        }

        var rest = Scalar.ClampToUnit(share) * Length;
        for (var i = 1; i < samples.Length && share < 1; i++)
        {
            var (from, to) = (WorldSample(i - 1), WorldSample(i));
            var step = Vector2.Distance(from, to);
            if (rest < step)
            {
                point = Vector2.Lerp(from, to, rest / step);
                return true;
            }

            rest -= step;
        }

        point = WorldSample(samples.Length - 1);
        return true;
    }

    private static Vector2[] Sample(Vector2[] knots) => knots is [.., var last]
        ? [.. Enumerable.Range(0, (knots.Length - 1) * SamplesPerSpan).Select(index => PointOn(knots, index)), last]
        : [];

    /// <summary>A cubic between two knots, which at each knot heads from the knot before it to the one after.</summary>
    private static Vector2 PointOn(Vector2[] knots, int sample)
    {
        var (span, t) = (sample / SamplesPerSpan, (float)(sample % SamplesPerSpan) / SamplesPerSpan);
        var (from, to) = (knots[span], knots[span + 1]);
        var leaving = (to - knots[Math.Max(span - 1, 0)]) / 2;
        var arriving = (knots[Math.Min(span + 2, knots.Length - 1)] - from) / 2;
        return Vector2.Lerp(from, to, Scalar.SmoothStep(t)) + t * (1 - t) * ((1 - t) * leaving - t * arriving);
    }

    private Vector2 WorldSample(int index) => Transform.ToWorld(samples[index]);
}
