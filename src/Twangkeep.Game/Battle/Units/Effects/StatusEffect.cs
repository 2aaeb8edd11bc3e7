using Twangkeep.Game.Stats;

namespace Twangkeep.Game.Battle.Units.Effects;

/// <summary>
/// A running condition on one fighter. It acts from its construction until <see cref="Remove"/>; its owner ticks it and
/// removes it once it <see cref="IsExpired"/>.
/// </summary>
public sealed class StatusEffect
{
    private readonly Unit _target;
    private readonly Unit? _source;
    private readonly List<StatModifier> _appliedModifiers = [];
    private readonly SceneObject? _visualInstance;
    private float _intervalTimer;

    public StatusEffect(StatusEffectSo config, Unit target, Unit? source)
    {
        (Config, _target, _source) = (config, target, source);
        Duration = config.baseDuration;
        foreach (var entry in config.statModifiers)
        {
            var duration = entry.isTemporary ? Duration : StatModifier.Permanent;
            var modifier = new StatModifier(entry.stat, entry.type, entry.value, duration);
            target.AddStatModifier(modifier);
            _appliedModifiers.Add(modifier);
        }

        _visualInstance = config.visualEffect?.Create(target.Transform);
    }

    public event Action<StatusEffect>? OnStacked;

    public event Action<StatusEffect>? OnRemoved;

    public StatusEffectSo Config { get; }

    public int CurrentStacks { get; set; } = 1;

    /// <summary>Seconds left, or <see cref="StatModifier.Permanent"/>.</summary>
    public float Duration { get; private set; }

    public bool IsExpired => !IsPermanent && Duration <= 0;

    // Told by the kind and not by the time left, which passes through the same value a second after it has run out.
    private bool IsPermanent => Scalar.AreClose(Config.baseDuration, StatModifier.Permanent);

    public void Tick(float deltaTime)
    {
        if (!IsPermanent)
        {
            Duration -= deltaTime;
        }

        if (Config.hasPeriodicEffect)
        {
            TickPeriodicEffect(deltaTime);
        }

        foreach (var modifier in _appliedModifiers)
        {
            modifier.Tick(deltaTime);
        }
    }

    /// <summary>A further stack renews the duration; it adds no modifiers.</summary>
    public void Stack()
    {
        if (CurrentStacks >= Config.maxStacks)
        {
            return;
        }

        CurrentStacks++;
        Refresh();
        OnStacked?.Invoke(this);
    }

    public void Refresh() => Duration = Config.baseDuration;

    public void Remove()
    {
        _appliedModifiers.ForEach(_target.RemoveStatModifier);
        _visualInstance?.Destroy();
        OnRemoved?.Invoke(this);
    }

    private void TickPeriodicEffect(float deltaTime)
    {
        _intervalTimer -= deltaTime;
        if (_intervalTimer > 0)
        {
            return;
        }

        if (Config.isDamage)
        {
            _target.health.TakeDamage(new DamageInfo(Config.effectAmount, DamageType.Poison, _source, isCritical: false));
        }

        if (Config.isHealing)
        {
            _target.health.Heal(Config.effectAmount);
        }

        _intervalTimer = Config.effectInterval;
    }
}
