using System.Runtime.CompilerServices;
using Twangkeep.Platform.Rendering;

namespace Twangkeep.Platform.Widgets.Drawing;

/// <summary>The ways of covering a rectangle with pieces of one sprite.</summary>
internal static class SpriteFills
{
    private const int Octants = 8;

    /// <summary>Stretches all but the sprite's borders, which shrink evenly where the area cannot hold them.</summary>
    public static void DrawSliced(this in Brush brush, Sprite sprite, Rect area, Color color, float borderScale = 1)
    {
        var low = new Vector2(sprite.Borders.Left, sprite.Borders.Bottom);
        var high = new Vector2(sprite.Borders.Right, sprite.Borders.Top);
        var room = area.Size / Vector2.Max(low + high, new Vector2(float.Epsilon));
        var scale = MathF.Min(borderScale, MathF.Min(room.X, room.Y));
        if (scale <= 0)
        {
            return;
        }

        var size = sprite.Bounds.Size;
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> sources = [Vector2.Zero, low / size, Vector2.One - high / size, Vector2.One];
        var (toScreen, tint) = (brush.ToScreen, color * brush.Tint);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (cuts[column].X < cuts[column + 1].X && cuts[row].Y < cuts[row + 1].Y)
                {
                    brush.List.Add(sprite, Slice(cuts, column, row).Transformed(toScreen), Slice(sources, column, row), tint);
                }
            }
        }
    }

    /// <summary>Draws a share of a full turn, clockwise from the top, as a fan of triangles.</summary>
    public static void DrawSector(this in Brush brush, Sprite sprite, Rect area, float share, Color color)
    {
        var toArea = Matrix3x2.CreateScale(area.Size) * Matrix3x2.CreateTranslation(area.Min);
        for (var octant = 0f; octant < share * Octants; octant++)
        {
            var from = EdgePoint(octant / Octants);
            var source = new Corners(Anchor.Center, EdgePoint(MathF.Min((octant + 1) / Octants, share)), from, from);
            brush.Draw(sprite, source.Transformed(toArea), source, color);
        }
    }

    /// <summary>Draws a window on the repeated sprite tile by tile, because a sprite in an atlas cannot wrap.</summary>
    public static void DrawRepeated(this in Brush brush, Sprite sprite, Rect area, Rect window, Color color)
    {
        window = new Rect(window.Min - new Vector2(MathF.Floor(window.X), MathF.Floor(window.Y)), window.Size);
        var tileSize = area.Size / window.Size;
        var origin = area.Min - window.Min * tileSize;
        for (var y = 0; y < window.Max.Y; y++)
        {
            for (var x = 0; x < window.Max.X; x++)
            {
                var tile = new Rect(x, y, 1, 1);
                var part = tile.Intersect(window);
                var place = Rect.Between(origin + part.Min * tileSize, origin + part.Max * tileSize);
                brush.Draw(sprite, place, new Rect(part.Min - tile.Min, part.Size), color);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Corners Slice(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        Corners.Between(cuts[column].X, cuts[row].Y, cuts[column + 1].X, cuts[row + 1].Y);

    /// <summary>Where a clock's hand meets the edge of the unit square.</summary>
    private static Vector2 EdgePoint(float turn)
    {
        var (x, y) = float.SinCosPi(2 * turn);
        return Anchor.Center + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }
}
