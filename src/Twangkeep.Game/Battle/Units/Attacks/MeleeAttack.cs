namespace Twangkeep.Game.Battle.Units.Attacks;

/// <summary>Hits its target directly, however far that has moved since the blow began.</summary>
public sealed class MeleeAttack : TimedAttack
{
    public override void ExecuteAttack(Health? targetHealth)
    {
        if (targetHealth is { CanBeHit: true })
        {
            StartAttack(targetHealth);
        }
    }

    public override void ExecuteDamage()
    {
        if (LiveTarget is not { } target)
        {
            SetAttacking(false);
            return;
        }

        target.TakeDamage(RollHit(rounded: true));
    }
}
