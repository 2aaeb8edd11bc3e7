namespace Twangkeep.Game.Foundation.Events;

/// <summary>The match ended.</summary>
public sealed record GameOverEvent(bool IsPlayerWinner);
