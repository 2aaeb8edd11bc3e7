/*
 * Punches an image's pixels-per-unit multiplier and then fades its canvas group to nothing.
 * StartPpuAnimation runs Punch, which moves from ppuRange.X to ppuRange.Y and back, holds for
 * alphaHoldTime and hands over to FadeOut. Only Punch is kept in animationRoutine, so that is what
 * a restart stops.
 */
using Twangkeep.Platform.Tweens;
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Game.UI.Effects;

/// <summary>Flashes a nine-slice image: its borders jump and return, and then it fades out.</summary>
public sealed class ImagePpuFeedback : Component
{
    private const float FadeLength = 0.1f;

    public required Image image;
    public float animationDuration = 0.1f;

    /// <summary>The resting multiplier in x, the peak in y.</summary>
    public Vector2 ppuRange;

    public Curve punchyCurve = Curve.EaseInOut;
    public float alphaFadeSpeed = 10;
    public float alphaHoldTime = 0.05f;

    private Routine? animationRoutine;

    private CanvasGroup CanvasGroup => field ??= CanvasGroup.On(SceneObject);

    /// <summary>Restarts a running punch; a fade that has begun runs on.</summary>
    public void StartPpuAnimation()
    {
        image.PixelsPerUnitMultiplier = ppuRange.X;
        animationRoutine?.Stop();
        animationRoutine = StartRoutine(Punch());
    }

    protected override void OnCreate() => CanvasGroup.On(SceneObject);

    private IEnumerator<Wait> Punch()
    {
        CanvasGroup.Alpha = 1;
        var half = animationDuration / 2;
        // Each leg gets half the time: 0.05 s out and 0.05 s back for a duration of 0.1.
        foreach (var (from, to) in new[] { (ppuRange.X, ppuRange.Y), (ppuRange.Y, ppuRange.X) })
        {
            for (var elapsed = 0f; elapsed < half;)
            {
                image.PixelsPerUnitMultiplier = Scalar.Lerp(from, to, punchyCurve.Evaluate(elapsed / half));
                elapsed += Clock.DeltaTime;
                yield return Wait.NextFrame;
            }

            // The loop evaluates the curve before it adds the frame's time, so it stops short of
            // the end; this lands on it exactly, even when the duration is 0.
            image.PixelsPerUnitMultiplier = to;
        }

        yield return Wait.Seconds(alphaHoldTime);
        StartRoutine(FadeOut());
        animationRoutine = null;
    }

    private IEnumerator<Wait> FadeOut()
    {
        var startAlpha = CanvasGroup.Alpha;
        for (var clock = 0f; clock < FadeLength;)
        {
            CanvasGroup.Alpha = startAlpha * (1 - Scalar.ClampToUnit(clock / FadeLength));
            // This clock runs alphaFadeSpeed times as fast as the game's: at 10, a FadeLength of
            // 0.1 lasts about 0.01 s.
            clock += Clock.DeltaTime * alphaFadeSpeed;
            yield return Wait.NextFrame;
        }

        CanvasGroup.Alpha = 0;
    }
}
