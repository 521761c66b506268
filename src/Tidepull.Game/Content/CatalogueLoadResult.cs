using Tidepull.Game.Data;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Content;

/// <summary>What loading the catalogue gave: the catalogue when nothing was wrong, and every problem found.</summary>
public sealed class CatalogueLoadResult
{
    internal CatalogueLoadResult(GameDesignSO? design, IReadOnlyList<SavableDesignObject> savableRecords,
        IReadOnlyList<CatalogueProblem> problems, int recordCount)
    {
        Design = design;
        SavableRecords = savableRecords;
        Problems = problems;
        RecordCount = recordCount;
    }

    /// <summary>The catalogue root with all its records; null when there is any problem.</summary>
    public GameDesignSO? Design { get; }

    /// <summary>Every record with a guid, in file order (empty when there is any problem).</summary>
    public IReadOnlyList<SavableDesignObject> SavableRecords { get; }

    /// <summary>Every problem found, file by file in path order, then the checks across records.</summary>
    public IReadOnlyList<CatalogueProblem> Problems { get; }

    /// <summary>The number of record files read, the root included.</summary>
    public int RecordCount { get; }
}
