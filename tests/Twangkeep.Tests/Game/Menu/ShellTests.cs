/*
 * Plays the main menu the way a player would: taps go to widgets by name, and the results are read
 * from components, the save on disk, the warnings or the recorded sounds. Most tests first call
 * Resume or Launch, which bring up the menu without or with the tutorial in front, and then look
 * components up with The. Fades and clips run on game time, so a test has to run frames or seconds
 * before it reads a settled value.
 */
using Twangkeep.Game.Menu.Settings;
using Twangkeep.Game.Menu.Shell;
using Twangkeep.Game.Menu.Tutorial;
using Twangkeep.Game.Save;
using Twangkeep.Game.Stats;
using Twangkeep.Game.UI;
using Twangkeep.Platform.Audio;
using Twangkeep.Platform.Storage;
using Twangkeep.Platform.Widgets;
using Twangkeep.Platform.Widgets.Video;
using Twangkeep.Tests.Platform.Audio;

namespace Twangkeep.Tests.Game.Menu;

public sealed class ShellTests : MenuTest
{
    /// <summary>
    /// The tap lists vary the route: repeated tabs, Back, and popups closed or left open on the
    /// way. The expected key depends on where the route ends, so the last row leaves the hero popup
    /// through a tab and must land on the home screen.
    /// </summary>
    [Theory]
    [InlineData(PanelKeys.HomeScreen)]
    [InlineData(PanelKeys.HomeScreen, "Battle Tab")]
    [InlineData(PanelKeys.HeroScreen, "Heroes")]
    [InlineData(PanelKeys.HomeScreen, "Heroes", "Battle Tab")]
    [InlineData(PanelKeys.HomeScreen, "Heroes Tab", "Heroes Tab", "Back")]
    [InlineData(PanelKeys.HeroScreen, "Heroes Tab", "Back", "Heroes Tab")]
    [InlineData(PanelKeys.HomeScreen, "Heroes", "Back", "Heroes", "Back")]
    [InlineData(PanelKeys.HomeScreen, "Heroes", "Battle Tab", "Settings", "Close Settings")]
    [InlineData(PanelKeys.HeroScreen, "Upgrades", "Close Upgrades", "Heroes")]
    [InlineData(PanelKeys.HomeScreen, "Heroes", "Squire Card", "Close Hero", "Back")]
    [InlineData(PanelKeys.HeroScreen, "Heroes", "Squire Card", "Battle Tab")]
    public void Whichever_way_the_player_goes_one_screen_shows_under_its_own_tab(string shownKey, params string[] taps)
    {
        Resume();
        Tap(taps);
        // Alpha and scale are compared exactly below, so the transitions must have finished by
        // then.
        RunSeconds(0.3f);

        var menu = The<MainMenuManager>();
        // Screens and tabs are paired by index, so both arrays must keep the same order. Zip stops
        // at the shorter one, and a surplus entry would go unchecked.
        foreach (var (screen, tab) in menu.screens.Zip(menu.bottomBarButtons))
        {
            var (isShown, group) = (screen.PanelKey == shownKey, screen.CanvasGroup);
            Assert.Equal((isShown ? 1 : 0, isShown, isShown), (group.Alpha, group.Interactable, group.BlocksPointer));
            Assert.Equal((isShown ? 1 : 0, isShown ? tab.selectedScale : 1), (tab.text?.Alpha, tab.iconTransform.LocalScale.X));
            Assert.Equal(isShown ? tab.selectedColor : tab.deselectedColor, tab.icons[0].Color);
        }
    }

    [Fact]
    public void A_screen_that_does_not_exist_is_refused()
    {
        Resume();
        var menu = The<MainMenuManager>();
        menu.ShowScreen(2);

        Assert.Equal("Not Available!", Notice);
        Assert.True(menu.screens[menu.defaultScreenIndex].IsShown);
    }

    [Fact]
    public void Without_a_unit_database_the_start_fails_and_leaves_the_save_alone()
    {
        // The content is not valid JSON, so an attempt to load or replace it would show up as a
        // changed file or a second file in the folder.
        File.WriteAllText(SaveManager.SavePath, "precious");
        Assets.Register<UnitDatabase>(_ => null);

        Assert.Contains("Unit Database", Assert.Throws<InvalidDataException>(() => SceneLoader.LoadNow(0)).Message);
        Assert.Equal("precious", File.ReadAllText(Assert.Single(Directory.GetFiles(Folder))));
    }

    [Fact]
    public void The_tutorial_covers_the_menu_and_says_finish_on_its_last_step_only()
    {
        Launch();
        var tutorial = The<TutorialManager>();
        var caption = Named("Next Step").SceneObject.GetInChildren<Label>();
        // Neither tap may have an effect: the tutorial covers the tab, and the opening step has no
        // predecessor. The first Next in the loop landing on step 1 confirms that the index did
        // not drop below 0.
        Tap("Heroes Tab", "Previous Step");
        Assert.False(The<MainMenuManager>().screens[0].IsShown);

        // Going 3, 2, 3 checks that the caption changes back from Finish to Next and then to
        // Finish again.
        foreach (var (button, step) in new[] { ("Next", 1), ("Next", 2), ("Next", 3), ("Previous", 2), ("Next", 3) })
        {
            Tap(button + " Step");
            Assert.Equal(step == 3 ? "Finish" : "Next", caption?.Text);
            Assert.Equal(tutorial.tutorialSteps[step].tutorialText, tutorial.tutorialText?.Text);
            Assert.Same(tutorial.tutorialSteps[step].videoClip, tutorial.videoPlayer?.Clip);
        }

        // Reaching the last step is not enough; completion is written when Finish is tapped.
        Assert.False(OnDisk.account.hasCompletedTutorial);
        Tap("Next Step");
        Assert.True(OnDisk.account.hasCompletedTutorial);
        Assert.False(tutorial.tutorialPanel?.IsActive);
        Assert.False(tutorial.videoPlayer?.IsPlaying);
    }

    [Fact]
    public void A_tutorial_that_was_reset_but_has_no_steps_warns_and_stays_uncompleted()
    {
        Resume();
        // The reset changes the state in memory but not the file, which is why the last assertion
        // still finds true on disk while the new manager reports false.
        The<TutorialManager>().ResetTutorial();
        var panel = Widget.Box("Panel");

        var tutorial = Spawn(new TutorialManager { tutorialPanel = panel });
        RunFrames();

        Assert.Equal(["No tutorial steps configured!"], Warnings);
        Assert.Equal((false, false, false), (panel.IsSwitchedOn, tutorial.IsTutorialActive, tutorial.HasCompletedTutorial()));
        Assert.True(OnDisk.account.hasCompletedTutorial);
    }

    [Fact]
    public void Every_tutorial_clip_plays_through_without_a_missing_picture()
    {
        Launch();
        foreach (var step in The<TutorialManager>().tutorialSteps)
        {
            // Running for the clip's own length passes through its pictures, and an error logged
            // on the way is caught before the next step replaces the clip.
            RunSeconds(Assert.IsType<VideoClip>(step.videoClip).Duration);
            Assert.Empty(TakeErrors());
            Tap("Next Step");
        }
    }

    [Fact]
    public void The_sound_buttons_mute_and_unmute_once_a_click_however_often_the_popup_was_shown()
    {
        Resume();
        var settings = The<SoundToggleButtons>();
        Tap("Settings");
        // Shows the popup a second time without closing it. If showing added another click
        // handler, one tap would toggle twice and leave the sound unmuted.
        UIManager.Required.ShowPopup<Popup>(PanelKeys.Settings);

        Tap("Sounds");
        // One button governs two tracks, Effects and UI, and must leave Music alone.
        Assert.Equal([SoundTrack.Effects, SoundTrack.UI], Enum.GetValues<SoundTrack>().Where(SoundManager.IsMuted));
        Assert.Equal(("Mute Music", "Unmute SFX"), (settings.musicText?.Text, settings.sfxText?.Text));
        Assert.Equal((Color.White, settings.sfxIconOffColor), (settings.musicIcon?.Color, settings.sfxIcon?.Color));

        // The second tap on Sounds undoes the first, so Music ends up as the sole muted track.
        Tap("Sounds", "Music");
        Assert.Equal([SoundTrack.Music], Enum.GetValues<SoundTrack>().Where(SoundManager.IsMuted));
        Assert.Equal(("Unmute Music", "Mute SFX"), (settings.musicText?.Text, settings.sfxText?.Text));
        Assert.Null(settings.homeButton);
    }

    [Fact]
    public void Every_tap_makes_one_sound()
    {
        // The squire has to be out of the deck beforehand, or there would be nothing to equip.
        Resume(save => save.Deck.RemoveFromDeck("squire"));
        var speakers = new SoundRecorder();
        foreach (var name in new[] { "Heroes", "Squire Card", "Equip", "Upgrade", "Close Hero" })
        {
            // Clearing before each tap makes the count belong to that tap, so a silent tap cannot
            // be hidden by a doubled one.
            speakers.Played.Clear();
            Tap(name);
            Assert.Single(speakers.Played);
        }
    }

    [Fact]
    public void Taking_a_hero_out_of_the_deck_is_silent()
    {
        Resume();
        Tap("Heroes");
        // Created after the tap on Heroes, so that the sound of that tap does not count against
        // the removal.
        var speakers = new SoundRecorder();

        Tap("Remove Pikeman");

        Assert.DoesNotContain("pikeman", SaveManager.Instance.GetDeckUnitIds());
        Assert.Empty(speakers.Played);
    }
}
