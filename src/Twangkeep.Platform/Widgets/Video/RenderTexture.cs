using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Widgets.Drawing;

namespace Twangkeep.Platform.Widgets.Video;

/// <summary>A picture kept as the sprites it is made of, so that it is sharp at any size. A raw image shows it.</summary>
public sealed class RenderTexture
{
    private static readonly Corners Whole = Corners.Of(Rect.Unit);

    // Corners run from (0, 0) to (1, 1) across the texture, so that resizing it keeps the picture.
    private List<(Sprite Sprite, Corners Corners, Color Tint)>? quads;

    public int Width { get; set; } = Screen.Width;

    public int Height { get; set; } = Screen.Height;

    public void Create() => quads ??= [];

    /// <summary>Forgets the picture.</summary>
    public void Release() => quads = null;

    internal void Clear() => quads?.Clear();

    internal void Record(Sprite sprite, in Corners corners, Color tint) => quads?.Add((sprite, corners, tint));

    internal void Draw(in Brush brush, Rect area, Color color)
    {
        if (quads is null)
        {
            return;
        }

        var toArea = Matrix3x2.CreateScale(area.Size) * Matrix3x2.CreateTranslation(area.Min);
        var clip = brush.ClipTo(area);
        foreach (var (sprite, corners, tint) in quads)
        {
            brush.Draw(sprite, corners.Transformed(toArea), Whole, tint * color);
        }

        brush.List.Clip = clip;
    }
}
