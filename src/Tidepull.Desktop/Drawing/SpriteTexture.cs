using Raylib_cs;

namespace Tidepull.Desktop.Drawing;

/// <summary>
/// A sprite's texture: the image of <see cref="Width"/> x <see cref="Height"/> pixels inside a frame of
/// <see cref="SpriteTextures.Padding"/>, and the <see cref="Bands"/> of it that can show anything.
/// </summary>
internal readonly record struct SpriteTexture(Texture2D Texture, int Width, int Height, TextureBands Bands)
{
    /// <summary>Texture coordinates of the image without its frame, for fills and slices.</summary>
    public UvRect Inner => new(
        SpriteTextures.Padding / (float)Texture.Width, SpriteTextures.Padding / (float)Texture.Height,
        (SpriteTextures.Padding + Width) / (float)Texture.Width, (SpriteTextures.Padding + Height) / (float)Texture.Height);

    /// <summary>How far the frame reaches beyond the image, as a fraction of the image's width and height.</summary>
    public float PadX => SpriteTextures.Padding / (float)Width;

    public float PadY => SpriteTextures.Padding / (float)Height;
}
