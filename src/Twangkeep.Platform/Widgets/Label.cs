using Twangkeep.Platform.Widgets.Drawing;
using Twangkeep.Platform.Widgets.Text;

namespace Twangkeep.Platform.Widgets;

/// <summary>
/// Outlined text that wraps and shrinks to stay inside its rectangle. It understands the tags of <see cref="Markup"/>.
/// </summary>
public sealed class Label : Visual
{
    private readonly TextBlock block = new();

    public static Color DefaultOutlineColor => TextStyle.DefaultOutline;

    public string Text { get; set => Change(ref field, value); } = "";

    /// <summary>The size in pixels when the text fits.</summary>
    public float FontSize { get; set => Change(ref field, value); } = TextStyle.DefaultFontSize;

    public Anchor Alignment { get; set; } = Anchor.Center;

    public Color OutlineColor { get; set; } = TextStyle.DefaultOutline;

    /// <summary>Shows tags as they stand, as text that the player wrote must be.</summary>
    public bool IsLiteral { get; set; }

    public bool Wraps { get; set; } = true;

    public bool ShrinksToFit { get; set; } = true;

    /// <summary>Makes the rectangle as wide as the text, so that a row can put something right beside it.</summary>
    public bool FitsWidth { get; init; }

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize => FontSize * SetIn(RectTransform.Size).Scale;

    internal override void Arrange()
    {
        if (FitsWidth)
        {
            var size = RectTransform.Size;
            RectTransform.Size = size with { X = MathF.Ceiling(SetIn(size with { X = float.MaxValue }).Size.X) };
        }

        // Now rather than at first sight, so that a row allocates nothing when it scrolls into view.
        SetIn(RectTransform.Size);
    }

    internal override void Draw(in Brush brush)
    {
        var area = RectTransform.Area;
        SetIn(area.Size).Draw(brush, area, Alignment, Color, OutlineColor);
    }

    private TextBlock SetIn(Vector2 room) => block.Set(Text, new TextStyle(FontSize, IsLiteral, Wraps, ShrinksToFit), room);

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (FitsWidth)
        {
            Owner?.Transform.NoteChange();
        }
    }
}
