using System.Numerics;
using Raylib_cs;

namespace Tidepull.Desktop.Drawing;

/// <summary>What every painter needs in a frame: the textures and where the current space lands on the virtual screen.</summary>
internal sealed class DrawContext(SpriteTextures textures, PremultipliedShader shader, SpriteTexture softDot)
{
    public SpriteTextures Textures { get; } = textures;

    /// <summary>The frame's shader, for drawing flashes.</summary>
    public PremultipliedShader Shader { get; } = shader;

    /// <summary>A round dot, opaque in the middle and fading out at its rim, for particles without a sprite.</summary>
    public SpriteTexture SoftDot { get; } = softDot;

    /// <summary>A white pixel, for untextured shapes.</summary>
    public static uint WhiteTexture => Rlgl.GetTextureIdDefault();

    /// <summary>From world units to drawing coordinates of the virtual screen.</summary>
    public Matrix3x2 WorldToDrawing { get; set; } = Matrix3x2.Identity;

    /// <summary>From screen pixels (origin bottom-left, y up), where the interface lives, to drawing coordinates.</summary>
    public Matrix3x2 ScreenToDrawing { get; set; } = Matrix3x2.Identity;

    /// <summary>Drawing-coordinate pixels per world unit.</summary>
    public float PixelsPerUnit { get; set; } = 1f;

    /// <summary>How many virtual-screen pixels one window pixel covers: the width of an anti-aliased edge.</summary>
    public float WindowPixel { get; set; } = 1f;
}
