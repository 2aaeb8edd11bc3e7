using Twangkeep.Game.Battle.Match.Rewards;
using Twangkeep.Game.Battle.Units.DamageNumbers;
using Twangkeep.Game.Stats;
using Twangkeep.Platform.Effects;

namespace Twangkeep.Game.Battle.Units;

/// <summary>The hit points of a fighter or a castle. It dies once; whoever listens to that removes the object.</summary>
public sealed class Health : Component
{
    private const float ArmorThatHalves = 100;
    private const float GreatestReduction = 0.8f;
    private const int FlyingCoins = 10;

    /// <summary>A castle's own; a fighter's is replaced by its stat at the start.</summary>
    public float maxHealth;

    public FeedbackPlayer? damageFeedback;
    public FeedbackPlayer? deathFeedback;
    public HealthBar? healthBar;

    /// <summary>A mirror only: hits go by the fighter's stat.</summary>
    public float armor;

    private Unit? _unit;
    private bool hasDied;

    /// <summary>Carries the hit as it came, before armour.</summary>
    public event Action<DamageInfo>? OnDamageTaken;

    /// <summary>Carries the amount asked for, even where less was needed.</summary>
    public event Action<float>? OnHealed;

    public event Action? OnDeath;

    public float MaxHealth => maxHealth;

    public float CurrentHealth { get; private set; }

    public bool IsDead => CurrentHealth <= 0;

    /// <summary>Neither dead nor destroyed.</summary>
    public bool CanBeHit => IsAlive && !IsDead;

    /// <summary>Whole points, with halves going to the even neighbour, and never less than one.</summary>
    public static float CalculateDamageWithArmor(float rawDamage, float armor)
    {
        var reduction = MathF.Min(armor / (armor + ArmorThatHalves), GreatestReduction);
        return MathF.Max(MathF.Round((1 - reduction) * rawDamage), 1);
    }

    public void TakeDamage(DamageInfo damageInfo)
    {
        if (IsDead)
        {
            return;
        }

        var damage = CalculateDamageWithArmor(damageInfo.amount, _unit?.GetStat(StatType.Armor) ?? 0);
        DamageNumberSpawner.Instance?.SpawnDamageNumber(Transform.Position, damage, isHeal: false, damageInfo.isCritical);
        CurrentHealth = MathF.Max(CurrentHealth - damage, 0);
        OnDamageTaken?.Invoke(damageInfo);
        damageFeedback?.Play();
        healthBar?.SetValue(CurrentHealth, 0, maxHealth, show: true);
        if (IsDead)
        {
            Die();
        }
    }

    public void Die()
    {
        if (hasDied)
        {
            return;
        }

        DieImmediately();
        deathFeedback?.Play();
        if (_unit is { IsPlayerUnit: false })
        {
            CurrencyParticleManager.Instance?.SendCurrencyBetweenUIElements(Transform.Position, FlyingCoins);
        }
    }

    /// <summary>A death without feedback or flying coins.</summary>
    public void DieImmediately()
    {
        if (hasDied)
        {
            return;
        }

        (hasDied, CurrentHealth) = (true, 0);
        OnDeath?.Invoke();
    }

    public void Heal(float amount)
    {
        if (IsDead)
        {
            return;
        }

        CurrentHealth = MathF.Min(CurrentHealth + amount, maxHealth);
        OnHealed?.Invoke(amount);
    }

    /// <summary>Keeps the share of health that is left; a health that had no maximum yet is full.</summary>
    public void UpdateMaxHealth(float newMaxHealth)
    {
        CurrentHealth = maxHealth == 0 ? newMaxHealth : CurrentHealth / maxHealth * newMaxHealth;
        maxHealth = newMaxHealth;
    }

    public void UpdateCurrentArmor(float newArmor) => armor = newArmor;

    public void AddHealthMultiplier(float healthMultiplier) => SetMaxHealth(maxHealth * healthMultiplier);

    public void SetMaxHealth(float newMaxHealth) => CurrentHealth = maxHealth = newMaxHealth;

    protected override void OnCreate() => _unit = SceneObject.Get<Unit>();

    protected override void OnStart() => SetMaxHealth(_unit?.GetStat(StatType.MaxHealth) ?? maxHealth);
}
