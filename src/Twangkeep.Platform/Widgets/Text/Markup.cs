/*
 * Turns a string into the list of letters that a text block measures and draws. Read walks the
 * text from the front: Obey takes each tag it knows and changes the open colours, sizes or bold
 * depth, or adds a picture, and what is left becomes letters that carry the state of that moment.
 * This state is static and emptied at the start of each read, so a tag left open does not reach
 * the next text, and one read must end before another begins. Only the icons found are kept
 * between reads.
 */
using System.Globalization;
using System.Text;
using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Storage;

namespace Twangkeep.Platform.Widgets.Text;

/// <summary>
/// Reads text with the tags <c>color=#RRGGBB</c> or <c>color=green</c>, <c>size=48</c> and <c>b</c>, which nest and are
/// closed with a slash, and <c>sprite color=#RRGGBB name="coin"</c>, which shows a picture of the icons folder. Anything
/// else in angle brackets is text.
/// </summary>
internal static class Markup
{
    private const char Tick = '✅';
    private const string TickIcon = "check";

    private static readonly Stack<Color> Colors = [];
    private static readonly Stack<float> Sizes = [];
    private static readonly Dictionary<string, Sprite?> Icons = [];
    private static int boldDepth;

    /// <summary>Replaces the letters with those of the text. Literal text gives exactly one for each character.</summary>
    public static void Read(ReadOnlySpan<char> text, TextStyle style, List<Letter> letters)
    {
        letters.Clear();
        Colors.Clear();
        Sizes.Clear();
        boldDepth = 0;
        while (!text.IsEmpty)
        {
            var size = Sizes.TryPeek(out var tagged) ? tagged : style.FontSize;
            // A tag that Obey refuses leaves its "<" to be read as a plain character, and reading
            // goes on right behind it. In "a < b <b>c" the first try is " b <b", which is no tag,
            // so the "<" stays as text and the later "<b>" still works.
            if (!style.IsLiteral && text[0] == '<' && text.IndexOf('>') is > 0 and var end && Obey(text[1..end], size, letters))
            {
                text = text[(end + 1)..];
                continue;
            }

            // Half a surrogate pair decodes to the replacement character with a length of 1, so
            // the loop moves on even in malformed text.
            Rune.DecodeFromUtf16(text, out var character, out var length);
            text = text[length..];
            // The tick becomes a picture in literal text too, still as one letter, so positions in
            // the list keep matching characters.
            letters.Add(character.Value == Tick
                ? new Letter(default, size, Picture: Icon(TickIcon))
                : new Letter(character, size, Colors.TryPeek(out var color) ? color : null, boldDepth > 0));
        }
    }

    /// <summary>Tells whether it was a tag.</summary>
    private static bool Obey(ReadOnlySpan<char> tag, float size, List<Letter> letters)
    {
        switch (tag)
        {
            case "b":
                boldDepth++;
                return true;
            case "/b":
                // Held at zero, since a stray closing tag would otherwise take the depth to -1 and
                // cancel the next opening one.
                boldDepth = Math.Max(0, boldDepth - 1);
                return true;
            case "/color":
                Colors.TryPop(out _);
                return true;
            case "/size":
                Sizes.TryPop(out _);
                return true;
            // A value that cannot be read makes the guard fail, so the tag falls through to the
            // default case and shows as text.
            case var _ when tag.StartsWith("color=") && ColorOf(Value(tag, "color=")) is { } color:
                Colors.Push(color);
                return true;
            case var _ when tag.StartsWith("size=") && SizeOf(Value(tag, "size=")) is { } newSize:
                Sizes.Push(newSize);
                return true;
            case var _ when tag.StartsWith("sprite ") && Icon(Value(tag, "name=")) is { } icon:
                letters.Add(new Letter(default, size, ColorOf(Value(tag, "color=")), Picture: icon));
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Takes what follows the key up to the next space, without quotes, so a value cannot hold a
    /// space. A missing key gives an empty value.
    /// </summary>
    private static ReadOnlySpan<char> Value(ReadOnlySpan<char> tag, string key)
    {
        var start = tag.IndexOf(key);
        var rest = start < 0 ? [] : tag[(start + key.Length)..];
        return (rest.IndexOf(' ') is >= 0 and var end ? rest[..end] : rest).Trim('"');
    }

    /// <summary>
    /// Accepts whole numbers from 1 to 65535; "0" or "48.5" gives null.
    /// </summary>
    private static float? SizeOf(ReadOnlySpan<char> value) =>
        ushort.TryParse(value, CultureInfo.InvariantCulture, out var size) && size > 0 ? size : null;

    private static Color? ColorOf(ReadOnlySpan<char> value) =>
        value is "green" ? Color.Green : Color.TryParse(value, out var color) ? color : null;

    /// <summary>
    /// A missing file is remembered as null, so the files are asked once per name. The lookup by
    /// span needs no new string for a name already known.
    /// </summary>
    private static Sprite? Icon(ReadOnlySpan<char> name)
    {
        var known = Icons.GetAlternateLookup<ReadOnlySpan<char>>();
        if (!known.TryGetValue(name, out var icon))
        {
            known[name] = icon = Assets.Files.Exists($"{Sprite.Folder}/icons/{name}.svg") ? Sprite.Named($"icons/{name}") : null;
        }

        return icon;
    }
}
