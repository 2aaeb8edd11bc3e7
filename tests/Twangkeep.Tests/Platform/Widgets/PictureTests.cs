/*
 * Checks the quads that images, raw images, canvas groups and video clips put on screen. Tests
 * show a picture in a corner box and compare positions, source windows, tints and total area.
 * AreaOf supplies the covered area, which reveals gaps or overlaps that corner positions alone
 * would miss.
 */
using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Widgets;
using Twangkeep.Platform.Widgets.Video;

namespace Twangkeep.Tests.Platform.Widgets;

public sealed class PictureTests : WidgetTest
{
    /// <summary>
    /// Borders scale by one over the multiplier, and a multiplier of 0 gives 10, as 0.1 would. In
    /// the box of 20 they are halved so that opposite borders fit. The source window stays the same
    /// share of the sprite whatever the scale.
    /// </summary>
    [Theory]
    [InlineData(400, 1, 1), InlineData(400, 2, 0.5f), InlineData(400, 0.5f, 2), InlineData(20, 1, 0.5f), InlineData(400, 0, 10)]
    public void Slices_cover_the_box_with_borders_that_follow_the_multiplier_and_fit(float side, float multiplier, float scale)
    {
        var plate = Sprite.Named("ui/plate");
        Show(Corner(side, side).With(new Image { Sprite = plate, PixelsPerUnitMultiplier = multiplier }));

        var quads = Drawn();
        AssertNear(new Vector2(plate.Borders.Left, plate.Borders.Bottom) * scale, quads[0].Corners.Bounds.Size);
        Assert.Equal(plate.Borders.Left / plate.Bounds.Width, quads[0].Source.Bounds.Width);
        Assert.Equal(side * side, quads.Sum(AreaOf), 0.5f);
    }

    [Fact]
    public void An_image_can_keep_its_aspect_and_draws_nothing_without_a_sprite()
    {
        var image = new Image { Sprite = Sprite.White, KeepsAspect = true };
        Show(Corner(300, 100).With(image));
        // A square sprite in a box of 300 by 100 becomes 100 by 100, centred at x 100.
        AssertArea(new Rect(100, 0, 100, 100), Assert.Single(Drawn()).Corners.Bounds);

        image.Sprite = null;
        Assert.Empty(Drawn());
    }

    /// <summary>
    /// A twelfth of a turn is 30 degrees, which cuts a triangle of 50 * 50 * tan(30) / 2, about
    /// 722, from the square. Each eighth covers 1250, so 0.875 gives 8750.
    /// </summary>
    [Theory]
    [InlineData(0, 0), InlineData(1 / 12f, 722), InlineData(0.25f, 2500), InlineData(0.875f, 8750)]
    public void A_radial_fill_sweeps_clockwise_from_the_top(float amount, float covered)
    {
        Show(Corner(100, 100).With(new Image { Sprite = Sprite.White, SweptShare = amount }));

        Assert.Equal(covered, Drawn().Sum(AreaOf), 1f);
        // The first pieces reach from the centre up and to the right, which shows the clockwise
        // direction; an empty fill passes with no quads.
        Assert.All(Drawn().Take(2), quad => AssertNear(new Vector2(50, 50), quad.Corners.Bounds.Min));
    }

    /// <summary>
    /// Two repeats across 200 units make each 100 wide. The window starts at -7.25, which is 0.75
    /// into a repeat, so a piece of 25 comes first, then a whole one and the remaining 75.
    /// </summary>
    [Fact]
    public void A_raw_image_repeats_its_sprite_across_a_shifted_window()
    {
        Show(Corner(200, 100).With(new RawImage { Sprite = Sprite.White, TextureRect = new Rect(-7.25f, 3, 2, 1) }));

        Assert.Equal([(0, 0.75f), (25, 0), (125, 0)], Drawn().Select(quad => (quad.Corners.A.X, quad.Source.A.X)));
        Assert.Equal(200 * 100, Drawn().Sum(AreaOf));
    }

    /// <summary>
    /// The two halves multiply to 0.25, and a group faded to 0 leaves no quad at all.
    /// </summary>
    [Fact]
    public void The_alphas_of_nested_groups_multiply()
    {
        var outer = new CanvasGroup { Alpha = 0.5f };
        var picture = Corner(10, 10).With(new Image { Sprite = Sprite.White }, new CanvasGroup { Alpha = 0.5f });
        Show(Widget.Box("Outer").With(outer).Holding(picture));
        Assert.Equal(0.25f, Assert.Single(Drawn()).Tint.A);

        outer.FadeTo(0, 0.1f);
        RunSeconds(0.1f);
        Assert.Empty(Drawn());
    }

    [Fact]
    public void A_clip_loops_inside_its_raw_image_until_it_is_stopped()
    {
        var texture = new RenderTexture();
        var clip = new VideoClip(new(100, 50), 1, (frame, time) => frame.Place(Sprite.White, new Vector2(100 * time, 25), 0.25f));
        var player = new VideoPlayer { Target = texture, Clip = clip };
        Show(Corner(200, 100).With(new RawImage { Texture = texture }, player));
        Assert.Empty(Drawn());

        // After 1.25 seconds the one-second clip is 0.25 into its second round, so the sprite
        // stands at (25, 25) in the frame, doubled to (50, 50) on screen. Stopping keeps that
        // picture; only releasing the texture removes it.
        player.Play();
        RunSeconds(1.25f);
        player.Stop();
        RunSeconds(0.25f);

        var quad = Assert.Single(Drawn());
        AssertArea(new Rect(30, 30, 40, 40), quad.Corners.Bounds);
        AssertArea(new Rect(0, 0, 200, 100), quad.Clip);
        texture.Release();
        Assert.Empty(Drawn());
    }

    /// <summary>
    /// Half the cross product of the diagonals is the area, also when two corners coincide and the
    /// quad is a triangle. A box of 2 by 1 has diagonals (2, 1) and (-2, 1), which gives 4 / 2 = 2.
    /// </summary>
    private static float AreaOf(Quad quad)
    {
        var (first, second) = (quad.Corners.C - quad.Corners.A, quad.Corners.D - quad.Corners.B);
        return MathF.Abs(first.X * second.Y - first.Y * second.X) / 2;
    }
}
