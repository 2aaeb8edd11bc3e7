namespace Twangkeep.Game.Stats;

/// <summary>A modifier as a status effect's definition lists it.</summary>
public sealed class StatModifierConfig
{
    public StatType stat;
    public ModifierType type;
    public float value;
    public bool isTemporary = true;
}
