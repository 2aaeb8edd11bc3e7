/*
 * Checks the course of waves in a match: countdown, spawning, bosses, completion, loop mode and
 * faulty wave sets. A test usually calls Use to replace the controller's sets with one of its own,
 * starts a wave and lets time run while it watches the enemies, events and messages. Use has to
 * come first, because the controller works from the sets it finds when the match gets going. Wave
 * and Entry turn pairs of fighter id and count into wave data, and EnemyLoop is also tested alone
 * for its pauses and draws.
 */
using Twangkeep.Content.Loading;
using Twangkeep.Game.Battle.Match;
using Twangkeep.Game.Battle.Match.Hud;
using Twangkeep.Game.Battle.Match.Rewards;
using Twangkeep.Game.Battle.Units;
using Twangkeep.Game.Battle.Waves;
using Twangkeep.Game.Foundation;
using Twangkeep.Game.Foundation.Events;
using Twangkeep.Game.Save;
using Twangkeep.Game.Stats;
using Twangkeep.Platform.Effects;
using Twangkeep.Tests.Game.Battle.Match;

namespace Twangkeep.Tests.Game.Battle.Waves;

public sealed class WaveTests : MatchTest
{
    private static WaveController Controller => WaveController.Required;

    [Fact]
    public void A_wave_repeats_its_mix_every_eight_or_nine_seconds_and_a_loss_ends_it_only_with_the_cycle()
    {
        // A cycle has three enemies, as the count of 0 keeps the orc out.
        Use(Wave(("slime", 2), ("goblin", 1), ("orc", 0)));
        StartWave();
        Fortify();
        for (var count = 1; count < 5; count++)
        {
            // The first gap may measure shorter, because time can already have passed since the
            // first enemy came when the measuring begins.
            Assert.InRange(RunUntil(() => Enemies.Count > count), count == 1 ? 7.5f : 7.99f, 9.02f);
        }

        // Five enemies have come, so the second cycle still lacks one. The loss must let that one
        // come but start no third cycle, although 40 s would leave time for it.
        GameManager.Required.TakeDamage(100);
        RunSeconds(40);

        var cycles = Enemies.Select(unit => unit.baseStats.Id).Chunk(3).ToList();
        Assert.Equal(2, cycles.Count);
        Assert.All(cycles, cycle => Assert.Equal(["goblin", "slime", "slime"], cycle.Order()));
    }

    [Fact]
    public void Each_cycle_is_shuffled_afresh()
    {
        var order = "";
        Use(new WaveData { enemies = [.. "abcd".Select(Recorded)] });
        StartWave();
        RunFrames(120, frameTime: 1);

        // Compares the next two cycles with the first. A fair shuffle of four repeats the first
        // order twice running only once in 576 times, so a chance failure is rare.
        Assert.NotEqual(order[..4] + order[..4], order[4..12]);

        EnemySpawnData Recorded(char letter) => new()
        {
            enemyTemplate = new Template($"{letter}", () => new SceneObject(order += letter)),
        };
    }

    [Fact]
    public void A_wave_tells_its_listeners_of_the_countdown_its_losses_and_its_end()
    {
        List<float> ticks = [];
        List<string> news = [];
        Controller.onWaveTimerChanged += ticks.Add;
        Controller.onEnemyCountChanged += (left, total) => news.Add($"{left} of {total}");
        Controller.onWaveCompleted += number => news.Add($"wave {number}");
        EventBus.Subscribe<WaveCompletedEvent>(wave => news.Add($"index {wave.WaveNumber} pays {wave.CoinsReward}"));
        Use(Wave(("slime", 3)), Wave(("slime", 1)));
        StartWave();
        Kill(Assert.Single(Enemies).health);
        FellCave();

        // The countdown begins at 3 s and reports in steps of 0.1 s.
        Assert.Equal([3, 2.9f], ticks[..2]);
        // The callback numbers waves from 1 and comes before the event, which counts from 0.
        Assert.Equal(["3 of 3", "2 of 3", "wave 1", "index 0 pays 50"], news);
    }

    [Fact]
    public void Enemies_land_all_over_the_lane_in_front_of_the_cave_and_even_a_bare_one_can_be_the_boss()
    {
        Use(Wave(("slime", 8)));
        StartWave();
        var spawner = The<EnemySpawner>();
        List<Transform> bare = [];
        spawner.SpawnEnemy(null);
        spawner.SpawnEnemyBatch(new Template("Bare", Bare), 20);
        RunSeconds(0.6f);

        Assert.Equal(["Cannot spawn null enemy prefab"], TakeErrors());
        // The boss comes at half the count of 8, as the fourth enemy: one slime and two bare ones
        // precede it. The refused null must not count, or the boss would come one earlier.
        Assert.Equal(2, bare.FindIndex(enemy => enemy.LocalScale.X == 2));
        Assert.All(bare, enemy => Assert.Equal(4, enemy.Position.X, 0.001f));
        // The heights are random between -9.5 and -8; with 20 enemies the lowest and the highest
        // almost surely fall into the outer thirds.
        Assert.InRange(bare.Min(enemy => enemy.Position.Y), -9.5f, -9);
        Assert.InRange(bare.Max(enemy => enemy.Position.Y), -8.5f, -8);

        SceneObject Bare()
        {
            var enemy = new SceneObject("Bare");
            bare.Add(enemy.Transform);
            return enemy;
        }
    }

    [Fact]
    public void Completion_removes_the_enemies_unpaid_but_not_during_a_countdown()
    {
        Pick();
        // This call falls into the countdown and must be ignored, so the first enemy still
        // appears.
        Controller.CompleteCurrentWave();
        RunUntil(() => Enemies.Count == 1, 4);

        FellCave();
        // Longer than two pauses between enemies, so a wave that went on would show.
        RunSeconds(20);
        Assert.Empty(Enemies);
        Assert.Equal(0, EconomyManager.Required.playerCoins);
    }

    [Fact]
    public void The_enemy_at_half_the_last_waves_count_is_the_one_boss_and_the_others_get_the_wave_bonus()
    {
        Use(Wave(("slime", 1)), Wave(("slime", 1)), Wave(("slime", 5)));
        StartLastWave();
        Fortify();
        RunUntil(() => Enemies.Count == 2);
        var warning = The<BossIncomingPanel>();
        RunUntil(() => warning.bossIcon.LocalScale.X > 1.19f, limitSeconds: 1.7f);
        Assert.True(warning.IsShown);
        // Half of 5 is rounded down, so the second enemy is the boss. Waiting for the eighth takes
        // in the seventh, which holds the same place in the next cycle and must not become another
        // boss.
        RunUntil(() => Enemies.Count == 8);

        var (ordinary, boss) = (Enemies[0], Enemies[1]);
        Assert.False(warning.IsShown);
        Assert.Equal(ordinary.health.healthBar?.Offset * 3, boss.SceneObject.Require<HealthBar>().Offset);
        Assert.Equal((200, 10), (boss.health.CurrentHealth - boss.baseStats.maxHealth, Gain(boss, StatType.BaseDamage)));
        Assert.Equal(ordinary.Transform.LocalScale * 2, boss.Transform.LocalScale);
        // The wave bonus is 0.08 percent of the base health, too small to see without the tight
        // tolerance.
        Assert.Equal(0.0008f, Gain(ordinary, StatType.MaxHealth) / ordinary.baseStats.maxHealth, 1e-6f);
        Assert.Single(Infos, "Creating a boss enemy for the final wave!");
    }

    [Fact]
    public void A_controller_that_starts_waves_itself_counts_down_to_each()
    {
        List<int> countdowns = [];
        EventBus.Subscribe<WaveStartedEvent>(wave => countdowns.Add(wave.WaveNumber));
        Controller.autoStartNextWave = true;
        Use(Wave(("slime", 1)), Wave(("slime", 1)));

        Assert.Equal(5.1f, RunUntil(() => Enemies.Count == 1), 0.03f);
        Controller.CompleteCurrentWave();
        // No frame runs after the completion, so the event marks the start of a countdown and not
        // the first enemy.
        Assert.Equal([0, 1], countdowns);
    }

    [Theory]
    [InlineData(true, 1), InlineData(true, 0), InlineData(false, 0)]
    public void Past_the_last_wave_enemies_come_only_in_loop_mode_and_only_if_the_set_has_any(bool loops, int kinds)
    {
        Controller.loopWaves = loops;
        Use(Wave([.. Enumerable.Repeat(("slime", 200), kinds)]));
        RunFrames();
        Controller.delayBetweenWaves = 1000;
        // The first call starts the only wave, the second goes past it into loop mode or victory.
        Controller.StartNextWave();
        Controller.StartNextWave();
        RunSeconds(3.1f);

        // With 200 enemies in the set the pauses last 2 to 3 s, so 3.1 s has room for one enemy at
        // once and a second, while a third needs at least 4 s.
        Assert.Equal(2 * kinds, Enemies.Count);
        Assert.Equal(!loops, Infos.Contains("Victory! All waves completed."));

        Controller.CompleteCurrentWave();
        // Longer than the longest pause, so a loop that was still running would have spawned
        // again.
        RunSeconds(4);
        Assert.Empty(Enemies);
    }

    [Fact]
    public void A_set_without_waves_ends_the_match_at_the_first_pick_rather_than_stall()
    {
        Use();
        Pick();
        RunSeconds(1);

        Assert.Equal(["There is no wave left to play, so the match ends."], Warnings);
        Assert.True(GameManager.Required.IsGameOver);
        Assert.Contains("Victory!", Texts(The<GameOverPopup>()));
        Assert.True(The<GameOverPopup>().IsShown);
    }

    /// <summary>
    /// The pauses shrink from 8 to 10 s for an empty set to 2 to 3 s for 200 enemies. At 6 enemies
    /// only the lower bound has moved.
    /// </summary>
    [Theory]
    [InlineData(0, 8, 10), InlineData(6, 7.1875f, 10), InlineData(200, 2, 3)]
    public void The_larger_the_set_the_shorter_the_pauses_of_loop_mode(int enemies, float shortest, float longest)
    {
        var loop = new EnemyLoop([Wave(("slime", enemies))]);
        Assert.Equal((shortest, longest), (loop.MinSpawnTime, loop.MaxSpawnTime));
    }

    [Fact]
    public void Loop_mode_draws_by_weight_whatever_the_counts()
    {
        var (rare, common) = (new EnemySpawnData { count = 50, weight = 1 }, new EnemySpawnData { count = 0, weight = 3 });
        var loop = new EnemyLoop([new WaveData { enemies = [rare] }, new WaveData { enemies = [common] }]);
        // Weight 3 against 1 means about 750 of 1000 draws. The counts point the other way, and an
        // entry with count 0 is still drawn.
        Assert.InRange(Enumerable.Range(0, 1000).Count(_ => loop.Draw() == common), 700, 800);
    }

    [Theory]
    [InlineData(5, 8, "Wave set index out of range: 6. Available sets: 5")]
    [InlineData(0, 0, "Wave set index out of range: 6. Available sets: 0")]
    [InlineData(7, 0, "No wave set found for arena 1")]
    public void A_missing_wave_set_is_reported(int sets, int waves, string error)
    {
        (SaveManager.Instance.CurrentArena, SaveManager.Instance.CurrentArenaLevel) = (1, 2);
        // Arena 1 at level 2 asks for set 1 * 4 + 2 = 6. The null goes in before the list is cut,
        // so only the case with 7 sets meets it; the shorter ones run out of range.
        Controller.waveSets[6] = null;
        Controller.waveSets = Controller.waveSets[..sets];
        RunFrames();

        Assert.Equal([error], TakeErrors());
        // When the index is out of range but sets exist, the controller still has a set of 8
        // waves; with none, or with a null one, it has 0.
        Assert.Equal(waves, Controller.TotalWave);
    }

    [Fact]
    public void The_plain_enemy_component_scales_health_and_removes_its_object_at_death()
    {
        var (health, enemy) = (new Health { maxHealth = 10 }, new Enemy());
        World.Add(new SceneObject("Dummy").With(health, enemy));
        enemy.Initialize(3, The<EnemySpawner>());
        // The factor 3 raises the maximum of 10 and fills the health at once, before any frame.
        Assert.Equal(30, health.CurrentHealth);

        Kill(health);
        RunFrames();
        Assert.False(enemy.IsAlive);
    }

    private static WaveData Wave(params (string Id, int Count)[] entries) => new() { enemies = [.. entries.Select(Entry)] };

    private static EnemySpawnData Entry((string Id, int Count) entry) =>
        new() { enemyTemplate = GameAssets.Require<Template>(entry.Id), count = entry.Count };

    /// <summary>
    /// Leaves a single set, which a match at the first level of the first arena picks.
    /// </summary>
    private static void Use(params List<WaveData> waves) => Controller.waveSets = [new WaveSetData { waves = waves }];
}
