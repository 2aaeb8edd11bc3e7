using Microsoft.Xna.Framework.Graphics;

namespace Twangkeep.Desktop.Drawing;

/// <summary>A square texture that hands out room on shelves, each of which holds pictures of about one height.</summary>
internal sealed class Atlas(GraphicsDevice device, int side) : IDisposable
{
    private const float ShelfSlack = 1.25f;
    private const int ShelfStep = 8;

    private readonly List<Xna.Rectangle> shelfEnds = [];
    private int usedHeight;

    public Texture2D Texture { get; } = new(device, side, side);

    /// <summary>Null when the atlas has no room left for that size.</summary>
    public Xna.Rectangle? Reserve(int width, int height)
    {
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var index = 0;
        while (index < shelfEnds.Count && !Suits(shelfEnds[index], width, shelfHeight))
        {
            index++;
        }

        if (index == shelfEnds.Count)
        {
            if (width > side || usedHeight + shelfHeight > side)
            {
                return null;
            }

            shelfEnds.Add(new Xna.Rectangle(0, usedHeight, side, shelfHeight));
            usedHeight += shelfHeight;
        }

        var free = shelfEnds[index];
        shelfEnds[index] = free with { X = free.X + width, Width = free.Width - width };
        return new Xna.Rectangle(free.X, free.Y, width, height);
    }

    public void Dispose() => Texture.Dispose();

    private static bool Suits(Xna.Rectangle free, int width, int height) =>
        free.Width >= width && free.Height >= height && free.Height <= height * ShelfSlack;
}
