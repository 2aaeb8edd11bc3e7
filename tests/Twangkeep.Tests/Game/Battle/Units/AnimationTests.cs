/*
 * Measures when attack and walk animations reach their impact and when they come to rest. Most
 * tests put a hero in the lane, stop its walking through Standing, start a play and let RunUntil
 * return the time that passed. The impact is recognised by the log line that an attack writes, and
 * rest by comparing the figure's pose with one taken before. Expected times are compared within
 * about one frame, since events can only fall on frames.
 */
using Twangkeep.Game.Battle.Units.Animations;
using Twangkeep.Game.Battle.Units.Movement;

namespace Twangkeep.Tests.Game.Battle.Units;

public sealed class AnimationTests : LaneTest
{
    /// <summary>
    /// Counts over the whole test, so a test can tell one impact from a repeated one.
    /// </summary>
    private int Impacts => Infos.Count(line => line == "Execute Attack");

    /// <summary>
    /// The impact falls at a fixed share of the period: for the squire 0.7 * 2 = 1.4 and 0.7 * 0.5
    /// = 0.35. The return to rest takes 0.5 seconds after the long play but is cut to 0.15 after
    /// the short one, so that it ends within the period.
    /// </summary>
    [Theory]
    [InlineData("squire", 2, 1.4f, 1.9f), InlineData("squire", 0.5f, 0.35f, 0.5f)]
    [InlineData("pikeman", 2, 1.2f, 1.8f), InlineData("pikeman", 0.5f, 0.3f, 0.5f)]
    [InlineData("archer", 2, 1, 2), InlineData("archmage", 2, 1.26f, 1.86f)]
    public void A_play_hits_once_at_its_moment_and_ends_at_rest(string id, float period, float impact, float end)
    {
        var animation = Standing(id);
        // Taken before the play starts; the play counts as ended when the figure is back in
        // exactly this pose.
        var rest = Pose(animation);
        var start = Clock.Time;
        animation.PlayAttackAnimation(period);

        Assert.Equal(impact, RunUntil(() => Impacts > 0), Frame);
        RunUntil(() => Pose(animation).SequenceEqual(rest));
        Assert.Equal(end, Clock.Time - start, Frame);
        Assert.Equal(1, Impacts);
    }

    /// <summary>
    /// The first play is given 0.2 seconds. The second is given nothing and must last 0.85 * 0.5 +
    /// 0.2 = 0.625 seconds, untouched by the earlier value.
    /// </summary>
    [Fact]
    public void A_given_duration_holds_for_one_play_and_only_it_shortens_the_recovery()
    {
        var animation = Standing("squire");
        animation.PlayAttackAnimation(0.2f);
        RunUntil(animation.CanAnimate);
        animation.PlayAttackAnimation();
        Assert.Equal(0.85f * 0.5f + 0.2f, RunUntil(animation.CanAnimate), Frame);
    }

    /// <summary>
    /// The second call comes 0.45 seconds into a one-second play. Squire and pikeman keep their
    /// first timing of 0.7 and 0.6. The others begin again: 0.45 + 0.5 = 0.95 for the archer and
    /// 0.45 + 0.63 = 1.08 for the archmage.
    /// </summary>
    [Theory]
    [InlineData("squire", 0.7f), InlineData("pikeman", 0.6f), InlineData("archer", 0.95f), InlineData("archmage", 1.08f)]
    public void A_second_call_is_refused_in_close_combat_and_starts_a_ranged_play_again(string id, float impact)
    {
        var animation = Standing(id);
        animation.PlayAttackAnimation(1);
        RunSeconds(0.45f);
        animation.PlayAttackAnimation(1);

        Assert.Equal(impact, 0.45f + RunUntil(() => Impacts > 0), Frame);
        RunSeconds(2);
        // A restarted play must also drop the impact of the one it replaced.
        Assert.Equal(1, Impacts);
    }

    /// <summary>
    /// The added component has no spell origin set. With a left hand it casts at 1.12 seconds and
    /// without one at 0.42, against 1.26 for the complete archmage at the same period.
    /// </summary>
    [Theory]
    [InlineData(true, 1.12f), InlineData(false, 0.42f)]
    public void A_caster_without_a_staff_casts_sooner(bool hasHand, float impact)
    {
        var hero = Put("archmage", 0).SceneObject;
        var model = hero.Require<WizardCastAnimation>().modelTransform;
        var cast = hero.Add(new WizardCastAnimation { modelTransform = model, leftHandTransform = hasHand ? model : null });
        cast.PlayAttackAnimation(2);
        Assert.Equal(impact, RunUntil(() => Impacts > 0), Frame);
    }

    /// <summary>
    /// The charge is a child of the spell origin, so counting children shows when it appears and
    /// goes. It comes at 0.84 seconds, well before the impact at 1.26.
    /// </summary>
    [Fact]
    public void A_charge_grows_at_the_staffs_tip_and_goes_with_a_restart_or_the_cast()
    {
        var cast = (WizardCastAnimation)Standing("archmage");
        var charges = cast.spellOriginTransform!.Children;
        cast.PlayAttackAnimation(2);
        Assert.Equal(0.84f, RunUntil(() => charges.Count > 0), Frame);

        cast.PlayAttackAnimation(2);
        RunFrames();
        Assert.Empty(charges);

        RunUntil(() => Impacts > 0);
        // By the impact the charge has reached at least its full effect scale and at most a fifth
        // more.
        Assert.InRange(Assert.Single(charges).LocalScale.X / cast.spellEffectScale, 1, 1.2f);
        Assert.Equal(0.1f, RunUntil(() => charges.Count == 0), 1.5f * Frame);
    }

    /// <summary>
    /// Disabled at 0.5 seconds, before the squire's impact at 0.7, so the pending hit has to be
    /// cancelled. The call made while disabled must not start another play.
    /// </summary>
    [Fact]
    public void Disabling_an_animation_cancels_its_hit_and_every_later_play()
    {
        var animation = Standing("squire");
        animation.PlayAttackAnimation(1);
        RunSeconds(0.5f);
        animation.Enabled = false;
        animation.PlayAttackAnimation(1);
        RunSeconds(2);
        Assert.Equal(0, Impacts);
    }

    /// <summary>
    /// The hit comes at three quarters of the lunge's own duration for both speeds, so attack speed
    /// must not stretch or shorten the lunge.
    /// </summary>
    [Theory]
    [InlineData(0.5f), InlineData(2)]
    public void A_slime_lunges_at_its_own_pace_whatever_its_attack_speed(float attackSpeed)
    {
        StatsOf("slime").attackSpeed = attackSpeed;
        var lunge = Put("slime", 0.5f).SceneObject.Require<SlimeAttackAnimation>();
        var hits = HitsOn(Put("squire", 0).health);
        Assert.Equal(0.75f * lunge.attackDuration, RunUntil(() => hits.Count > 0), Frame);
    }

    /// <summary>
    /// Both are stopped after 0.1 seconds of walking. The figure's torso must be upright at once,
    /// while the slime goes on to the top of its hop and then lands.
    /// </summary>
    [Fact]
    public void A_figure_snaps_to_rest_when_it_stops_but_a_slime_finishes_its_hop()
    {
        var (squire, slime) = (Put("squire", -4).SceneObject, Put("slime", 4).SceneObject);
        var (torso, hop) = (squire.Require<WalkAnimation>().torsoTransform!, slime.Require<SlimeWalkAnimation>());
        RunSeconds(0.1f);
        Assert.NotEqual(0, torso.LocalRotation);

        squire.Require<PathMovement>().Stop();
        slime.Require<PathMovement>().Stop();
        RunSeconds(hop.hopDuration / 2 - 0.1f);
        Assert.Equal(0, torso.LocalRotation);
        Assert.Equal(hop.hopHeight, hop.modelTransform!.LocalPosition.Y, 0.01f);

        // This reaches 1.3 hop durations, where a slime that had begun another hop would be in the
        // air.
        RunSeconds(hop.hopDuration * 0.8f);
        Assert.Equal((Vector2.Zero, Vector2.One), (hop.modelTransform.LocalPosition, hop.modelTransform.LocalScale));
    }

    /// <summary>
    /// A speed of pi gives a period of two seconds. At 0.5 seconds the height peaks at 1.3 while
    /// the width is 1; a quarter period later the height is back at 1 and the width is at its
    /// smallest, 0.8.
    /// </summary>
    [Fact]
    public void A_slimes_width_and_height_wobble_a_quarter_period_apart()
    {
        var wobble = Spawn(new SlimeAnimator { animationSpeed = MathF.PI });
        RunSeconds(0.5f);
        AssertNear(new Vector2(1, 1.3f), wobble.Transform.LocalScale);
        RunSeconds(0.5f);
        AssertNear(new Vector2(0.8f, 1), wobble.Transform.LocalScale);

        wobble.ResetAnimation();
        Assert.Equal(Vector2.One, wobble.Transform.LocalScale);
    }

    /// <summary>
    /// Walking also moves the body, so it is stopped and a frame is run before the pose or timing
    /// of an attack is measured.
    /// </summary>
    private static BaseHeroAnimation Standing(string id)
    {
        var hero = Put(id, 0).SceneObject;
        hero.Require<PathMovement>().Stop();
        RunFrames();
        return hero.Require<BaseHeroAnimation>();
    }

    /// <summary>
    /// World matrices of all parts under the model, so any shift, turn or scaling of a limb makes
    /// two poses differ.
    /// </summary>
    private static List<Matrix3x2> Pose(BaseHeroAnimation animation) =>
        animation.modelTransform.SceneObject.GetAllInChildren<Component>().ConvertAll(part => part.Transform.LocalToWorld);
}
