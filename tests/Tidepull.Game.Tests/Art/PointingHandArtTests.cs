/*
 * Checks that the pointing hand is drawn clear of its canvas edges and that its pivot lies at the
 * fingertip. Both tests read the same raster, made once at full size.
 */
using Tidepull.Engine.Rendering.Vector;
using Tidepull.Game.Art;

namespace Tidepull.Game.Tests.Art;

public class PointingHandArtTests
{
    private static readonly RgbaImage Image = VectorRasterizer.Rasterize(PointingHandArt.Hand().Drawing);

    [Fact]
    public void The_glove_fits_inside_its_canvas()
    {
        for (var x = 0; x < Image.Width; x++)
        {
            Assert.Equal(0f, Image.GetPixel(x, 0).A);
            Assert.Equal(0f, Image.GetPixel(x, Image.Height - 1).A);
        }
        for (var y = 0; y < Image.Height; y++)
        {
            Assert.Equal(0f, Image.GetPixel(0, y).A);
            Assert.Equal(0f, Image.GetPixel(Image.Width - 1, y).A);
        }
    }

    [Fact]
    public void The_pivot_is_the_fingertip_so_the_hand_stands_where_it_points()
    {
        var pivot = PointingHandArt.Hand().Pivot;
        var x = (int)(pivot.X * Image.Width);
        // The pivot's y is a fraction counted from the bottom and image rows count from the top,
        // so it is flipped: 0.9 on a height of 100 is about row 10.
        var y = (int)((1f - pivot.Y) * Image.Height);

        Assert.True(Image.GetPixel(x, y + 8).A > 0.9f, "the finger starts just below the pivot");
        // Twelve rows above the pivot must be empty, so the pivot cannot sit part way down the
        // finger.
        Assert.Equal(0f, Image.GetPixel(x, y - 12).A);
        Assert.True(y < Image.Height / 6, "the fingertip is the top of the hand");
    }
}
