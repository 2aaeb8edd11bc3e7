/*
 * Compares, shifts and stores dates by calendar day. Comparisons and shifts cut off the time of
 * day first, and the stored text is a small JSON object with a single date key, put together and
 * taken apart by plain text operations in the invariant culture.
 */
using System.Globalization;

namespace Twangkeep.Game.Save;

/// <summary>Dates without their time of day.</summary>
public static class DateUtils
{
    private const string Format = "yyyy-MM-dd";
    private const string Opening = "{\"date\":\"";
    private const string Closing = "\"}";

    public static DateTime GetCurrentDate() => DateTime.Today;

    public static int CompareDates(DateTime date1, DateTime date2) => date1.Date.CompareTo(date2.Date);

    public static bool AreDatesEqual(DateTime date1, DateTime date2) => date1.Date == date2.Date;

    public static DateTime GetDateAfter(DateTime startDate, int days) => startDate.Date.AddDays(days);

    public static DateTime GetDateBefore(DateTime startDate, int days) => startDate.Date.AddDays(-days);

    /// <summary>
    /// Signed, and counted in midnights passed: from 23:00 to 01:00 the next morning is 1, and with
    /// the arguments swapped it is -1.
    /// </summary>
    public static int DaysBetween(DateTime date1, DateTime date2) => (date2.Date - date1.Date).Days;

    /// <summary>
    /// Both ends count as inside. A start later than the end matches no date.
    /// </summary>
    public static bool IsDateInRange(DateTime date, DateTime startDate, DateTime endDate) =>
        startDate.Date <= date.Date && date.Date <= endDate.Date;

    public static string SerializeDate(DateTime date) => Opening + date.ToString(Format, CultureInfo.InvariantCulture) + Closing;

    /// <exception cref="FormatException">The text is not what <see cref="SerializeDate"/> writes.</exception>
    public static DateTime DeserializeDate(string jsonDate) =>
        DateTime.ParseExact(jsonDate.Replace(Opening, "").Replace(Closing, ""), Format, CultureInfo.InvariantCulture);
}
