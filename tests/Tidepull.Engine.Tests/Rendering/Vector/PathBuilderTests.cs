/*
 * Checks the rules a path follows while it is built, and where its current point lies after a
 * close or before an arc. Bad calls are made straight on a PathBuilder, which has to throw at the
 * call itself; the other tests paint the path and judge it by its pixels.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;

namespace Tidepull.Engine.Tests.Rendering.Vector;

public class PathBuilderTests
{
    [Fact]
    public void SegmentBeforeMoveToThrows()
    {
        Assert.Throws<InvalidOperationException>(() => new PathBuilder().LineTo(1, 1));
    }

    public static TheoryData<string> InvalidCalls => [.. Invalid.Keys];

    private static readonly Dictionary<string, Action<PathBuilder>> Invalid = new()
    {
        ["NaN point"] = p => p.MoveTo(float.NaN, 0),
        ["infinite control point"] = p => p.MoveTo(0, 0).QuadTo(new(float.PositiveInfinity, 0), Vector2.One),
        ["negative radius"] = p => p.Circle(Vector2.Zero, -1),
        ["negative width"] = p => p.Rect(0, 0, -5, 5),
        ["empty polyline"] = p => p.Polyline([]),
    };

    [Theory]
    [MemberData(nameof(InvalidCalls))]
    public void InvalidGeometryIsRejected(string call)
    {
        // ThrowsAny also accepts derived types, so the cases may differ in which argument
        // exception they raise.
        Assert.ThrowsAny<ArgumentException>(() => Invalid[call](new PathBuilder()));
    }

    [Fact]
    public void SegmentAfterCloseStartsAtTheClosedSubpathStart()
    {
        // Two triangles sharing the corner (4, 4): the second starts where the first closed.
        var image = Raster.Draw(32, 32, d => d.Path(p => p
            .MoveTo(4, 4).LineTo(28, 4).LineTo(28, 12).Close()
            .LineTo(4, 28).LineTo(12, 28).Close(), Color.Black));

        Assert.Equal(1f, image.Alpha(24, 6), Raster.ByteStep);
        // This pixel tells the two starts apart: a second triangle begun at (28, 12), the last
        // point before the close, would have its left edge at about x = 9 here and leave the pixel
        // empty.
        Assert.Equal(1f, image.Alpha(7, 24), Raster.ByteStep);
        Assert.Equal(0f, image.Alpha(20, 20), Raster.ByteStep);
    }

    [Fact]
    public void ArcFollowsTheCurrentPointWithALine()
    {
        // A quarter pie: the line from the centre to the arc start, the arc, and the close back.
        var image = Raster.Draw(64, 64, d => d.Path(p => p.MoveTo(10, 10).Arc(new(10, 10), 40, 40, 0, 90).Close(), Color.Black));

        // About 1256.6. Without the line from the centre, only the piece between arc and chord
        // would be filled, 800 less.
        double quarter = Math.PI * 40 * 40 / 4;
        Assert.Equal(quarter, image.TotalAlpha(), quarter * 0.01);
    }
}
