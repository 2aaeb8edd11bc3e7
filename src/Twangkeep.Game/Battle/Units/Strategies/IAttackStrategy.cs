namespace Twangkeep.Game.Battle.Units.Strategies;

/// <summary>A way of attacking from a cell of a grid. The fighters on the lane use none.</summary>
public interface IAttackStrategy
{
    void ExecuteAttack(Vector2Int attackerPosition, Unit unit, Transform target);
}
