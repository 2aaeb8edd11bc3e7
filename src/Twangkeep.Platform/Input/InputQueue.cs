using System.Text;

namespace Twangkeep.Platform.Input;

/// <summary>
/// Where a host puts what the player does. A frame takes events up to and including one change of a pointer button, so
/// that even the shortest click is seen as a press and a release, each at its own position.
/// </summary>
public static class InputQueue
{
    private static readonly Queue<InputEvent> Events = [];

    private enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        Stroke,
    }

    public static void MovePointer(Vector2 screenPoint) => Events.Enqueue(new InputEvent(Kind.Move, Amount: screenPoint));

    public static void Press(PointerButton button = PointerButton.Primary) => Events.Enqueue(new InputEvent(Kind.Press, button));

    public static void Release(PointerButton button = PointerButton.Primary) =>
        Events.Enqueue(new InputEvent(Kind.Release, button));

    public static void TurnWheel(float notches) => Events.Enqueue(new InputEvent(Kind.Wheel, Amount: new Vector2(0, notches)));

    public static void PressKey(Key key, bool isRepeat = false) =>
        Events.Enqueue(new InputEvent(Kind.Stroke, Stroke: new Keystroke(key, IsRepeat: isRepeat)));

    public static void Type(string text)
    {
        foreach (Rune character in text.EnumerateRunes())
        {
            Events.Enqueue(new InputEvent(Kind.Stroke, Stroke: new Keystroke(null, character)));
        }
    }

    /// <summary>The window will not hear of the release of a held button, so it counts as released now.</summary>
    public static void LoseFocus()
    {
        Release(PointerButton.Primary);
        Release(PointerButton.Secondary);
    }

    internal static void BeginFrame()
    {
        Pointer.BeginFrame();
        Keyboard.Strokes.Clear();
        while (Events.TryDequeue(out var next))
        {
            switch (next.Kind)
            {
                case Kind.Move:
                    Pointer.Position = next.Amount;
                    break;
                case Kind.Wheel:
                    Pointer.Wheel += next.Amount.Y;
                    break;
                case Kind.Stroke:
                    Keyboard.Strokes.Add(next.Stroke);
                    break;
                case Kind.Press or Kind.Release when Pointer.SetHeld(next.Button, next.Kind == Kind.Press):
                    return;
            }
        }
    }

    internal static void Reset()
    {
        Events.Clear();
        Pointer.Reset();
        Keyboard.Strokes.Clear();
    }

    private readonly record struct InputEvent(
        Kind Kind, PointerButton Button = default, Vector2 Amount = default, Keystroke Stroke = default);
}
