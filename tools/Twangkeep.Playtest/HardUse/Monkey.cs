/*
 * Turns random draws into taps, drags, wheel turns, keys and losses of focus. The caller repeats
 * Act, which renews the mood when it has run out, queues one gesture and then lets frames pass
 * through the hand. Gestures take their points from OnAControl, OnARopeNode or Anywhere, and the
 * first two fall back on Anywhere when they find nothing. The choices share one Random, so adding,
 * dropping or reordering a draw changes the run that a seed gives.
 */
using Twangkeep.Game.Battle.Machine.Board;
using Twangkeep.Game.Foundation;
using Twangkeep.Platform.Input;
using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Widgets;
using Twangkeep.Platform.Widgets.Text;
using Twangkeep.Playtest.Players;

namespace Twangkeep.Playtest.HardUse;

/// <summary>Makes random gestures. It has dice of its own, so that the game's stay the game's.</summary>
internal sealed class Monkey(Hand hand, Random random)
{
    private const float MeanMoodSeconds = 40;
    private const float Overshoot = 200;

    private static readonly string[] Texts =
    [
        "Ann", " ", "İıß", "名前", "مرحبا", "e\u0301\u0301", "😀", "👨‍👩‍👧", "✅", "\ud83d",
        "\0\a\t\r\n\u001b", "\u202e\u2028\ufeff", "\"\\{0}%s",
        "<b>", "</color>", "<color=#zz>", "<size=99999>", "<sprite name=\"x\">", "<", "WWWWWWWWWWWWWWWWWWWWWWWW",
    ];

    /// <summary>Pressed as often as the rest, these would leave no match played out and no hero to buy.</summary>
    private static readonly string[] Shortcuts = ["Get Everything", "Main Menu"];

    /// <summary>
    /// Game time after which a new mood is drawn, 0 to 80 seconds long. It starts at zero, so both
    /// flags stay false until the clock has passed zero.
    /// </summary>
    private float moodEnd;
    private bool isReckless;
    private bool isFrantic;

    public void Act()
    {
        if (Clock.Time > moodEnd)
        {
            (moodEnd, isReckless, isFrantic) = (Clock.Time + Between(0, 2 * MeanMoodSeconds), OneIn(12), OneIn(3));
        }

        // In a match most gestures go to Fidget instead, the only place where rope nodes are
        // dragged.
        var aimedShare = SceneLoader.CurrentScene == SceneNames.Match ? 0.15 : 0.6;
        if (World.Find<TextField>() is { IsFocused: true } && !OneIn(4))
        {
            UseKeyboard();
        }
        else if (random.NextDouble() < aimedShare)
        {
            Tap(OnAControl());
        }
        else
        {
            Fidget();
        }

        // At least one frame passes for each gesture, even a tap that was held back or a frantic
        // one without a pause, so a caller that waits for a frame count gets there.
        hand.WaitFrame();
        hand.Wait(isFrantic ? 0 : Between(0, 0.3f));
    }

    private void Fidget()
    {
        switch (random.Next(20))
        {
            case < 9:
                Tap(Anywhere());
                break;
            case < 13:
                Drag(OneIn(2) ? OnARopeNode() : OneIn(2) ? OnAControl() : Anywhere());
                break;
            case < 15:
                InputQueue.MovePointer(Anywhere());
                InputQueue.TurnWheel(Between(-1, 1) * (OneIn(4) ? 500 : 5));
                break;
            case < 18:
                UseKeyboard();
                break;
            case 18:
                InputQueue.Press(PointerButton.Secondary);
                break;
            default:
                InputQueue.LoseFocus();
                break;
        }
    }

    private void Tap(Vector2 point)
    {
        // Looks under the point once, before the first of up to three clicks. Where nothing lies
        // there the name is null, which matches no shortcut, and the tap goes ahead.
        if (!isReckless && Shortcuts.Contains(Canvas.ObjectAt(point)?.Name))
        {
            return;
        }

        for (var taps = OneIn(6) ? 3 : 1; taps > 0; taps--)
        {
            hand.Click(point);
        }
    }

    /// <summary>Now and then it forgets to let go, and carries the press into whatever it does next.</summary>
    private void Drag(Vector2 from)
    {
        var to = OneIn(2) ? Anywhere() : from + new Vector2(Between(-300, 300), Between(-300, 300));
        var frames = random.Next(1, 40);
        InputQueue.MovePointer(from);
        InputQueue.Press();
        // Counting from 1 makes the last step land on the goal: with 4 frames the pointer stands
        // at 0.25, 0.5, 0.75 and 1 of the way.
        for (var i = 1; i <= frames; i++)
        {
            hand.WaitFrame();
            InputQueue.MovePointer(Vector2.Lerp(from, to, (float)i / frames));
        }

        if (!OneIn(8))
        {
            InputQueue.Release();
        }
    }

    private void UseKeyboard()
    {
        if (OneIn(2))
        {
            InputQueue.Type(AnyOf(Texts));
            return;
        }

        var key = AnyOf(Enum.GetValues<Key>());
        // Next(6) gives 0 to 5 and the loop includes zero, so the same key goes down 1 to 6 times.
        for (var i = random.Next(6); i >= 0; i--)
        {
            InputQueue.PressKey(key, isRepeat: OneIn(2));
        }
    }

    private Vector2 OnAControl()
    {
        List<Widget> controls = [.. Buttons.InReach(), .. World.FindAll<TextField>().Where(field => field.IsUsable)];
        return controls is [] ? Anywhere() : AnyOf(controls).RectTransform.ScreenArea.Center;
    }

    private Vector2 OnARopeNode() =>
        World.FindAll<RopeNode>() is [_, ..] nodes ? Camera.Main.WorldToScreen(AnyOf(nodes).Transform.Position) : Anywhere();

    /// <summary>Also beside the picture, where a letterboxed window has room for the pointer.</summary>
    private Vector2 Anywhere() =>
        new(Between(-Overshoot, Screen.Width + Overshoot), Between(-Overshoot, Screen.Height + Overshoot));

    private float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

    private bool OneIn(int count) => random.Next(count) == 0;

    private T AnyOf<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
