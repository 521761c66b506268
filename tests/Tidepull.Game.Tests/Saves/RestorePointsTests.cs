/*
 * Runs whole games against one shared set of fake services and looks at the restore points they
 * leave on disk. The services outlive the single game, so a later start finds the folder and clock
 * of the earlier ones. Points are listed newest first and their content is checked through the
 * player level stored in them.
 */
using Tidepull.Engine.Platform;
using Tidepull.Engine.Platform.Fakes;
using Tidepull.Game.Saves;
using Tidepull.Game.Tests.Fishing;
using Tidepull.Game.UI;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Tests.Saves;

/// <summary>The restore points a running game makes in its backups folder: when, of what, and what the rotation leaves.</summary>
[Collection("Game state")]
public sealed class RestorePointsTests : IDisposable
{
    private readonly PlatformServices services = PlatformServices.CreateFakes(seed: 7);

    public void Dispose() => services.Dispose();

    private RestorePoints Points => new(services.DataDirectory);

    private FakeClock Clock => (FakeClock)services.Clock;

    /// <summary>
    /// Opens the point as an ordinary save file, without falling back to a backup; an unreadable
    /// point fails the test here.
    /// </summary>
    private static int LevelIn(RestorePoint point) => new SaveFile(point.Path).TryRead(backup: false, out _)!.playerLevel;

    [Fact]
    public void A_start_makes_a_point_of_the_loaded_state_and_half_an_hour_of_play_the_next_but_paused_time_does_not_count()
    {
        using var game = new FishingGame(services);
        var first = Assert.Single(Points.List());
        Assert.Equal(1, first.Number);

        game.Player.playerLevel = 6;
        game.Screens.Pause.Popup.GameObject.SetActive(true);
        // Longer than a whole interval, but the pause menu stops play, so no second point may
        // appear.
        game.StepSeconds(RestorePointTimer.IntervalSeconds + 1f);
        Assert.Single(Points.List());

        game.Screens.Pause.Popup.GameObject.SetActive(false);
        // Stops 60 seconds short of the interval; the 61 seconds stepped afterwards cross it. Had
        // the paused time counted, the point would already be there.
        game.StepSeconds(RestorePointTimer.IntervalSeconds - 60f);
        Assert.Single(Points.List());
        game.StepSeconds(61f);

        var points = Points.List();
        Assert.Equal([2, 1], points.Select(p => p.Number));
        // The level was raised after the start, so the new point holds the state of its own
        // moment.
        Assert.Equal(6, LevelIn(points[0]));
    }

    [Fact]
    public void Starts_beyond_ten_in_a_day_keep_the_ten_last_and_leave_the_players_own_files_alone()
    {
        Directory.CreateDirectory(Points.Folder);
        // The name is not that of a restore point, so the rotation has to pass over it.
        var own = Path.Combine(Points.Folder, "my-copy.dat");
        File.WriteAllText(own, "kept by hand");
        for (var start = 1; start <= 12; start++)
        {
            // Gives each start a time of its own, all within one hour.
            Clock.Advance(TimeSpan.FromMinutes(5));
            using var game = new FishingGame(services);
            game.Player.playerLevel = start;
            game.Close();
        }

        // Twelve starts make points 1 to 12; the rotation drops 1 and 2, and the numbering does
        // not start again.
        Assert.Equal(Enumerable.Range(3, 10).Reverse(), Points.List().Select(p => p.Number));
        Assert.Equal("kept by hand", File.ReadAllText(own));
        Assert.Empty(Directory.GetFiles(Points.Folder, "*.tmp"));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_gets_no_points()
    {
        using var readOnly = services.ReadOnly();
        using var game = new FishingGame(readOnly);
        // Gives the game time to run beyond its start; even then, not so much as the folder may
        // appear.
        game.StepSeconds(GenericPopup.SlideSeconds);

        Assert.False(Directory.Exists(Points.Folder));
    }
}
