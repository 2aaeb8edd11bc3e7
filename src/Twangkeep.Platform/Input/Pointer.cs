namespace Twangkeep.Platform.Input;

/// <summary>The mouse or finger as this frame sees it.</summary>
public static class Pointer
{
    private static readonly bool[] Held = new bool[Enum.GetValues<PointerButton>().Length];
    private static PointerButton? changed;

    /// <summary>Screen pixels from the lower left corner.</summary>
    public static Vector2 Position { get; internal set; }

    /// <summary>Notches that the wheel turned in this frame; positive is away from the player.</summary>
    public static float Wheel { get; internal set; }

    public static bool IsHeld(PointerButton button = PointerButton.Primary) => Held[(int)button];

    public static bool WasPressed(PointerButton button = PointerButton.Primary) => changed == button && IsHeld(button);

    internal static void BeginFrame() => (changed, Wheel) = (null, 0);

    /// <summary>Tells whether that changed anything.</summary>
    internal static bool SetHeld(PointerButton button, bool held)
    {
        if (IsHeld(button) == held)
        {
            return false;
        }

        Held[(int)button] = held;
        changed = button;
        return true;
    }

    internal static void Reset()
    {
        Array.Clear(Held);
        Position = default;
        BeginFrame();
    }
}
