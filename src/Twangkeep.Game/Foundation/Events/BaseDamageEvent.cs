namespace Twangkeep.Game.Foundation.Events;

/// <summary>The base lost points; what is left may be below 0.</summary>
public sealed record BaseDamageEvent(int CurrentHealth);
