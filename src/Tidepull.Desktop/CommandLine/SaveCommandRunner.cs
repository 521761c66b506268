using Tidepull.Desktop.Hosting;
using Tidepull.Game.Content;
using Tidepull.Game.Saves;
using Tidepull.Game.Utility;

namespace Tidepull.Desktop.CommandLine;

/// <summary>
/// Runs export-save and import-save without a window. An export writes the data folder's save, read and checked as
/// the game loads it, to a new file; an import checks the file the same way and, when it passes, makes it the save,
/// keeping the save it replaces as a restore point. An import takes the data folder's lock, so it cannot write under a
/// game that is running on it. One line on stdout says what was done (exit code 0), or one on stderr why nothing was
/// (exit code 1).
/// </summary>
internal static class SaveCommandRunner
{
    public static int Run(SaveCommand command, string? requestedDataDirectory, CatalogueLoadResult catalogue, TextWriter output, TextWriter errors)
    {
        ArgumentNullException.ThrowIfNull(command);
        ArgumentNullException.ThrowIfNull(catalogue);
        var design = catalogue.Design ?? throw new ArgumentException("the catalogue has problems", nameof(catalogue));
        var registry = SaveTransfer.Registry(catalogue.SavableRecords);
        var dataDirectory = Path.GetFullPath(DataDirectory.Resolve(requestedDataDirectory));
        var file = Path.GetFullPath(command.File);
        if (!command.Import)
        {
            var save = dataDirectory + SaveLoadManager.fileName;
            if (!File.Exists(save)) return Refuse(errors, $"Nothing was exported: there is no save in {dataDirectory}");
            if (SaveTransfer.Read(save, design, registry, out var problem) is not { } current) return Refuse(errors, $"Nothing was exported: {problem}");
            if (!SaveTransfer.TryExport(current, file, out var refusal)) return Refuse(errors, $"Nothing was exported: {refusal}");
            output.WriteLine($"The save of {dataDirectory} was exported to {file}");
            return 0;
        }
        if (SaveTransfer.Read(file, design, registry, out var importProblem) is not { } imported) return Refuse(errors, $"Nothing was imported: {importProblem}");
        if (!DataFolder.TryOpen(dataDirectory, out var folder, out var lockRefusal)) return Refuse(errors, $"Nothing was imported: {lockRefusal}");
        using (folder)
        {
            if (folder.NotWritableReason is { } notWritable) return Refuse(errors, $"Nothing was imported: {dataDirectory} cannot be written ({notWritable})");
            try
            {
                var kept = SaveTransfer.ImportInto(dataDirectory, imported, DateTime.UtcNow, TimeZoneInfo.Local);
                output.WriteLine(kept is { } point
                    ? $"{file} is now the save of {dataDirectory}; the save it replaced is kept as {point.Path}"
                    : $"{file} is now the save of {dataDirectory}");
                return 0;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                return Refuse(errors, $"The import into {dataDirectory} failed: {exception.Message}");
            }
        }
    }

    private static int Refuse(TextWriter errors, string reason)
    {
        errors.WriteLine(reason);
        return 1;
    }
}
