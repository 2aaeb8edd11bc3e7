namespace Twangkeep.Game.Battle.Waves;

/// <summary>Loop mode's supply after the last wave: the whole set's enemies by weight, faster for a larger set.</summary>
public sealed class EnemyLoop
{
    private readonly List<EnemySpawnData> allEnemies;

    public EnemyLoop(List<WaveData> waves)
    {
        allEnemies = [.. waves.SelectMany(wave => wave.enemies)];
        var count = allEnemies.Sum(entry => entry.count);
        var secondsForAll = 30 + 90 * Scalar.ClampToUnit((count - 5) / 20f);
        var secondsForEach = secondsForAll / count;
        MinSpawnTime = Math.Clamp(1.25f * secondsForEach, 2, 8);
        MaxSpawnTime = Math.Clamp(1.75f * secondsForEach, 3, 10);
    }

    public float MinSpawnTime { get; }

    public float MaxSpawnTime { get; }

    /// <summary>Null when the set holds no enemy.</summary>
    public EnemySpawnData? Draw()
    {
        var drawn = Dice.Between(0, allEnemies.Sum(entry => entry.weight));
        var runningSum = 0f;
        return allEnemies.Find(entry => (runningSum += entry.weight) >= drawn) ?? allEnemies.FirstOrDefault();
    }
}
