using SkiaSharp;
using Twangkeep.Platform.Rendering;

namespace Twangkeep.Desktop.Pictures;

/// <summary>A white character, grown all round for its outline and for heavy type.</summary>
internal sealed class GlyphArtwork(Glyph glyph) : Artwork
{
    // A share of the font size.
    private const float HeavyGrowth = 0.02f;

    // Clear texels around the ink, into which its edge fades.
    private const float Margin = 1.5f;

    public override int TopLevel => HighestLevel;

    private float Growth => Fonts.Size * ((glyph.IsOutline ? Typeface.OutlineWidth : 0) + (glyph.IsHeavy ? HeavyGrowth : 0));

    public override Rect AreaAt(float texelsPerPixel)
    {
        using var shape = Fonts.Metrics.ShapeOf(glyph.Character);
        var reach = Growth + Margin / texelsPerPixel;
        var ink = SKRect.Inflate(shape.Bounds, reach, reach);
        return new Rect(ink.Left, -ink.Bottom, ink.Width, ink.Height);
    }

    public override string ToString() => glyph.ToString();

    protected override void Draw(SKCanvas canvas, Rect area)
    {
        using var shape = Fonts.Metrics.ShapeOf(glyph.Character);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Scale(1 / area.Width, 1 / area.Height);
        canvas.Translate(-area.X, area.Max.Y);
        canvas.DrawPath(shape, paint);
        if (Growth > 0)
        {
            (paint.Style, paint.StrokeJoin, paint.StrokeWidth) = (SKPaintStyle.Stroke, SKStrokeJoin.Round, 2 * Growth);
            canvas.DrawPath(shape, paint);
        }
    }
}
