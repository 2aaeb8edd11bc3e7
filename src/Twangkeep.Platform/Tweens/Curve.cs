namespace Twangkeep.Platform.Tweens;

/// <summary>A designer's curve through keys in rising time. It is level at every key, and flat beyond the ends.</summary>
public sealed class Curve
{
    private readonly Func<float, float> shape;

    public Curve(params (float Time, float Value)[] keys) => shape = time => Through(keys, time);

    private Curve(Func<float, float> shape) => this.shape = shape;

    public static Curve EaseInOut { get; } = new((0, 0), (1, 1));

    /// <summary>The path of a throw: 0 at both ends and 1 halfway.</summary>
    public static Curve Arc { get; } = new(time => 4 * Scalar.ClampToUnit(time) * (1 - Scalar.ClampToUnit(time)));

    public float Evaluate(float time) => shape(time);

    private static float Through((float Time, float Value)[] keys, float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
            {
                return float.Lerp(from.Value, to.Value, Scalar.SmoothStep((time - from.Time) / (to.Time - from.Time)));
            }
        }

        return keys[^1].Value;
    }
}
