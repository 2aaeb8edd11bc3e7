/*
 * Holds the strength order of enemy stats from which wave generation picks its tiers.
 */
using Twangkeep.Game.Foundation;
using Twangkeep.Game.Stats;

namespace Twangkeep.Game.Battle.Waves;

public sealed class EnemyTierListData : ConfigAsset
{
    /// <summary>The weakest first.</summary>
    public List<UnitStatsSo> enemiesOrderedByStrength = [];
}
