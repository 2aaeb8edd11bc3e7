using System.Text.Json;
using Twangkeep.Content.Loading;
using Twangkeep.Game.Battle.Waves;
using Twangkeep.Game.Save.Records;

namespace Twangkeep.Playtest.Commands;

/// <summary>Runs the generator and writes the wave sets that the game ships.</summary>
public static class WavesCommand
{
    /// <summary>Relative to the root of the repository.</summary>
    public const string ShippedFolder = "src/Twangkeep.Content/data/waves";

    /// <summary>The boss comes at half the count: as the second enemy, it meets the heroes before they have massed.</summary>
    private const int FewestEnemies = 4;
    private const int MostEnemies = 5;

    public static object Run(string folder)
    {
        if (!Directory.Exists(folder))
        {
            throw new UsageException($"There is no folder {folder}. Run this from the root of the repository, or give --out.");
        }

        using var sandbox = new Sandbox(seed: 0);
        var sets = Generate();
        foreach (var set in sets)
        {
            File.WriteAllText(Path.Combine(folder, GameAssets.FileName(set.Name)), ToJson(set) + '\n');
        }

        return new { Sets = sets.Count, Waves = sets.Sum(set => set.waves.Count), sandbox.Errors };
    }

    public static List<WaveSetData> Generate()
    {
        var sets = new WaveGeneratorTierList
        {
            arenasToGenerate = ArenaProgressData.ArenaCount,
            enemyTierList = GameAssets.Require<EnemyTierListData>(GameAssets.TierList),
            baseEnemyCount = FewestEnemies,
            maxEnemyCount = MostEnemies,
        }.GenerateAllArenas();

        for (var i = 0; i < sets.Count; i++)
        {
            sets[i].Name = GameAssets.WaveSetName(i);
        }

        return sets;
    }

    public static string ToJson(WaveSetData set) => JsonSerializer.Serialize(set, AssetJson.Default.WaveSetData);
}
