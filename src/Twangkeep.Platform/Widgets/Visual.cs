using Twangkeep.Platform.Tweens;

namespace Twangkeep.Platform.Widgets;

/// <summary>A picture or text in a colour.</summary>
public abstract class Visual : Widget
{
    private static readonly Property<Visual, Color> Tint = new(v => v.Color, (v, to) => v.Color = to, Color.Lerp);
    private static readonly Property<Visual, float> Opacity = new(v => v.Alpha, (v, to) => v.Alpha = to, float.Lerp);

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the rectangle keeps the pointer from whatever lies behind it, as a popup's panel must.</summary>
    public bool TakesPointer { get; set; }

    internal override bool CatchesPointer => TakesPointer;

    public Tween TintTo(Color color, float duration) => Tint.TweenTo(this, color, duration);

    public Tween FadeTo(float alpha, float duration) => Opacity.TweenTo(this, alpha, duration);
}
