/*
 * Holds BalanceOptionsParser.Parse to its contract from both sides. One table pairs argument
 * arrays with the exact options they must give, the other pairs mistakes with a fragment of the
 * message expected. A refused command line comes back as null options with the reason in the out
 * parameter, so both tests read the two together.
 */
using Tidepull.Balance.CommandLine;

namespace Tidepull.Balance.Tests.CommandLine;

/// <summary>The command line: what it accepts, and a message for each mistake.</summary>
public sealed class BalanceOptionsParserTests
{
    /// <summary>
    /// Each row is a label for the failure message, the arguments and the expected options. Options
    /// left out of a row must keep their defaults, and 18446744073709551615 is ulong.MaxValue, the
    /// last seed that fits.
    /// </summary>
    public static TheoryData<string, string[], BalanceOptions> Accepted => new()
    {
        { "hours alone", ["--hours", "10"], new BalanceOptions(10) },
        { "decimal hours", ["--hours", "0.5"], new BalanceOptions(0.5) },
        { "everything", ["--check", "--hours", "2", "--seed", "42", "--catalogue", "cat", "--policy", "thrifty", "--out", "o"],
            new BalanceOptions(2, 42, "cat", "thrifty", "o", Check: true) },
        { "the last value wins", ["--hours", "1", "--hours", "3"], new BalanceOptions(3) },
        { "the largest seed", ["--hours", "1", "--seed", "18446744073709551615"], new BalanceOptions(1, ulong.MaxValue) },
        { "help without hours", ["--help"], new BalanceOptions(0, Help: true) },
    };

    [Theory]
    [MemberData(nameof(Accepted))]
    public void Accepted_command_lines_give_their_options(string name, string[] args, BalanceOptions expected)
    {
        var options = BalanceOptionsParser.Parse(args, out var error);

        Assert.True(expected == options, $"{name}: {options} ({error})");
    }

    /// <summary>
    /// The first two strings are the label and the message fragment; params gathers the rest into
    /// args. Rows about other options carry a valid --hours 1, so the missing-hours error cannot
    /// hide the one under test. The seed 18446744073709551616 is ulong.MaxValue plus one.
    /// </summary>
    [Theory]
    [InlineData("no hours", "--hours is required", "--seed", "3")]
    [InlineData("hours of 0", "--hours must be", "--hours", "0")]
    [InlineData("negative hours", "--hours must be", "--hours", "-1")]
    [InlineData("hours that are no number", "--hours must be", "--hours", "ten")]
    [InlineData("hours that are not finite", "--hours must be", "--hours", "NaN")]
    [InlineData("too many hours", "--hours must be", "--hours", "1001")]
    [InlineData("a negative seed", "--seed must be", "--hours", "1", "--seed", "-1")]
    [InlineData("a seed too large", "--seed must be", "--hours", "1", "--seed", "18446744073709551616")]
    [InlineData("an unknown policy", "--policy must be one of tapper, greedy, thrifty, not 'lazy'", "--hours", "1", "--policy", "lazy")]
    [InlineData("a missing value", "--out needs a value", "--hours", "1", "--out")]
    [InlineData("an empty value", "--catalogue needs a value", "--hours", "1", "--catalogue", "")]
    [InlineData("an unknown option", "unknown option '--speed'", "--hours", "1", "--speed", "2")]
    public void Mistakes_are_named(string name, string message, params string[] args)
    {
        var options = BalanceOptionsParser.Parse(args, out var error);

        Assert.True(options is null, $"{name}: accepted as {options}");
        Assert.Contains(message, error, StringComparison.Ordinal);
    }
}
