using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Widgets.Drawing;

namespace Twangkeep.Platform.Widgets;

/// <summary>Shows where a value stands in a range, as a bar that fills its rectangle from the left. It takes no input.</summary>
public sealed class Slider : Widget
{
    public Sprite Fill { get; init; } = Sprite.White;

    public Color FillColor { get; set; } = Color.White;

    /// <summary>Between the rectangle and the full bar.</summary>
    public Borders Padding { get; init; }

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1;

    /// <summary>Always reads as within the range.</summary>
    public float Value
    {
        get => MathF.Max(MinValue, MathF.Min(field, MaxValue));
        set;
    }

    public float Fraction => MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0;

    internal override void Draw(in Brush brush)
    {
        var full = Padding.Inside(RectTransform.Area);
        brush.DrawSliced(Fill, full with { Width = full.Width * Fraction }, FillColor);
    }
}
