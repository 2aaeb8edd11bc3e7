namespace Twangkeep.Game.Save.Records;

/// <summary>The whole player state. Field names and their order, here and in every record below, are the file format.</summary>
public sealed class GameData
{
    public AccountData account = new();
    public CurrencyData currency = new();
    public DeckData Deck = new();
    public List<UnitMetaData> units = [];
    public List<GlobalUpgradeSaveData> globalUpgrades = [];
    public LeagueData leagueData = new();
    public List<ArenaProgressData> arenaProgress = [];

    /// <param name="arenaId">Counted from 1.</param>
    public ArenaProgressData? FindArena(int arenaId) => arenaProgress.Find(arena => arena.arenaId == arenaId);
}
