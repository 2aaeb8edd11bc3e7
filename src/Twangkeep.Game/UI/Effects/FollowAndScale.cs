/*
 * Moves a picture to the pointer every frame, eases its scale and fades its canvas group when the
 * secondary button changes state.
 */
using Twangkeep.Platform.Input;
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Game.UI.Effects;

/// <summary>A cursor picture that shows while the secondary button is held and shrinks while the primary one is.</summary>
public sealed class FollowAndScale : Component
{
    private const float FadeSeconds = 0.5f;

    public RectTransform? rectTransform;
    public required CanvasGroup canvasGroup;
    public float scaleDownFactor = 0.8f;
    public float scaleSpeed = 10;

    private Vector2 originalScale;
    private bool isVisible;

    private RectTransform Cursor => rectTransform ??= SceneObject.RectTransform;

    protected override void OnStart() => originalScale = Cursor.LocalScale;

    protected override void OnFrame()
    {
        Cursor.AnchoredPosition = Cursor.Parent?.ToLocal(Pointer.Position) ?? Pointer.Position;
        var targetScale = originalScale * (Pointer.IsHeld() ? scaleDownFactor : 1);
        // Covers a share of the remaining distance: at scaleSpeed 10, a frame of 0.02 s closes 0.2
        // of it. The clamp keeps a long frame from overshooting the target.
        Cursor.LocalScale = Vector2.Lerp(Cursor.LocalScale, targetScale, Scalar.ClampToUnit(Clock.DeltaTime * scaleSpeed));

        var shouldShowCursor = Pointer.IsHeld(PointerButton.Secondary);
        // Acting only on a change starts one fade per press or release instead of one per frame.
        if (shouldShowCursor != isVisible)
        {
            isVisible = shouldShowCursor;
            canvasGroup.FadeTo(isVisible ? 1 : 0, FadeSeconds);
        }
    }
}
