using Twangkeep.Game.Foundation;
using Twangkeep.Game.Stats;
using Twangkeep.Platform.Rendering;

namespace Twangkeep.Game.Battle.Machine.Board;

/// <summary>A kind of rope: its look, and what one bounce off it gives the ball's hero.</summary>
public sealed class RopeSo : ConfigAsset
{
    public Sprite? nodeSprite;
    public StatType statType;
    public ModifierType modifierType;
    public float statValue;
    public string description = "";
    public Color nodeColor = Color.White;
}
