/*
 * Checks the waves generated from a list of enemy tiers ordered by strength. Generator builds a
 * list of any length whose templates are named T0, T1 and so on, so a wave can be compared as
 * text. The result is 28 sets of 8 waves, for 7 arenas with 4 levels each.
 */
using Twangkeep.Game.Battle.Waves;
using Twangkeep.Game.Stats;

namespace Twangkeep.Tests.Game.Battle.Waves;

public sealed class WaveGeneratorTests : WorldTest
{
    [Theory]
    [InlineData(10, 0, "A0-L1-Wave 1", 1.4f, 65, "T0x5"), InlineData(10, 4, "A0-L1-Wave 5", 1.4f, 85, "T0x5 T1x4")]
    [InlineData(10, 13, "A0-L2-Wave 6", 1.3f, 100, "T0x5 T1x4 T2x5 T3x4")]
    [InlineData(10, 40, "A1-L2-Wave 1", 1.25f, 85, "T1x7 T2x6 T3x6 T4x6")]
    [InlineData(10, 223, "A6-L4-Wave 8", 0.8f, 190, "T6x7 T7x6 T8x6 T9x6")]
    [InlineData(2, 223, "A6-L4-Wave 8", 0.8f, 190, "T0x13 T1x12")]
    public void Waves_grow_through_a_sliding_window_of_tiers(
        int tiers, int index, string name, float pause, int coins, string enemies)
    {
        var sets = Generator(tiers).GenerateAllArenas();
        // The index counts through all 224 waves: 13 is set 1, wave 5, named A0-L2-Wave 6 because
        // levels and waves are named from 1 but arenas from 0.
        var wave = sets[index / 8].waves[index % 8];

        Assert.Equal((name, coins), (wave.waveName, wave.coinsReward));
        Assert.Equal(pause, wave.timeBetweenSpawns, 0.001f);
        Assert.Equal(enemies, string.Join(' ', wave.enemies.Select(entry => $"{entry.enemyTemplate?.Name}x{entry.count}")));
        Assert.Equal(["✔ 28 adet wave set oluşturuldu (toplam 224 wave)."], Infos);
    }

    /// <summary>
    /// The window spans up to four tiers, so its start moves from 0 to tiers - 4 over arenas 0 to
    /// 6, rounded down. With 8 tiers, arena 4 starts at 4 * 4 / 6 = 2.67, that is T2.
    /// </summary>
    [Theory]
    [InlineData(10, "T0 T1 T2 T3 T4 T5 T6"), InlineData(8, "T0 T0 T1 T2 T2 T3 T4")]
    public void Each_arena_starts_its_window_at_its_share_of_the_tiers(int tiers, string weakest)
    {
        var firstSets = Generator(tiers).GenerateAllArenas().DistinctBy(set => set.arenaIndex);
        Assert.Equal(weakest, string.Join(' ', firstSets.Select(set => set.waves[0].enemies[0].enemyTemplate?.Name)));
    }

    [Fact]
    public void An_empty_tier_list_is_refused()
    {
        // An empty list gives an error and no sets, not an exception.
        Assert.Empty(Generator(0).GenerateAllArenas());
        Assert.Equal(["Enemy tier list boş!"], TakeErrors());
    }

    private static WaveGeneratorTierList Generator(int tiers) => new()
    {
        enemyTierList = new() { enemiesOrderedByStrength = [.. Enumerable.Range(0, tiers).Select(tier => Tier($"T{tier}"))] },
    };

    private static UnitStatsSo Tier(string id) => new() { Id = id, unitTemplate = new Template(id, () => new SceneObject(id)) };
}
