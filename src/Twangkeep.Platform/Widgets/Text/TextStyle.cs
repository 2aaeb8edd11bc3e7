namespace Twangkeep.Platform.Widgets.Text;

/// <summary>Everything but the text and the room that decides where characters stand.</summary>
internal readonly record struct TextStyle(float FontSize, bool IsLiteral, bool Wraps, bool ShrinksToFit)
{
    public const float DefaultFontSize = 40;

    public static Color DefaultOutline => Color.Hex(0x2B2140);
}
