/*
 * Numbers the buttons from zero without gaps, because Pointer uses the values as indexes into its
 * held states.
 */
namespace Twangkeep.Platform.Input;

public enum PointerButton
{
    Primary,
    Secondary,
}
