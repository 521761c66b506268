/*
 * Pins down how CsvLine writes a field: quoting and doubled quotes for text, and number formatting
 * that ignores the current culture.
 */
using System.Globalization;
using Tidepull.Balance.Output;

namespace Tidepull.Balance.Tests.Output;

/// <summary>Fields of the output files: quoted when they must be, numbers the same in every culture.</summary>
public sealed class CsvLineTests
{
    [Theory]
    [InlineData("Old Boot", "Old Boot")]
    [InlineData("Boots, old", "\"Boots, old\"")]
    [InlineData("the \"best\" rod", "\"the \"\"best\"\" rod\"")]
    [InlineData("two\nlines", "\"two\nlines\"")]
    [InlineData("", "")]
    public void Text_is_quoted_only_when_it_holds_a_separator_a_quote_or_a_line_break(string value, string field) =>
        Assert.Equal(field + ",1", new CsvLine().Add(value).Add(1).ToString());

    [Fact]
    public void Numbers_read_the_same_in_a_culture_with_a_decimal_comma()
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes 1234.5 with a comma, which would split the value into two fields.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            // 0.1 + 0.2 needs 17 digits to survive a round trip, and AddEmpty leaves nothing
            // between two commas.
            var line = new CsvLine().Add(1234.5).Add(1e20).Add(1234567L).AddEmpty().Add(0.1 + 0.2).ToString();

            Assert.Equal("1234.5,1E+20,1234567,,0.30000000000000004", line);
        }
        finally
        {
            // Restored even when the assertion fails, so later code on this thread keeps its
            // culture.
            CultureInfo.CurrentCulture = culture;
        }
    }
}
