/*
 * Checks how much of each pixel a painted shape covers. The shapes are painted in opaque black, so
 * a pixel's alpha is the fraction of it that is covered, and the sum of the alphas is the shape's
 * area in pixels. Tests therefore compare single pixels, a whole block of pixels, or the total
 * with an area worked out by formula. Larger sets of cases sit in static dictionaries: the theory
 * receives only the key, then looks up the drawing and what is expected of it. Each test draws its
 * own image through Raster.Draw, so the tests share only constant data and can run in any order.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;

namespace Tidepull.Engine.Tests.Rendering.Vector;

public class CoverageTests
{
    /// <summary>
    /// Must stay opaque: with a translucent ink, alpha would no longer equal coverage and the area
    /// sums would come out too small.
    /// </summary>
    private static readonly Paint Ink = Color.Black;

    [Fact]
    public void PixelAlignedSquareCoversWholePixelsOnly()
    {
        // The rect runs from (4, 3) to (4 + 8, 3 + 6) = (12, 9); the right and bottom bounds of
        // the check are exclusive, so columns 4 to 11 and rows 3 to 8 are full.
        var image = Raster.Draw(16, 16, d => d.Rect(4, 3, 8, 6, Ink));

        image.AssertCoversExactly(4, 3, 12, 9);
    }

    [Theory]
    [InlineData(4.5f, 4f, 4, 6, 0.5f)] // left edge through the middle of column 4
    [InlineData(4f, 4.5f, 6, 4, 0.5f)] // top edge through the middle of row 4
    [InlineData(4.5f, 4.5f, 4, 4, 0.25f)] // corner pixel a quarter covered
    [InlineData(4.75f, 4f, 4, 6, 0.25f)]
    [InlineData(4f, 4f, 4, 6, 1f)]
    public void EdgePixelsGetTheirCoveredFraction(float x, float y, int pixelX, int pixelY, float expected)
    {
        // Coverage is the product of both axes: a corner at (4.5, 4.5) leaves 0.5 x 0.5 = 0.25 of
        // pixel (4, 4), and a left edge at 4.75 leaves 0.25 of column 4.
        var image = Raster.Draw(16, 16, d => d.Rect(x, y, 8, 8, Ink));

        Assert.Equal(expected, image.Alpha(pixelX, pixelY), Raster.ByteStep);
        // Two pixels further in on both axes lies inside the 8 x 8 rect in each case, so a partial
        // edge must not thin the interior.
        Assert.Equal(1f, image.Alpha(pixelX + 2, pixelY + 2), Raster.ByteStep);
    }

    /// <summary>
    /// Evaluated on each access rather than stored, so it may stand above the dictionary it reads
    /// without depending on the order of static initialisation.
    /// </summary>
    public static TheoryData<string> AreaCases => [.. Areas.Keys];

    /// <summary>
    /// Each area is exact geometry. The rounded rect loses (4 - pi) x 12 x 12, about 123.6, at its
    /// corners. A radius of 1000 on a 60 x 20 rect is expected to shrink to 10, half the shorter
    /// side, which leaves a 40 x 20 middle and two half discs. The triangle is half the cross
    /// product of its edges (80, 10) and (20, 70), so 2700. Shapes must stay inside the 100 x 100
    /// canvas, or clipping would lower the sum.
    /// </summary>
    private static readonly Dictionary<string, (Action<VectorDrawingBuilder> Draw, double Area)> Areas = new()
    {
        ["circle"] = (d => d.Circle(new(50.3f, 49.6f), 30f, Ink), Math.PI * 30 * 30),
        ["ellipse"] = (d => d.Ellipse(new(50, 50), 40f, 15f, Ink), Math.PI * 40 * 15),
        ["rotated ellipse"] = (d => d.Ellipse(new(50, 50), 40f, 15f, Ink, Matrix3x2.CreateRotation(0.6f, new(50, 50))), Math.PI * 40 * 15),
        ["rounded rect"] = (d => d.RoundedRect(10, 20, 70, 50, 12f, Ink), 70 * 50 - (4 - Math.PI) * 12 * 12),
        ["oversized radii make a stadium"] = (d => d.RoundedRect(10, 10, 60, 20, 1000f, Ink), 40 * 20 + Math.PI * 10 * 10),
        ["triangle"] = (d => d.Polygon([new(10, 10), new(90, 20), new(30, 80)], Ink), 0.5 * Math.Abs(80.0 * 70 - 10.0 * 20)),
        // The region between a quadratic curve and its chord is two thirds of the control triangle.
        ["quadratic segment"] = (d => d.Path(p => p.MoveTo(10, 80).QuadTo(new(50, 0), new(90, 80)).Close(), Ink), 2.0 / 3 * 0.5 * 80 * 80),
        ["half disc by arc"] = (d => d.Path(p => p.Arc(new(50, 50), 35f, 35f, 180f, 180f).Close(), Ink), Math.PI * 35 * 35 / 2),
        ["counter-clockwise arc"] = (d => d.Path(p => p.Arc(new(50, 50), 35f, 35f, 0f, -90f).LineTo(50, 50).Close(), Ink), Math.PI * 35 * 35 / 4),
        // Evenly spaced control points: each arc stands 120 t(1 - t) off the chord over x = 5 + 90t.
        ["cubic lens"] = (d => d.Path(p => p.MoveTo(5, 50).CubicTo(new(35, 10), new(65, 10), new(95, 50)).CubicTo(new(65, 90), new(35, 90), new(5, 50)), Ink), 2 * 90 * 120 / 6.0),

    };

    [Theory]
    [MemberData(nameof(AreaCases))]
    public void ShapesCoverTheirExactArea(string shape)
    {
        var (draw, area) = Areas[shape];

        var image = Raster.Draw(100, 100, draw);

        // One percent leaves room for curves flattened to chords and for alpha rounded to bytes.
        Assert.Equal(area, image.TotalAlpha(), area * 0.01);
    }

    [Theory]
    [InlineData(3f)]
    [InlineData(6f)]
    [InlineData(12.5f)]
    [InlineData(45f)]
    public void CurvesStayWithinTheFlatteningTolerance(float radius)
    {
        var image = Raster.Draw(100, 100, d => d.Circle(new(50.2f, 49.7f), radius, Ink));

        // Flat edges are chords: inside the circle, but no further in than the tolerance.
        float inner = radius - VectorRasterizer.Tolerance;
        // The upper bound gets 0.1% for byte rounding; the lower one needs none, as it already
        // assumes an edge that lies the full tolerance inside everywhere.
        Assert.InRange(image.TotalAlpha(), Math.PI * inner * inner, Math.PI * radius * radius * 1.001);
    }

    /// <summary>
    /// Non-zero adds up directions: an inner rect traced the same way gives 1 + 1 = 2 and stays
    /// filled, a reversed one gives 1 - 1 = 0 and is a hole. Even-odd counts crossings only, so two
    /// make a hole whichever way the inner rect runs.
    /// </summary>
    [Theory]
    [InlineData(FillRule.NonZero, true, 0f)]
    [InlineData(FillRule.NonZero, false, 1f)]
    [InlineData(FillRule.EvenOdd, false, 0f)]
    [InlineData(FillRule.EvenOdd, true, 0f)]
    public void InnerSubpathCutsAHoleByTheFillRule(FillRule rule, bool innerReversed, float expectedInside)
    {
        var image = Raster.Draw(32, 32, d => d.Path(
            p => p.Rect(2, 2, 28, 28).Rect(10, 10, 12, 12, innerReversed),
            new Paint(Color.Black, FillRule: rule)));

        // Pixel (16, 16) is inside both rects, (5, 16) only inside the outer one, and (0, 0)
        // outside both.
        Assert.Equal(expectedInside, image.Alpha(16, 16), Raster.ByteStep);
        Assert.Equal(1f, image.Alpha(5, 16), Raster.ByteStep);
        Assert.Equal(0f, image.Alpha(0, 0), Raster.ByteStep);
    }

    /// <summary>
    /// "polygon" has no arm of its own in the switch below and falls to the default, as would a new
    /// name added here without an arm.
    /// </summary>
    public static TheoryData<string> ReversibleShapes => ["rect", "rounded rect", "circle", "ellipse", "polygon"];

    [Theory]
    [MemberData(nameof(ReversibleShapes))]
    public void EveryShorthandTracedInReverseCutsAHole(string shape)
    {
        var image = Raster.Draw(64, 64, d => d.Path(p =>
        {
            // The outer circle keeps the default direction. The hole shows a reversed trace only
            // under the non-zero rule, since even-odd would cut it either way.
            p.Circle(new(32, 32), 30f);
            _ = shape switch
            {
                "rect" => p.Rect(20, 20, 24, 24, reversed: true),
                "rounded rect" => p.RoundedRect(20, 20, 24, 24, new CornerRadii(2, 6, 8, 4), reversed: true),
                "circle" => p.Circle(new(32, 32), 12f, reversed: true),
                "ellipse" => p.Ellipse(new(32, 32), 12f, 10f, reversed: true),
                _ => p.Polygon([new(20, 20), new(44, 20), new(44, 44), new(20, 44)], reversed: true),
            };
        }, Ink));

        Assert.Equal(0f, image.Alpha(32, 32), Raster.ByteStep);
        // An off-centre pixel that lies in each of the five inner shapes; for the ellipse, (4.5 /
        // 12)² + (3.5 / 10)² is about 0.26, well below 1.
        Assert.Equal(0f, image.Alpha(27, 35), Raster.ByteStep);
        // Row 6 is between the top of the outer circle at y = 2 and the inner shapes, which start
        // at y = 20 or below.
        Assert.Equal(1f, image.Alpha(32, 6), Raster.ByteStep);
    }

    [Theory]
    [InlineData(-50f, 2f, 60f, 4f, 0, 2, 10, 6)] // reaches past the left edge
    [InlineData(2f, -50f, 4f, 60f, 2, 0, 6, 10)] // past the top
    [InlineData(10f, 9f, 100f, 100f, 10, 9, 16, 16)] // past the right and the bottom
    [InlineData(-1e6f, -1e6f, 2e6f, 2e6f, 0, 0, 16, 16)] // far beyond every side
    public void ShapesReachingPastTheCanvasAreClipped(float x, float y, float width, float height, int left, int top, int right, int bottom)
    {
        // The expected block is the rect cut to 0..16 on both axes: from x = -50 with width 60 it
        // ends at 10, so columns 0 to 9 remain.
        var image = Raster.Draw(16, 16, d => d.Rect(x, y, width, height, Ink));

        image.AssertCoversExactly(left, top, right, bottom);
    }

    [Fact]
    public void HugeCircleAroundTheCanvasCoversAllOfIt()
    {
        // The canvas corners are only about 11.3 from the centre, so the whole outline lies far
        // outside and coverage has to come from the enclosing shape, not from an edge in view.
        var image = Raster.Draw(16, 16, d => d.Circle(new(8, 8), 1e5f, Ink));

        image.AssertCoversExactly(0, 0, 16, 16);
    }

    public static TheoryData<string> NothingCases => [.. NothingDrawings.Keys];

    /// <summary>
    /// Two groups: shapes wholly off the 32 x 32 canvas, and shapes without area or stroke width.
    /// "just above" ends exactly at y = 0 and must not bleed into row 0. A stroke of zero length
    /// paints no dot, although longer strokes get round caps. A scale of zero has no inverse, so
    /// the gradient under it cannot be mapped back to the shape, yet drawing it must not fail.
    /// </summary>
    private static readonly Dictionary<string, Action<VectorDrawingBuilder>> NothingDrawings = new()
    {
        ["far left"] = d => d.Circle(new(-1000, 16), 50f, Ink),
        ["far right and below"] = d => d.Rect(1e6f, 1e6f, 10, 10, Ink.WithStroke(Color.Black, 6)),
        ["just above"] = d => d.Rect(0, -10, 32, 10, Ink),
        ["far away by transform"] = d => d.Circle(new(16, 16), 10f, Ink, Matrix3x2.CreateTranslation(0, -5000)),
        ["single point"] = d => d.Path(p => p.MoveTo(16, 16), Ink.WithStroke(Color.Black, 4)),
        ["closed single point"] = d => d.Path(p => p.MoveTo(16, 16).LineTo(16, 16).Close(), Ink.WithStroke(Color.Black, 4)),
        ["zero-length line"] = d => d.Line(new(16, 16), new(16, 16), new Stroke(Color.Black, 4)),
        ["zero-width stroke"] = d => d.Line(new(2, 16), new(30, 16), new Stroke(Color.Black, 0)),
        ["zero-size rect"] = d => d.Rect(10, 10, 0, 0, Ink),
        ["flat rect"] = d => d.Rect(10, 10, 12, 0, Ink),
        ["zero-radius circle"] = d => d.Circle(new(16, 16), 0f, Ink),
        ["collapsed by transform"] = d => d.Rect(4, 4, 20, 20, Paint.Filled(Fill.Linear(new(4, 4), new(24, 4), Color.White, Color.Black)), Matrix3x2.CreateScale(0f)),
        ["zero-length gradient"] = d => d.Rect(40, 4, 20, 20, Paint.Filled(Fill.Radial(new(50, 14), 0f, Color.White, Color.Black))),
    };

    [Theory]
    [MemberData(nameof(NothingCases))]
    public void OffCanvasAndDegenerateShapesPaintNothing(string drawing)
    {
        var image = Raster.Draw(32, 32, NothingDrawings[drawing]);

        // Checks the raw bytes, so colour left behind under zero alpha fails as well.
        Assert.All(image.Pixels, b => Assert.Equal(0, b));
    }

    /// <summary>
    /// Sizes are whole pixels: 60 x 0.33 = 19.8 gives 20 rows.
    /// </summary>
    [Theory]
    [InlineData(2f, 200, 120)]
    [InlineData(0.5f, 50, 30)]
    [InlineData(1.5f, 150, 90)]
    [InlineData(0.33f, 33, 20)]
    public void ScaleSizesTheImageAndKeepsCoverage(float scale, int expectedWidth, int expectedHeight)
    {
        var image = Raster.Draw(100, 60, d => d.Polygon([new(10.3f, 5.1f), new(93.7f, 20.4f), new(40.2f, 55.9f)], Ink), scale);

        Assert.Equal((expectedWidth, expectedHeight), (image.Width, image.Height));
        // Half the cross product of the edges (83.4, 15.3) and (29.9, 50.8), about 1889.6, times
        // the scale squared because both axes grow; at scale 2 that is about 7558.5.
        double area = 0.5 * Math.Abs(83.4 * 50.8 - 15.3 * 29.9) * scale * scale;
        Assert.Equal(area, image.TotalAlpha(), area * 0.005);
    }

    [Fact]
    public void DoubledScaleKeepsPixelAlignedEdgesExact()
    {
        // The left edge at 2.5 would half cover a column at scale 1; doubled, the edges are 5, 6,
        // 17 and 14, all on pixel borders, so no soft edge may remain.
        var image = Raster.Draw(16, 16, d => d.Rect(2.5f, 3, 6, 4, Ink), scale: 2f);

        image.AssertCoversExactly(5, 6, 17, 14);
    }
}
