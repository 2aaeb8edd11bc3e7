using Twangkeep.Platform.Widgets;

namespace Twangkeep.Game.Battle.Match.Perks;

/// <summary>The choice of a bonus for all later heroes of the match. Rerolls are free, and a perk can be picked twice.</summary>
public sealed class GlobalPerksPopup : PerkPopup
{
    public required Button rerollButton;

    /// <summary>The pool.</summary>
    public List<GlobalPerkSO> globalPerk = [];

    /// <summary>The cards.</summary>
    public List<GlobalPerk> globalPerkList = [];

    public List<GlobalPerkSO> purchasedPerkList = [];

    /// <summary>Disabled until a pick fills them; picks beyond the last go without an icon.</summary>
    public List<Image> purchasedPerkIcons = [];

    public override void OpenPerkPanel() =>
        Deal(globalPerkList, globalPerk, (card, perk) => card.Initialize(perk, OnSelectedPerkHandler));

    public override void Hide(float fadeDuration)
    {
        base.Hide(fadeDuration);
        globalPerkList.ForEach(card => card.RemoveListener());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        rerollButton.Clicked.Add(OnRerollClicked);
    }

    protected override void OnDisable() => rerollButton.Clicked.Remove(OnRerollClicked);

    private void OnRerollClicked() => OpenPerkPanel();

    private void OnSelectedPerkHandler(GlobalPerkSO purchased)
    {
        if (purchasedPerkIcons.ElementAtOrDefault(purchasedPerkList.Count) is { } icon)
        {
            (icon.Sprite, icon.Enabled) = (purchased.icon, true);
        }

        purchasedPerkList.Add(purchased);
        MarchOn();
    }
}
