namespace Twangkeep.Game.Battle.Waves;

/// <summary>What comes after the last wave in loop mode: enemies of the whole set by weight, the sooner the larger the set.</summary>
public sealed class EnemyLoop
{
    private readonly List<EnemySpawnData> allEnemies;

    public EnemyLoop(List<WaveData> waves)
    {
        allEnemies = [.. waves.SelectMany(wave => wave.enemies)];
        var count = allEnemies.Sum(entry => entry.count);
        var secondsForAll = 30 + 90 * Scalar.ClampToUnit((count - 5) / 20f);
        MinSpawnTime = Math.Clamp(1.25f * (secondsForAll / count), 2, 8);
        MaxSpawnTime = Math.Clamp(1.75f * (secondsForAll / count), 3, 10);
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
