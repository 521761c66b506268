using Tidepull.Engine.Rendering;
using RaylibColor = Raylib_cs.Color;

namespace Tidepull.Desktop.Drawing;

/// <summary>Conversions from the engine's float colours (straight alpha) to the window library's bytes.</summary>
internal static class Colors
{
    /// <summary>The letterbox bars: the navy of the outlines.</summary>
    public static readonly RaylibColor Bars = new(0x1D, 0x2B, 0x3A, 0xFF);

    /// <summary>The colour with its red, green and blue multiplied by its alpha, as the premultiplied blending wants.</summary>
    public static RaylibColor ToPremultiplied(Color color)
    {
        var alpha = Math.Clamp(color.A, 0f, 1f);
        return new RaylibColor(ToByte(Math.Clamp(color.R, 0f, 1f) * alpha), ToByte(Math.Clamp(color.G, 0f, 1f) * alpha), ToByte(Math.Clamp(color.B, 0f, 1f) * alpha), ToByte(alpha));
    }

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0f, 1f) * 255f + 0.5f);
}
