/*
 * Checks the colours that fills produce: gradients, source-over blending, translucent edges and
 * the byte layout of the image. Colours are read back with straight alpha, so a half covered or
 * translucent pixel keeps its full colour and only its alpha drops. The gradient cases hold a
 * fill, an optional transform and pixels with known colours; one theory paints each over the whole
 * canvas and reads those pixels.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;

namespace Tidepull.Engine.Tests.Rendering.Vector;

public class PaintTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    /// <summary>A 101 x 101 canvas: pixel centres run from 0.5 to 100.5, so a gradient from 0.5 to 100.5 is halfway at pixel 50.</summary>
    private static readonly Dictionary<string, (Fill Fill, Matrix3x2? Transform, (int X, int Y, Color Expected)[] Samples)> Gradients = new()
    {
        ["linear across"] = (Fill.Linear(new(0.5f, 0), new(100.5f, 0), Red, Blue), null,
            [(0, 40, Red), (50, 10, new(0.5f, 0, 0.5f)), (100, 90, Blue)]),
        ["linear down"] = (Fill.Linear(new(0, 0.5f), new(0, 100.5f), Red, Blue), null,
            [(40, 0, Red), (10, 50, new(0.5f, 0, 0.5f)), (90, 100, Blue)]),
        ["linear keeps its end colours beyond its ends"] = (Fill.Linear(new(20.5f, 0), new(80.5f, 0), Red, Blue), null,
            [(3, 50, Red), (50, 50, new(0.5f, 0, 0.5f)), (97, 50, Blue)]),
        ["three stops"] = (Fill.Linear(new(0.5f, 0), new(100.5f, 0), new GradientStop(0, Red), new GradientStop(0.25f, Green), new GradientStop(1, Blue)), null,
            [(0, 0, Red), (25, 0, Green), (100, 0, Blue), (75, 0, new(0, 1 / 3f, 2 / 3f))]),
        ["radial"] = (Fill.Radial(new(50.5f, 50.5f), 40, Red, Blue), null,
            [(50, 50, Red), (70, 50, new(0.5f, 0, 0.5f)), (50, 90, Blue), (98, 98, Blue)]),
        ["fading to clear black keeps the colour"] = (Fill.Linear(new(0.5f, 0), new(100.5f, 0), Red, Color.Clear), null,
            [(0, 0, Red), (50, 0, Red.WithAlpha(0.5f))]),
        ["moves with the shape"] = (Fill.Linear(new(0.5f, 0), new(50.5f, 0), Red, Blue), Matrix3x2.CreateTranslation(30, 0),
            [(30, 50, Red), (55, 50, new(0.5f, 0, 0.5f)), (80, 50, Blue)]),
        ["turns with the shape"] = (Fill.Linear(new(0.5f, 0.5f), new(100.5f, 0.5f), Red, Blue), Matrix3x2.CreateRotation(MathF.PI / 2, new(0.5f, 0.5f)),
            [(0, 0, Red), (0, 50, new(0.5f, 0, 0.5f)), (0, 100, Blue)]),
    };

    /// <summary>
    /// Only the key goes to the theory, which looks up the fill, transform and samples itself.
    /// </summary>
    public static TheoryData<string> GradientCases => [.. Gradients.Keys];

    [Theory]
    [MemberData(nameof(GradientCases))]
    public void GradientGivesItsStopColoursWhereTheStopsLie(string gradient)
    {
        var (fill, transform, samples) = Gradients[gradient];

        // The rect runs from -200 to 300 so that it still covers the canvas after the shift by 30
        // and the quarter turn; otherwise a sample could fall on an unpainted pixel.
        var image = Raster.Draw(101, 101, d => d.Rect(-200, -200, 500, 500, Paint.Filled(fill), transform));

        // A sample's offset comes from its pixel centre. With three stops, pixel 75 has its centre
        // at 75.5, offset 0.75, which is two thirds of the way from 0.25 to 1 and gives (0, 1/3,
        // 2/3). The tolerance is about one and a half byte levels.
        foreach (var (x, y, expected) in samples) Raster.AssertColor(expected, image.GetPixel(x, y), 0.006f);
    }

    /// <summary>
    /// Alpha out is sa + ba(1 - sa), and colour is the weighted sum divided by that alpha.
    /// Translucent over translucent gives 0.5 + 0.5 x 0.5 = 0.75, red 0.25 / 0.75 = 1/3 and blue
    /// 0.5 / 0.75 = 2/3.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.4f, 0.8f, 0.5f, 0f, 0f, 0f, 0f, 0.2f, 0.4f, 0.8f, 0.5f)] // over nothing: its own colour, straight alpha
    [InlineData(0.2f, 0.4f, 0.8f, 0.5f, 1f, 0f, 0f, 1f, 0.6f, 0.2f, 0.4f, 1f)] // half and half over opaque red
    [InlineData(0f, 0f, 1f, 0.5f, 1f, 0f, 0f, 0.5f, 1 / 3f, 0f, 2 / 3f, 0.75f)] // translucent over translucent
    [InlineData(0.1f, 0.9f, 0.3f, 1f, 1f, 0f, 0f, 0.5f, 0.1f, 0.9f, 0.3f, 1f)] // opaque hides what is under it
    [InlineData(0.2f, 0.4f, 0.8f, 0f, 1f, 0f, 0f, 1f, 1f, 0f, 0f, 1f)] // clear changes nothing
    public void FillsCompositeSourceOver(float sr, float sg, float sb, float sa, float br, float bg, float bb, float ba, float er, float eg, float eb, float ea)
    {
        // Call order is paint order: the backdrop has to be added first, the source second.
        var image = Raster.Draw(8, 8, d => d
            .Rect(0, 0, 8, 8, new Color(br, bg, bb, ba))
            .Rect(0, 0, 8, 8, new Color(sr, sg, sb, sa)));

        Raster.AssertColor(new Color(er, eg, eb, ea), image.GetPixel(4, 4), 0.005f);
    }

    [Fact]
    public void TranslucentEdgePixelKeepsItsColourAndScalesItsAlpha()
    {
        var teal = new Color(0.2f, 0.6f, 0.6f, 0.8f);

        var image = Raster.Draw(8, 8, d => d.Rect(2.5f, 0, 4, 8, teal));

        // The edge at 2.5 covers half of column 2, so alpha is 0.8 x 0.5 = 0.4 while red, green
        // and blue stay those of the fill.
        Raster.AssertColor(teal.WithAlpha(0.4f), image.GetPixel(2, 4), 0.005f);
        Raster.AssertColor(teal, image.GetPixel(4, 4), 0.005f);
    }

    [Fact]
    public void ImageBytesAreRgbaRowsFromTheTop()
    {
        var image = Raster.Draw(4, 3, d => d.Rect(1, 2, 1, 1, new Color(1, 0.2f, 0.6f, 0.4f)));

        // Four bytes a pixel, four pixels a row: row 2, column 1 starts at byte 4 x (2 x 4 + 1) =
        // 36.
        int at = 4 * (2 * 4 + 1);
        // The channels are chosen to fall on whole bytes, such as 0.2 x 255 = 51, which is why
        // this test can compare without a tolerance.
        Assert.Equal([255, 51, 153, 102], image.Pixels[at..(at + 4)]);
        Assert.Equal(new Color(1, 0.2f, 0.6f, 0.4f), image.GetPixel(1, 2));
        Assert.Equal(Color.Clear, image.GetPixel(1, 1));
        // Column 4 is one past the last in an image 4 wide.
        Assert.Throws<ArgumentOutOfRangeException>(() => image.GetPixel(4, 0));
    }

    /// <summary>
    /// One case for each rule: too few stops, an offset above 1, and offsets that go backwards.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0f })]
    [InlineData(new[] { 0f, 1.5f })]
    [InlineData(new[] { 0f, 0.6f, 0.4f })]
    public void GradientStopsMustBeTwoOrMoreInOrderWithinZeroToOne(float[] offsets)
    {
        var stops = offsets.Select(o => new GradientStop(o, Red)).ToArray();

        // Assert.Throws wants exactly this type; a derived exception would fail the test.
        Assert.Throws<ArgumentException>(() => Fill.Linear(Vector2.Zero, Vector2.One, stops));
    }
}
