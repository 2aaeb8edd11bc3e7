/*
 * Moves a strip of arena cards sideways, one screen width per card, and starts matches from the
 * card in view. OnStart lays out the cards and selects the last unlocked one. The arrows go
 * through TurnTo, which selects the card at once and lets a routine slide the strip after it.
 * currentArenaIndex therefore leads and the strip's position follows, and SettleStrip brings the
 * two together whenever the screen shows, hides or starts a match.
 */
using Twangkeep.Game.Foundation;
using Twangkeep.Game.Menu.Shell;
using Twangkeep.Game.Save;
using Twangkeep.Game.Save.Records;
using Twangkeep.Game.UI;
using Twangkeep.Game.UI.Popups;
using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Game.Menu.Home;

/// <summary>A strip of arena cards, one screen wide each, and the button that starts a match in the arena in view.</summary>
public sealed class HomeScreen : UIPanel
{
    private const float LoadingSeconds = 1.5f;

    /// <summary>The play button.</summary>
    public required Button pvpButton;

    public required Button upgradeScreenButton;
    public required Button heroesScreenButton;
    public required Button nextArenaButton;
    public required Button previousArenaButton;

    /// <summary>The cards in the strip's order, each carrying an <see cref="ArenaContainer"/>.</summary>
    public required List<RectTransform> arenas;

    public readonly List<ArenaContainer> arenaContainers = [];

    /// <summary>The strip.</summary>
    public required RectTransform arenaContainer;

    public float arenaSlideDuration = 2;

    /// <summary>The card in view, counted from 0.</summary>
    public int currentArenaIndex;

    /// <summary>
    /// The latest slide, kept so that it can be stopped; null until the first one. It may already
    /// have ended.
    /// </summary>
    private Routine? slide;

    public override void Show(float fadeDuration)
    {
        base.Show(fadeDuration);
        SettleStrip();
    }

    public override void Hide(float fadeDuration)
    {
        base.Hide(fadeDuration);
        // A slide cut short by hiding would otherwise leave the strip between two cards.
        SettleStrip();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        AddListener(pvpButton, OnPVPClicked);
        AddListener(nextArenaButton, OnNextArenaClicked);
        AddListener(previousArenaButton, OnPreviousArenaClicked);
        AddListener(upgradeScreenButton, OnUpgradeScreenButtonClicked);
        AddListener(heroesScreenButton, OnHeroesScreenButtonClicked);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Room for all cards side by side: three arenas on a screen 1000 wide need 3000.
        arenaContainer.ExtraSize = new Vector2(Screen.Width * arenas.Count, arenaContainer.Size.Y);
        foreach (var (index, card) in arenas.Index())
        {
            card.AnchoredPosition = new Vector2(Screen.Width * index, 0);
            // Filled in the order of arenas, so that currentArenaIndex fits both lists.
            arenaContainers.Add(card.SceneObject.Require<ArenaContainer>());
        }

        // Opens on the furthest unlocked arena. If none is unlocked the search gives -1, which is
        // raised to 0, the first card.
        Select(Math.Max(0, arenaContainers.FindLastIndex(card => card.IsAvailable())));
        SettleStrip();
    }

    /// <summary>
    /// The strip moves left to bring later cards in: at a screen width of 1000, card 2 sits at 2000
    /// and needs the strip at -2000.
    /// </summary>
    private static Vector2 StripPosition(int index) => new(-Screen.Width * index, 0);

    private static void OnHeroesScreenButtonClicked() => MainMenuManager.Required.ShowScreen(PanelKeys.HeroScreen);

    private static void OnUpgradeScreenButtonClicked() => UIManager.Required.ShowPopup<Popup>(PanelKeys.UpgradeTrack);

    private static IEnumerator<Wait> LoadGameScene()
    {
        // Keeps the loading popup up for a moment before the scene changes.
        yield return Wait.Seconds(LoadingSeconds);
        SceneLoader.Load(SceneNames.MatchIndex);
        SceneLoader.SceneLoaded += OnSceneLoaded;
    }

    /// <summary>Runs once, when the match stands and the menu is gone.</summary>
    private static void OnSceneLoaded(string scene) => SceneLoader.SceneLoaded -= OnSceneLoaded;

    private void OnNextArenaClicked() => TurnTo(currentArenaIndex + 1);

    private void OnPreviousArenaClicked() => TurnTo(currentArenaIndex - 1);

    private void OnPVPClicked()
    {
        // A click during a slide ends it, so the player sees the card whose arena is about to be
        // checked.
        SettleStrip();
        var save = SaveManager.Instance;
        var card = arenaContainers[currentArenaIndex];
        // An arena must be unlocked and the deck full before anything is changed. Each failed
        // check only shows a message. The arena is then stored counted from 0, unlike ArenaId.
        if (card.Progress is not { isUnlocked: true } progress)
        {
            MessagePopup.Tell($"This arena unlocks at level {card.ArenaId}");
            return;
        }

        if (save.GetDeckSize() < DeckData.FullSize)
        {
            MessagePopup.Tell("You need to add units to your deck!");
            return;
        }

        (save.CurrentArena, save.CurrentArenaLevel) = (currentArenaIndex, progress.LevelToPlay);
        UIManager.Required.ShowPopup<LoadingScreen>(PanelKeys.Loading);
        StartRoutine(LoadGameScene());
        Analytics.GameStarted($"Arena: {currentArenaIndex}, Level: {progress.LevelToPlay}");
    }

    private void TurnTo(int index)
    {
        // Steps beyond either end are ignored. Select also disables the arrow that would lead
        // there.
        if (index < 0 || index >= arenas.Count)
        {
            return;
        }

        Select(index);
        // Two slides at once would pull the strip in different directions. The new one sets out
        // from wherever the old one stopped.
        slide?.Stop();
        slide = StartRoutine(BringArenaIntoView(index));
    }

    private void Select(int index)
    {
        currentArenaIndex = index;
        // With three arenas, index 0 disables the left arrow and index 2 the right one; index 1
        // leaves both on.
        previousArenaButton.Interactable = index > 0;
        nextArenaButton.Interactable = index < arenas.Count - 1;
    }

    /// <summary>Ends any slide on its card, so that the card in view is the one that Play starts.</summary>
    private void SettleStrip()
    {
        slide?.Stop();
        arenaContainer.AnchoredPosition = StripPosition(currentArenaIndex);
    }

    private IEnumerator<Wait> BringArenaIntoView(int index)
    {
        var (start, target) = (arenaContainer.AnchoredPosition, StripPosition(index));
        // Starts at one frame's time, so the strip moves at once. With a duration of 2, a timer of
        // 0.5 puts it a quarter of the way. A duration of 0 skips the loop and jumps to the
        // target.
        for (var timer = Clock.DeltaTime; timer < arenaSlideDuration; timer += Clock.DeltaTime)
        {
            arenaContainer.AnchoredPosition = Vector2.Lerp(start, target, timer / arenaSlideDuration);
            yield return Wait.NextFrame;
        }

        // The loop ends before the fraction reaches 1, so the exact position is set here.
        arenaContainer.AnchoredPosition = target;
    }
}
