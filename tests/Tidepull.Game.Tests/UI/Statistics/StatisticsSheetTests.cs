/*
 * Tests how StatisticsSheet turns counters into lines of text, without opening the popup. The game
 * fixture supplies the shipped catalogue, while each test fills a PlayerStatistics of its own, so
 * the expected values don't depend on play. Lines are looked up by name, except where their order
 * is what is being tested.
 */
using System.Globalization;
using Tidepull.Game.Data;
using Tidepull.Game.Statistics;
using Tidepull.Game.Tests.Fishing;
using Tidepull.Game.UI.Statistics;

namespace Tidepull.Game.Tests.UI.Statistics;

/// <summary>The lines of the statistics popup, read from the counters and the shipped catalogue.</summary>
[Collection("Game state")]
public sealed class StatisticsSheetTests : IDisposable
{
    private readonly FishingGame game = new();

    public void Dispose() => game.Dispose();

    private GameDesignSO Design => game.Design;

    private string Value(List<StatisticsLine> lines, string name) => lines.Single(line => line.Name == name).Value;

    /// <summary>
    /// Fractions are cut off, not rounded (59.99 gives 59 s), and the smaller unit is padded to two
    /// digits. Hours don't roll over into days: 360065 seconds are 100 h, 1 min and 5 s, and the
    /// seconds are dropped. Negative, NaN and infinite inputs read as 0 s.
    /// </summary>
    [Theory]
    [InlineData(0d, "0 s")]
    [InlineData(59.99d, "59 s")]
    [InlineData(60d, "1 min 00 s")]
    [InlineData(3599d, "59 min 59 s")]
    [InlineData(3600d, "1 h 00 min")]
    [InlineData(3600d * 100 + 65d, "100 h 01 min")]
    [InlineData(-5d, "0 s")]
    [InlineData(double.NaN, "0 s")]
    [InlineData(double.PositiveInfinity, "0 s")]
    public void Play_time_reads_in_its_two_largest_units(double seconds, string shown) =>
        Assert.Equal(shown, StatisticsSheet.PlayTime(seconds));

    [Fact]
    public void The_totals_come_first_then_the_catches_in_the_catalogues_order_whatever_order_they_were_landed_in()
    {
        var (first, fifth) = (Design.objects[0], Design.objects[4]);
        // The fifth object is entered before the first, so lines in insertion order would fail.
        // The unknown guid must yield no line, which the exact two-name list below proves.
        var statistics = new PlayerStatistics
        {
            pulls = 12345,
            superPulls = 7,
            bestCatch = fifth.guid,
            catches = { [fifth.guid] = 2, [first.guid] = 9, ["a-record-the-catalogue-no-longer-has"] = 4 },
        };

        var lines = StatisticsSheet.Lines(statistics, Design);

        var heading = lines.FindIndex(line => line.Kind == StatisticsLineKind.Heading);
        Assert.Equal(StatisticsSheet.CatchesHeading, lines[heading].Name);
        Assert.Equal(["1. " + first.enemyName, "5. " + fifth.enemyName], lines[(heading + 1)..].Select(line => line.Name));
        Assert.Equal(["9", "2"], lines[(heading + 1)..].Select(line => line.Value));
        // The expected text is formatted with the current culture because the thousands separator
        // differs between machines.
        Assert.Equal((12345L).ToString("N0", CultureInfo.CurrentCulture), Value(lines, "Pulls"));
        Assert.Equal(fifth.enemyName, Value(lines, "Best catch"));
    }

    [Fact]
    public void Each_shown_resource_has_an_earned_and_a_spent_line_and_experience_none()
    {
        // Gold gets amounts and gems get none, so the gem lines show that a resource without a
        // record still appears, as 0. 1500 shortens to 1.5K and 2,000,000 to 2.0M.
        var gold = Design.resources.Keys.Single(r => r.resourceName == "Gold");
        var statistics = new PlayerStatistics { earned = { [gold.guid] = 1500d }, spent = { [gold.guid] = 2_000_000d } };

        var lines = StatisticsSheet.Lines(statistics, Design);

        Assert.Equal(("1.5K", "2.0M", "0", "0"), (Value(lines, "Gold earned"), Value(lines, "Gold spent"), Value(lines, "Gems earned"), Value(lines, "Gems spent")));
        Assert.DoesNotContain(lines, line => line.Name.StartsWith("Experience", StringComparison.Ordinal));
    }

    /// <summary>
    /// A null best catch and a guid missing from the catalogue must end in the same text. With no
    /// catches, the heading is followed by a single line saying so, hence the checks on the last
    /// two lines.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("a-record-the-catalogue-no-longer-has")]
    public void Without_a_known_catch_the_best_is_none_yet_and_the_list_says_nothing_was_caught(string? best)
    {
        var lines = StatisticsSheet.Lines(new PlayerStatistics { bestCatch = best }, Design);

        Assert.Equal(StatisticsSheet.NoCatch, Value(lines, "Best catch"));
        Assert.Equal(StatisticsSheet.NothingCaught, lines[^1].Name);
        Assert.Equal(StatisticsLineKind.Heading, lines[^2].Kind);
    }
}
