namespace Tidepull.Game.Content;

/// <summary>
/// The catalogue check of the command line ("check-catalogue [DIR]"): the lines to print and the exit code, 0 with
/// a one-line summary for a catalogue without problems, 1 with every problem, one per line.
/// </summary>
public static class CatalogueCheck
{
    /// <param name="directory">The catalogue folder; the one next to the binaries when null.</param>
    public static CatalogueCheckReport Run(string? directory = null)
    {
        var folder = Path.GetFullPath(directory ?? CatalogueLoader.DefaultDirectory);
        var result = CatalogueLoader.Load(folder);
        if (result.Design is { } design)
        {
            var items = design.equippables.Values.Sum(list => list.Length);
            return new CatalogueCheckReport(
                [$"{folder}: {result.RecordCount} records, no problems ({design.resources.Count} resources, "
                 + $"{design.playerStats.Count} stats, {design.objects.Count} objects, {items} items, "
                 + $"{design.randomBoxes.Length} boxes, {design.challengeConfig.Length} challenge levels, "
                 + $"{design.playerExperience.Length} experience levels)"],
                0);
        }
        var problems = result.Problems;
        return new CatalogueCheckReport(
            [.. problems.Select(p => p.ToString()), $"{folder}: {problems.Count} problem{(problems.Count == 1 ? "" : "s")}"],
            1);
    }
}

/// <summary>What the catalogue check prints, line by line, and the process exit code.</summary>
public sealed record CatalogueCheckReport(IReadOnlyList<string> Lines, int ExitCode);
