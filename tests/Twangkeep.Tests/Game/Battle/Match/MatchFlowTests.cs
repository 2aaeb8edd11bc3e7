/*
 * These tests play whole matches through the real game objects and check how waves, choices,
 * scrolling, payouts and the end screen follow each other. A test drives the match with the
 * inherited helpers: StartWave picks a card and waits out the countdown, FellCave wins the wave,
 * and Kill on the castle loses the match. Order matters, because a cave can be felled only once
 * its wave has brought it to its end of the view. Results are then read from the scene, the log
 * lines and the save file. Changes to SaveManager's data before the result decide what that result
 * is applied to.
 */
using Twangkeep.Game.Battle.Match;
using Twangkeep.Game.Battle.Match.Hud;
using Twangkeep.Game.Battle.Match.Perks;
using Twangkeep.Game.Battle.Match.Rewards;
using Twangkeep.Game.Battle.Match.View;
using Twangkeep.Game.Foundation;
using Twangkeep.Game.Foundation.Events;
using Twangkeep.Game.Menu.Settings;
using Twangkeep.Game.Save;
using Twangkeep.Game.Save.Records;
using Twangkeep.Game.UI;
using Twangkeep.Platform.Input;
using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Widgets;
using Twangkeep.Playtest;

namespace Twangkeep.Tests.Game.Battle.Match;

public sealed class MatchFlowTests : MatchTest
{
    /// <summary>
    /// Reads the save file anew at each access, so an assertion on it proves that the result was
    /// written and not merely changed in memory.
    /// </summary>
    private static GameData OnDisk => SaveFormat.Read(File.ReadAllText(SaveManager.SavePath));

    /// <summary>
    /// Plays all eight waves in one go. The castle loses one point in each wave, so its missing
    /// health must equal the wave number; any healing between waves would break that equality.
    /// </summary>
    [Fact]
    public void Ropes_and_perks_alternate_through_eight_waves_and_the_castle_travels_unhealed()
    {
        List<Type> choices = [];
        for (var wave = 1; wave <= 8; wave++)
        {
            choices.Add(StartWave().GetType());
            var hud = The<HUDController>();
            // The slider's maximum is 9 for eight waves, so it is not yet full during the last
            // wave.
            Assert.Equal(($"Wave {wave}/8", wave, 9), (hud.waveText.Text, hud.waveSlider.Value, hud.waveSlider.MaxValue));
            Hit(Castle, 1);
            Assert.Equal(wave, Castle.MaxHealth - Castle.CurrentHealth);
            Assert.False(GameManager.Required.IsGameOver);
            FellCave();
        }

        // Leaves time for a ninth choice or another slide to start wrongly before the checks that
        // neither did.
        RunSeconds(4);
        // Indexes 0, 2, 4 and 6 are the rope choices of waves 1, 3, 5 and 7; the odd indexes are
        // the global perks of the even waves.
        Assert.Equal(Enumerable.Range(0, 8).Select(i => i % 2 == 0 ? typeof(PerkUIManager) : typeof(GlobalPerksPopup)), choices);
        Assert.Null(OpenChoice);
        Assert.Contains("Victory!", Texts(The<GameOverPopup>()));
        // The first pick moves the scenery by 10 and each of the seven gaps between waves by 20,
        // in two slides of 10: 10 + 7 * 20 = 150. The last cave's fall adds nothing.
        Assert.Equal(-150, SlideAfterWave.Required.slideTransform.Position.X);
        Assert.True(ArenaSetter.Required.spriteRenderers4[^1].Transform.Position.X >= 0, "The ground ends within the view.");
        Assert.Empty(Warnings);
    }

    /// <summary>
    /// Measures each leg of the passage between waves with RunUntil, whose result is the time
    /// waited. The scenery rests at -10 during wave 1, so passing -10 marks the start of the slide
    /// to the shop, and passing -20 the start of the slide to the next cave.
    /// </summary>
    [Fact]
    public void Between_two_waves_the_view_stops_at_a_shop_and_after_the_pick_the_castle_catches_up()
    {
        StartWave();
        var (game, scenery, castle) = (GameManager.Required, SlideAfterWave.Required.slideTransform, Castle.Transform);
        FellCave();
        Assert.Equal(GameState.Preparation, game.CurrentGameState);
        Assert.Equal(1.75f, RunUntil(() => scenery.Position.X < -10), 0.05f);
        Assert.Equal(0.75f, RunUntil(() => OpenChoice is not null), 0.05f);
        RunSeconds(0.5f);
        // The second shop starts at x = 20, so it stands in the middle of the view once the
        // scenery has moved to -20.
        Assert.Equal(0, game.shops[1].Position.X);

        Hand.Click(The<GlobalPerksPopup>().globalPerkList[0]);
        Assert.Equal(GameState.InGame, game.CurrentGameState);
        Assert.Equal(0.5f, RunUntil(() => scenery.Position.X < -20), 0.05f);
        Assert.Equal(1.5f, RunUntil(() => castle.Position.X > -5), 0.05f);
    }

    /// <summary>
    /// The two lists differ in length in both directions, so a loop that used one list's count for
    /// the other would fail here. For three shops the last stands at 20 * 2 = 40; for two caves the
    /// last stands at 20 + 14.7 = 34.7.
    /// </summary>
    [Theory]
    [InlineData(3, 2), InlineData(1, 3)]
    public void Shops_and_caves_take_their_places_however_many_there_are_of_each(int shops, int caves)
    {
        // The launched match already has a manager, which has to go before one with the test's own
        // markers is spawned.
        GameManager.Required.SceneObject.Destroy();
        RunFrames();
        var game = Spawn(new GameManager { shops = Markers(shops), enemyCaves = Markers(caves) });

        AssertNear(new Vector2(20 * (shops - 1), 3), game.shops[^1].Position);
        AssertNear(new Vector2(20 * (caves - 1) + 14.7f, 3), game.enemyCaves[^1].Position);

        // The markers all start at x = 0 and y = 3, so the expected positions show that x is
        // assigned and y is kept.
        static List<Transform> Markers(int count) =>
            [.. Enumerable.Range(0, count).Select(_ => new SceneObject("Marker").At(0, 3).Transform)];
    }

    /// <summary>
    /// Levels 1 and 2 just go up by one. Level 3 goes to 4 and unlocks the next arena, and level 4
    /// stays at 4 while still unlocking it.
    /// </summary>
    [Theory]
    [InlineData(1, 2, false), InlineData(2, 3, false), InlineData(3, 4, true), InlineData(4, 4, true)]
    public void A_win_raises_the_arena_pays_out_and_leads_home(int level, int newLevel, bool opensNext)
    {
        // Set after the match has been entered but before it is won, so the result is worked out
        // from the saved progress at the end.
        SaveManager.Instance.GameData.arenaProgress[0].currentLevel = level;
        StartLastWave();
        InputQueue.PressKey(Key.Space);
        RunFrames();
        FellCave();

        Assert.Equal((newLevel, opensNext), (OnDisk.arenaProgress[0].currentLevel, OnDisk.arenaProgress[1].isUnlocked));
        // A new save holds 3000 coins and 150 gems, as the defeat test also shows, so the win adds
        // 1000 coins and between 250 and 299 gems.
        Assert.Equal(4000, OnDisk.currency.coins);
        Assert.InRange(OnDisk.currency.gems, 150 + 250, 150 + 299);
        Assert.Contains("[Analytics] Game finished: completed True, score 100", Infos);

        var home = The<GameOverPopup>().homeButton;
        // The home button takes no clicks for the first 0.8 seconds, so the test has to wait
        // before it can leave the match.
        Assert.Equal(0.8f, RunUntil(() => home.Interactable), 0.04f);
        Hand.Click(home);
        Assert.Equal(SceneNames.MainMenu, SceneLoader.CurrentScene);
    }

    /// <summary>
    /// The button raises every arena's progress in the middle of a match. The current arena and
    /// level must stay at index 0, or the win would be credited to a different arena.
    /// </summary>
    [Fact]
    public void Getting_everything_during_a_match_leaves_the_result_to_the_arena_being_played()
    {
        StartLastWave();
        Hand.Click(The<HUDController>().settingsButton);
        // Waits for the settings popup to fade in before clicking inside it.
        RunSeconds(UIManager.StandardFade);
        Hand.Click(Assert.IsType<Button>(The<SoundToggleButtons>().getEverythingButton));
        FellCave();

        Assert.Equal((0, 0), (SaveManager.Instance.CurrentArena, SaveManager.Instance.CurrentArenaLevel));
        Assert.Empty(Warnings);
        Assert.Contains("Victory!", Texts(The<GameOverPopup>()));
        Assert.All(OnDisk.arenaProgress, arena => Assert.Equal((true, 4), (arena.isUnlocked, arena.currentLevel)));
    }

    /// <summary>
    /// With no kill the match earns 0 coins and with one kill 6, on top of the 3000 in the save.
    /// The 25 gems are paid in both cases, giving 150 + 25 = 175.
    /// </summary>
    [Theory]
    [InlineData(false, 0), InlineData(true, 6)]
    public void A_loss_pays_the_matchs_coins_and_its_consolation_once(bool killsOne, int coins)
    {
        StartWave();
        if (killsOne)
        {
            Kill(Assert.Single(Enemies).health);
        }

        Kill(Castle);
        // Further damage and a fallen cave after the defeat must neither pay again nor turn the
        // result into a win.
        GameManager.Required.TakeDamage(100);
        FellCave();

        Assert.Equal((0, 3000 + coins, 175), (OnDisk.arenaProgress[0].currentLevel, OnDisk.currency.coins, OnDisk.currency.gems));
        Assert.Equal(["Defeat", "Rewards", $"{coins}", "25", "Home"], Texts(The<GameOverPopup>()));
    }

    /// <summary>
    /// Covers both orders of the two endings. With the cave first, defeat comes one second later,
    /// before the slide that would start 1.75 seconds after the fall, so a passage already under
    /// way has to be dropped. With defeat first, the cave's fall must not begin one.
    /// </summary>
    [Theory]
    [InlineData(true), InlineData(false)]
    public void Once_the_match_is_over_no_choice_opens_and_nothing_slides(bool caveFallsFirst)
    {
        StartWave();
        if (caveFallsFirst)
        {
            FellCave();
            RunSeconds(1);
        }

        GameManager.Required.TakeDamage(100);
        if (!caveFallsFirst)
        {
            FellCave();
        }

        RunSeconds(5);
        Assert.Null(OpenChoice);
        // -10 is where the first pick's slide left the scenery, so any later slide would show
        // here.
        Assert.Equal(-10, SlideAfterWave.Required.slideTransform.Position.X);
    }

    /// <summary>
    /// Clearing the progress list leaves no entry to raise. Exactly one warning is expected, and
    /// the event and the popup must still come, or the player would be stuck in a finished match.
    /// </summary>
    [Fact]
    public void A_save_without_the_arena_still_gets_its_result()
    {
        var announced = false;
        EventBus.Subscribe<GameOverEvent>(_ => announced = true);
        SaveManager.Instance.GameData.arenaProgress.Clear();
        StartWave();
        Kill(Castle);

        Assert.Equal(["[GameOver] Arena data not found for arena 1"], Warnings);
        Assert.True(announced && The<GameOverPopup>().IsShown);
    }

    [Fact]
    public void The_battlefield_wears_the_arena_being_played()
    {
        Sandbox.EnterMatch(arena: 4, level: 1);
        RunFrames();

        // Sprite names are paths such as arenas/glacier/..., so the second part names the arena.
        // OfType drops the renderers that have no sprite.
        var folders = World.FindAll<SpriteRenderer>().Select(renderer => renderer.Sprite?.Name.Split('/')).OfType<string[]>();
        Assert.Equal(["glacier"], folders.Where(path => path[0] == "arenas").Select(path => path[1]).Distinct());
    }

    /// <summary>
    /// Steps a one-second slide in quarter seconds. The expected stops follow 10 * (3t² - 2t³): t =
    /// 0.25 gives 1.5625, t = 0.5 gives 5 and t = 0.75 gives 8.4375. Distinct folds the repeated
    /// positions at either end, so the frame in which the routine starts does not matter.
    /// </summary>
    [Fact]
    public void A_slide_eases_out_of_one_stop_and_into_the_next()
    {
        var slide = SlideAfterWave.Required;
        var scenery = slide.slideTransform;
        List<Vector2> path = [];
        slide.StartRoutine(slide.SlideLeft(1, 0));
        for (var frame = 0; frame < 7; frame++)
        {
            RunFrames(1, 0.25f);
            path.Add(scenery.Position);
        }

        Assert.Equal([0, -1.5625f, -5, -8.4375f, -10], path.Select(point => MathF.Round(point.X, 4)).Distinct());
        Assert.All(path, point => Assert.Equal(0, point.Y));
    }

    /// <summary>
    /// After six frames of 0.25 seconds the camera has covered three quarters of the way on both
    /// axes: 2.25 of 3 and 1.5 of 2.
    /// </summary>
    [Fact]
    public void The_camera_glides_to_the_announced_states_position_and_stops_just_short()
    {
        RunSeconds(1.1f);
        The<GameStateCameraController>().gameModePosition = new Vector2(3, 2);
        GameManager.Required.SetGameState(GameState.InGame);
        // The target position is set before the state is announced, since the announcement is what
        // starts the glide.
        RunFrames(6, 0.25f);

        AssertNear(new(2.25f, 1.5f), Camera.Main.Transform.Position);
    }
}
