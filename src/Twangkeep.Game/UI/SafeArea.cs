/*
 * Turns the screen's safe area into anchors for its rectangle, on creation and again in any frame
 * where the area differs from the last one applied.
 */
using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Game.UI;

/// <summary>Keeps its rectangle on the part of the screen that nothing covers.</summary>
public sealed class SafeArea : Component
{
    private Rect _lastSafeArea;

    protected override void OnCreate() => ApplySafeArea();

    protected override void OnFrame()
    {
        if (Screen.SafeArea != _lastSafeArea)
        {
            ApplySafeArea();
        }
    }

    private void ApplySafeArea()
    {
        _lastSafeArea = Screen.SafeArea;
        // Anchors are shares of the screen: 50 to 950 on a width of 1000 gives 0.05 to 0.95.
        var rect = SceneObject.RectTransform;
        (rect.AnchorMin, rect.AnchorMax) = (_lastSafeArea.Min / Screen.Size, _lastSafeArea.Max / Screen.Size);
        // Zero offsets put the edges exactly on the anchors.
        rect.OffsetMin = Vector2.Zero;
        rect.OffsetMax = Vector2.Zero;
    }
}
