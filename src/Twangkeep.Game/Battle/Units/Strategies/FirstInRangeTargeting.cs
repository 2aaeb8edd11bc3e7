/*
 * Picks the list's first entry whatever the position; an empty list gives null.
 */
namespace Twangkeep.Game.Battle.Units.Strategies;

public sealed class FirstInRangeTargeting : BaseTargetingStrategy
{
    public override Transform? SelectTarget(List<Transform> potentialTargets, Vector2Int currentPosition) =>
        potentialTargets.FirstOrDefault();
}
