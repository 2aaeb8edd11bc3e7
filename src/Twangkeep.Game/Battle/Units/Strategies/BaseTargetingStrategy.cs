using Twangkeep.Game.Foundation;

namespace Twangkeep.Game.Battle.Units.Strategies;

/// <summary>A targeting strategy that is a configuration asset.</summary>
public abstract class BaseTargetingStrategy : ConfigAsset, ITargetingStrategy
{
    public abstract Transform? SelectTarget(List<Transform> potentialTargets, Vector2Int currentPosition);
}
