namespace Twangkeep.Game.Foundation.Events;

/// <summary>Every arena and level was opened at once.</summary>
public sealed record ArenasUnlockedEvent;
