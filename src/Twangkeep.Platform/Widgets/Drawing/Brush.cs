using Twangkeep.Platform.Rendering;

namespace Twangkeep.Platform.Widgets.Drawing;

/// <summary>Draws in one widget's own space, with everything that its ancestors do to its looks.</summary>
internal struct Brush(DrawList list)
{
    public readonly DrawList List => list;

    public Color Tint { get; set; } = Color.White;

    /// <summary>Moves the picture on the screen, away from the rectangles.</summary>
    public Matrix3x2 Distortion { get; set; } = Matrix3x2.Identity;

    public Matrix3x2 ToScreen { get; set; }

    /// <summary>Drawn in place of the sprite of this one object's image.</summary>
    public Sprite? StandIn { get; set; }

    public readonly void Draw(Sprite sprite, Rect area, Color color) => Draw(sprite, area, Rect.Unit, color);

    public readonly void Draw(Sprite sprite, Rect area, Rect source, Color color)
    {
        if (area is { Width: > 0, Height: > 0 })
        {
            Draw(sprite, Corners.Of(area), Corners.Of(source), color);
        }
    }

    public readonly void Draw(Sprite sprite, in Corners corners, in Corners source, Color color) =>
        list.Add(sprite, corners.Transformed(ToScreen), source, color * Tint);

    /// <summary>Cuts what follows to an area as well, and returns the clip for the caller to put back.</summary>
    public readonly Rect ClipTo(Rect area)
    {
        var before = list.Clip;
        list.Clip = before.Intersect(Corners.Of(area).Transformed(ToScreen).Bounds);
        return before;
    }
}
