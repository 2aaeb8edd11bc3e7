using Twangkeep.Game.Battle.Units.Animations;
using Twangkeep.Game.Battle.Units.Movement;
using Twangkeep.Game.Foundation;
using Twangkeep.Game.Foundation.Events;
using Twangkeep.Game.Stats;

namespace Twangkeep.Game.Battle.Units.Attacks;

/// <summary>
/// The rhythm that melee and ranged attacks share: stand still while there is a target, and start the animation once in
/// every attack period. The damage comes only when the animation reaches its impact.
/// </summary>
public abstract class TimedAttack : Component, IAttack
{
    public BaseHeroAnimation? attackAnimation;

    private IMovement? _movement;
    private Health? _currentTarget;
    private float _attackTimer;
    private bool _isPaused;
    private bool _isAttacking;

    /// <summary>What the running animation is aimed at, unless that has died or gone since.</summary>
    protected Health? LiveTarget => _currentTarget is { CanBeHit: true } ? _currentTarget : null;

    private Unit Unit => field ??= SceneObject.Require<Unit>();

    private float Period => 1 / Unit.GetStat(StatType.AttackSpeed);

    public void Tick()
    {
        if (_isPaused || Unit.TargetingSystem is not { } targeting)
        {
            return;
        }

        var target = targeting.FindFirstTarget();
        SetAttacking(target is not null);
        if (target is null)
        {
            return;
        }

        _attackTimer -= Clock.DeltaTime;
        if (_attackTimer <= 0)
        {
            StartAttack(target);
            _attackTimer = Period;
        }
    }

    public abstract void ExecuteAttack(Health? targetHealth);

    /// <summary>The animation's impact. It comes even if the game was paused or ended after the animation began.</summary>
    public abstract void ExecuteDamage();

    protected void StartAttack(Health target)
    {
        _currentTarget = target;
        attackAnimation?.PlayAttackAnimation(Period);
    }

    protected void SetAttacking(bool attacking)
    {
        if (_isAttacking != attacking)
        {
            _isAttacking = attacking;
            _movement?.SetMovementEnabled(!attacking);
        }
    }

    protected DamageInfo RollHit(bool rounded)
    {
        var isCritical = Dice.Fraction() * 100 < Unit.GetStat(StatType.CriticalChance);
        var damage = Unit.GetStat(StatType.BaseDamage) * (isCritical ? Unit.GetStat(StatType.CriticalMultiplier) : 1);
        return new DamageInfo(rounded ? MathF.Round(damage) : damage, DamageType.Physical, Unit, isCritical);
    }

    protected override void OnCreate() => _movement = SceneObject.Get<IMovement>();

    protected override void OnEnable()
    {
        EventBus.Subscribe<GameOverEvent>(GameOver);
        EventBus.Subscribe<GamePausedEvent>(GamePaused);
        EventBus.Subscribe<GameResumedEvent>(GameResumed);
    }

    protected override void OnDisable()
    {
        EventBus.Unsubscribe<GameOverEvent>(GameOver);
        EventBus.Unsubscribe<GamePausedEvent>(GamePaused);
        EventBus.Unsubscribe<GameResumedEvent>(GameResumed);
        SetAttacking(false);
    }

    private void GameOver(GameOverEvent _) => _isPaused = true;

    private void GamePaused(GamePausedEvent _) => _isPaused = true;

    private void GameResumed(GameResumedEvent _) => _isPaused = false;
}
