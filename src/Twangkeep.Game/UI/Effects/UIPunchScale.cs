/*
 * Plays a two-step tween on each enable, up by scaleMultiplier and back to the scale that OnCreate
 * stored, with Rest clearing the previous run first.
 */
using Twangkeep.Platform.Tweens;

namespace Twangkeep.Game.UI.Effects;

/// <summary>Lets its object swell and settle each time it is enabled.</summary>
public sealed class UIPunchScale : Component
{
    public float scaleMultiplier = 1.2f;
    public float scaleDuration = 0.1f;
    public float returnDuration = 0.1f;
    public Ease scaleEase = Ease.OutQuad;
    public Ease returnEase = Ease.InOutQuad;

    private Vector2 originalScale;
    private Sequence? scaleSequence;

    public void DoScaleEffect()
    {
        Rest();
        scaleSequence = new Sequence()
            .Then(Transform.ScaleTo(originalScale * scaleMultiplier, scaleDuration).Eased(scaleEase))
            .Then(Transform.ScaleTo(originalScale, returnDuration).Eased(returnEase));
    }

    protected override void OnCreate() => originalScale = Transform.LocalScale;

    protected override void OnEnable() => DoScaleEffect();

    protected override void OnDisable() => Rest();

    private void Rest()
    {
        // The kill comes first so that the old tween can't write over the restored scale. Without
        // the reset, a punch cut short by disabling would leave the object swollen.
        scaleSequence?.Kill();
        Transform.LocalScale = originalScale;
    }
}
