using Twangkeep.Platform.Rendering;

namespace Twangkeep.Platform.Ropes;

/// <summary>Draws the <see cref="Strand"/> of its object as a band along which the material's sprite repeats.</summary>
public sealed class StrandRenderer : Renderer
{
    private Strand? strand;

    public Material? Material { get; set; }

    protected override void OnCreate() => strand = SceneObject.Require<Strand>();

    protected override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        if (Material is null || strand is not { Positions: { Length: > 1 } points })
        {
            return;
        }

        // Tiles are counted along the straight line, so that a twang stretches the pattern instead of sliding it.
        var tile = Material.Sprite.Bounds.Size / Screen.PixelsPerUnit;
        var tilesPerSegment = Vector2.Distance(points[0], points[^1]) / tile.X / (points.Length - 1);
        for (var i = 1; i < points.Length; i++)
        {
            var (near, far) = (Across(points, i - 1) * tile.Y / 2, Across(points, i) * tile.Y / 2);
            var segment = new Corners(points[i - 1] - near, points[i] - far, points[i] + far, points[i - 1] + near);
            DrawTiles(list, Material, segment.Transformed(worldToScreen), (i - 1) * tilesPerSegment, i * tilesPerSegment);
        }
    }

    private static Vector2 Across(ReadOnlySpan<Vector2> points, int index) =>
        (points[Math.Min(index + 1, points.Length - 1)] - points[Math.Max(index - 1, 0)]).NormalizedOrZero().Perpendicular();

    /// <summary>Covers a segment with the stretch of the pattern between two tile counts, one quad for each tile.</summary>
    private static void DrawTiles(DrawList list, Material material, in Corners segment, float start, float end)
    {
        for (var tile = MathF.Floor(start); tile < end; tile++)
        {
            var (from, to) = (MathF.Max(tile, start), MathF.Min(tile + 1, end));
            var (near, far) = ((from - start) / (end - start), (to - start) / (end - start));
            var piece = new Corners(
                Vector2.Lerp(segment.A, segment.B, near),
                Vector2.Lerp(segment.A, segment.B, far),
                Vector2.Lerp(segment.D, segment.C, far),
                Vector2.Lerp(segment.D, segment.C, near));
            list.Add(material.Sprite, piece, Corners.Of(new Rect(from - tile, 0, to - from, 1)), material.Color);
        }
    }
}
