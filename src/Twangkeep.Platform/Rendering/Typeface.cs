using System.Text;

namespace Twangkeep.Platform.Rendering;

/// <summary>The game's one typeface. All measures are shares of the font size.</summary>
public static class Typeface
{
    public const float CapHeight = 0.727f;
    public const float LineHeight = 1.21f;

    /// <summary>How far the outline reaches beyond a character's face.</summary>
    public const float OutlineWidth = 0.11f;

    /// <summary>The window sets the real measures; without one, text is laid out by typical widths.</summary>
    public static IGlyphMetrics Metrics { get; set; } = new TypicalMetrics();

    private sealed class TypicalMetrics : IGlyphMetrics
    {
        public float Advance(Rune character) => Rune.IsWhiteSpace(character) ? 0.24f : Rune.IsLower(character) ? 0.55f : 0.68f;
    }
}
