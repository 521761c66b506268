using System.Collections.Concurrent;
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;
using Tidepull.Game.Art.Catch;

namespace Tidepull.Game.Tests.Art.Catch;

/// <summary>Sprites rasterised once at native size and shared by the catch tests, with pixel probes.</summary>
internal static class CatchRasters
{
    private static readonly ConcurrentDictionary<Sprite, RgbaImage> Images = new();

    public static TheoryData<string> AllNames() => [.. CatchArt.Names];

    public static List<string> NamesOf(CatchKind kind) => [.. CatchArt.Names.Where(name => CatchArt.Describe(name).Kind == kind)];

    public static RgbaImage Of(Sprite sprite) => Images.GetOrAdd(sprite, s => VectorRasterizer.Rasterize(s.Drawing));

    /// <summary>The pixel (column, row from the top) under a point given in world units from the sprite's pivot, y up.</summary>
    public static (int X, int Y) PixelAt(Sprite sprite, Vector2 fromPivot)
    {
        var x = sprite.Pivot.X * sprite.Width + fromPivot.X * sprite.PixelsPerUnit;
        var y = (1f - sprite.Pivot.Y) * sprite.Height - fromPivot.Y * sprite.PixelsPerUnit;
        return ((int)MathF.Floor(x), (int)MathF.Floor(y));
    }

    public static float AlphaAt(RgbaImage image, int x, int y) =>
        x < 0 || y < 0 || x >= image.Width || y >= image.Height ? 0f : image.GetPixel(x, y).A;

    /// <summary>Pixels in the outermost row and column on each side that are not fully transparent: drawn shapes cut off by the canvas.</summary>
    public static int PixelsOnTheEdge(RgbaImage image)
    {
        var count = 0;
        for (var x = 0; x < image.Width; x++) count += Seen(image, x, 0) + Seen(image, x, image.Height - 1);
        for (var y = 1; y < image.Height - 1; y++) count += Seen(image, 0, y) + Seen(image, image.Width - 1, y);
        return count;
    }

    /// <summary>The box around every pixel more opaque than <paramref name="alpha"/>: (left, top, right, bottom), inclusive.</summary>
    public static (int Left, int Top, int Right, int Bottom) OpaqueBox(RgbaImage image, float alpha = 0.5f)
    {
        int left = image.Width, top = image.Height, right = -1, bottom = -1;
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                if (image.GetPixel(x, y).A <= alpha) continue;
                left = Math.Min(left, x);
                right = Math.Max(right, x);
                top = Math.Min(top, y);
                bottom = Math.Max(bottom, y);
            }
        }
        return (left, top, right, bottom);
    }

    public static bool IsNear(Color a, Color b, float tolerance = 0.02f) =>
        Math.Abs(a.R - b.R) < tolerance && Math.Abs(a.G - b.G) < tolerance && Math.Abs(a.B - b.B) < tolerance;

    private static int Seen(RgbaImage image, int x, int y) => image.GetPixel(x, y).A > 0.01f ? 1 : 0;
}
