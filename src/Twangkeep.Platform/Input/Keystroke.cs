using System.Text;

namespace Twangkeep.Platform.Input;

/// <summary>A key going down or repeating, or else a typed character.</summary>
public readonly record struct Keystroke(Key? Key, Rune Character = default, bool IsRepeat = false);
