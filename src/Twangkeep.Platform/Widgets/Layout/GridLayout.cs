/*
 * Sets every item to the cell size first, then, once the children are laid out, derives columns
 * from the width and rows from the item count.
 */
namespace Twangkeep.Platform.Widgets.Layout;

/// <summary>Gives all items one size and fills rows with them, left to right and top to bottom.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required Vector2 CellSize { get; init; }

    internal override void SizeChildren()
    {
        base.SizeChildren();
        foreach (var item in Items)
        {
            item.Size = CellSize;
        }
    }

    internal override void Arrange()
    {
        var step = CellSize + new Vector2(Spacing);
        // The last column needs no spacing after it, hence the added one: room 320, cells 100 and
        // spacing 10 give 330 / 110 = 3 columns.
        var columns = Math.Max(1, (int)((Room.X + Spacing) / step.X));
        var rows = (Items.Count + columns - 1) / columns;
        var size = new Vector2(Spaced(columns * CellSize.X, columns), Spaced(rows * CellSize.Y, rows));
        FitTo(axis: 1, size.Y);
        var first = (Room - size) * Lead;
        for (var i = 0; i < Items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            Place(Items[i], first + step * new Vector2(column, row));
        }
    }
}
