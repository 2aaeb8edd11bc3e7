using Twangkeep.Game.Foundation;

namespace Twangkeep.Content.Scenes;

/// <summary>One arena, whose name is also that of its pictures under <c>art/arenas</c>.</summary>
public sealed class Arena : ConfigAsset
{
    public string displayName = "";
    public Color themeColor;

    /// <summary>The player's castle, which is never healed during a match.</summary>
    public float castleHealth;

    /// <summary>The enemy's castle of each wave.</summary>
    public List<float> caveHealth = [];
}
