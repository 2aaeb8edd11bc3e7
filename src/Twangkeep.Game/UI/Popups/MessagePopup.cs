/*
 * Opens the message popup through the UI manager, then fills its label; when no such popup is
 * registered, the text is dropped.
 */
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Game.UI.Popups;

public sealed class MessagePopup : Popup
{
    public Label? messageText;

    /// <summary>Opens the scene's message popup with the text.</summary>
    public static void Tell(string message) => UIManager.Required.ShowPopup<MessagePopup>(PanelKeys.Message)?.SetMessage(message);

    public MessagePopup SetMessage(string message)
    {
        messageText?.Text = message;
        return this;
    }
}
