/*
 * Checks the arithmetic that turns an image into a padded, premultiplied texture and addresses
 * parts of it. None of it needs a window: the pixels are plain arrays and the texture is a struct
 * with only its size filled in.
 */
using Tidepull.Desktop.Drawing;
using Tidepull.Engine.Rendering.Vector;

namespace Tidepull.Desktop.Tests.Drawing;

public class SpriteTexturesTests
{
    [Fact]
    public void Frames_the_image_in_transparent_pixels_and_premultiplies_it()
    {
        var image = new RgbaImage(2, 1);
        byte[] opaqueRed = [255, 0, 0, 255], halfWhite = [255, 255, 255, 128];
        opaqueRed.CopyTo(image.Pixels, 0);
        halfWhite.CopyTo(image.Pixels, 4);
        const int pad = SpriteTextures.Padding;

        var pixels = SpriteTextures.FramedPremultiplied(image);

        var width = 2 + 2 * pad;
        Assert.Equal(width * (1 + 2 * pad) * 4, pixels.Length);
        Assert.Equal(opaqueRed, Pixel(pixels, width, pad, pad));
        // Premultiplying scales colour by alpha: 255 * 128 / 255 = 128, with alpha itself
        // unchanged.
        Assert.Equal([128, 128, 128, 128], Pixel(pixels, width, pad + 1, pad));
        // Counts pixels with any alpha; exactly the two image pixels may have it, so the whole
        // frame must be transparent.
        var opaque = 0;
        for (var i = 3; i < pixels.Length; i += 4) opaque += pixels[i] > 0 ? 1 : 0;
        Assert.Equal(2, opaque);
    }

    [Fact]
    public void Texture_coordinates_of_the_image_leave_out_the_frame_and_the_frame_is_measured_in_image_sizes()
    {
        const int pad = SpriteTextures.Padding;
        var texture = new SpriteTexture(new Raylib_cs.Texture2D { Width = 100 + 2 * pad, Height = 50 + 2 * pad }, 100, 50, TextureBands.Of([], 0, 0));

        // With a padding of 2 the texture is 104x54, and the image spans 2 to 102 across and 2 to
        // 52 down. PadX and PadY divide by the image size instead, 100 and 50.
        Assert.Equal(new UvRect(pad / 104f, pad / 54f, 102f / 104f, 52f / 54f), texture.Inner);
        Assert.Equal((pad / 100f, pad / 50f), (texture.PadX, texture.PadY));
    }

    [Theory]
    [InlineData(0f, 0f, 1f, 1f, 0f, 0f, 1f, 1f)]
    [InlineData(0f, 0f, 0.5f, 1f, 0f, 0f, 0.5f, 1f)]     // the left half
    [InlineData(0f, 0f, 1f, 0.25f, 0f, 0.75f, 1f, 1f)]   // the bottom quarter: v runs down the image
    [InlineData(0.5f, 0.5f, 1f, 1f, 0.5f, 0f, 1f, 0.5f)] // the top-right quarter
    public void Parts_of_a_texture_rectangle_count_from_its_bottom_left(float left, float bottom, float right, float top, float u0, float v0, float u1, float v1)
    {
        // Bottom and top count upwards while v counts down, so they swap: a top of 0.25 gives v0 =
        // 1 - 0.25 = 0.75.
        Assert.Equal(new UvRect(u0, v0, u1, v1), UvRect.Full.Part(left, bottom, right, top));
    }

    /// <summary>
    /// Rows are stored top to bottom without gaps, four bytes to a pixel.
    /// </summary>
    private static byte[] Pixel(byte[] pixels, int width, int x, int y) => pixels.AsSpan(4 * (y * width + x), 4).ToArray();
}
