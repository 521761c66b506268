using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;

namespace Tidepull.Engine.Tests.Rendering.Vector;

/// <summary>A drawing taller than one band is painted band by band; the bands must join without a seam.</summary>
public class BandTests
{
    private const int Size = 100;

    private static readonly Color Sea = new(0.1f, 0.4f, 0.8f, 1f);

    private static readonly Dictionary<string, Action<VectorDrawingBuilder, Matrix3x2>> Shapes = new()
    {
        ["a circle"] = (d, at) => d.Circle(new Vector2(50.3f, 49.7f), 40.2f, Sea, at),
        ["a linear gradient"] = (d, at) => d.Rect(5, 5, 90, 90, Paint.Filled(Fill.Linear(new(5, 5), new(60, 95), Sea, Color.White)), at),
        ["a radial gradient"] = (d, at) => d.Ellipse(new Vector2(50, 50), 45, 30, Paint.Filled(Fill.Radial(new(40, 55), 50, Color.White, Sea)), at),
        ["a stroked curve"] = (d, at) => d.Path(p => p.MoveTo(10, 90).CubicTo(new(30, -20), new(70, 120), new(90, 10)), Paint.Stroked(Sea, 6.5f), at),
    };

    public static TheoryData<string> ShapeCases => [.. Shapes.Keys];

    /// <summary>
    /// The shape alone in a small image (one band) and moved down so that a band edge cuts it through the middle, in a
    /// tall image: the pixels under the shape match, and nothing else is painted.
    /// </summary>
    [Theory]
    [MemberData(nameof(ShapeCases))]
    public void A_shape_across_a_band_edge_paints_as_it_does_inside_one_band(string shape)
    {
        var drop = VectorRasterizer.BandRows - Size / 2;
        var alone = Raster.Draw(Size, Size, d => Shapes[shape](d, Matrix3x2.Identity));
        var cut = Raster.Draw(Size, 3 * VectorRasterizer.BandRows, d => Shapes[shape](d, Matrix3x2.CreateTranslation(0, drop)));

        Assert.True(alone.TotalAlpha() > 100, "the shape paints something");
        for (var y = 0; y < cut.Height; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var expected = y >= drop && y < drop + Size ? alone.GetPixel(x, y - drop) : new Color(0f, 0f, 0f, 0f);
                Raster.AssertColor(expected, cut.GetPixel(x, y));
            }
        }
    }
}
