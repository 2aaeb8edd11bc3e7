using Twangkeep.Game.Battle.Match;
using Twangkeep.Game.Battle.Match.Perks;
using Twangkeep.Game.Battle.Units.Attacks;
using Twangkeep.Game.Battle.Units.Effects;
using Twangkeep.Game.Battle.Units.Movement;
using Twangkeep.Game.Foundation;
using Twangkeep.Game.Foundation.Events;
using Twangkeep.Game.Stats;
using Twangkeep.Platform.Effects;
using Twangkeep.Platform.Physics;

namespace Twangkeep.Game.Battle.Units;

/// <summary>
/// The hub of a fighter, hero or enemy: it holds the stats and drives the movement and the attack of its object. It must
/// be added before the <see cref="Health"/>, so that a hero's health starts with the perks picked so far.
/// </summary>
public sealed class Unit : Component
{
    public const float LaneFront = -9.5f;
    public const float LaneBack = -8;

    private const float LandingTolerance = 0.3f;
    private const float DepartureDelay = 1.25f;
    private const int KillCoins = 6;
    private const int EffectLimit = 3;

    public required UnitStatsSo baseStats;
    public AttackConfigSo? attackConfig;
    public bool isPlayerUnit;
    public Template? smokeExplosionTemplate;
    public FeedbackPlayer? deathFeedback;

    /// <summary>How often the fighter has been merged with an equal one.</summary>
    public int inGameLevel;

    private readonly List<StatusEffectSo> _runtimeOnHitEffects = [];
    private StatusEffectUIController? statusEffectUIController;
    private IMovement? _movementSystem;
    private IAttack? _attackSystem;
    private bool isIdle = true;
    private bool isPaused;
    private float targetYPoint;

    /// <summary>The one on the same object, unless the template names another.</summary>
    public Health health
    {
        get => field ??= SceneObject.Require<Health>();
        init;
    }

    /// <summary>True for a hero until it has landed.</summary>
    public bool IsIdle => isIdle;

    public bool IsPlayerUnit => isPlayerUnit;

    public CircularTargeting2D? TargetingSystem { get; private set; }

    public bool IsSelected { get; set; }

    private RuntimeStats Stats => field ??= new RuntimeStats(baseStats);

    public float GetStat(StatType stat) => Stats.GetFinalValue(stat);

    /// <summary>A change of the maximum health keeps the share of health that is left.</summary>
    public void AddStatModifier(StatModifier mod)
    {
        Stats.AddModifier(mod);
        if (mod.affectsStat == StatType.Armor)
        {
            health.UpdateCurrentArmor(GetStat(StatType.Armor));
        }
        else if (mod.affectsStat == StatType.MaxHealth)
        {
            health.UpdateMaxHealth(GetStat(StatType.MaxHealth));
        }
    }

    /// <summary>The health keeps its maximum until the next modifier of it is added.</summary>
    public void RemoveStatModifier(StatModifier mod) => Stats.RemoveModifier(mod);

    /// <summary>An idle fighter neither moves nor attacks until it passes its landing height.</summary>
    public void SetIsIdle(bool idle) => isIdle = idle;

    /// <summary>Removes the fighter without a death event or a reward.</summary>
    public void Die()
    {
        deathFeedback?.Play();
        SceneObject.Destroy();
    }

    public void DestroyAfterDelay(float delay) => StartRoutine(Depart(delay));

    public void AddRuntimeOnHitEffect(StatusEffectSo effect)
    {
        if (!_runtimeOnHitEffects.Contains(effect))
        {
            _runtimeOnHitEffects.Add(effect);
        }

        statusEffectUIController?.OnRuntimeEffectAdded(effect);
    }

    public void RemoveRuntimeOnHitEffect(StatusEffectSo effect) => _runtimeOnHitEffects.Remove(effect);

    public List<StatusEffectSo> GetOnHitEffects() => _runtimeOnHitEffects;

    public bool CanAcceptEffect() => _runtimeOnHitEffects.Count < EffectLimit;

    protected override void OnCreate()
    {
        if (isPlayerUnit)
        {
            SceneObject.Get<UnitProgression>()?.Initialize();
        }

        _movementSystem = SceneObject.Get<IMovement>();
        TargetingSystem = SceneObject.Get<CircularTargeting2D>();
        _attackSystem = SceneObject.Get<IAttack>();
        statusEffectUIController = SceneObject.Get<StatusEffectUIController>();
        health.OnDeath += HandleDeath;
        isIdle = isPlayerUnit;
    }

    protected override void OnEnable()
    {
        EventBus.Subscribe<GamePausedEvent>(GamePaused);
        EventBus.Subscribe<GameResumedEvent>(GameResumed);
        EventBus.Subscribe<WaveCompletedEvent>(OnWaveCompleted);
        EventBus.Subscribe<GameOverEvent>(GameOver);
    }

    protected override void OnStart()
    {
        targetYPoint = Dice.Between(LaneFront, LaneBack);
        if (isPlayerUnit)
        {
            TakeGlobalPerks();
        }
    }

    protected override void OnPhysicsStep()
    {
        if (isIdle && MathF.Abs(targetYPoint - Transform.Position.Y) < LandingTolerance)
        {
            Land();
        }
    }

    protected override void OnFrame()
    {
        if (isIdle || isPaused)
        {
            return;
        }

        _movementSystem?.Tick();
        _attackSystem?.Tick();
    }

    protected override void OnDisable()
    {
        EventBus.Unsubscribe<GamePausedEvent>(GamePaused);
        EventBus.Unsubscribe<GameResumedEvent>(GameResumed);
        EventBus.Unsubscribe<WaveCompletedEvent>(OnWaveCompleted);
        EventBus.Unsubscribe<GameOverEvent>(GameOver);
    }

    private void TakeGlobalPerks()
    {
        foreach (var modifier in CurrentGlobalPerks.Required.GetAllModifiers())
        {
            Log.Info($"Adding global perk modifier: {modifier.affectsStat}");
            Log.Info($"Adding global perk modifier: {modifier.value}");
            Stats.AddModifier(modifier);
        }
    }

    private void Land()
    {
        isIdle = false;
        if (SceneObject.Get<Body>() is { } body)
        {
            (body.IsKinematic, body.Velocity) = (true, Vector2.Zero);
        }
    }

    private void HandleDeath()
    {
        if (!isPlayerUnit)
        {
            EconomyManager.Instance?.AddCoins(KillCoins);
        }

        SceneObject.Destroy();
    }

    private void OnWaveCompleted(WaveCompletedEvent _)
    {
        if (isPlayerUnit)
        {
            DestroyAfterDelay(DepartureDelay);
        }
    }

    private IEnumerator<Wait> Depart(float delay)
    {
        isPaused = true;
        yield return Wait.Seconds(delay);
        smokeExplosionTemplate?.Create(Transform.Position);
        SceneObject.Destroy();
    }

    private void GamePaused(GamePausedEvent _) => isPaused = true;

    private void GameResumed(GameResumedEvent _) => isPaused = false;

    private void GameOver(GameOverEvent _) => isPaused = true;
}
