/*
 * Reads a hero's saved record and turns it into stat modifiers on the Unit of the same scene
 * object. Initialize finds the unit and its record, then runs the level pass and the global
 * upgrade pass, which both add to that unit. The two passes rely on the fields that Initialize
 * fills, and the flag that blocks a second run is checked there alone, so calling a pass directly
 * adds its modifiers again.
 */
using Twangkeep.Game.Save;
using Twangkeep.Game.Save.Records;
using Twangkeep.Game.Stats;

namespace Twangkeep.Game.Battle.Units;

/// <summary>Turns a hero's saved level and the bought global upgrades into modifiers, before its health starts.</summary>
public sealed class UnitProgression : Component
{
    private Unit? unit;
    private string? unitId;
    private UnitMetaData? savedData;
    private bool isInitialized;

    /// <summary>A hero that the save does not know keeps its base values.</summary>
    public void Initialize()
    {
        unit = SceneObject.Get<Unit>();
        unitId = unit?.baseStats.Id;
        if (isInitialized || string.IsNullOrEmpty(unitId))
        {
            Log.Info("Unit ID is null or empty");
            return;
        }

        savedData = SaveManager.Instance.GetUnitData(unitId);
        if (savedData is null)
        {
            Log.Info("Saved data is null");
            return;
        }

        Log.Info("Initialize");
        ApplyLevelProgression();
        ApplyGlobalUpgrades();
        // Set last, so that a call which found no id or no saved record can be repeated later.
        isInitialized = true;
    }

    public void ApplyLevelProgression()
    {
        if (unit is null || savedData is null)
        {
            Log.Info(unit is null ? "Unit is null" : "Saved data is null");
            return;
        }

        Log.Info("Applying level progression for unit: " + unitId);
        foreach (var stat in Enum.GetValues<StatType>())
        {
            var levelValue = unit.baseStats.GetValueForLevel(stat, savedData.level);
            var baseValue = unit.baseStats.GetBaseValue(stat);
            if (!Scalar.AreClose(levelValue, baseValue))
            {
                // Carries the difference only: a base of 100 and a level value of 130 add a flat
                // 30.
                unit.AddStatModifier(new StatModifier(stat, ModifierType.Flat, levelValue - baseValue));
            }
        }
    }

    public void ApplyGlobalUpgrades()
    {
        foreach (var upgrade in SaveManager.Instance.GetGlobalUpgrades())
        {
            unit?.AddStatModifier(new StatModifier(upgrade.statType, upgrade.modifierType, upgrade.value));
        }
    }
}
