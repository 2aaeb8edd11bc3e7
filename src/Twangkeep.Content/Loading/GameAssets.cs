using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Twangkeep.Content.Templates.Fighters;
using Twangkeep.Game.Battle.Waves;
using Twangkeep.Game.Foundation;
using Twangkeep.Game.Save.Records;
using Twangkeep.Game.Stats;
using Twangkeep.Platform.Storage;

namespace Twangkeep.Content.Loading;

/// <summary>
/// Where each kind of asset lies under <c>data/</c>. An asset's file is its name in lower case with dashes, so
/// "Unit Database" is <c>unit-database.json</c>. A broken file fails its load with the file's name in the message.
/// </summary>
public static class GameAssets
{
    public const string TierList = "Enemy Tier List";

    public static void Register()
    {
        Assets.Register(FighterTemplates.Find);
        Assets.Register(name => Read("units", name, AssetJson.Default.UnitStatsSo));
        Assets.Register(name => Read("perks", name, AssetJson.Default.GlobalPerkSO));
        Assets.Register(name => Read("ropes", name, AssetJson.Default.RopeSo));
        Assets.Register(name => Read("arenas", name, AssetJson.Default.Arena));
        Assets.Register(name => Read("waves", name, AssetJson.Default.WaveSetData));
        Assets.Register(name => ReadList<UnitStatsSo>(name) is { } units ? new UnitDatabase { allUnits = units } : null);
        Assets.Register(name =>
            ReadList<UnitStatsSo>(name) is { } units ? new EnemyTierListData { enemiesOrderedByStrength = units } : null);
    }

    public static T Require<T>(string name)
        where T : class =>
        Assets.Load<T>(name) ?? throw new InvalidDataException($"There is no {typeof(T).Name} named '{name}'.");

    /// <summary>The assets that a file of names, such as <c>data/match-perks.json</c>, lists.</summary>
    public static List<T> RequireList<T>(string name)
        where T : class => ReadList<T>(name) ?? throw new InvalidDataException($"There is no list named '{name}'.");

    /// <param name="index">The level plus four times the arena, both counted from 0.</param>
    public static string WaveSetName(int index) =>
        $"Arena {index / ArenaProgressData.LevelCount + 1} Level {index % ArenaProgressData.LevelCount + 1}";

    public static string FileName(string assetName) => assetName.ToLowerInvariant().Replace(' ', '-') + ".json";

    private static T? Read<T>(string folder, string name, JsonTypeInfo<T> type)
        where T : ConfigAsset
    {
        var asset = ReadFile($"data/{folder}/{FileName(name)}", stream => JsonSerializer.Deserialize(stream, type));
        asset?.Name = name;
        return asset;
    }

    private static List<T>? ReadList<T>(string name)
        where T : class => ReadFile(
            $"data/{FileName(name)}",
            stream => JsonSerializer.Deserialize(stream, AssetJson.Default.ListString)?.ConvertAll(Require<T>));

    private static T? ReadFile<T>(string path, Func<Stream, T?> parse)
        where T : class
    {
        if (!Assets.Files.Exists(path))
        {
            return null;
        }

        try
        {
            using var stream = Assets.Files.Open(path);
            return parse(stream) ?? throw new InvalidDataException("The file holds nothing.");
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException or FileNotFoundException)
        {
            throw new InvalidDataException($"{path}: {exception.Message}", exception);
        }
    }
}
