using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Widgets.Drawing;

namespace Twangkeep.Platform.Widgets;

/// <summary>Fills its rectangle with a sprite, in nine slices when the sprite has borders.</summary>
public sealed class Image : Visual
{
    private const float SmallestMultiplier = 0.01f;

    /// <summary>Without one, nothing is drawn.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Shows the whole sprite undistorted, as large as fits, in the rectangle's middle.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Divides the width of the nine-slice borders.</summary>
    public float PixelsPerUnitMultiplier { get; set; } = 1;

    /// <summary>Below 1, only this share of a turn is shown, clockwise from the top.</summary>
    public float SweptShare { get; set => field = Scalar.ClampToUnit(value); } = 1;

    internal override void Draw(in Brush brush)
    {
        if (Sprite is null)
        {
            return;
        }

        var sprite = brush.StandIn ?? Sprite;
        var area = KeepsAspect ? Fitted(sprite.Bounds.Size, RectTransform.Area) : RectTransform.Area;
        if (SweptShare < 1)
        {
            brush.DrawSector(sprite, area, SweptShare, Color);
        }
        else if (KeepsAspect)
        {
            brush.Draw(sprite, area, Color);
        }
        else
        {
            brush.DrawSliced(sprite, area, Color, 1 / MathF.Max(PixelsPerUnitMultiplier, SmallestMultiplier));
        }
    }

    private static Rect Fitted(Vector2 size, Rect room)
    {
        size *= MathF.Min(room.Width / size.X, room.Height / size.Y);
        return new Rect(room.Center - size / 2, size);
    }
}
