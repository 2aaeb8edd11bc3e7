using Twangkeep.Game.Save;
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Game.Menu;

public static class Prices
{
    /// <summary>Shows the price, in red when the player's coins fall short, and tells whether they suffice.</summary>
    public static bool ShowInCoins(Label label, int price)
    {
        var isAffordable = SaveManager.Instance.GameData.currency.coins >= price;
        (label.Text, label.Color) = ($"{price}", isAffordable ? Color.White : Color.Red);

        // Red digits would drown in the usual dark outline.
        label.OutlineColor = isAffordable ? Label.DefaultOutlineColor : Color.White;
        return isAffordable;
    }
}
