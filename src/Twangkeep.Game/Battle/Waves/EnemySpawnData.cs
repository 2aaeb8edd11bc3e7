namespace Twangkeep.Game.Battle.Waves;

public sealed class EnemySpawnData
{
    public Template? enemyTemplate;

    /// <summary>Copies in each cycle of the wave.</summary>
    public int count = 1;

    /// <summary>The entry's share of the draws in loop mode.</summary>
    public float weight = 1;
}
