using Tidepull.Engine.Rendering;
using RaylibColor = Raylib_cs.Color;

namespace Tidepull.Desktop.Drawing;

/// <summary>Conversions from the engine's float colours to the window library's bytes.</summary>
internal static class Colors
{
    /// <summary>The letterbox bars: the navy of the outlines.</summary>
    public static readonly RaylibColor Bars = new(0x1D, 0x2B, 0x3A, 0xFF);

    public static RaylibColor ToRaylib(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0f, 1f) * 255f + 0.5f);
}
