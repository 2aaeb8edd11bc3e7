using System.Text.Json.Serialization;

namespace Twangkeep.Game.Save.Records;

public sealed class ArenaProgressData
{
    public const int ArenaCount = 7;
    public const int LevelCount = 4;
    public const int LastLevel = LevelCount - 1;

    /// <summary>Counted from 1.</summary>
    public int arenaId;

    public bool isUnlocked;

    /// <summary>Levels won, and so the level to play next; <see cref="LevelCount"/> when all are won.</summary>
    public int currentLevel = -1;

    [JsonIgnore]
    public bool isCompleted => currentLevel >= LastLevel;

    /// <summary>The level that Play starts, counted from 0. A finished arena replays its last.</summary>
    [JsonIgnore]
    public int LevelToPlay => Math.Clamp(currentLevel, 0, LastLevel);
}
