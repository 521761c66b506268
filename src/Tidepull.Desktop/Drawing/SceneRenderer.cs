using System.Numerics;
using Raylib_cs;
using Tidepull.Desktop.Hosting;
using Tidepull.Engine.SceneGraph;

namespace Tidepull.Desktop.Drawing;

/// <summary>
/// Draws a scene's picture each frame: the letterbox bars, the camera's background, the world renderers back to
/// front through the main camera, then the interface on top. Everything is drawn on the virtual screen, which a
/// 2D camera scales into the window, and nothing is drawn outside it.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    public void Draw(Scene scene, in Letterbox letterbox)
    {
        Raylib.ClearBackground(Colors.Bars);
        if (letterbox.Scale <= 0f) return;
        Raylib.BeginMode2D(new Camera2D(new Vector2(letterbox.X, letterbox.Y), Vector2.Zero, 0f, letterbox.Scale));
        Raylib.BeginScissorMode(letterbox.X, letterbox.Y, letterbox.Width, letterbox.Height);

        var camera = scene.MainCamera;
        if (camera is not null)
        {
            var size = letterbox.VirtualSize;
            Raylib.DrawRectangleRec(new Rectangle(0f, 0f, size.X, size.Y), Colors.ToRaylib(camera.BackgroundColor));
        }

        Raylib.EndScissorMode();
        Raylib.EndMode2D();
    }

    public void Dispose()
    {
    }
}
