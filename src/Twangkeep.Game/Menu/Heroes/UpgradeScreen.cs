/*
 * Lists all heroes below the current deck and keeps both in step with the save. Show rebuilds the
 * slots and cards from scratch, whereas Refresh only updates those that exist. Deck changes arrive
 * by two ways, both ending in Refresh: the popup publishes OnDeckChangedEvent, and a slot's
 * removal comes through DeckDisplay.OnDeckChanged.
 */
using Twangkeep.Game.Foundation;
using Twangkeep.Game.Foundation.Events;
using Twangkeep.Game.Menu.Shell;
using Twangkeep.Game.Save;
using Twangkeep.Game.Save.Records;
using Twangkeep.Game.Stats;
using Twangkeep.Game.UI;
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Game.Menu.Heroes;

/// <summary>The hero screen: the deck above a card for every hero. The cards keep their order until the next showing.</summary>
public sealed class UpgradeScreen : UIPanel
{
    public required Transform contentParent;
    public required Template<HeroUpgradeCard> heroUpgradeCardTemplate;
    public required Label deckSizeText;
    public required DeckDisplay deckDisplay;
    public readonly List<HeroUpgradeCard> heroUpgradeCards = [];
    public required Button backButton;

    /// <summary>Shows at once, whatever the duration.</summary>
    public override void Show(float fadeDuration)
    {
        base.Show(0);
        backButton.SceneObject.SetActive(true);
        backButton.Clicked.AddOnce(GoBack);
        // Clears the cards of the last showing first, or the roster would be listed twice.
        DestroyCards();
        UpdateDeckSize();
        // The slots must exist before any Refresh, which only fills them.
        deckDisplay.InitializeDeckSlots();
        deckDisplay.SetUpgradeScreen(this);
        // The order is worked out here only, so a card does not jump away when its hero is
        // unlocked or equipped.
        foreach (var hero in RosterOrder())
        {
            var card = heroUpgradeCardTemplate.Create(contentParent);
            card.Initialize(hero);
            heroUpgradeCards.Add(card);
        }
    }

    public override void Hide(float fadeDuration)
    {
        base.Hide(fadeDuration);
        backButton.Clicked.RemoveAll();
    }

    /// <summary>
    /// Both sources are dropped again in OnDisable. A disabled screen does not follow changes, but
    /// Show reads everything anew.
    /// </summary>
    protected override void OnEnable()
    {
        EventBus.Subscribe<OnDeckChangedEvent>(OnDeckCardChanged);
        deckDisplay.OnDeckChanged += Refresh;
    }

    protected override void OnDisable()
    {
        EventBus.Unsubscribe<OnDeckChangedEvent>(OnDeckCardChanged);
        deckDisplay.OnDeckChanged -= Refresh;
    }

    /// <summary>
    /// True sorts before false when descending, so unlocked heroes lead, and among them those in
    /// the deck. The sort is stable: ties keep the database order. Locked A, unlocked B and
    /// equipped C come out as C, B, A.
    /// </summary>
    private static IEnumerable<UnitStatsSo> RosterOrder() => UnitDatabase.Required.allUnits
        .OrderByDescending(hero => SaveManager.Instance.IsUnitUnlocked(hero.Id))
        .ThenByDescending(hero => SaveManager.Instance.IsDeckUnit(hero.Id));

    private void GoBack()
    {
        // Show turns the button on again.
        backButton.SceneObject.SetActive(false);
        MainMenuManager.Required.ShowScreen(PanelKeys.HomeScreen);
    }

    private void OnDeckCardChanged(OnDeckChangedEvent _) => Refresh();

    private void Refresh()
    {
        UpdateDeckSize();
        // After a slot's removal the row is already up to date, but a hero added in the popup
        // reaches the row only through this call.
        deckDisplay.UpdateDeckDisplay();
        RefreshHeroUpgradeCards();
    }

    private void UpdateDeckSize() => deckSizeText.Text = $"Deck: {SaveManager.Instance.GetDeckSize()}/{DeckData.FullSize}";

    private void RefreshHeroUpgradeCards()
    {
        foreach (var card in heroUpgradeCards.Where(card => card.IsAlive))
        {
            card.UpdateDisplay();
        }
    }

    private void DestroyCards()
    {
        heroUpgradeCards.Clear();
        // Destroys everything under the parent, not just the cards made here, so nothing lasting
        // may be placed there.
        foreach (var child in contentParent.Children)
        {
            child.SceneObject.Destroy();
        }
    }
}
