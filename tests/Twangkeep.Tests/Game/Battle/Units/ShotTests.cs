/*
 * Checks the flight, the hit and the end of arrows and of exploding orbs. Arrow and Orb put a shot
 * at x = 0 on the lane's middle, add its animation and only then initialize it with target and
 * hit, so a target's x is also the distance to fly. Most targets are dummies with 10,000 health
 * that stand still, which leaves the shot as the one thing that changes them. Results are read
 * from recorded hits, remaining health and the moment the shot leaves the world.
 */
using Twangkeep.Content.Templates.Fighters;
using Twangkeep.Game.Battle.Units;
using Twangkeep.Game.Battle.Units.Shots;
using Twangkeep.Platform.Physics;
using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Tweens;

namespace Twangkeep.Tests.Game.Battle.Units;

public sealed class ShotTests : LaneTest
{
    [Fact]
    public void An_arrow_arcs_pointing_backwards_and_hits_a_target_that_has_run_off()
    {
        var target = Dummy(6);
        var hits = HitsOn(target);
        var arrow = Arrow(target, speed: 0.1f);
        // After a wait of 0.1 s the arrow is halfway at 0.25 s, so the flight takes 0.5 s although
        // a speed of 0.1 would need 60 s for 6 units. The peak is 1.5 high, a quarter of the
        // distance.
        RunSeconds(0.1f + 0.25f);
        AssertNear(new Vector2(3, Lane.Middle + 1.5f), arrow.Transform.Position, 0.01f);
        // The sign is dropped because 180 and -180 degrees are the same direction.
        Assert.Equal(180, MathF.Abs(arrow.Transform.Rotation), 0.01f);

        target.Transform.Position += new Vector2(0, 5);
        Assert.Equal(0.25f + 0.1f, RunUntil(() => !arrow.IsAlive), 1.5f * Frame);
        Assert.Single(hits);
    }

    [Fact]
    public void An_arrow_with_no_way_to_fly_lands_on_its_first_flying_frame()
    {
        var target = Dummy(0);
        var arrow = Arrow(target);
        // With the projectile's own updates off, the hit must still arrive, 0.2 s after the shot.
        arrow.Enabled = false;
        Assert.Equal(0.1f + 0.1f, RunUntil(() => target.CurrentHealth == 9990), Frame);
    }

    [Fact]
    public void An_arrow_hits_once_at_most_and_vanishes_when_its_target_dies()
    {
        var target = Dummy(6);
        var hits = HitsOn(target);
        var (first, second) = (Arrow(target), Arrow(target));
        RunFrames();
        // Both calls report the same arrival; only the first may deal damage.
        first.HitTarget();
        first.OnHit();
        target.Die();
        RunFrames();

        Assert.Single(hits);
        Assert.False(second.IsAlive);
    }

    [Fact]
    public void A_blast_goes_on_to_where_its_target_died_and_hurts_each_opponent_in_range_once()
    {
        // The orb blasts at x = 4 with radius 1: the bystander is 0.8 away, the distant dummy 2
        // away, and the friend is near enough but on the wrong side.
        var (target, bystander, distant, friend) = (Dummy(4), Dummy(4.8f), Dummy(2), Put("squire", 3.5f));
        friend.Enabled = false;
        // A second collider on the enemy layer makes the blast find the bystander twice, which
        // must still cost it one hit.
        bystander.SceneObject.Holding(
            new SceneObject("Shield") { Layer = Side.Enemies.FighterLayer }.With(new CircleCollider { IsTrigger = true }));
        var cave = World.Add(Lane.Cave(50)).Require<Health>();
        Health[] all = [bystander, cave, distant, friend.health];
        var hits = Array.ConvertAll(all, HitsOn);
        var orb = Orb(target, Hit(10));
        RunFrames(3);
        target.Die();
        RunUntil(() => !orb.IsAlive, limitSeconds: 1);

        Assert.Equal([1, 1, 0, 0], hits.Select(taken => taken.Count));
        Assert.Contains("Target goblin already hit once, skipping", Infos);
        Assert.Contains("Applied damage to 2 targets", Infos);
    }

    /// <summary>
    /// At speed 10 the orb lasts 1 s, as for a flight of 10 units. At speed 1 that would take 10 s,
    /// so the lifetime of 5 s ends it first.
    /// </summary>
    [Theory]
    [InlineData(10, 1), InlineData(1, 5)]
    public void A_blast_without_target_or_hit_explodes_on_the_spot_after_its_flight_or_lifetime(float speed, float seconds)
    {
        var bystander = Dummy(0.5f);
        var orb = Orb(null, null);
        orb.speed = speed;
        // Projectile and animation each hold a speed, and the two must agree.
        orb.SceneObject.Require<MagicProjectileAnimation>().moveSpeed = speed;

        Assert.Equal(seconds, RunUntil(() => !orb.IsAlive), 2 * Frame);
        // Without a hit to carry, the blast deals 25, and reaching x = 0.5 shows that the orb
        // never left its start.
        Assert.Equal(10_000 - 25, bystander.CurrentHealth);
    }

    [Fact]
    public void A_blasts_trail_outlives_it_and_then_clears_up()
    {
        var orb = Orb(Dummy(6), Hit(10));
        orb.SceneObject.Require<MagicProjectileAnimation>().trailTemplate =
            new Template("Trail", () => new SceneObject("Trail").With(new SpriteRenderer()));
        RunUntil(() => !orb.IsAlive);
        // The trail pieces are roots of the world rather than children of the orb, so they remain
        // when it goes.
        Assert.InRange(World.Roots.Count(root => root.Name == "Trail"), 5, 10);

        RunSeconds(0.6f);
        Assert.DoesNotContain(World.Roots, root => root.Name == "Trail");
    }

    private static Projectile Arrow(Health target, float speed = 10)
    {
        var arrow = new Projectile { speed = speed };
        World.Add(new SceneObject("Arrow").At(0, Lane.Middle).With(arrow, new ProjectileAnimation { arcCurve = Curve.Arc }));
        arrow.Initialize(target, Hit(10));
        return arrow;
    }

    private static MagicProjectile Orb(Health? target, DamageInfo? hit)
    {
        var orb = new MagicProjectile { blastRadius = 1, targetLayers = Side.Enemies.Layers };
        World.Add(new SceneObject("Orb").At(0, Lane.Middle).With(orb, new MagicProjectileAnimation()));
        orb.Initialize(target, hit);
        return orb;
    }
}
