/*
 * Draws a spear back, thrusts it, holds it with a slight shake and recovers, all on one timeline.
 * The hit is called between thrust and hold, so a play stopped before that deals no damage.
 * Further plays are refused until this one ends, and ResetTransform then returns body and spear to
 * the poses taken in OnCreate. The spear is optional: without it the body still moves and the hit
 * still comes.
 */
using Twangkeep.Platform.Audio;
using Twangkeep.Platform.Tweens;

namespace Twangkeep.Game.Battle.Units.Animations;

/// <summary>A spear thrust that hits at 0.6 of its duration. The spear's offsets suit a figure that faces right.</summary>
public sealed class SpearStabAnimation : BaseHeroAnimation
{
    private const float WindupShare = 0.25f;
    private const float ThrustShare = 0.35f;
    private const float HoldShare = 0.2f;
    private const int HoldVibrato = 10;

    private static readonly Vector2 HoldShake = new(0.05f);
    private static readonly Vector2 UprightThrust = new(1.2f, 0.5f);

    public Transform? spearTransform;
    public float attackDuration = 0.5f;
    public float windupDistance = 0.3f;
    public float thrustDistance = 0.7f;
    public float recoveryDuration = 0.2f;

    /// <summary>The spear is carried upright, and tilted by <see cref="rotationForAttack"/> for the stab.</summary>
    public bool spearPointsUp = true;

    public float rotationForAttack = 90;
    public float leanForward = 10;
    public float anticipationStretchY = 1.1f;
    public float anticipationSquashX = 0.9f;
    public float thrustStretchX = 1.15f;
    public AudioSource? stabSound;

    private RestPose spear;

    public override void PlayAttackAnimation()
    {
        if (!CanAnimate())
        {
            return;
        }

        var period = TakeDurationOverride();
        var duration = period ?? attackDuration;
        var (windup, thrust, hold) = (WindupShare * duration, ThrustShare * duration, HoldShare * duration);
        // The phases before the recovery fill 0.8 of the duration. A period of 0.5 seconds leaves
        // 0.1, so the default recovery of 0.2 is halved; without a period it stays whole and the
        // play lasts 0.6 seconds.
        var recovery = FitRecovery(recoveryDuration, WindupShare + ThrustShare + HoldShare, period);
        // Turns the spear's X offsets and its tilt around for a fighter whose X scale is zero or
        // negative; the Y offsets stay as they are.
        var facing = Transform.LocalScale.X > 0 ? 1 : -1;
        // With the default distance of 0.7, an upright spear ends 0.84 ahead of its rest and 0.35
        // above it, and a level one 0.7 straight ahead. The windup offset is not added, as both
        // are measured from rest.
        var thrustDirection = spearPointsUp ? UprightThrust : Vector2.UnitX;

        BeginExclusivePlay()
            .Then(
                modelTransform.TurnTo(-leanForward / 2, windup),
                Body.Stretch(new(anticipationSquashX, anticipationStretchY), windup),
                spearPointsUp ? spear.Tilt(rotationForAttack * facing, windup) : null,
                spear.Shift(new Vector2(facing, spearPointsUp ? -1 : 0) * windupDistance, windup))
            .Then(
                modelTransform.TurnTo(leanForward, thrust).Eased(Ease.OutCubic),
                Body.Stretch(new(thrustStretchX, 1), thrust, Ease.OutCubic),
                spear.Shift(thrustDirection * new Vector2(facing, 1) * thrustDistance, thrust, Ease.OutCubic))
            .ThenCall(Impact)
            .ThenWait(hold)
            .Join(spearTransform?.Shake(hold, HoldShake, HoldVibrato, ShakeRandomness, fadeOut: false))
            .Then(
                modelTransform.TurnTo(0, recovery),
                Body.Stretch(Vector2.One, recovery),
                spear.Shift(Vector2.Zero, recovery),
                spear.Tilt(0, recovery));
    }

    /// <summary>
    /// Position and rotation are enough for the spear, because this animation never scales it.
    /// </summary>
    public override void ResetTransform()
    {
        base.ResetTransform();
        spear.RestorePlacement();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        spear = new RestPose(spearTransform);
    }

    private void Impact()
    {
        ExecuteAttack();
        stabSound?.Play();
    }
}
