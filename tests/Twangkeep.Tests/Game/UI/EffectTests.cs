/*
 * Runs the visual effects on a simulated clock and checks the scale, sprite, transparency or
 * border they produce. Show places an effect beside the shared image on a small box in an overlay,
 * and the test then advances time and reads the result. RunUntil measures how long a state takes
 * to arrive, so the timings are compared with a tolerance of about a frame or more.
 */
using Twangkeep.Content.Scenes.Kit;
using Twangkeep.Game.UI;
using Twangkeep.Game.UI.Effects;
using Twangkeep.Game.UI.Popups;
using Twangkeep.Platform.Input;
using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Tests.Game.UI;

public sealed class EffectTests : WorldTest
{
    private readonly Image image = new() { Sprite = Sprite.White };

    [Fact]
    public void A_punch_restarts_from_the_resting_scale_at_each_enabling()
    {
        var punch = Show(new UIPunchScale());
        RunSeconds(0.1f);
        // The peak comes halfway through; after 0.2 seconds the scale is back at exactly 1.
        Assert.Equal(1.2f, punch.Transform.LocalScale.X, 0.001f);

        punch.Enabled = false;
        punch.Enabled = true;
        // No frame runs in between, so enabling itself has to restore the resting scale.
        Assert.Equal(Vector2.One, punch.Transform.LocalScale);
        RunSeconds(0.2f);
        Assert.Equal(Vector2.One, punch.Transform.LocalScale);
    }

    /// <summary>
    /// The image's own sprite stands in for the first frame, so the first update shows gem, not
    /// coin. Looping then wraps round to coin, while the other case stays on heart.
    /// </summary>
    [Theory]
    [InlineData(true, "white gem heart coin gem"), InlineData(false, "white gem heart heart heart")]
    public void Frames_follow_the_images_own_sprite_one_per_update(bool loop, string shown)
    {
        string[] names = ["icons/coin", "icons/gem", "icons/heart"];
        Show(new UIFrameByFrameAnimator { loop = loop, frames = [.. names.Select(Sprite.Named)] });
        List<string?> seen = [];
        for (var i = 0; i < 5; i++)
        {
            // Recorded before the frame runs, which makes the first entry the sprite from before
            // any update.
            seen.Add(Path.GetFileName(image.Sprite?.Name));
            RunFrames(1, 0.3f);
        }

        Assert.Equal(shown, string.Join(' ', seen));
    }

    [Fact]
    public void A_border_flash_peaks_returns_and_fades_out()
    {
        var flash = Show(new ImagePpuFeedback { image = image, ppuRange = new Vector2(1, 3) });
        flash.StartPpuAnimation();
        // ppuRange holds the resting value and the peak. The exact comparison with 3 requires the
        // animation to land on its peak and not step over it.
        Assert.Equal(0.05f, RunUntil(() => image.PixelsPerUnitMultiplier == 3), 0.02f);
        Assert.Equal(0.12f, RunUntil(() => flash.SceneObject.Require<CanvasGroup>().Alpha == 0), 0.03f);
        Assert.Equal(1, image.PixelsPerUnitMultiplier);
    }

    [Fact]
    public void The_cursor_follows_the_pointer_shows_on_the_secondary_button_and_shrinks_on_the_primary()
    {
        var group = Show(new CanvasGroup { Alpha = 0 });
        // Added once the group is in the scene, so that the effect moves the very object whose
        // transparency it controls.
        group.SceneObject.Add(new FollowAndScale { canvasGroup = group });
        InputQueue.MovePointer(new Vector2(100, 200));
        InputQueue.Press(PointerButton.Secondary);
        InputQueue.Press();
        // Both buttons stay pressed, and a second is enough for position, scale and transparency
        // to settle.
        RunSeconds(1);

        AssertNear(new(100, 200), group.Transform.Position);
        AssertNear(new(0.8f), group.Transform.LocalScale);
        Assert.Equal(1, group.Alpha);
    }

    [Fact]
    public void The_low_health_warning_glows_until_it_closes_itself()
    {
        var manager = Spawn(new UIManager());
        var warning = Show(new HealthLowPopup { PanelKey = "low", redPanel = image, autoCloseTime = 2 });
        // The popup has to be registered with the manager before it can be shown by its key.
        RunFrames();
        manager.ShowPopup<Popup>("low");

        // The glow is back at its resting border after about 1.8 seconds, and the popup closes 0.2
        // later, which adds up to the autoCloseTime of 2.
        Assert.Equal(1.8f, RunUntil(() => image.PixelsPerUnitMultiplier > 0.995f), 0.05f);
        Assert.Equal(0.2f, RunUntil(() => !warning.IsShown), 0.05f);
    }

    [Fact]
    public void A_pulse_and_a_drifting_pattern_follow_the_game_clock()
    {
        var pattern = new RawImage();
        var subject = Show(pattern).SceneObject;
        subject.With(new UIScalePulsator(), new RawImageScroller { scrollSpeed = new Vector2(0.5f, -1) });

        RunSeconds(1);
        // One second brings the pulse to its peak and the next brings it back.
        AssertNear(new(1.1f), subject.Transform.LocalScale);
        RunSeconds(1);
        AssertNear(Vector2.One, subject.Transform.LocalScale);
        // The offset is speed times time, (0.5, -1) × 2 = (1, -2), and is not wrapped into the
        // range from 0 to 1.
        AssertNear(new(1, -2), pattern.TextureRect.Min);
        Assert.Equal(Vector2.One, pattern.TextureRect.Size);
    }

    /// <summary>
    /// Called once per test, because it puts the one shared image on the new box. It returns the
    /// effect so that creation and display fit in one expression.
    /// </summary>
    private T Show<T>(T effect)
        where T : Component
    {
        World.Add(Pieces.Overlay("Interface", 0).Holding(Pieces.Box("Subject").Sized(100, 100).With(image, effect)));
        return effect;
    }
}
