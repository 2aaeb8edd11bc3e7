/*
 * Sets fighters, dummies and castles in a lane and checks who is hit, when, and for how much.
 * Stats are changed through StatsOf before a unit is put in place, or by modifiers on the unit
 * itself. HitsOn then collects the hits on a target with their times, so it has to be called
 * before the first blow that matters. The tests cover choice of target, damage, attack rhythm and
 * what happens when a target is lost.
 */
using Twangkeep.Content.Templates.Fighters;
using Twangkeep.Game.Battle.Units;
using Twangkeep.Game.Battle.Units.Movement;
using Twangkeep.Game.Stats;
using Twangkeep.Platform.Physics;
using Twangkeep.Platform.Tweens;

namespace Twangkeep.Tests.Game.Battle.Units;

public sealed class CombatTests : LaneTest
{
    /// <summary>
    /// Built from the templates, so a newly added hero or enemy is tested without a change here.
    /// </summary>
    public static TheoryData<string> EveryFighter =>
        [.. FighterTemplates.Heroes.Concat(FighterTemplates.Enemies).Select(template => template.Name)];

    /// <summary>
    /// The two stand at different depths, -9.5 and -7.7, and must still reach each other. Enemies
    /// are mirrored: facing turns the positions round and the castles swap roles.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryFighter))]
    public void Every_fighter_kills_an_opponent_across_the_lanes_depth_and_then_fells_the_castle(string id)
    {
        // Enough health to outlast the opponent, so the fight cannot end the wrong way.
        StatsOf(id).maxHealth = 10_000;
        var isHero = FighterTemplates.Heroes.Any(hero => hero.Name == id);
        var facing = isHero ? 1 : -1;
        var fighter = Put(id, -3 * facing, y: -9.5f);
        var opponent = Put(isHero ? "goblin" : "squire", 3 * facing, y: -7.7f);
        var ownCastle = World.Add(isHero ? Lane.PlayerCastle(50) : Lane.Cave(50)).Require<Health>();
        var castle = World.Add(isHero ? Lane.Cave(50) : Lane.PlayerCastle(50)).Require<Health>();
        var (hits, castleHits) = (HitsOn(opponent.health), HitsOn(castle));

        RunUntil(() => !castle.IsAlive);

        Assert.Equal((10, 5), (hits.Count, castleHits.Count));
        // The last hit on the opponent must come before the first on the castle, so a castle never
        // draws blows away from a living opponent.
        Assert.True(hits[^1].Time < castleHits[0].Time);
        Assert.All(hits, entry => Assert.Same(fighter, entry.Hit.source));
        Assert.Equal(50, ownCastle.CurrentHealth);

        fighter.Die();
        RunSeconds(2);
        // A tween left running after death would go on working on a removed figure.
        Assert.Equal(0, TweenRunner.PlayingCount);
    }

    /// <summary>
    /// Both get 10,000 health so that neither falls before two blows have landed each way.
    /// </summary>
    [Theory]
    [InlineData("slime"), InlineData("ooze"), InlineData("troll"), InlineData("demon"), InlineData("warlock")]
    public void A_boss_and_a_swordsman_trade_blows_across_the_lanes_depth_without_standing_in_each_other(string id)
    {
        (StatsOf(id).maxHealth, StatsOf("squire").maxHealth) = (10_000, 10_000);
        var (hero, boss) = (Put("squire", -3, y: -7.7f), Put(id, 3, y: -9.5f));
        // The boss doubles in size, so half of its final width is the whole width measured here.
        // Added to half of the hero's width, that is the distance at which their colliders just
        // touch.
        var touchingDistance = Width(hero) / 2 + Width(boss);
        boss.Transform.ScaleTo(boss.Transform.LocalScale * 2, 0.5f).Eased(Ease.OutBack);
        var (taken, dealt) = (HitsOn(hero.health), HitsOn(boss.health));

        RunUntil(() => taken.Count > 1 && dealt.Count > 1);
        Assert.InRange(boss.Transform.Position.X - hero.Transform.Position.X, touchingDistance, touchingDistance + 1);

        static float Width(Unit unit) => unit.SceneObject.Require<BoxCollider>().Size.X;
    }

    /// <summary>
    /// The expected order puts far before near because it was placed first, and the cave last
    /// although it stands behind the archer. Left out are the dead dummy, those at 0 and -1, the
    /// one at 6 and the archer's own castle.
    /// </summary>
    [Fact]
    public void Targets_are_the_living_strictly_ahead_in_order_of_arrival_and_then_opposing_castles_anywhere()
    {
        var cave = World.Add(Lane.Cave(50).At(-2, Lane.Middle)).Require<Health>();
        World.Add(Lane.PlayerCastle(50).At(2, Lane.Middle));
        var (dead, far, near) = (Dummy(2), Dummy(3), Dummy(1));
        Dummy(0);
        Dummy(-1);
        Dummy(6);
        var archer = Put("archer", 0);
        // Keeps the archer from attacking, so that the targets are not changed by its own shots.
        archer.Enabled = false;
        RunFrames();
        dead.DieImmediately();

        Assert.Equal([far, near, cave], archer.TargetingSystem!.FindTargets());
        Assert.Same(far, archer.TargetingSystem.FindFirstTarget());
    }

    /// <summary>
    /// Damage of 12.5 becomes 12 for a plain hit. A critical hit doubles it first, giving 25, where
    /// rounding before doubling would give 24. The archmage's blast keeps the half.
    /// </summary>
    [Theory]
    [InlineData("squire", 0, 12), InlineData("archer", 0, 12), InlineData("archmage", 0, 12.5f), InlineData("squire", 100, 25)]
    public void Hits_are_rounded_after_the_critical_roll_except_for_blasts(string id, float criticalChance, float amount)
    {
        (StatsOf(id).baseDamage, StatsOf(id).criticalChance) = (12.5f, criticalChance);
        Put(id, 0);
        var hits = HitsOn(Dummy(1));
        RunUntil(() => hits.Count > 0);
        Assert.Equal((amount, criticalChance > 0), (hits[0].Hit.amount, hits[0].Hit.isCritical));
    }

    /// <summary>
    /// A plain blow is 10 * 1.5 = 15. The critical multiplier of 2 grows by half to 3, so a
    /// critical blow is 15 * 3 = 45. The flat 30 should make about 60 of 200 blows critical, and
    /// the range of 20 to 40 percent leaves room for chance.
    /// </summary>
    [Fact]
    public void Blows_carry_the_bonuses_and_the_critical_chance_counts_in_percent_points()
    {
        const int blows = 200;
        StatsOf("squire").attackSpeed = 4;
        var hero = Put("squire", 0);
        hero.AddStatModifier(new StatModifier(StatType.BaseDamage, ModifierType.Percentage, 50));
        hero.AddStatModifier(new StatModifier(StatType.CriticalChance, ModifierType.Flat, 30));
        hero.AddStatModifier(new StatModifier(StatType.CriticalMultiplier, ModifierType.Percentage, 50));
        var hits = HitsOn(Dummy(1));
        RunUntil(() => hits.Count == blows, limitSeconds: blows);

        Assert.All(hits, entry => Assert.Equal(entry.Hit.isCritical ? 45 : 15, entry.Hit.amount));
        Assert.InRange(hits.Count(entry => entry.Hit.isCritical) / (float)blows, 0.2f, 0.4f);
    }

    /// <summary>
    /// Raises the speed from 0.5 to 6 in steps of 0.25 and counts hits over ten seconds. At a speed
    /// of 2 there may be at most 21. The lower bound is the larger of the previous count and the
    /// rate the stat promises, less two for the first and last periods.
    /// </summary>
    [Theory]
    [InlineData("squire"), InlineData("pikeman"), InlineData("archer"), InlineData("archmage")]
    public void Hits_never_get_rarer_as_attack_speed_rises(string id)
    {
        const int seconds = 10;
        var previous = 0;
        for (var speed = 0.5f; speed <= 6; speed += 0.25f)
        {
            StatsOf(id).attackSpeed = speed;
            var (hero, dummy) = (Put(id, 0), Dummy(1));
            var hits = HitsOn(dummy);
            RunSeconds(seconds);

            // A period is whole frames, so it may be one frame longer than the stat says.
            Assert.InRange(hits.Count, MathF.Max(previous, seconds / (1 / speed + Frame) - 2), seconds * speed + 1);
            previous = hits.Count;
            hero.Die();
            dummy.Die();
            // Lets the dead pair leave the lane before the next one is placed.
            RunSeconds(1);
        }
    }

    /// <summary>
    /// The hero walks for one frame before it sees the dummy, hence a position of one Frame. The
    /// dummy is removed at 0.5 seconds, before the blow lands, so no hit is recorded and the hero
    /// walks on by about one unit in the following second.
    /// </summary>
    [Fact]
    public void A_fighter_stands_while_it_has_a_target_and_its_blow_is_lost_with_it()
    {
        var (hero, dummy) = (Put("squire", 0), Dummy(1));
        RunSeconds(0.5f);
        Assert.False(hero.SceneObject.Require<IMovement>().IsMoving);
        Assert.Equal(Frame, hero.Transform.Position.X, 0.001f);

        var hits = HitsOn(dummy);
        dummy.SceneObject.Destroy();
        RunSeconds(1);
        Assert.Empty(hits);
        Assert.Equal(1, hero.Transform.Position.X, 2 * Frame);
    }

    /// <summary>
    /// The attack still reaches its moment and logs it, but with the target dead no arrow may
    /// appear in the world.
    /// </summary>
    [Fact]
    public void An_archer_whose_target_has_died_lets_no_arrow_go()
    {
        Put("archer", 0);
        var dummy = Dummy(3);
        RunSeconds(0.25f);
        dummy.Die();
        RunUntil(() => Infos.Contains("Execute Attack"), limitSeconds: 0.5f);
        Assert.DoesNotContain(World.Roots, root => root.Name == "arrow");
    }

    /// <summary>
    /// A modifier of -100 percent brings attack speed to zero, where a period of one divided by the
    /// speed has no finite value. The positions are checked for NaN because such a value would
    /// spread through the animation into the body parts.
    /// </summary>
    [Fact]
    public void An_attack_speed_of_zero_brings_no_hit_and_leaves_the_figure_whole()
    {
        var hero = Put("squire", 0);
        hero.AddStatModifier(new StatModifier(StatType.AttackSpeed, ModifierType.Percentage, -100));
        var hits = HitsOn(Dummy(1));
        RunSeconds(5);

        Assert.Empty(hits);
        Assert.All(hero.SceneObject.GetAllInChildren<Component>(), part => Assert.False(float.IsNaN(part.Transform.Position.X)));
    }
}
