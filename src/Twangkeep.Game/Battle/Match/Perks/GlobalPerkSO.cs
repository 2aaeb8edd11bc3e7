using Twangkeep.Game.Foundation;
using Twangkeep.Game.Stats;
using Twangkeep.Platform.Rendering;

namespace Twangkeep.Game.Battle.Match.Perks;

/// <summary>A bonus for all heroes: picked for one match between its waves, or bought for good on the upgrade track.</summary>
public sealed class GlobalPerkSO : ConfigAsset
{
    /// <summary>The title on the track. A match's card shows the asset's name.</summary>
    public string perkName = "";

    public string description = "";
    public Sprite? icon;
    public StatType statType;

    /// <summary>Counts on the track only; a match always applies a percentage.</summary>
    public ModifierType modifierType;

    public int value;
    public int valuePerLevel;
}
