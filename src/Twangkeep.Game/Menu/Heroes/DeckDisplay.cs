/*
 * Keeps a fixed row of DeckCard slots in step with the deck in the save. InitializeDeckSlots
 * builds the row and must run before UpdateDeckDisplay has anything to fill. When a slot reports a
 * removal, the row is refilled from the save and OnDeckChanged passes the news on to the screen.
 */
using Twangkeep.Game.Save;
using Twangkeep.Game.Stats;

namespace Twangkeep.Game.Menu.Heroes;

/// <summary>The row of slots that shows the saved deck in its order.</summary>
public sealed class DeckDisplay : Component
{
    public required Transform deckContainer;
    public required Template<DeckCard> deckCardTemplate;
    public int maxDeckSize = 4;
    public readonly List<DeckCard> deckCards = [];

    /// <summary>A hero was taken out through one of the slots.</summary>
    public event Action? OnDeckChanged;

    public UpgradeScreen? UpgradeScreen { get; private set; }

    public void SetUpgradeScreen(UpgradeScreen upgradeScreen) => UpgradeScreen = upgradeScreen;

    public void InitializeDeckSlots()
    {
        // Slots that are already destroyed are skipped. The live ones are released before they go,
        // so that they can no longer call back.
        foreach (var slot in deckCards.Where(slot => slot.IsAlive))
        {
            slot.OnRemoveFromDeck -= OnCardRemoved;
            slot.SceneObject.Destroy();
        }

        deckCards.Clear();
        while (deckCards.Count < maxDeckSize)
        {
            var slot = deckCardTemplate.Create(deckContainer);
            slot.OnRemoveFromDeck += OnCardRemoved;
            deckCards.Add(slot);
        }

        UpdateDeckDisplay();
    }

    public void UpdateDeckDisplay()
    {
        var ids = SaveManager.Instance.GetDeckUnitIds();
        // Slots are matched to ids by position. With two ids and four slots, slots 0 and 1 get
        // heroes and slots 2 and 3 get null, which shows them empty.
        foreach (var (index, slot) in deckCards.Index())
        {
            slot.Initialize(index < ids.Count ? UnitDatabase.Required.GetUnitById(ids[index]) : null);
        }
    }

    protected override void OnDestroy() => deckCards.ForEach(slot => slot.OnRemoveFromDeck -= OnCardRemoved);

    private void OnCardRemoved()
    {
        // The row is refilled first, so that listeners find it already showing the new deck.
        UpdateDeckDisplay();
        OnDeckChanged?.Invoke();
    }
}
