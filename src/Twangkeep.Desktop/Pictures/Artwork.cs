using System.Runtime.InteropServices;
using SkiaSharp;

namespace Twangkeep.Desktop.Pictures;

/// <summary>
/// Something that can be rasterised at any size. The sizes in use form a ladder: level 0 suits the artwork at scale 1, and
/// every second level up doubles it. Drawing from the level nearest to its scale keeps it crisp without shimmer.
/// </summary>
internal abstract class Artwork
{
    public const int LowestLevel = -6;
    public const int HighestLevel = 5;

    /// <summary>The edge texels are repeated this far outwards, so that filtering never reads a neighbour in the atlas.</summary>
    public const int Border = 1;

    /// <summary>The highest level that is worth its memory.</summary>
    public abstract int TopLevel { get; }

    /// <summary>Large artwork has textures of its own, with one texel for each pixel of the window.</summary>
    public virtual bool IsLarge => false;

    public static float ScaleOf(int level) => MathF.Pow(2, level / 2f);

    public int LevelFor(float scale) => (int)Math.Clamp(MathF.Round(2 * MathF.Log2(scale)), LowestLevel, TopLevel);

    /// <summary>The screen pixels around its origin, y up, that the artwork covers when rasterised at this density.</summary>
    public abstract Rect AreaAt(float texelsPerPixel);

    /// <summary>Premultiplied texels, with the border around them. Any thread may ask.</summary>
    public SKBitmap Rasterise(float texelsPerPixel)
    {
        var area = AreaAt(texelsPerPixel);
        var width = Math.Max(1, (int)MathF.Round(area.Width * texelsPerPixel));
        var height = Math.Max(1, (int)MathF.Round(area.Height * texelsPerPixel));
        var bitmap = new SKBitmap(width + 2 * Border, height + 2 * Border, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Border, Border);
        canvas.Scale(width, height);
        try
        {
            Draw(canvas, area);
        }
        catch (Exception exception)
        {
            Log.Error($"{this} cannot be drawn: {exception}");
        }

        RepeatEdges(bitmap);
        return bitmap;
    }

    /// <summary>Fills the canvas's unit square with the area.</summary>
    protected abstract void Draw(SKCanvas canvas, Rect area);

    private static void RepeatEdges(SKBitmap bitmap)
    {
        var texels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var width = bitmap.Width;
        for (var start = 0; start < texels.Length; start += width)
        {
            var row = texels.Slice(start, width);
            (row[0], row[^1]) = (row[1], row[^2]);
        }

        texels.Slice(width, width).CopyTo(texels);
        texels[^(2 * width)..^width].CopyTo(texels[^width..]);
    }
}
