using System.Globalization;
using Tidepull.Engine.Platform;
using Tidepull.Engine.Platform.Fakes;
using Tidepull.Game.Saves;
using Tidepull.Game.Tests.Fishing;
using Tidepull.Game.Tests.UI.Screens;
using Tidepull.Game.UI;
using Tidepull.Game.UI.SavesPopup;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Tests.UI.SavesPopup;

/// <summary>
/// The Saves panel of a running game, pressed through the pointer: going back to a restore point and undoing it,
/// exporting and importing, and the imports it refuses. After a restore or an import the game is started again on the
/// same data folder, as the desktop host does.
/// </summary>
[Collection("Game state")]
public sealed class SavesPopupTests : IDisposable
{
    private readonly PlatformServices services = PlatformServices.CreateFakes(seed: 7);
    private FishingGame game;

    public SavesPopupTests() => game = new FishingGame(services);

    public void Dispose()
    {
        game.Dispose();
        services.Dispose();
    }

    private SavesPopupLayout.Parts Saves => game.Screens.Saves;

    private string SavePath => services.DataDirectory + SaveLoadManager.fileName;

    private string ImportsFolder => Path.Combine(services.DataDirectory, SaveTransfer.ImportsFolderName);

    /// <summary>Sets the level and the gold, and lets the frame write them.</summary>
    private void Play(int level, double gold)
    {
        game.Player.playerLevel = level;
        game.Player.resources[game.Design.resources.Keys.First(r => r.resourceName == "Gold").GetSave()] = gold;
        SaveLoadManager.Required.SetDirty();
        game.Step();
    }

    /// <summary>Opens the pause menu and, from it, the Saves panel.</summary>
    private void OpenSaves()
    {
        game.Screens.Pause.Popup.GameObject.SetActive(true);
        game.StepSeconds(GenericPopup.SlideSeconds + 0.05f);
        game.Press(game.Screens.Pause.Popup.GameObject, "Saves");
        game.StepSeconds(GenericPopup.SlideSeconds + 0.05f);
    }

    private List<RestorePointCell> Cells()
    {
        var cells = new List<RestorePointCell>();
        Saves.Popup.GameObject.GetComponentsInChildren(cells);
        return cells.FindAll(cell => cell.Shown());
    }

    private void PressInConfirmation(string button)
    {
        game.StepSeconds(GenericPopup.SlideSeconds + 0.05f);
        game.Press(Saves.Confirmation.GameObject, button);
    }

    /// <summary>Lets the game go and starts it again on the same data folder, as the host does after a restore.</summary>
    private void Restart()
    {
        Assert.True(Saves.Popup.restartRequested);
        game.Close();
        game = new FishingGame(services);
    }

    /// <summary>Every file of the data folder with what it holds, to show that nothing changed.</summary>
    private SortedDictionary<string, string> Files() =>
        new(Directory.EnumerateFiles(services.DataDirectory, "*", SearchOption.AllDirectories)
            .ToDictionary(path => Path.GetRelativePath(services.DataDirectory, path), File.ReadAllText), StringComparer.Ordinal);

    [Fact]
    public void A_restore_asks_first_then_the_game_starts_again_from_the_point_and_going_back_again_undoes_it()
    {
        Play(level: 3, gold: 300);
        game.Close();
        game = new FishingGame(services);   // this start's point holds level 3
        Play(level: 9, gold: 900);
        OpenSaves();
        var start = Assert.Single(Cells(), cell => cell.record?.playerLevel == 3);
        Assert.Contains("Level 4 · 300 Gold", start.detailsText.Value, StringComparison.Ordinal);

        game.Press(start.GameObject, "Restore");
        Assert.True(Saves.Confirmation.Shown());
        Assert.Equal(9, new SaveFile(SavePath).TryRead(backup: false, out _)!.playerLevel);
        PressInConfirmation("Confirm");
        // What the game writes before the host lets it go is the restored state, not what it held.
        SaveLoadManager.Required.SetDirty();
        game.Step();
        Restart();

        Assert.Equal((3, 300.0), (game.Player.playerLevel, game.Gold.value));
        OpenSaves();
        var replaced = Assert.Single(Cells(), cell => cell.record?.playerLevel == 9);
        game.Press(replaced.GameObject, "Restore");
        PressInConfirmation("Confirm");
        Restart();
        Assert.Equal((9, 900.0), (game.Player.playerLevel, game.Gold.value));
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("")]
    // A culture whose own calendar counts other years: the time still reads in the player's year.
    [InlineData("ar-SA")]
    public void A_point_reads_when_it_was_taken_year_first_in_the_players_time_in_any_culture(string culture)
    {
        var clock = (FakeClock)services.Clock;
        clock.UtcNow = new DateTime(2027, 1, 4, 17, 13, 14, DateTimeKind.Utc);
        clock.LocalZone = TimeZoneInfo.CreateCustomTimeZone("Ahead", new TimeSpan(5, 30, 0), "Ahead", "Ahead");
        game.Close();
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            game = new FishingGame(services); // this start takes a point
            OpenSaves();

            Assert.Contains("2027-01-04 22:43:14", Cells().Select(cell => cell.timeText.Value));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void Frames_with_the_panel_and_its_question_open_allocate_nothing()
    {
        OpenSaves();
        game.Press(Cells()[0].GameObject, "Restore");
        game.StepSeconds(GenericPopup.SlideSeconds + 0.05f);

        Assert.Equal(0, AllocationMeter.Measure(() => game.Step(30)));
    }

    [Theory]
    [InlineData("Cancel")]
    [InlineData("Close")]
    public void A_restore_that_is_not_confirmed_changes_nothing(string button)
    {
        Play(level: 9, gold: 900);
        OpenSaves();
        var before = Files();

        game.Press(Cells()[0].GameObject, "Restore");
        PressInConfirmation(button);
        game.Step();

        Assert.False(Saves.Confirmation.Shown());
        Assert.False(Saves.Popup.restartRequested);
        Assert.Equal(before, Files());
        Assert.Equal(9, game.Player.playerLevel);
    }

    [Fact]
    public void An_export_then_an_import_of_the_exported_file_brings_the_state_back()
    {
        Play(level: 5, gold: 500);
        OpenSaves();
        game.Press(Saves.Popup.GameObject, "Export");
        var exported = Assert.Single(Directory.GetFiles(Path.Combine(services.DataDirectory, SaveTransfer.ExportsFolderName)));
        Assert.Equal($"Exported to {exported}", Saves.Popup.statusText.Value);

        Play(level: 8, gold: 800);
        File.Copy(exported, Path.Combine(ImportsFolder, "from-the-other-machine.dat"));
        game.Press(Saves.Popup.GameObject, "Import");
        Assert.Contains("Level 6 · 500 Gold", Saves.Confirmation.messageText.Value, StringComparison.Ordinal);
        PressInConfirmation("Confirm");
        Restart();

        Assert.Equal((5, 500.0), (game.Player.playerLevel, game.Gold.value));
        Assert.Contains(new RestorePoints(services.DataDirectory).List(), point => new SaveFile(point.Path).TryRead(false, out _)!.playerLevel == 8);
    }

    /// <summary>Each case: what is wrong with the file put in the imports folder (none for no file) made from the save, and the words of the refusal.</summary>
    public static TheoryData<string, Action<string, PlayerData>?, string> Refusals => new()
    {
        { "no file", null, "Put the save to import into" },
        { "damaged JSON", (path, _) => File.WriteAllText(path, "{\"version\": 2, \"playerData\": {\"playerLevel\": "), "cannot be read as a save" },
        { "another format", (path, _) => File.WriteAllText(path, "{\"version\": 1, \"playerData\": {}}"), "format 1" },
        {
            "a level the check would correct",
            (path, save) =>
            {
                save.playerLevel = -4;
                new SaveFile(path).Write(save);
            },
            "does not fit this game (The saved playerLevel was corrected"
        },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void An_import_that_fails_is_refused_with_the_reason_and_nothing_changes(string _, Action<string, PlayerData>? writeImport, string reason)
    {
        Play(level: 9, gold: 900);
        OpenSaves();
        writeImport?.Invoke(Path.Combine(ImportsFolder, "bad.dat"), new SaveFile(SavePath).TryRead(backup: false, out _)!);
        var before = Files();

        game.Press(Saves.Popup.GameObject, "Import");
        game.Step();

        Assert.Contains(reason, Saves.Popup.statusText.Value, StringComparison.Ordinal);
        Assert.False(Saves.Confirmation.Shown());
        Assert.False(Saves.Popup.restartRequested);
        Assert.Equal(before, Files());
        Assert.Equal((9, 900.0), (game.Player.playerLevel, game.Gold.value));
    }
}
