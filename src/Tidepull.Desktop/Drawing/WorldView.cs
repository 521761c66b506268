using System.Numerics;
using Tidepull.Engine.Rendering;

namespace Tidepull.Desktop.Drawing;

/// <summary>Matrices from the game's spaces to drawing coordinates of the virtual screen (top-left origin, y down, pixels).</summary>
internal static class WorldView
{
    /// <summary>World units through an orthographic camera: its centre at the middle of the screen, its half height (in world units) over half the screen's height.</summary>
    public static Matrix3x2 WorldToDrawing(Camera camera, Vector2 screenSize)
    {
        var pixelsPerUnit = 1f / camera.WorldUnitsPerPixel;
        return Matrix3x2.CreateTranslation(-camera.Center)
             * Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit)
             * Matrix3x2.CreateTranslation(screenSize * 0.5f);
    }

    /// <summary>Screen pixels (origin bottom-left, y up), where the interface lives.</summary>
    public static Matrix3x2 ScreenToDrawing(Vector2 screenSize) => Matrix3x2.CreateScale(1f, -1f) * Matrix3x2.CreateTranslation(0f, screenSize.Y);
}
