/*
 * Shows one global perk and turns a click into a modifier for the match. GlobalPerksPopup deals a
 * perk through Initialize, again at each reroll, and passes the callback to run on a pick. The
 * click first adds the modifier to CurrentGlobalPerks and then runs the callback, which records
 * the purchase and starts the next wave.
 */
using Twangkeep.Game.Stats;
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Game.Battle.Match.Perks;

/// <summary>One card of the global perk choice. A click on it is the pick.</summary>
public sealed class GlobalPerk : Component
{
    public required Label nameText;
    public required Label descriptionText;
    public required Image iconImage;
    public required Button upgradeButton;

    private Action<GlobalPerkSO>? onClick;

    public GlobalPerkSO? Perk { get; private set; }

    public void Initialize(GlobalPerkSO globalPerkSo, Action<GlobalPerkSO> onClick)
    {
        Perk = globalPerkSo;
        Log.Info("Global Perk Initialize");
        iconImage.Sprite = globalPerkSo.icon;
        nameText.Text = globalPerkSo.Name;
        descriptionText.Text = globalPerkSo.description;
        upgradeButton.Clicked.AddOnce(OnUpgradeButtonClicked);
        this.onClick = onClick;
    }

    /// <summary>
    /// Called when the popup hides, so that a later click cannot start another wave through the old
    /// callback.
    /// </summary>
    public void RemoveListener() => onClick = null;

    protected override void OnDisable() => upgradeButton.Clicked.RemoveAll();

    private void OnUpgradeButtonClicked()
    {
        // Inside a PerkPopup, clicks in the first half second are ignored. A card without such a
        // parent yields null, which is not false, so its clicks count at once.
        if (Perk is not null && SceneObject.GetInParents<PerkPopup>()?.TakesPicks != false)
        {
            CurrentGlobalPerks.Required.AddStatModifier(new StatModifier(Perk.statType, ModifierType.Percentage, Perk.value));
            onClick?.Invoke(Perk);
        }
    }
}
