/*
 * Leads a match from the first perk choice to its result. A perk popup opens after a delay; its
 * pick starts the next wave and calls BuildBase, and the completed wave brings the next popup. The
 * match ends when TakeDamage uses up the base's points, when the player's castle falls, or when
 * the enemy's falls in the last wave. These endings all go through GameOver, and IsGameOver keeps
 * later hits, castle falls and delayed popups from acting on a finished match.
 */
using Twangkeep.Game.Battle.Match.Rewards;
using Twangkeep.Game.Battle.Waves;
using Twangkeep.Game.Foundation;
using Twangkeep.Game.Foundation.Events;
using Twangkeep.Game.Save;
using Twangkeep.Game.Save.Records;
using Twangkeep.Game.UI;
using Twangkeep.Platform.Effects;
using Twangkeep.Platform.Rendering;

namespace Twangkeep.Game.Battle.Match;

/// <summary>The flow of a match around its waves: perk picks, the castle's move, the base's points, and the result.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    /// <summary>How far each castle stands from the middle of the view during a wave.</summary>
    public const float CastleDistance = 4.7f;

    /// <summary>From a shop to the middle of the next battle, and from there to the next shop.</summary>
    public const float MarkerSpacing = 10;

    private const float FirstPickDelay = 0.5f;
    private const float PickDelay = 2.5f;
    private const float BuildingStep = 1;

    public int baseHealth = 100;
    public List<Transform> shops = [];
    public List<Transform> enemyCaves = [];
    public ParticleEffect? castleBuildingFX;
    public Transform? playerCastle;

    /// <summary>The base's points, which enemies use up by reaching the end of the lane.</summary>
    public int CurrentHealth { get; private set; }

    public bool IsGameOver { get; private set; }

    public GameState CurrentGameState { get; private set; }

    public GameState GetGameState() => CurrentGameState;

    /// <summary>
    /// The state is stored before the event goes out, so a subscriber that asks for it gets the new
    /// one.
    /// </summary>
    public void SetGameState(GameState state)
    {
        CurrentGameState = state;
        EventBus.Publish(new GameStateChangedEvent(state));
    }

    public void TakeDamage(int amount)
    {
        // Hits after the end are dropped without an event, which also keeps GameOver from running
        // a second time.
        if (IsGameOver)
        {
            return;
        }

        CurrentHealth -= amount;
        EventBus.Publish(new BaseDamageEvent(CurrentHealth));
        if (CurrentHealth <= 0)
        {
            CurrentHealth = 0;
            GameOver(playerWon: false);
        }
    }

    public void BuildBase() => StartRoutine(RebuildCastle());

    /// <summary>Pays and saves nothing.</summary>
    public void LoadMainMenu()
    {
        // Restores normal time first, since a scale of 0 left by a pause would otherwise carry
        // over into the menu.
        Clock.TimeScale = 1;
        SceneLoader.Load(SceneNames.MainMenu);
    }

    public void PauseGame() => EventBus.Publish(new GamePausedEvent());

    public void ResumeGame() => Clock.TimeScale = 1;

    /// <summary>Ends the match with its result. Callers make sure that it has not ended already.</summary>
    public void GameOver(bool playerWon)
    {
        IsGameOver = true;
        // Recorded before the popup and the event, so whatever they read from the save already
        // includes this win.
        RecordResult(playerWon);
        UIManager.Required.ShowPopup<GameOverPopup>(PanelKeys.GameOver)?.GameOver(playerWon);
        EventBus.Publish(new GameOverEvent(playerWon));
        Log.Info("Game Over!");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Must be set before the hearts are drawn: MatchNotices reads CurrentHealth in its
        // OnStart.
        CurrentHealth = baseHealth;
        EventBus.Subscribe<BaseDestroyedEvent>(BaseDestroyed);
        EventBus.Subscribe<WaveCompletedEvent>(WaveCompleted);
        EventBus.Subscribe<WaveStartedEvent>(WaveStarted);
        SetGameState(GameState.Preparation);
        SetShopsPositions();
    }

    protected override void OnStart() => StartRoutine(OfferPerks(PanelKeys.RopePerks, FirstPickDelay));

    protected override void OnDisable() => Unsubscribe();

    private static void LayOut(List<Transform> markers, float firstX)
    {
        for (var i = 0; i < markers.Count; i++)
        {
            // Shops land at X 0, 20, 40 and so on, caves at 14.7, 34.7 and so on. Each cave is
            // thus 4.7 to the right of a battle's middle, at 10, 30 and onwards. Only X changes;
            // the height set in the scene stays.
            markers[i].Position = markers[i].Position with { X = 2 * MarkerSpacing * i + firstX };
        }
    }

    /// <summary>Raises the arena's own level, whichever level was played.</summary>
    private static void RecordResult(bool playerWon)
    {
        var save = SaveManager.Instance;
        // Arena ids run one ahead of CurrentArena, so a CurrentArena of 0 looks up the arena with
        // id 1.
        if (save.GameData.FindArena(save.CurrentArena + 1) is not { } arena)
        {
            Log.Warning($"[GameOver] Arena data not found for arena {save.CurrentArena + 1}");
            return;
        }

        if (!playerWon)
        {
            return;
        }

        // The level stops at LastLevel + 1, which stands for a cleared arena; winning again there
        // leaves it unchanged.
        arena.currentLevel = Math.Min(arena.currentLevel, ArenaProgressData.LastLevel) + 1;
        var isCleared = arena.currentLevel > ArenaProgressData.LastLevel;
        // Only a locked arena is opened and set to level 0. Without that condition, another win in
        // a cleared arena would wipe the progress made in the next one.
        if (isCleared && save.GameData.FindArena(arena.arenaId + 1) is { isUnlocked: false } next)
        {
            (next.currentLevel, next.isUnlocked) = (0, true);
            Log.Info($"[GameOver] Unlocked Arena {next.arenaId}");
        }

        save.SaveGame();
    }

    private void SetShopsPositions()
    {
        LayOut(shops, 0);
        LayOut(enemyCaves, MarkerSpacing + CastleDistance);
    }

    /// <summary>
    /// Assigns the state directly, so GameStateChangedEvent is not published here. RopeEndDragger
    /// polls the state and refuses drags from this point on.
    /// </summary>
    private void WaveStarted(WaveStartedEvent _) => CurrentGameState = GameState.InGame;

    private void WaveCompleted(WaveCompletedEvent wave)
    {
        // No choice follows the last wave; the fall of its cave settles the match in
        // BaseDestroyed.
        if (WaveController.Required.IsLastWave)
        {
            return;
        }

        CurrentGameState = GameState.Preparation;
        // The two choices take turns: wave number 0 leads to the global perks, 1 to the rope
        // perks, 2 to the global perks again.
        StartRoutine(OfferPerks(int.IsOddInteger(wave.WaveNumber) ? PanelKeys.RopePerks : PanelKeys.GlobalPerks, PickDelay));
    }

    private void BaseDestroyed(BaseDestroyedEvent castle)
    {
        // The fall of a cave before the last wave ends only that wave, so it is passed over here.
        if (!IsGameOver && (castle.IsPlayerBase || WaveController.Required.IsLastWave))
        {
            // Done before the result is announced, so that no wave event can change the state or
            // offer perks afterwards. OnDisable calls it again later.
            Unsubscribe();
            GameOver(playerWon: !castle.IsPlayerBase);
        }
    }

    /// <summary>Opens nothing when the match has ended by then.</summary>
    private IEnumerator<Wait> OfferPerks(string popupKey, float delay)
    {
        // The base can fall during this wait, so IsGameOver is read after it and not before.
        yield return Wait.Seconds(delay);
        if (!IsGameOver)
        {
            UIManager.Required.ShowPopup<Popup>(popupKey);
        }
    }

    /// <summary>The castle is moved, not healed.</summary>
    private IEnumerator<Wait> RebuildCastle()
    {
        // The effect starts after 1 second, the castle moves after 2 and the effect stops after 3,
        // so the move happens while the effect plays.
        yield return Wait.Seconds(BuildingStep);
        castleBuildingFX?.Play();
        yield return Wait.Seconds(BuildingStep);
        if (playerCastle is { IsAlive: true })
        {
            playerCastle.SceneObject.SetActive(false);
            // Reads the camera at this moment, 2 seconds after the call. PerkPopup starts the
            // view's slide just before BuildBase, so changing either time changes where the castle
            // lands.
            playerCastle.Position = playerCastle.Position with { X = Camera.Main.Transform.Position.X - CastleDistance };
            playerCastle.SceneObject.SetActive(true);
        }

        yield return Wait.Seconds(BuildingStep);
        castleBuildingFX?.Stop();
    }

    private void Unsubscribe()
    {
        EventBus.Unsubscribe<BaseDestroyedEvent>(BaseDestroyed);
        EventBus.Unsubscribe<WaveCompletedEvent>(WaveCompleted);
        EventBus.Unsubscribe<WaveStartedEvent>(WaveStarted);
    }
}
