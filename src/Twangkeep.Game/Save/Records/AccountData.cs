/*
 * Holds the player's profile as the save stores it; the picture is kept as an index and looked up
 * in the unit database on request.
 */
using Twangkeep.Game.Stats;
using Twangkeep.Platform.Rendering;

namespace Twangkeep.Game.Save.Records;

public sealed class AccountData
{
    public string username = "Player";
    public int level = 1;
    public int experience;
    public int trophies;

    /// <summary>An index into the unit database.</summary>
    public int selectedProfilePicture;

    public RankTier currentRank = RankTier.Bronze;
    public bool hasCompletedTutorial;

    public Sprite? GetProfilePicture() => UnitDatabase.Required.GetPicture(selectedProfilePicture);
}
