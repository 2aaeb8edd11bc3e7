using System.Text.Json;
using System.Text.Json.Serialization;
using Twangkeep.Game.Save.Records;

namespace Twangkeep.Game.Save;

/// <summary>The text of the save file. It is the same in every culture.</summary>
public static partial class SaveFormat
{
    public static string Write(GameData data) => JsonSerializer.Serialize(data, Json.Default.GameData);

    /// <summary>Missing keys and null records keep their defaults; null list entries and unknown keys are dropped.</summary>
    /// <exception cref="JsonException">The text is not JSON, or holds a value of the wrong type.</exception>
    public static GameData Read(string text)
    {
        var data = JsonSerializer.Deserialize(text, Json.Default.GameData)
            ?? throw new JsonException("The file holds no record.");
        data.account ??= new AccountData();
        data.currency ??= new CurrencyData();
        data.Deck ??= new DeckData();
        data.leagueData ??= new LeagueData();
        DropNulls(ref data.Deck.UnitIds);
        DropNulls(ref data.units);
        DropNulls(ref data.globalUpgrades);
        DropNulls(ref data.leagueData.players);
        DropNulls(ref data.arenaProgress);

        data.account.username ??= "";
        data.leagueData.lastUpdateTimeString ??= "";
        data.units.ForEach(unit => unit.unitId ??= "");
        foreach (var opponent in data.leagueData.players)
        {
            opponent.name ??= "";
            opponent.lastUpdateTimeString ??= "";
        }

        // A number too large for its field reads as infinity, which could never be written again.
        var floats = data.globalUpgrades.Select(upgrade => upgrade.value)
            .Concat(data.leagueData.players.Select(opponent => opponent.activityLevel));
        return floats.All(float.IsFinite) ? data : throw new JsonException("The file holds a number that is out of range.");
    }

    private static void DropNulls<T>(ref List<T> list) => (list ??= []).RemoveAll(item => item is null);

    [JsonSourceGenerationOptions(IncludeFields = true, WriteIndented = true)]
    [JsonSerializable(typeof(GameData))]
    private sealed partial class Json : JsonSerializerContext;
}
