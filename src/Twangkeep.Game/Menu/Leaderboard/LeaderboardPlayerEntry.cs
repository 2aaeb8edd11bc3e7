using Twangkeep.Game.Stats;
using Twangkeep.Platform.Rendering;

namespace Twangkeep.Game.Menu.Leaderboard;

public sealed class LeaderboardPlayerEntry
{
    public string playerName = "";

    /// <summary>An index into the unit database.</summary>
    public int profilePicture;

    public int trophies;

    /// <summary>1 for the first.</summary>
    public int rank;

    public Sprite? GetProfilePicture() => UnitDatabase.Required.GetPicture(profilePicture);
}
