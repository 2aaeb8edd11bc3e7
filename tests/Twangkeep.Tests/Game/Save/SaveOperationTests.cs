/*
 * Exercises the SaveManager's operations on coins, gems, heroes, upgrades, arenas and the deck.
 * The constructor starts a manager on a fresh save with 3000 coins, 150 gems and hero "b"
 * unlocked, and the test framework builds a new instance for each case. Most results are read back
 * from disk, which shows that an operation saved its change without a further call.
 */
using Twangkeep.Game.Foundation;
using Twangkeep.Game.Foundation.Events;
using Twangkeep.Game.Save;
using Twangkeep.Game.Stats;

namespace Twangkeep.Tests.Game.Save;

public sealed class SaveOperationTests : SaveTest
{
    private readonly SaveManager save;

    public SaveOperationTests() => save = Start();

    /// <summary>
    /// The tuple is evaluated from left to right, so the file is read after the attempt to pay.
    /// </summary>
    [Theory]
    [InlineData(3000, true, 0), InlineData(3001, false, 3000)]
    public void Coins_can_be_spent_down_to_nothing_but_no_further(int price, bool paid, int left) =>
        Assert.Equal((paid, left), (save.TrySpendCoins(price), OnDisk.currency.coins));

    [Fact]
    public void A_hero_is_unlocked_once_for_gems_that_the_player_has()
    {
        List<string> announced = [];
        EventBus.Subscribe<UnitUnlockedEvent>(unlock => announced.Add(unlock.unitId));

        // In turn: one gem too expensive, bought, already unlocked, and an id that differs in case
        // and so matches no hero even at price 0. Just the second attempt costs gems and raises
        // the event.
        bool[] results =
            [save.TryUnlockUnit("a", 151), save.TryUnlockUnit("a", 50), save.TryUnlockUnit("a", 50), save.TryUnlockUnit("A", 0)];

        Assert.Equal([false, true, false, false], results);
        Assert.Equal(["a"], announced);
        Assert.Equal((100, true), (OnDisk.currency.gems, OnDisk.units[0].isUnlocked));
    }

    [Theory]
    [InlineData(7, 700, 8, 0), InlineData(7, 699, 7, 699), InlineData(8, 5000, 8, 5000)]
    public void An_upgrade_needs_a_next_level_and_its_price(int level, int coins, int newLevel, int coinsLeft)
    {
        (save.GameData.units[1].level, save.GameData.currency.coins) = (level, coins);
        // A refused upgrade need not save, so the edited level and coins go to disk first for the
        // comparison below. units[1] is "b", as the units follow the database order.
        save.SaveGame();

        Assert.Equal(newLevel > level, save.TryUpgradeHero("b"));
        Assert.Equal((newLevel, coinsLeft), (OnDisk.units[1].level, OnDisk.currency.coins));
    }

    [Fact]
    public void A_price_reaches_the_file_only_together_with_what_it_bought()
    {
        save.SaveTogether(() =>
        {
            save.TrySpendCoins(100);
            // Read inside the block: the payment has happened in memory, but its write waits until
            // the block ends.
            Assert.Equal(3000, OnDisk.currency.coins);
            save.AddGlobalUpgrade(StatType.MaxHealth, ModifierType.Percentage, 5);
        });

        Assert.Equal((2900, 1), (OnDisk.currency.coins, OnDisk.globalUpgrades.Count));
    }

    /// <summary>
    /// From level 1, 499 points are too few, while 1500 pay for two levels with nothing left. At
    /// level 100 the remainder is dropped, so experience stays at 0.
    /// </summary>
    [Theory]
    [InlineData(1, 499, 1, 499), InlineData(1, 1500, 3, 0), InlineData(99, 60000, 100, 0), InlineData(100, 70, 100, 0)]
    public void Experience_raises_the_account_level_up_to_the_highest(int level, int gained, int newLevel, int left)
    {
        save.GameData.account.level = level;
        save.AddExperience(gained);

        Assert.Equal((newLevel, left), (save.GameData.account.level, save.GameData.account.experience));
    }

    [Fact]
    public void The_fourth_level_of_an_arena_unlocks_the_next()
    {
        save.CompleteArenaLevel(2);
        Assert.Contains("Arena not unlocked: 2", Infos);

        // The fifth win goes past the end: the level stays at 4 and the next arena remains
        // unlocked.
        for (var wins = 1; wins <= 5; wins++)
        {
            save.CompleteArenaLevel(1);
            var arenas = OnDisk.arenaProgress;
            Assert.Equal((Math.Min(wins, 4), wins >= 4), (arenas[0].currentLevel, arenas[1].isUnlocked));
        }
    }

    [Fact]
    public void The_deck_takes_duplicates_and_gives_up_the_first_of_them()
    {
        save.AddToDeck("a");
        save.AddToDeck("b");
        // The deck goes from b to b, a, b, and removing the first b leaves a, b. Removing the last
        // would have left b, a.
        save.RemoveFromDeck("b");

        Assert.Equal(["a", "b"], OnDisk.Deck.UnitIds);
    }
}
