/*
 * Checks how health falls, scales and ends, for fighters as well as castles. Tests hit a Health
 * directly or let a fighter walk into a lane end, then compare the health, the coins and the base
 * points. The lane's round stats, 100 health and no armour, make a hit of 100 deadly unless a test
 * changes them. Stats are changed before Put, so that the fighter starts with them.
 */
using Twangkeep.Content.Templates.Fighters;
using Twangkeep.Game.Battle.Match;
using Twangkeep.Game.Battle.Units;
using Twangkeep.Game.Foundation;
using Twangkeep.Game.Foundation.Events;
using Twangkeep.Game.Stats;
using Twangkeep.Platform.Effects;
using Twangkeep.Platform.Physics;

namespace Twangkeep.Tests.Game.Battle.Units;

public sealed class HealthTests : LaneTest
{
    /// <summary>
    /// Armour 100 halves a hit, and halves round to the even number: 12.5 becomes 12 and 17.5
    /// becomes 18. Even 900 armour lets a fifth through, 200 of 1000, and a hit of 0.4 is raised to
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 10), InlineData(25, 100, 12), InlineData(35, 100, 18), InlineData(1000, 900, 200), InlineData(0.4f, 0, 1)]
    public void Armour_reduces_a_hit_but_never_to_nothing(float raw, float armor, float dealt)
    {
        (StatsOf("orc").armor, StatsOf("orc").maxHealth) = (armor, 1000);
        var orc = Put("orc", 0);
        RunFrames();
        orc.health.TakeDamage(Hit(raw));

        Assert.Equal(1000 - dealt, orc.health.CurrentHealth);
        Assert.Equal(1 - dealt / 1000, orc.SceneObject.Require<HealthBar>().Share, 0.0001f);
    }

    [Fact]
    public void A_new_maximum_keeps_the_share_and_is_a_number_even_before_the_start()
    {
        var orc = Put("orc", 0);
        orc.AddStatModifier(new StatModifier(StatType.MaxHealth, ModifierType.Flat, 100));
        Assert.Equal(200, orc.health.CurrentHealth);

        RunFrames();
        orc.health.TakeDamage(Hit(100));
        // The flat bonus made the maximum 200 and the hit left 100, one half. Doubling the maximum
        // to 400 must keep that half, hence 200.
        orc.AddStatModifier(new StatModifier(StatType.MaxHealth, ModifierType.Percentage, 100));
        Assert.Equal((200, 400), (orc.health.CurrentHealth, orc.health.MaxHealth));
    }

    [Theory]
    [InlineData("orc", 6), InlineData("squire", 0)]
    public void A_fighter_dies_once_and_stays_dead(string id, int coins)
    {
        var health = Put(id, 0).health;
        var (hits, deaths) = (HitsOn(health), 0);
        health.OnDeath += () => deaths++;
        RunFrames();

        // This hit kills, so the heal, the second hit and the direct kill after it must change
        // nothing: one hit, one death, one payment.
        health.TakeDamage(Hit(100));
        health.Heal(50);
        health.TakeDamage(Hit(100));
        health.DieImmediately();
        RunFrames();

        Assert.Equal((1, 1, coins), (hits.Count, deaths, Coins));
        Assert.False(health.IsAlive);
    }

    [Theory]
    [InlineData("orc", -6.5f, 6, 99), InlineData("squire", 6.5f, 0, 100)]
    public void The_far_end_of_the_lane_kills_and_an_enemy_takes_a_base_point(string id, float x, int coins, int basePoints)
    {
        var game = Spawn(new GameManager { Enabled = false });
        // Too much health for ordinary blows to take within the second, so the death must come
        // from the lane end.
        StatsOf(id).maxHealth = 50_000;
        var fighter = Put(id, x);
        RunUntil(() => !fighter.IsAlive, limitSeconds: 1);

        Assert.True(fighter.health.IsDead);
        Assert.Equal((coins, basePoints), (Coins, game.CurrentHealth));
    }

    [Fact]
    public void A_lane_end_passes_over_its_own_side_and_the_dead()
    {
        var game = Spawn(new GameManager { Enabled = false });
        var (hero, orc) = (Put("squire", -Lane.EndX), Put("orc", 0));
        RunFrames();
        orc.health.TakeDamage(Hit(100));
        // The overlap is raised by hand before another frame runs, while the dead orc is still
        // there. Its 6 coins must not be paid twice, nor a base point be lost.
        World.FindAll<DeathCollider>().Single(end => end.isPlayer).OnOverlapBegan(orc.SceneObject.Require<Collider>());

        Assert.True(hero.health.CanBeHit);
        Assert.Equal((6, 100), (Coins, game.CurrentHealth));
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_castle_announces_its_fall_and_pays_nothing(bool isPlayer)
    {
        List<BaseDestroyedEvent> falls = [];
        EventBus.Subscribe<BaseDestroyedEvent>(falls.Add);
        var castle = World.Add(isPlayer ? Lane.PlayerCastle(30) : Lane.Cave(30)).Require<Health>();
        RunFrames();
        // One point of the 30 is left, which must not count as a fall yet.
        castle.TakeDamage(Hit(29));
        Assert.Empty(falls);

        castle.TakeDamage(Hit(1));
        RunFrames();
        Assert.Equal([new BaseDestroyedEvent(isPlayer)], falls);
        Assert.False(castle.IsAlive);
        Assert.Equal(0, Coins);
    }
}
