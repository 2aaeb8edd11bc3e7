using Twangkeep.Game.Save.Records;
using Twangkeep.Game.Stats;
using Twangkeep.Platform.Storage;

namespace Twangkeep.Game.Save;

/// <summary>
/// Owns the player's state from the first scene to the end of the process. This half loads and writes it; the operations
/// that change it are in the other.
/// </summary>
public sealed partial class SaveManager : Component
{
    public const string SAVE_FILE = "gamedata.json";

    public int startingLevel = 1;
    public int startingExperience;
    public int startingTrophies;
    public int defaultProfilePicture;
    public RankTier startingRank = RankTier.Bronze;
    public int startingCoins = 1000;
    public int startingGems = 50;
    public string[] startingUnits = [];
    public int welcomeCoinsBonus = 2000;
    public int welcomeGemsBonus = 100;
    public int maxLevel = 100;

    /// <summary>The arena of the match to play, counted from 0. Not saved.</summary>
    public int CurrentArena;

    /// <summary>The level of the match to play, counted from 0. Not saved.</summary>
    public int CurrentArenaLevel;

    private static SaveManager? instance;

    private bool unreadableFileIsInTheWay;
    private bool isSavingTogether;
    private bool isSaveOwed;

    public static SaveManager Instance =>
        instance is { IsAlive: true } ? instance : throw new InvalidOperationException("There is no save manager yet.");

    public static string SavePath => DataFolder.PathOf(SAVE_FILE);

    public GameData GameData { get; set; } = new();

    public bool IsFirstTimeSetup { get; set; }

    /// <summary>Rewrites the whole file. A failure is logged, and the state stays in memory for the next save.</summary>
    public void SaveGame()
    {
        if (isSavingTogether)
        {
            isSaveOwed = true;
            return;
        }

        try
        {
            if (unreadableFileIsInTheWay && DataFolder.Exists(SAVE_FILE))
            {
                DataFolder.MoveAside(SAVE_FILE);
            }

            unreadableFileIsInTheWay = false;
            DataFolder.Write(SAVE_FILE, SaveFormat.Write(GameData));
        }
        catch (Exception exception)
        {
            Log.Error("Failed to save game: " + exception.Message);
        }
    }

    /// <summary>Makes one write of several operations, so that the file never holds a price without what it bought.</summary>
    public void SaveTogether(Action changes)
    {
        var isNested = isSavingTogether;
        isSavingTogether = true;
        try
        {
            changes();
        }
        finally
        {
            isSavingTogether = isNested;
            if (isSaveOwed)
            {
                isSaveOwed = false;
                SaveGame();
            }
        }
    }

    protected override void OnCreate()
    {
        // Without the database a good save would look unreadable, so it is left alone.
        if (instance is { IsAlive: true } || UnitDatabase.Instance is null)
        {
            SceneObject.Destroy();
            return;
        }

        instance = this;
        SceneObject.KeepAcrossScenes();
        LoadGame();
    }

    private static UnitMetaData NewEntry(UnitStatsSo unit) => new() { unitId = unit.Id };

    private static List<UnitMetaData> CreateDefaultUnitData() => UnitDatabase.Required.allUnits.ConvertAll(NewEntry);

    private void LoadGame()
    {
        try
        {
            if (DataFolder.Exists(SAVE_FILE))
            {
                GameData = SaveFormat.Read(DataFolder.Read(SAVE_FILE));
                ValidateAndUpdateGameData();
                IsFirstTimeSetup = false;
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Error("Failed to load save file: " + exception.Message);
            unreadableFileIsInTheWay = true;
        }

        GameData = CreateDefaultSave();
        SaveGame();
    }

    /// <summary>Adds the units that are newer than the save. Nothing else is repaired.</summary>
    private void ValidateAndUpdateGameData()
    {
        foreach (var unit in UnitDatabase.Required.allUnits)
        {
            if (GetUnitData(unit.Id) is null)
            {
                GameData.units.Add(NewEntry(unit));
            }
        }
    }

    private GameData CreateDefaultSave()
    {
        IsFirstTimeSetup = true;
        (CurrentArena, CurrentArenaLevel) = (1, 0);
        var today = DateUtils.GetCurrentDate();
        var data = new GameData
        {
            account = new AccountData
            {
                username = $"Player_{Dice.Between(1000, 9999)}",
                level = startingLevel,
                experience = startingExperience,
                trophies = startingTrophies,
                selectedProfilePicture = defaultProfilePicture,
                currentRank = startingRank,
            },
            currency = new CurrencyData { coins = startingCoins + welcomeCoinsBonus, gems = startingGems + welcomeGemsBonus },
            units = CreateDefaultUnitData(),
            leagueData = new LeagueData { seasonEndTime = today.AddDays(1 - today.Day).AddMonths(1) },
        };

        foreach (var id in startingUnits)
        {
            if (data.units.Find(unit => unit.unitId == id) is { } entry)
            {
                entry.isUnlocked = true;
                data.Deck.AddToDeck(id);
            }
        }

        for (var id = 1; id <= ArenaProgressData.ArenaCount; id++)
        {
            data.arenaProgress.Add(new ArenaProgressData { arenaId = id, isUnlocked = id == 1, currentLevel = 0 });
        }

        return data;
    }
}
