/*
 * Pins how numbers turn into short texts with a suffix and how such texts are read back, with 0
 * for text that holds no number.
 */
using Twangkeep.Game.Foundation;

namespace Twangkeep.Tests.Game.Foundation;

public sealed class NumberFormatterTests : WorldTest
{
    /// <summary>
    /// The suffix is chosen before rounding: 999950 becomes 999.95 thousand and then 1000.0K, not
    /// 1.0M. A negative count of decimals works like zero.
    /// </summary>
    [Theory]
    [InlineData(999, 1, "999.0"), InlineData(1000, 1, "1.0K"), InlineData(2500, 0, "3K"), InlineData(1500, -3, "2K")]
    [InlineData(-2500000, 1, "-2.5M"), InlineData(1e15, 1, "1000.0T"), InlineData(999950, 1, "1000.0K")]
    [InlineData(double.NaN, 1, "0")]
    public void Large_numbers_get_a_suffix(double number, int decimals, string text) =>
        Assert.Equal(text, NumberFormatter.FormatNumber(number, decimals));

    [Theory]
    [InlineData(" 1.5k ", 1500), InlineData("-2M", -2000000), InlineData("12", 12), InlineData("abc", 0), InlineData("-", 0)]
    public void Short_texts_read_back(string text, double number) =>
        Assert.Equal(number, NumberFormatter.ParseFormattedNumber(text), 0.0);
}
