using System.Text;
using Twangkeep.Platform.Rendering;

namespace Twangkeep.Platform.Widgets.Text;

/// <summary>A character, or a picture that stands among characters.</summary>
/// <param name="Size">The font size before any shrinking.</param>
/// <param name="Color">Replaces the text's own colour, but not its alpha.</param>
internal readonly record struct Letter(
    Rune Character, float Size, Color? Color = null, bool IsHeavy = false, Sprite? Picture = null)
{
    /// <summary>The side of a picture's square, as a share of the font size.</summary>
    public const float PictureSize = 1.1f;

    private const int FirstVariationSelector = 0xFE00;
    private const int LastVariationSelector = 0xFE0F;

    public bool IsLineBreak => Character.Value == '\n';

    public bool IsSpace => Rune.IsWhiteSpace(Character);

    public bool HasGlyph => Picture is null && !IsSpace && !IsUnseen;

    public float Width => Size * (Picture is not null ? PictureSize : IsUnseen ? 0 : Advance);

    // The outlines on both sides of a plain space would close it.
    private float Advance => Typeface.Metrics.Advance(Character) + (IsSpace ? Typeface.OutlineWidth : 0);

    private bool IsUnseen =>
        Rune.IsControl(Character) || Character.Value is >= FirstVariationSelector and <= LastVariationSelector;
}
