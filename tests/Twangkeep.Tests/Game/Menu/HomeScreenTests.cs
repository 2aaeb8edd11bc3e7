/*
 * Checks the home screen's row of arena cards and its Play button. Cards slide sideways and InView
 * picks the one at the centre, so most tests page with taps and then ask which arena is there.
 * Play either opens the loading screen, with the chosen arena and level set in SaveManager, or
 * leaves a notice that says why not.
 */
using Twangkeep.Game.Menu.Heroes;
using Twangkeep.Game.Menu.Home;
using Twangkeep.Game.Menu.Profile;
using Twangkeep.Game.Save;
using Twangkeep.Game.Save.Records;
using Twangkeep.Game.UI;
using Twangkeep.Game.UI.Popups;
using Twangkeep.Platform.Rendering;

namespace Twangkeep.Tests.Game.Menu;

public sealed class HomeScreenTests : MenuTest
{
    private static HomeScreen Home => The<HomeScreen>();

    /// <summary>The card that stands exactly in the middle of the screen.</summary>
    private static ArenaContainer InView =>
        Assert.Single(Home.arenaContainers, card => MathF.Abs(card.Transform.Position.X) < 0.01f);

    /// <summary>
    /// Stored levels count from 0 and shown ones from 1, so 2 reads as Level 3. Values outside 0 to
    /// 3 are pulled in: -1 plays level 0, and 4 plays level 3.
    /// </summary>
    [Theory]
    [InlineData(-1, "Level 1/4", 0), InlineData(2, "Level 3/4", 2)]
    [InlineData(3, "Level 4/4 ✅", 3), InlineData(4, "Level 4/4 ✅", 3)]
    public void The_last_open_arena_is_in_view_and_play_starts_its_next_level(int stored, string line, int played)
    {
        // Index 2 is the arena with id 3, and CurrentArena below is an index too.
        Resume(save => (save.arenaProgress[2].isUnlocked, save.arenaProgress[2].currentLevel) = (true, stored));
        Assert.Equal((3, line), (InView.ArenaId, InView.levelProgressText.Text));

        // The last two taps come after the game has started. They may neither start it again nor
        // leave the home screen.
        Tap("Play", "Play", "Heroes Tab");

        Assert.True(The<LoadingScreen>().IsShown && Home.IsShown);
        Assert.Equal((2, played), (SaveManager.Instance.CurrentArena, SaveManager.Instance.CurrentArenaLevel));
        Assert.EndsWith($"Arena: 2, Level: {played}", Assert.Single(Infos, info => info.Contains("Game started")));
    }

    [Fact]
    public void Play_refuses_a_locked_arena_and_a_short_deck()
    {
        Resume(save => save.Deck.RemoveFromDeck("archer"));
        Tap("Next Arena", "Next Arena", "Play");
        // The deck is short here as well, so this notice shows that the arena is checked first.
        Assert.Equal("This arena unlocks at level 3", Notice);
        Assert.Equal(("", "Complete Arena 2 to unlock!"), (InView.levelProgressText.Text, InView.lockedText.Text));

        // Two steps lead back to the first arena; the third must stay there.
        Tap("OK", "Previous Arena", "Previous Arena", "Previous Arena", "Play");
        Assert.Equal("You need to add units to your deck!", Notice);
        Assert.False(The<LoadingScreen>().IsShown);
    }

    /// <summary>
    /// One case leaves the home screen and returns, the other taps the tab that is already open.
    /// </summary>
    [Theory]
    [InlineData("Heroes", "Back"), InlineData("Battle Tab")]
    public void A_slide_that_is_cut_short_ends_on_its_card(params string[] taps)
    {
        Resume();
        Tap("Next Arena");
        // The row has moved by at least one unit but not yet by a whole screen, so the slide is
        // still under way.
        Assert.InRange(Home.arenaContainer.AnchoredPosition.X, 1 - Screen.Width, -1);

        Tap(taps);

        Assert.Equal(2, InView.ArenaId);
    }

    [Fact]
    public void Paging_stops_at_the_last_card()
    {
        Resume();
        // Two taps more than the way from the first card to the last needs.
        Tap([.. Enumerable.Repeat("Next Arena", ArenaProgressData.ArenaCount + 1)]);
        RunSeconds(Home.arenaSlideDuration);

        Assert.Equal(ArenaProgressData.ArenaCount, InView.ArenaId);
    }

    [Fact]
    public void Getting_everything_pays_once_and_shows_at_once()
    {
        Resume();
        Tap("Heroes", "Settings");
        // Showing the open popup again must not double the payment: 3000 coins at the start plus
        // 2000 make 5000.
        UIManager.Required.ShowPopup<Popup>(PanelKeys.Settings);
        Tap("Get Everything");

        Assert.Equal((5000, "5000"), (OnDisk.currency.coins, The<MainMenuResourcesDisplay>().coinsText.Text));
        var heroLocks = The<UpgradeScreen>().heroUpgradeCards.SelectMany(card => card.activeIfLocked);
        Assert.DoesNotContain(heroLocks, mark => mark.IsActive);
        Assert.All(Home.arenaContainers, card =>
        {
            Assert.Equal(("Level 4/4 ✅", Color.White), (card.levelProgressText.Text, card.arenaImage.Color));
            Assert.DoesNotContain(card.lockedObjects, mark => mark.IsActive);
        });
    }
}
