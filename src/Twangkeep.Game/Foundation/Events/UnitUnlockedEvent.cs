namespace Twangkeep.Game.Foundation.Events;

/// <summary>A hero was unlocked.</summary>
public sealed record UnitUnlockedEvent(string unitId)
{
    public string unitId = unitId;
}
