using Tidepull.Game.Content;

namespace Tidepull.Desktop.Hosting;

/// <summary>A catalogue that loaded with problems is listed on stderr, never played.</summary>
internal static class BrokenCatalogue
{
    /// <summary>Lists the problems of a broken catalogue; false, printing nothing, for one that can be played.</summary>
    public static bool Report(CatalogueLoadResult catalogue)
    {
        if (catalogue.Design is not null) return false;
        foreach (var problem in catalogue.Problems) Console.Error.WriteLine(problem);
        Console.Error.WriteLine($"Tidepull cannot start: its design catalogue has {catalogue.Problems.Count} problem(s), listed above");
        return true;
    }
}
