using Twangkeep.Game.Foundation;
using Twangkeep.Game.Save;
using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Storage;

namespace Twangkeep.Game.Stats;

/// <summary>The units that the player can own.</summary>
public sealed class UnitDatabase : ConfigAsset
{
    public const string AssetName = "Unit Database";

    /// <summary>A unit's index is the number of its profile picture in the save, so new units go at the end.</summary>
    public List<UnitStatsSo> allUnits = [];

    private Dictionary<string, UnitStatsSo>? _unitLookup;

    /// <summary>Null, with an error logged, when the asset is missing.</summary>
    public static UnitDatabase? Instance
    {
        get
        {
            var database = Assets.Load<UnitDatabase>(AssetName);
            if (database is null)
            {
                Log.Error("UnitDatabase not found in Resources folder!");
            }

            database?.Lookup();
            return database;
        }
    }

    /// <summary>The database, for code that runs only after a successful start.</summary>
    public static UnitDatabase Required => Instance ?? throw new InvalidOperationException("The unit database is missing.");

    public UnitStatsSo? GetUnitById(string id) => Lookup().GetValueOrDefault(id);

    /// <summary>One of the deck's units; null when the database holds none of them.</summary>
    public UnitStatsSo? GetRandomUnit()
    {
        var inDeck = allUnits.FindAll(unit => SaveManager.Instance.IsDeckUnit(unit.Id));
        return inDeck.Count == 0 ? null : inDeck[Dice.Between(0, inDeck.Count)];
    }

    /// <summary>The profile picture of that number; the first one for a number that no unit has.</summary>
    public Sprite? GetPicture(int index) => (allUnits.ElementAtOrDefault(index) ?? allUnits.FirstOrDefault())?.icon;

    private Dictionary<string, UnitStatsSo> Lookup()
    {
        if (_unitLookup is null)
        {
            _unitLookup = [];
            foreach (var unit in allUnits.Where(unit => unit.Id.Length > 0))
            {
                _unitLookup[unit.Id] = unit;
            }
        }

        return _unitLookup;
    }
}
