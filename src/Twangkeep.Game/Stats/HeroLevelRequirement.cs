namespace Twangkeep.Game.Stats;

/// <summary>The step from <see cref="level"/> to the next: its price, and its increases in percent.</summary>
public sealed class HeroLevelRequirement
{
    public int level;
    public int coinsNeeded;
    public float damageIncrease;
    public float attackSpeedIncrease;

    /// <summary>Raises the critical multiplier by this percentage, and adds a hundredth of it to the chance.</summary>
    public float critChanceIncrease;

    public float maxHealthIncrease;
    public float movementSpeedIncrease;

    /// <summary>The stat's value after this step.</summary>
    public float Raise(StatType stat, float value) => stat switch
    {
        StatType.BaseDamage => Grown(value, damageIncrease),
        StatType.AttackSpeed => Grown(value, attackSpeedIncrease),
        StatType.MaxHealth => Grown(value, maxHealthIncrease),
        StatType.MovementSpeed => Grown(value, movementSpeedIncrease),
        StatType.CriticalChance => value + critChanceIncrease / 100,
        StatType.CriticalMultiplier => Grown(value, critChanceIncrease),
        _ => value,
    };

    private static float Grown(float value, float percent) => value * (percent / 100 + 1);
}
