using System.Numerics;

namespace Tidepull.Engine.Rendering.Vector;

/// <summary>
/// Paints a <see cref="VectorDrawing"/> into a bitmap, in managed code: curves are flattened, strokes
/// outlined, and every shape anti-aliased by its exact area coverage per pixel, then composited
/// source-over in premultiplied float.
/// </summary>
public static class VectorRasterizer
{
    /// <summary>How far, in output pixels, a flattened curve may stray from the true one.</summary>
    public const float Tolerance = 0.25f;

    /// <summary>
    /// Rows painted as one band. A taller image is painted band by band side by side on the thread pool (see
    /// <see cref="BandsAtOnce"/>), each band on a canvas of its own: a large drawing then takes a fraction of the time
    /// and of the working memory it would in one.
    /// </summary>
    public const int BandRows = 128;

    /// <summary>
    /// Bands of one drawing painted at the same time. Each holds a float canvas as wide as the image, and a host makes
    /// several drawings side by side already: two at a time keep a large drawing quick without a canvas per core for
    /// each (a first start of the game peaked about 25 MB higher with no bound, and came no sooner).
    /// </summary>
    public const int BandsAtOnce = 2;

    private static readonly ParallelOptions BandsInParallel = new() { MaxDegreeOfParallelism = BandsAtOnce };

    /// <summary>
    /// Paints <paramref name="drawing"/> at <paramref name="scale"/> output pixels per drawing pixel into an
    /// image of ceil(Width * scale) x ceil(Height * scale) pixels. Whatever falls outside it is clipped.
    /// </summary>
    public static RgbaImage Rasterize(VectorDrawing drawing, float scale = 1f)
    {
        ArgumentNullException.ThrowIfNull(drawing);
        if (!float.IsFinite(scale) || scale <= 0f) throw new ArgumentOutOfRangeException(nameof(scale), scale, "The scale must be positive.");
        int width = OutputSize(drawing.Width, scale), height = OutputSize(drawing.Height, scale);
        if ((long)width * height * 4 > Array.MaxLength) throw new ArgumentOutOfRangeException(nameof(scale), scale, "The image would be too large.");

        var image = new RgbaImage(width, height);
        PaintBands(drawing, scale, width, height, (canvas, top) => canvas.WriteTo(image, top));
        return image;
    }

    /// <summary>
    /// Paints <paramref name="drawing"/> at its own size, premultiplied by alpha, inside a transparent frame of
    /// <paramref name="frame"/> pixels on every side: what a texture takes, with no straight-alpha image in between.
    /// </summary>
    public static PremultipliedImage RasterizePremultiplied(VectorDrawing drawing, int frame)
    {
        ArgumentNullException.ThrowIfNull(drawing);
        ArgumentOutOfRangeException.ThrowIfNegative(frame);
        int width = OutputSize(drawing.Width, 1f), height = OutputSize(drawing.Height, 1f);
        if ((long)(width + 2 * frame) * (height + 2 * frame) * 4 > Array.MaxLength) throw new ArgumentOutOfRangeException(nameof(frame), frame, "The image would be too large.");

        var image = new PremultipliedImage(width + 2 * frame, height + 2 * frame);
        PaintBands(drawing, 1f, width, height, (canvas, top) => canvas.WritePremultipliedTo(image, frame, frame + top));
        return image;
    }

    /// <summary>Paints the drawing band by band and hands each band's canvas to <paramref name="write"/> with its first row.</summary>
    private static void PaintBands(VectorDrawing drawing, float scale, int width, int height, Action<PremultipliedCanvas, int> write)
    {
        int bands = (height + BandRows - 1) / BandRows;
        if (bands <= 1) PaintBand(drawing, scale, width, 0, height, write);
        else Parallel.For(0, bands, BandsInParallel, band => PaintBand(drawing, scale, width, band * BandRows, Math.Min(BandRows, height - band * BandRows), write));
    }

    /// <summary>Paints the <paramref name="rows"/> rows from <paramref name="top"/> on of an image <paramref name="width"/> wide.</summary>
    private static void PaintBand(VectorDrawing drawing, float scale, int width, int top, int rows, Action<PremultipliedCanvas, int> write)
    {
        using var canvas = new PremultipliedCanvas(width, rows);
        using var mask = new CoverageMask();
        var paint = new PaintSampler(width);
        var centerlines = new Polylines();
        var outline = new Polylines();
        var toOutput = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(0f, -top);
        foreach (var shape in drawing.Shapes)
        {
            var toCanvas = shape.Transform * toOutput;
            float stretch = MaxStretch(toCanvas);
            if (!(stretch > 0f && float.IsFinite(stretch))) continue;

            // Flatten and outline in the shape's own units, so that a stretching transform stretches the stroke too.
            float tolerance = Tolerance / stretch;
            PathFlattener.Flatten(shape.Path, tolerance, centerlines);
            if (shape.Paint.Fill is { } fill && mask.Cover(centerlines, toCanvas, width, rows))
            {
                paint.Prepare(fill, toCanvas);
                canvas.Composite(mask, paint, shape.Paint.FillRule);
            }
            if (shape.Paint.Stroke is { Width: > 0f } stroke)
            {
                StrokeOutliner.Outline(centerlines, stroke.Width * 0.5f, tolerance, outline);
                if (mask.Cover(outline, toCanvas, width, rows))
                {
                    paint.Prepare(stroke.Color);
                    canvas.Composite(mask, paint, FillRule.NonZero);
                }
            }
        }
        write(canvas, top);
    }

    /// <summary>
    /// Lets go of the working buffers kept for later drawings, for a host that has made what it shows; drawings made
    /// afterwards still work and keep buffers again.
    /// </summary>
    public static void ReleaseScratch() => RasterScratch.Release();

    private static int OutputSize(int size, float scale) => (int)MathF.Ceiling(size * scale);

    /// <summary>The largest factor by which the transform lengthens any direction (its top singular value).</summary>
    private static float MaxStretch(Matrix3x2 m)
    {
        float sum = m.M11 * m.M11 + m.M12 * m.M12 + m.M21 * m.M21 + m.M22 * m.M22;
        float determinant = m.M11 * m.M22 - m.M12 * m.M21;
        float root = MathF.Sqrt(MathF.Max(0f, sum * sum - 4f * determinant * determinant));
        return MathF.Sqrt((sum + root) * 0.5f);
    }
}
