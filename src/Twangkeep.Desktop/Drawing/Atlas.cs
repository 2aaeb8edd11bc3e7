using Microsoft.Xna.Framework.Graphics;

namespace Twangkeep.Desktop.Drawing;

/// <summary>A square texture that hands out room: each picture takes a corner of the smallest gap that holds it.</summary>
internal sealed class Atlas(GraphicsDevice device, int side) : IDisposable
{
    private const int NarrowestUsefulGap = 6;

    private readonly List<Xna.Rectangle> gaps = [new(0, 0, side, side)];

    public Texture2D Texture { get; } = new(device, side, side);

    /// <summary>Null when the atlas has no room left for that size.</summary>
    public Xna.Rectangle? Reserve(int width, int height)
    {
        if (SmallestGapFor(width, height) is not { } index)
        {
            return null;
        }

        var gap = gaps[index];
        gaps.RemoveAt(index);

        // What is left is an L, cut so that its larger arm stays whole.
        var (spareWidth, spareHeight) = (gap.Width - width, gap.Height - height);
        var isRightLarger = spareWidth * height > spareHeight * width;
        Keep(new Xna.Rectangle(gap.X + width, gap.Y, spareWidth, isRightLarger ? gap.Height : height));
        Keep(new Xna.Rectangle(gap.X, gap.Y + height, isRightLarger ? width : gap.Width, spareHeight));
        return new Xna.Rectangle(gap.X, gap.Y, width, height);
    }

    public void Dispose() => Texture.Dispose();

    private int? SmallestGapFor(int width, int height)
    {
        (int? Index, int Area) best = (null, int.MaxValue);
        for (var i = 0; i < gaps.Count; i++)
        {
            var gap = gaps[i];
            if (gap.Width >= width && gap.Height >= height && gap.Width * gap.Height < best.Area)
            {
                best = (i, gap.Width * gap.Height);
            }
        }

        return best.Index;
    }

    private void Keep(Xna.Rectangle gap)
    {
        if (Math.Min(gap.Width, gap.Height) >= NarrowestUsefulGap)
        {
            gaps.Add(gap);
        }
    }
}
