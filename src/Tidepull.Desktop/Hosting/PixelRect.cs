namespace Tidepull.Desktop.Hosting;

/// <summary>A rectangle of desktop pixels: its top-left corner and its size, y down.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Bottom => Y + Height;

    /// <summary>The pixels this rectangle shares with <paramref name="other"/>; 0 when they do not meet.</summary>
    public long Overlap(PixelRect other) => Intersection(other) is { } shared ? (long)shared.Width * shared.Height : 0;

    /// <summary>The part this rectangle shares with <paramref name="other"/>; null when they do not meet.</summary>
    public PixelRect? Intersection(PixelRect other)
    {
        int left = Math.Max(X, other.X), top = Math.Max(Y, other.Y);
        int right = Math.Min(Right, other.Right), bottom = Math.Min(Bottom, other.Bottom);
        return right > left && bottom > top ? new PixelRect(left, top, right - left, bottom - top) : null;
    }

    public override string ToString() => $"{Width}x{Height} at ({X}, {Y})";
}
