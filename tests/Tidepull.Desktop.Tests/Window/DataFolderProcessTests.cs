/*
 * Runs the built game as a separate process and judges it by its exit code, its error output and
 * the interface dump it writes. Each test works under its own temporary root, deleted afterwards.
 * Refusals are checked with the display variables removed, or against another process that holds
 * the folder. The tests that need a window are skipped where there is no display.
 */
using System.Text.Json;
using Tidepull.Desktop.Hosting;
using Tidepull.Desktop.Tests.Hosting;

namespace Tidepull.Desktop.Tests.Window;

/// <summary>The built game on data folders it must refuse, share or play without saving.</summary>
public sealed class DataFolderProcessTests : IDisposable
{
    /// <summary>
    /// A null value removes the variable from the game's environment, so the game finds no display
    /// even when the tests have one.
    /// </summary>
    private static readonly Dictionary<string, string?> NoDisplay = new() { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null };

    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("tidepull-window-");

    public void Dispose() => root.Delete(recursive: true);

    /// <summary>
    /// Only a path: nothing is created here until a test or the game does it.
    /// </summary>
    private string Data => Path.Combine(root.FullName, "data");

    public static TheoryData<string> Obstacles() => ["a file", "a folder named as the save file", "another holder"];

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void A_data_folder_the_game_cannot_use_is_refused_in_one_line_with_1_before_a_window_is_needed(string obstacle)
    {
        DataFolder? holder = null;
        switch (obstacle)
        {
            case "a file":
                File.WriteAllText(Data, "");
                break;
            case "a folder named as the save file":
                // Creates the data folder as well, with a folder standing where the save file
                // would go.
                Directory.CreateDirectory(Path.Combine(Data, "playerDataV2.dat"));
                break;
            default:
                // The test process itself holds the folder here. The other two cases leave holder
                // null, which using accepts.
                Assert.True(DataFolder.TryOpen(Data, out holder, out _));
                break;
        }
        using (holder)
        {
            // With no display, a game that wanted its window first would fail for that reason; an
            // error naming the folder shows that it was checked earlier.
            var outcome = DesktopProcess.Run(["--frames", "1", "--data-dir", Data], NoDisplay);

            Assert.Equal(1, outcome.ExitCode);
            Assert.StartsWith("Tidepull cannot start: ", outcome.Errors, StringComparison.Ordinal);
            Assert.Contains(Data, outcome.Errors, StringComparison.Ordinal);
            Assert.Single(outcome.Errors.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
            Assert.Empty(outcome.Output);
        }
    }

    [SkippableFact]
    public void A_second_copy_refuses_the_folder_the_first_holds_and_a_killed_copy_does_not_block_the_next()
    {
        Skip.IfNot(DesktopProcess.HasDisplay, "no display (run under xvfb-run)");
        // A killed runtime cannot remove its diagnostic pipes from the temporary folder, so this copy makes none.
        using var first = DesktopProcess.Start(["--frames", "1000000", "--verbose", "--data-dir", Data], new Dictionary<string, string?> { ["DOTNET_EnableDiagnostics"] = "0" });
        try
        {
            // The folder is held before the window opens.
            string? line;
            // Waits for the verbose line that tells the window is open, by which time the folder
            // is held. A null line means the game ended first, and the assertion below fails.
            do line = first.StandardError.ReadLine();
            while (line is not null && !line.Contains("window open", StringComparison.Ordinal));
            Assert.NotNull(line);

            var second = DesktopProcess.Run(["--frames", "1", "--data-dir", Data]);

            Assert.Equal(1, second.ExitCode);
            Assert.Equal($"Tidepull cannot start: another Tidepull is using {Data}" + Environment.NewLine, second.Errors);
        }
        finally
        {
            // In a finally, so that a failed assertion does not leave the game running for its
            // million frames. Waiting for the exit makes sure the process is gone before the next
            // copy starts and the folder is deleted.
            first.Kill();
            first.WaitForExit();
        }

        // The killed copy had no chance to tidy up, so a clean start here shows that what it left
        // behind does not count as a holder.
        var next = DesktopProcess.Run(["--frames", "1", "--data-dir", Data]);

        Assert.True(next.ExitCode == 0, $"exit code {next.ExitCode}: {next.Errors}");
    }

    [SkippableTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_player_in_a_folder_that_cannot_be_written_plays_without_saving_and_is_told_once(bool exists)
    {
        Skip.IfNot(DesktopProcess.HasDisplay, "no display (run under xvfb-run)");
        using var unwritable = new UnwritableFolder();
        // Some accounts may write anywhere, and then the case cannot be set up.
        Skip.IfNot(unwritable.Available, "no folder here refuses this account's writes");
        var data = exists ? unwritable.Existing! : unwritable.Missing!;
        var dump = Path.Combine(root.FullName, "ui.json");
        var script = Path.Combine(root.FullName, "s.txt");
        // The script and the dump lie under the writable root, not in the data folder. The click's
        // y of 1200 is beyond the window's 960 pixels, as script points count on the game's own
        // screen.
        File.WriteAllText(script, $"wait 40\nclick 540 1200\nwait 5\ndump-ui {dump}\nquit\n");

        // The fixed step makes the 40 frames of waiting about 0.67 seconds of game time on any
        // machine.
        var outcome = DesktopProcess.Run(["--script", script, "--fixed-dt", "0.0166667", "--window", "540x960", "--data-dir", data]);

        Assert.True(outcome.ExitCode == 0, $"exit code {outcome.ExitCode}: {outcome.Errors}");
        // Exactly one line of errors: the warning is given once and nothing else goes wrong.
        var line = Assert.Single(outcome.Errors.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith($"warning: the data folder {data} cannot be written (", line, StringComparison.Ordinal);
        Assert.EndsWith("); playing without saving", line, StringComparison.Ordinal);
        using var json = JsonDocument.Parse(File.ReadAllBytes(dump));
        // The player must be told on the screen too, so the notice has to be among the texts
        // visible after the click.
        Assert.Contains(json.RootElement.EnumerateArray(), o =>
            o.GetProperty("visible").GetBoolean() && o.GetProperty("text").ValueKind == JsonValueKind.String && o.GetProperty("text").GetString() == NotSavingNotice.Message);
    }
}
