using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Widgets.Drawing;
using Twangkeep.Platform.Widgets.Pointing;

namespace Twangkeep.Platform.Widgets;

/// <summary>Clicks when a press on its rectangle is released there. Its looks are the widgets on and below its object.</summary>
public sealed class Button : Control
{
    private const float SunkScale = 0.95f;
    private const float SunkDepth = 4;
    private const float RiseSeconds = 0.1f;

    private static readonly Color SunkTint = new(0.88f, 0.88f, 0.88f);
    private static readonly Color DisabledTint = new(0.6f, 0.6f, 0.6f);

    private float sinking;

    public ClickEvent Clicked { get; } = new();

    /// <summary>Replaces the image on the same object while not interactable. Without one the button greys.</summary>
    public Sprite? DisabledSprite { get; set; }

    /// <summary>Whether a press shows; a backdrop's should not.</summary>
    public bool Sinks { get; init; } = true;

    /// <summary>Runs at each click before the listeners, and is not one of them.</summary>
    public Action? ClickSound { get; set; }

    internal override void Press() => sinking = 1;

    internal override void Release()
    {
        if (IsUnderPointer)
        {
            Log.Guard(ClickSound);
            Clicked.Raise();
        }
    }

    // Only the picture sinks: the rectangle stays under the pointer, and free for whoever animates it.
    internal override void Style(ref Brush brush)
    {
        if (!Interactable)
        {
            brush.StandIn = DisabledSprite;
            brush.Tint *= DisabledSprite is null ? DisabledTint : Color.White;
        }

        if (Sinks && sinking > 0)
        {
            brush.Tint *= Color.Lerp(Color.White, SunkTint, sinking);
            brush.Distortion = Matrix3x2.CreateScale(float.Lerp(1, SunkScale, sinking), RectTransform.ScreenArea.Center)
                * Matrix3x2.CreateTranslation(0, -SunkDepth * sinking)
                * brush.Distortion;
        }
    }

    protected override void OnFrame() =>
        sinking = IsHeld && IsUnderPointer ? 1 : MathF.Max(0, sinking - Clock.UnscaledDeltaTime / RiseSeconds);

    protected override void OnDisable() => sinking = 0;
}
