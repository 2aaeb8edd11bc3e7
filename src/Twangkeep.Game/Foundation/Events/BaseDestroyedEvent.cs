namespace Twangkeep.Game.Foundation.Events;

/// <summary>A castle fell.</summary>
public sealed record BaseDestroyedEvent(bool IsPlayerBase);
