/*
 * Stores one league opponent with its name, picture index, trophies and activity values. The
 * update date is saved only as text, and the property converts it through DateUtils, which drops
 * the time of day.
 */
using System.Text.Json.Serialization;
using Twangkeep.Game.Stats;
using Twangkeep.Platform.Rendering;

namespace Twangkeep.Game.Save.Records;

public sealed class OpponentData
{
    public string name = "";
    public int profilePicture;
    public int currentTrophy;
    public float activityLevel;
    public int trophyUpdateFrequency;
    public string lastUpdateTimeString = "";

    [JsonIgnore]
    public DateTime LastUpdateTime
    {
        get => DateUtils.DeserializeDate(lastUpdateTimeString);
        set => lastUpdateTimeString = DateUtils.SerializeDate(value);
    }

    public Sprite? GetProfilePicture() => UnitDatabase.Required.GetPicture(profilePicture);
}
