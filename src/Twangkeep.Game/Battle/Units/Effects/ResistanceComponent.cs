namespace Twangkeep.Game.Battle.Units.Effects;

/// <summary>A fighter's resistance to each kind of damage. <see cref="Health"/> does not consult it.</summary>
public sealed class ResistanceComponent : Component
{
    public List<ResistanceValue> initialResistances = [];

    private readonly Dictionary<DamageType, float> _resistances = [];

    public void SetResistance(DamageType type, float value) => _resistances[type] = Scalar.ClampToUnit(value);

    public float GetResistance(DamageType type) => _resistances.GetValueOrDefault(type);

    protected override void OnCreate() => initialResistances.ForEach(entry => SetResistance(entry.type, entry.value));
}
