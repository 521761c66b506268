/*
 * Compares two ways of rasterizing the same drawing: straight alpha, and premultiplied with a
 * clear frame around it. The test builds one drawing, paints it both ways, then walks each pixel
 * of the framed image and looks up its partner in the straight one, shifted by the frame.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;

namespace Tidepull.Engine.Tests.Rendering.Vector;

/// <summary>A drawing painted premultiplied into a frame is the straight painting, premultiplied, moved in by the frame.</summary>
public class PremultipliedOutputTests
{
    /// <summary>
    /// Translucent, so that premultiplying changes the colour bytes inside the shape and not just
    /// along its edges.
    /// </summary>
    private static readonly Color Sea = new(0.1f, 0.4f, 0.8f, 0.7f);

    /// <summary>
    /// The tall case runs 17 rows past three full bands, and a frame of 0 has to leave the size
    /// unchanged. The stroke case is drawn by the switch's default arm.
    /// </summary>
    public static TheoryData<string, int, int, int> Cases => new()
    {
        { "a translucent circle", 60, 40, 2 },
        { "a gradient over several bands", 90, 3 * VectorRasterizer.BandRows + 17, 2 },
        { "a stroke without a frame", 50, 50, 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void It_matches_the_straight_painting_premultiplied_and_leaves_the_frame_clear(string drawn, int width, int height, int frame)
    {
        var builder = VectorDrawing.Create(width, height);
        switch (drawn)
        {
            case "a translucent circle": builder.Circle(new Vector2(30.3f, 19.6f), 18.2f, Sea); break;
            case "a gradient over several bands": builder.Ellipse(new Vector2(45, height / 2f), 44, height / 2f - 3, Paint.Filled(Fill.Radial(new(40, 90), height * 0.6f, Color.White, Sea))); break;
            default: builder.Path(p => p.MoveTo(5, 45).CubicTo(new(15, -10), new(35, 60), new(45, 5)), Paint.Stroked(Sea, 5.5f)); break;
        }
        var drawing = builder.Build();
        var straight = VectorRasterizer.Rasterize(drawing);
        var framed = VectorRasterizer.RasterizePremultiplied(drawing, frame);

        Assert.Equal((width + 2 * frame, height + 2 * frame), (framed.Width, framed.Height));
        // Without this, two blank images would match and pass.
        Assert.True(straight.TotalAlpha() > 100, "the drawing paints something");
        for (var y = 0; y < framed.Height; y++)
        {
            for (var x = 0; x < framed.Width; x++)
            {
                var at = 4 * (y * framed.Width + x);
                var inside = x >= frame && x < frame + width && y >= frame && y < frame + height;
                var alpha = framed.Pixels[at + 3];
                // Alpha is not multiplied, so it has to match to the byte; in the frame it has to
                // be 0.
                Assert.Equal(inside ? straight.Pixels[4 * ((y - frame) * width + x - frame) + 3] : 0, alpha);
                for (var channel = 0; channel < 3; channel++)
                {
                    var colour = framed.Pixels[at + channel];
                    // A premultiplied colour cannot exceed its alpha. In the frame, where alpha is
                    // 0, this also forces the colour to 0, so the comparison below can be skipped
                    // there.
                    Assert.True(colour <= alpha, $"colour {colour} over alpha {alpha} at ({x}, {y})");
                    if (!inside) continue;
                    // Both round to bytes, the straight one before it is multiplied: half a level each way apart at most.
                    var expected = straight.Pixels[4 * ((y - frame) * width + x - frame) + channel] * alpha / 255.0;
                    // Straight 204 at alpha 128 gives 102.4, so 101 to 103 are accepted.
                    Assert.InRange(colour, expected - 1.5, expected + 1.5);
                }
            }
        }
    }
}
