using Twangkeep.Game.Battle.Units;
using Twangkeep.Game.Foundation;
using Twangkeep.Game.Save;
using Twangkeep.Game.Stats;

namespace Twangkeep.Game.Battle.Machine.Balls;

/// <summary>Makes the heroes that balls carry, from the deck as it was saved when the match began.</summary>
public sealed class UnitSpawner : Singleton<UnitSpawner>
{
    private const int MostDeckHeroes = 4;

    /// <summary>In deck order, with null for an id that the database lacks.</summary>
    private List<UnitStatsSo?> _availableUnits = [];

    public void UpdateAvailableUnits()
    {
        var deck = SaveManager.Instance.GetDeckUnitIds().Take(MostDeckHeroes);
        _availableUnits = [.. deck.Select(id => UnitDatabase.Instance?.GetUnitById(id))];
    }

    public Unit? SpawnRandomUnit() =>
        _availableUnits.Count == 0 ? null : SpawnSpecificUnit(Dice.Between(0, _availableUnits.Count));

    public Unit? SpawnSpecificUnit(int unitIndex) => SpawnUnit(_availableUnits.ElementAtOrDefault(unitIndex));

    /// <summary>An idle hero, shrunk to nothing, where its template puts it.</summary>
    public Unit? SpawnUnit(UnitStatsSo? unitStats)
    {
        var unit = unitStats?.unitTemplate?.Create().Scaled(0).Require<Unit>();
        unit?.SetIsIdle(true);
        return unit;
    }

    protected override void OnStart() => UpdateAvailableUnits();
}
