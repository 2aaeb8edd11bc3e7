namespace Twangkeep.Game.Battle.Units;

/// <summary>One hit, with its amount before armour.</summary>
public sealed class DamageInfo(float amount, DamageType type, Unit? source, bool isCritical)
{
    public readonly float amount = amount;
    public readonly DamageType type = type;
    public readonly Unit? source = source;
    public readonly bool isCritical = isCritical;
}
