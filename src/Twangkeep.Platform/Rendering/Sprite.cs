using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using Twangkeep.Platform.Storage;

namespace Twangkeep.Platform.Rendering;

/// <summary>
/// A picture's name and measures; only the host knows its pixels. It comes from an SVG file whose view box is in screen
/// pixels, whose origin is the pivot, and whose <c>data-slice="left top right bottom"</c> gives nine-slice borders.
/// </summary>
public sealed partial class Sprite
{
    public const string Folder = "art";
    private const string Extension = ".svg";

    private static readonly ConcurrentDictionary<string, Sprite> Known = [];

    private Sprite(string name, Rect bounds, Borders borders) => (Name, Bounds, Borders) = (name, bounds, borders);

    /// <summary>A plain white square of one world unit, which has no file.</summary>
    public static Sprite White { get; } = new("white", new Rect(-40, -40, 80, 80), default);

    /// <summary>Every picture among the asset files.</summary>
    public static IEnumerable<Sprite> All =>
        Assets.Files.Below(Folder).Select(path => Named(path[(Folder.Length + 1)..^Extension.Length]));

    public string Name { get; }

    public string FilePath => PathOf(Name);

    /// <summary>In pixels around the pivot, y up.</summary>
    public Rect Bounds { get; }

    public Borders Borders { get; }

    /// <summary>The picture of a name such as <c>ui/panel</c>. Fails, naming the file, when it is missing or malformed.</summary>
    public static Sprite Named(string name) => Known.GetOrAdd(name, Read);

    public override string ToString() => Name;

    private static string PathOf(string name) => $"{Folder}/{name}{Extension}";

    private static Sprite Read(string name)
    {
        using var reader = new StreamReader(Assets.Files.Open(PathOf(name)));
        var root = RootElement().Match(reader.ReadToEnd()).Value;
        if (Numbers(root, "viewBox") is not [var x, var y, > 0 and var width, > 0 and var height])
        {
            throw new InvalidDataException($"{PathOf(name)} has no view box.");
        }

        var borders = Numbers(root, "data-slice") is [var left, var top, var right, var bottom]
            ? new Borders(left, top, right, bottom)
            : default;
        return new Sprite(name, new Rect(x, -y - height, width, height), borders);
    }

    private static float[] Numbers(string element, string attribute) =>
        element.Split(attribute + "=\"") is [_, var rest]
            ? [.. rest[..rest.IndexOf('"')].Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture))]
            : [];

    [GeneratedRegex("<svg[^>]*>")]
    private static partial Regex RootElement();
}
