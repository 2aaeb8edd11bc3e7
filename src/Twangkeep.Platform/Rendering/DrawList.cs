using System.Runtime.CompilerServices;

namespace Twangkeep.Platform.Rendering;

/// <summary>The picture of one frame as the host consumes it, back to front. What cannot be seen is not listed.</summary>
public sealed class DrawList
{
    private const int FirstCapacity = 1024;

    private static readonly Corners Whole = Corners.Of(Rect.Unit);

    // A glyph's ink, outline included, stays within this area around its font-size square.
    private static readonly Corners GlyphReach = Corners.Of(new Rect(-0.3f, -0.5f, 1.8f, 1.7f));

    private Quad[] quads = new Quad[FirstCapacity];
    private int count;

    public ReadOnlySpan<Quad> Quads => quads.AsSpan(0, count);

    /// <summary>The screen rectangle to which everything added from now on is cut.</summary>
    public Rect Clip { get; set; } = Screen.Bounds;

    public void Clear()
    {
        count = 0;
        Clip = Screen.Bounds;
    }

    /// <summary>Adds the whole sprite, stretched over a rectangle that <paramref name="toScreen"/> puts on the screen.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(Sprite sprite, Rect area, in Matrix3x2 toScreen, in Color tint) =>
        Add(sprite, Corners.Of(area).Transformed(toScreen), Whole, tint);

    /// <inheritdoc cref="Quad"/>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(Sprite sprite, in Corners corners, in Corners source, in Color tint)
    {
        if (CanBeSeen(corners, tint))
        {
            Next() = new Quad(sprite, default, corners, source, tint, Clip);
        }
    }

    /// <param name="pen">The glyph's origin on the baseline, in the space that <paramref name="toScreen"/> starts from.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(Glyph glyph, Vector2 pen, float fontSize, in Matrix3x2 toScreen, in Color tint)
    {
        var squareToScreen = new Matrix3x2(fontSize, 0, 0, fontSize, pen.X, pen.Y) * toScreen;
        if (CanBeSeen(GlyphReach.Transformed(squareToScreen), tint))
        {
            Next() = new Quad(null, glyph, Whole.Transformed(squareToScreen), Whole, tint, Clip);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool CanBeSeen(in Corners corners, in Color tint)
    {
        var (min, max) = (corners.Min, corners.Max);
        return tint.A > 0 && Vector2.LessThanAll(min, max)
            && Vector2.LessThanAll(min, Clip.Max) && Vector2.LessThanAll(Clip.Min, max);
    }

    /// <summary>The room for one more quad, to be written in place. What an earlier frame left there is never read.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private ref Quad Next()
    {
        if (count == quads.Length)
        {
            Array.Resize(ref quads, 2 * count);
        }

        return ref quads[count++];
    }
}
