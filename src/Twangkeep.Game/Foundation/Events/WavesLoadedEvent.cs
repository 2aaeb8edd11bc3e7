namespace Twangkeep.Game.Foundation.Events;

/// <summary>The match's wave set is loaded.</summary>
public sealed record WavesLoadedEvent;
