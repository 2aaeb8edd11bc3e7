/*
 * Drags, flicks and wheels a long list and checks its offset, the rows drawn and the rows clicked.
 * The constructor fills the content with rows, hands it to the view and links the bar to the same
 * view, so both ways of scrolling move one position. Row buttons write their index into clicked,
 * and row labels make the visible range readable as text. The content is 5000 high and the view
 * 500, so the offset runs from 0 at the top to 4500.
 */
using Twangkeep.Platform;
using Twangkeep.Platform.Input;
using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Widgets;
using Twangkeep.Platform.Widgets.Layout;
using Twangkeep.Platform.Widgets.Scrolling;

namespace Twangkeep.Tests.Platform.Widgets;

/// <summary>A view from (0, 0) to (400, 500) on 50 rows of 100, with its bar to the right.</summary>
public sealed class ScrollTests : WidgetTest
{
    private static readonly Vector2 Low = new(200, 50);
    private static readonly Vector2 High = new(200, 450);

    private readonly List<int> clicked = [];
    private readonly SceneObject rows = Widget.Box("Rows").With(new ColumnLayout { FitsContent = true, StretchesItems = true });
    private readonly ScrollView view;

    public ScrollTests()
    {
        view = new ScrollView { Content = rows.Holding(Enumerable.Range(0, 50).Select(Row)).RectTransform };
        var bar = Widget.Box("Bar").Anchored(Anchor.BottomLeft, 40, 500, x: 400).With(new ScrollBar { View = view });
        Show(Corner(400, 500).With(view).Holding(rows), bar);
    }

    /// <summary>
    /// Grows as the content moves up, towards later rows.
    /// </summary>
    private float Offset => view.Content.AnchoredPosition.Y;

    [Fact]
    public void A_drag_from_a_button_scrolls_while_a_shaky_tap_clicks()
    {
        // Holding still before the release lets the speed die, so the list moves exactly the
        // dragged 400 and does not coast.
        Drag(Low, High, holdSeconds: 0.5f);
        RunSeconds(1);
        Assert.Empty(clicked);
        Assert.Equal(400, Offset, 0.01f);

        // Eight units are too few to count as a drag. At offset 400 the point lies 450 below the
        // content's top, in row 4.
        Drag(High, High + new Vector2(0, 8));
        Assert.Equal([4], clicked);
    }

    /// <summary>
    /// Released without a hold, the list runs on beyond the dragged 400. The press that stops it
    /// must neither click the row below nor let the movement resume.
    /// </summary>
    [Fact]
    public void A_flick_coasts_and_a_press_catches_it_without_clicking()
    {
        Drag(Low, High);
        RunSeconds(0.2f);
        Assert.True(Offset > 600);

        Click(Low);
        var caught = Offset;
        RunSeconds(1);

        Assert.Equal(caught, Offset);
        Assert.Empty(clicked);
    }

    /// <summary>
    /// A notch moves 180 units, and the wheel works over the bar at x 420 as well but not outside
    /// at 600. Turning beyond either end stops at 0 or 4500.
    /// </summary>
    [Theory]
    [InlineData(200, -2, 360), InlineData(420, -2, 360), InlineData(600, -2, 0)]
    [InlineData(200, 3, 0), InlineData(200, -99, 4500)]
    public void The_wheel_scrolls_the_list_under_the_pointer_up_to_its_ends(float x, float notches, float offset)
    {
        InputQueue.MovePointer(new Vector2(x, 250));
        InputQueue.TurnWheel(notches);
        RunSeconds(1);

        Assert.Equal(offset, Offset, 0.01f);
    }

    [Fact]
    public void The_handle_is_dragged_from_where_it_was_grabbed_and_the_track_jumps()
    {
        // The handle is caught near its top and must not jump to centre on the pointer. Moving 202
        // down is half of its travel, and leaving the bar sideways does not end the drag.
        Drag(new Vector2(420, 490), new Vector2(700, 288));
        Assert.Equal(0.5f, view.VerticalPosition, 0.001f);

        Click(new Vector2(420, 5));
        Assert.Equal(0, view.VerticalPosition);
    }

    [Fact]
    public void Rows_out_of_view_are_neither_drawn_nor_clicked()
    {
        view.VerticalPosition = 0;

        // This point is 20 above the view, where row 44 would be, so the click must find nothing.
        Click(new Vector2(200, 520));
        Click(Low);

        Assert.Equal([49], clicked);
        Assert.Equal("45|46|47|48|49", DrawnText());
        Assert.All(Faces(), quad => AssertArea(new Rect(0, 0, 400, 500), quad.Clip));
    }

    /// <summary>
    /// The old rows are only doomed when the new ones arrive. UpdateLayout leaves them out, so
    /// position 0 refers to the end of the 8 new rows rather than to the old list.
    /// </summary>
    [Fact]
    public void A_list_rebuilt_within_a_frame_can_be_sent_to_its_new_end_and_a_short_one_hides_its_bar()
    {
        Refill(8);
        Canvas.UpdateLayout();
        view.VerticalPosition = 0;
        RunFrames();
        Assert.Equal("3|4|5|6|7", DrawnText());

        Refill(2);
        RunFrames();
        Assert.Equal("0|1", DrawnText());
        Assert.DoesNotContain(Drawn(), quad => quad.Sprite == Sprite.White);
    }

    /// <summary>
    /// The first round warms up what is created once, and its figure is overwritten, so only the
    /// second counts. That round starts at 0.4 instead of 1 to bring other rows into view.
    /// </summary>
    [Fact]
    public void Scrolling_new_rows_into_view_allocates_nothing()
    {
        var list = new DrawList();
        long allocated = 0;
        for (var round = 0; round < 2; round++)
        {
            view.VerticalPosition = 1 - round * 0.6f;
            var before = GC.GetAllocatedBytesForCurrentThread();
            Drag(Low, High);
            for (var frame = 0; frame < 120; frame++)
            {
                RunFrames();
                GameLoop.Draw(list);
            }

            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// Destroy takes effect at the end of the frame, so old and new rows share the content until
    /// then.
    /// </summary>
    private void Refill(int count)
    {
        foreach (var row in rows.Transform.Children)
        {
            row.SceneObject.Destroy();
        }

        rows.Holding(Enumerable.Range(0, count).Select(Row));
    }

    /// <summary>
    /// The width of 0 is no mistake in use: the column stretches its items, so only the height of
    /// 100 matters.
    /// </summary>
    private SceneObject Row(int index)
    {
        var button = new Button();
        button.Clicked.Add(() => clicked.Add(index));
        var back = new Image { Sprite = Sprite.Named("ui/plate") };
        return Widget.Box("Row").Sized(0, 100).With(back, button, new Label { Text = $"{index}" });
    }
}
