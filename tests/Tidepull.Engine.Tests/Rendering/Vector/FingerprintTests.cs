/*
 * Checks that a drawing's fingerprint depends on its content alone. Drawing builds the same base
 * picture on each call, or one that differs in a single detail named by its argument; the tests
 * then compare fingerprints of separately built drawings. The cases and the names tested inside
 * Drawing have to match: a name it doesn't know yields the base drawing, and the inequality test
 * fails.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;

namespace Tidepull.Engine.Tests.Rendering.Vector;

public sealed class FingerprintTests
{
    private static readonly Color Red = new(1f, 0f, 0f);

    /// <summary>A drawing with one of each kind of paint, changed in one detail by <paramref name="change"/>.</summary>
    private static VectorDrawing Drawing(string change = "")
    {
        // Blue of 0.01 is about 2.6 byte levels, a small change that still reaches the pixels.
        var builder = VectorDrawing.Create(change == "size" ? 65 : 64, 64)
            .Rect(4, 4, change == "point" ? 31 : 30, 30, change == "colour" ? new Color(1f, 0f, 0.01f) : Red)
            .Circle(new Vector2(40, 40), 12, Paint.Filled(Fill.Linear(Vector2.Zero, new Vector2(0, change == "gradient" ? 50 : 64),
                new GradientStop(0f, Red), new GradientStop(change == "stop" ? 0.6f : 0.5f, Color.White), new GradientStop(1f, Red))))
            .Ellipse(new Vector2(20, 44), 8, 5, Paint.Filled(Fill.Radial(new Vector2(20, 44), 8, Red, Color.White.WithAlpha(0f)))
                .WithStroke(Color.Black, change == "stroke" ? 3f : 2f), change == "transform" ? Matrix3x2.CreateRotation(0.1f) : null);
        // A plain triangle covers the same pixels under either rule, so the fingerprint has to
        // tell drawings apart by their description, not by their painted result.
        if (change == "rule") builder.Path(p => p.MoveTo(0, 0).LineTo(10, 0).LineTo(0, 10).Close(), new Paint(Red, null, FillRule.EvenOdd));
        else builder.Path(p => p.MoveTo(0, 0).LineTo(10, 0).LineTo(0, 10).Close(), Red);
        // Both branches use the same three points, so only the kind of segment differs.
        if (change == "verb") builder.Path(p => p.MoveTo(50, 50).QuadTo(new Vector2(55, 60), new Vector2(60, 50)), Paint.Stroked(Red, 1f));
        else builder.Path(p => p.MoveTo(50, 50).LineTo(55, 60).LineTo(60, 50), Paint.Stroked(Red, 1f));
        return builder.Build();
    }

    [Fact]
    public void Drawings_built_alike_have_one_fingerprint()
    {
        // Two separate builds are compared, so object identity cannot make them equal.
        Assert.Equal(VectorDrawingFingerprint.Of(Drawing()), VectorDrawingFingerprint.Of(Drawing()));
        Assert.Matches("^[0-9a-f]{32}$", VectorDrawingFingerprint.Of(Drawing()));
    }

    [Theory]
    [InlineData("size")]
    [InlineData("point")]
    [InlineData("colour")]
    [InlineData("gradient")]
    [InlineData("stop")]
    [InlineData("stroke")]
    [InlineData("transform")]
    [InlineData("rule")]
    [InlineData("verb")]
    public void Any_change_that_shows_changes_the_fingerprint(string change)
    {
        Assert.NotEqual(VectorDrawingFingerprint.Of(Drawing()), VectorDrawingFingerprint.Of(Drawing(change)));
    }
}
