using System.Drawing;
using System.Numerics;
using Tidepull.Engine.UI;

namespace Tidepull.Desktop.Scripting;

/// <summary>
/// Scripts and interface dumps speak in pixels of the virtual screen with the origin at the top-left and y down, as a
/// screenshot scaled to the virtual size reads; the game's screen has its origin at the bottom-left and y up.
/// </summary>
internal static class TopLeftCoordinates
{
    public static Vector2 ToScreen(Vector2 topLeft, Vector2 screenSize) => new(topLeft.X, screenSize.Y - topLeft.Y);

    /// <summary>A rectangle of the game's screen with its corner and size counted from the top-left.</summary>
    public static RectangleF FromScreen(Rect screen, Vector2 screenSize) =>
        new(screen.X, screenSize.Y - screen.Y - screen.Height, screen.Width, screen.Height);
}
