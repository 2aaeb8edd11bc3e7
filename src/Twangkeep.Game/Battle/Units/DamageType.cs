/*
 * Labels hits and keys resistances; Health's armour calculation ignores it.
 */
namespace Twangkeep.Game.Battle.Units;

public enum DamageType
{
    Physical = 0,
    Fire = 1,
    Poison = 2,
    Magic = 3,
}
