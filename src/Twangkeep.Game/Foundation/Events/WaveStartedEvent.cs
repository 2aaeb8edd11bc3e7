namespace Twangkeep.Game.Foundation.Events;

/// <summary>The countdown to a wave began. Waves count from 0.</summary>
public sealed record WaveStartedEvent(int WaveNumber);
