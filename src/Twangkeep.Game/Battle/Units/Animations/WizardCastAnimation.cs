/*
 * Plays a wizard's attack as one timed sequence: PlayAttackAnimation raises staff and hands,
 * Charge grows an effect at the spell's origin, Cast triggers the attack, and the raised parts
 * return to rest during the drop. OnCreate has to build the three rest poses first, because the
 * moves are offsets from them. Charge, Cast and ResetTransform share _activeSpellEffect, which may
 * be null at any step.
 */
using Twangkeep.Platform.Tweens;

namespace Twangkeep.Game.Battle.Units.Animations;

/// <summary>Staff and hands rise, a charge grows, the spell leaves, and they drop again. Every part is optional.</summary>
public sealed class WizardCastAnimation : BaseHeroAnimation
{
    // Shares of the charge-up, not of the whole cast.
    private const float StaffRaiseShare = 0.6f;
    private const float HandRaiseShare = 0.5f;
    /// <summary>
    /// Added to the staff's 0.6 this makes 0.9, so with a charge-up of 0.84 s the spell leaves
    /// after about 0.76 s.
    /// </summary>
    private const float HoldShare = 0.3f;
    private const float EffectGrowthShare = 0.4f;

    private const float EffectPunchScale = 1.2f;
    private const float EffectPunchDuration = 0.1f;

    public Transform? staffTransform;
    public Transform? leftHandTransform;
    public Transform? rightHandTransform;
    public Transform? spellOriginTransform;
    public Template? spellChargeEffect;
    public float spellEffectScale = 1;
    public float castDuration = 1.2f;
    public float chargeUpPortion = 0.7f;
    public float staffRaiseHeight = 0.3f;
    public float staffRotation = 15;
    public Ease raiseEase = Ease.OutQuad;
    public Ease dropEase = Ease.InBack;
    public float handRaiseHeight = 0.2f;

    private RestPose staff;
    private RestPose leftHand;
    private RestPose rightHand;
    private SceneObject? _activeSpellEffect;

    public override void PlayAttackAnimation()
    {
        if (!CanAnimate())
        {
            return;
        }

        var duration = TakeDurationOverride() ?? castDuration;
        // With the default values, 1.2 × 0.7 = 0.84 s goes to the charge-up and the remaining 0.36
        // s to the drop.
        var chargeUp = duration * chargeUpPortion;
        var drop = duration - chargeUp;

        BeginPlay()
            .Then(
                staff.Shift(new(0, staffRaiseHeight), StaffRaiseShare * chargeUp, raiseEase),
                staff.Tilt(staffRotation, StaffRaiseShare * chargeUp, raiseEase),
                leftHand.Shift(new(0, handRaiseHeight), HandRaiseShare * chargeUp, raiseEase),
                rightHand.Shift(new(0, handRaiseHeight), HandRaiseShare * chargeUp, raiseEase))
            .ThenCall(() => Charge(EffectGrowthShare * chargeUp))
            .ThenWait(HoldShare * chargeUp)
            .ThenCall(Cast)
            .ThenWait(drop)
            .Join(
                staff.Shift(Vector2.Zero, drop, dropEase),
                staff.Tilt(0, drop, dropEase),
                leftHand.Shift(Vector2.Zero, drop, dropEase),
                rightHand.Shift(Vector2.Zero, drop, dropEase))
            .Unscaled();
    }

    public override void ResetTransform()
    {
        base.ResetTransform();
        staff.RestorePlacement();
        leftHand.RestorePosition();
        rightHand.RestorePosition();
        // A cast cut short never reaches the end of its punch, so the effect has to be removed
        // here as well.
        DestroySpellEffect();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (staff, leftHand, rightHand) = (new(staffTransform), new(leftHandTransform), new(rightHandTransform));
    }

    private void Charge(float growthDuration)
    {
        // Without a template or an origin the field stays unset, and Cast still attacks but skips
        // the punch.
        if (spellChargeEffect is null || spellOriginTransform is null)
        {
            return;
        }

        _activeSpellEffect = spellChargeEffect.Create(spellOriginTransform).At(Vector2.Zero).Scaled(0);
        _activeSpellEffect.Transform.Rotation = 0;
        _activeSpellEffect.Transform.ScaleTo(spellEffectScale, growthDuration).Eased(Ease.OutBack);
    }

    private void Cast()
    {
        // The attack comes before the visual punch and does not depend on there being an effect.
        ExecuteAttack();
        _activeSpellEffect?.Transform
            .ScaleTo(EffectPunchScale * spellEffectScale, EffectPunchDuration)
            .WhenCompleted(DestroySpellEffect);
    }

    private void DestroySpellEffect()
    {
        _activeSpellEffect?.Destroy();
        // Clearing the reference makes a second call harmless, since both the punch's end and
        // ResetTransform come here.
        _activeSpellEffect = null;
    }
}
