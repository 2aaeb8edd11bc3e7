/*
 * Plays feedback when the Health on the same scene object reports damage or death, and destroys
 * the object on death. OnCreate finds that Health and hooks both events, and OnDestroy unhooks
 * them. Initialize has to run after OnCreate, since until then the health field is null and the
 * multiplier is dropped without a message.
 */
using Twangkeep.Game.Battle.Units;
using Twangkeep.Game.Foundation;
using Twangkeep.Game.Foundation.Events;
using Twangkeep.Platform.Effects;

namespace Twangkeep.Game.Battle.Waves;

/// <summary>Hit and death effects for an enemy that needs no <see cref="Unit"/>. No shipped template carries it.</summary>
public sealed class Enemy : Component
{
    public FeedbackPlayer? damageFeedback;
    public FeedbackPlayer? deathFeedback;

    private Health? _health;

    public EnemySpawner? Spawner { get; private set; }

    public void Initialize(float healthMultiplier, EnemySpawner enemySpawner)
    {
        Spawner = enemySpawner;
        _health?.AddHealthMultiplier(healthMultiplier);
    }

    /// <summary>
    /// Destroys the enemy without calling OnDeath, so this path does not play deathFeedback.
    /// </summary>
    public void OnReachedBase() => SceneObject.Destroy();

    protected override void OnCreate()
    {
        _health = SceneObject.Get<Health>();
        _health?.OnDamageTaken += OnDamageTaken;
        _health?.OnDeath += OnDeath;
    }

    protected override void OnEnable() => EventBus.Subscribe<GameOverEvent>(GameOver);

    protected override void OnDisable() => EventBus.Unsubscribe<GameOverEvent>(GameOver);

    protected override void OnDestroy()
    {
        _health?.OnDamageTaken -= OnDamageTaken;
        _health?.OnDeath -= OnDeath;
    }

    private void GameOver(GameOverEvent _)
    {
    }

    private void OnDamageTaken(DamageInfo damageInfo) => damageFeedback?.Play();

    private void OnDeath()
    {
        deathFeedback?.Play();
        SceneObject.Destroy();
    }
}
