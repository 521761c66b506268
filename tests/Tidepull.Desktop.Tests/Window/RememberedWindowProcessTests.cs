/*
 * Checks what the game reads from and writes to preferences.json across runs. A test plants a
 * window there with WriteWindow or starts without one, runs the game for a few frames with the
 * test's folder as its data folder, then compares the screenshot's size and the stored window. The
 * tests are skipped without a display.
 */
using System.Text.Json;

namespace Tidepull.Desktop.Tests.Window;

/// <summary>The window's place and size kept between runs of the built game.</summary>
public sealed class RememberedWindowProcessTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tidepull-remembered-");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// Lies directly in the folder passed as --data-dir, which is how the game and the helpers meet
    /// at the same file.
    /// </summary>
    private string Preferences => Path.Combine(folder.FullName, "preferences.json");

    [SkippableFact]
    public void A_window_left_on_a_monitor_that_is_gone_comes_back_at_its_size_in_the_middle_of_the_screen_and_is_kept_there()
    {
        Skip.IfNot(DesktopProcess.HasDisplay, "no display (run under xvfb-run)");
        // The position is far off to the right and above the screen, while the size is an ordinary
        // one, so the position should be given up and the size kept.
        WriteWindow(5000, -3000, 450, 800);
        var shot = Path.Combine(folder.FullName, "shot.png");

        var outcome = DesktopProcess.Run(["--frames", "3", "--screenshot", shot, "--data-dir", folder.FullName]);

        Assert.True(outcome.ExitCode == 0, $"exit code {outcome.ExitCode}: {outcome.Errors}");
        var image = PngImage.Read(shot);
        Assert.Equal((450, 800), (image.Width, image.Height));
        var (x, y, width, height) = ReadWindow();
        var (screenWidth, screenHeight) = DesktopProcess.ScreenSize();
        // The halves are whole-number divisions: on a 1920x1080 screen the window lands at (735,
        // 140).
        Assert.Equal(((screenWidth - 450) / 2, (screenHeight - 800) / 2, 450, 800), (x, y, width, height));
    }

    [SkippableFact]
    public void A_first_run_keeps_its_window_for_the_next()
    {
        Skip.IfNot(DesktopProcess.HasDisplay, "no display (run under xvfb-run)");
        var shot = Path.Combine(folder.FullName, "shot.png");

        var outcome = DesktopProcess.Run(["--frames", "2", "--screenshot", shot, "--data-dir", folder.FullName]);

        Assert.True(outcome.ExitCode == 0, $"exit code {outcome.ExitCode}: {outcome.Errors}");
        var image = PngImage.Read(shot);
        var (x, y, width, height) = ReadWindow();
        var (screenWidth, screenHeight) = DesktopProcess.ScreenSize();
        // The default size depends on the screen, so no fixed numbers are expected: the stored
        // size must agree with the screenshot's.
        Assert.Equal((image.Width, image.Height), (width, height));
        // Centred on the screen.
        Assert.Equal(((screenWidth - width) / 2, (screenHeight - height) / 2), (x, y));
    }

    [SkippableFact]
    public void A_size_from_the_command_line_is_for_one_run_and_leaves_the_remembered_window_alone()
    {
        Skip.IfNot(DesktopProcess.HasDisplay, "no display (run under xvfb-run)");
        // Differs from the command line's 450x800, so a run that stored its own window would
        // change the file.
        WriteWindow(10, 20, 540, 960);
        var kept = File.ReadAllText(Preferences);
        var shot = Path.Combine(folder.FullName, "shot.png");

        var outcome = DesktopProcess.Run(["--frames", "2", "--window", "450x800", "--screenshot", shot, "--data-dir", folder.FullName]);

        Assert.True(outcome.ExitCode == 0, $"exit code {outcome.ExitCode}: {outcome.Errors}");
        var image = PngImage.Read(shot);
        Assert.Equal((450, 800), (image.Width, image.Height));
        // Compares the whole text, so even an added key or a different layout counts as a change.
        Assert.Equal(kept, File.ReadAllText(Preferences));
    }

    /// <summary>
    /// The file is a flat map of strings, so the numbers are written as text, and ReadWindow parses
    /// them back. Writing replaces the file and whatever else it held.
    /// </summary>
    private void WriteWindow(int x, int y, int width, int height) =>
        File.WriteAllText(Preferences, JsonSerializer.Serialize(new Dictionary<string, string>
        {
            ["window.x"] = $"{x}", ["window.y"] = $"{y}", ["window.width"] = $"{width}", ["window.height"] = $"{height}",
        }));

    private (int X, int Y, int Width, int Height) ReadWindow()
    {
        var stored = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Preferences))!;
        return (int.Parse(stored["window.x"]), int.Parse(stored["window.y"]), int.Parse(stored["window.width"]), int.Parse(stored["window.height"]));
    }
}
