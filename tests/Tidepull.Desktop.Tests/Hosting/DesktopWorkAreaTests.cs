/*
 * Checks that a desktop-wide work area is cut down to each monitor, in monitor order, and ignored
 * if it is absent or touches none of them.
 */
using Tidepull.Desktop.Hosting;

namespace Tidepull.Desktop.Tests.Hosting;

public class DesktopWorkAreaTests
{
    private static readonly PixelRect Left = new(0, 0, 1920, 1080), Right = new(1920, 0, 1280, 1024);

    /// <summary>
    /// Rectangles are x, y, width, height. In the second case the area covers y 24 to 1040: the
    /// 1080-high monitor keeps 1016 rows, the 1024-high one 1024 - 24 = 1000.
    /// </summary>
    public static TheoryData<string, PixelRect?, PixelRect[]> WorkAreas => new()
    {
        { "no work area published: the whole monitors", null, [Left, Right] },
        { "panels along the top and bottom of both", new PixelRect(0, 24, 3200, 1016), [new(0, 24, 1920, 1016), new(1920, 24, 1280, 1000)] },
        { "a panel at the left of the first only", new PixelRect(48, 0, 3152, 1080), [new(48, 0, 1872, 1080), Right] },
        { "a work area beside the monitors: the whole monitors", new PixelRect(5000, 0, 100, 100), [Left, Right] },
    };

    [Theory]
    [MemberData(nameof(WorkAreas))]
    public void Each_monitor_keeps_the_part_of_it_in_the_work_area(string why, PixelRect? workArea, PixelRect[] expected)
    {
        var areas = DesktopWorkArea.Within([Left, Right], workArea);

        Assert.True(expected.SequenceEqual(areas), $"{why}: {string.Join(", ", areas)}");
    }
}
