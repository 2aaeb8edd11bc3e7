using Twangkeep.Game.Battle.Units.Shots;

namespace Twangkeep.Game.Battle.Units.Attacks;

/// <summary>Fires a shot that carries the hit to its target.</summary>
public sealed class RangedAttack : TimedAttack
{
    public required Template projectileTemplate;
    public required Transform firePoint;

    /// <summary>A ranged attack cannot be ordered from outside; only its own timer starts it.</summary>
    public override void ExecuteAttack(Health? targetHealth)
    {
    }

    public override void ExecuteDamage()
    {
        if (LiveTarget is not { } target)
        {
            return;
        }

        var shot = projectileTemplate.Create(firePoint.Position);
        if (shot.Get<Projectile>() is { } projectile)
        {
            projectile.Initialize(target, RollHit(rounded: true));
            return;
        }

        shot.Get<MagicProjectile>()?.Initialize(target, RollHit(rounded: false));
    }
}
