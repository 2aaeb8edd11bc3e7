/*
 * Maps SDL's native event byte for byte, so that InputWatch can read it through a pointer without
 * marshalling. Offsets overlap on purpose: the four bytes at 20 are Key in a key event but X in a
 * mouse event.
 */
using System.Runtime.InteropServices;

namespace Twangkeep.Desktop.Windowing;

/// <summary>The fields of SDL's event union that the game uses. <see cref="Type"/> tells which of them mean anything.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal unsafe struct SdlEvent
{
    [FieldOffset(0)] public Kind Type;
    [FieldOffset(12)] public WindowChange Change;
    [FieldOffset(12)] public fixed byte Utf8Text[32];
    [FieldOffset(13)] public byte IsRepeat;
    [FieldOffset(20)] public KeyCode Key;
    [FieldOffset(16)] public MouseButton Button;
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;
    [FieldOffset(32)] public float WheelNotches;

    public enum Kind
    {
        Window = 0x200,
        KeyDown = 0x300,
        Text = 0x303,
        MouseMove = 0x400,
        MouseDown = 0x401,
        MouseUp = 0x402,
        Wheel = 0x403,
    }

    /// <summary>
    /// One byte wide, as in the native event; a wider type would take in neighbouring bytes.
    /// </summary>
    public enum WindowChange : byte
    {
        Minimised = 7,
        FocusGained = 12,
        FocusLost = 13,
    }

    public enum MouseButton : byte
    {
        Left = 1,
        Right = 3,
    }

    /// <summary>
    /// Keys that stand for a character carry its code, such as 32 for Space; the others have bit 30
    /// set.
    /// </summary>
    public enum KeyCode
    {
        Backspace = 8,
        Return = 13,
        Escape = 27,
        Space = 32,
        Delete = 127,
        Home = 0x4000004A,
        End = 0x4000004D,
        Right = 0x4000004F,
        Left = 0x40000050,
        KeypadEnter = 0x40000058,
    }
}
