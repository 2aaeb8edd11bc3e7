/*
 * Names the account's ranks; the save file holds their numbers, so these must stay fixed.
 */
namespace Twangkeep.Game.Save.Records;

public enum RankTier
{
    Bronze = 0,
    Silver = 1,
    Gold = 2,
    Platinum = 3,
    Diamond = 4,
    Master = 5,
}
