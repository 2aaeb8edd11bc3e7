using Twangkeep.Game.Battle.Match;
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

    private readonly List<SceneObject> _spawnedEnemies = [];
    private int _activeEnemiesCount;
    private int _totalEnemiesInWave;
    private bool _isWaveActive;
    private bool _isGameOver;
    private EnemySpawner? _spawner;
    private Routine? _currentWaveRoutine;
    private Routine? _currentSpawnRoutine;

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

    public int GetTotalEnemiesInWave() => _totalEnemiesInWave;

    public void StartNextWave()
    {
        if (_isGameOver)
        {
            return;
        }

        CurrentWaveIndex++;
        if (CurrentWaveIndex < waves.Count)
        {
            _spawner?.ResetBossStatus();
            _currentWaveRoutine = StartRoutine(StartWaveAfterDelay(CurrentWaveIndex, delayBetweenWaves));
        }
        else if (loopWaves)
        {
            _isWaveActive = true;
            _currentSpawnRoutine = StartRoutine(SpawnRandomFromSet());
        }
        else
        {
            // Where the perk choices start the waves, only an empty set gets here, and its match would wait for ever.
            Log.Warning("There is no wave left to play, so the match ends.");
            EndGame(victory: true);
            if (GameManager.Instance is { IsGameOver: false } game)
            {
                game.GameOver(playerWon: true);
            }
        }
    }

    /// <summary>Removes the wave's enemies without a death or a reward. Does nothing during a countdown.</summary>
    public void CompleteCurrentWave()
    {
        if (!_isWaveActive)
        {
            return;
        }

        _isWaveActive = false;
        _currentWaveRoutine?.Stop();
        _currentSpawnRoutine?.Stop();
        onWaveCompleted?.Invoke(CurrentWave);

        _spawnedEnemies.ForEach(enemy => enemy.Destroy());
        _spawnedEnemies.Clear();
        _activeEnemiesCount = 0;

        // A looped wave lies past the end of the list and pays nothing.
        EventBus.Publish(new WaveCompletedEvent(CurrentWaveIndex, waves.ElementAtOrDefault(CurrentWaveIndex)?.coinsReward ?? 0));
        if (autoStartNextWave && !IsLastWave)
        {
            StartNextWave();
        }
    }

    public void OnEnemySpawned(SceneObject enemy)
    {
        _spawnedEnemies.Add(enemy);
        enemy.Get<Health>()?.OnDeath += () => OnEnemyDefeated(enemy);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _spawner = SceneObject.Get<EnemySpawner>() ?? SceneObject.Add(new EnemySpawner());
    }

    protected override void OnEnable() => EventBus.Subscribe<GameOverEvent>(OnGameOver);

    protected override void OnDisable() => EventBus.Unsubscribe<GameOverEvent>(OnGameOver);

    protected override void OnStart()
    {
        LoadWaveSet();
        if (waves.Count > 0 && autoStartNextWave)
        {
            _currentWaveRoutine = StartRoutine(StartWaveAfterDelay(0, waves[0].delayBeforeWave));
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
        _isWaveActive = true;
        _activeEnemiesCount = _totalEnemiesInWave = wave.CountEnemies();
        _spawnedEnemies.Clear();
        onEnemyCountChanged?.Invoke(_activeEnemiesCount, _totalEnemiesInWave);
        _currentSpawnRoutine = StartRoutine(SpawnWaveEnemies(wave));
    }

    /// <summary>The end of the match is noticed only between cycles.</summary>
    private IEnumerator<Wait> SpawnWaveEnemies(WaveData wave)
    {
        var spawnQueue = wave.enemies.SelectMany(entry => Enumerable.Repeat(entry, Math.Max(entry.count, 0))).ToList();
        while (spawnQueue.Count > 0 && _isWaveActive && !_isGameOver)
        {
            Dice.Shuffle(spawnQueue);
            for (var i = 0; i < spawnQueue.Count && _isWaveActive; i++)
            {
                Spawn(spawnQueue[i]);
                yield return Wait.Seconds(Dice.Between(ShortestPause, LongestPause + 1));
            }
        }
    }

    private IEnumerator<Wait> SpawnRandomFromSet()
    {
        var loop = new EnemyLoop(waves);
        while (_isWaveActive && !_isGameOver && loop.Draw() is { } entry)
        {
            Spawn(entry);
            yield return Wait.Seconds(Dice.Between(loop.MinSpawnTime, loop.MaxSpawnTime));
        }
    }

    private void Spawn(EnemySpawnData entry)
    {
        if (entry.enemyTemplate is not null)
        {
            _spawner?.SpawnEnemy(entry.enemyTemplate);
        }
    }

    private void OnEnemyDefeated(SceneObject enemy)
    {
        if (_spawnedEnemies.Remove(enemy))
        {
            _activeEnemiesCount--;
            onEnemyCountChanged?.Invoke(_activeEnemiesCount, _totalEnemiesInWave);
        }
    }

    private void EndGame(bool victory)
    {
        _isGameOver = true;
        Log.Info(victory ? "Victory! All waves completed." : "Game Over.");
    }

    private void OnGameOver(GameOverEvent _) => _isGameOver = true;
}
