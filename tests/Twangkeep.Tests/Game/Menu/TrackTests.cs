/*
 * Tests the track of global upgrades by opening it from the menu and tapping its buy buttons.
 * Coins and earlier purchases are set through the callback given to Resume, and results are
 * compared in the rows as well as in the save on disk. The number of upgrades already bought
 * decides which row is for sale next.
 */
using Twangkeep.Game.Menu.Profile;
using Twangkeep.Game.Menu.Track;
using Twangkeep.Game.Save.Records;
using Twangkeep.Platform;
using Twangkeep.Platform.Input;
using Twangkeep.Platform.Rendering;

namespace Twangkeep.Tests.Game.Menu;

public sealed class TrackTests : MenuTest
{
    private static BounceUpgradePopupMainMenu Track => The<BounceUpgradePopupMainMenu>();

    [Fact]
    public void Rows_are_bought_in_order_while_the_coins_last()
    {
        // Pays for row 0 (100) and row 1 (150) and leaves 199, one coin short of the 200 for row
        // 2.
        Resume(save => save.currency.coins = 100 + 150 + 199);
        // Reopening the popup must not make a row sell twice, and row 1 is refused while row 0 is
        // unsold.
        Tap("Upgrades", "Close Upgrades", "Upgrades", "Buy Row 1");
        Assert.Empty(OnDisk.globalUpgrades);

        Tap("Buy Row 0", "Buy Row 1", "Buy Row 2");

        Assert.Equal(
            Track.perkOptions.Take(2).Select(perk => (perk.statType, perk.modifierType, (float)perk.value)),
            OnDisk.globalUpgrades.Select(bought => (bought.statType, bought.modifierType, bought.value)));
        Assert.Equal((199, "199"), (OnDisk.currency.coins, The<MainMenuResourcesDisplay>().coinsText.Text));
        Assert.Equal([true, true, false], Track.Rows.Take(3).Select(row => row.purchasedCheckIcon.IsActive));
        Assert.Equal([false, false, true], Track.Rows.Take(3).Select(row => row.purchaseButton.SceneObject.IsActive));
        var current = Assert.Single(Track.Rows, row => row.lightEffect.SceneObject.IsActive);
        Assert.Equal(("200", Color.Red), (current.costText.Text, current.costText.Color));
        // Rows 1, 2 and 3 show the three states side by side: bought, for sale, and still to come.
        Assert.Equal(
            [current.purchasedColor, current.currentColor, current.nextColor],
            Track.Rows.Take(1..4).Select(row => row.bubbleBG.Color));
        var perk = Track.perkOptions[2];
        Assert.Equal(
            $"<color=#1EB7FD><size=48>{perk.perkName}</size></color>\n"
                + $"<color=#FFD700><size=48><b>+{perk.value}%</b></size></color>\n",
            current.infoText.Text);
    }

    [Fact]
    public void No_write_holds_the_price_without_the_upgrade()
    {
        Resume();
        Tap("Upgrades");
        int? coinsOnDiskOncePaid = null;
        // Replaces the row's callback with one that reads the file at the moment of payment. It
        // must still find 3000 there; 2900 may appear only once the tap is fully handled. The
        // variable would stay null if the callback did not run.
        Track.Rows[0].Initialize(Track.GetPerkSO(0), 0, false, true, 100, () => coinsOnDiskOncePaid = OnDisk.currency.coins);

        Tap("Buy Row 0");

        Assert.Equal((3000, 2900), (coinsOnDiskOncePaid, OnDisk.currency.coins));
    }

    [Fact]
    public void The_top_row_is_reached_by_scrolling_and_ends_the_track()
    {
        Resume(save =>
        {
            // Exactly the price of row 199: prices start at 100 and rise by 50 a row, so 100 + 199
            // × 50 = 10050.
            save.currency.coins = 10050;
            // With 199 upgrades owned, the last of the 200 rows is next. Their content does not
            // matter here, just their count.
            save.globalUpgrades = [.. Enumerable.Repeat(new GlobalUpgradeSaveData(), 199)];
        });
        Tap("Upgrades");
        // The wheel acts on what lies under the pointer, so the pointer has to be moved first.
        InputQueue.MovePointer(Track.scrollView.RectTransform.ScreenArea.Center);
        InputQueue.TurnWheel(300);
        RunSeconds(1);

        Tap("Buy Row 199");

        Assert.Equal((0, 200), (OnDisk.currency.coins, OnDisk.globalUpgrades.Count));
        Assert.Equal(0, Track.scrollView.VerticalPosition);
        Assert.All(Track.Rows, row => Assert.False(row.purchaseButton.IsUsable || row.lightEffect.SceneObject.IsActive));
    }

    [Fact]
    public void Rows_out_of_view_are_not_drawn()
    {
        Resume();
        Tap("Upgrades");
        RunSeconds(0.3f);
        var picture = new DrawList();
        GameLoop.Draw(picture);

        // Counts the perk icons actually drawn. The upper bound shows that rows out of view are
        // skipped, and the lower one keeps an empty picture from passing.
        Assert.InRange(picture.Quads.ToArray().Count(quad => Track.perkOptions.Any(perk => perk.icon == quad.Sprite)), 5, 10);
    }
}
