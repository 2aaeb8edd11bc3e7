using Twangkeep.Platform.Rendering;

namespace Twangkeep.Platform.Widgets.Layout;

/// <summary>Places its object's children in their order, leaving out those that are inactive or about to be destroyed.</summary>
public abstract class LayoutGroup : Widget
{
    public Borders Padding { get; init; }

    public float Spacing { get; init; }

    /// <summary>Where the items gather when there is room to spare.</summary>
    public Anchor Alignment { get; init; } = Anchor.Center;

    /// <summary>Makes a row as wide, and a column or grid as high, as its items need.</summary>
    public bool FitsContent { get; init; }

    private protected List<RectTransform> Items { get; } = [];

    /// <summary>The size inside the padding.</summary>
    private protected Vector2 Room => Padding.Inside(RectTransform.Area).Size;

    /// <summary>The share of the spare room that lies left of and above the items.</summary>
    private protected Vector2 Lead => new(Alignment.X, 1 - Alignment.Y);

    internal override void SizeChildren()
    {
        Items.Clear();
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is RectTransform { Owner: { IsSwitchedOn: true, IsDoomed: false } } item)
            {
                item.AnchorMin = item.AnchorMax = Anchor.TopLeft;
                Items.Add(item);
            }
        }
    }

    private protected static Vector2 With(Vector2 vector, int axis, float value)
    {
        vector[axis] = value;
        return vector;
    }

    /// <summary>The length of some items in a line, with the spacing between them.</summary>
    private protected float Spaced(float totalLength, int count) => totalLength + Spacing * Math.Max(0, count - 1);

    private protected void FitTo(int axis, float contentLength)
    {
        if (FitsContent)
        {
            var padding = new Vector2(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);
            RectTransform.Size = With(RectTransform.Size, axis, contentLength + padding[axis]);
        }
    }

    /// <param name="corner">Rightwards and downwards from the room's upper left corner to the item's.</param>
    private protected void Place(RectTransform item, Vector2 corner)
    {
        var lowerLeft = new Vector2(Padding.Left + corner.X, -Padding.Top - corner.Y - item.Size.Y);
        item.AnchoredPosition = lowerLeft + item.Size * item.Pivot;
    }
}
