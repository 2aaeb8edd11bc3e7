using Twangkeep.Game.Stats;

namespace Twangkeep.Game.Save.Records;

/// <summary>One bought row of the upgrade track.</summary>
public sealed class GlobalUpgradeSaveData
{
    public StatType statType;
    public ModifierType modifierType;
    public float value;
}
