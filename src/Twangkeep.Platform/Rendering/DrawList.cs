using System.Runtime.InteropServices;

namespace Twangkeep.Platform.Rendering;

/// <summary>The picture of one frame as the host consumes it, back to front. What cannot be seen is not listed.</summary>
public sealed class DrawList
{
    private static readonly Corners Whole = Corners.Of(Rect.Unit);

    // A glyph's ink, outline included, stays within this area around its font-size square.
    private static readonly Corners GlyphReach = Corners.Of(new Rect(-0.3f, -0.5f, 1.8f, 1.7f));

    private readonly List<Quad> quads = [];

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    /// <summary>The screen rectangle to which everything added from now on is cut.</summary>
    public Rect Clip { get; set; } = Screen.Bounds;

    public void Clear()
    {
        quads.Clear();
        Clip = Screen.Bounds;
    }

    /// <summary>Adds the whole sprite, stretched over a rectangle that <paramref name="toScreen"/> puts on the screen.</summary>
    public void Add(Sprite sprite, Rect area, in Matrix3x2 toScreen, Color tint) =>
        Add(sprite, Corners.Of(area).Transformed(toScreen), Whole, tint);

    /// <inheritdoc cref="Quad"/>
    public void Add(Sprite sprite, in Corners corners, in Corners source, Color tint)
    {
        if (CanBeSeen(corners, tint))
        {
            quads.Add(new Quad(sprite, default, corners, source, tint, Clip));
        }
    }

    /// <param name="pen">The glyph's origin on the baseline, in the space that <paramref name="toScreen"/> starts from.</param>
    public void Add(Glyph glyph, Vector2 pen, float fontSize, in Matrix3x2 toScreen, Color tint)
    {
        var squareToScreen = new Matrix3x2(fontSize, 0, 0, fontSize, pen.X, pen.Y) * toScreen;
        if (CanBeSeen(GlyphReach.Transformed(squareToScreen), tint))
        {
            quads.Add(new Quad(null, glyph, Whole.Transformed(squareToScreen), Whole, tint, Clip));
        }
    }

    private bool CanBeSeen(in Corners corners, Color tint) =>
        tint.A > 0 && corners.Bounds is { Width: > 0, Height: > 0 } bounds && bounds.Overlaps(Clip);
}
