/*
 * Stores the league's opponents and the day of the last update, which is kept as text and
 * converted by DateUtils on each access.
 */
using System.Text.Json.Serialization;

namespace Twangkeep.Game.Save.Records;

public sealed class LeagueData
{
    public List<OpponentData> players = [];
    public string lastUpdateTimeString = "";

    /// <summary>
    /// Left out of the file, so it is back at its default after loading.
    /// </summary>
    [JsonIgnore]
    public DateTime seasonEndTime;

    [JsonIgnore]
    public DateTime LastUpdateTime
    {
        get => DateUtils.DeserializeDate(lastUpdateTimeString);
        set => lastUpdateTimeString = DateUtils.SerializeDate(value);
    }
}
