/*
 * Shows the player's account in the menu header and opens the popup that edits it. The account is
 * read from the save at start and again at each ProfileUpdatedEvent, so whoever changes it must
 * save first and publish afterwards. Listening lasts from OnStart to OnDestroy, so changes made
 * while the box is disabled are shown too.
 */
using Twangkeep.Game.Foundation;
using Twangkeep.Game.Foundation.Events;
using Twangkeep.Game.Save;
using Twangkeep.Game.UI;
using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Game.Menu.Profile;

/// <summary>The header's box with the player's picture, name, level and experience.</summary>
public sealed class ProfileDisplay : Component
{
    public required Label usernameText;
    public required Image profilePicture;
    public required Slider experienceSlider;
    public required Label levelText;
    public required Button editProfileButton;

    public void SetupProfile(string username, Sprite? profileIcon, int experience, int level)
    {
        (usernameText.Text, usernameText.IsLiteral) = (username, true);
        profilePicture.Sprite = profileIcon;
        // The slider's full length is the experience asked for the next level: at level 4 it is
        // the figure for level 5.
        experienceSlider.MaxValue = SaveManager.Instance.XPNeededForLevel(level + 1);
        experienceSlider.Value = experience;
        levelText.Text = $"LV. {level}";
    }

    protected override void OnStart()
    {
        editProfileButton.Clicked.Add(OnEditProfile);
        EventBus.Subscribe<ProfileUpdatedEvent>(UpdateProfileDisplay);
        ShowAccount();
    }

    protected override void OnDestroy()
    {
        EventBus.Unsubscribe<ProfileUpdatedEvent>(UpdateProfileDisplay);
        editProfileButton.Clicked.RemoveAll();
    }

    private static void OnEditProfile() => UIManager.Required.ShowPopup<ProfileEditPopup>(PanelKeys.ProfileEdit);

    private void UpdateProfileDisplay(ProfileUpdatedEvent _) => ShowAccount();

    /// <summary>
    /// Fetches the account anew each time and keeps no copy that could go stale.
    /// </summary>
    private void ShowAccount()
    {
        var account = SaveManager.Instance.GameData.account;
        SetupProfile(account.username, account.GetProfilePicture(), account.experience, account.level);
    }
}
