/*
 * Animates the blast shot's scale, position and rotation. OnCreate hides it, OnStart estimates the
 * flight time and pops it in, and the end of that tween sets _isFlying, which lets OnFrame move
 * it. At full progress OnImpact pops it out and then calls MagicProjectile.OnHit. The
 * MagicProjectile homes in on its own meanwhile, and whichever gets there first sets off the
 * blast.
 */
using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Tweens;

namespace Twangkeep.Game.Battle.Units.Shots;

/// <summary>Pops a blast shot in, flies it after its target with a pulse and a trail, and pops it out into the blast.</summary>
public sealed class MagicProjectileAnimation : Component
{
    private const float PulseScale = 1.1f;
    private const float PulseDuration = 0.3f;
    private const float TrailScale = 0.8f;

    public float moveSpeed = 12;
    public bool useArc;
    public Curve arcCurve = Curve.Arc;
    public float arcHeight = 1.5f;

    /// <summary>Keeps the picture's right axis on the target.</summary>
    public bool rotateTowardsTarget;

    public float spawnScale = 0.8f;
    public float spawnDuration = 0.1f;
    public Ease spawnEase = Ease.OutBack;
    public bool useTrailEffect = true;
    public Template? trailTemplate;
    public float trailSpawnInterval = 0.05f;
    public float trailLifetime = 0.5f;
    public float impactScale = 1.2f;
    public float impactDuration = 0.1f;
    public Ease impactEase = Ease.OutQuad;
    public float impactRotation = 180;

    private Vector2 _startPos;
    private Vector2 _targetPos;
    private float _flightTime;
    private float _elapsedTime;
    private float _nextTrailTime;
    private bool _isFlying;

    private MagicProjectile Projectile => field ??= SceneObject.Require<MagicProjectile>();

    /// <summary>Leaves a fading copy behind, which outlives the shot.</summary>
    public void SpawnTrailEffect()
    {
        if (trailTemplate?.Create(Transform.Position, Transform.Rotation) is not { } copy)
        {
            return;
        }

        var scale = copy.Transform.LocalScale = TrailScale * Transform.LocalScale;
        // A copy with a sprite shrinks to half while it turns transparent; one without has no
        // colour to fade, so it shrinks to nothing.
        var fade = copy.Get<SpriteRenderer>() is { } renderer
            ? new Sequence().Then(
                copy.Transform.ScaleTo(scale / 2, trailLifetime),
                renderer.TintTo(renderer.Color.WithAlpha(0), trailLifetime))
            : copy.Transform.ScaleTo(0, trailLifetime);
        fade.WhenCompleted(copy.Destroy);
    }

    public void OnImpact()
    {
        // The pulse would otherwise fight the pop-out over the scale.
        Tween.KillAll(Transform);
        // With the defaults the shot swells to 0.8 * 1.2 = 0.96 before it shrinks away, and only
        // then is the blast asked for.
        new Sequence()
            .Then(
                Transform.ScaleTo(spawnScale * impactScale, impactDuration / 2).Eased(impactEase),
                Transform.YawBy(impactRotation, impactDuration))
            .Then(Transform.ScaleTo(0, impactDuration / 2).Eased(impactEase))
            .WhenCompleted(Projectile.OnHit);
    }

    protected override void OnCreate() => Transform.LocalScale = Vector2.Zero;

    protected override void OnStart()
    {
        _startPos = Transform.Position;
        _targetPos = Projectile.Target?.Position ?? _startPos;
        // Without a target the end point is the start, so the distance is a nominal one: 10 / 12
        // gives about 0.83 seconds of hovering.
        var distance = Projectile.Target is null ? MagicProjectile.UnaimedDistance : Vector2.Distance(_startPos, _targetPos);
        _flightTime = distance / moveSpeed;
        TurnToTarget();
        Transform.ScaleTo(spawnScale, spawnDuration).Eased(spawnEase).WhenCompleted(() => _isFlying = true);
        Transform.ScaleTo(PulseScale * spawnScale, PulseDuration).Eased(Ease.InOutSine).BackAndForth();
    }

    protected override void OnFrame()
    {
        if (!_isFlying)
        {
            return;
        }

        _elapsedTime += Clock.DeltaTime;
        var progress = ShotMotion.Progress(_elapsedTime, _flightTime);
        if (Projectile.Target is { } target)
        {
            _targetPos = target.Position;
            // Time spent plus time still needed: after 0.5 seconds with 6 units left at speed 12,
            // the flight takes 1 second. The next frame's progress uses it. Once the target is
            // lost, the last point and time stand.
            _flightTime = _elapsedTime + Vector2.Distance(Transform.Position, _targetPos) / moveSpeed;
        }

        var lift = useArc ? arcCurve.Evaluate(progress) * arcHeight : 0;
        Transform.Position = Vector2.Lerp(_startPos, _targetPos, progress) + new Vector2(0, lift);
        TurnToTarget();
        LeaveTrail();
        if (progress >= 1)
        {
            // Cleared first, so that later frames neither move the shot nor start a second
            // pop-out.
            _isFlying = false;
            OnImpact();
        }
    }

    private void TurnToTarget()
    {
        var direction = (_targetPos - Transform.Position).NormalizedOrZero();
        // At the target there is no direction, so the last rotation stays.
        if (rotateTowardsTarget && direction != Vector2.Zero)
        {
            Transform.Rotation = direction.Angle();
        }
    }

    private void LeaveTrail()
    {
        // Leaves one copy a frame at most, so long frames space the trail wider than the interval.
        if (useTrailEffect && Clock.Time > _nextTrailTime)
        {
            SpawnTrailEffect();
            _nextTrailTime = Clock.Time + trailSpawnInterval;
        }
    }
}
