/*
 * Builds the popup in which the player edits a name and a picture. Build lays out the window and
 * catches the widgets through Expose and out variables while the tree is put together. The
 * initializer of ProfileEditPopup then hands them over, so Holding has to come before With in the
 * chain. PictureCard is passed uncalled as a template, so that cards can be made from it later.
 */
using Twangkeep.Content.Scenes.Kit;
using Twangkeep.Game.Menu.Profile;
using Twangkeep.Game.UI;
using Twangkeep.Platform.Widgets;
using Twangkeep.Platform.Widgets.Layout;
using Twangkeep.Platform.Widgets.Text;
using static Twangkeep.Content.Scenes.Kit.Dialogs;
using static Twangkeep.Content.Scenes.Kit.Pieces;

namespace Twangkeep.Content.Scenes.Menu;

internal static class ProfileDialog
{
    private const int LongestName = 16;

    /// <summary>
    /// From the top, the caption fills 256 to 304 and the list starts at 312; the list's bottom
    /// inset of 160 clears the save button, which reaches up to 136.
    /// </summary>
    public static SceneObject Build() => Box("Profile Popup")
        .Holding(
            Backdrop().Expose(out Image backdrop),
            Window(
                "Profile", 936, 1096,
                Decor.Portrait(Theme.Orange, 20, out var preview).Anchored(Anchor.TopLeft, 224, 232, x: 8),
                Caption("Name").Anchored(Anchor.TopRight, 552, 48, y: -24),
                NameField().Anchored(Anchor.TopRight, 560, 112, x: -8, y: -80).Expose(out TextField name),
                Caption("Picture").AlongTop(48, inset: 256, sides: 16),
                ScrollList(
                    new GridLayout { CellSize = new(176, 184), Spacing = 16, Padding = new(24), FitsContent = true },
                    out var cards).Stretched(top: 312, bottom: 160),
                TextButton("Save", ButtonKind.Confirm).Anchored(Anchor.Bottom, 384, 128, y: 8).Expose(out Button save))
                .Holding(CloseButton().Named("Close Profile").Expose(out Button close)))
        .With(new ProfileEditPopup
        {
            PanelKey = PanelKeys.ProfileEdit,
            background = backdrop,
            closeButton = close,
            nameInputField = name,
            currentProfilePicture = preview,
            profilePicturesContainer = cards.Content,
            profilePictureTemplate = new(PictureCard),
            saveButton = save,
        });

    private static SceneObject Caption(string text) => Text(text, color: Theme.SoftText, alignment: Anchor.Left);

    /// <summary>
    /// The 96 of padding keeps the text off the pencil, which takes up 88: 64 of width and 24 of
    /// inset.
    /// </summary>
    private static SceneObject NameField() => Plate("inset")
        .Named("Name Field")
        .With(new TextField { CharacterLimit = LongestName, FontSize = Theme.ButtonText, Padding = new(28, 16, 96, 16) })
        .Holding(Picture("icons/pencil").AlongRight(64, inset: 24));

    /// <summary>
    /// Each call makes a new card with its own picture and focus plate, which reaches 16 beyond the
    /// card on all sides.
    /// </summary>
    private static SceneObject PictureCard() => Decor.Portrait(Theme.Blue, 16, out var picture)
        .Holding(Plate("focus").Stretched(-16).Expose(out SceneObject focus))
        .With(Clickable(), new ProfilePictureSelectionCard { focusMarker = focus, profilePicture = picture });
}
