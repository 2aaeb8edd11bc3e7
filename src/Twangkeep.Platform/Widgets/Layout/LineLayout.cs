namespace Twangkeep.Platform.Widgets.Layout;

/// <summary>Puts the items one after another. An item that was given no thickness takes all there is.</summary>
public abstract class LineLayout : LayoutGroup
{
    private readonly int along;
    private readonly int across;

    private protected LineLayout(int axis) => (along, across) = (axis, 1 - axis);

    /// <summary>Makes every item as high as the row, or as wide as the column.</summary>
    public bool StretchesItems { get; init; }

    internal override void SizeChildren()
    {
        base.SizeChildren();
        var room = Room;
        var (taken, shares) = (0f, 0f);
        foreach (var item in Items)
        {
            item.FollowsThickness |= item.Size[across] <= 0;
            if (StretchesItems || item.FollowsThickness)
            {
                item.Size = With(item.Size, across, room[across]);
            }

            // An item may size itself, and the shares depend on that.
            RectTransform.LayOut(item);
            taken += item.Share > 0 ? 0 : item.Size[along];
            shares += item.Share;
        }

        var spare = MathF.Max(0, room[along] - Spaced(taken, Items.Count));
        foreach (var item in Items)
        {
            if (item.Share > 0)
            {
                item.Size = With(item.Size, along, spare * item.Share / shares);
            }
        }
    }

    internal override void Arrange()
    {
        var length = Spaced(0, Items.Count);
        foreach (var item in Items)
        {
            length += item.Size[along];
        }

        FitTo(along, length);
        var room = Room;
        var next = (room[along] - length) * Lead[along];
        foreach (var item in Items)
        {
            Place(item, With((room - item.Size) * Lead, along, next));
            next += item.Size[along] + Spacing;
        }
    }
}
