/*
 * Wraps a function of progress and pins its ends in Evaluate, so a shape only has to be right
 * between 0 and 1. The Out eases are derived from the In eases.
 */
namespace Twangkeep.Platform.Tweens;

/// <summary>Shapes a progress from 0 to 1.</summary>
public sealed class Ease(Func<float, float> shape)
{
    private const float StandardOvershoot = 1.70158f;

    public static Ease Linear { get; } = new(t => t);

    public static Ease InOutSine { get; } = new(t => (1 - MathF.Cos(MathF.PI * t)) / 2);

    public static Ease InQuad { get; } = new(t => t * t);

    /// <summary>
    /// Static initializers run in textual order, so InQuad must stay above this line, or Out would
    /// capture null.
    /// </summary>
    public static Ease OutQuad { get; } = Out(InQuad);

    public static Ease InOutQuad { get; } = new(t => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t));

    public static Ease InCubic { get; } = new(t => t * t * t);

    public static Ease OutCubic { get; } = Out(InCubic);

    public static Ease OutQuint { get; } = Out(new(t => t * t * t * t * t));

    public static Ease InBack { get; } = InBackBy(StandardOvershoot);

    public static Ease OutBack { get; } = Out(InBack);

    public static Ease OutBackBy(float overshoot) => Out(InBackBy(overshoot));

    /// <summary>Exactly 0 up to the start and exactly 1 from the end on.</summary>
    public float Evaluate(float t) => t <= 0 ? 0 : t >= 1 ? 1 : shape(t);

    /// <summary>
    /// Negative while t is below overshoot / (overshoot + 1): with 1.70158, t = 0.5 gives about
    /// -0.088.
    /// </summary>
    private static Ease InBackBy(float overshoot) => new(t => t * t * ((overshoot + 1) * t - overshoot));

    /// <summary>
    /// Plays the ease backwards and upside down: OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static Ease Out(Ease easeIn) => new(t => 1 - easeIn.Evaluate(1 - t));
}
