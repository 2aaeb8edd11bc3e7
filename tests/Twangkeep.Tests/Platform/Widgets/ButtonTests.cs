/*
 * Clicks, drags and holds a button through the input queue and checks who receives the pointer and
 * what is drawn. The constructor nests the button's box in two canvas groups and shows it; tests
 * then change the outer group, the button or what lies around it. Count feeds the clicks total,
 * while PressCounter stands in the world behind the widgets to catch presses they let through.
 */
using Twangkeep.Platform.Input;
using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Tests.Platform.Widgets;

public sealed class ButtonTests : WidgetTest
{
    private readonly Button button = new();
    private readonly CanvasGroup group = new();
    private readonly SceneObject canvas;
    private int clicks;

    public ButtonTests()
    {
        button.Clicked.Add(Count);
        var box = Widget.Box("Button").Sized(200, 100).With(new Image { Sprite = Sprite.White }, button);
        canvas = Show(Widget.Box("Panel").With(group).Holding(Widget.Box("Inner").With(new CanvasGroup()).Holding(box)));
    }

    /// <summary>
    /// The button is 200 wide, so an offset of 90 from its middle is inside and 110 is outside.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 1), InlineData(0, 110, 0), InlineData(110, 0, 0)]
    public void A_click_needs_both_press_and_release_on_the_button(float from, float to, int expected)
    {
        Drag(Middle + new Vector2(from, 0), Middle + new Vector2(to, 0));

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void A_held_button_sinks_and_does_not_click_once_its_panel_has_closed()
    {
        var resting = Assert.Single(Drawn());
        InputQueue.MovePointer(Middle);
        InputQueue.Press();
        RunSeconds(0.5f);
        Assert.True(Drawn()[0].Corners.C.Y < resting.Corners.C.Y);

        // Closing the panel between press and release must cancel the click and also let the
        // button rise, so the final quad equals the resting one.
        group.Interactable = false;
        InputQueue.Release();
        RunSeconds(0.5f);

        Assert.Equal(0, clicks);
        Assert.Equal(resting, Assert.Single(Drawn()));
    }

    /// <summary>
    /// Being disabled stops the click but not the blocking, so the press does not fall through to
    /// the world.
    /// </summary>
    [Fact]
    public void A_disabled_button_greys_or_swaps_its_sprite_and_still_blocks()
    {
        button.Interactable = false;
        Click(Middle);
        Assert.Equal(0, clicks);
        Assert.True(Canvas.IsPointerOverUI);
        Assert.True(Drawn()[0].Tint.R < 1);

        button.DisabledSprite = Sprite.Named("ui/button-grey");
        button.SceneObject.Holding(Widget.Box("Icon").With(new Image { Sprite = Sprite.White }));
        // A disabled sprite replaces the grey tint instead of adding to it, and only on the
        // button's own image: the icon added as a child keeps its sprite.
        Assert.Equal((button.DisabledSprite, Color.White), (Drawn()[0].Sprite, Drawn()[0].Tint));
        Assert.Equal(Sprite.White, Drawn()[^1].Sprite);
    }

    /// <summary>
    /// RemoveAll runs as a listener during the first click, so the second click finds no listeners:
    /// one count and one logged error remain. ClickSound is held apart from Clicked and plays both
    /// times.
    /// </summary>
    [Fact]
    public void Listeners_may_fail_or_unbind_during_a_click_and_the_sound_outlives_them()
    {
        var sounds = 0;
        button.ClickSound = () => sounds++;
        button.Clicked.Add(Count);
        button.Clicked.Remove(Count);
        button.Clicked.Add(button.Clicked.RemoveAll);
        button.Clicked.Add(() => throw new InvalidOperationException());
        button.Clicked.Add(Count);

        Click(Middle);
        Click(Middle);

        Assert.Equal((1, 2), (clicks, sounds));
        Assert.Single(TakeErrors());
    }

    /// <summary>
    /// A panel that is not interactable swallows the press, so neither side counts it. One that
    /// does not block, has alpha 0 or is inactive lets it through to the node.
    /// </summary>
    [Theory]
    [InlineData(true, 1, true, true, 1, 0), InlineData(true, 1, false, true, 0, 0)]
    [InlineData(true, 1, true, false, 0, 1), InlineData(true, 0, true, true, 0, 1), InlineData(false, 1, true, true, 0, 1)]
    public void A_press_reaches_the_world_only_when_no_widget_takes_it(
        bool active, float alpha, bool interactable, bool blocks, int expectedClicks, int expectedPresses)
    {
        var node = new PressCounter();
        World.Add(new SceneObject("Node").With(new PointerArea(), node));
        (group.Alpha, group.Interactable, group.BlocksPointer) = (alpha, interactable, blocks);
        canvas.SetActive(active);

        Click(Middle);

        Assert.Equal((expectedClicks, expectedPresses), (clicks, node.Presses));
        Assert.Equal(expectedPresses == 0, Canvas.IsPointerOverUI);
    }

    /// <summary>
    /// A panel resting at alpha 0 lets presses through, yet the click right after FadeTo must land,
    /// without waiting for the fade to end.
    /// </summary>
    [Fact]
    public void A_panel_takes_input_from_the_start_of_its_fade_in()
    {
        (group.Alpha, group.BlocksPointer) = (0, false);
        RunFrames(5);

        group.BlocksPointer = true;
        group.FadeTo(1, 0.3f);
        Click(Middle);

        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(1, true, 0), InlineData(1, false, 1), InlineData(-1, true, 1)]
    public void A_picture_shields_the_button_when_it_is_in_front_and_takes_the_pointer(int order, bool takes, int expected)
    {
        var cover = new Image { Sprite = Sprite.White, Color = Color.Red, TakesPointer = takes };
        World.Add(Widget.Box("Cover").With(new Canvas { Order = order }, cover));

        Click(Middle);

        Assert.Equal(expected, clicks);
        // The canvas with the higher order is drawn later, so the red cover is the second quad in
        // front and the first behind.
        Assert.Equal(Color.Red, Drawn()[order > 0 ? 1 : 0].Tint);
    }

    private void Count() => clicks++;

    private sealed class PressCounter : Component, IPointerHandler
    {
        public int Presses { get; private set; }

        public void OnPressed() => Presses++;

        public void OnDragged()
        {
        }

        public void OnReleased()
        {
        }
    }
}
