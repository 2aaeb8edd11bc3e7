using Twangkeep.Game.Foundation;

namespace Twangkeep.Game.Battle.Waves;

/// <summary>The waves of one arena level, in play order.</summary>
public sealed class WaveSetData : ConfigAsset
{
    public int arenaIndex;
    public List<WaveData> waves = [];
}
