using Twangkeep.Game.Foundation;
using Twangkeep.Game.Stats;
using Twangkeep.Platform.Rendering;

namespace Twangkeep.Game.Battle.Units.Effects;

/// <summary>One kind of timed condition on a fighter. Nothing in a match applies one yet.</summary>
public sealed class StatusEffectSo : ConfigAsset
{
    public string effectName = "";
    public Sprite? icon;
    public int cost;

    /// <summary>Seconds, or <see cref="StatModifier.Permanent"/>.</summary>
    public float baseDuration = 5;

    public bool isStackable;
    public int maxStacks = 1;
    public Template? visualEffect;
    public string description = "";
    public StatModifierConfig[] statModifiers = [];

    public bool hasPeriodicEffect;
    public float effectInterval = 1;
    public bool isDamage;
    public bool isHealing;
    public float effectAmount;

    public bool isHitEffect;
    public bool refreshOnReapply;

    public StatusEffect CreateRuntimeEffect(Unit target, Unit? source) => new(this, target, source);
}
