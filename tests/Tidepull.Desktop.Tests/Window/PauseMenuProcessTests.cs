using System.Text.Json;

namespace Tidepull.Desktop.Tests.Window;

/// <summary>The pause menu in the window: Esc opens it over the game, and its Quit saves and closes the window.</summary>
public sealed class PauseMenuProcessTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tidepull-pause-");

    public void Dispose() => folder.Delete(recursive: true);

    [SkippableFact]
    public void Esc_opens_the_menu_and_its_quit_saves_the_game_and_its_statistics_and_ends_the_run_with_0()
    {
        Skip.IfNot(DesktopProcess.HasDisplay, "no display (run under xvfb-run)");
        var data = Path.Combine(folder.FullName, "data");
        var dump = Path.Combine(folder.FullName, "menu.json");
        var late = Path.Combine(folder.FullName, "after-quit.png");
        var script = Path.Combine(folder.FullName, "s.txt");
        // Quit is the menu's fifth entry, at (540, 1134) on the virtual screen; the script would go on for a long time without it.
        File.WriteAllText(script, $"wait 90\nkey SPACE\nwait 30\nkey ESCAPE\nwait 40\ndump-ui {dump}\nclick 540 1134\nwait 100000\nscreenshot {late}\n");

        var outcome = DesktopProcess.Run(["--script", script, "--fixed-dt", "0.0166667", "--window", "540x960", "--data-dir", data]);

        Assert.True(outcome.ExitCode == 0, $"exit code {outcome.ExitCode}: {outcome.Errors}");
        Assert.False(File.Exists(late));
        using (var menu = JsonDocument.Parse(File.ReadAllBytes(dump)))
        {
            var quit = menu.RootElement.EnumerateArray().Single(o => o.GetProperty("path").GetString() == "Popups/Pause Menu/Panel/Body/Quit");
            var rect = quit.GetProperty("rect").EnumerateArray().Select(v => v.GetDouble()).ToArray();
            Assert.True(quit.GetProperty("clickable").GetBoolean());
            Assert.Equal((540d, 1134d), (rect[0] + rect[2] / 2, rect[1] + rect[3] / 2));
        }
        Assert.True(File.Exists(Path.Combine(data, "playerDataV2.dat")));
        using var statistics = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(data, "statistics.json")));
        Assert.True(statistics.RootElement.GetProperty("statistics").GetProperty("secondsPlayed").GetDouble() > 1.0);
    }
}
