using Twangkeep.Game.Battle.Match;

namespace Twangkeep.Game.Foundation.Events;

/// <summary>The game manager set the state of the match.</summary>
public sealed record GameStateChangedEvent(GameState NewGameMode);
