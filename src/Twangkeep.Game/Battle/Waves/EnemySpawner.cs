/*
 * Creates enemies from templates at the spawn point and animates their entrance, then makes each
 * one either the last wave's boss or an ordinary enemy whose bonus grows with the wave index. The
 * boss flag and the spawn counter are shared state: SpawnEnemy raises the counter before it asks
 * IsBossDue, and ResetBossStatus clears both when the controller moves on to a next wave. The
 * WaveController on the same scene object supplies the wave's data and is told of the new enemy
 * last; without one there is no boss and no bonus.
 */
using Twangkeep.Game.Battle.Units;
using Twangkeep.Game.Stats;
using Twangkeep.Platform.Effects;
using Twangkeep.Platform.Tweens;

namespace Twangkeep.Game.Battle.Waves;

/// <summary>Lets an enemy pop out of the cave onto the lane, as the last wave's boss or with its wave's bonus.</summary>
public sealed class EnemySpawner : Component
{
    private const float EntranceSeconds = 0.5f;
    private const float JumpHeight = 1;
    private const float JumpLength = 0.5f;
    private const float BossExtraHealth = 200;
    private const float BossExtraDamage = 10;
    private const int BonusHundredthsPerWave = 4;

    public Transform? spawnPoint;
    public bool enableFinalWaveBoss = true;
    public float bossScaleFactor = 2;

    private WaveController? _waveController;
    private bool _hasBossSpawned;
    private int _spawnCounter;

    public event Action? BossAppeared;

    /// <summary>
    /// The counter already includes the enemy being spawned. With 10 enemies in the wave the fifth
    /// becomes the boss; with 1, the integer division gives 0 and the first one does.
    /// </summary>
    private bool IsBossDue =>
        enableFinalWaveBoss
        && !_hasBossSpawned
        && _waveController is { IsLastWave: true }
        && _spawnCounter >= _waveController.GetTotalEnemiesInWave() / 2;

    public void SpawnEnemy(Template? enemyTemplate)
    {
        if (enemyTemplate is null)
        {
            Log.Error("Cannot spawn null enemy prefab");
            return;
        }

        _spawnCounter++;
        var origin = spawnPoint ?? Transform;
        var enemy = enemyTemplate.Create(origin.Position, origin.Rotation);
        // Read once, before CreateBossEnemy sets the flag that turns it false, so the size and the
        // modifiers follow the same answer.
        var isBoss = IsBossDue;
        Enter(enemy.Transform, isBoss ? bossScaleFactor : 1);
        if (isBoss)
        {
            CreateBossEnemy(enemy);
        }
        else
        {
            ApplyWaveModifiers(enemy);
        }

        _waveController?.OnEnemySpawned(enemy);
    }

    public void SpawnEnemyBatch(Template? enemyTemplate, int count)
    {
        for (var i = 0; i < count; i++)
        {
            SpawnEnemy(enemyTemplate);
        }
    }

    public void ResetBossStatus() => (_hasBossSpawned, _spawnCounter) = (false, 0);

    /// <summary>Does nothing: the wave controller keeps track of the enemies.</summary>
    public void RemoveEnemy(Enemy enemy)
    {
    }

    protected override void OnCreate()
    {
        _waveController = SceneObject.Get<WaveController>();
        if (spawnPoint is null)
        {
            spawnPoint = Transform;
            Log.Warning("No spawn point assigned to EnemySpawner. Using the spawner's transform as default.");
        }
    }

    private static void Enter(Transform enemy, float sizeFactor)
    {
        // Taken before the scale is set to zero, because the tween below needs the full size as
        // its target.
        var fullScale = enemy.LocalScale * sizeFactor;
        enemy.LocalScale = Vector2.Zero;
        enemy.ScaleTo(fullScale, EntranceSeconds).Eased(Ease.OutBack);

        var landing = new Vector2(enemy.Position.X - JumpLength, Dice.Between(Unit.LaneFront, Unit.LaneBack));
        enemy.JumpTo(landing, JumpHeight, EntranceSeconds).Eased(Ease.OutQuad);
    }

    private static void Strengthen(SceneObject enemy, ModifierType type, float health, float damage)
    {
        var unit = enemy.Get<Unit>();
        unit?.AddStatModifier(new StatModifier(StatType.MaxHealth, type, health));
        unit?.AddStatModifier(new StatModifier(StatType.BaseDamage, type, damage));
    }

    private void CreateBossEnemy(SceneObject enemy)
    {
        Log.Info("Creating a boss enemy for the final wave!");
        // Only the second part of each offset grows: with a scale factor of 2 the health bar's is
        // tripled and the follow target's doubled.
        enemy.Get<HealthBar>()?.Offset *= new Vector2(1, bossScaleFactor + 1);
        enemy.GetInChildren<FollowTarget>(includeInactive: true)?.Offset *= new Vector2(1, bossScaleFactor);
        Strengthen(enemy, ModifierType.Flat, BossExtraHealth, BossExtraDamage);
        _hasBossSpawned = true;
        BossAppeared?.Invoke();
    }

    /// <summary>The bonus is 0.04 percent points of health a wave, not 4 percent.</summary>
    private void ApplyWaveModifiers(SceneObject enemy)
    {
        if (_waveController is { CurrentWaveIndex: > 0 and var waveIndex })
        {
            // Wave index 5 gives 4 * 5 / 100 = 0.2 for health and half of that, 0.1, for damage.
            var percent = BonusHundredthsPerWave * waveIndex / 100f;
            Strengthen(enemy, ModifierType.Percentage, percent, percent * 0.5f);
        }
    }
}
