using System.Globalization;
using Signal = System.Collections.Generic.IEnumerable<float>;

namespace Twangkeep.Content.Sounds;

/// <summary>
/// Reads note tables such as <c>"D5 F#5 A5:2 | -:2 Bb4:2"</c>. A note lasts one step, or the number of steps after its
/// colon; a dash is a rest, and bar lines are only for the reader.
/// </summary>
public static class Notes
{
    private const string Letters = "C D EF G A B";
    private const int SemitonesToConcertA = 57;

    /// <summary>The frequency of a name such as <c>F#4</c>, in equal temperament.</summary>
    public static float Hertz(string name)
    {
        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var semitones = (name[^1] - '0') * 12 + Letters.IndexOf(name[0]) + accidental;
        return 440 * MathF.Pow(2, (semitones - SemitonesToConcertA) / 12f);
    }

    /// <summary>The table's notes and rests, with their starts and lengths in steps.</summary>
    public static IEnumerable<(string Name, float Start, float Length)> Read(string table)
    {
        var start = 0f;
        foreach (var word in table.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = word.Split(':');
            var length = parts is [_, var steps] ? float.Parse(steps, CultureInfo.InvariantCulture) : 1;
            yield return (parts[0], start, length);
            start += length;
        }
    }

    public static IEnumerable<(string Name, float Start, float Length)> Sounding(string table) =>
        Read(table).Where(note => note.Name != "-");

    /// <summary>A short phrase on one instrument.</summary>
    public static Signal Phrase(Instrument instrument, float stepSeconds, string table) => Signals.Together(
        from note in Sounding(table)
        select instrument(Hertz(note.Name), note.Length * stepSeconds).After(note.Start * stepSeconds));
}
