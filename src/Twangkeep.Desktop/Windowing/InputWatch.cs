using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Twangkeep.Platform.Input;
using static Twangkeep.Desktop.Windowing.SdlEvent;

namespace Twangkeep.Desktop.Windowing;

/// <summary>
/// Hands the game every mouse and keyboard event as it arrives. Asking for the mouse's state once a frame would miss a
/// click whose press and release fall within that frame, as a tap on a touchpad can.
/// </summary>
internal static unsafe class InputWatch
{
    // A window that is minimised during a drag never hears of the release. SDL then takes the button for held and drops
    // its next press, which has to be told from the drag or the release that follows it.
    private static bool nextPressGoesUnreported;

    public static void Start(nint window) => Sdl.AddEventWatch(&OnEvent, window);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnEvent(nint window, SdlEvent* happened)
    {
        switch (happened->Type)
        {
            case Kind.MouseMove:
                if (nextPressGoesUnreported && HoldsLeft(Sdl.GetGlobalMouseState(out _, out _)))
                {
                    MakeUpForPress();
                }

                MovePointer(window, happened);
                break;
            case Kind.MouseDown when ButtonOf(happened->Button) is { } button:
                MovePointer(window, happened);
                InputQueue.Press(button);
                break;
            case Kind.MouseUp when ButtonOf(happened->Button) is { } button:
                MovePointer(window, happened);
                if (nextPressGoesUnreported && button == PointerButton.Primary)
                {
                    MakeUpForPress();
                }

                InputQueue.Release(button);
                break;
            case Kind.Wheel:
                InputQueue.TurnWheel(happened->WheelNotches);
                break;
            case Kind.KeyDown when KeyOf(happened->Key) is { } key:
                InputQueue.PressKey(key, happened->IsRepeat != 0);
                break;
            case Kind.Text:
                InputQueue.Type(Marshal.PtrToStringUTF8((nint)happened->Utf8Text) ?? "");
                break;
            case Kind.Window when happened->Change is WindowChange.FocusGained:
                nextPressGoesUnreported = HoldsLeft(Sdl.GetMouseState(out _, out _));
                break;
            case Kind.Window when happened->Change is WindowChange.FocusLost or WindowChange.Minimised:
                InputQueue.LoseFocus();
                break;
        }

        return 0;
    }

    private static bool HoldsLeft(uint buttons) => (buttons & Sdl.LeftButtonMask) != 0;

    private static void MakeUpForPress()
    {
        nextPressGoesUnreported = false;
        InputQueue.Press();
    }

    private static void MovePointer(nint window, SdlEvent* happened)
    {
        Sdl.GetWindowSize(window, out var width, out var height);
        InputQueue.MovePointer(Letterbox.Within(width, height).ToScreen(happened->X, happened->Y));
    }

    private static PointerButton? ButtonOf(MouseButton button) => button switch
    {
        MouseButton.Left => PointerButton.Primary,
        MouseButton.Right => PointerButton.Secondary,
        _ => null,
    };

    private static Key? KeyOf(KeyCode code) => code switch
    {
        KeyCode.Space => Key.Space,
        KeyCode.Return or KeyCode.KeypadEnter => Key.Enter,
        KeyCode.Escape => Key.Escape,
        KeyCode.Backspace => Key.Backspace,
        KeyCode.Delete => Key.Delete,
        KeyCode.Left => Key.Left,
        KeyCode.Right => Key.Right,
        KeyCode.Home => Key.Home,
        KeyCode.End => Key.End,
        _ => null,
    };
}
