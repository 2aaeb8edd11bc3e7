/*
 * Swings the two scale axes a quarter cycle apart around the scale the object had in OnStart. Each
 * frame advances the phase and works the scale out afresh from that stored value, so errors don't
 * build up.
 */
namespace Twangkeep.Game.Battle.Units.Movement;

/// <summary>Wobbles its object's scale all the time, so it needs an object that nothing else scales.</summary>
public sealed class SlimeAnimator : Component
{
    public float squashStrength = 0.3f;
    public float stretchStrength = 0.2f;

    /// <summary>Radians a second.</summary>
    public float animationSpeed = 2;

    private Vector2 _originalScale;
    private float _animationTime;

    public void AnimateSlime()
    {
        _animationTime += Clock.DeltaTime * animationSpeed;
        var (sin, cos) = MathF.SinCos(_animationTime);
        // With the defaults, phase 0 gives 1.2 by 1 and a quarter cycle later 1 by 1.3.
        Transform.LocalScale = _originalScale * new Vector2(1 + cos * stretchStrength, 1 + sin * squashStrength);
    }

    public void ResetAnimation() => (_animationTime, Transform.LocalScale) = (0, _originalScale);

    public void SetAnimationParameters(float newSquash, float newStretch, float newSpeed) =>
        (squashStrength, stretchStrength, animationSpeed) = (newSquash, newStretch, newSpeed);

    protected override void OnStart() => _originalScale = Transform.LocalScale;

    protected override void OnFrame() => AnimateSlime();
}
