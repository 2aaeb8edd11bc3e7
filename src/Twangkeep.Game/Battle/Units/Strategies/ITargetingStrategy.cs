namespace Twangkeep.Game.Battle.Units.Strategies;

/// <summary>A way of choosing a target from a cell of a grid. The fighters on the lane use none.</summary>
public interface ITargetingStrategy
{
    Transform? SelectTarget(List<Transform> potentialTargets, Vector2Int currentPosition);
}
