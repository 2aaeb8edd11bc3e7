/*
 * Turns numbers into short texts with a suffix and reads such texts back. Both directions share
 * the Suffixes table, where an entry's index is the number of steps of 1000, so its order must
 * follow the scale. A minus sign is taken off first and the rest handled by recursion.
 */
using System.Globalization;

namespace Twangkeep.Game.Foundation;

/// <summary>Short texts for large numbers, such as 1.5K, in the current culture.</summary>
public static class NumberFormatter
{
    private const double Step = 1000;

    private static readonly string[] Suffixes = ["", "K", "M", "B", "T"];

    /// <summary>The suffix is chosen before rounding, so 999950 reads 1000.0K.</summary>
    public static string FormatNumber(double number, int decimalPlaces)
    {
        if (!double.IsFinite(number))
        {
            return "0";
        }

        if (number < 0)
        {
            return "-" + FormatNumber(-number, decimalPlaces);
        }

        var suffix = 0;
        // Stops at the last suffix, so 1500 becomes 1.5 with K, while 2500 trillion stays 2500
        // with T.
        for (; number >= Step && suffix < Suffixes.Length - 1; suffix++)
        {
            number /= Step;
        }

        var pattern = decimalPlaces <= 0 ? "0" : "0." + new string('0', decimalPlaces);
        return Math.Abs(number).ToString(pattern, CultureInfo.CurrentCulture) + Suffixes[suffix];
    }

    public static string FormatNumber(float number, int decimalPlaces) => FormatNumber((double)number, decimalPlaces);

    public static string FormatNumber(int number, int decimalPlaces) => FormatNumber((double)number, decimalPlaces);

    public static string FormatNumber(long number, int decimalPlaces) => FormatNumber((double)number, decimalPlaces);

    /// <summary>Gives 0 for a text that is no number.</summary>
    public static double ParseFormattedNumber(string? formattedNumber)
    {
        if (string.IsNullOrWhiteSpace(formattedNumber))
        {
            return 0;
        }

        var text = formattedNumber.Trim().ToUpperInvariant();
        if (text.StartsWith('-'))
        {
            return -ParseFormattedNumber(text[1..]);
        }

        // A last character outside the table gives -1, which Max turns into index 0 and so a
        // factor of 1. For 3M the index is 2, and the result 3 * 1000 * 1000 = 3000000.
        var suffix = Math.Max(Array.IndexOf(Suffixes, text[^1..]), 0);
        var digits = text[..^Suffixes[suffix].Length];
        return double.TryParse(digits, CultureInfo.CurrentCulture, out var number) ? number * Math.Pow(Step, suffix) : 0;
    }
}
