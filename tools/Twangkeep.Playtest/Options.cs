/*
 * Reads command-line words two at a time into a dictionary, from which Text, Number and Choice
 * then take typed values. Bad input ends in a UsageException, for a malformed pair at construction
 * and for a bad value only when it is asked for.
 */
namespace Twangkeep.Playtest;

/// <summary>A command's <c>--name value</c> pairs.</summary>
internal sealed class Options
{
    private readonly Dictionary<string, string> values = [];

    public Options(IEnumerable<string> words)
    {
        foreach (var pair in words.Chunk(2))
        {
            // An odd word at the end arrives as a chunk of one, which fails this pattern too.
            if (pair is not [['-', '-', .. var name], var value])
            {
                throw new UsageException($"'{pair[0]}' is not an option with a value.");
            }

            // A repeated option replaces the earlier one: --seed 1 --seed 2 gives 2.
            values[name] = value;
        }
    }

    public string Text(string name, string fallback) => values.GetValueOrDefault(name, fallback);

    /// <summary>
    /// The fallback is turned into text and parsed like a given value, so it must lie within the
    /// range as well.
    /// </summary>
    public int Number(string name, int fallback, int min = 0, int max = int.MaxValue) =>
        int.TryParse(Text(name, $"{fallback}"), out var number) && number >= min && number <= max
            ? number
            : throw new UsageException($"--{name} takes a whole number from {min} to {max}.");

    /// <summary>
    /// TryParse also takes numbers, even ones with no member behind them; IsDefined turns those
    /// away.
    /// </summary>
    public T Choice<T>(string name, T fallback)
        where T : struct, Enum =>
        Enum.TryParse<T>(Text(name, $"{fallback}"), ignoreCase: true, out var choice) && Enum.IsDefined(choice)
            ? choice
            : throw new UsageException($"--{name} takes one of {string.Join(", ", Enum.GetNames<T>()).ToLowerInvariant()}.");
}
