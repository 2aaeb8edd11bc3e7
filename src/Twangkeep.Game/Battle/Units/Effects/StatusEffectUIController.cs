namespace Twangkeep.Game.Battle.Units.Effects;

/// <summary>A fighter's strip of icons: one for each running effect, and one for each on-hit effect it was granted.</summary>
public sealed class StatusEffectUIController : Component
{
    public required Template<EffectIconUI> effectIconTemplate;
    public required Transform iconContainer;

    private readonly Dictionary<StatusEffect, EffectIconUI> activeEffectIcons = [];
    private readonly Dictionary<StatusEffectSo, EffectIconUI> activeRuntimeEffectIcons = [];

    public void OnEffectAdded(StatusEffect effect)
    {
        if (!activeEffectIcons.ContainsKey(effect))
        {
            (activeEffectIcons[effect] = effectIconTemplate.Create(iconContainer)).Initialize(effect);
        }
    }

    /// <summary>The icon of an on-hit effect stays for good.</summary>
    public void OnRuntimeEffectAdded(StatusEffectSo effect)
    {
        if (!activeRuntimeEffectIcons.ContainsKey(effect))
        {
            (activeRuntimeEffectIcons[effect] = effectIconTemplate.Create(iconContainer)).Initialize(effect);
        }
    }

    public void OnEffectRemoved(StatusEffect effect)
    {
        if (activeEffectIcons.Remove(effect, out var icon))
        {
            icon.SceneObject.Destroy();
        }
    }

    protected override void OnFrame()
    {
        foreach (var (effect, icon) in activeEffectIcons)
        {
            icon.Refresh(effect);
        }
    }
}
