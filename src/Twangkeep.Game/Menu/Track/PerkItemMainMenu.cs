/*
 * Draws one row of the track and sells it. Initialize can run again on the same row, because it
 * sets the whole look anew and replaces the click handler. Colors, light effect, check mark and
 * button follow from the two flags and the price check. A click leads to Buy, which pays first and
 * then runs the callback, both inside one SaveTogether.
 */
using Twangkeep.Game.Battle.Match.Perks;
using Twangkeep.Game.Save;
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Game.Menu.Track;

/// <summary>One row of the upgrade track: bought, the one to buy, or out of reach.</summary>
public sealed class PerkItemMainMenu : Component
{
    public required Image icon;
    public required Label infoText;
    public required Label costText;
    public required Button purchaseButton;
    public required SceneObject purchasedCheckIcon;
    public required Image bubbleBG;
    public required Image iconBG;
    public required Image iconBGBorder;
    public required RectTransform lightEffect;
    public Color purchasedColor;
    public Color purchasedColorDarker;
    public Color currentColor;
    public Color currentColorDarker;
    public Color nextColor;
    public Color nextColorDarker;

    /// <param name="isUnlocked">Marks the one row that can be bought.</param>
    /// <param name="onClick">Completes the purchase once the cost is paid; both reach the save in one write.</param>
    public void Initialize(GlobalPerkSO so, int currentLevel, bool isPurchased, bool isUnlocked, int cost, Action onClick)
    {
        // Purchased wins: if both flags come in true, the row is drawn as bought and gets no click
        // handler.
        var isCurrent = isUnlocked && !isPurchased;
        icon.Sprite = so.icon;
        infoText.Text = $"<color=#1EB7FD><size=48>{so.perkName}</size></color>\n"
            + $"<color=#FFD700><size=48><b>+{so.value}%</b></size></color>\n";

        var (color, darker) = isPurchased ? (purchasedColor, purchasedColorDarker)
            : isCurrent ? (currentColor, currentColorDarker)
            : (nextColor, nextColorDarker);
        (bubbleBG.Color, iconBG.Color, iconBGBorder.Color) = (color, color, darker);
        lightEffect.SceneObject.SetActive(isCurrent);
        purchasedCheckIcon.SetActive(isPurchased);

        var isAffordable = Prices.ShowInCoins(costText, cost);
        purchaseButton.SceneObject.SetActive(!isPurchased);
        // A current row that costs too much keeps its button visible but inactive. Buy checks the
        // balance again, since it can change after the row was drawn.
        purchaseButton.Interactable = isCurrent && isAffordable;
        // Rows are refilled, not recreated. A handler left from an earlier call would make one
        // click run Buy twice.
        purchaseButton.Clicked.RemoveAll();
        if (isCurrent)
        {
            purchaseButton.Clicked.Add(() => Buy(cost, onClick));
        }
    }

    private static void Buy(int cost, Action completePurchase) => SaveManager.Instance.SaveTogether(() =>
    {
        // With too few coins this returns false and takes nothing, and the callback, which grants
        // the upgrade, is skipped.
        if (SaveManager.Instance.TrySpendCoins(cost))
        {
            completePurchase();
        }
    });
}
