namespace Twangkeep.Platform.Input;

/// <summary>The keys that mean something other than their text.</summary>
public enum Key
{
    Space,
    Enter,
    Escape,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
}
