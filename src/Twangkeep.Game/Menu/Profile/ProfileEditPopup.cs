/*
 * Lets the player try out a name and picture, and writes them to the save only in OnSave.
 * Initialize wires the save button, builds a card for each unit and loads the current account.
 * Picking a card changes just the preview and the pending index. Hide and OnDestroy release the
 * handlers, so Initialize has to run again before the popup is used anew.
 */
using Twangkeep.Game.Foundation;
using Twangkeep.Game.Foundation.Events;
using Twangkeep.Game.Save;
using Twangkeep.Game.Stats;
using Twangkeep.Game.UI;
using Twangkeep.Platform.Widgets;
using Twangkeep.Platform.Widgets.Text;

namespace Twangkeep.Game.Menu.Profile;

/// <summary>Edits the player's name and picture. Closing it by anything but its save button keeps the old ones.</summary>
public sealed class ProfileEditPopup : Popup
{
    public required TextField nameInputField;
    public required Image currentProfilePicture;
    public required Transform profilePicturesContainer;
    public required Template<ProfilePictureSelectionCard> profilePictureTemplate;
    public required Button saveButton;

    private readonly List<ProfilePictureSelectionCard> _profilePictures = [];
    /// <summary>
    /// The picture on preview, as an index into the unit database. It reaches the save only through
    /// OnSave.
    /// </summary>
    private int selectedProfilePictureIndex;

    public override void Initialize()
    {
        saveButton.Clicked.AddOnce(OnSave);
        InitializeProfilePictures();
        InitializeProfileInfo();
    }

    public override void Hide(float fadeDuration)
    {
        base.Hide(fadeDuration);
        ReleaseButtons();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ReleaseButtons();
    }

    private void ReleaseButtons()
    {
        saveButton.Clicked.RemoveAll();
        _profilePictures.ForEach(card => card.Button.Clicked.RemoveAll());
    }

    private void InitializeProfilePictures()
    {
        // Cards from an earlier opening are removed first, or each opening would add another full
        // set.
        _profilePictures.ForEach(card => card.SceneObject.Destroy());
        _profilePictures.Clear();
        for (var i = 0; i < UnitDatabase.Required.allUnits.Count; i++)
        {
            var card = profilePictureTemplate.Create(profilePicturesContainer);
            // The card's number is its unit's index in allUnits and also its place in
            // _profilePictures. OnProfilePictureSelected relies on the two being equal.
            card.Initialize(i, OnProfilePictureSelected);
            _profilePictures.Add(card);
        }
    }

    private void InitializeProfileInfo()
    {
        var account = SaveManager.Instance.GameData.account;
        nameInputField.Text = account.username;
        // Sets the pending index too, so saving without picking a picture keeps the present one.
        Preview(account.selectedProfilePicture);
    }

    private void OnProfilePictureSelected(int unitIndex)
    {
        Log.Info($"Clicked on {unitIndex} profile picture");
        // Goes through all cards, so that the one focused before loses its focus.
        foreach (var (index, card) in _profilePictures.Index())
        {
            card.SetFocus(index == unitIndex);
        }

        Preview(unitIndex);
    }

    private void Preview(int unitIndex) =>
        (selectedProfilePictureIndex, currentProfilePicture.Sprite) = (unitIndex, UnitDatabase.Required.GetPicture(unitIndex));

    private void OnSave()
    {
        // Both values are stored before the event, because ProfileDisplay answers it by reading
        // the account from the save.
        SaveManager.Instance.UpdateUsername(nameInputField.Text);
        SaveManager.Instance.SetProfilePicture(selectedProfilePictureIndex);
        EventBus.Publish(new ProfileUpdatedEvent());
        Close();
    }
}
