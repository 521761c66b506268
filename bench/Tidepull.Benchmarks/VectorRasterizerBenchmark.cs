/*
 * Builds two vector drawings, a fish of 256 by 256 and a backdrop of 1080 by 1920, and measures
 * turning each into pixels. The drawings are made once per instance in field initializers, so the
 * benchmarks time only the rasterizer. Shapes are listed back to front, so reordering the builder
 * calls changes the picture and the overdraw.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;

namespace Tidepull.Benchmarks;

/// <summary>Start-up rasterisation of a character sprite and of a full-screen portrait backdrop.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class VectorRasterizerBenchmark
{
    private static readonly Color Navy = Color.FromHex("#1B2A4A");
    private static readonly Color Coral = Color.FromHex("#F08A3C");
    private static readonly Color Foam = Color.FromHex("#F4FBFF");

    private readonly VectorDrawing _character = Character();
    private readonly VectorDrawing _backdrop = Backdrop();

    /// <summary>
    /// Returning the image hands the result to BenchmarkDotNet, which keeps the work from being
    /// optimised away.
    /// </summary>
    [Benchmark]
    public RgbaImage Character256() => VectorRasterizer.Rasterize(_character);

    [Benchmark]
    public RgbaImage Backdrop1080x1920() => VectorRasterizer.Rasterize(_backdrop);

    /// <summary>A fish: body, fins and tail with outlines, an eye, a smile and a scale pattern.</summary>
    private static VectorDrawing Character()
    {
        var outline = new Stroke(Navy, 5);
        // The gradient's centre lies 20 left of and 10 above the body's centre at (130, 130), so
        // the shading is off-centre.
        var body = Paint.Filled(Fill.Radial(new(110, 120), 110, Coral, Coral.Shade(0.75f))) with { Stroke = outline };
        var fin = Paint.Filled(Coral.Shade(0.85f)) with { Stroke = outline };
        // The tail and fins share one paint. The tail comes before the body, which covers its
        // root; the eye is three circles, each drawn over the larger one before it.
        return VectorDrawing.Create(256, 256)
            .Path(p => p.MoveTo(60, 130).CubicTo(new(30, 90), new(15, 95), new(12, 70))
                .QuadTo(new(35, 128), new(12, 190)).CubicTo(new(15, 165), new(30, 170), new(60, 130)).Close(), fin)
            .Ellipse(new(130, 130), 85, 58, body)
            .Ellipse(new(125, 76), 34, 13, fin, Matrix3x2.CreateRotation(float.DegreesToRadians(-18), new(125, 76)))
            .Ellipse(new(122, 184), 26, 10, fin, Matrix3x2.CreateRotation(float.DegreesToRadians(20), new(122, 184)))
            .Path(p => p.MoveTo(95, 100).QuadTo(new(110, 130), new(95, 160)).MoveTo(115, 95).QuadTo(new(132, 130), new(115, 165)),
                Paint.Stroked(Navy.WithAlpha(0.35f), 3))
            .Circle(new(182, 118), 17, Paint.Filled(Foam) with { Stroke = new Stroke(Navy, 4) })
            .Circle(new(187, 118), 8, Navy)
            .Circle(new(190, 114), 3, Foam)
            .Polyline([new(160, 155), new(175, 164), new(192, 158)], new Stroke(Navy, 4))
            .Ellipse(new(150, 105), 28, 10, Foam.WithAlpha(0.35f), Matrix3x2.CreateRotation(float.DegreesToRadians(-12), new(150, 105)))
            .Build();
    }

    /// <summary>Sky and sea gradients under a sun, clouds, waves, rocks, a pier and birds: about thirty shapes.</summary>
    private static VectorDrawing Backdrop()
    {
        const int width = 1080, height = 1920;
        // The sky reaches down to 1100 but the sea starts at 1000, so the sea covers the last 100
        // rows and no gap can show. The sun's glow ends in a colour with zero alpha, fading into
        // the sky.
        var builder = VectorDrawing.Create(width, height)
            .Rect(0, 0, width, 1100, Paint.Filled(Fill.Linear(new(0, 0), new(0, 1100),
                new GradientStop(0, Color.FromHex("#5BB8F0")), new GradientStop(0.7f, Color.FromHex("#A9DEF7")), new GradientStop(1, Color.FromHex("#FCE8C8")))))
            .Circle(new(800, 420), 220, Paint.Filled(Fill.Radial(new(800, 420), 220, Color.FromHex("#FFF6D0"), Color.FromHex("#FFF6D000"))))
            .Circle(new(800, 420), 110, Color.FromHex("#FFE9A0"))
            .Rect(0, 1000, width, 920, Paint.Filled(Fill.Linear(new(0, 1000), new(0, 1920), Color.FromHex("#2E8BC0"), Color.FromHex("#0B3A66"))));
        for (int i = 0; i < 6; i++)
        {
            // Declared inside the loop, x and y are fresh for each pass, so each lambda keeps its
            // own pair. The clouds step right by 170 while y cycles through 200, 340 and 480.
            float x = 120 + i * 170, y = 200 + (i % 3) * 140;
            builder.Path(p => p.Ellipse(new(x, y), 90, 34).Ellipse(new(x - 45, y + 10), 55, 28).Ellipse(new(x + 50, y + 8), 60, 30),
                Paint.Filled(Foam.WithAlpha(0.9f)) with { Stroke = new Stroke(Navy.WithAlpha(0.25f), 4) });
        }
        for (int i = 0; i < 10; i++)
        {
            // Ten waves from y 1040 down to 1805, their opacity rising from 0.3 to 0.66.
            float y = 1040 + i * 85;
            builder.Path(p =>
            {
                p.MoveTo(-20, y);
                // Each pass adds a crest and a trough 120 wide in total. Ten passes run from -20
                // to 1180, past both edges, so no line end shows. A quadratic curve goes only
                // halfway to its control point, so the 18 gives waves 9 high.
                for (float x = -20; x < width + 40; x += 120) p.QuadTo(new(x + 30, y - 18), new(x + 60, y)).QuadTo(new(x + 90, y + 18), new(x + 120, y));
            }, Paint.Stroked(Foam.WithAlpha(0.3f + i * 0.04f), 5));
        }
        for (int i = 0; i < 5; i++)
        {
            // Five rocks from x 60 to 1020, alternating between y 1500 and 1680; the first and
            // last extend past the edges of the picture.
            float x = 60 + i * 240, y = 1500 + (i % 2) * 180;
            builder.Path(p => p.MoveTo(x - 110, y + 60).CubicTo(new(x - 100, y - 40), new(x - 20, y - 90), new(x + 40, y - 60))
                    .CubicTo(new(x + 100, y - 30), new(x + 130, y + 20), new(x + 120, y + 60)).Close(),
                Paint.Filled(Fill.Linear(new(x, y - 90), new(x, y + 60), Color.FromHex("#7A8794"), Color.FromHex("#3E4A57"))).WithStroke(Navy, 6));
        }
        // The deck runs from x 620 to the right edge at 1080, and its bottom at 1220 is where the
        // four posts below begin.
        builder.RoundedRect(620, 1180, 460, 40, 12, Paint.Filled(Color.FromHex("#A0693C")).WithStroke(Navy, 5));
        for (int i = 0; i < 4; i++) builder.Rect(650 + i * 120, 1220, 24, 260, Paint.Filled(Color.FromHex("#7C4F2C")).WithStroke(Navy, 5));
        builder.Polyline([new(300, 640), new(330, 620), new(360, 640), new(390, 620), new(420, 640)], new Stroke(Navy, 5));
        return builder.Build();
    }
}
