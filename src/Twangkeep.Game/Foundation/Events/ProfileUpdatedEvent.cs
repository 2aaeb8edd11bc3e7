namespace Twangkeep.Game.Foundation.Events;

/// <summary>The player's name and picture were saved.</summary>
public sealed record ProfileUpdatedEvent;
