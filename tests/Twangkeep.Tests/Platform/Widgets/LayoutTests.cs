/*
 * Checks the rectangles that anchors, columns, rows, grids and sliders produce on a screen of 1080
 * by 1920 with its origin at the bottom left. Tests build boxes, show them and compare areas, then
 * change sizes, children or visibility and compare again. Some run a frame to apply the change,
 * while one calls Canvas.UpdateLayout to get the new layout before the frame ends.
 */
using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Widgets;
using Twangkeep.Platform.Widgets.Layout;

namespace Twangkeep.Tests.Platform.Widgets;

public sealed class LayoutTests : WidgetTest
{
    [Fact]
    public void Boxes_stand_where_their_builders_put_them()
    {
        (SceneObject Box, Rect Area)[] cases =
        [
            (Box().Stretched(10, 20, 30, 40), new(10, 40, 1040, 1860)),
            (Box().Sized(80, 20), new(500, 950, 80, 20)),
            (Box().Anchored(Anchor.TopRight, 100, 50, -8, -16), new(972, 1854, 100, 50)),
            (Box().Anchored(Anchor.TopRight, 100, 50, -8, -16).Pivoted(Anchor.Center), new(972, 1854, 100, 50)),
            (Box().AlongTop(100, inset: 20, sides: 40), new(40, 1800, 1000, 100)),
            (Box().AlongBottom(100, inset: 20, sides: 40), new(40, 20, 1000, 100)),
            (Box().AlongLeft(100, inset: 20, ends: 60), new(20, 60, 100, 1800)),
            (Box().AlongRight(100, inset: 20, ends: 60), new(960, 60, 100, 1800)),
        ];
        Show([.. cases.Select(entry => entry.Box)]);

        Assert.All(cases, entry => AssertArea(entry.Area, entry.Box));
    }

    /// <summary>
    /// The badge hangs on the parent's top right corner, first (1030, 1870). With the upper anchor
    /// at half height and no offsets, that corner moves to (1080, 960).
    /// </summary>
    [Fact]
    public void Children_follow_new_anchors_and_offsets_of_their_parent()
    {
        var badge = Box().Anchored(Anchor.TopRight, 10, 10);
        var parent = Box().Stretched(50).Holding(badge);
        Show(parent);
        AssertArea(new Rect(1020, 1860, 10, 10), badge);

        var rect = parent.RectTransform;
        (rect.AnchorMax, rect.OffsetMin, rect.OffsetMax) = (new Vector2(1, 0.5f), Vector2.Zero, Vector2.Zero);

        AssertArea(new Rect(0, 0, 1080, 960), parent);
        AssertArea(new Rect(1070, 950, 10, 10), badge);
    }

    [Fact]
    public void A_position_is_a_screen_point_and_tweens_move_the_anchored_one()
    {
        var rect = Box().Anchored(Anchor.Top, 10, 10).RectTransform;
        Show(rect.SceneObject);

        rect.Position = new Vector2(100, 200);
        // The anchor is the middle of the top edge, (540, 1920), so the point (100, 200) lies at
        // (-440, -1720) from it. Sliding y to -20 then gives 1900 and leaves x alone.
        AssertNear(new Vector2(-440, -1720), rect.AnchoredPosition);

        rect.SlideYTo(-20, 0.2f);
        RunSeconds(0.2f);
        AssertNear(new Vector2(100, 1900), rect.Position);
    }

    [Fact]
    public void A_column_closes_the_gaps_of_hidden_and_doomed_items_and_fits_the_rest()
    {
        SceneObject[] items = [Box().Sized(50, 100), Box().Sized(50, 100), Box().Sized(50, 100), Box().Sized(50, 30)];
        var column = Corner(200, 0).With(new ColumnLayout { FitsContent = true, Spacing = 10, Padding = new(5) }).Holding(items);
        Show(column);
        // The heights add up to 330, three gaps to 30 and the padding to 10. Hiding an item takes
        // away its 100 and one gap.
        AssertArea(new Rect(0, 0, 200, 370), column);

        items[1].SetActive(false);
        RunFrames();
        AssertArea(new Rect(0, 0, 200, 260), column);

        // A doomed item gives up its place before it is gone, so the layout is asked for without
        // running a frame. The column is now 150 high, which puts the first item at 150 - 5 - 100
        // = 45.
        items[2].Destroy();
        Canvas.UpdateLayout();
        AssertArea(new Rect(75, 45, 50, 100), items[0]);
        AssertArea(new Rect(75, 5, 50, 30), items[3]);
    }

    /// <summary>
    /// The label takes the width its text needs, the last box keeps 100 and the gap gets the rest,
    /// so the gap is 500 less the label in a row of 600 and 700 less it in one of 800. The
    /// unchanged font size shows that the label grew instead of shrinking its text.
    /// </summary>
    [Fact]
    public void A_row_shares_out_what_a_growing_label_leaves_and_follows_its_own_size()
    {
        var price = new Label { Text = "5", FitsWidth = true };
        var (gap, last) = (Box().Sharing(), Box().Sized(100, 40));
        var row = Corner(600, 60).With(new RowLayout()).Holding(Box().With(price), gap, last);
        Show(row);
        var narrow = price.RectTransform.Size.X;

        price.Text = "5000";
        RunFrames();
        var wide = price.RectTransform.Size.X;
        Assert.True(wide > 3 * narrow);
        Assert.Equal(price.FontSize, price.ShownFontSize);
        AssertArea(new Rect(wide, 0, 500 - wide, 60), gap);

        row.RectTransform.Size = new Vector2(800, 80);
        RunFrames();
        AssertArea(new Rect(wide, 0, 700 - wide, 80), gap);
        AssertArea(new Rect(700, 20, 100, 40), last);
    }

    /// <summary>
    /// Three cells of 100 with two gaps of 10 take 320 of the 340, which leaves 10 at each side. A
    /// fourth child opens a second row, so the grid grows from 50 to 110 and the footer drops by 60
    /// within one frame.
    /// </summary>
    [Fact]
    public void A_grid_that_gains_a_row_pushes_down_what_follows_it_in_the_same_frame()
    {
        var grid = Box().With(new GridLayout { CellSize = new(100, 50), Spacing = 10, FitsContent = true });
        var (footer, newcomer) = (Box().Sized(340, 20), Box());
        var column = Corner(340, 500).With(new ColumnLayout { Alignment = Anchor.Top });
        Show(column.Holding(grid.Holding(Box(), Box(), Box()), footer));
        AssertArea(new Rect(0, 430, 340, 20), footer);

        grid.Holding(newcomer);
        RunFrames();

        AssertArea(new Rect(10, 390, 100, 50), newcomer);
        AssertArea(new Rect(0, 370, 340, 20), footer);
    }

    /// <summary>
    /// Padding leaves 90 of the 100 units, so 3 of 9 fills 30. Values outside the range are held to
    /// its ends, and a maximum of 0 gives an empty bar instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(3, 9, 30), InlineData(12, 9, 90), InlineData(-1, 9, 0), InlineData(1, 0, 0)]
    public void A_slider_fills_its_share_of_the_range(float value, float max, float width)
    {
        Show(Corner(100, 20).With(new Slider { Value = value, MaxValue = max, Padding = new Borders(5) }));

        Assert.Equal(width, Drawn().Sum(quad => quad.Corners.Bounds.Width), 0.01f);
    }

    private static SceneObject Box() => Widget.Box("Box");
}
