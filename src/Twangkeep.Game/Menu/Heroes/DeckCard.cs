/*
 * Shows one deck slot, either filled or empty, and handles taking its hero out. Initialize can be
 * called again and again on the same slot with another hero or null. A click removes the hero from
 * the save and then raises OnRemoveFromDeck, on which the owner refills its slots.
 */
using Twangkeep.Game.Save;
using Twangkeep.Game.Stats;
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Game.Menu.Heroes;

/// <summary>One slot of the deck row: a hero with the button that takes it out, or nothing.</summary>
public sealed class DeckCard : Component
{
    public required Image heroImage;
    public required Button removeButton;
    public required SceneObject emptyStateVisual;

    public event Action? OnRemoveFromDeck;

    public UnitStatsSo? Hero { get; private set; }

    public void Initialize(UnitStatsSo? unitStats)
    {
        Hero = unitStats;
        heroImage.SceneObject.SetActive(unitStats is not null);
        removeButton.SceneObject.SetActive(unitStats is not null);
        emptyStateVisual.SetActive(unitStats is null);
        if (unitStats is null)
        {
            return;
        }

        heroImage.Sprite = unitStats.icon;
        removeButton.SceneObject.Name = "Remove " + unitStats.unitName;
        // A slot is refilled after each deck change. Without this, a click would also remove the
        // heroes that the slot held before.
        removeButton.Clicked.RemoveAll();
        removeButton.Clicked.Add(() => Remove(unitStats));
    }

    protected override void OnDestroy() => removeButton.Clicked.RemoveAll();

    private void Remove(UnitStatsSo hero)
    {
        // The save must change before the event, because DeckDisplay reads the deck from it in
        // reply.
        SaveManager.Instance.RemoveFromDeck(hero.Id);
        OnRemoveFromDeck?.Invoke();
    }
}
