using Twangkeep.Platform.Tweens;
using Twangkeep.Platform.Widgets.Drawing;

namespace Twangkeep.Platform.Widgets;

/// <summary>Fades, locks or lets the pointer through everything on and below its object. Nested groups all apply.</summary>
public sealed class CanvasGroup : Widget
{
    // A fade-in shows no alpha before its second step, yet takes input from its start.
    private const int OpeningFrames = 2;

    private static readonly Property<CanvasGroup, float> Opacity = new(g => g.Alpha, (g, to) => g.Alpha = to, float.Lerp);

    private long openingEnds = -1;

    /// <summary>At 0 the group is neither drawn nor reached by the pointer.</summary>
    public float Alpha { get; set => field = Scalar.ClampToUnit(value); } = 1;

    /// <summary>When off, the group's controls look the same and still block the pointer, but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through the group.</summary>
    public bool BlocksPointer
    {
        get;
        set
        {
            openingEnds = value && !field ? Clock.Frame + OpeningFrames : openingEnds;
            field = value;
        }
    } = true;

    internal bool LetsPointerThrough => !BlocksPointer || (Alpha == 0 && Clock.Frame > openingEnds);

    /// <summary>The object's group, which is added when it has none.</summary>
    public static CanvasGroup On(SceneObject box) => box.Get<CanvasGroup>() ?? box.Add(new CanvasGroup());

    public Tween FadeTo(float alpha, float duration) => Opacity.TweenTo(this, alpha, duration);

    internal override void Style(ref Brush brush) => brush.Tint *= Color.White.WithAlpha(Alpha);
}
