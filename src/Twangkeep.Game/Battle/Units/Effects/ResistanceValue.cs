namespace Twangkeep.Game.Battle.Units.Effects;

/// <summary>The share, from 0 to 1, of one kind of damage that a fighter resists.</summary>
public readonly struct ResistanceValue(DamageType type, float value)
{
    public readonly DamageType type = type;
    public readonly float value = value;
}
