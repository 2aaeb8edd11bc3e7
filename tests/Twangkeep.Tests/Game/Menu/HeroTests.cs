/*
 * Plays through the hero roster, the upgrade popup and the deck by tapping the menu. Resume
 * prepares a save and starts the game on it, Tap acts as the player, and the results are read from
 * three places: the widgets, the loaded save and OnDisk, which reads the file again. Comparing
 * them shows that a purchase is both displayed and stored. Hero and Entry look up a hero's fixed
 * data and its saved progress by id.
 */
using System.Globalization;
using Twangkeep.Game.Menu.Heroes;
using Twangkeep.Game.Menu.Profile;
using Twangkeep.Game.Save;
using Twangkeep.Game.Save.Records;
using Twangkeep.Game.Stats;
using Twangkeep.Game.UI;
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Tests.Game.Menu;

public sealed class HeroTests : MenuTest
{
    private static UpgradeScreen Roster => The<UpgradeScreen>();

    private static HeroUpgradePopup Popup => The<HeroUpgradePopup>();

    private static IEnumerable<string?> Slots => World.FindAll<DeckCard>().Select(slot => slot.Hero?.Id);

    private static string? EquipCaption => Popup.addToDeckButton.SceneObject.GetInChildren<Label>()?.Text;

    [Fact]
    public void The_roster_lists_each_hero_once_with_the_deck_first_and_the_locked_last()
    {
        Resume(save =>
        {
            Entry(save, "ranger").isUnlocked = true;
            // The unknown id has to leave its slot empty without moving archer out of the third
            // one.
            save.Deck.UnitIds = ["ranger", "unknown", "archer"];
        });
        // The second tap on the same tab must not list the heroes again.
        Tap("Heroes Tab", "Heroes Tab");

        // Within the deck group the cards keep the roster's own order, so archer precedes ranger
        // although the deck names ranger first.
        Assert.Equal(
            ["archer", "ranger", "squire", "pikeman", "apprentice", "paladin", "valkyrie", "archmage"],
            World.FindAll<HeroUpgradeCard>().Select(card => card.Hero?.Id));
        Assert.Equal(["ranger", null, "archer"], Slots);
    }

    /// <summary>
    /// One gem short, and exactly enough.
    /// </summary>
    [Theory]
    [InlineData(-1), InlineData(0)]
    public void A_hero_unlocks_for_no_less_than_its_price(int spareGems)
    {
        Resume(save => save.currency.gems = Hero("paladin").gemsToUnlock + spareGems);
        Tap("Heroes", "Paladin Card");
        Assert.Equal(("Locked", "Locked", "-"), (Popup.levelText.Text, EquipCaption, Popup.damageText.Text));

        // Equip comes first to show that it does nothing for a locked hero: no notice may appear.
        Tap("Equip", "Unlock");

        var isBought = spareGems >= 0;
        Assert.Null(Notice);
        Assert.Equal(isBought, Entry(OnDisk, "paladin").isUnlocked);
        // Either the whole price is gone, or the balance of one gem less than the price is
        // untouched.
        Assert.Equal(isBought ? 0 : Hero("paladin").gemsToUnlock - 1, OnDisk.currency.gems);
        Assert.Equal($"{OnDisk.currency.gems}", The<MainMenuResourcesDisplay>().gemsText.Text);
        Assert.Equal(isBought ? "Level 1" : "Locked", Popup.levelText.Text);
        Assert.All(Card("Paladin").activeIfLocked, mark => Assert.Equal(!isBought, mark.IsActive));
    }

    [Fact]
    public void An_unlock_whose_gems_have_gone_since_the_popup_opened_is_refused()
    {
        Resume();
        Tap("Heroes", "Apprentice Card");
        // The popup was opened while the gems sufficed, so the balance has to be checked again at
        // the click.
        SaveManager.Instance.GameData.currency.gems = 0;

        Tap("Unlock");

        Assert.Equal(("Not enough gems to unlock this hero.", false), (Notice, Entry(OnDisk, "apprentice").isUnlocked));
    }

    [Fact]
    public void A_click_buys_one_level_which_popup_card_and_header_show_at_once()
    {
        // Enough for two upgrades, and one coin short of the third.
        Resume(save => save.currency.coins = Price(level: 1) + Price(level: 2) + Price(level: 3) - 1);
        Tap("Heroes", "Squire Card");
        // Showing the popup while it is open must not make one click buy twice; the next tap has
        // to end at level 2, not 3.
        UIManager.Required.ShowPopup<Popup>(PanelKeys.HeroUpgrade);

        Tap("Upgrade");
        Assert.Equal((2, "Level 2", "2"), (Entry(OnDisk, "squire").level, Popup.levelText.Text, Card("Squire").levelText.Text));
        Assert.Equal(($"{Price(level: 2)}", Color.White), (Popup.coinsRequiredText.Text, Popup.coinsRequiredText.Color));

        // The first tap reaches level 3 and the second meets a disabled button.
        Tap("Upgrade", "Upgrade");
        Assert.Equal(3, Entry(OnDisk, "squire").level);
        Assert.Equal((Color.Red, false), (Popup.coinsRequiredText.Color, Popup.upgradeButton.Interactable));
        Assert.Equal($"{Price(level: 3) - 1}", The<MainMenuResourcesDisplay>().coinsText.Text);

        // The first entry holds the price of leaving level 1, hence the index level - 1.
        static int Price(int level) => Hero("squire").levelRequirements[level - 1].coinsNeeded;
    }

    [Theory]
    [InlineData("", "."), InlineData("en-US", "."), InlineData("de-DE", ",")]
    public void Stat_lines_compare_two_levels_until_the_top_one_in_the_player_s_culture(string culture, string point)
    {
        // The empty name is the invariant culture. The expected texts take their decimal point
        // from the test data, so they do not depend on the machine's culture.
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        Resume();
        var squire = Hero("squire");
        (squire.baseDamage, squire.attackSpeed, squire.criticalChance, squire.maxLevel) = (20, 1, 5, 2);
        (squire.maxHealth, squire.movementSpeed) = (100, 2);
        // With maxLevel 2 there is one step to buy. Its increases are percentages of the base
        // value: 20 damage plus 50% is 30, and a speed of 2 plus 25% is 2.5. The critical chance
        // differs, as 10 adds only 0.1 and turns 5.0 into 5.1.
        squire.levelRequirements =
        [
            new()
            {
                level = 1, damageIncrease = 50, attackSpeedIncrease = 20, critChanceIncrease = 10, maxHealthIncrease = 30,
                movementSpeedIncrease = 25,
            },
        ];

        Tap("Heroes", "Squire Card");
        Assert.Equal("-> 20 \n<color=green>-> 30</color>", Popup.damageText.Text);
        Assert.Equal($"-> 1{point}0/s \n<color=green>-> 1{point}2/s</color>", Popup.attackSpeedText.Text);
        Assert.Equal($"-> 5{point}0 \n<color=green>-> 5{point}1</color>", Popup.critChanceText.Text);
        Assert.Equal("-> 100 \n<color=green>-> 130</color>", Popup.maxHealthText.Text);
        Assert.Equal($"-> 2{point}0 \n<color=green>-> 2{point}5</color>", Popup.moveSpeedText.Text);

        Tap("Upgrade");
        // At the top level there is nothing left to compare, so the arrows and the second value
        // disappear.
        Assert.Equal(("30", $"1{point}2/s"), (Popup.damageText.Text, Popup.attackSpeedText.Text));
        Assert.Equal(("130", $"2{point}5"), (Popup.maxHealthText.Text, Popup.moveSpeedText.Text));

        // Cultures differ, and so do their versions, in the space before the percent sign.
        Assert.Matches(@"^5\s?%$", Popup.critChanceText.Text);
        Assert.False(Popup.upgradeButtonContainer.IsActive);
    }

    [Fact]
    public void A_full_deck_takes_a_hero_only_after_another_has_left()
    {
        // A new save's deck already holds three heroes, so ranger is unlocked but has no slot.
        Resume(save => Entry(save, "ranger").isUnlocked = true);
        Tap("Heroes", "Ranger Card", "Equip");
        Assert.Equal(("Deck is full! Remove a unit first.", "EQUIP"), (Notice, EquipCaption));

        Tap("OK", "Close Hero", "Remove Squire", "Remove Archer");
        // Pikeman moves up from the third slot, because the remaining heroes close the gaps.
        Assert.Equal(["pikeman", null, null], Slots);
        Assert.Equal("Deck: 1/3", Roster.deckSizeText.Text);

        // The second tap on Equip must not add ranger again.
        Tap("Ranger Card", "Equip", "Equip");
        Assert.Equal(["pikeman", "ranger", null], Slots);
        Assert.Equal(("Deck: 2/3", "EQUIPPED"), (Roster.deckSizeText.Text, EquipCaption));
        Assert.Equal(["pikeman", "ranger"], OnDisk.Deck.UnitIds);
    }

    /// <summary>
    /// Single fails the test if the id is missing or occurs twice.
    /// </summary>
    private static UnitStatsSo Hero(string id) => UnitDatabase.Required.allUnits.Single(hero => hero.Id == id);

    private static UnitMetaData Entry(GameData save, string id) => save.units.Single(unit => unit.unitId == id);

    private static HeroUpgradeCard Card(string name) => Named(name + " Card").SceneObject.Require<HeroUpgradeCard>();
}
