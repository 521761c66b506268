namespace Tidepull.Desktop.Hosting;

/// <summary>A rectangle of desktop pixels: its top-left corner and its size, y down.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Bottom => Y + Height;

    /// <summary>The pixels this rectangle shares with <paramref name="other"/>; 0 when they do not meet.</summary>
    public long Overlap(PixelRect other)
    {
        long width = Math.Min(Right, other.Right) - Math.Max(X, other.X);
        long height = Math.Min(Bottom, other.Bottom) - Math.Max(Y, other.Y);
        return width > 0 && height > 0 ? width * height : 0;
    }

    public override string ToString() => $"{Width}x{Height} at ({X}, {Y})";
}
