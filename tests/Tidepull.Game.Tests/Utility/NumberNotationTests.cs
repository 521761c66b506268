/*
 * Checks the text of amounts under each notation selected through a ComfortSettings component.
 * SetNotation changes what later BigNumber formatting calls return, without the number or the call
 * naming a notation. A helper switches through the notations and collects one text for each, which
 * the tests compare as a whole array. Disposing the scene restores the short notation, so each
 * test leaves the default behind.
 */
using Tidepull.Engine.Platform;
using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Tests.Utility;

/// <summary>
/// Amounts in the three notations, through the one text form every counter uses. The notation is the running game's,
/// so these run with the game-state tests, never beside a test that reads numbers in the default notation.
/// </summary>
[Collection("Game state")]
public sealed class NumberNotationTests : IDisposable
{
    private readonly PlatformServices services = PlatformServices.CreateFakes();
    private readonly Scene scene;
    private readonly ComfortSettings settings;

    public NumberNotationTests()
    {
        scene = new Scene(services);
        settings = scene.CreateObject("comfort").AddComponent<ComfortSettings>();
    }

    public void Dispose()
    {
        // The scene was built on these services, so it goes first, while they are still usable.
        scene.Dispose();
        services.Dispose();
    }

    /// <summary>
    /// The query is lazy, so each text is made right after its own SetNotation call. Enum.GetValues
    /// sorts by value, and the expected arrays rely on that order: short, scientific, engineering.
    /// </summary>
    private string[] InEachNotation(double value, string smallNumberFormat = "F0") =>
    [
        .. Enum.GetValues<NumberNotation>().Select(notation =>
        {
            settings.SetNotation(notation);
            return new BigNumber(value).ToString(smallNumberFormat);
        }),
    ];

    /// <summary>
    /// Engineering moves the point to reach a multiple of 3 but keeps three digits, so 1.80e308
    /// becomes 180e306 and 12,345 becomes 12.3e3. For 999,500 the digits 9.995 round up to 10.0,
    /// which carries into 1.00e6, while the short form has room for 999.5K.
    /// </summary>
    [Theory]
    //           value                short              scientific   engineering
    // Below 1000, every negative included, each notation reads the same.
    [InlineData(0d, "0", "0", "0")]
    [InlineData(999d, "999", "999", "999")]
    [InlineData(999.6, "1000", "1000", "1000")]
    [InlineData(-5000d, "-5000", "-5000", "-5000")]
    [InlineData(-1e20, "-100000000000000000000", "-100000000000000000000", "-100000000000000000000")]
    // Three significant digits, halves away from zero; engineering keeps the exponent a multiple of 3.
    [InlineData(1000d, "1.0K", "1.00e3", "1.00e3")]
    [InlineData(1234d, "1.2K", "1.23e3", "1.23e3")]
    [InlineData(1235d, "1.2K", "1.24e3", "1.24e3")]
    [InlineData(12_345d, "12.3K", "1.23e4", "12.3e3")]
    [InlineData(123_456d, "123.5K", "1.23e5", "123e3")]
    [InlineData(1e6, "1.0M", "1.00e6", "1.00e6")]
    [InlineData(1.23e15, "1.2Q", "1.23e15", "1.23e15")]
    [InlineData(1.23e16, "12.3Q", "1.23e16", "12.3e15")]
    [InlineData(1.23e17, "123.0Q", "1.23e17", "123e15")]
    // A rounding that reaches the next power moves the exponent.
    [InlineData(999_499d, "999.5K", "9.99e5", "999e3")]
    [InlineData(999_500d, "999.5K", "1.00e6", "1.00e6")]
    [InlineData(99_950d, "100.0K", "1.00e5", "100e3")]
    [InlineData(9.995e17, "999.5Q", "1.00e18", "1.00e18")]
    // Past the suffixes and up to the largest double.
    [InlineData(1e18, "1.000000e+018", "1.00e18", "1.00e18")]
    [InlineData(double.MaxValue, "1.797693e+308", "1.80e308", "180e306")]
    [InlineData(double.PositiveInfinity, "Infinity", "Infinity", "Infinity")]
    [InlineData(double.NegativeInfinity, "-Infinity", "-Infinity", "-Infinity")]
    [InlineData(double.NaN, "NaN", "NaN", "NaN")]
    public void Amounts_read_in_each_notation(double value, string shortText, string scientific, string engineering)
    {
        using var culture = CultureScope.Invariant();
        Assert.Equal([shortText, scientific, engineering], InEachNotation(value));
    }

    /// <summary>
    /// The format's decimals apply below 1000 whatever the notation, since the notations differ
    /// only from 1000 up.
    /// </summary>
    [Theory]
    [InlineData(999.94, "F1", "999.9")]
    [InlineData(7d, "F1", "7.0")]
    public void Small_amounts_keep_their_decimals_in_each_notation(double value, string format, string expected)
    {
        using var culture = CultureScope.Invariant();
        Assert.Equal([expected, expected, expected], InEachNotation(value, format));
    }

    /// <summary>
    /// 123e3 has no separator to replace, because its three digits are all before the point.
    /// </summary>
    [Theory]
    [InlineData(12_345d, "12,3K", "1,23e4", "12,3e3")]
    [InlineData(123_456d, "123,5K", "1,23e5", "123e3")]
    [InlineData(-2.5, "\u22123", "\u22123", "\u22123")]
    public void The_separator_and_sign_follow_the_players_number_settings(double value, string shortText, string scientific, string engineering)
    {
        using var culture = CultureScope.DecimalComma();
        Assert.Equal([shortText, scientific, engineering], InEachNotation(value));
    }

    [Theory]
    [InlineData(NumberNotation.Short)]
    [InlineData(NumberNotation.Scientific)]
    [InlineData(NumberNotation.Engineering)]
    public void Writing_amounts_into_a_span_allocates_nothing_in_any_notation(NumberNotation notation)
    {
        settings.SetNotation(notation);
        // The values reach the different branches: plain, suffixed, a rounding that carries,
        // large, past the suffixes, and not a number.
        double[] values = [7d, 1234d, 999_500d, 1.23e16, double.MaxValue, double.NaN];
        var text = new char[64];
        var written = 0;
        void WriteAll()
        {
            foreach (var value in values) written += new BigNumber(value).TryFormat(text, out var length) ? length : 0;
        }
        // A first run outside the measurement lets one-time allocations happen before counting
        // starts.
        WriteAll();

        Assert.Equal(0, AllocationMeter.Measure(WriteAll));
        // Refused writes would allocate nothing either, so this shows that text was really
        // produced.
        Assert.True(written > 0);
    }

    [Fact]
    public void A_stopped_game_leaves_the_short_notation()
    {
        settings.SetNotation(NumberNotation.Scientific);
        // Nothing sets the notation back by hand; if disposing did not, 1234 would still read
        // 1.23e3.
        scene.Dispose();

        using var culture = CultureScope.Invariant();
        Assert.Equal("1.2K", new BigNumber(1234d).ToString());
    }
}
