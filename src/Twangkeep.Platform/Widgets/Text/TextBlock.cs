/*
 * Lays out one text and draws it. Set reads the letters and their widths when text or style
 * changes, then has Fit try ever smaller scales, and at each one BreakLines cuts the letters into
 * lines with the help of EndOfLine. Letters, widths and lines are held unscaled; Size is already
 * scaled, and StartOf and Draw apply Scale themselves. Set must therefore come before the others,
 * which read what it left behind.
 */
using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Widgets.Drawing;

namespace Twangkeep.Platform.Widgets.Text;

/// <summary>Text broken into lines and scaled to fit a room. The work is kept until the text, style or room changes.</summary>
internal sealed class TextBlock
{
    private const float ShrinkStep = 0.96f;
    private const float SmallestScale = 0.05f;
    /// <summary>
    /// Added to the room on both axes, so that a rounding error below it neither wraps a line nor
    /// sets off another shrink.
    /// </summary>
    private const float Tolerance = 0.01f;

    /// <summary>Rather than shrink below this font size, a word too long for its line is split.</summary>
    private const float SmallestWholeWordSize = 24;

    private readonly List<Letter> letters = [];
    /// <summary>
    /// Runs parallel to the letters: the entry at an index is the width of the letter at that
    /// index.
    /// </summary>
    private readonly List<float> widths = [];
    private readonly List<Line> lines = [];
    private (string? Text, TextStyle Style) source;
    private Vector2? room;

    public float Scale { get; private set; } = 1;

    /// <summary>What the text covers, the outline at its sides included.</summary>
    public Vector2 Size { get; private set; }

    private float Margin => source.Style.FontSize * Typeface.OutlineWidth;

    public TextBlock Set(string text, TextStyle style, Vector2 newRoom)
    {
        // A new source also sets the room to null, so the second test holds and the text is fitted
        // again even in a room of the same size.
        if (source != (text, style))
        {
            (source, room) = ((text, style), null);
            Markup.Read(text, style, letters);
            widths.Clear();
            foreach (var letter in letters)
            {
                widths.Add(letter.Width);
            }
        }

        if (room != newRoom)
        {
            room = newRoom;
            Fit(newRoom + new Vector2(Tolerance));
        }

        return this;
    }

    /// <summary>How far from the left edge a letter of the first line begins.</summary>
    public float StartOf(int index)
    {
        // The index may equal the number of letters, which gives the end of the text. With widths
        // 10 and 12, index 2 gives the margin plus 22, times the scale.
        var x = Margin;
        for (var i = 0; i < index; i++)
        {
            x += widths[i];
        }

        return x * Scale;
    }

    public void Draw(in Brush brush, Rect area, Anchor alignment, Color color, Color outline)
    {
        // Neighbouring outlines overlap, so they must fade faster than the faces or fading text would turn dark.
        var alpha = color.A * brush.Tint.A;
        // The outlines of the whole text go first, so that none covers the face of a neighbour.
        // With an opaque outline and tint and a text alpha of 0.5, this layer is handed an alpha
        // of 0.25 and the faces 0.5.
        DrawLayer(brush, area, alignment, outline.WithAlpha(outline.A * color.A * alpha), isOutline: true);
        DrawLayer(brush, area, alignment, color, isOutline: false);
    }

    private void DrawLayer(in Brush brush, Rect area, Anchor alignment, Color color, bool isOutline)
    {
        // y runs up while baselines are measured down from the top edge. In an area from 0 to 100,
        // a text 40 high with an alignment of 0.5 has its top at 30 + 40 = 70 and reaches down to
        // 30.
        var top = area.Y + (area.Height - Size.Y) * alignment.Y + Size.Y;
        var (toScreen, plainTint) = (brush.ToScreen, color * brush.Tint);
        foreach (var line in lines)
        {
            // Each line is aligned by its own width, so short lines are centred or set right one
            // by one.
            var left = area.X + (area.Width - (line.Width + 2 * Margin) * Scale) * alignment.X;
            var pen = new Vector2(left + Margin * Scale, top - line.Baseline * Scale);
            for (var i = line.Start; i < line.End; i++)
            {
                var letter = letters[i];
                var size = letter.Size * Scale;
                if (letter.HasGlyph)
                {
                    var tint = !isOutline && letter.Color is { } own ? own.WithAlpha(color.A) * brush.Tint : plainTint;
                    var glyph = new Glyph(letter.Character, isOutline, letter.IsHeavy);
                    brush.List.Add(glyph, pen, size, toScreen, tint);
                }
                else if (letter.Picture is not null && !isOutline)
                {
                    var side = size * Letter.PictureSize;
                    // Centres the square on the middle of the capitals: at size 40 it is 44 high
                    // and sticks out equally above and below them.
                    var square = new Rect(pen.X, pen.Y + (size * Typeface.CapHeight - side) / 2, side, side);
                    brush.Draw(letter.Picture, square, (letter.Color ?? Color.White).WithAlpha(color.A));
                }

                // Spaces and unseen characters draw nothing but must still move the pen by their
                // stored width, or the letters would leave the places that StartOf reports.
                pen.X += widths[i] * Scale;
            }
        }
    }

    private void Fit(Vector2 limit)
    {
        var style = source.Style;
        // Lines are broken anew at each scale, because smaller letters leave room for more of them
        // in a line. The loop ends at the first scale that fits, after one pass if the style does
        // not shrink, or below the smallest scale, where the text may still stick out.
        for (Scale = 1; ; Scale *= ShrinkStep)
        {
            // At font size 40 words stay whole for twelve shrinks, down to about 24.5; the
            // thirteenth gives about 23.5 and lets them be split.
            var splitsWords = !style.ShrinksToFit || style.FontSize * Scale <= SmallestWholeWordSize;
            Size = BreakLines(style.Wraps ? limit.X / Scale - 2 * Margin : float.MaxValue, splitsWords) * Scale;
            if (!style.ShrinksToFit || (Size.X <= limit.X && Size.Y <= limit.Y) || Scale < SmallestScale)
            {
                return;
            }
        }
    }

    /// <summary>Returns the unscaled size. A line is as high as its largest font size, with capitals centred in it.</summary>
    private Vector2 BreakLines(float widest, bool splitsWords)
    {
        lines.Clear();
        var (size, top) = (Vector2.Zero, 0f);
        for (var start = 0; start < letters.Count;)
        {
            var next = EndOfLine(start, widest, splitsWords);
            var end = next;
            // A wrapping text drops the spaces at a line's end, which would push centred text
            // aside. Otherwise just the line break goes, so a space typed last in a text field
            // still counts.
            while (end > start && letters[end - 1].IsSpace && (source.Style.Wraps || letters[end - 1].IsLineBreak))
            {
                end--;
            }

            // Starting from the first letter gives an empty line the height of its own line break.
            var (width, height) = (0f, letters[start].Size);
            for (var i = start; i < end; i++)
            {
                (width, height) = (width + widths[i], MathF.Max(height, letters[i].Size));
            }

            // Leaves as much space above the capitals as below them: half of what the line's
            // height has over theirs.
            lines.Add(new Line(start, end, width, top + height * (1 + Typeface.CapHeight) / 2));
            size = new Vector2(MathF.Max(size.X, width + 2 * Margin), top + height);
            top += height * Typeface.LineHeight;
            start = next;
        }

        return size;
    }

    /// <summary>
    /// Returns the index behind the line, which is past the start in each case, or BreakLines would
    /// never end. With widths of 10 and a limit of 35, "ab cd" breaks before "c", where the width
    /// reaches 40. A lone word that is too long is cut at the same point if splitting is allowed;
    /// otherwise it runs on, comes out too wide and makes Fit shrink.
    /// </summary>
    private int EndOfLine(int start, float widest, bool splitsWords)
    {
        var (width, wordStart) = (0f, start);
        for (var i = start; i < letters.Count; i++)
        {
            width += widths[i];
            if (letters[i].IsLineBreak)
            {
                return i + 1;
            }

            if (letters[i].IsSpace)
            {
                wordStart = i + 1;
            }
            else if (width > widest && i > start && (wordStart > start || splitsWords))
            {
                return wordStart > start ? wordStart : i;
            }
        }

        return letters.Count;
    }

    /// <summary>
    /// The end is exclusive, the width leaves out the margins and the baseline counts down from the
    /// top of the text, all unscaled.
    /// </summary>
    private readonly record struct Line(int Start, int End, float Width, float Baseline);
}
