using System.Globalization;
using Tidepull.Game.Data;
using Tidepull.Game.Data.PlayerStats;
using Tidepull.Game.Statistics;
using Tidepull.Game.Utility;

namespace Tidepull.Game.UI.Statistics;

/// <summary>What a line of the statistics popup is: a total (a short name, a value as long as an object's name), a heading, or a catch (an object's numbered name and a count).</summary>
public enum StatisticsLineKind { Total, Heading, Catch }

/// <summary>One line of the statistics popup: a name and its value (a heading has none).</summary>
public readonly record struct StatisticsLine(string Name, string Value, StatisticsLineKind Kind = StatisticsLineKind.Total);

/// <summary>
/// The statistics as the popup lists them: the totals first, then a heading and one line per object landed, in the
/// catalogue's order, numbered as the HUD numbers them ("12. Clownfish"). Amounts read as the counters do ("1.5K"), counts in the player's number format.
/// </summary>
public static class StatisticsSheet
{
    public const string CatchesHeading = "Catches", NothingCaught = "Nothing caught yet", NoCatch = "None yet";

    public static List<StatisticsLine> Lines(PlayerStatistics statistics, GameDesignSO design)
    {
        ArgumentNullException.ThrowIfNull(statistics);
        ArgumentNullException.ThrowIfNull(design);
        var lines = new List<StatisticsLine>
        {
            new("Time played", PlayTime(statistics.secondsPlayed)),
            new("Pulls", Count(statistics.pulls)),
            new("Super pulls", Count(statistics.superPulls)),
            new("Best catch", BestCatch(statistics, design)),
            new("Boxes opened", Count(statistics.boxesOpened)),
            new("Challenges won", Count(statistics.challengesWon)),
            new("Challenges lost", Count(statistics.challengesLost)),
        };
        foreach (var (resource, _) in design.resources)
        {
            // Experience is never spent; its gains show as the level.
            if (resource.acquisitionStat is ExpAcquisitionStatSO) continue;
            lines.Add(new(resource.resourceName + " earned", new BigNumber(statistics.EarnedOf(resource.guid)).ToString()));
            lines.Add(new(resource.resourceName + " spent", new BigNumber(statistics.SpentOf(resource.guid)).ToString()));
        }
        lines.Add(new(CatchesHeading, "", StatisticsLineKind.Heading));
        var anyCatch = false;
        for (var i = 0; i < design.objects.Count; i++)
        {
            var caught = statistics.CatchesOf(design.objects[i].guid);
            if (caught == 0) continue;
            lines.Add(new(Numbered(design, i), Count(caught), StatisticsLineKind.Catch));
            anyCatch = true;
        }
        if (!anyCatch) lines.Add(new(NothingCaught, "", StatisticsLineKind.Catch));
        return lines;
    }

    /// <summary>Play time in its two largest units: "2 h 05 min", "12 min 30 s", "45 s".</summary>
    public static string PlayTime(double seconds)
    {
        var whole = double.IsFinite(seconds) && seconds > 0 ? (long)seconds : 0L;
        var (hours, minutes, rest) = (whole / 3600, whole / 60 % 60, whole % 60);
        var culture = CultureInfo.InvariantCulture;
        if (hours > 0) return string.Format(culture, "{0} h {1:00} min", hours, minutes);
        return minutes > 0 ? string.Format(culture, "{0} min {1:00} s", minutes, rest) : string.Format(culture, "{0} s", rest);
    }

    private static string Count(long value) => value.ToString("N0", CultureInfo.CurrentCulture);

    /// <summary>The best catch's name (the catches below number it); an object the catalogue no longer has counts as none.</summary>
    private static string BestCatch(PlayerStatistics statistics, GameDesignSO design)
    {
        var place = statistics.bestCatch is { } guid ? design.objects.FindIndex(o => o.guid == guid) : -1;
        return place >= 0 ? design.objects[place].enemyName : NoCatch;
    }

    private static string Numbered(GameDesignSO design, int index) =>
        (index + 1).ToString(CultureInfo.InvariantCulture) + ". " + design.objects[index].enemyName;
}
