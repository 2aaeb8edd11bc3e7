namespace Twangkeep.Platform.Input;

public static class Keyboard
{
    internal static List<Keystroke> Strokes { get; } = [];

    /// <summary>Whether the key went down in this frame. Repeats of a held key do not count.</summary>
    public static bool WasPressed(Key key) => Strokes.Contains(new Keystroke(key));
}
