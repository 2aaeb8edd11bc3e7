using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using SkiaSharp;
using Twangkeep.Platform.Rendering;

namespace Twangkeep.Desktop.Pictures;

/// <summary>
/// The shapes of characters: from the game's typeface, else from a font of the system, else a question mark. Any thread may ask.
/// </summary>
internal sealed class Fonts : IGlyphMetrics
{
    /// <summary>The font size of the shapes, in screen pixels.</summary>
    public const float Size = 48;

    private const string FileName = "Inter-Bold.ttf";

    private static readonly Rune Unknown = new('?');

    private readonly SKTypeface own = SKTypeface.FromStream(typeof(Fonts).Assembly.GetManifestResourceStream(FileName));
    private readonly ConcurrentDictionary<Rune, Character> known = [];

    public static Fonts Metrics { get; } = new();

    public float Advance(Rune character) => Find(character).Advance;

    /// <summary>A copy for the caller to dispose, with its origin at the pen and y down.</summary>
    public SKPath ShapeOf(Rune character) => new(Find(character).Shape);

    private static Character? Read(SKTypeface? typeface, Rune character)
    {
        if (typeface is null)
        {
            return null;
        }

        using var font = new SKFont(typeface, Size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        var glyph = font.GetGlyph(character.Value);

        // A font of coloured pictures has the glyph, but no shape to tint and outline.
        return glyph != 0 && font.GetGlyphPath(glyph) is { } shape && (!shape.IsEmpty || Rune.IsWhiteSpace(character))
            ? new Character(shape, font.MeasureText([glyph]) / Size)
            : null;
    }

    private static bool IsInvisible(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format
        || character.Value is >= 0xFE00 and <= 0xFE0F;

    private Character Find(Rune character) =>
        known.GetOrAdd(character, static (character, fonts) => fonts.Search(character), this);

    private Character Search(Rune character)
    {
        if (IsInvisible(character))
        {
            return new Character(new SKPath(), 0);
        }

        return Read(own, character)
            ?? Read(SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, character.Value), character)
            ?? Find(Rune.IsWhiteSpace(character) ? new Rune(' ') : Unknown);
    }

    private sealed record Character(SKPath Shape, float Advance);
}
