using System.Numerics;
using Tidepull.Desktop.Hosting;

namespace Tidepull.Desktop.Tests.Hosting;

public class LetterboxTests
{
    private static readonly Vector2 Virtual = new(1080f, 1920f);

    [Theory]
    [InlineData(720, 1280, 0, 0, 720, 1280)]      // the same shape: no bars
    [InlineData(1080, 1920, 0, 0, 1080, 1920)]
    [InlineData(1000, 1000, 219, 0, 562, 1000)]   // wider: bars left and right
    [InlineData(720, 2000, 0, 360, 720, 1280)]    // taller: bars above and below
    [InlineData(721, 1280, 0, 0, 720, 1280)]      // odd pixel left over: the picture stays on whole pixels
    public void Fits_the_virtual_screen_centred_in_whole_pixels(int windowWidth, int windowHeight, int x, int y, int width, int height)
    {
        var box = Letterbox.Fit(windowWidth, windowHeight, Virtual);

        Assert.Equal((x, y, width, height), (box.X, box.Y, box.Width, box.Height));
        Assert.Equal(MathF.Min(windowWidth / 1080f, windowHeight / 1920f), box.Scale, 5);
    }

    [Theory]
    [InlineData(720, 1280, 0f, 0f, 0f, 1920f)]         // window top-left is the screen's top-left
    [InlineData(720, 1280, 720f, 1280f, 1080f, 0f)]    // window bottom-right is the screen's bottom-right
    [InlineData(720, 1280, 360f, 320f, 540f, 1440f)]   // upper half of the window is the upper half of the screen (y up)
    [InlineData(1000, 1000, 219f, 1000f, 0f, 0f)]      // bottom-left corner of the picture, right of the left bar
    [InlineData(1000, 1000, 100f, 500f, -228.48f, 960f)] // in the bar: outside the screen, not clamped
    public void Maps_window_points_to_screen_points_with_y_up(int windowWidth, int windowHeight, float windowX, float windowY, float screenX, float screenY)
    {
        var box = Letterbox.Fit(windowWidth, windowHeight, Virtual);

        var screen = box.WindowToScreen(new Vector2(windowX, windowY));

        Assert.Equal(screenX, screen.X, 0.1f);
        Assert.Equal(screenY, screen.Y, 0.1f);
    }

    [Fact]
    public void Drawing_and_window_mapping_agree_with_the_pointer_mapping()
    {
        var box = Letterbox.Fit(1000, 1000, Virtual);
        var screen = new Vector2(300f, 1500f);

        var window = box.DrawingToWindow(box.ScreenToDrawing(screen));

        Assert.Equal(screen.X, box.WindowToScreen(window).X, 0.01f);
        Assert.Equal(screen.Y, box.WindowToScreen(window).Y, 0.01f);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 1280)]
    public void A_window_without_area_draws_nothing(int windowWidth, int windowHeight)
    {
        var box = Letterbox.Fit(windowWidth, windowHeight, Virtual);

        Assert.Equal(0, box.Width * box.Height);
        Assert.Equal(Vector2.Zero, box.WindowToScreen(new Vector2(10f, 10f)));
    }
}
