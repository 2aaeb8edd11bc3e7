using Twangkeep.Game.Battle.Match.Perks;
using Twangkeep.Game.Save;
using Twangkeep.Game.UI;
using Twangkeep.Platform.Widgets;
using Twangkeep.Platform.Widgets.Scrolling;

namespace Twangkeep.Game.Menu.Track;

/// <summary>The upgrade track: a ladder of bonuses for all heroes, bought with coins strictly from the bottom up.</summary>
public sealed class BounceUpgradePopupMainMenu : Popup
{
    public const int INITIAL_ITEM_COUNT = 200;
    public const int BASE_COST = 100;
    public const int COST_INCREMENT = 50;

    public required ScrollView scrollView;
    public required Template<PerkItemMainMenu> perkItemTemplate;

    /// <summary>The rows repeat these in turn.</summary>
    public required List<GlobalPerkSO> perkOptions;

    private readonly PerkItemMainMenu[] rows = new PerkItemMainMenu[INITIAL_ITEM_COUNT];
    private int _currentIndex;

    /// <summary>From the bottom of the ladder to its top.</summary>
    public IReadOnlyList<PerkItemMainMenu> Rows => rows;

    public override void Show(float fadeDuration)
    {
        base.Show(fadeDuration);
        PopulateList();
    }

    public GlobalPerkSO GetPerkSO(int idx) => perkOptions[idx % perkOptions.Count];

    /// <summary>Hands over what the row's price, which has been paid, buys.</summary>
    public void TryPurchase(int index)
    {
        if (index != _currentIndex)
        {
            Log.Info("You can only purchase the next upgrade.");
            return;
        }

        var perk = GetPerkSO(index);
        SaveManager.Instance.AddGlobalUpgrade(perk.statType, perk.modifierType, perk.value);
        PopulateList();
    }

    // Making this many rows takes longer than a frame, so they come with the scene and are only refilled from then on.
    protected override void OnStart()
    {
        base.OnStart();
        for (var i = rows.Length - 1; i >= 0; i--)
        {
            rows[i] = perkItemTemplate.Create(scrollView.Content);
            rows[i].purchaseButton.SceneObject.Name = $"Buy Row {i}";
        }

        PopulateList();
    }

    private void PopulateList()
    {
        _currentIndex = SaveManager.Instance.GetTotalUpgradeCount();
        foreach (var (i, row) in rows.Index())
        {
            var cost = BASE_COST + COST_INCREMENT * i;
            row.Initialize(GetPerkSO(i), i, i < _currentIndex, i == _currentIndex, cost, () => TryPurchase(i));
        }

        Canvas.UpdateLayout();
        scrollView.VerticalPosition = 0;
    }
}
