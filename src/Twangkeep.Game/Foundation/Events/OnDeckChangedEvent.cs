namespace Twangkeep.Game.Foundation.Events;

/// <summary>A hero was added to the deck.</summary>
public sealed record OnDeckChangedEvent;
