namespace Twangkeep.Game.Foundation.Events;

/// <summary>A wave's cave fell and its enemies are gone. Waves count from 0.</summary>
public sealed record WaveCompletedEvent(int WaveNumber, int CoinsReward)
{
    public int WaveNumber { get; set; } = WaveNumber;

    public int CoinsReward { get; set; } = CoinsReward;
}
