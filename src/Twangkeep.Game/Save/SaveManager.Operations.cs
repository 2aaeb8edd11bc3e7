/*
 * Reads and changes the loaded GameData for the rest of the game: account, currency, units, deck,
 * arenas and global upgrades. Changes are made in memory first and then written by SaveGame;
 * operations that can be refused check their conditions before they touch anything. Coins and gems
 * share TrySpend and Add, which take the balance by reference and also refresh the menu header.
 */
using Twangkeep.Game.Foundation;
using Twangkeep.Game.Foundation.Events;
using Twangkeep.Game.Menu.Profile;
using Twangkeep.Game.Save.Records;
using Twangkeep.Game.Stats;

namespace Twangkeep.Game.Save;

// Every change but AddTrophies is in the file when its operation returns.
public sealed partial class SaveManager
{
    private const int ExperiencePerLevel = 500;

    /// <summary>
    /// The price of leaving a level, not a running total: 500 from level 1 to 2, then 1000 from 2
    /// to 3.
    /// </summary>
    public int XPNeededForLevel(int level) => level * ExperiencePerLevel;

    public bool TrySpendCoins(int amount) => TrySpend(ref GameData.currency.coins, amount);

    public bool TrySpendGems(int amount) => TrySpend(ref GameData.currency.gems, amount);

    public void AddCoins(int amount) => Add(ref GameData.currency.coins, amount);

    public void AddGems(int amount) => Add(ref GameData.currency.gems, amount);

    public void UpdateUsername(string newUsername)
    {
        GameData.account.username = newUsername;
        SaveGame();
    }

    public void SetProfilePicture(int pictureId)
    {
        GameData.account.selectedProfilePicture = pictureId;
        SaveGame();
    }

    public void CompleteTutorial()
    {
        GameData.account.hasCompletedTutorial = true;
        SaveGame();
    }

    public void AddExperience(int amount)
    {
        var account = GameData.account;
        if (account.level >= maxLevel)
        {
            return;
        }

        account.experience += amount;
        // One gain can pass several levels. At level 1 with nothing banked, 1600 points pay 500
        // and then 1000, which leaves level 3 with 100, if maxLevel allows it.
        while (account.level < maxLevel && account.experience >= XPNeededForLevel(account.level))
        {
            account.experience -= XPNeededForLevel(account.level);
            account.level++;
        }

        if (account.level >= maxLevel)
        {
            // Points left over at the top level are dropped, and the early return above ignores
            // later gains.
            account.experience = 0;
        }

        SaveGame();
    }

    /// <summary>
    /// Stays in memory until another operation calls SaveGame, which suits callers that save
    /// afterwards themselves.
    /// </summary>
    public void AddTrophies(int trophyAmount) => GameData.account.trophies += trophyAmount;

    public UnitMetaData? GetUnitData(string unitId) => GameData.units.Find(unit => unit.unitId == unitId);

    public bool IsUnitUnlocked(string unitId) => GetUnitData(unitId) is { isUnlocked: true };

    public List<string> GetUnlockedUnitIds() => [.. GameData.units.Where(unit => unit.isUnlocked).Select(unit => unit.unitId)];

    /// <summary>Does not refresh the currency header.</summary>
    public bool TryUnlockUnit(string unitId, int gemCost)
    {
        // The pattern refuses a missing record as well as a unit already unlocked, so gems are
        // taken only when UnlockUnit is going to succeed.
        if (GetUnitData(unitId) is not { isUnlocked: false } || GameData.currency.gems < gemCost)
        {
            return false;
        }

        // Not saved here: UnlockUnit's write holds both the payment and the unlock.
        GameData.currency.gems -= gemCost;
        return UnlockUnit(unitId);
    }

    public bool UnlockUnit(string unitId)
    {
        if (GetUnitData(unitId) is not { isUnlocked: false } entry)
        {
            return false;
        }

        entry.isUnlocked = true;
        // Comes after the flag is set, so that listeners asking about the unit find it unlocked.
        EventBus.Publish(new UnitUnlockedEvent(unitId));
        SaveGame();
        return true;
    }

    public bool TryUpgradeHero(string unitId)
    {
        // The requirement is that of the level held now, before the increment. Because the coins
        // are checked here, TrySpendCoins cannot refuse once the level has gone up.
        if (GetUnitData(unitId) is not { } entry
            || UnitDatabase.Required.GetUnitById(unitId)?.GetRequirementForLevel(entry.level) is not { } step
            || GameData.currency.coins < step.coinsNeeded)
        {
            return false;
        }

        // The level comes first, so that the payment's write holds both.
        entry.level++;
        return TrySpendCoins(step.coinsNeeded);
    }

    public void AddHeroShards(string unitId, int amount)
    {
        if (GetUnitData(unitId) is { } entry)
        {
            entry.shards += amount;
            SaveGame();
        }
    }

    /// <summary>
    /// Hands out the list itself, not a copy: later deck changes show through it, and changing the
    /// deck while looping over it would break the loop.
    /// </summary>
    public IReadOnlyList<string> GetDeckUnitIds() => GameData.Deck.UnitIds;

    public int GetDeckSize() => GameData.Deck.UnitIds.Count;

    public bool IsDeckUnit(string id) => GameData.Deck.UnitIds.Contains(id);

    public void AddToDeck(string id)
    {
        GameData.Deck.AddToDeck(id);
        SaveGame();
    }

    public void RemoveFromDeck(string id)
    {
        GameData.Deck.RemoveFromDeck(id);
        SaveGame();
    }

    public bool IsArenaUnlocked(int arenaId) => GameData.FindArena(arenaId) is { isUnlocked: true };

    public void CompleteArenaLevel(int arenaId)
    {
        if (GameData.FindArena(arenaId) is not { isUnlocked: true } arena)
        {
            Log.Info("Arena not unlocked: " + arenaId);
            return;
        }

        // The counter stops at LevelCount: a win at 3 makes it 4, which meets the condition below,
        // and further wins leave it at 4.
        if (arena.currentLevel <= ArenaProgressData.LastLevel)
        {
            Log.Info("Arena level completed: " + arenaId);
            arena.currentLevel++;
            Log.Info("Current level: " + arena.currentLevel);
        }

        // The last arena has no successor, so FindArena gives null and nothing more opens. A
        // successor keeps the level count it had.
        if (arena.currentLevel > ArenaProgressData.LastLevel && GameData.FindArena(arenaId + 1) is { } next)
        {
            next.isUnlocked = true;
            Log.Info("Next arena unlocked: " + next.arenaId);
        }

        SaveGame();
    }

    public void UnlockAllArenasAndLevels()
    {
        foreach (var arena in GameData.arenaProgress)
        {
            (arena.isUnlocked, arena.currentLevel) = (true, ArenaProgressData.LevelCount);
        }

        // Max throws on an empty list, so without arena records the current arena stays as it is.
        if (GameData.arenaProgress.Count > 0)
        {
            CurrentArena = GameData.arenaProgress.Max(arena => arena.arenaId);
            CurrentArenaLevel = ArenaProgressData.LevelCount;
        }

        SaveGame();
        Log.Info("Tüm arenalar ve seviyeler açıldı.");
    }

    public IReadOnlyList<GlobalUpgradeSaveData> GetGlobalUpgrades() => GameData.globalUpgrades;

    /// <summary>Also the index of the track's next row.</summary>
    public int GetTotalUpgradeCount() => GameData.globalUpgrades.Count;

    /// <summary>
    /// The level is the number of bought entries for this stat; their values are not added up.
    /// </summary>
    public int GetGlobalUpgradeLevel(StatType statType) => GameData.globalUpgrades.Count(upgrade => upgrade.statType == statType);

    public void AddGlobalUpgrade(StatType statType, ModifierType modifierType, float value)
    {
        GameData.globalUpgrades.Add(new() { statType = statType, modifierType = modifierType, value = value });
        SaveGame();
    }

    private static void RefreshHeader() => MainMenuResourcesDisplay.Instance?.UpdateResources();

    /// <summary>
    /// Returns false with nothing changed or written when the balance is too low. An amount equal
    /// to the balance is accepted and leaves 0.
    /// </summary>
    private bool TrySpend(ref int balance, int amount)
    {
        if (balance < amount)
        {
            return false;
        }

        // Computed as long so that it cannot wrap; a negative amount raises the balance, at most
        // to int.MaxValue.
        balance = int.CreateSaturating((long)balance - amount);
        SaveGame();
        RefreshHeader();
        return true;
    }

    private void Add(ref int balance, int amount)
    {
        // A sum beyond the range stops at its end: 2147483000 plus 1000 gives 2147483647 instead
        // of wrapping to a negative balance.
        balance = int.CreateSaturating((long)balance + amount);
        RefreshHeader();
        SaveGame();
    }
}
