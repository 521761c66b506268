namespace Tidepull.Game.Content;

/// <summary>Adds the problems of one file, field by field, to the list of the load.</summary>
internal readonly struct FileProblems(string file, List<CatalogueProblem> problems)
{
    public void Add(string field, string message) => problems.Add(new CatalogueProblem(file, field, message));
}
