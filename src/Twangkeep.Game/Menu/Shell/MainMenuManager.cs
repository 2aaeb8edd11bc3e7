/*
 * Switches between the menu's screens and highlights the matching tab. After a frame's wait, each
 * tab's click is hooked to ShowScreen with the tab's index, and the default screen opens; a call
 * by panel key is turned into an index and takes the same path. A switch hides the old screen,
 * dims its tab, lights the new tab and then shows the new screen.
 */
using Twangkeep.Game.Foundation;
using Twangkeep.Game.UI;
using Twangkeep.Game.UI.Popups;
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Game.Menu.Shell;

/// <summary>Every switch of screens goes through here, so that exactly one shows and its tab is the marked one.</summary>
public sealed class MainMenuManager : Singleton<MainMenuManager>
{
    private const string NotAvailable = "Not Available!";
    private const int NoTab = -1;

    public required BottomBarButton[] bottomBarButtons;

    /// <summary>The screen of each tab, at the same index.</summary>
    public required UIPanel[] screens;

    public int defaultScreenIndex;

    private UIPanel? currentScreen;
    private int currentButtonIndex = NoTab;

    /// <summary>
    /// FindIndex gives -1 for an unknown key, which the range check of the other overload answers
    /// with the message.
    /// </summary>
    public void ShowScreen(string panelKey) => ShowScreen(Array.FindIndex(screens, screen => screen.PanelKey == panelKey));

    public void ShowScreen(int index)
    {
        // Checked before anything is hidden, so a bad index leaves the current screen and tab as
        // they are. Only screens is measured, so bottomBarButtons needs an entry for each screen.
        if (index < 0 || index >= screens.Length)
        {
            MessagePopup.Tell(NotAvailable);
            return;
        }

        currentScreen?.Hide(0);
        DeselectCurrentTab();
        bottomBarButtons[index].SetSelected(selected: true, instant: false);
        (currentButtonIndex, currentScreen) = (index, screens[index]);
        currentScreen.Show(0);
    }

    protected override void OnStart() => StartRoutine(InitializeAfterScreens());

    protected override void OnDestroy()
    {
        foreach (var tab in bottomBarButtons)
        {
            tab.button?.Clicked.RemoveAll();
        }
    }

    /// <summary>Screens hide when they start, which may be after this does.</summary>
    private IEnumerator<Wait> InitializeAfterScreens()
    {
        yield return Wait.NextFrame;
        Initialize();
    }

    private void Initialize()
    {
        foreach (var (index, tab) in bottomBarButtons.Index())
        {
            // index is a new variable in each pass of the loop, so each handler keeps the number
            // of its own tab.
            tab.SceneObject.Require<Button>().Clicked.Add(() => ShowScreen(index));
        }

        ShowScreen(defaultScreenIndex);
    }

    private void DeselectCurrentTab()
    {
        if (currentButtonIndex == NoTab)
        {
            return;
        }

        // Returning from here ends only the deselection; ShowScreen still goes on to the new
        // screen.
        if (bottomBarButtons.ElementAtOrDefault(currentButtonIndex) is not { IsAlive: true } tab)
        {
            MessagePopup.Tell(NotAvailable);
            return;
        }

        tab.SetSelected(selected: false, instant: false);
    }
}
