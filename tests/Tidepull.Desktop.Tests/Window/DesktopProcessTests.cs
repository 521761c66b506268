/*
 * Starts the built game as a separate process through DesktopProcess.Run and judges it from
 * outside: by its exit code, its output and error text, and the PNG, JSON and data files it
 * leaves. The tests share one scheme of exit codes: 0 for a run that did its work, 1 for a refused
 * start or a catalogue with problems, 2 for a bad option or script. Tests that need a window are
 * skipped when there is no display. xUnit builds a new instance for each test case, so each has
 * its own temporary folder, which Dispose deletes.
 */
using Tidepull.Game.Content;

namespace Tidepull.Desktop.Tests.Window;

/// <summary>The built game run as a process, as a player or a script would run it.</summary>
public sealed class DesktopProcessTests : IDisposable
{
    /// <summary>
    /// Packed as 0xRRGGBBAA with full alpha, the form PngImage's indexer returns, so a pixel can be
    /// compared with it directly.
    /// </summary>
    private const uint BarColour = 0x1D2B3AFF;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tidepull-window-");

    /// <summary>
    /// Runs after a failed assertion too. The delete has to be recursive because tests leave files
    /// and subfolders behind, and deleting a folder with content throws otherwise.
    /// </summary>
    public void Dispose() => folder.Delete(recursive: true);

    [SkippableFact]
    public void Runs_the_requested_frames_and_writes_a_screenshot_of_the_default_window()
    {
        Skip.IfNot(DesktopProcess.HasDisplay, "no display (run under xvfb-run)");
        var shot = Path.Combine(folder.FullName, "shots", "frame30.png");
        // Neither shots nor data exists yet: the run has to create both, or reading the screenshot
        // and the last assertion fail.
        var data = Path.Combine(folder.FullName, "data");

        var outcome = DesktopProcess.Run(["--frames", "30", "--fixed-dt", "0.0166667", "--screenshot", shot, "--data-dir", data]);

        Assert.True(outcome.ExitCode == 0, $"exit code {outcome.ExitCode}: {outcome.Errors}");
        var image = PngImage.Read(shot);
        var (screenWidth, screenHeight) = DesktopProcess.ScreenSize();
        // The largest 9:16 window in nine tenths of the screen, 720x1280 at most: one step larger would not fit.
        Assert.Equal(image.Width * 16, image.Height * 9);
        // One step is 9x16 pixels. On a 1920x1080 screen nine tenths of the height is 972, so
        // 540x960 passes: the next size, 549x976, would be too high.
        Assert.True(image.Width == 720 || image.Width + 9 > screenWidth * 0.9 || image.Height + 16 > screenHeight * 0.9, $"{image.Width}x{image.Height} on {screenWidth}x{screenHeight}");
        Assert.True(image.Width <= 720 && image.Height <= screenHeight * 0.9, $"{image.Width}x{image.Height} on {screenWidth}x{screenHeight}");
        // A window that drew nothing would still give a PNG of the right shape, so at least two
        // colours must turn up among the sampled pixels.
        Assert.True(CountColours(image) > 1, "the screenshot is one flat colour");
        Assert.True(Directory.Exists(data));
    }

    [SkippableFact]
    public void A_wide_window_shows_the_picture_centred_between_navy_bars()
    {
        Skip.IfNot(DesktopProcess.HasDisplay, "no display (run under xvfb-run)");
        // Any file name will do: the file is a PNG all the same.
        var shot = Path.Combine(folder.FullName, "wide.shot");

        var outcome = DesktopProcess.Run(["--frames", "3", "--window", "1000x800", "--screenshot", shot, "--data-dir", folder.FullName]);

        Assert.True(outcome.ExitCode == 0, $"exit code {outcome.ExitCode}: {outcome.Errors}");
        var image = PngImage.Read(shot);
        // 1080x1920 scaled to 800 high is 450 wide: bars of 275 pixels on each side.
        Assert.Equal(BarColour, image[270, 400]);
        Assert.Equal(BarColour, image[729, 400]);
        // The picture covers columns 275 to 724. The bar samples lie five pixels outside those
        // edges and the picture samples five inside, so a small shift is caught. Rows 2 and 797
        // show that the picture fills the height, with no bars above or below.
        Assert.NotEqual(BarColour, image[280, 2]);
        Assert.NotEqual(BarColour, image[719, 797]);
    }

    [SkippableFact]
    public void Without_a_display_it_says_so_in_one_line_and_exits_with_1()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "only Linux needs a display server named in the environment");
        // Both variables are overridden because either could name a display server; this way the
        // refusal is also reached on a machine that has a display.
        var outcome = DesktopProcess.Run(["--frames", "1", "--data-dir", folder.FullName], new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null });

        Assert.Equal(1, outcome.ExitCode);
        // The whole error text is compared, so a stack trace or a second line would fail the test
        // as well.
        Assert.Equal("no display: set DISPLAY or run under xvfb-run" + Environment.NewLine, outcome.Errors);
        Assert.Empty(outcome.Output);
    }

    [Theory]
    [InlineData("--no-such-option")]
    [InlineData("--frames", "none")]
    [InlineData("--ads", "sometimes")]
    public void A_bad_option_prints_the_usage_and_exits_with_2(params string[] arguments)
    {
        // xUnit gathers the inline values into the array, so arguments[0] is the option's name,
        // which the message has to repeat even when its value is what is wrong.
        var outcome = DesktopProcess.Run(arguments);

        Assert.Equal(2, outcome.ExitCode);
        Assert.Contains(arguments[0], outcome.Errors, StringComparison.Ordinal);
        Assert.Contains("usage: Tidepull", outcome.Errors, StringComparison.Ordinal);
        Assert.Contains("--screenshot FILE", outcome.Errors, StringComparison.Ordinal);
    }

    [SkippableFact]
    public void A_script_clicks_takes_a_screenshot_dumps_the_interface_and_quits_with_0()
    {
        Skip.IfNot(DesktopProcess.HasDisplay, "no display (run under xvfb-run)");
        var shot = Path.Combine(folder.FullName, "out", "water.png");
        // The out folder is not made here, so the script's screenshot and dump-ui commands have to
        // create it.
        var dump = Path.Combine(folder.FullName, "out", "ui.json");
        var script = Path.Combine(folder.FullName, "s.txt");
        // The click's y of 1200 lies below a window 960 high: script coordinates are on the
        // 1080x1920 virtual screen, and in this window they fall on pixel (270, 600).
        File.WriteAllText(script, $"wait 30\nclick 540 1200\nwait 10\nscreenshot {shot}\ndump-ui {dump}\nquit\nwait 100000\n");

        // No --frames: the script's quit ends the run, long before its last wait would.
        var outcome = DesktopProcess.Run(["--script", script, "--fixed-dt", "0.0166667", "--window", "540x960", "--data-dir", Path.Combine(folder.FullName, "data")]);

        Assert.True(outcome.ExitCode == 0, $"exit code {outcome.ExitCode}: {outcome.Errors}");
        var image = PngImage.Read(shot);
        // The screenshot has the window's size, not the virtual screen's.
        Assert.Equal((540, 960), (image.Width, image.Height));
        using var json = System.Text.Json.JsonDocument.Parse(File.ReadAllBytes(dump));
        var objects = json.RootElement.EnumerateArray().ToList();
        Assert.Contains(objects, o => o.GetProperty("visible").GetBoolean());
        Assert.Contains(objects, o => o.GetProperty("clickable").GetBoolean());
    }

    [Fact]
    public void A_bad_script_is_reported_by_file_and_line_and_exits_with_2_before_a_window_is_needed()
    {
        var script = Path.Combine(folder.FullName, "bad.txt");
        File.WriteAllText(script, "wait 10\nclick 540\nquit\n");
        var noDisplay = new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null };

        // A start without a display exits with 1, so a 2 here shows that the script was parsed
        // before a display was looked for. The faulty line is the second, where click has an X but
        // no Y, hence the 2 after the file name.
        var bad = DesktopProcess.Run(["--script", script, "--data-dir", folder.FullName], noDisplay);
        var missing = DesktopProcess.Run(["--script", Path.Combine(folder.FullName, "none.txt"), "--data-dir", folder.FullName], noDisplay);

        Assert.Equal(2, bad.ExitCode);
        Assert.Equal($"{script}:2: click takes X Y, not 1 value(s)" + Environment.NewLine, bad.Errors);
        Assert.Equal(2, missing.ExitCode);
        Assert.StartsWith($"{Path.Combine(folder.FullName, "none.txt")}: the script cannot be read", missing.Errors, StringComparison.Ordinal);
    }

    [Fact]
    public void The_shipped_catalogue_checks_clean_and_a_broken_one_lists_its_problem_and_exits_with_1()
    {
        // Without a folder argument the command checks the shipped catalogue; the later call names
        // the broken copy instead.
        var clean = DesktopProcess.Run(["check-catalogue"]);
        Assert.Equal(0, clean.ExitCode);
        Assert.Contains("no problems", clean.Output, StringComparison.Ordinal);

        var broken = BrokenCatalogue();

        var checkedBroken = DesktopProcess.Run(["check-catalogue", broken.FullName]);
        Assert.Equal(1, checkedBroken.ExitCode);
        Assert.Contains("Objects/03-Tyre.json: baseDefense", checkedBroken.Output, StringComparison.Ordinal);

        // The game refuses to play on it.
        var played = DesktopProcess.Run(["--catalogue", broken.FullName, "--frames", "1", "--data-dir", folder.FullName]);
        Assert.Equal(1, played.ExitCode);
        // The same problem line is expected on the error stream here, while check-catalogue, whose
        // result it is, prints it as normal output.
        Assert.Contains("Objects/03-Tyre.json: baseDefense", played.Errors, StringComparison.Ordinal);
    }

    /// <summary>
    /// The catalogue loads while the data folder is opened and the display looked for; whatever else stops the start, a
    /// broken catalogue's problems are what is reported.
    /// </summary>
    [Theory]
    [InlineData("data folder is a file")]
    [InlineData("no display")]
    public void A_broken_catalogue_is_reported_before_any_other_refusal(string refusal)
    {
        var broken = BrokenCatalogue();
        var data = Path.Combine(folder.FullName, "data");
        // A file where the folder should be keeps the data folder from being opened.
        if (refusal == "data folder is a file") File.WriteAllText(data, "");
        var environment = refusal == "no display" ? new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null } : null;

        var outcome = DesktopProcess.Run(["--catalogue", broken.FullName, "--frames", "1", "--data-dir", data], environment);

        Assert.Equal(1, outcome.ExitCode);
        Assert.Contains("Objects/03-Tyre.json: baseDefense", outcome.Errors, StringComparison.Ordinal);
        // A missing display exits with 1 too, so the code alone cannot tell the refusals apart;
        // the absence of the other messages does.
        Assert.DoesNotContain("no display", outcome.Errors, StringComparison.Ordinal);
        Assert.DoesNotContain("is a file", outcome.Errors, StringComparison.Ordinal);
    }

    /// <summary>A copy of the shipped catalogue with one value of the wrong type.</summary>
    private DirectoryInfo BrokenCatalogue()
    {
        var broken = Directory.CreateDirectory(Path.Combine(folder.FullName, "catalogue"));
        // Works on a copy inside the test's folder, so the shipped files stay as they are for the
        // other tests. A second call in the same test would throw, since File.Copy does not
        // overwrite.
        CopyTree(CatalogueLoader.DefaultDirectory, broken.FullName);
        var tyre = Path.Combine(broken.FullName, "Objects", "03-Tyre.json");
        // Turns a number such as 10 into the string "ten", which keeps the JSON well formed but
        // gives the value the wrong type. The pattern expects one space after the colon; if it
        // matched nothing, the copy would stay valid and the tests using it would fail.
        File.WriteAllText(tyre, System.Text.RegularExpressions.Regex.Replace(File.ReadAllText(tyre), "\"baseDefense\": [0-9.]+", "\"baseDefense\": \"ten\""));
        return broken;
    }

    private static void CopyTree(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            // File.Copy does not create folders, so the parent comes first; creating one that
            // exists does nothing. Folders without files are not copied.
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    /// <summary>
    /// Looks at each fourth pixel of each fourth row, 57,600 samples for 720x1280. The result is a
    /// lower bound, since a colour found between the samples is missed, which is enough for telling
    /// a drawn picture from a flat one.
    /// </summary>
    private static int CountColours(PngImage image)
    {
        var colours = new HashSet<uint>();
        for (var y = 0; y < image.Height; y += 4)
            for (var x = 0; x < image.Width; x += 4)
                colours.Add(image[x, y]);
        return colours.Count;
    }
}
