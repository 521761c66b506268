/*
 * Turns milestones into a five-column CSV file: Write replaces the file at the path with a fixed
 * header and one Line per milestone, and CsvLine sets the commas and quotes.
 */
using Tidepull.Balance.Recording;

namespace Tidepull.Balance.Output;

/// <summary>milestones.csv: one line per milestone, in the recorder's order, with an empty time for one not reached.</summary>
internal static class MilestonesCsv
{
    public const string FileName = "milestones.csv";

    public static void Write(string path, IEnumerable<Milestone> milestones)
    {
        ArgumentNullException.ThrowIfNull(milestones);
        using var writer = new StreamWriter(path) { NewLine = "\n" };
        writer.WriteLine("milestone,seconds,time,pulls,detail");
        foreach (var milestone in milestones) writer.WriteLine(Line(milestone));
    }

    public static string Line(Milestone milestone)
    {
        ArgumentNullException.ThrowIfNull(milestone);
        var line = new CsvLine().Add(milestone.Name);
        // Only the seconds column is rounded; Clock floors the raw value, so 59.9996 gives 60
        // beside 0:00:59. A missing time leaves both fields empty, keeping later columns in place.
        if (milestone.Seconds is { } seconds) line.Add(Math.Round(seconds, 3)).Add(TimeText.Clock(seconds));
        else line.AddEmpty().AddEmpty();
        if (milestone.Pulls is { } pulls) line.Add(pulls);
        else line.AddEmpty();
        return line.Add(milestone.Detail).ToString();
    }
}
