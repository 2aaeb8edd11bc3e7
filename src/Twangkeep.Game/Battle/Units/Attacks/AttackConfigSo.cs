using Twangkeep.Game.Battle.Units.Effects;
using Twangkeep.Game.Foundation;

namespace Twangkeep.Game.Battle.Units.Attacks;

/// <summary>Attack settings that a unit may carry. No attack goes by them: shots and animations have their own.</summary>
public sealed class AttackConfigSo : ConfigAsset
{
    public Template? projectileTemplate;
    public float projectileSpeed = 10;
    public List<StatusEffectSo> onHitEffects = [];
    public float windupTime = 0.2f;
    public float recoveryTime = 0.3f;

    public IReadOnlyList<StatusEffectSo> OnHitEffects => onHitEffects;
}
