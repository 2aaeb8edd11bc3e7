namespace Twangkeep.Game.Foundation.Events;

/// <summary>A hero rose by a level.</summary>
public sealed record HeroUpgradedEvent(string UnitId);
