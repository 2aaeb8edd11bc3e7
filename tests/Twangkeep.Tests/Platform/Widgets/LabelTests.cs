/*
 * Checks how a label turns its text into glyphs and pictures: which tags it obeys, how it colours
 * and sizes what they enclose, and how it fits lines into its box. Tests show a label in a corner
 * box and compare the drawn result. In the expected strings a bar separates lines and spaces are
 * left out, since only visible glyphs count.
 */
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Tests.Platform.Widgets;

public sealed class LabelTests : WidgetTest
{
    /// <summary>
    /// An arrow is no tag, and unknown names, bad values and missing sprites stay visible as typed.
    /// Stray closing tags of known kinds vanish, while a lone opening bracket at the end stays.
    /// Literal text keeps even valid tags.
    /// </summary>
    [Theory]
    [InlineData("-> 5 \n<color=green>-> 6</color>", false, "->5|->6")]
    [InlineData("a<b <i>c</i> <size=x> <color=#12>", false, "a<b<i>c</i><size=x><color=#12>")]
    [InlineData("<sprite name=\"nothing\">", false, "<spritename=\"nothing\">")]
    [InlineData("</b></color></size>a<", false, "a<")]
    [InlineData("<b>Bob</b>", true, "<b>Bob</b>")]
    public void Only_known_tags_vanish_and_none_from_literal_text(string text, bool isLiteral, string shown)
    {
        Show(Corner(1000, 200).With(new Label { Text = text, IsLiteral = isLiteral }));

        Assert.Equal(shown, DrawnText());
    }

    /// <summary>
    /// Each closing tag restores what held before it, so d is blue at 48 again and e is red at 30.
    /// The label's alpha of 0.5 also applies to the colours from tags.
    /// </summary>
    [Fact]
    public void Tags_nest_and_tagged_colours_fade_with_the_label()
    {
        const string Text = "a<color=#0000FF><size=48>b<color=green><b>c</b></color>d</size></color>e";
        Show(Corner(1000, 200).With(new Label { Text = Text, FontSize = 30, Color = Color.Red.WithAlpha(0.5f) }));

        var (red, green, blue) = (new Color(1, 0, 0, 0.5f), new Color(0, 1, 0, 0.5f), new Color(0, 0, 1, 0.5f));
        Assert.Equal(
            [(red, 30, false), (blue, 48, false), (green, 48, true), (blue, 48, false), (red, 30, false)],
            Faces().Select(quad => (quad.Tint, MathF.Round(quad.Corners.Bounds.Height), quad.Glyph.IsHeavy)));
        // The outlines of the five glyphs come first in the list, so the faces are drawn over
        // them.
        Assert.All(Drawn()[..5], quad => Assert.True(quad.Glyph.IsOutline));
    }

    /// <summary>
    /// The label is red to show that pictures ignore its colour: they take the tag's colour, or
    /// white when none is given. A check mark typed as a character becomes a picture too.
    /// </summary>
    [Theory]
    [InlineData("<sprite color=#ffd500 name=\"critical\"> 40", "icons/critical", 0xFFD500, "40")]
    [InlineData("Level 4/4 ✅", "icons/check", 0xFFFFFF, "Level4/4")]
    public void Pictures_stand_in_the_text_in_their_own_colour(string text, string sprite, int tint, string rest)
    {
        Show(Corner(1000, 200).With(new Label { Text = text, Color = Color.Red }));

        var picture = Assert.Single(Drawn(), quad => quad.Sprite is not null);
        Assert.Equal((sprite, Color.Hex(tint), rest), (picture.Sprite?.Name, picture.Tint, DrawnText()));
    }

    /// <summary>
    /// Wrapping alone suffices at height 100, but height 40 forces a smaller size on one line. A
    /// trailing line break asks for no third line, or the third case would have to shrink. One long
    /// word shrinks whole where it can and is split only when shrinking is not enough.
    /// </summary>
    [Theory]
    [InlineData("one two three", 200, 100, "onetwo|three", false)]
    [InlineData("one two three", 200, 40, "onetwothree", true)]
    [InlineData("one\ntwo\n", 200, 90, "one|two", false)]
    [InlineData("Archmage", 150, 200, "Archmage", true)]
    [InlineData("WWWWWWWWWWWW", 110, 200, "WWWWWW|WWWWWW", true)]
    public void Text_wraps_then_shrinks_and_splits_a_word_last(string text, float width, float height, string shown, bool shrinks)
    {
        var label = new Label { Text = text, FontSize = 40 };
        Show(Corner(width, height).With(label));

        Assert.Equal((shown, shrinks), (DrawnText(), label.ShownFontSize < 40));
        AssertTextInside(new Rect(0, 0, width, height));
    }

    /// <summary>
    /// The label must lay itself out again after each change. With y pointing up, top right in a
    /// box of 400 means near (400, 400), and bottom left means near (0, 0).
    /// </summary>
    [Fact]
    public void A_label_follows_changes_of_its_box_text_and_alignment()
    {
        var label = new Label { Text = "one two", Alignment = Anchor.TopRight };
        Show(Corner(100, 400).With(label));
        Assert.Equal("one|two", DrawnText());

        label.RectTransform.Size = new Vector2(400, 400);
        Assert.Equal("onetwo", DrawnText());
        AssertTextInside(new Rect(240, 360, 160, 40));

        (label.Text, label.Alignment) = ("x", Anchor.BottomLeft);
        Assert.Equal("x", DrawnText());
        AssertTextInside(new Rect(0, 0, 40, 40));
    }
}
