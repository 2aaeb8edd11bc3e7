/*
 * Flies a shot along a path fixed at launch. OnCreate hides it, OnStart stores both ends and the
 * flight time, and the end of the pop-in sets _isFlying, which lets OnFrame move it. At full
 * progress OnImpact pops it out and then calls HitTarget on the Projectile, whose own homing may
 * have hit already.
 */
using Twangkeep.Platform.Tweens;

namespace Twangkeep.Game.Battle.Units.Shots;

/// <summary>
/// Pops a shot in, arcs it to where its target stood at the launch and pops it out, which hits the target wherever it
/// is by then. In flight the shot's right axis points back at the shooter.
/// </summary>
public sealed class ProjectileAnimation : Component
{
    public float moveSpeed = 12;
    public required Curve arcCurve;
    public float arcHeight = 1.5f;
    public float spawnScale = 0.8f;
    public float spawnDuration = 0.1f;
    public float impactScale = 1.2f;
    public float impactDuration = 0.1f;

    private Vector2 _startPos;
    private Vector2 _targetPos;
    private float _flightTime;
    private float _elapsedTime;
    private bool _isFlying;

    private Projectile Projectile => field ??= SceneObject.Require<Projectile>();

    public void OnImpact()
    {
        Transform.Rotation = 0;
        new Sequence()
            .Then(Transform.ScaleTo(spawnScale * impactScale, impactDuration / 2))
            .Then(Transform.ScaleTo(0, impactDuration / 2))
            .WhenCompleted(Projectile.HitTarget);
    }

    protected override void OnCreate() => Transform.LocalScale = Vector2.Zero;

    protected override void OnStart()
    {
        // With no living target there is no path to work out, so the shot goes while its scale is
        // still zero.
        if (Projectile.Target is not { } target)
        {
            SceneObject.Destroy();
            return;
        }

        (_startPos, _targetPos) = (Transform.Position, target.Position);
        Transform.Rotation = (_targetPos - _startPos).Angle();
        // For example, 6 units at speed 12 take 0.5 seconds.
        _flightTime = Vector2.Distance(_startPos, _targetPos) / moveSpeed;
        Transform.ScaleTo(spawnScale, spawnDuration).Eased(Ease.OutBack).WhenCompleted(() => _isFlying = true);
    }

    protected override void OnFrame()
    {
        if (!_isFlying)
        {
            return;
        }

        _elapsedTime += Clock.DeltaTime;
        var progress = ShotMotion.Progress(_elapsedTime, _flightTime);
        // The lift comes on top of the straight line: a curve value of 0.5 raises the shot by
        // 0.75.
        var lift = arcCurve.Evaluate(progress) * arcHeight;
        Transform.Position = Vector2.Lerp(_startPos, _targetPos, progress) + new Vector2(0, lift);
        Transform.Rotation = (_startPos - _targetPos).Angle();
        if (progress >= 1)
        {
            // Cleared first, so that the pop-out starts only once.
            _isFlying = false;
            OnImpact();
        }
    }
}
