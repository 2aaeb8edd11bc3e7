namespace Twangkeep.Game.Foundation.Events;

/// <summary>Fighters are to stand still.</summary>
public sealed record GamePausedEvent;
