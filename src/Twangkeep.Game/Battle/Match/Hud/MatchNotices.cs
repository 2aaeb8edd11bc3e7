/*
 * Turns match events into popups, sounds and changes to the row of hearts. It listens to the
 * spawner, the castle's health and the event bus while enabled, and drops all of these together
 * when disabled. Hearts are filled from the base's current points at the start and after each
 * completed wave, and hits in between remove them one at a time. The castle and the base have
 * separate flags, so each can raise the low-health notice once.
 */
using Twangkeep.Game.Battle.Units;
using Twangkeep.Game.Battle.Waves;
using Twangkeep.Game.Foundation;
using Twangkeep.Game.Foundation.Events;
using Twangkeep.Game.UI;
using Twangkeep.Platform.Audio;

namespace Twangkeep.Game.Battle.Match.Hud;

/// <summary>Shows the match's notices, sounds its fanfares, and keeps the hearts in step with the base's points.</summary>
public sealed class MatchNotices : Component
{
    private const float LowShare = 0.25f;

    public required EnemySpawner enemySpawner;
    public required Health castleHealth;
    public required BaseHealthBar hearts;
    public AudioSource? bossSound;
    public AudioSource? winSound;
    public AudioSource? lossSound;

    private bool hasWarnedOfCastle;
    private bool hasWarnedOfBase;

    protected override void OnEnable()
    {
        enemySpawner.BossAppeared += OnBossAppeared;
        castleHealth.OnDamageTaken += OnCastleHit;
        EventBus.Subscribe<WaveStartedEvent>(OnWaveStarted);
        EventBus.Subscribe<WaveCompletedEvent>(OnWaveCompleted);
        EventBus.Subscribe<BaseDamageEvent>(OnBaseHit);
        EventBus.Subscribe<GameOverEvent>(OnGameOver);
    }

    protected override void OnDisable()
    {
        enemySpawner.BossAppeared -= OnBossAppeared;
        castleHealth.OnDamageTaken -= OnCastleHit;
        EventBus.Unsubscribe<WaveStartedEvent>(OnWaveStarted);
        EventBus.Unsubscribe<WaveCompletedEvent>(OnWaveCompleted);
        EventBus.Unsubscribe<BaseDamageEvent>(OnBaseHit);
        EventBus.Unsubscribe<GameOverEvent>(OnGameOver);
    }

    protected override void OnStart() => FillHearts();

    private static void Show(string popupKey) => UIManager.Required.ShowPopup<Popup>(popupKey);

    /// <summary>
    /// The flag is passed by reference so that one method can serve both warnings and mark the
    /// caller's own field. The limit itself does not count: 25 of 100 stays silent, 24 warns.
    /// Nothing resets the flags, so a warning does not return in later waves.
    /// </summary>
    private static void WarnOnce(ref bool hasWarned, float left, float full)
    {
        if (!hasWarned && left < full * LowShare && !GameManager.Required.IsGameOver)
        {
            hasWarned = true;
            Show(PanelKeys.HealthLow);
        }
    }

    private void OnWaveStarted(WaveStartedEvent _) => Show(PanelKeys.TapNotice);

    // The cave's fall has just cleared the row.
    private void OnWaveCompleted(WaveCompletedEvent _) => FillHearts();

    private void FillHearts() => hearts.Initialize(GameManager.Required.CurrentHealth);

    private void OnBossAppeared()
    {
        // A boss that appears after the result must not put its warning over the game-over popup.
        if (!GameManager.Required.IsGameOver)
        {
            Show(PanelKeys.BossWarning);
            bossSound?.Play();
        }
    }

    private void OnCastleHit(DamageInfo _) => WarnOnce(ref hasWarnedOfCastle, castleHealth.CurrentHealth, castleHealth.MaxHealth);

    private void OnBaseHit(BaseDamageEvent damage)
    {
        WarnOnce(ref hasWarnedOfBase, damage.CurrentHealth, GameManager.Required.baseHealth);
        // Rounds down, so a heart goes as soon as its ten points are no longer whole: from 10
        // hearts, 95 points remove one and 73 remove three.
        var heartsLeft = damage.CurrentHealth / BaseHealthBar.PointsPerHeart;
        // Counts down its own number and does not read the row again, so it ends even if the row
        // is already empty and RemoveHeart does nothing.
        for (var lost = hearts.CurrentHearts - heartsLeft; lost > 0; lost--)
        {
            hearts.RemoveHeart();
        }
    }

    /// <summary>
    /// The sound sources are optional; a missing one leaves that result silent.
    /// </summary>
    private void OnGameOver(GameOverEvent result) => (result.IsPlayerWinner ? winSound : lossSound)?.Play();
}
