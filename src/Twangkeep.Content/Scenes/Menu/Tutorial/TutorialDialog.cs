/*
 * Builds the window that explains the game in short film lessons. Build makes one RenderTexture,
 * which the VideoPlayer paints into and the RawImage shows. TutorialManager receives the player,
 * the text, the two buttons and the steps that Step makes from Lessons. The panel starts inactive,
 * while the player and the manager sit on the root outside it.
 */
using Twangkeep.Content.Scenes.Kit;
using Twangkeep.Game.Menu.Tutorial;
using Twangkeep.Platform.Widgets;
using Twangkeep.Platform.Widgets.Video;
using static Twangkeep.Content.Scenes.Kit.Dialogs;
using static Twangkeep.Content.Scenes.Kit.Pieces;

namespace Twangkeep.Content.Scenes.Menu.Tutorial;

internal static class TutorialDialog
{
    /// <summary>
    /// Added on both sides of the plate and taken off again by the film's inset, so the picture
    /// area is exactly Stage.Size, 832 by 1000.
    /// </summary>
    private const float Rim = 12;

    /// <summary>
    /// The order here is the order of the steps and also sets the number in front of each title.
    /// </summary>
    private static readonly (string Title, string Text, VideoClip Clip)[] Lessons =
    [
        ("Stretch the ropes", "Drag a rope's ends from peg to peg.\nToo long, and it turns red and fails.", Clips.Ropes),
        ("Tap to fire", "During a wave, tap to fire the cannon.\nEvery ball holds a hero of your deck.", Clips.Cannon),
        ("Bounce for power", "Each bounce strengthens the hero.\nHigh ropes earn the most bounces!", Clips.Bounces),
        ("Fell the cave", "Heroes fight on their own. Smash the\nenemy cave before your castle falls!", Clips.Battle),
    ];

    public static SceneObject Build()
    {
        // Player and image must share this one texture, or the window would not show what is
        // played.
        var film = new RenderTexture();
        return Box("Tutorial")
            .Holding(Box("Tutorial Panel").Inactive().Expose(out SceneObject panel).Holding(
                Backdrop(),
                Window(
                    "How to Play", 968, 1584,
                    Plate("inset").Anchored(Anchor.Top, Stage.Size.X + 2 * Rim, Stage.Size.Y + 2 * Rim)
                        .Holding(Box("Film").Stretched(Rim).With(new RawImage { Texture = film })),
                    Text().AlongBottom(216, inset: 152, sides: 16).Expose(out Label text),
                    Row(
                        40,
                        TextButton("Back", ButtonKind.Plain).Named("Previous Step").Sized(304, 128).Expose(out Button previous),
                        TextButton("Next", ButtonKind.Confirm).Named("Next Step").Sized(432, 128).Expose(out Button next))
                        .AlongBottom(128, inset: 8))))
            .With(new VideoPlayer { Target = film })
            .Expose(out VideoPlayer player)
            .With(new TutorialManager
            {
                videoPlayer = player,
                tutorialText = text,
                tutorialPanel = panel,
                nextButton = next,
                previousButton = previous,
                tutorialSteps = [.. Lessons.Select(Step)],
            });
    }

    /// <summary>
    /// Select counts from 0, so the first title reads "1. Stretch the ropes". Title and text go
    /// into rich-text markup as they are, so tags in them would take effect.
    /// </summary>
    private static TutorialStep Step((string Title, string Text, VideoClip Clip) lesson, int index) => new()
    {
        videoClip = lesson.Clip,
        tutorialText = $"<size=64><color=#ffcb2e>{index + 1}. {lesson.Title}</color></size>\n{lesson.Text}",
    };
}
