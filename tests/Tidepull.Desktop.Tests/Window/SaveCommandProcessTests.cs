/*
 * Runs the save commands of the built game and checks the save files themselves as well as the
 * exit code and text. Saves are prepared and read back in the test process through SaveFile, while
 * the commands run in a process of their own, and the player's level serves as the mark that tells
 * one save from another. Everything lies under one temporary root: the data folder in Data, and
 * the files being exported or imported beside it.
 */
using Tidepull.Desktop.Hosting;
using Tidepull.Game.Content;
using Tidepull.Game.Saves;
using Tidepull.Game.Utility;

namespace Tidepull.Desktop.Tests.Window;

/// <summary>export-save and import-save of the built game: they work without a window, say what they did in one line and exit with 0, 1 or 2.</summary>
public sealed class SaveCommandProcessTests : IDisposable
{
    private static readonly Dictionary<string, string?> NoDisplay = new() { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null };

    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("tidepull-savecommand-");

    public void Dispose() => root.Delete(recursive: true);

    private string Data => Path.Combine(root.FullName, "data");

    /// <summary>
    /// Joined by plain concatenation, so the file name has to bring its own leading separator;
    /// Path.Combine would drop Data before a name that starts with one.
    /// </summary>
    private string SavePath => Data + SaveLoadManager.fileName;

    private string Outside(string name) => Path.Combine(root.FullName, name);

    /// <summary>Writes the save of a new player at <paramref name="level"/>, set up from the catalogue as the game sets one up.</summary>
    private void StartPlayer(int level)
    {
        var record = new PlayerData { playerLevel = level };
        StartingEntries.Fill(record, CatalogueLoader.Load(CatalogueLoader.DefaultDirectory).Design!);
        // No game has run yet, so the folder may be missing. A second call finds it there and puts
        // the new record in place of the old save.
        Directory.CreateDirectory(Data);
        new SaveFile(SavePath).Write(record);
    }

    /// <summary>
    /// Gives each command an environment without a display, so a command that tried to open a
    /// window would fail its test.
    /// </summary>
    private static DesktopProcess.Outcome Run(params string[] arguments) => DesktopProcess.Run(arguments, NoDisplay);

    /// <summary>
    /// Reads the main save and not its backup, so a backup cannot hide a missing or damaged save;
    /// an unreadable one fails the test with an exception.
    /// </summary>
    private int SavedLevel() => new SaveFile(SavePath).TryRead(backup: false, out _)!.playerLevel;

    [Fact]
    public void An_export_then_an_import_of_it_into_another_data_folder_brings_the_save_over_and_keeps_the_one_it_replaces()
    {
        StartPlayer(level: 12);
        var exported = Run("export-save", Outside("moved.dat"), "--data-dir", Data);
        Assert.Equal((0, ""), (exported.ExitCode, exported.Errors));
        Assert.Contains(Outside("moved.dat"), exported.Output, StringComparison.Ordinal);

        // The import goes into the same data folder, whose save is now at level 2. Level 12
        // afterwards can therefore only come from the exported file, and level 2 must survive in a
        // restore point.
        StartPlayer(level: 2);
        var imported = Run("import-save", Outside("moved.dat"), "--data-dir", Data);

        Assert.Equal((0, ""), (imported.ExitCode, imported.Errors));
        Assert.Equal(12, SavedLevel());
        // The first point listed must be the one the import made, since its path has to appear in
        // the command's output.
        var kept = new RestorePoints(Data).List()[0];
        Assert.Contains(kept.Path, imported.Output, StringComparison.Ordinal);
        Assert.Equal(2, new SaveFile(kept.Path).TryRead(backup: false, out _)!.playerLevel);
    }

    /// <summary>Each case: what is in the way, what it does to the folders first, the command and the words of the refusal.</summary>
    public static TheoryData<string, string, string> Refusals => new()
    {
        { "no save to export", "export-save", "there is no save in" },
        { "an export over a file that is there", "export-save", "is already there" },
        { "an export into a folder that is missing", "export-save", "there is no folder" },
        { "an import of a missing file", "import-save", "there is no file" },
        { "an import of damaged JSON", "import-save", "cannot be read as a save" },
        { "an import the check would correct", "import-save", "does not fit this game" },
        { "an import while a game holds the folder", "import-save", "another Tidepull is using" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_command_that_cannot_be_done_says_why_exits_with_1_and_changes_nothing(string obstacle, string command, string reason)
    {
        if (obstacle != "no save to export") StartPlayer(level: 7);
        var file = obstacle == "an export into a folder that is missing" ? Outside("missing/out.dat") : Outside("file.dat");
        // The obstacle's text selects the preparation and must match the entry in Refusals
        // exactly. The cases without a branch need no more: there the missing save, file or folder
        // is itself the obstacle.
        switch (obstacle)
        {
            case "an export over a file that is there":
                File.WriteAllText(file, "the player's own file");
                break;
            case "an import of damaged JSON":
                File.WriteAllText(file, "{\"version\": 2, \"playerData\": [");
                break;
            case "an import the check would correct":
            case "an import while a game holds the folder":
                var record = new SaveFile(SavePath).TryRead(backup: false, out _)!;
                // A level of -1 is one the check would correct. Level 30 makes a file with nothing
                // wrong in it, so the held folder is the one reason left to refuse.
                record.playerLevel = obstacle == "an import the check would correct" ? -1 : 30;
                new SaveFile(file).Write(record);
                break;
        }
        var before = Snapshot();
        DataFolder? holder = null;
        // The test process holds the folder in the game's place, and the command meets the hold
        // from another process.
        if (obstacle == "an import while a game holds the folder") Assert.True(DataFolder.TryOpen(Data, out holder, out _));
        DesktopProcess.Outcome outcome;
        // In the other cases holder is null, which using accepts. The hold ends with the command,
        // before the second snapshot.
        using (holder) outcome = Run(command, file, "--data-dir", Data);

        Assert.Equal((1, ""), (outcome.ExitCode, outcome.Output));
        Assert.Contains(reason, outcome.Errors, StringComparison.Ordinal);
        Assert.Single(outcome.Errors.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        // Compares paths and contents, so a leftover temporary file, a new restore point or a
        // rewritten save would show.
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void A_save_command_without_its_file_prints_the_usage_and_exits_with_2()
    {
        // The option follows the command directly and must not be taken for the missing file name.
        var outcome = Run("import-save", "--data-dir", Data);

        Assert.Equal(2, outcome.ExitCode);
        Assert.Contains("import-save needs a FILE", outcome.Errors, StringComparison.Ordinal);
        Assert.Contains("usage:", outcome.Errors, StringComparison.Ordinal);
    }

    /// <summary>Every file under the test's folder with what it holds; the lock file, which a holder keeps open, is left out.</summary>
    private SortedDictionary<string, string> Snapshot() =>
        new(Directory.EnumerateFiles(root.FullName, "*", SearchOption.AllDirectories)
            .Where(path => Path.GetFileName(path) != DataFolder.LockFileName)
            .ToDictionary(path => Path.GetRelativePath(root.FullName, path), File.ReadAllText), StringComparer.Ordinal);
}
