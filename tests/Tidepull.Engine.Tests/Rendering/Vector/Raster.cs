using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;

namespace Tidepull.Engine.Tests.Rendering.Vector;

/// <summary>Draws small test pictures and reads their pixels back.</summary>
internal static class Raster
{
    /// <summary>One step of an 8-bit channel, plus a little for float rounding.</summary>
    public const float ByteStep = 1f / 255f + 1e-4f;

    public static RgbaImage Draw(int width, int height, Action<VectorDrawingBuilder> draw, float scale = 1f)
    {
        var builder = VectorDrawing.Create(width, height);
        draw(builder);
        return VectorRasterizer.Rasterize(builder.Build(), scale);
    }

    public static float Alpha(this RgbaImage image, int x, int y) => image.GetPixel(x, y).A;

    /// <summary>The covered area in pixels: the sum of every pixel's alpha.</summary>
    public static double TotalAlpha(this RgbaImage image)
    {
        double sum = 0;
        for (int i = 3; i < image.Pixels.Length; i += 4) sum += image.Pixels[i] / 255.0;
        return sum;
    }

    public static double ColumnAlpha(this RgbaImage image, int x)
    {
        double sum = 0;
        for (int y = 0; y < image.Height; y++) sum += image.Alpha(x, y);
        return sum;
    }

    public static double RowAlpha(this RgbaImage image, int y)
    {
        double sum = 0;
        for (int x = 0; x < image.Width; x++) sum += image.Alpha(x, y);
        return sum;
    }

    /// <summary>Asserts that the pixels in [left, right) x [top, bottom) are fully covered and all others empty.</summary>
    public static void AssertCoversExactly(this RgbaImage image, int left, int top, int right, int bottom)
    {
        for (int y = 0; y < image.Height; y++)
        {
            for (int x = 0; x < image.Width; x++)
            {
                float expected = x >= left && x < right && y >= top && y < bottom ? 1f : 0f;
                float actual = image.Alpha(x, y);
                Assert.True(MathF.Abs(actual - expected) <= ByteStep, $"pixel ({x}, {y}) has alpha {actual}, expected {expected}");
            }
        }
    }

    public static void AssertColor(Color expected, Color actual, float tolerance = ByteStep)
    {
        Assert.True(
            MathF.Abs(expected.R - actual.R) <= tolerance && MathF.Abs(expected.G - actual.G) <= tolerance &&
            MathF.Abs(expected.B - actual.B) <= tolerance && MathF.Abs(expected.A - actual.A) <= tolerance,
            $"expected {expected}, got {actual}");
    }
}
