namespace Tidepull.Desktop.Drawing;

/// <summary>A sprite's pixels as they are uploaded: premultiplied, inside a transparent frame of <see cref="SpriteTextures.Padding"/>, rows top to bottom.</summary>
internal sealed record FramedImage(int Width, int Height, byte[] Pixels)
{
    /// <summary>The parts that can show anything, worked out where the image is made, off the window's thread.</summary>
    public TextureBands Bands { get; } = TextureBands.Of(Pixels, Width, Height);
}
