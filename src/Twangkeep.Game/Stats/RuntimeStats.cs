/*
 * Works out a unit's current stats from its base values and a list of modifiers. Nothing is
 * cached: GetFinalValue walks the list through Sum on each call, so an added or removed modifier
 * counts from the next call. Expiry is not checked here; a modifier acts until RemoveModifier
 * takes it out.
 */
namespace Twangkeep.Game.Stats;

/// <summary>One unit's stats: its definition's base values and the modifiers it has gathered.</summary>
public sealed class RuntimeStats(UnitStatsSo baseStats)
{
    private readonly List<StatModifier> _modifiers = [];

    public void AddModifier(StatModifier mod) => _modifiers.Add(mod);

    /// <summary>
    /// Matches by reference, since StatModifier defines no equality: pass the instance that was
    /// added. One occurrence goes, and an unknown modifier changes nothing.
    /// </summary>
    public void RemoveModifier(StatModifier mod) => _modifiers.Remove(mod);

    /// <summary>(base + flat) × (1 + percent / 100), worked out afresh on every call.</summary>
    public float GetFinalValue(StatType stat)
    {
        var (flat, percent) = Sum(stat);
        // Base 10 with flat 5 and 20 percent gives (10 + 5) × 1.2 = 18.
        return (baseStats.GetBaseValue(stat) + flat) * (percent / 100 + 1);
    }

    /// <summary>The sums of each stat that has a modifier.</summary>
    public Dictionary<StatType, (float Flat, float Percent)> GetModifierSummary() =>
        _modifiers.Select(mod => mod.affectsStat).Distinct().ToDictionary(stat => stat, Sum);

    public IEnumerable<string> GetStatDisplayLines()
    {
        var summary = GetModifierSummary();
        foreach (var stat in Enum.GetValues<StatType>())
        {
            var (flat, percent) = summary.GetValueOrDefault(stat);
            yield return $"{stat}: base({baseStats.GetBaseValue(stat)}) + flat({flat}) + %{percent} ⇒ {GetFinalValue(stat):F2}";
        }
    }

    private (float Flat, float Percent) Sum(StatType stat)
    {
        double flat = 0, percent = 0;
        foreach (var mod in _modifiers)
        {
            if (mod.affectsStat == stat)
            {
                flat += mod.type == ModifierType.Flat ? mod.value : 0;
                percent += mod.type == ModifierType.Percentage ? mod.value : 0;
            }
        }

        return ((float)flat, (float)percent);
    }
}
