using Twangkeep.Platform.Input;
using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Widgets.Drawing;
using Twangkeep.Platform.Widgets.Pointing;

namespace Twangkeep.Platform.Widgets.Scrolling;

/// <summary>A track with a handle that shows and sets a view's position. It is gone while all the content is in view.</summary>
public sealed class ScrollBar : Control
{
    private const float ShortestHandle = 96;

    private static readonly Color TrackColor = new(0, 0, 0, 0.3f);

    /// <summary>From the handle's lower end to where the pointer holds it.</summary>
    private float grip;

    public required ScrollView View { get; init; }

    /// <summary>The picture of both track and handle.</summary>
    public Sprite Sprite { get; init; } = Sprite.White;

    public Color HandleColor { get; init; } = Color.White;

    /// <summary>Makes the bar look narrower than the rectangle in which it can be grabbed.</summary>
    public Borders Padding { get; init; }

    internal override bool CatchesPointer => View.Range > 0;

    internal override bool KeepsDrags => true;

    private Rect Track => Padding.Inside(RectTransform.Area);

    private Rect Handle
    {
        get
        {
            var track = Track;
            var shareInView = View.RectTransform.Size.Y / View.Content.Size.Y;
            var length = MathF.Min(track.Height, MathF.Max(ShortestHandle, track.Height * shareInView));
            return track with { Y = track.Y + (track.Height - length) * View.VerticalPosition, Height = length };
        }
    }

    private float PointerY => Transform.ToLocal(Pointer.Position).Y;

    internal override void Press()
    {
        var handle = Handle;
        var along = PointerY - handle.Y;
        grip = along >= 0 && along <= handle.Height ? along : handle.Height / 2;
        Drag();
    }

    internal override void Drag()
    {
        var travel = Track.Height - Handle.Height;
        if (travel > 0)
        {
            View.VerticalPosition = (PointerY - grip - Track.Y) / travel;
        }
    }

    internal override void Draw(in Brush brush)
    {
        if (View.Range > 0)
        {
            brush.DrawSliced(Sprite, Track, TrackColor);
            brush.DrawSliced(Sprite, Handle, HandleColor);
        }
    }
}
