namespace Twangkeep.Game.Foundation.Events;

/// <summary>Paused fighters are to go on.</summary>
public sealed record GameResumedEvent;
