namespace Twangkeep.Game.Battle.Units.Attacks;

/// <summary>How a fighter finds what it can hit.</summary>
public interface ITargeting
{
    List<Health> FindTargets();
}
