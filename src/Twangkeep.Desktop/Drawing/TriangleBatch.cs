using Microsoft.Xna.Framework.Graphics;
using Twangkeep.Platform.Rendering;

namespace Twangkeep.Desktop.Drawing;

/// <summary>Gathers quads into one draw call while they share a texture. It cuts them itself, so clips cost no call.</summary>
internal sealed class TriangleBatch(GraphicsDevice device)
{
    private const int Capacity = 3 * 8192;

    // Each of a rectangle's four sides can add one corner to a triangle.
    private const int MostCorners = 3 + 4;

    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[Capacity];
    private int count;
    private Texture2D? texture;

    /// <param name="source">Texture coordinates.</param>
    public void Add(Texture2D from, in Corners corners, in Corners source, Color tint, Rect clip)
    {
        if (from != texture)
        {
            Flush();
            texture = from;
        }

        var alpha = Math.Min(tint.A, 1);
        var premultiplied = new Xna.Color(tint.R * alpha, tint.G * alpha, tint.B * alpha, alpha);
        var (a, b) = (Corner(corners.A, source.A), Corner(corners.B, source.B));
        var (c, d) = (Corner(corners.C, source.C), Corner(corners.D, source.D));

        // The viewport cuts at the screen's own edges.
        var bounds = corners.Bounds;
        if (clip == Screen.Bounds || (clip.Contains(bounds.Min) && clip.Contains(bounds.Max)))
        {
            AddPolygon([a, b, c, d], premultiplied);
            return;
        }

        AddCut([a, b, c], premultiplied, clip);
        AddCut([a, c, d], premultiplied, clip);
    }

    public void Flush()
    {
        if (count > 0)
        {
            device.Textures[0] = texture;
            device.DrawUserPrimitives(PrimitiveType.TriangleList, vertices, 0, count / 3);
            count = 0;
        }
    }

    /// <summary>A position in X and Y with its texture coordinates in Z and W, so that they are interpolated together.</summary>
    private static Vector4 Corner(Vector2 position, Vector2 source) => new(position, source.X, source.Y);

    /// <summary>Keeps the part of the polygon that reaches at least as far as the limit along the direction.</summary>
    private static Span<Vector4> Cut(ReadOnlySpan<Vector4> polygon, Vector4 direction, float limit, Span<Vector4> kept)
    {
        var length = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (fromDepth, toDepth) = (Vector4.Dot(from, direction) - limit, Vector4.Dot(to, direction) - limit);
            if (fromDepth >= 0)
            {
                kept[length++] = from;
            }

            if (fromDepth * toDepth < 0)
            {
                kept[length++] = Vector4.Lerp(from, to, fromDepth / (fromDepth - toDepth));
            }
        }

        return kept[..length];
    }

    private void AddCut(ReadOnlySpan<Vector4> triangle, Xna.Color tint, Rect clip)
    {
        // Twice the room, because rounding can make a sliver cross a side more than twice.
        Span<Vector4> one = stackalloc Vector4[2 * MostCorners];
        Span<Vector4> other = stackalloc Vector4[2 * MostCorners];
        var polygon = Cut(triangle, Vector4.UnitX, clip.X, one);
        polygon = Cut(polygon, -Vector4.UnitX, -clip.Max.X, other);
        polygon = Cut(polygon, Vector4.UnitY, clip.Y, one);
        AddPolygon(Cut(polygon, -Vector4.UnitY, -clip.Max.Y, other), tint);
    }

    private void AddPolygon(ReadOnlySpan<Vector4> polygon, Xna.Color tint)
    {
        for (var i = 2; i < polygon.Length; i++)
        {
            if (count == Capacity)
            {
                Flush();
            }

            AddVertex(polygon[0], tint);
            AddVertex(polygon[i - 1], tint);
            AddVertex(polygon[i], tint);
        }
    }

    private void AddVertex(Vector4 corner, Xna.Color tint) =>
        vertices[count++] = new(new Xna.Vector3(corner.X, corner.Y, 0), tint, new Xna.Vector2(corner.Z, corner.W));
}
