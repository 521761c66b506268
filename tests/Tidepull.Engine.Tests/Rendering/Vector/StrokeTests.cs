/*
 * Checks that a stroke covers the points within half its width of the centre line, with round caps
 * and joins, and that it is painted after the fill. Simple lines are measured by summed alpha, in
 * one column or over the whole image. Harder centre lines are checked pixel by pixel against
 * DistanceToPolyline, which works out the distance on its own, without the rasterizer. Strokes are
 * opaque, so alpha stands for coverage.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;

namespace Tidepull.Engine.Tests.Rendering.Vector;

public class StrokeTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(2.5f)]
    [InlineData(4f)]
    [InlineData(6f)]
    public void StrokeCoversItsWidthAcross(float width)
    {
        var image = Raster.Draw(64, 64, d => d.Line(new(8, 30.3f), new(56, 30.3f), new Stroke(Color.Black, width)));

        // Column 32 is far from both caps, so its alphas add up to the width alone. At width 1 the
        // stroke spans 29.8 to 30.8, which is 0.2 of row 29 plus 0.8 of row 30.
        Assert.Equal(width, image.ColumnAlpha(32), 0.02);
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0f, 6f)]
    [InlineData(30f, 3.5f)]
    [InlineData(45f, 5f)]
    [InlineData(90f, 6f)]
    [InlineData(137f, 2f)]
    public void LineCoversItsLengthTimesWidthPlusRoundCaps(float degrees, float width)
    {
        const float length = 40f;
        // Off the pixel grid, so that even the level and upright lines get partly covered edges.
        var center = new Vector2(32.4f, 31.7f);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var half = new Vector2(cos, sin) * (length / 2f);

        var image = Raster.Draw(64, 64, d => d.Line(center - half, center + half, new Stroke(Color.Black, width)));

        // The caps make one circle; flattened, its edge may sit up to the tolerance inside the true one.
        float radius = width / 2, inner = radius - VectorRasterizer.Tolerance;
        // Width 6 gives 40 x 6 + pi x 9, about 268.3, and the two half-disc caps add up to that
        // one circle. The 0.1% on top is for byte rounding.
        Assert.InRange(image.TotalAlpha(), length * width + Math.PI * inner * inner, (length * width + Math.PI * radius * radius) * 1.001);
    }

    public static TheoryData<string> Centerlines => [.. Lines.Keys];

    /// <summary>
    /// Centre lines that are hard to outline: sharp corners, a line that runs back over itself, and
    /// bends closer together than the stroke is wide. Neighbouring points must differ, because the
    /// distance check divides by each segment's squared length. The shapes keep clear of the canvas
    /// edge.
    /// </summary>
    private static readonly Dictionary<string, (Vector2[] Points, bool Closed, float Width)> Lines = new()
    {
        ["zigzag with sharp corners"] = ([new(10, 50), new(30, 10), new(50, 50), new(70, 12), new(90, 50)], false, 8f),
        ["exact u-turn"] = ([new(10, 30), new(80, 30), new(20, 30)], false, 10f),
        ["near u-turn"] = ([new(10, 30), new(80, 30), new(20, 31)], false, 10f),
        ["hairpin with a short bend"] = ([new(10, 50), new(60, 50), new(58, 53), new(10, 56)], false, 12f),
        ["wave of segments shorter than the width"] = (Wave(), false, 12f),
        ["closed triangle"] = ([new(15, 15), new(85, 25), new(40, 85)], true, 7f),
    };

    /// <summary>Every pixel well within half the width of the centre line is covered, every pixel beyond it is empty.</summary>
    [Theory]
    [MemberData(nameof(Centerlines))]
    public void StrokeCoversEverythingWithinHalfItsWidthAndNothingBeyond(string line)
    {
        var (points, closed, width) = Lines[line];
        var stroke = new Stroke(Color.Black, width);

        var image = Raster.Draw(100, 100, d => d.Path(p =>
        {
            p.Polyline(points);
            // Closing adds the segment from the last point to the first and a join in place of two
            // caps; the distance check gets the same flag, so both describe one shape.
            if (closed) p.Close();
        }, new Paint(null, stroke)));

        for (int y = 0; y < 100; y++)
        {
            for (int x = 0; x < 100; x++)
            {
                // Distances are taken from the pixel's centre, hence the 0.5.
                float distance = DistanceToPolyline(new Vector2(x + 0.5f, y + 0.5f), points, closed);
                float alpha = image.Alpha(x, y);
                // A pixel reaches 0.71 from its centre; a flattened round join sits up to 0.25 inside the true circle.
                if (distance <= width / 2 - 1f) Assert.True(alpha >= 1f - Raster.ByteStep, $"({x}, {y}) at {distance} has alpha {alpha}");
                // For width 8, centres up to 3 away must be full and those from 4.75 on empty;
                // edge pixels in between are not checked.
                if (distance >= width / 2 + 0.75f) Assert.True(alpha <= 0f, $"({x}, {y}) at {distance} has alpha {alpha}");
            }
        }
    }

    [Fact]
    public void StrokeIsPaintedOverTheFill()
    {
        var red = new Color(1, 0, 0);
        var blue = new Color(0, 0, 1);

        var image = Raster.Draw(64, 64, d => d.Circle(new(32, 32), 20f, Paint.Filled(red).WithStroke(blue, 6)));

        Raster.AssertColor(red, image.GetPixel(32, 32));
        // The stroke covers radius 17 to 23 around a fill of radius 20. This pixel and the next,
        // about 19.5 and 17.5 from the centre, lie in the fill as well, so blue there shows that
        // the stroke came second.
        Raster.AssertColor(blue, image.GetPixel(32, 12));
        Raster.AssertColor(blue, image.GetPixel(49, 32));
        // Row 7 is 24 to 25 from the centre, just past the stroke's outer edge.
        Assert.Equal(0f, image.Alpha(32, 7), Raster.ByteStep);
    }

    private static Vector2[] Wave()
    {
        // 81 points one pixel apart in x, from 10 to 90. The slope reaches at most 25 x 0.15 =
        // 3.75, so no segment is longer than about 3.9, well below the stroke width of 12.
        var points = new Vector2[81];
        for (int i = 0; i < points.Length; i++) points[i] = new Vector2(10 + i, 50 + 25 * MathF.Sin(i * 0.15f));
        return points;
    }

    private static float DistanceToPolyline(Vector2 point, Vector2[] points, bool closed)
    {
        float best = float.MaxValue;
        // A closed line has one segment more, and the modulo below takes it from the last point
        // back to the first.
        int segments = closed ? points.Length : points.Length - 1;
        for (int i = 0; i < segments; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Length];
            var ab = b - a;
            // Projects the point onto the segment's line, as a fraction from a to b. Clamping to
            // 0..1 makes the nearest end count when the projection falls outside, which gives the
            // round shape of caps and joins.
            float t = Math.Clamp(Vector2.Dot(point - a, ab) / ab.LengthSquared(), 0f, 1f);
            best = MathF.Min(best, Vector2.Distance(point, a + t * ab));
        }
        return best;
    }
}
