/*
 * Exports a recorded timeline as CSV whose width depends on the recorder's name lists: Write puts
 * out Header once, then Line for each row in recorded order. Header and Line build their fields
 * separately, so a column added, moved or removed in one needs the same change in the other.
 */
using Tidepull.Balance.Recording;

namespace Tidepull.Balance.Output;

/// <summary>timeline.csv: a header, then one line per simulated minute.</summary>
internal static class TimelineCsv
{
    public const string FileName = "timeline.csv";

    public static void Write(string path, TimelineRecorder timeline)
    {
        ArgumentNullException.ThrowIfNull(timeline);
        // Replaces an existing file, and ends lines with \n on every platform.
        using var writer = new StreamWriter(path) { NewLine = "\n" };
        writer.WriteLine(Header(timeline));
        foreach (var row in timeline.Rows) writer.WriteLine(Line(row));
    }

    public static string Header(TimelineRecorder timeline)
    {
        ArgumentNullException.ThrowIfNull(timeline);
        // With 2 resources, 3 stats and 1 category this gives 2 + 2 + 2 + 3 + 1 + 6 = 16 columns.
        var line = new CsvLine().Add("minute").Add("level");
        foreach (var name in timeline.ResourceNames) line.Add(name);
        line.Add("object number").Add("object");
        foreach (var name in timeline.StatNames) line.Add(name + " level");
        foreach (var name in timeline.CategoryNames) line.Add(name + " equipped");
        return line.Add("pulls").Add("catches").Add("fevers").Add("exhaustions").Add("challenges won").Add("objects unlocked").ToString();
    }

    public static string Line(TimelineRow row)
    {
        ArgumentNullException.ThrowIfNull(row);
        var line = new CsvLine().Add(row.Minute).Add(row.Level);
        // Values go out by position alone, so the row's amounts must follow the order of
        // ResourceNames; likewise StatLevels and Equipped below.
        foreach (var amount in row.Resources) line.Add(amount);
        line.Add(row.ObjectNumber).Add(row.ObjectName);
        foreach (var level in row.StatLevels) line.Add(level);
        foreach (var item in row.Equipped) line.Add(item);
        return line.Add(row.Pulls).Add(row.Catches).Add(row.Fevers).Add(row.Exhaustions).Add(row.ChallengesWon).Add(row.ObjectsUnlocked).ToString();
    }
}
