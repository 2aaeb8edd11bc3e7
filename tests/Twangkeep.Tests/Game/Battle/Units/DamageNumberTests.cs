/*
 * Checks the numbers that float up after a hit, a critical hit or a rope bonus. A test spawns them
 * through real damage to a dummy or by calling the spawner directly, then reads the labels of the
 * active DamageNumber objects. Numbers leave the view as simulated time passes, but their objects
 * stay in a pool, which the last test counts by including the inactive ones.
 */
using Twangkeep.Game.Battle.Units.DamageNumbers;
using Twangkeep.Game.Stats;
using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Tests.Game.Battle.Units;

public sealed class DamageNumberTests : LaneTest
{
    /// <summary>The pixels that a number may fly in the step that it takes at once.</summary>
    private const float FirstStep = 6;

    private static DamageNumberSpawner Spawner => DamageNumberSpawner.Required;

    private static List<Label> Shown => World.FindAll<DamageNumber>().ConvertAll(number => number.textLabel);

    [Theory]
    [InlineData(0.3f, "1"), InlineData(1500, "1.5K")]
    public void A_hit_shows_what_it_cost_above_its_victim_and_the_number_rises(float amount, string text)
    {
        var victim = Dummy(2);
        RunFrames();
        victim.TakeDamage(Hit(amount));
        var label = Assert.Single(Shown);
        var start = label.Transform.Position;

        Assert.Equal(text, label.Text);
        var above = Camera.Main.WorldToScreen(victim.Transform.Position + new Vector2(0, Spawner.heightOffset));
        // The start point is scattered, so the tolerance is the spawn radius in pixels plus the
        // step already flown.
        AssertNear(above, start, Spawner.spawnRadius * Screen.PixelsPerUnit + FirstStep);
        RunSeconds(0.5f);
        Assert.Equal(95, label.Transform.Position.Y - start.Y, 0.1f);
    }

    [Fact]
    public void A_critical_hit_shows_a_lasting_number_and_two_short_splinters()
    {
        Spawner.SpawnDamageNumber(Vector2.Zero, 40, isHeal: false, isCritical: true);
        var splinters = Shown.FindAll(label => label.FontSize == 56);
        Assert.Equal(2, splinters.Count);
        // Accepts 4 to 12.9, about a tenth to a third of the 40 dealt.
        Assert.All(splinters, label => Assert.Matches(@"^([4-9]|1[0-2])(\.\d)?$", label.Text));

        // The splinters are gone by 1.1 s while the main number remains until some point before
        // 1.6 s.
        RunSeconds(1.1f);
        Assert.Equal("<sprite color=#ffd500 name=\"critical\"> 40", Assert.Single(Shown).Text);
        RunSeconds(0.5f);
        Assert.Empty(Shown);
    }

    [Theory]
    [InlineData(ModifierType.Flat, "+10"), InlineData(ModifierType.Percentage, "+%10")]
    public void A_rope_bonus_shows_its_kind(ModifierType type, string text)
    {
        Spawner.SpawnUpgradeNumber(Vector2.Zero, type, 10);
        Assert.Equal(text, Assert.Single(Shown).Text);
    }

    [Fact]
    public void The_pool_grows_when_it_runs_dry_and_reuses_what_it_has()
    {
        Assert.Equal(100, World.FindAll<DamageNumber>(includeInactive: true).Count);
        // The first round adds 20 objects to the 100 prepared ones; the second must find all 120
        // free again, or the final total would exceed 120.
        for (var round = 0; round < 2; round++)
        {
            for (var i = 0; i < 120; i++)
            {
                Spawner.SpawnDamageNumber(Vector2.Zero, 5, isHeal: false, isCritical: false);
            }

            Assert.Equal(120, Shown.Count);
            RunSeconds(1.1f);
        }

        Assert.Equal(120, World.FindAll<DamageNumber>(includeInactive: true).Count);
    }
}
