/*
 * Shifts both hands and the weapon by one common offset, calls ExecuteAttack, and shifts them back
 * to rest in the same time. It starts with BeginPlay, which ends the running timeline but does not
 * mark the animation as busy, so a new shot can interrupt the last one.
 */
using Twangkeep.Platform.Tweens;

namespace Twangkeep.Game.Battle.Units.Animations;

/// <summary>Hands and weapon draw back, let the shot go halfway through, and return. Every part is optional.</summary>
public sealed class RangedShootAnimation : BaseHeroAnimation
{
    public Transform? leftHandTransform;
    public Transform? rightHandTransform;
    public Transform? weaponTransform;
    public float shootDuration = 0.4f;
    public float recoilDistance = 0.2f;
    public Vector2 recoilDirection = new(-1, 0.3f);
    public Ease recoilEase = Ease.OutQuad;
    public Ease returnEase = Ease.InQuad;

    private RestPose leftHand;
    private RestPose rightHand;
    private RestPose weapon;

    public override void PlayAttackAnimation()
    {
        if (!CanAnimate())
        {
            return;
        }

        var half = (TakeDurationOverride() ?? shootDuration) / 2;
        var play = BeginPlay();
        // The direction is brought to length 1 first, so recoilDistance alone sets how far the
        // parts move. A zero direction gives no movement, but the shot still goes off.
        ShiftAll(play, recoilDirection.NormalizedOrZero() * recoilDistance, half, recoilEase);
        play.ThenCall(ExecuteAttack);
        ShiftAll(play, Vector2.Zero, half, returnEase);
        play.Unscaled();
    }

    public override void ResetTransform()
    {
        base.ResetTransform();
        leftHand.RestorePosition();
        rightHand.RestorePosition();
        weapon.RestorePosition();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (leftHand, rightHand, weapon) = (new(leftHandTransform), new(rightHandTransform), new(weaponTransform));
    }

    /// <summary>
    /// The wait holds the time even when all parts are missing and no tween is joined, so by
    /// default the shot still comes after 0.2 seconds.
    /// </summary>
    private void ShiftAll(Sequence play, Vector2 offset, float duration, Ease ease) =>
        play.ThenWait(duration).Join(
            leftHand.Shift(offset, duration, ease),
            rightHand.Shift(offset, duration, ease),
            weapon.Shift(offset, duration, ease));
}
