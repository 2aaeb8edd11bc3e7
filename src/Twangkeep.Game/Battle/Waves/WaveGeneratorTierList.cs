using Twangkeep.Game.Stats;

namespace Twangkeep.Game.Battle.Waves;

/// <summary>
/// An authoring tool: works out a campaign of wave sets from a window of four enemy tiers that slides from the weakest in
/// the first arena to the strongest in the last. The game plays stored sets and never runs it.
/// </summary>
public sealed class WaveGeneratorTierList : Component
{
    private const int WindowSize = 4;
    private const int WavesPerNewKind = 4;

    public EnemyTierListData? enemyTierList;
    public int arenasToGenerate = 7;
    public int levelsPerArena = 4;
    public int wavesPerLevel = 8;
    public int wavesPerWaveSet = 8;
    public int baseEnemyCount = 5;
    public int maxEnemyCount = 25;

    private int WavesPerArena => levelsPerArena * wavesPerLevel;

    /// <summary>The sets in the order in which the wave controller looks them up; storing them is up to the caller.</summary>
    public List<WaveSetData> GenerateAllArenas()
    {
        if (enemyTierList is not { enemiesOrderedByStrength.Count: > 0 })
        {
            Log.Error("Enemy tier list boş!");
            return [];
        }

        var totalWaves = arenasToGenerate * WavesPerArena;
        var setCount = (int)MathF.Ceiling((float)totalWaves / wavesPerWaveSet);
        List<WaveSetData> sets = [.. Enumerable.Range(0, setCount).Select(index => GenerateWaveSet(index, totalWaves))];
        Log.Info($"✔ {setCount} adet wave set oluşturuldu (toplam {totalWaves} wave).");
        return sets;
    }

    public WaveSetData GenerateWaveSet(int waveSetIndex, int totalWaves)
    {
        var first = waveSetIndex * wavesPerWaveSet;
        var waveSet = new WaveSetData { arenaIndex = WavesPerArena == 0 ? 0 : first / WavesPerArena };
        var window = TierWindow(waveSet.arenaIndex);
        for (var wave = first; wave < Math.Min(first + wavesPerWaveSet, totalWaves); wave++)
        {
            waveSet.waves.Add(GenerateWave(wave, window));
        }

        return waveSet;
    }

    /// <summary>Does nothing: the game's own assets are read-only.</summary>
    public void SaveWaveSet(WaveSetData waveSet, int waveSetIndex)
    {
    }

    /// <summary>One entry a tier, in the pool's order, with counts that differ by one at most.</summary>
    private static List<EnemySpawnData> ShareOut(int count, List<UnitStatsSo> pool) =>
    [
        .. Enumerable.Range(0, count)
            .CountBy(enemy => (int)((float)enemy / count * pool.Count))
            .Select(block => new EnemySpawnData { enemyTemplate = pool[block.Key].unitTemplate, count = block.Value }),
    ];

    private List<UnitStatsSo> TierWindow(int arena)
    {
        var tiers = enemyTierList?.enemiesOrderedByStrength ?? [];
        var lastStart = Math.Max(tiers.Count - WindowSize, 0);
        var progress = arenasToGenerate > 1 ? (float)arena / (arenasToGenerate - 1) : 0;
        return [.. tiers.Skip(Math.Clamp((int)(progress * lastStart), 0, lastStart)).Take(WindowSize)];
    }

    /// <param name="index">Counted from 0 across the whole campaign.</param>
    private WaveData GenerateWave(int index, List<UnitStatsSo> window)
    {
        var arena = index / WavesPerArena;
        var level = index % WavesPerArena / wavesPerLevel + 1;
        var number = index % wavesPerLevel + 1;
        var poolSize = Math.Min(index / WavesPerNewKind + 1, window.Count);
        var count = Math.Max(baseEnemyCount, Math.Min(baseEnemyCount + index + 2 * arena, maxEnemyCount));
        return new WaveData
        {
            waveName = $"A{arena}-L{level}-Wave {number}",
            delayBeforeWave = 3,
            timeBetweenSpawns = MathF.Max(0.4f, 1.5f - 0.1f * level - 0.05f * arena),
            coinsReward = (arena + level) * 10 + 5 * number + 50,
            enemies = poolSize > 0 ? ShareOut(count, window[..poolSize]) : [],
        };
    }
}
