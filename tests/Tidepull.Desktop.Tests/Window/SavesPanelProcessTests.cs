using System.Text.Json;
using Tidepull.Game.Content;
using Tidepull.Game.Saves;
using Tidepull.Game.Utility;

namespace Tidepull.Desktop.Tests.Window;

/// <summary>The Saves panel in the window: a restore confirmed there starts the game again, in the same window, from the point.</summary>
public sealed class SavesPanelProcessTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tidepull-saves-");

    public void Dispose() => folder.Delete(recursive: true);

    private static PlayerData Player(int level)
    {
        var record = new PlayerData { playerLevel = level };
        StartingEntries.Fill(record, CatalogueLoader.Load(CatalogueLoader.DefaultDirectory).Design!);
        return record;
    }

    [SkippableFact]
    public void A_restore_confirmed_in_the_panel_plays_on_from_the_point_and_keeps_the_state_it_replaced()
    {
        Skip.IfNot(DesktopProcess.HasDisplay, "no display (run under xvfb-run)");
        var data = Path.Combine(folder.FullName, "data");
        Directory.CreateDirectory(data);
        new RestorePoints(data).Make(Player(level: 2), DateTime.UtcNow.AddHours(-1), TimeZoneInfo.Local);
        new SaveFile(data + SaveLoadManager.fileName).Write(Player(level: 5));
        var dump = Path.Combine(folder.FullName, "restored.json");
        var script = Path.Combine(folder.FullName, "s.txt");
        // Saves is the pause menu's fourth entry; the second card is the level-2 point (the start made one of level 5 above
        // it); then the question's Restore, and after the restart Esc and the menu's Quit.
        File.WriteAllText(script, $"wait 30\nkey ESCAPE\nwait 40\nclick 540 990\nwait 40\nclick 846 946\nwait 40\nclick 750 1245\nwait 60\n" +
                                  $"dump-ui {dump}\nkey ESCAPE\nwait 40\nclick 540 1134\nwait 100000\n");

        var outcome = DesktopProcess.Run(["--script", script, "--fixed-dt", "0.0166667", "--window", "540x960", "--data-dir", data]);

        Assert.True(outcome.ExitCode == 0, $"exit code {outcome.ExitCode}: {outcome.Errors}");
        Assert.Equal(2, new SaveFile(data + SaveLoadManager.fileName).TryRead(backup: false, out _)!.playerLevel);
        using (var shown = JsonDocument.Parse(File.ReadAllBytes(dump)))
        {
            var texts = shown.RootElement.EnumerateArray().Select(o => o.GetProperty("text").GetString()).ToList();
            Assert.Contains("Lv.3", texts);
            Assert.DoesNotContain(shown.RootElement.EnumerateArray(), o => o.GetProperty("path").GetString()!.StartsWith("Popups/Saves", StringComparison.Ordinal));
        }
        var levels = new RestorePoints(data).List().Select(p => new SaveFile(p.Path).TryRead(backup: false, out _)!.playerLevel).ToList();
        Assert.Equal([2, 5, 5, 2], levels);
    }
}
