using Twangkeep.Game.UI;
using Twangkeep.Game.UI.Popups;
using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Widgets;
using static Twangkeep.Content.Scenes.Kit.Pieces;

namespace Twangkeep.Content.Scenes.Kit;

/// <summary>The frame that all popups share, and the small popups that any scene can hold.</summary>
public static class Dialogs
{
    /// <summary>Dims the screen and keeps the pointer from it.</summary>
    public static SceneObject Backdrop() =>
        Box("Backdrop").With(new Image { Sprite = Sprite.White, Color = Theme.Dimmer }, new Button { Sinks = false });

    /// <summary>A panel in the middle of the screen. Its content lies inside the frame, below a title ribbon.</summary>
    public static SceneObject Window(string title, float width, float height, params IEnumerable<SceneObject> content) =>
        Box("Window")
            .Sized(width, height)
            .With(new Image { Sprite = Sprite.Named("ui/panel"), TakesPointer = true })
            .Holding(
                Ribbon(title).Anchored(Anchor.Top, MathF.Min(width - 200, 720), 136, y: 48),
                Box("Content").Stretched(56, 112, 56, 64).Holding(content));

    public static SceneObject Ribbon(string title) =>
        Plate("ribbon").Holding(Text(title, Theme.TitleText).Stretched(76, 16, 76, 48));

    /// <summary>For a window to hold, over its upper right corner.</summary>
    public static SceneObject CloseButton() =>
        IconButton("close", ButtonKind.Close, 48).Anchored(Anchor.TopRight, 96, 96, x: 16, y: 24);

    public static SceneObject Message() => Box("Message")
        .Holding(
            Backdrop().Expose(out Image backdrop),
            Window(
                "Notice", 840, 544,
                Text(size: Theme.ButtonText).Stretched(left: 64, right: 64, bottom: 152).Expose(out Label text),
                TextButton("OK", ButtonKind.Confirm).Anchored(Anchor.Bottom, 320, 128).Expose(out Button ok)))
        .With(new MessagePopup { PanelKey = PanelKeys.Message, background = backdrop, closeButton = ok, messageText = text });

    public static SceneObject Confirmation() => Box("Confirmation")
        .Holding(
            Backdrop().Expose(out Image backdrop),
            Window(
                "Confirm", 840, 576,
                Text(size: Theme.ButtonText).Stretched(left: 24, right: 24, bottom: 152).Expose(out Label text),
                Row(
                    40,
                    TextButton("No", ButtonKind.Close).Sized(304, 128).Expose(out Button no),
                    TextButton("Yes", ButtonKind.Confirm).Sized(304, 128).Expose(out Button yes)).AlongBottom(128)))
        .With(new ConfirmationPopup
        {
            PanelKey = PanelKeys.Confirmation,
            background = backdrop,
            messageText = text,
            confirmButton = yes,
            declineButton = no,
        });
}
