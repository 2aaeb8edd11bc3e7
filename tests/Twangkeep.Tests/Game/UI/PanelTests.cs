/*
 * Checks how the UIManager shows, stacks and hides panels and popups by key, and how the message,
 * confirmation and safe area components behave with it. The constructor builds one overlay with
 * two plain panels and two dialogs and runs frames so that they register before a test asks for
 * them. Tests then call the manager or click at screen positions and read visibility, input state
 * and warnings.
 */
using Twangkeep.Content.Scenes.Kit;
using Twangkeep.Game.UI;
using Twangkeep.Game.UI.Popups;
using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Tests.Game.UI;

public sealed class PanelTests : WorldTest
{
    private readonly Page first = new() { PanelKey = "first" };
    private readonly Page second = new() { PanelKey = "second" };
    private readonly UIManager manager = new();
    private readonly MessagePopup message;
    private readonly ConfirmationPopup question;

    public PanelTests()
    {
        // Expose hands out the dialogs while the tree is being built, which is how the two
        // readonly fields get their values.
        World.Add(Pieces.Overlay("Interface", 0).With(manager).Holding(
            Pieces.Box("First").With(first),
            Pieces.Box("Second").With(second),
            Dialogs.Message().Expose(out message),
            Dialogs.Confirmation().Expose(out question)));
        RunFrames();
    }

    [Fact]
    public void Input_switches_at_once_and_an_interrupted_fade_starts_again_from_where_it_is()
    {
        // A fade of one second starts at transparency 0, yet input is accepted from the first
        // moment.
        manager.ShowPanel<Page>("first", hidePrevious: false, 1);
        Assert.Equal((0, true), (first.CanvasGroup.Alpha, first.CanvasGroup.Interactable));
        RunSeconds(0.5f);
        Assert.Equal(0.5f, first.CanvasGroup.Alpha, 0.02f);

        manager.HidePanel("first", 1);
        // Hiding cuts off input at once as well, while the panel is still half visible.
        Assert.False(first.CanvasGroup.BlocksPointer);
        RunSeconds(0.5f);
        // The new fade takes its full second from 0.5 down to 0, so half a second later 0.25 is
        // left. Continuing at the old speed would already have reached 0.
        Assert.Equal(0.25f, first.CanvasGroup.Alpha, 0.02f);
        RunSeconds(0.6f);
        Assert.Equal(0, first.CanvasGroup.Alpha);
    }

    [Fact]
    public void Any_closing_popup_frees_the_top_panel_and_going_back_shows_the_one_below()
    {
        manager.ShowPanel<Page>("first", hidePrevious: true, 0);
        manager.ShowPanel<Page>("second", hidePrevious: true, 0);
        manager.ShowPopup<Popup>(PanelKeys.Message);
        manager.ShowPopup<Popup>(PanelKeys.Confirmation);
        // A popup blocks input to the top panel without hiding it.
        Assert.Equal((false, true, false), (first.IsShown, second.IsShown, second.CanvasGroup.Interactable));

        manager.HideTopPopup();
        // The message is still open, yet closing the confirmation gives the panel its input back:
        // the manager does not wait for the last popup.
        Assert.Equal((true, false, true), (message.IsShown, question.IsShown, second.CanvasGroup.Interactable));

        manager.GoBack(0);
        manager.GoBack(0);
        Assert.Equal((true, false), (first.IsShown, second.IsShown));
    }

    [Fact]
    public void Unknown_and_doubled_keys_only_warn()
    {
        // The panel registered first keeps the key, so the lookup below still returns it and not
        // the twin.
        World.Add(Pieces.Box("Twin").With(new Page { PanelKey = "first" }));
        RunFrames();
        manager.ShowPopup<Popup>(PanelKeys.Message);
        // Showing an open popup again does not stack it twice. Otherwise the second HidePopup
        // would find an entry and log no warning.
        manager.ShowPopup<Popup>(PanelKeys.Message);
        manager.HidePopup(PanelKeys.Message);
        manager.HidePopup(PanelKeys.Message);

        Assert.Same(first, manager.ShowPanel<Page>("first", hidePrevious: false));
        Assert.Null(manager.ShowPanel<Page>("none", hidePrevious: true));
        Assert.Null(manager.ShowPopup<Popup>("none"));
        Assert.Equal(
            [
                "Panel with key first is already registered.", "Popup messagePopup not found in stack.",
                "Panel none not found.", "Popup none not found.",
            ],
            Warnings);
    }

    [Fact]
    public void An_automatic_close_is_never_cancelled_and_closes_a_later_showing()
    {
        // Set before the message is shown, because the countdown starts with the showing.
        message.autoCloseTime = 2;
        MessagePopup.Tell("Hello");
        RunSeconds(1);
        // A click near the corner lands outside the dialog and closes it after one second.
        Click(new Vector2(10, 10));
        Assert.False(message.IsShown);
        MessagePopup.Tell("Again");

        // The countdown of the first showing still ends at 2 seconds, so the second message closes
        // after 1 second instead of 2.
        Assert.Equal(1, RunUntil(() => !message.IsShown), 0.05f);
    }

    /// <summary>
    /// A click on the backdrop counts as declining, while one on the panel itself gives no answer
    /// and leaves the dialog open.
    /// </summary>
    [Theory]
    [InlineData("yes", "confirmed"), InlineData("no", "declined"), InlineData("backdrop", "declined"), InlineData("panel", "")]
    public void A_confirmation_runs_one_answer_and_closes(string clicked, string answer)
    {
        // Answers are appended, so a callback that ran twice, or both of them running, would spoil
        // the comparison.
        var answers = "";
        manager.ShowPopup<ConfirmationPopup>(PanelKeys.Confirmation)
            ?.Setup("Sure?", () => answers += "confirmed", () => answers += "declined");
        RunFrames();
        Click(clicked switch
        {
            "yes" => question.confirmButton.RectTransform.ScreenArea.Center,
            "no" => question.declineButton.RectTransform.ScreenArea.Center,
            "panel" => Screen.Size / 2,
            _ => new Vector2(10, 10),
        });

        Assert.Equal((answer, answer == ""), (answers, question.IsShown));
    }

    [Fact]
    public void The_safe_area_follows_the_screens()
    {
        // The margin of 30 is overridden as soon as the component is added: the area fills the
        // screen before a frame has run.
        var area = World.Add(Pieces.Box("Safe").Stretched(30).With(new SafeArea())).RectTransform;
        Assert.Equal(Screen.Bounds, area.ScreenArea);

        Screen.SafeArea = new Rect(0, 120, 1080, 1680);
        // A later change of the safe area is picked up during a frame, not at the assignment.
        RunFrames();
        Assert.Equal(Screen.SafeArea, area.ScreenArea);
    }

    /// <summary>
    /// Adds nothing to UIPanel; it gives the tests a concrete type to create and to name in
    /// ShowPanel.
    /// </summary>
    private sealed class Page : UIPanel;
}
