using System.Numerics;
using Tidepull.Desktop.Drawing;
using Tidepull.Engine.Rendering;

namespace Tidepull.Desktop.Tests.Drawing;

public class QuadColorTests
{
    /// <summary>What the shader makes of a texel: texel × vertex colour + flash × texel alpha, all premultiplied.</summary>
    private static Vector4 Shade(Vector4 premultipliedTexel, QuadColor color) =>
        premultipliedTexel * new Vector4(color.R, color.G, color.B, color.A) / 255f + new Vector4(color.Flash * premultipliedTexel.W, 0f);

    [Theory]
    [InlineData(0f, 1f)]      // no flash: the texel times the tint
    [InlineData(1f, 1f)]      // full flash: the flash colour, whatever the texel
    [InlineData(0.5f, 1f)]    // half way
    [InlineData(0.5f, 0.5f)]  // translucent tint: the same colour at half the alpha
    [InlineData(1f, 0f)]      // invisible stays invisible, flash or not
    public void Mixes_the_tinted_picture_toward_the_flash_colour_keeping_its_alpha(float amount, float tintAlpha)
    {
        var texelStraight = new Vector3(0.4f, 0.8f, 0.6f);
        const float texelAlpha = 0.75f;
        var tint = new Color(0.5f, 0.5f, 1f, tintAlpha);
        var flash = new Color(0f, 1f, 0f);

        var shaded = Shade(new Vector4(texelStraight * texelAlpha, texelAlpha), QuadColor.From(tint, flash, amount));

        var expectedAlpha = texelAlpha * tintAlpha;
        Assert.Equal(expectedAlpha, shaded.W, 2);
        if (expectedAlpha == 0f)
        {
            Assert.Equal(Vector4.Zero, shaded);
            return;
        }
        var straight = new Vector3(shaded.X, shaded.Y, shaded.Z) / shaded.W;
        var expected = Vector3.Lerp(texelStraight * new Vector3(0.5f, 0.5f, 1f), new Vector3(0f, 1f, 0f), amount);
        Assert.Equal(expected.X, straight.X, 1);
        Assert.Equal(expected.Y, straight.Y, 1);
        Assert.Equal(expected.Z, straight.Z, 1);
    }

    [Fact]
    public void Premultiplies_the_tint_and_clamps_out_of_range_channels()
    {
        var color = QuadColor.From(new Color(2f, 0.5f, -1f, 0.5f));

        Assert.Equal((128, 64, 0, 128), ((int)color.R, (int)color.G, (int)color.B, (int)color.A));
        Assert.Equal(Vector3.Zero, color.Flash);
    }

    [Fact]
    public void Fading_scales_every_premultiplied_channel_and_the_flash()
    {
        var color = QuadColor.From(Color.White, new Color(1f, 0f, 0f), 0.5f).Fade(0.5f);

        Assert.Equal((64, 64, 64, 128), ((int)color.R, (int)color.G, (int)color.B, (int)color.A));
        Assert.Equal(0.25f, color.Flash.X, 3);
    }
}
