using System.Buffers;
using System.Numerics;

namespace Tidepull.Engine.Rendering.Vector;

/// <summary>
/// The picture being painted, in premultiplied float RGBA (X, Y, Z, W), where source-over is a plain
/// weighted sum; it is turned into straight alpha, where asked, only when written out.
/// </summary>
internal sealed class PremultipliedCanvas : IDisposable
{
    private readonly ArrayPool<Vector4> _pool = RasterScratch.Canvases;
    private Vector4[] _pixels;

    public PremultipliedCanvas(int width, int height)
    {
        Width = width;
        Height = height;
        _pixels = _pool.Rent(width * height);
        Array.Clear(_pixels, 0, width * height);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Paints <paramref name="paint"/> source-over through the coverage in <paramref name="mask"/>.</summary>
    public void Composite(CoverageMask mask, PaintSampler paint, FillRule rule)
    {
        for (int y = 0; y < mask.Height; y++)
        {
            var changes = mask.Row(y);
            var colors = paint.Row(mask.Left, mask.Top + y, mask.Width);
            var target = _pixels.AsSpan((mask.Top + y) * Width + mask.Left, mask.Width);
            float winding = 0f;
            for (int x = 0; x < target.Length; x++)
            {
                winding += changes[x];
                float coverage = Coverage(winding, rule);
                if (coverage < 1e-6f) continue;
                var source = colors[x] * coverage;
                target[x] = source + target[x] * (1f - source.W);
            }
        }
    }

    /// <summary>Writes the picture in straight-alpha RGBA8 into the rows of <paramref name="image"/> from <paramref name="top"/> on, as wide as it.</summary>
    public void WriteTo(RgbaImage image, int top)
    {
        var bytes = image.Pixels.AsSpan(4 * top * Width, 4 * Width * Height);
        var pixels = _pixels.AsSpan(0, Width * Height);
        for (int i = 0; i < pixels.Length; i++)
        {
            var p = pixels[i];
            int alpha = ToByte(p.W);
            if (alpha == 0) continue; // the colour of a transparent pixel carries nothing
            var straight = p / p.W;
            int b = 4 * i;
            bytes[b] = (byte)ToByte(straight.X);
            bytes[b + 1] = (byte)ToByte(straight.Y);
            bytes[b + 2] = (byte)ToByte(straight.Z);
            bytes[b + 3] = (byte)alpha;
        }
    }

    /// <summary>Writes the picture in premultiplied RGBA8 into <paramref name="image"/> with its top-left at (<paramref name="left"/>, <paramref name="top"/>).</summary>
    public void WritePremultipliedTo(PremultipliedImage image, int left, int top)
    {
        var bytes = image.Pixels.AsSpan();
        for (int y = 0; y < Height; y++)
        {
            var pixels = _pixels.AsSpan(y * Width, Width);
            int row = 4 * ((top + y) * image.Width + left);
            for (int x = 0; x < pixels.Length; x++)
            {
                var p = pixels[x];
                int alpha = ToByte(p.W);
                if (alpha == 0) continue;
                int b = row + 4 * x;
                // A colour never exceeds its alpha, whatever the float sums round to.
                bytes[b] = (byte)Math.Min(ToByte(p.X), alpha);
                bytes[b + 1] = (byte)Math.Min(ToByte(p.Y), alpha);
                bytes[b + 2] = (byte)Math.Min(ToByte(p.Z), alpha);
                bytes[b + 3] = (byte)alpha;
            }
        }
    }

    public void Dispose()
    {
        _pool.Return(_pixels);
        _pixels = [];
    }

    /// <summary>
    /// Coverage from the winding-weighted area sum: non-zero caps it at one, even-odd folds it so that
    /// a double winding counts as outside.
    /// </summary>
    private static float Coverage(float winding, FillRule rule)
    {
        float magnitude = MathF.Abs(winding);
        if (rule == FillRule.NonZero) return MathF.Min(magnitude, 1f);
        float folded = magnitude - 2f * MathF.Floor(magnitude * 0.5f);
        return folded > 1f ? 2f - folded : folded;
    }

    private static int ToByte(float value) => (int)(Math.Clamp(value, 0f, 1f) * 255f + 0.5f);
}
