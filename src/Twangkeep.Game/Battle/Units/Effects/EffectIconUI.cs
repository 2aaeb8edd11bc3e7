/*
 * Shows a running effect through Initialize and repeated Refresh calls, or an on-hit effect
 * through Initialize alone, which leaves its fill whole.
 */
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Game.Battle.Units.Effects;

/// <summary>An effect's icon, with a radial fill that shows the time left.</summary>
public sealed class EffectIconUI : Component
{
    private const float ShortestTimedDuration = 0.01f;

    public required Image iconImage;
    public required Image fillImage;

    private float maxDuration;

    public void Initialize(StatusEffect effect)
    {
        Initialize(effect.Config);
        // Replaces the configured duration with the time left now, so 2 s left of 5 s at this
        // point counts as full.
        maxDuration = effect.Duration;
    }

    public void Initialize(StatusEffectSo effectConfig)
    {
        iconImage.Sprite = fillImage.Sprite = effectConfig.icon;
        maxDuration = effectConfig.baseDuration;
        fillImage.SweptShare = 1;
    }

    public void Refresh(StatusEffect effect) =>
        fillImage.SweptShare = maxDuration <= ShortestTimedDuration ? 0 : Scalar.ClampToUnit(effect.Duration / maxDuration);
}
