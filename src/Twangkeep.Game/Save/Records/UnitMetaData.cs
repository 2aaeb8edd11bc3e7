/*
 * Records one unit's level, unlock state and shards under its id.
 */
namespace Twangkeep.Game.Save.Records;

public sealed class UnitMetaData
{
    public string unitId = "";
    public int level = 1;
    public bool isUnlocked;
    public int shards;
}
