/*
 * Keys the stats by which base values, level steps and modifiers are matched.
 */
namespace Twangkeep.Game.Stats;

/// <summary>Save files hold these numbers.</summary>
public enum StatType
{
    BaseDamage = 0,
    AttackRange = 1,
    AttackSpeed = 2,
    MaxHealth = 3,
    MovementSpeed = 4,
    CriticalChance = 5,
    CriticalMultiplier = 6,
    Armor = 7,
}
