/*
 * Checks where the game's window opens, given an optional size from the command line, an optional
 * remembered window, the work areas of the monitors and the index of the current one. The command
 * line wins, then the remembered window, and with neither a 9 by 16 window is centred on the
 * current monitor. Each choice also carries the minimum size, which is 360x640 unless the window
 * itself starts smaller.
 */
using Tidepull.Desktop.Hosting;

namespace Tidepull.Desktop.Tests.Hosting;

public class WindowPlacementTests
{
    private static readonly PixelRect FullHd = new(0, 0, 1920, 1080);

    /// <summary>
    /// Sizes go in whole steps of 9x16. For 1920x1080, nine tenths of the height is 972, which
    /// holds 60 steps: 540x960, centred at (1920 - 540) / 2 = 690 and (1080 - 960) / 2 = 60. An
    /// area's own offset is added, so the second monitor gives 1920 + 383 = 2303 and -200 + 56 =
    /// -144.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1920, 1080, 690, 60, 540, 960)]        // a 1080-high screen: 960 high, not 1280
    [InlineData(0, 0, 1920, 1040, 699, 56, 522, 928)]        // the same screen less a panel
    [InlineData(0, 0, 1366, 768, 489, 40, 387, 688)]         // a small laptop
    [InlineData(0, 0, 1280, 1400, 289, 76, 702, 1248)]       // just too short for 720x1280
    [InlineData(0, 0, 2560, 1440, 920, 80, 720, 1280)]       // room to spare: never more than 720x1280
    [InlineData(0, 0, 3440, 1440, 1360, 80, 720, 1280)]      // wide
    [InlineData(0, 0, 1080, 1920, 180, 320, 720, 1280)]      // portrait, tall enough
    [InlineData(0, 0, 768, 1024, 127, 56, 513, 912)]         // portrait, narrow
    [InlineData(1920, -200, 1280, 1024, 2303, -144, 513, 912)] // a second monitor, right of the first and higher
    [InlineData(0, 0, 800, 720, 220, 40, 360, 640)]          // nine tenths holds the readable size exactly
    [InlineData(0, 0, 1280, 680, 460, 20, 360, 640)]         // nine tenths is too short, the whole height holds it
    [InlineData(0, 0, 1024, 600, 363, 36, 297, 528)]         // too short for the readable size: nine tenths still
    public void A_first_start_opens_the_largest_9_by_16_window_in_nine_tenths_of_the_work_area(
        int areaX, int areaY, int areaWidth, int areaHeight, int x, int y, int width, int height)
    {
        var choice = WindowPlacement.Choose(null, null, [new PixelRect(areaX, areaY, areaWidth, areaHeight)], 0);

        Assert.Equal(new PixelRect(x, y, width, height), choice.Window);
        // Holds exactly, without rounding, because both sides are the same number of steps.
        Assert.Equal(width * 16, height * 9);
        // On the 1024x600 screen the window is 297x528, so the minimum drops to that instead of
        // 360x640.
        Assert.Equal((Math.Min(360, width), Math.Min(640, height)), (choice.MinimumWidth, choice.MinimumHeight));
    }

    /// <summary>
    /// A window belongs to the monitor that holds most of it: at x 1800 and 540 wide, 120 pixels
    /// lie on the first and 420 on the second, so it moves to x 1920. One too large is scaled by a
    /// single factor and rounded down: 1080x1920 on a 1080-high screen becomes 607x1080.
    /// </summary>
    public static TheoryData<string, PixelRect[], PixelRect, PixelRect> RememberedWindows => new()
    {
        { "inside its monitor: as it was", [FullHd], new(100, 50, 600, 1000), new(100, 50, 600, 1000) },
        { "any shape the player gave it", [FullHd], new(300, 200, 1200, 700), new(300, 200, 1200, 700) },
        { "partly off the bottom right: moved in", [FullHd], new(1700, 600, 540, 960), new(1380, 120, 540, 960) },
        { "partly off the top left: moved in", [FullHd], new(-200, -50, 540, 960), new(0, 0, 540, 960) },
        { "larger than its monitor: shrunk to fit, keeping its shape", [FullHd], new(10, 10, 1000, 2000), new(10, 0, 540, 1080) },
        { "smaller than readable: made readable", [FullHd], new(100, 100, 200, 300), new(100, 100, 360, 640) },
        { "on a monitor that is gone: centred on the current one", [FullHd], new(2500, 100, 540, 960), new(690, 60, 540, 960) },
        { "on a gone monitor, and larger: shrunk on the current one", [FullHd], new(-3000, 0, 1080, 1920), new(656, 0, 607, 1080) },
        { "on the second monitor: stays there", [FullHd, new(1920, 0, 1280, 1024)], new(2000, 30, 540, 960), new(2000, 30, 540, 960) },
        { "mostly on the second monitor: moved fully onto it", [FullHd, new(1920, 0, 1280, 1024)], new(1800, 100, 540, 960), new(1920, 64, 540, 960) },
        { "mostly on the first: moved fully onto it", [FullHd, new(1920, 0, 1280, 1024)], new(1500, 0, 540, 960), new(1380, 0, 540, 960) },
        { "on a monitor left of the first, at negative x", [FullHd, new(-1280, 0, 1280, 1024)], new(-1400, 500, 540, 960), new(-1280, 64, 540, 960) },
        { "on a screen too small to read: as large as it allows", [new(0, 0, 1024, 600)], new(0, 0, 540, 960), new(0, 0, 337, 600) },
        { "too small to read on that screen: as it was", [new(0, 0, 1024, 600)], new(10, 10, 300, 533), new(10, 10, 300, 533) },
    };

    [Theory]
    [MemberData(nameof(RememberedWindows))]
    public void A_remembered_window_comes_back_fully_on_a_monitor(string why, PixelRect[] workAreas, PixelRect remembered, PixelRect expected)
    {
        var choice = WindowPlacement.Choose(null, remembered, workAreas, 0);

        Assert.True(expected == choice.Window, $"{why}: {choice.Window}");
        // The window must lie within one work area, so straddling two monitors fails even where
        // both together would cover it.
        Assert.Contains(workAreas, area => area.X <= choice.Window.X && area.Y <= choice.Window.Y && choice.Window.Right <= area.Right && choice.Window.Bottom <= area.Bottom);
    }

    [Fact]
    public void A_window_left_on_a_monitor_that_is_gone_opens_on_the_current_monitor()
    {
        PixelRect[] workAreas = [FullHd, new(1920, 0, 2560, 1440)];

        // The last argument picks the second monitor: x is 1920 + (2560 - 540) / 2 = 2930, y is
        // (1440 - 960) / 2 = 240.
        var choice = WindowPlacement.Choose(null, new PixelRect(-2000, 0, 540, 960), workAreas, 1);

        Assert.Equal(new PixelRect(2930, 240, 540, 960), choice.Window);
    }

    /// <summary>
    /// Centring 1920 rows on 1080 would give y -420, which is raised to 0 so that the top edge
    /// stays reachable.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 420, 0, 360, 640)]   // larger than the screen: as given, its top-left corner on it
    [InlineData(540, 960, 690, 60, 360, 640)]
    [InlineData(200, 300, 860, 390, 200, 300)]   // below the readable size: it may be that small
    public void A_size_from_the_command_line_wins_over_the_remembered_window(int width, int height, int x, int y, int minimumWidth, int minimumHeight)
    {
        var choice = WindowPlacement.Choose((width, height), new PixelRect(0, 0, 600, 900), [FullHd], 0);

        Assert.Equal(new PixelRect(x, y, width, height), choice.Window);
        Assert.Equal((minimumWidth, minimumHeight), (choice.MinimumWidth, choice.MinimumHeight));
    }
}
