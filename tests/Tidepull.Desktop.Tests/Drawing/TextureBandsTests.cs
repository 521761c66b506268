/*
 * Checks how TextureBands.Of reduces a picture's alpha to rectangles: bands covering what can be
 * visible, one box around them, and one block that is fully opaque. Draw makes the test pictures,
 * and HasAlphaNear is a slow, direct statement of the rule that a sample may also read the
 * neighbouring texels. The band and bounds tests compare against that rule texel by texel, while
 * others pin exact areas and rectangles. Rectangles are half-open: Right and Bottom lie one past
 * the last texel.
 */
using Tidepull.Desktop.Drawing;

namespace Tidepull.Desktop.Tests.Drawing;

public sealed class TextureBandsTests
{
    /// <summary>Pictures of <c>size</c> x <c>size</c> texels, described by which texels have alpha.</summary>
    public static TheoryData<string, int> Pictures => new()
    {
        { "opaque", 40 },
        { "ring", 256 },
        { "dot", 100 },
        { "corners", 64 },
        { "stripes", 80 },
        { "empty", 30 },
    };

    /// <summary>
    /// This proves coverage only, and one rectangle over the whole picture would pass it. The area
    /// test further down supplies the upper limit.
    /// </summary>
    [Theory]
    [MemberData(nameof(Pictures))]
    public void Every_texel_a_sample_could_read_with_alpha_lies_in_a_band(string picture, int size)
    {
        var pixels = Draw(picture, size);

        var bands = TextureBands.Of(pixels, size, size);

        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                if (!HasAlphaNear(pixels, size, x, y)) continue;
                Assert.True(InBands(bands, x, y), $"{picture}: texel ({x}, {y}) is next to one with alpha but in no band");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Pictures))]
    public void The_bounds_are_the_box_around_every_texel_a_sample_could_read_with_alpha(string picture, int size)
    {
        var pixels = Draw(picture, size);
        // Starts inside out, so the first hit sets all four edges. If there is no hit, right stays
        // below left and the expected bounds are the default rectangle.
        int left = size, top = size, right = 0, bottom = 0;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                if (!HasAlphaNear(pixels, size, x, y)) continue;
                (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x + 1), Math.Max(bottom, y + 1));
            }
        }

        var bounds = TextureBands.Of(pixels, size, size).Bounds;

        Assert.Equal(right > left ? new TextureBands.Rect(left, top, right, bottom) : default, bounds);
    }

    [Fact]
    public void A_vignette_leaves_its_empty_middle_out()
    {
        const int size = 256;
        var bands = TextureBands.Of(Draw("ring", size), size, size);

        // The ring is visible beyond 0.35 * 256 = 89.6 texels from the centre. The centre and the
        // point 60 above it lie well inside that, while x = 2 is about 125 away.
        Assert.False(InBands(bands, size / 2, size / 2));
        Assert.False(InBands(bands, size / 2, size / 2 - 60));
        Assert.True(InBands(bands, 2, size / 2));
        // The band through the middle is two spans, one each side.
        Assert.Equal(2, bands.Rects.ToArray().Count(rect => rect.Top <= size / 2 && size / 2 < rect.Bottom));
    }

    /// <summary>
    /// Each visible patch grows by one texel but is cut off at the picture's edge. The 10x10 dot
    /// becomes 12x12, and each 3x3 corner can only grow inwards, to 4x4, four times over. The
    /// opaque picture cannot grow at all.
    /// </summary>
    [Theory]
    [InlineData("empty", 30, 0)]
    [InlineData("dot", 100, 12 * 12)]    // the dot and a texel round it
    [InlineData("opaque", 40, 40 * 40)]
    [InlineData("corners", 64, 4 * 4 * 4)]
    public void Bands_hold_no_more_than_what_samples_can_read(string picture, int size, int texels)
    {
        var bands = TextureBands.Of(Draw(picture, size), size, size);

        // Overlapping bands would be counted twice here, so an exact total together with full
        // coverage also means that the bands do not overlap.
        var area = 0;
        foreach (var rect in bands.Rects) area += (rect.Right - rect.Left) * (rect.Bottom - rect.Top);
        Assert.Equal(texels, area);
    }

    /// <summary>
    /// A texel qualifies only if its neighbours are opaque too, and the picture's outermost texels
    /// are left out. So "framed", opaque from 2 up to 38, yields 3 to 37. In "flaw" the texel at
    /// (20, 20) rules out rows 19 to 21 around it, leaving 38x18 above. A block to its left, 18x38,
    /// has the same area, so this case also pins which of the two is returned.
    /// </summary>
    [Theory]
    [InlineData("framed", 3, 3, 37, 37)]    // a transparent frame two texels wide, and a texel that samples read with it
    [InlineData("half", 1, 21, 39, 39)]     // see-through above, opaque below
    [InlineData("flaw", 1, 1, 39, 19)]      // one texel just short of opaque stops the block above its row
    [InlineData("see-through", 0, 0, 0, 0)]
    public void The_opaque_block_holds_only_texels_whose_samples_read_opaque(string picture, int left, int top, int right, int bottom)
    {
        const int size = 40;
        var pixels = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                pixels[4 * (y * size + x) + 3] = picture switch
                {
                    "framed" => x is >= 2 and < size - 2 && y is >= 2 and < size - 2 ? (byte)255 : (byte)0,
                    "half" => y >= size / 2 ? (byte)255 : (byte)200,
                    "flaw" => x == 20 && y == 20 ? (byte)254 : (byte)255,
                    _ => 200,
                };
            }
        }

        var opaque = TextureBands.Of(pixels, size, size).Opaque;

        Assert.Equal(new TextureBands.Rect(left, top, right, bottom), opaque);
    }

    private static byte[] Draw(string picture, int size)
    {
        var pixels = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                // Measured from the texel's centre to the picture's centre, which keeps the ring
                // symmetrical for even sizes.
                float dx = x + 0.5f - size / 2f, dy = y + 0.5f - size / 2f;
                var visible = picture switch
                {
                    "opaque" => true,
                    "ring" => MathF.Sqrt(dx * dx + dy * dy) > size * 0.35f,
                    "dot" => x is >= 45 and < 55 && y is >= 45 and < 55,
                    "corners" => (x < 3 || x >= size - 3) && (y < 3 || y >= size - 3),
                    "stripes" => x % 20 == 0,
                    _ => false,
                };
                // Only alpha is written and colour stays zero, so the results must come from alpha
                // alone. 200 is visible yet not opaque.
                pixels[4 * (y * size + x) + 3] = visible ? (byte)200 : (byte)0;
            }
        }
        return pixels;
    }

    /// <summary>
    /// Looks at the 3x3 block around the texel, clamped to the picture, so edges never wrap to the
    /// opposite side.
    /// </summary>
    private static bool HasAlphaNear(byte[] pixels, int size, int x, int y)
    {
        for (var ny = Math.Max(0, y - 1); ny <= Math.Min(size - 1, y + 1); ny++)
            for (var nx = Math.Max(0, x - 1); nx <= Math.Min(size - 1, x + 1); nx++)
                if (pixels[4 * (ny * size + nx) + 3] != 0) return true;
        return false;
    }

    private static bool InBands(TextureBands bands, int x, int y)
    {
        foreach (var rect in bands.Rects)
            if (x >= rect.Left && x < rect.Right && y >= rect.Top && y < rect.Bottom) return true;
        return false;
    }
}
