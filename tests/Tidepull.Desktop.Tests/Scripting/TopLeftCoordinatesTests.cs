/*
 * Checks the conversion between script and dump coordinates, whose y counts down from the top, and
 * the game's screen, whose y counts up from the bottom.
 */
using System.Drawing;
using System.Numerics;
using Tidepull.Desktop.Scripting;
using Tidepull.Engine.UI;

namespace Tidepull.Desktop.Tests.Scripting;

public class TopLeftCoordinatesTests
{
    private static readonly Vector2 Screen = new(1080f, 1920f);

    /// <summary>
    /// Only y changes, to the height less y: 1200 becomes 720. Points off the screen are not
    /// clamped, so 2000 becomes -80.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 1920f)]
    [InlineData(540f, 1200f, 540f, 720f)]
    [InlineData(1080f, 1920f, 1080f, 0f)]
    [InlineData(-10f, 2000f, -10f, -80f)]
    public void Points_flip_about_the_screen_height(float x, float y, float screenX, float screenY) =>
        Assert.Equal(new Vector2(screenX, screenY), TopLeftCoordinates.ToScreen(new Vector2(x, y), Screen));

    [Fact]
    public void A_rectangle_keeps_its_size_and_counts_its_corner_from_the_top()
    {
        // 100 high with its bottom 200 above the bottom edge: its top is 1920 - 300 from the top.
        Assert.Equal(new RectangleF(40f, 1620f, 50f, 100f), TopLeftCoordinates.FromScreen(new Rect(40f, 200f, 50f, 100f), Screen));
    }

    [Fact]
    public void The_centre_of_a_converted_rectangle_is_the_point_that_converts_back_to_its_centre()
    {
        var screenRect = new Rect(40f, 200f, 50f, 100f);
        var topLeft = TopLeftCoordinates.FromScreen(screenRect, Screen);

        // The converted corner is (40, 1620), so the centre is (65, 1670). It flips back to (65,
        // 250), the centre of the screen rectangle.
        var centre = new Vector2(topLeft.X + topLeft.Width / 2f, topLeft.Y + topLeft.Height / 2f);

        Assert.Equal(screenRect.Center, TopLeftCoordinates.ToScreen(centre, Screen));
    }
}
