/*
 * Checks how a canvas maps between its own units and screen pixels. The theory sets a screen size
 * and scale mode, then holds the scale, the offset, both point conversions and the matrix to one
 * formula, screen = offset + canvas * scale. The fact checks that hit tests go through the same
 * mapping.
 */
using System.Numerics;
using Tidepull.Engine.UI;

namespace Tidepull.Engine.Tests.UI;

public class CanvasTests
{
    [Theory]
    // The letterboxed virtual screen: one canvas pixel per screen pixel.
    [InlineData(1080f, 1920f, CanvasScaleMode.FitInside, 1f, 0f, 0f)]
    [InlineData(540f, 960f, CanvasScaleMode.FitInside, 0.5f, 0f, 0f)]
    // A taller screen fits the width and centres the canvas vertically; a wider one fits the height.
    [InlineData(1080f, 2400f, CanvasScaleMode.FitInside, 1f, 0f, 240f)]
    [InlineData(1440f, 1920f, CanvasScaleMode.FitInside, 1f, 180f, 0f)]
    [InlineData(1080f, 2400f, CanvasScaleMode.MatchHeight, 1.25f, -135f, 0f)]
    [InlineData(2160f, 1920f, CanvasScaleMode.MatchWidth, 2f, 0f, -960f)]
    public void The_scale_follows_the_screen_and_points_convert_both_ways(float screenWidth, float screenHeight, CanvasScaleMode mode, float scale, float offsetX, float offsetY)
    {
        using var scene = TestScenes.Create();
        var canvas = scene.CreateCanvas("canvas");
        scene.ScreenSize = new Vector2(screenWidth, screenHeight);
        canvas.ScaleMode = mode;

        // The expected numbers follow from a 1080 x 1920 canvas: MatchHeight on 1080 x 2400 gives
        // 2400 / 1920 = 1.25, and (1080 - 1350) / 2 = -135 centres the overflowing width.
        Assert.Equal(scale, canvas.Scale, 4);
        UITestKit.AssertVector(new Vector2(offsetX, offsetY), canvas.ScreenOffset);
        var canvasPoint = new Vector2(300f, 1500f);
        var screenPoint = canvas.CanvasToScreenPoint(canvasPoint);
        UITestKit.AssertVector(new Vector2(offsetX + 300f * scale, offsetY + 1500f * scale), screenPoint);
        UITestKit.AssertVector(canvasPoint, canvas.ScreenToCanvasPoint(screenPoint));
        UITestKit.AssertVector(screenPoint, Vector2.Transform(canvasPoint, canvas.CanvasToScreenMatrix));
    }

    [Fact]
    public void Hit_tests_take_screen_points_through_the_canvas_scale()
    {
        using var scene = TestScenes.Create();
        var canvas = scene.CreateCanvas("canvas");
        scene.ScreenSize = new Vector2(540f, 960f);
        var image = scene.ImageBox("corner", canvas.Transform, new Vector2(0f, 0f), new Vector2(200f, 200f));

        // At scale 0.5 the image covers 0 to 100 on screen: 90 maps to canvas 180, inside its 200,
        // while 110 maps to 220, outside. Unscaled points would hit both times.
        Assert.Same(image, Assert.Single(scene.HitsAt(new Vector2(90f, 90f))));
        Assert.Empty(scene.HitsAt(new Vector2(110f, 110f)));
    }
}
