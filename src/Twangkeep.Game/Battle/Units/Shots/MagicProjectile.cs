/*
 * Carries an area shot from launch to blast. Initialize stores the target and the hit, Advance
 * steers to the last known point each frame, and arrival or old age leads through OnHit to
 * Explode. That finds the colliders in the circle, traces each to a Health and strikes it. The
 * flight animation calls OnHit too, so hasExploded lets just the first call through.
 */
using Twangkeep.Platform.Physics;

namespace Twangkeep.Game.Battle.Units.Shots;

/// <summary>
/// A shot that explodes once, at its target or where it last saw it, and hurts everything on its layers within the blast.
/// </summary>
public sealed class MagicProjectile : Component
{
    /// <summary>How far a shot that never had a target flies into the screen, which the view shows as hovering.</summary>
    internal const float UnaimedDistance = 10;

    public float speed = 10;
    public float maxLifetime = 5;
    public Template? impactEffect;
    public float blastRadius = 3;
    public LayerMask targetLayers;

    /// <summary>The hit of a shot that is given none.</summary>
    public int damageAmount = 25;

    private Health? _primaryTarget;
    private Vector2? _lastKnownTargetPosition;
    private DamageInfo? _damageInfo;
    private float _lifetime;
    private bool hasExploded;

    public Transform? Target => _primaryTarget is { IsAlive: true } ? _primaryTarget.Transform : null;

    /// <summary>
    /// Built at first use from damageAmount if Initialize gave no hit, then shared by all victims.
    /// </summary>
    private DamageInfo Hit => _damageInfo ??= new DamageInfo(damageAmount, DamageType.Physical, source: null, isCritical: false);

    public void Initialize(Health? target, DamageInfo? damageInfo)
    {
        if (damageInfo is null)
        {
            Log.Info("DamageInfo is null, creating default damage info");
        }

        (_primaryTarget, _damageInfo) = (target, damageInfo);
        // A missing or dead target leaves no point here, so the shot starts out unaimed.
        _lastKnownTargetPosition = Target?.Position;
    }

    public void OnHit() => Explode(Transform.Position);

    public void Explode(Vector2 position)
    {
        if (hasExploded)
        {
            return;
        }

        // Set before any damage is dealt, so that a call made in the course of the blast returns
        // at once.
        hasExploded = true;
        Log.Info($"Magic projectile exploding at {position} with radius {blastRadius}");
        List<Collider> colliders = [];
        PhysicsWorld.FindInCircle(position, blastRadius, targetLayers, colliders);
        Log.Info($"Found {colliders.Count} colliders within blast radius");

        // Several colliders can lead to the same Health; this list keeps it from being hurt once
        // for each.
        List<Health> victims = [];
        foreach (var collider in colliders)
        {
            if (FindHealth(collider.SceneObject) is { } health)
            {
                Strike(health, victims);
            }
        }

        Log.Info($"Applied damage to {victims.Count} targets");
        impactEffect?.Create(position);
        SceneObject.Destroy();
    }

    protected override void OnFrame()
    {
        _lifetime += Clock.DeltaTime;
        // The age is tested first, so a shot that is too old explodes where it is, without another
        // move.
        if (_lifetime >= maxLifetime || Advance())
        {
            OnHit();
        }
    }

    private static Health? FindHealth(SceneObject struck)
    {
        Log.Info($"Found collider: {struck.Name} on layer {struck.Layer.Name}");
        if (struck.Get<Health>() is { } own)
        {
            return own;
        }

        Log.Info($"No Health component on {struck.Name}");
        // A collider on a child object counts for the Health above it.
        var inherited = struck.GetInParents<Health>();
        if (inherited is null)
        {
            Log.Info($"No Health component on parent of {struck.Name} either");
        }

        return inherited;
    }

    /// <summary>Flies one frame's way, and tells whether the shot has arrived.</summary>
    private bool Advance()
    {
        // While the target can't be hit, the point stays where it was and the shot flies on to it.
        if (_primaryTarget is { CanBeHit: true })
        {
            _lastKnownTargetPosition = _primaryTarget.Transform.Position;
        }

        // Without a point the shot stays in place and only counts down the distance: at speed 10,
        // 10 - 10 * t falls below 0.2 after about 0.98 seconds.
        return _lastKnownTargetPosition is { } point
            ? ShotMotion.HomeIn(Transform, point, speed)
            : UnaimedDistance - speed * _lifetime < ShotMotion.HitDistance;
    }

    private void Strike(Health health, List<Health> victims)
    {
        var name = health.SceneObject.Name;
        if (health.IsDead)
        {
            Log.Info($"Target {name} is already dead, skipping");
            return;
        }

        if (victims.Contains(health))
        {
            Log.Info($"Target {name} already hit once, skipping");
            return;
        }

        Log.Info($"Applying damage to {name}: {Hit.amount}");
        health.TakeDamage(Hit);
        victims.Add(health);
        Log.Info($"Damage applied to {name}");
    }
}
