using Twangkeep.Platform.Audio;
using Twangkeep.Platform.Effects;
using Twangkeep.Platform.Tweens;

namespace Twangkeep.Game.Battle.Units.Animations;

/// <summary>
/// A squash and stretch of the whole body that hits at its end. It takes the same time at any attack speed and has no
/// recovery to shorten, so a slime whose attack period is shorter than the lunge loses hits.
/// </summary>
public sealed class SlimeAttackAnimation : BaseHeroAnimation
{
    private const float PhaseShare = 0.25f;
    private const float SquashScaleX = 1.2f;
    private const float StretchScaleX = 0.8f;

    public float attackDuration = 0.4f;
    public float squashScaleY = 0.6f;
    public float stretchScaleY = 1.4f;
    public float thrustDistance = 0.3f;
    public ParticleEffect? attackEffect;
    public AudioSource? attackSound;

    public override void PlayAttackAnimation()
    {
        if (!CanAnimate())
        {
            return;
        }

        var phase = PhaseShare * attackDuration;
        BeginExclusivePlay()
            .Then(Body.Stretch(new(SquashScaleX, squashScaleY), phase))
            .Then(
                Body.Stretch(new(StretchScaleX, stretchScaleY), phase, Ease.InOutQuad),
                modelTransform.MoveDepthTo(Body.Depth + thrustDistance, phase).Eased(Ease.InOutQuad))
            .Then(
                Body.Stretch(Vector2.One, phase, Ease.InQuad),
                modelTransform.MoveDepthTo(Body.Depth, phase).Eased(Ease.InQuad))
            .ThenCall(Impact)
            .Unscaled();
    }

    /// <summary>Restores the body even while the component is disabled.</summary>
    public override void ResetTransform() => Body.Restore();

    private void Impact()
    {
        attackEffect?.Play();
        attackSound?.Play();
        ExecuteAttack();
    }
}
