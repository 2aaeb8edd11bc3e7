using Twangkeep.Game.Foundation;

namespace Twangkeep.Game.Battle.Units.Strategies;

/// <summary>An attack strategy that is a configuration asset.</summary>
public abstract class BaseAttackStrategy : ConfigAsset, IAttackStrategy
{
    public abstract void ExecuteAttack(Vector2Int attackerPosition, Unit unit, Transform target);
}
