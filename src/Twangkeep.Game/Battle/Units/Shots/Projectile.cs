namespace Twangkeep.Game.Battle.Units.Shots;

/// <summary>A shot that homes in on one target and hits it once. It vanishes if the target dies first.</summary>
public sealed class Projectile : Component
{
    public float speed = 10;
    public Template? impactEffect;

    private Health? _target;
    private DamageInfo? _damageInfo;
    private bool isSpent;

    public Transform? Target => _target is { IsAlive: true } ? _target.Transform : null;

    public void Initialize(Health? target, DamageInfo damageInfo) => (_target, _damageInfo) = (target, damageInfo);

    /// <summary>Both the homing and the end of the flight animation call this; only the first call counts.</summary>
    public void HitTarget()
    {
        if (isSpent)
        {
            return;
        }

        if (_target is { CanBeHit: true } && _damageInfo is not null)
        {
            _target.TakeDamage(_damageInfo);
        }

        impactEffect?.Create(Transform.Position);
        Vanish();
    }

    public void OnHit() => HitTarget();

    protected override void OnFrame()
    {
        if (_target is not { CanBeHit: true })
        {
            Vanish();
        }
        else if (ShotMotion.HomeIn(Transform, _target.Transform.Position, speed))
        {
            HitTarget();
        }
    }

    private void Vanish()
    {
        isSpent = true;
        SceneObject.Destroy();
    }
}
