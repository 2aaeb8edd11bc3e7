/*
 * Drives a text field with queued pointer, key and text input and checks its text, its caret and
 * the glyphs it draws. The constructor shows the field and its canvas group in a 300 by 60 box, so
 * each test starts with "ab😀" and no focus. A test first clicks to give the field focus, then
 * types through Type, which also runs the frame that handles the input.
 */
using Twangkeep.Platform.Input;
using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Widgets;
using Twangkeep.Platform.Widgets.Text;

namespace Twangkeep.Tests.Platform.Widgets;

public sealed class TextFieldTests : WidgetTest
{
    /// <summary>
    /// Lies inside the box, 5 units from its right edge and at half its height, so a click here
    /// puts the caret after the last character.
    /// </summary>
    private static readonly Vector2 RightEnd = new(295, 30);

    private readonly TextField field = new() { Text = "ab😀", CharacterLimit = 16 };
    private readonly CanvasGroup group = new();

    public TextFieldTests() => Show(Corner(300, 60).With(group, field));

    /// <summary>
    /// Each case ends by typing "!", which reveals where the caret stood. In the third, Home goes
    /// to the start, Backspace finds nothing to remove, Delete takes "a", and "!" lands before "b".
    /// </summary>
    [Theory]
    [InlineData("ab!", Key.Backspace), InlineData("ab!😀", Key.Left), InlineData("!b😀", Key.Home, Key.Backspace, Key.Delete)]
    [InlineData("a!b😀", Key.Home, Key.Left, Key.Right), InlineData("ab😀!", Key.Home, Key.End, Key.Right, Key.Delete)]
    [InlineData("ab😀", Key.Enter), InlineData("ab😀", Key.Escape)]
    public void Keys_edit_whole_characters(string expected, params Key[] keys)
    {
        Click(RightEnd);
        Array.ForEach(keys, key => InputQueue.PressKey(key));

        Type("!");

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void A_click_places_a_blinking_caret_at_the_nearest_gap()
    {
        // The second glyph is "b", so the caret belongs at its left edge, between "a" and "b"; 3
        // units to the right is still nearest to that gap.
        var second = Faces()[1].Corners.A;
        Click(second + new Vector2(3, 0));
        Assert.Equal(second.X, Assert.Single(Drawn(), quad => quad.Sprite == Sprite.White).Corners.Bounds.Center.X, 0.01f);

        // By now the caret is in the dark half of its blink, yet the field must still take input
        // at the same place.
        RunSeconds(0.6f);
        Assert.DoesNotContain(Drawn(), quad => quad.Sprite == Sprite.White);

        Type("!");
        Assert.Equal("a!b😀", field.Text);
    }

    [Fact]
    public void Typing_drops_control_characters_stops_at_the_limit_and_stays_literal_and_inside()
    {
        Click(RightEnd);

        // The limit counts whole characters: 3 present, 3 for the tag and 9 for the letters make
        // 15, so one emoji fits and the second is dropped. In UTF-16 units the result would be 18
        // long.
        Type("\t<b>\n\0WWWWWWWWW😀😀");

        Assert.Equal("ab😀<b>WWWWWWWWW😀", field.Text);
        Assert.Equal(field.Text, DrawnText());
        AssertTextInside(field.RectTransform.ScreenArea);
    }

    [Fact]
    public void The_field_hears_nothing_before_a_click_after_one_elsewhere_or_after_its_panel_closed()
    {
        Type("1");
        Click(RightEnd);
        Click(Middle);
        Type("2");
        Click(RightEnd);
        group.Interactable = false;
        Type("3");
        // Making the panel interactable again must not give the focus back, so "4" is lost as well
        // as "3".
        group.Interactable = true;
        Type("4");

        Assert.Equal("ab😀", field.Text);
    }

    private static void Type(string text)
    {
        InputQueue.Type(text);
        RunFrames();
    }
}
