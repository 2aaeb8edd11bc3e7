using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Tweens;

namespace Twangkeep.Platform.Widgets;

/// <summary>
/// A widget's rectangle, placed against two anchor points of its parent's rectangle, or of the screen when it has no such
/// parent. Its units are screen pixels, so its world position is a screen point.
/// </summary>
public sealed class RectTransform : Transform
{
    private static readonly Property<RectTransform, float> Height =
        new(r => r.AnchoredPosition.Y, (r, to) => r.AnchoredPosition = r.AnchoredPosition with { Y = to }, float.Lerp);

    private bool needsLayout = true;
    private Vector2 laidOutSize;

    /// <summary>A point of the parent, from (0, 0) at its lower left to (1, 1).</summary>
    public Vector2 AnchorMin { get => Read(field); set => Reshape(ref field, value); } = Anchor.Center;

    /// <summary>Where it differs from <see cref="AnchorMin"/>, the rectangle stretches with its parent.</summary>
    public Vector2 AnchorMax { get => Read(field); set => Reshape(ref field, value); } = Anchor.Center;

    /// <summary>The rectangle's own point that its position names, and about which it turns and scales.</summary>
    public Vector2 Pivot { get => Read(field); set => Reshape(ref field, value); } = Anchor.Center;

    /// <summary>How much larger the rectangle is than the area between its anchors.</summary>
    public Vector2 ExtraSize { get => Read(field); set => Reshape(ref field, value); }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get => Read(field); set => Write(ref field, value); }

    /// <summary>From the lower left anchor to the lower left corner. Setting it leaves the other corner where it is.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - ExtraSize * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + ExtraSize;
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size
    {
        get => AnchorSpan + ExtraSize;
        set => ExtraSize = value - AnchorSpan;
    }

    /// <summary>The rectangle in its own space, around the pivot.</summary>
    public Rect Area
    {
        get
        {
            var size = Size;
            return new Rect(-size * Pivot, size);
        }
    }

    /// <summary>The smallest upright rectangle of the screen that holds this one.</summary>
    public Rect ScreenArea => Corners.Of(Area).Transformed(LocalToWorld).Bounds;

    /// <summary>In a row or column, this rectangle's share of the length that the others leave; 0 keeps its own size.</summary>
    public float Share { get; internal set; }

    /// <summary>A row or column found it without a thickness, and keeps it at its own from then on.</summary>
    internal bool FollowsThickness { get; set; }

    public override Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : ParentArea.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint
    {
        get
        {
            var area = ParentArea;
            return area.Min + area.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
        }
    }

    private Rect ParentArea
    {
        get
        {
            var ancestor = Parent;
            while (ancestor is not (null or RectTransform))
            {
                ancestor = ancestor.Parent;
            }

            return (ancestor as RectTransform)?.Area ?? Screen.Bounds;
        }
    }

    public bool Contains(Vector2 screenPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var toLocal) && Area.Contains(Vector2.Transform(screenPoint, toLocal));

    public Tween SlideYTo(float anchoredY, float duration) => Height.TweenTo(this, anchoredY, duration);

    internal void SetOffsets(Vector2 min, Vector2 max) =>
        (ExtraSize, AnchoredPosition) = (max - min, Vector2.Lerp(min, max, Pivot));

    internal override void NoteChange()
    {
        needsLayout = true;
        base.NoteChange();
    }

    /// <summary>Lays out the active branches of a tree in which something changed, and visits no others.</summary>
    internal static void LayOut(Transform node)
    {
        var rect = node as RectTransform;
        if (!node.Owner.IsActive || rect is { needsLayout: false } && rect.laidOutSize == rect.Size)
        {
            return;
        }

        rect?.laidOutSize = rect.Size;
        var components = node.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            Widget.Running(components[i])?.SizeChildren();
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            LayOut(node.Children[i]);
        }

        for (var i = 0; i < components.Count; i++)
        {
            Widget.Running(components[i])?.Arrange();
        }

        rect?.needsLayout = false;
    }

    private void Reshape(ref Vector2 measure, Vector2 value)
    {
        if (Read(measure) != value)
        {
            Write(ref measure, value);
            NoteChange();
        }
    }
}
