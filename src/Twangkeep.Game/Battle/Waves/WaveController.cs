using Twangkeep.Game.Battle.Units;
using Twangkeep.Game.Foundation;
using Twangkeep.Game.Foundation.Events;
using Twangkeep.Game.Save;
using Twangkeep.Game.Save.Records;

namespace Twangkeep.Game.Battle.Waves;

/// <summary>
/// The match's source of enemies. It counts down to each wave and releases the wave's enemies in shuffled cycles until
/// the fall of the enemy castle completes it.
/// </summary>
public sealed class WaveController : Singleton<WaveController>
{
    private const float CountdownTick = 0.1f;
    private const int ShortestPause = 8;
    private const int LongestPause = 9;

    public List<WaveData> waves = [];

    /// <summary>At position level + 4 × arena, both counted from 0.</summary>
    public List<WaveSetData?> waveSets = [];

    /// <summary>Perk picks start waves too, so a scene with perk popups turns this off.</summary>
    public bool autoStartNextWave = true;

    public bool loopWaves;
    public float delayBetweenWaves = 10;

    private readonly List<SceneObject> spawnedEnemies = [];
    private int activeEnemiesCount;
    private int totalEnemiesInWave;
    private bool isWaveActive;
    private bool isGameOver;
    private EnemySpawner? spawner;
    private Routine? currentWaveRoutine;
    private Routine? currentSpawnRoutine;

    /// <summary>With the wave's number counted from 1.</summary>
    public event Action<int>? onWaveCompleted;

    /// <summary>With the enemies left, which repeating cycles can take below 0, and the enemies in the wave.</summary>
    public event Action<int, int>? onEnemyCountChanged;

    /// <summary>With the seconds left of a countdown.</summary>
    public event Action<float>? onWaveTimerChanged;

    /// <summary>Counted from 0; -1 before the first wave.</summary>
    public int CurrentWaveIndex { get; private set; } = -1;

    public int CurrentWave => CurrentWaveIndex + 1;

    public int TotalWave => waves.Count;

    /// <summary>True from the last wave's countdown on.</summary>
    public bool IsLastWave => CurrentWaveIndex >= waves.Count - 1 && !loopWaves;

    public int GetTotalEnemiesInWave() => totalEnemiesInWave;

    public void StartNextWave()
    {
        if (isGameOver)
        {
            return;
        }

        CurrentWaveIndex++;
        if (CurrentWaveIndex < waves.Count)
        {
            spawner?.ResetBossStatus();
            currentWaveRoutine = StartRoutine(StartWaveAfterDelay(CurrentWaveIndex, delayBetweenWaves));
        }
        else if (loopWaves)
        {
            isWaveActive = true;
            currentSpawnRoutine = StartRoutine(SpawnRandomFromSet());
        }
        else
        {
            EndGame(victory: true);
        }
    }

    /// <summary>Removes the wave's enemies without a death or a reward. Does nothing during a countdown.</summary>
    public void CompleteCurrentWave()
    {
        if (!isWaveActive)
        {
            return;
        }

        isWaveActive = false;
        currentWaveRoutine?.Stop();
        currentSpawnRoutine?.Stop();
        onWaveCompleted?.Invoke(CurrentWave);

        spawnedEnemies.ForEach(enemy => enemy.Destroy());
        spawnedEnemies.Clear();
        activeEnemiesCount = 0;

        // A looped wave lies past the end of the list and pays nothing.
        EventBus.Publish(new WaveCompletedEvent(CurrentWaveIndex, waves.ElementAtOrDefault(CurrentWaveIndex)?.coinsReward ?? 0));
        if (autoStartNextWave && !IsLastWave)
        {
            StartNextWave();
        }
    }

    public void OnEnemySpawned(SceneObject enemy)
    {
        spawnedEnemies.Add(enemy);
        enemy.Get<Health>()?.OnDeath += () => OnEnemyDefeated(enemy);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        spawner = SceneObject.Get<EnemySpawner>() ?? SceneObject.Add(new EnemySpawner());
    }

    protected override void OnEnable() => EventBus.Subscribe<GameOverEvent>(OnGameOver);

    protected override void OnDisable() => EventBus.Unsubscribe<GameOverEvent>(OnGameOver);

    protected override void OnStart()
    {
        LoadWaveSet();
        if (waves.Count > 0 && autoStartNextWave)
        {
            currentWaveRoutine = StartRoutine(StartWaveAfterDelay(0, waves[0].delayBeforeWave));
        }
    }

    private void LoadWaveSet()
    {
        var arena = SaveManager.Instance.CurrentArena;
        var index = SaveManager.Instance.CurrentArenaLevel + ArenaProgressData.LevelCount * arena;
        if (index >= waveSets.Count)
        {
            Log.Error($"Wave set index out of range: {index}. Available sets: {waveSets.Count}");
            if (waveSets.Count == 0)
            {
                return;
            }

            index = waveSets.Count - 1;
        }

        if (waveSets[index] is { } waveSet)
        {
            waves = waveSet.waves;
            Log.Info($"Loaded waves for arena {arena}, name is {waveSet.Name}");
        }
        else
        {
            Log.Error($"No wave set found for arena {arena}");
        }

        EventBus.Publish(new WavesLoadedEvent());
    }

    private IEnumerator<Wait> StartWaveAfterDelay(int waveIndex, float delay)
    {
        EventBus.Publish(new WaveStartedEvent(waveIndex));
        for (var remaining = delay; remaining > 0; remaining -= CountdownTick)
        {
            onWaveTimerChanged?.Invoke(remaining);
            yield return Wait.Seconds(CountdownTick);
        }

        StartWave(waveIndex);
    }

    private void StartWave(int waveIndex)
    {
        if (waves.ElementAtOrDefault(waveIndex) is not { } wave)
        {
            return;
        }

        CurrentWaveIndex = waveIndex;
        isWaveActive = true;
        activeEnemiesCount = totalEnemiesInWave = wave.CountEnemies();
        spawnedEnemies.Clear();
        onEnemyCountChanged?.Invoke(activeEnemiesCount, totalEnemiesInWave);
        currentSpawnRoutine = StartRoutine(SpawnWaveEnemies(wave));
    }

    /// <summary>The end of the match is noticed only between cycles.</summary>
    private IEnumerator<Wait> SpawnWaveEnemies(WaveData wave)
    {
        var spawnQueue = wave.enemies.SelectMany(entry => Enumerable.Repeat(entry, Math.Max(entry.count, 0))).ToList();
        while (spawnQueue.Count > 0 && isWaveActive && !isGameOver)
        {
            Dice.Shuffle(spawnQueue);
            for (var i = 0; i < spawnQueue.Count && isWaveActive; i++)
            {
                Spawn(spawnQueue[i]);
                yield return Wait.Seconds(Dice.Between(ShortestPause, LongestPause + 1));
            }
        }
    }

    private IEnumerator<Wait> SpawnRandomFromSet()
    {
        var loop = new EnemyLoop(waves);
        while (isWaveActive && !isGameOver && loop.Draw() is { } entry)
        {
            Spawn(entry);
            yield return Wait.Seconds(Dice.Between(loop.MinSpawnTime, loop.MaxSpawnTime));
        }
    }

    private void Spawn(EnemySpawnData entry)
    {
        if (entry.enemyTemplate is not null)
        {
            spawner?.SpawnEnemy(entry.enemyTemplate);
        }
    }

    private void OnEnemyDefeated(SceneObject enemy)
    {
        if (spawnedEnemies.Remove(enemy))
        {
            activeEnemiesCount--;
            onEnemyCountChanged?.Invoke(activeEnemiesCount, totalEnemiesInWave);
        }
    }

    private void EndGame(bool victory)
    {
        isGameOver = true;
        Log.Info(victory ? "Victory! All waves completed." : "Game Over.");
    }

    private void OnGameOver(GameOverEvent _) => isGameOver = true;
}
