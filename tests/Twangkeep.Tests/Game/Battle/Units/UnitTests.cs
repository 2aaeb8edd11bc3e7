/*
 * Checks how fighters enter the lane, walk, fight, merge and leave it. Tests place units with Put
 * or straight from their template, then publish match events on the EventBus and let frames run to
 * see the reaction. With the lane's round stats a fighter walks one unit and starts one attack a
 * second, so positions and times can be worked out by hand. Saved levels, upgrades and perks must
 * be set before the fighter is put on the lane, as they shape its starting stats.
 */
using Twangkeep.Game.Battle.Match.Perks;
using Twangkeep.Game.Battle.Units;
using Twangkeep.Game.Foundation;
using Twangkeep.Game.Foundation.Events;
using Twangkeep.Game.Save;
using Twangkeep.Game.Stats;
using Twangkeep.Platform.Physics;

namespace Twangkeep.Tests.Game.Battle.Units;

public sealed class UnitTests : LaneTest
{
    [Fact]
    public void A_hero_waits_hidden_then_falls_onto_the_lane_and_only_there_walks()
    {
        var hero = StatsOf("squire").unitTemplate!.Create();
        var waitingPlace = hero.Transform.Position;
        RunSeconds(2);
        Assert.Equal(waitingPlace, hero.Transform.Position);

        var body = hero.At(-4, -6).Require<Body>();
        // Leaving the kinematic state lets the hero fall; its return to that state marks the
        // landing.
        body.IsKinematic = false;
        RunUntil(() => body.IsKinematic);
        var landing = hero.Transform.Position;
        Assert.InRange(landing.Y, -9.5f, -7.7f);
        Assert.Equal(-4, landing.X, 0.02f);

        RunSeconds(1);
        AssertNear(landing + Vector2.UnitX, hero.Transform.Position);
    }

    [Fact]
    public void An_enemy_faces_left_from_its_creation_and_walks_in_its_first_frame()
    {
        var enemy = StatsOf("orc").unitTemplate!.Create(new Vector2(3, -9)).Transform;
        Assert.True(enemy.LocalScale.X < 0);
        RunFrames();
        // A single frame at speed 1 moves the enemy by 1/60 to the left.
        AssertNear(new Vector2(3 - Frame, -9), enemy.Position);
    }

    [Fact]
    public void A_hero_starts_with_its_level_the_bought_upgrades_and_the_picked_perks()
    {
        var stats = StatsOf("squire");
        stats.SetLevelRequirements();
        SaveManager.Instance.GetUnitData("squire")!.level = 3;
        SaveManager.Instance.AddGlobalUpgrade(StatType.MaxHealth, ModifierType.Percentage, 5);
        SaveManager.Instance.AddGlobalUpgrade(StatType.MaxHealth, ModifierType.Percentage, 5);
        CurrentGlobalPerks.Required.AddStatModifier(new StatModifier(StatType.MaxHealth, ModifierType.Percentage, 40));
        var (hero, enemy) = (Put("squire", -4), Put("orc", 4));
        RunFrames();

        // Level 3 adds 10 percent twice, compounded: 10 becomes 12.1.
        Assert.Equal(12.1f, hero.GetStat(StatType.BaseDamage), 0.001f);
        // Health grows by level to 121. The percentages are summed before they apply, 5 + 5 + 40 =
        // 50, which gives 181.5; multiplying them one by one would give more.
        Assert.Equal(121 * 1.5f, hero.health.CurrentHealth, 0.01f);
        // Upgrades and perks belong to the heroes, so the enemy keeps its 100.
        Assert.Equal(100, enemy.health.CurrentHealth);
    }

    [Fact]
    public void A_completed_wave_stops_the_heroes_and_takes_them_off_the_field()
    {
        var (hero, enemy) = (Put("squire", -4), Put("orc", 4));
        RunFrames();
        var place = hero.Transform.Position;
        EventBus.Publish(new WaveCompletedEvent(0, 0));
        // The hero stands still for 1.2 s and is removed within the next 0.1 s, so its place has
        // to be read before that.
        RunSeconds(1.2f);
        Assert.Equal(place, hero.Transform.Position);

        RunSeconds(0.1f);
        Assert.False(hero.IsAlive);
        Assert.True(enemy.IsAlive);
        Assert.Contains(World.Roots, root => root.Name == "Smoke Explosion");
    }

    [Fact]
    public void A_pause_lets_the_running_blow_land_and_keeps_the_attack_timer()
    {
        Put("squire", 0);
        var hits = HitsOn(Dummy(1));
        // Half of the 1 s attack interval has passed at the pause. The first blow, begun at the
        // start, needs 0.7 s to land and so does it during the pause.
        RunSeconds(0.5f);
        EventBus.Publish(new GamePausedEvent());
        RunSeconds(3.5f);
        Assert.Single(hits);

        EventBus.Publish(new GameResumedEvent());
        RunUntil(() => hits.Count == 2);
        // The game resumes at 4 s, the rest of the interval takes 0.5 s and the blow 0.7 s, hence
        // 5.2. A timer that ran on would give 4.7, one that restarted 5.7.
        Assert.Equal(4 + 0.5f + 0.7f, hits[1].Time, 2.5f * Frame);
    }

    [Fact]
    public void After_game_over_nobody_moves()
    {
        var hero = Put("squire", 0);
        EventBus.Publish(new GameOverEvent(IsPlayerWinner: true));
        RunSeconds(1);
        Assert.Equal(0, hero.Transform.Position.X);
    }

    [Fact]
    public void Merging_equal_fighters_adds_stars_and_bonuses_without_a_reward()
    {
        var unit = Put("orc", 0);
        var stars = new SceneObject("Stars").Transform;
        var merging = unit.SceneObject.Add(new UnitMerging { starsContainer = stars });
        Assert.False(merging.CanMergeWith(null));
        Assert.False(merging.CanMergeWith(Put("troll", 0)));
        Assert.True(merging.CanMergeWith(Put("orc", 0)));

        Unit[] others = [Put("orc", 0), Put("orc", 0), Put("orc", 0)];
        Array.ForEach(others, merging.MergeWith);
        // Three merges are the limit, so even an equal fighter is refused now.
        Assert.False(merging.CanMergeWith(Put("orc", 0)));
        RunFrames();

        // Three merges add 6 percent to the damage of 10.
        Assert.Equal(10.6f, unit.GetStat(StatType.BaseDamage), 0.001f);
        Assert.Equal(unit.baseStats.attackRange + 1, unit.GetStat(StatType.AttackRange));
        Assert.Equal(3, stars.Children.Count);
        Assert.DoesNotContain(others, other => other.IsAlive);
        // A killed orc pays 6 coins; merged ones must disappear without that.
        Assert.Equal(0, Coins);
    }

    [Fact]
    public void The_hero_spawner_kills_its_heroes_only_when_the_players_castle_falls()
    {
        var (gone, hero) = (Put("squire", 0), Put("archer", 0));
        Spawn(new HeroSpawner { currentUnits = [gone, hero] });
        // The dead hero stays in the spawner's list, which must cope with it when the castle
        // falls.
        gone.Die();
        EventBus.Publish(new BaseDestroyedEvent(IsPlayerBase: false));
        RunFrames();
        Assert.True(hero.IsAlive);

        EventBus.Publish(new BaseDestroyedEvent(IsPlayerBase: true));
        RunFrames();
        Assert.False(hero.IsAlive);
    }
}
