namespace Tidepull.Game.Content;

/// <summary>One thing wrong with the catalogue, pinned to the file and the field where it was found.</summary>
/// <param name="File">The file, relative to the catalogue folder, with forward slashes ("Objects/03-Tyre.json").</param>
/// <param name="Field">The field path inside the file ("baseRewards[1].value"), "line 4" for a file that is not
/// valid JSON, or empty for the file as a whole.</param>
/// <param name="Message">What is wrong, in words a designer can act on.</param>
public sealed record CatalogueProblem(string File, string Field, string Message)
{
    /// <summary>"Objects/03-Tyre.json: baseDefense: expected a number, found "ten"".</summary>
    public override string ToString() => Field.Length == 0 ? $"{File}: {Message}" : $"{File}: {Field}: {Message}";
}
