/*
 * Asks a question whose two answers run the actions last given to Setup. OnCreate wires the
 * buttons once, and the handlers read onConfirm and onDecline at the click, so a new Setup is
 * enough to ask something else. Each handler runs its action and then closes the popup.
 */
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Game.UI.Popups;

/// <summary>A yes-or-no question. Closing it by its close button or backdrop counts as no.</summary>
public sealed class ConfirmationPopup : Popup
{
    public required Button confirmButton;
    public required Button declineButton;
    public Label? messageText;

    private Action? onConfirm;
    private Action? onDecline;

    /// <summary>An answer without an action has no button.</summary>
    public void Setup(string message, Action? onClickConfirm, Action? onClickDecline)
    {
        (onConfirm, onDecline) = (onClickConfirm, onClickDecline);
        messageText?.Text = message;
        confirmButton.SceneObject.SetActive(onConfirm is not null);
        declineButton.SceneObject.SetActive(onDecline is not null);
    }

    /// <summary>
    /// A close by autoCloseTime doesn't pass through here: it goes straight to Close and runs
    /// neither action.
    /// </summary>
    public override void OnCloseButtonClicked() => OnDeclineClicked();

    protected override void OnCreate()
    {
        base.OnCreate();
        confirmButton.Clicked.Add(OnConfirmClicked);
        declineButton.Clicked.Add(OnDeclineClicked);
    }

    private void OnConfirmClicked()
    {
        onConfirm?.Invoke();
        Close();
    }

    private void OnDeclineClicked()
    {
        onDecline?.Invoke();
        Close();
    }
}
