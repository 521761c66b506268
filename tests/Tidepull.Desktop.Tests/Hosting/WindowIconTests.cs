/*
 * Draws the icon and samples the alpha of two pixels, the first corner and the centre.
 */
using Tidepull.Desktop.Hosting;

namespace Tidepull.Desktop.Tests.Hosting;

public class WindowIconTests
{
    [Fact]
    public void The_icon_is_a_square_picture_with_transparent_corners_around_an_opaque_fish()
    {
        var icon = WindowIcon.Draw();

        Assert.Equal(icon.Width, icon.Height);
        Assert.Equal(0, icon.Pixels[3]);
        // Four bytes a pixel, row after row, with alpha as the fourth.
        var centre = 4 * (icon.Height / 2 * icon.Width + icon.Width / 2);
        Assert.Equal(255, icon.Pixels[centre + 3]);
    }
}
