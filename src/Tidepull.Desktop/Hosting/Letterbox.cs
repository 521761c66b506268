using System.Numerics;

namespace Tidepull.Desktop.Hosting;

/// <summary>
/// Where the game's virtual screen sits in the window: scaled to fit, centred, whole pixels, with bars on the
/// two sides it does not fill. The virtual screen is drawn with its origin at the top-left and y down (the window
/// library's way); the game reads screen points with the origin at the bottom-left and y up.
/// </summary>
internal readonly record struct Letterbox(Vector2 VirtualSize, float Scale, int X, int Y, int Width, int Height)
{
    public static Letterbox Fit(int windowWidth, int windowHeight, Vector2 virtualSize)
    {
        var scale = MathF.Min(windowWidth / virtualSize.X, windowHeight / virtualSize.Y);
        if (!(scale > 0f)) return new Letterbox(virtualSize, 0f, 0, 0, 0, 0);
        var width = Math.Min(windowWidth, (int)MathF.Round(virtualSize.X * scale));
        var height = Math.Min(windowHeight, (int)MathF.Round(virtualSize.Y * scale));
        return new Letterbox(virtualSize, scale, (windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>A window point (pixels, top-left origin) as a game screen point (origin bottom-left, y up).</summary>
    public Vector2 WindowToScreen(Vector2 window)
    {
        if (Scale <= 0f) return Vector2.Zero;
        return new Vector2((window.X - X) / Scale, VirtualSize.Y - (window.Y - Y) / Scale);
    }

    /// <summary>A game screen point (origin bottom-left, y up) in drawing coordinates of the virtual screen (top-left origin, y down).</summary>
    public Vector2 ScreenToDrawing(Vector2 screen) => new(screen.X, VirtualSize.Y - screen.Y);

    /// <summary>A point in drawing coordinates of the virtual screen as a window point.</summary>
    public Vector2 DrawingToWindow(Vector2 drawing) => new(X + drawing.X * Scale, Y + drawing.Y * Scale);
}
