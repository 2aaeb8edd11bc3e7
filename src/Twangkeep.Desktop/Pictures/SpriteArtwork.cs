using SkiaSharp;
using Twangkeep.Platform.Rendering;

namespace Twangkeep.Desktop.Pictures;

internal sealed class SpriteArtwork : Artwork
{
    // Sides in screen pixels: from which a sprite is large, and beyond which a small one gains no more detail.
    private const float LargeSide = 500;
    private const float MostDetailedSide = 400;

    private readonly Sprite sprite;

    public SpriteArtwork(Sprite sprite)
    {
        this.sprite = sprite;
        var side = Math.Max(sprite.Bounds.Width, sprite.Bounds.Height);
        IsLarge = side >= LargeSide;

        // The stretched pieces of a nine-slice must not ask for more detail than its corners.
        TopLevel = sprite == Sprite.White ? LowestLevel
            : sprite.Borders != default ? 0
            : IsLarge ? 1
            : Math.Clamp((int)(2 * MathF.Log2(MostDetailedSide / side)), 0, HighestLevel);
    }

    public override int TopLevel { get; }

    public override bool IsLarge { get; }

    public override Rect AreaAt(float texelsPerPixel) => sprite.Bounds;

    public override string ToString() => sprite.Name;

    protected override void Draw(SKCanvas canvas, Rect area)
    {
        if (sprite == Sprite.White)
        {
            canvas.Clear(SKColors.White);
            return;
        }

        ArtFiles.Draw(sprite, canvas);
    }
}
