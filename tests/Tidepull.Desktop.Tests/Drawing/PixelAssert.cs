using RaylibColor = Raylib_cs.Color;

namespace Tidepull.Desktop.Tests.Drawing;

/// <summary>Checks on the pixels of a drawn frame.</summary>
internal static class PixelAssert
{
    /// <summary>Red, green and blue each within <paramref name="tolerance"/> of the expected bytes; alpha is not checked.</summary>
    public static void AssertNear(RaylibColor actual, int r, int g, int b, int tolerance = 4) =>
        Assert.True(Math.Abs(actual.R - r) <= tolerance && Math.Abs(actual.G - g) <= tolerance && Math.Abs(actual.B - b) <= tolerance,
            $"expected ({r}, {g}, {b}), got ({actual.R}, {actual.G}, {actual.B})");
}
