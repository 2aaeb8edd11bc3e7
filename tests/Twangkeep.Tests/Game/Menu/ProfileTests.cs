/*
 * Checks the player's profile, from editing to drawing, and the rows of the leaderboard. Names are
 * typed or put into the save and then judged by the quads that the game really draws, since the
 * label's text alone would not reveal clipping, wrapping or markup taken as formatting. The
 * picture tests open, close and save the edit popup to see which choice is kept. The leaderboard
 * test builds its row by hand and calls SetupEntry directly.
 */
using Twangkeep.Game.Menu.Leaderboard;
using Twangkeep.Game.Menu.Profile;
using Twangkeep.Game.Stats;
using Twangkeep.Game.UI;
using Twangkeep.Platform;
using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Tests.Game.Menu;

public sealed class ProfileTests : MenuTest
{
    private static ProfileDisplay Profile => The<ProfileDisplay>();

    /// <summary>
    /// An empty name is allowed. The tag has to survive as plain characters, and the wide letters
    /// test both the limit of sixteen and the fit.
    /// </summary>
    [Theory]
    [InlineData("", ""), InlineData("<size=999>Ann", "<size=999>Ann"), InlineData("WWWWWWWWWWWWWWWWWWWW", "WWWWWWWWWWWWWWWW")]
    public void A_name_is_saved_up_to_sixteen_characters_and_drawn_literally_inside_its_box(string typed, string kept)
    {
        // No picture is tapped, so saving a name must keep this one.
        Resume(save => save.account.selectedProfilePicture = 3);
        Tap("Profile");
        TypeName(typed);
        Tap("Save");
        RunSeconds(0.5f);

        Assert.Equal((kept, 3), (OnDisk.account.username, OnDisk.account.selectedProfilePicture));
        AssertNameOnOneLineInItsBox(kept);
    }

    [Fact]
    public void A_name_longer_than_the_field_allows_from_an_older_save_shrinks_on_one_line()
    {
        const string name = "Sir Lancelot of the Lake";
        // Its 24 characters go straight into the save, past the limit of the input field.
        Resume(save => save.account.username = name);

        AssertNameOnOneLineInItsBox(name);
    }

    [Fact]
    public void Only_saving_keeps_the_last_picture_tapped()
    {
        Resume(save => (save.account.username, save.account.level, save.account.experience) = ("Ann", 3, 500));
        // 500 points fill a quarter, so the bar for level 3 stands for 2000.
        Assert.Equal(("LV. 3", 0.25f), (Profile.levelText.Text, Profile.experienceSlider.Fraction));

        Tap("Profile", "Picture 4");
        TypeName("Bob");
        // Closing drops both edits, and the popup that opens next starts from the stored values,
        // so Save changes nothing.
        Tap("Close Profile", "Profile", "Save");
        Assert.Equal(("Ann", 0), (OnDisk.account.username, OnDisk.account.selectedProfilePicture));

        Tap("Profile");
        UIManager.Required.ShowPopup<Popup>(PanelKeys.ProfileEdit);
        RunFrames();
        // The second choice has to take the mark from the first.
        Tap("Picture 2", "Picture 5");
        var marked = Assert.Single(World.FindAll<ProfilePictureSelectionCard>(), card => card.focusMarker.IsActive);
        Assert.Equal("Picture 5", marked.SceneObject.Name);
        Tap("Save");
        Assert.Equal(5, OnDisk.account.selectedProfilePicture);
        Assert.Equal(UnitDatabase.Required.allUnits[5].icon, Profile.profilePicture.Sprite);

        // A second save from the one click would warn that the popup is closed already.
        Assert.Empty(Warnings);
    }

    private static void AssertNameOnOneLineInItsBox(string name)
    {
        var picture = new DrawList();
        GameLoop.Draw(picture);
        var box = Profile.usernameText.RectTransform.ScreenArea;
        // Letters are the quads without a sprite; outlines are left out so that each letter counts
        // once. Only those centred inside the name's box are taken.
        var heights = picture.Quads.ToArray()
            .Where(quad => quad.Sprite is null && !quad.Glyph.IsOutline && box.Contains(quad.Corners.Bounds.Center))
            .Select(quad => quad.Corners.Bounds.Center.Y)
            .ToList();
        // Spaces draw nothing. A letter that is missing, swallowed as markup or outside the box
        // makes the count too small.
        Assert.Equal(name.Count(letter => letter != ' '), heights.Count);
        // An empty name has no heights, and Max would throw on an empty list; the default of 0
        // gives a spread of 0.
        var spread = heights.DefaultIfEmpty().Max() - heights.DefaultIfEmpty().Min();
        // Letters on one line differ little in height, while a second line would exceed half the
        // font size.
        Assert.InRange(spread, 0, Profile.usernameText.ShownFontSize / 2);
    }

    /// <summary>
    /// Rank 0 keeps the medal switched on without a sprite, whereas rank 4 switches it off. The
    /// player's own row gets no medal even at rank 1.
    /// </summary>
    [Theory]
    [InlineData(1, false, true, "icons/trophy"), InlineData(2, false, true, "icons/gem")]
    [InlineData(3, false, true, "icons/coin")]
    [InlineData(0, false, true, null), InlineData(4, false, false, null), InlineData(1, true, false, null)]
    public void A_leaderboard_gives_medals_to_the_first_three_others(int rank, bool isPlayer, bool hasMedal, string? medal)
    {
        var row = new LeaderboardEntryCard
        {
            rankText = new Label(),
            profileIcon = new Image(),
            playerNameText = new Label(),
            trophyText = new Label(),
            backgroundImage = new Image(),
            medalIcon = Widget.Box("Medal").Add(new Image()),
            goldMedalIcon = Sprite.Named("icons/trophy"),
            silverMedalIcon = Sprite.Named("icons/gem"),
            bronzeMedalIcon = Sprite.Named("icons/coin"),
        };

        row.SetupEntry(new() { playerName = "Ann", profilePicture = 1, trophies = 1200, rank = rank }, isPlayer);

        Assert.Equal(($"{rank}", "Ann", "1200"), (row.rankText.Text, row.playerNameText.Text, row.trophyText.Text));
        // A profile picture is stored as an index into the list of heroes and shown as that hero's
        // icon.
        Assert.Equal(UnitDatabase.Required.allUnits[1].icon, row.profileIcon.Sprite);
        Assert.Equal(isPlayer ? new Color(1, 0.78f, 0.3f) : new Color(0.4f, 0.4f, 1), row.backgroundImage.Color);
        Assert.Equal((hasMedal, medal), (row.medalIcon.SceneObject.IsSwitchedOn, row.medalIcon.Sprite?.Name));
    }
}
