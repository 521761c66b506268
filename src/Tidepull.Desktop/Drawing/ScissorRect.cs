namespace Tidepull.Desktop.Drawing;

/// <summary>A clip rectangle in window pixels, top-left origin, as the window library's scissor takes it.</summary>
internal readonly record struct ScissorRect(int X, int Y, int Width, int Height)
{
    public ScissorRect Intersect(ScissorRect other)
    {
        int left = Math.Max(X, other.X), top = Math.Max(Y, other.Y);
        int right = Math.Min(X + Width, other.X + other.Width), bottom = Math.Min(Y + Height, other.Y + other.Height);
        return new ScissorRect(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }

    public void Apply() => Raylib_cs.Raylib.BeginScissorMode(X, Y, Width, Height);
}
