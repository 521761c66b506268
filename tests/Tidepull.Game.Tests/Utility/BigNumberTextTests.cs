/*
 * Pins how BigNumber becomes text and is read back, including the letter names for powers of a
 * thousand. Writing follows the current culture, so the tests that format a number first enter a
 * CultureScope, which restores the previous culture when the test ends; reading must give the same
 * result under any number settings. Showing a number rounds it, so the round trip is checked from
 * text to text and not from value to value. Name writing takes a zero-based index and name reading
 * returns a multiplier, and for two-letter names the two differ by 20.
 */
using Tidepull.Game.Utility;

namespace Tidepull.Game.Tests.Utility;

public class BigNumberTextTests
{
    /// <summary>
    /// The form is chosen from the value before rounding: 999.6 is below 1000 and shows as 1000,
    /// not 1.0K, and 999,999 keeps its K as 1000.0K. With a suffix there is one decimal even in
    /// this format, so 1250 becomes 1.25 thousand and then 1.3K.
    /// </summary>
    [Theory]
    // The counters' table.
    [InlineData(0d, "0")]
    [InlineData(7d, "7")]
    [InlineData(999.6, "1000")]
    [InlineData(-5000d, "-5000")]
    [InlineData(1000d, "1.0K")]
    [InlineData(1250d, "1.3K")]
    [InlineData(999_999d, "1000.0K")]
    [InlineData(2_500_000d, "2.5M")]
    [InlineData(1e15, "1.0Q")]
    [InlineData(9.99e17, "999.0Q")]
    [InlineData(1e18, "1.000000e+018")]
    // Halves round away from zero after the value is cut to 15 significant digits.
    [InlineData(2.5, "3")]
    [InlineData(0.5, "1")]
    [InlineData(-2.5, "-3")]
    [InlineData(999.95, "1000")]
    [InlineData(1150d, "1.2K")]
    [InlineData(999_950d, "1000.0K")]
    // A negative that rounds to zero shows no minus sign.
    [InlineData(-0.4, "0")]
    // Each suffix from its first value; negatives never get one.
    [InlineData(1e6, "1.0M")]
    [InlineData(1e9, "1.0B")]
    [InlineData(1e12, "1.0T")]
    [InlineData(999_999_999d, "1000.0M")]
    [InlineData(-1e20, "-100000000000000000000")]
    // The "e" form of the whole value, rounded at its sixth decimal.
    [InlineData(1.5e18, "1.500000e+018")]
    [InlineData(1.2345675e20, "1.234568e+020")]
    [InlineData(9.9999995e20, "1.000000e+021")]
    [InlineData(1e300, "1.000000e+300")]
    [InlineData(double.PositiveInfinity, "Infinity")]
    [InlineData(double.NegativeInfinity, "-Infinity")]
    [InlineData(double.NaN, "NaN")]
    public void Whole_number_form(double value, string expected)
    {
        using var culture = CultureScope.Invariant();
        // Calling ToString without a format must match F0, so both calls share one expected text.
        Assert.Equal(expected, new BigNumber(value).ToString());
        Assert.Equal(expected, new BigNumber(value).ToString("F0"));
    }

    /// <summary>
    /// The format only matters below 1000, negatives included; 1000 still reads 1.0K. The double
    /// nearest 1.15 lies slightly under it and would round to 1.1, but cutting it to 15 significant
    /// digits first restores the half, which then gives 1.2.
    /// </summary>
    [Theory]
    [InlineData(7d, "7.0")]
    [InlineData(999.6, "999.6")]
    [InlineData(999.94, "999.9")]
    [InlineData(999.95, "1000.0")]
    [InlineData(-5000d, "-5000.0")]
    [InlineData(1.25, "1.3")]
    [InlineData(1.15, "1.2")]
    [InlineData(0.15, "0.2")]
    [InlineData(-0.04, "0.0")]
    [InlineData(-1_234_567.891, "-1234567.9")]
    [InlineData(1000d, "1.0K")]
    [InlineData(1250d, "1.3K")]
    [InlineData(1e18, "1.000000e+018")]
    public void One_decimal_form(double value, string expected)
    {
        using var culture = CultureScope.Invariant();
        Assert.Equal(expected, new BigNumber(value).ToString("F1"));
    }

    /// <summary>
    /// Exact zero skips the format, so F1 gives 0 and not 0.0. A value that merely rounds to zero,
    /// such as -0.04 in F1, does keep its decimals.
    /// </summary>
    [Theory]
    [InlineData("F0")]
    [InlineData("F1")]
    [InlineData("F3")]
    [InlineData("N2")]
    public void Zero_of_either_sign_is_0_whatever_the_format(string format)
    {
        using var culture = CultureScope.Invariant();
        Assert.Equal("0", new BigNumber(0d).ToString(format));
        Assert.Equal("0", new BigNumber(-0d).ToString(format));
    }

    /// <summary>
    /// F without a digit count takes the culture's two decimals. F20 pads with zeros: the value is
    /// cut to 15 significant digits first, so the binary error of 0.001 does not show in the last
    /// places.
    /// </summary>
    [Theory]
    [InlineData(7d, "F", "7.00")]
    [InlineData(0.125, "F2", "0.13")]
    [InlineData(0.001, "F20", "0.00100000000000000000")]
    [InlineData(-999.5, "N1", "-999.5")]
    public void Other_small_number_formats(double value, string format, string expected)
    {
        using var culture = CultureScope.Invariant();
        Assert.Equal(expected, new BigNumber(value).ToString(format));
    }

    /// <summary>
    /// The culture's separator must reach the plain, suffixed and exponent forms alike, and its
    /// minus sign is U+2212 instead of the ASCII hyphen.
    /// </summary>
    [Theory]
    [InlineData(7d, "F1", "7,0")]
    [InlineData(-5000d, "F1", "\u22125000,0")]
    [InlineData(-2.5, "F0", "\u22123")]
    [InlineData(1250d, "F0", "1,3K")]
    [InlineData(1e18, "F0", "1,000000e+018")]
    public void Text_follows_the_players_number_settings(double value, string format, string expected)
    {
        using var culture = CultureScope.DecimalComma();
        Assert.Equal(expected, new BigNumber(value).ToString(format));
    }

    /// <summary>
    /// Spaces and commas are dropped, case is ignored, and text without digits or suffix reads as
    /// 0. Each number is multiplied by its suffix and the parts are added, so 2B3M is 2,000,000,000
    /// + 3,000,000. A suffix without a number counts as one of it. An e followed by an exponent
    /// belongs to the number: 2e-3K is 0.002 * 1000 = 2.
    /// </summary>
    [Theory]
    [InlineData("", 0d)]
    [InlineData("   ", 0d)]
    [InlineData("-", 0d)]
    [InlineData("+", 0d)]
    [InlineData("7", 7d)]
    [InlineData("+1K", 1000d)]
    [InlineData("1k", 1000d)]
    [InlineData("1.5K", 1500d)]
    [InlineData("-2m", -2_000_000d)]
    [InlineData("1K500", 1500d)]
    [InlineData("K", 1000d)]
    [InlineData("1 000", 1000d)]
    [InlineData(" 2 . 5 M ", 2_500_000d)]
    [InlineData("1,500", 1500d)]
    [InlineData("2B3M", 2_003_000_000d)]
    [InlineData("1Q", 1e15)]
    [InlineData("1AA", 1e18)]
    [InlineData("1ab", 1e21)]
    [InlineData("-1.5e3", -1500d)]
    [InlineData("2e-3K", 2d)]
    [InlineData("1.000000e+018", 1e18)]
    public void Reads_the_short_form(string text, double expected)
    {
        Assert.Equal(expected, BigNumber.FromString(text).value);
    }

    [Fact]
    public void Reading_ignores_the_players_number_settings()
    {
        // Under this culture a comma is the decimal separator, yet 1,500 must still read as 1500
        // and not 1.5.
        using var culture = CultureScope.DecimalComma();
        Assert.Equal(1500d, BigNumber.FromString("1.5K").value);
        Assert.Equal(1500d, BigNumber.FromString("1,500").value);
    }

    /// <summary>
    /// An e with no exponent after it is taken as a suffix, and no such suffix exists. In 5k2y the
    /// first part is fine, but one bad suffix refuses the whole text.
    /// </summary>
    [Theory]
    [InlineData("1X")]
    [InlineData("X")]
    [InlineData("1e")]
    [InlineData("5k2y")]
    public void Unknown_suffix_is_refused(string text)
    {
        var error = Assert.Throws<FormatException>(() => BigNumber.FromString(text));
        Assert.Equal("Cannot Convert name to multiplier", error.Message);
    }

    [Theory]
    [InlineData("1.2.3K")]
    [InlineData("1..K")]
    public void Unreadable_number_is_refused(string text)
    {
        var error = Assert.Throws<FormatException>(() => BigNumber.FromString(text));
        // Both failures throw FormatException, so only the message shows that the number was at
        // fault and not the suffix.
        Assert.NotEqual("Cannot Convert name to multiplier", error.Message);
    }

    /// <summary>
    /// The start is a text because the value cannot survive: 1250 shows as 1.3K, which reads back
    /// as 1300 but shows as 1.3K again.
    /// </summary>
    [Theory]
    [InlineData("7", "F0")]
    [InlineData("-5000", "F0")]
    [InlineData("-5000.0", "F1")]
    [InlineData("999.6", "F1")]
    [InlineData("1.3K", "F0")]
    [InlineData("2.5M", "F1")]
    [InlineData("42.0B", "F0")]
    [InlineData("7.5T", "F0")]
    [InlineData("999.0Q", "F0")]
    [InlineData("1.000000e+018", "F0")]
    [InlineData("1.234568e+020", "F0")]
    public void Shown_text_reads_back_to_the_same_text(string text, string format)
    {
        using var culture = CultureScope.Invariant();
        Assert.Equal(text, BigNumber.FromString(text).ToString(format));
    }

    /// <summary>
    /// The multiplier is the exponent of 1000. Single letters take 1 to 5, then two-letter names
    /// run on from AA = 6, so AZ is 6 + 25 = 31, BA is 32 and ZZ is 6 + 675 = 681.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("K", 1)]
    [InlineData("M", 2)]
    [InlineData("B", 3)]
    [InlineData("T", 4)]
    [InlineData("Q", 5)]
    [InlineData("AA", 6)]
    [InlineData("AB", 7)]
    [InlineData("AZ", 31)]
    [InlineData("BA", 32)]
    [InlineData("ZZ", 681)]
    [InlineData("AAA", 682)]
    public void Names_stand_for_powers_of_a_thousand(string name, int multiplier)
    {
        Assert.Equal(multiplier, BigNumber.NameToMultiplier(name));
    }

    /// <summary>
    /// No letter stands for zero, so AA follows Z directly. ZZ is 26 * 26 + 26 = 702 counted from
    /// one, hence index 701, and an index below zero gives an empty name.
    /// </summary>
    [Theory]
    [InlineData(0, "A")]
    [InlineData(25, "Z")]
    [InlineData(26, "AA")]
    [InlineData(701, "ZZ")]
    [InlineData(702, "AAA")]
    [InlineData(-1, "")]
    public void Large_multiplier_names_count_in_bijective_base_26(int index, string name)
    {
        Assert.Equal(name, BigNumber.LargeMultiplierName(index));
    }

    [Fact]
    public void Every_two_letter_name_reads_back_to_its_multiplier()
    {
        // Two-letter names are the zero-based indices 26 to 701; AA (index 26) stands for multiplier 6.
        for (var multiplier = 6; multiplier <= 681; multiplier++)
            Assert.Equal(multiplier, BigNumber.NameToMultiplier(BigNumber.LargeMultiplierName(multiplier + 20)));
    }

    [Theory]
    [InlineData(0d, "F0")]
    [InlineData(42.25, "F1")]
    [InlineData(-2.5, "F0")]
    [InlineData(1250d, "F0")]
    [InlineData(1.5e18, "F0")]
    [InlineData(12.5, "N2")]
    [InlineData(double.NaN, "F1")]
    public void Writing_into_a_span_gives_the_text_form_and_refuses_a_span_too_short(double value, string format)
    {
        using var culture = CultureScope.Invariant();
        var number = new BigNumber(value);
        var expected = number.ToString(format);
        Span<char> room = stackalloc char[64];

        Assert.True(number.TryFormat(room, out var written, format));
        Assert.Equal(expected, room[..written].ToString());
        // One character too few must refuse the whole text, and the count must return to 0 instead
        // of keeping the length from the successful call.
        Assert.False(number.TryFormat(room[..(expected.Length - 1)], out written, format));
        Assert.Equal(0, written);
    }

    [Fact]
    public void A_format_with_many_decimals_still_gets_its_whole_text()
    {
        using var culture = CultureScope.Invariant();
        // The text is 302 characters long, so a fixed buffer of ordinary size cannot hold it and
        // formatting has to find more room.
        Assert.Equal("0." + new string('0', 299) + "1", new BigNumber(1e-300).ToString("F300"));
    }
}
