namespace Twangkeep.Game.Foundation.Events;

/// <summary>A wave that holds a boss began. Waves count from 0.</summary>
public sealed record BossWaveStartedEvent(int WaveNumber);
