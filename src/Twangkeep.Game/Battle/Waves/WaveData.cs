namespace Twangkeep.Game.Battle.Waves;

/// <summary>One wave. Its enemies come in cycles until the cave falls, so their counts set the mix and not the total.</summary>
public sealed class WaveData
{
    public string waveName = "Wave";
    public List<EnemySpawnData> enemies = [];

    /// <summary>Counts only for a first wave that the controller starts by itself.</summary>
    public float delayBeforeWave = 5;

    public float timeBetweenSpawns = 1;
    public int coinsReward = 50;

    public int CountEnemies() => enemies.Sum(entry => entry.count);
}
