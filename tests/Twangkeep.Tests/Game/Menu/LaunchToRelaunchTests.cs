/*
 * Follows a player through whole sittings: menu, match, menu again and a new launch. AwaitScene
 * bridges each scene change by running the game until the named scene is current, after which the
 * tests go on tapping in it. A MatchPlayer plays the battle where one has to be won.
 * AssertTheMenuRemembers gathers what the first sitting should leave behind, and serves both after
 * the match and after the relaunch.
 */
using Twangkeep.Game.Battle.Machine;
using Twangkeep.Game.Battle.Match;
using Twangkeep.Game.Battle.Match.Hud;
using Twangkeep.Game.Battle.Match.Rewards;
using Twangkeep.Game.Foundation;
using Twangkeep.Game.Foundation.Events;
using Twangkeep.Game.Menu.Heroes;
using Twangkeep.Game.Menu.Home;
using Twangkeep.Game.Menu.Profile;
using Twangkeep.Game.Menu.Settings;
using Twangkeep.Game.Menu.Track;
using Twangkeep.Game.Menu.Tutorial;
using Twangkeep.Game.Stats;
using Twangkeep.Game.UI;
using Twangkeep.Game.UI.Popups;
using Twangkeep.Platform.Audio;
using Twangkeep.Playtest.Players;

namespace Twangkeep.Tests.Game.Menu;

public sealed class LaunchToRelaunchTests : MenuTest
{
    [Fact]
    public void A_first_sitting_is_all_there_after_the_match_and_after_a_relaunch()
    {
        Launch();
        Assert.Equal(("3000", "150"), Header());
        Assert.Equal(["squire", "archer", "pikeman"], OnDisk.Deck.UnitIds);
        // A new player owns just the heroes of the starting deck.
        Assert.Equal(OnDisk.Deck.UnitIds, OnDisk.units.Where(unit => unit.isUnlocked).Select(unit => unit.unitId));
        // One tap for each step of the tutorial, which otherwise lies over the menu.
        Tap("Next Step", "Next Step", "Next Step", "Next Step");

        Tap("Profile", "Picture 3");
        TypeName("Zoë");
        Tap("Save");

        Tap("Heroes", "Apprentice Card", "Unlock", "Close Hero");
        Tap("Squire Card", "Upgrade", "Upgrade", "Close Hero");
        Tap("Remove Pikeman", "Apprentice Card", "Equip", "Close Hero", "Back");
        Tap("Upgrades", "Buy Row 0", "Close Upgrades");
        Tap("Settings", "Music", "Close Settings");
        // 100 coins go to the first row of Upgrades and the rest to the squire's two levels. The
        // 150 gems all go to the apprentice.
        var coinsLeft = 3000 - 100 - UnitDatabase.Required.allUnits[0].levelRequirements.Take(2).Sum(step => step.coinsNeeded);
        Assert.Equal(($"{coinsLeft}", "0"), Header());

        Tap("Play");
        Assert.InRange(AwaitScene(SceneNames.Match), 1.4f, 1.6f);
        Assert.True(new MatchPlayer(new Hand(), Skill.Skilled).Play().Won);
        // Read while the match is still loaded, to be compared with the save once the menu is
        // back.
        var earned = EconomyManager.Required.playerCoins;
        RunSeconds(5);
        Tap(The<GameOverPopup>().homeButton);
        AwaitScene(SceneNames.MainMenu);

        Assert.Equal(coinsLeft + earned, OnDisk.currency.coins);
        // The balance was 0, so this range is what the win itself paid.
        Assert.InRange(OnDisk.currency.gems, 250, 299);
        // Checked once in the running game and again after Launch, when it can only come from the
        // data folder.
        AssertTheMenuRemembers();
        Launch();
        AssertTheMenuRemembers();
        Assert.Empty(Warnings);
    }

    [Fact]
    public void The_settings_leave_a_match_running_and_leaving_through_them_asks_first_and_pays_nothing()
    {
        Resume();
        Tap("Play");
        AwaitScene(SceneNames.Match);
        RunSeconds(1);
        new MatchPlayer(new Hand(), Skill.Idle).Act();
        // Coins earned in a match that is left must not reach the save; the header below still
        // shows 3000.
        EconomyManager.Required.AddCoins(50);

        Tap(The<HUDController>().settingsButton);
        var cannonAt = The<BallLauncher>().Transform.Position;
        RunSeconds(0.5f);
        // A moving cannon and a time scale of 1 show that the settings do not pause the match.
        Assert.NotEqual(cannonAt, The<BallLauncher>().Transform.Position);
        Assert.Equal(1, Clock.TimeScale);

        Tap("Main Menu", "No");
        // No closes the question alone and keeps the settings open beneath it.
        Assert.Equal((true, false), (The<SoundToggleButtons>().IsShown, The<ConfirmationPopup>().IsShown));
        Assert.Equal(SceneNames.Match, SceneLoader.CurrentScene);

        Tap("Main Menu", "Yes");
        AwaitScene(SceneNames.MainMenu);
        Assert.Equal(("3000", "150"), Header());
        Assert.Equal(0, OnDisk.arenaProgress[0].currentLevel);
    }

    /// <summary>
    /// Once with only the settings open, and once with the question on top of them.
    /// </summary>
    [Theory]
    [InlineData(false), InlineData(true)]
    public void The_end_of_a_match_closes_the_settings_and_their_question(bool isAsking)
    {
        Resume();
        Tap("Play");
        AwaitScene(SceneNames.Match);
        Tap(The<HUDController>().settingsButton);
        if (isAsking)
        {
            Tap("Main Menu");
        }

        // Publishing the event ends the match at once, with no battle to play.
        EventBus.Publish(new BaseDestroyedEvent(IsPlayerBase: true));
        // The popups need this long to fade before IsShown can be judged.
        RunSeconds(UIManager.StandardFade);

        var shown = (The<SoundToggleButtons>().IsShown, The<ConfirmationPopup>().IsShown, The<GameOverPopup>().IsShown);
        Assert.Equal((false, false, true), shown);
        Assert.Empty(Warnings);
    }

    private static (string Coins, string Gems) Header()
    {
        var header = The<MainMenuResourcesDisplay>();
        return (header.coinsText.Text, header.gemsText.Text);
    }

    /// <summary>Returns the seconds until it was loaded, and lets it start.</summary>
    private static float AwaitScene(string name)
    {
        var seconds = RunUntil(() => SceneLoader.CurrentScene == name, limitSeconds: 3);
        // Passes when the scene has no tutorial or its panel is hidden. It is checked before
        // further frames run, so the panel may not show even briefly.
        Assert.NotEqual(true, World.Find<TutorialManager>()?.tutorialPanel?.IsActive);
        RunFrames(2);
        return seconds;
    }

    private static void AssertTheMenuRemembers()
    {
        Assert.False(The<TutorialManager>().IsTutorialActive);
        Assert.Equal(($"{OnDisk.currency.coins}", $"{OnDisk.currency.gems}"), Header());
        var profile = The<ProfileDisplay>();
        Assert.Equal(("Zoë", UnitDatabase.Required.GetPicture(3)), (profile.usernameText.Text, profile.profilePicture.Sprite));
        // One win in the first arena moves it from level 1 to level 2.
        Assert.Equal("Level 2/4", The<HomeScreen>().arenaContainers[0].levelProgressText.Text);
        Assert.Equal([SoundTrack.Music], Enum.GetValues<SoundTrack>().Where(SoundManager.IsMuted));

        Tap("Upgrades");
        // The first row has been bought and is no longer for sale, while the second one is.
        Assert.Equal([false, true], The<BounceUpgradePopupMainMenu>().Rows.Take(2).Select(row => row.purchaseButton.IsUsable));

        Tap("Close Upgrades", "Heroes Tab", "Squire Card");
        Assert.Equal(["squire", "archer", "apprentice"], World.FindAll<DeckCard>().Select(slot => slot.Hero?.Id));
        // Two upgrades from level 1.
        Assert.Equal("Level 3", The<HeroUpgradePopup>().levelText.Text);
    }
}
