namespace Tidepull.Engine.Rendering.Vector;

/// <summary>
/// A bitmap of <see cref="Width"/> x <see cref="Height"/> pixels, four bytes each (R, G, B, A) premultiplied by alpha,
/// rows from top to bottom: what a texture drawn in premultiplied blending takes as it is.
/// </summary>
public sealed class PremultipliedImage
{
    public PremultipliedImage(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        ArgumentOutOfRangeException.ThrowIfNegative(height);
        Width = width;
        Height = height;
        Pixels = new byte[checked(width * height * 4)];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The bytes, <c>4 * Width</c> per row; pixel (x, y) starts at <c>4 * (y * Width + x)</c>.</summary>
    public byte[] Pixels { get; }
}
