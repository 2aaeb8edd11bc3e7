/*
 * Plays a weapon attack as one timeline of windup, swing, follow-through and recovery that moves
 * body and weapon together. The hit is a call between swing and follow-through, so damage, effect
 * and sound share one moment, and stopping the play earlier loses them all. The base class refuses
 * a second play meanwhile and calls ResetTransform when the timeline ends, which brings back the
 * rest poses taken in OnCreate.
 */
using Twangkeep.Platform.Audio;
using Twangkeep.Platform.Effects;
using Twangkeep.Platform.Tweens;

namespace Twangkeep.Game.Battle.Units.Animations;

/// <summary>A weapon swing that hits at 0.7 of its duration. The weapon's positions are offsets from its rest.</summary>
public sealed class MeleeSwingAnimation : BaseHeroAnimation
{
    /// <summary>
    /// The three shares add up to 0.85, which leaves 0.15 of a given attack period for the
    /// recovery.
    /// </summary>
    private const float WindupShare = 0.3f;
    private const float SwingShare = 0.4f;
    private const float FollowThroughShare = 0.15f;

    private static readonly Vector2 WeaponWindupStretch = new(0.95f, 1.05f);
    private static readonly Vector2 WeaponSwingStretch = new(1.1f, 0.95f);
    private static readonly Vector2 BodySwingStretch = new(1.15f, 1.05f);
    private static readonly Ease RecoveryEase = Ease.OutBackBy(0.5f);

    public required Transform weaponTransform;
    public float attackDuration = 0.5f;
    public float windupRotation = -45;
    public float swingRotation = 120;
    public float recoveryDuration = 0.2f;
    public float leanForward = 15;
    public float anticipationScaleX = 1.1f;
    public float anticipationScaleY = 0.9f;
    public Vector2 windupPosition = new(-0.3f, -0.2f);
    public Vector2 swingPosition = new(0.5f, 0.3f);
    public Vector2 followThroughPosition = new(0.4f, 0.4f);
    public Ease handMoveEase = Ease.OutQuint;
    public Ease thrustEase = Ease.OutQuint;
    public float swingImpactShake = 0.1f;
    public int swingImpactVibrato = 10;
    public ParticleEffect? swingEffect;
    public AudioSource? swingSound;

    private RestPose weapon;

    public override void PlayAttackAnimation()
    {
        if (!CanAnimate())
        {
            return;
        }

        // Taking the period also clears it, so a later play without one falls back to
        // attackDuration.
        var period = TakeDurationOverride();
        var duration = period ?? attackDuration;
        var (windup, swing, followThrough) = (WindupShare * duration, SwingShare * duration, FollowThroughShare * duration);
        // With a period of 1 second the phases take 0.3, 0.4 and 0.15 seconds, and the recovery is
        // cut from 0.2 to 0.15. With 2 seconds there is room for 0.3, so 0.2 stands. Without a
        // period nothing is cut: the default swing lasts 0.425 + 0.2 = 0.625 seconds.
        var recovery = FitRecovery(recoveryDuration, WindupShare + SwingShare + FollowThroughShare, period);

        // TurnTo is given plain angles, while Shift and Stretch measure from the rest pose. Each
        // target therefore stands alone and does not add to the phase before it.
        BeginExclusivePlay()
            .Then(
                modelTransform.TurnTo(-leanForward, windup),
                Body.Stretch(new(anticipationScaleX, anticipationScaleY), windup),
                weaponTransform.TurnTo(windupRotation, windup),
                weapon.Shift(windupPosition, windup),
                weapon.Stretch(WeaponWindupStretch, windup))
            .Then(
                modelTransform.TurnTo(leanForward, swing),
                Body.Stretch(BodySwingStretch, swing, thrustEase),
                weaponTransform.TurnTo(swingRotation, swing).Eased(Ease.OutCubic),
                weapon.Shift(swingPosition, swing, handMoveEase),
                weapon.Stretch(WeaponSwingStretch, swing, handMoveEase))
            .ThenCall(Impact)
            .Then(
                weaponTransform.Shake(followThrough, new(swingImpactShake), swingImpactVibrato, ShakeRandomness, fadeOut: false),
                weapon.Shift(followThroughPosition, followThrough))
            .Then(
                modelTransform.TurnTo(0, recovery),
                Body.Stretch(Vector2.One, recovery),
                weaponTransform.TurnTo(0, recovery),
                weapon.Shift(Vector2.Zero, recovery, RecoveryEase),
                weapon.Stretch(Vector2.One, recovery))
            .Unscaled();
    }

    /// <summary>
    /// The weapon is put back even when the base leaves the body alone because the component is not
    /// running.
    /// </summary>
    public override void ResetTransform()
    {
        base.ResetTransform();
        weapon.Restore();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The pose has to be taken before the first play moves the weapon, since every later
        // offset and reset is measured from it.
        weapon = new RestPose(weaponTransform);
    }

    private void Impact()
    {
        ExecuteAttack();
        swingEffect?.Play();
        swingSound?.Play();
    }
}
