using System.Numerics;
using Raylib_cs;
using Tidepull.Desktop.Hosting;

namespace Tidepull.Desktop.Drawing;

/// <summary>
/// Drawing in coordinates of the virtual screen: a 2D camera scales it into its place in the window, clipped to
/// it, with premultiplied blending. Culling is off, as mirrored pictures turn their corners clockwise and nothing
/// here has a back side to hide.
/// </summary>
internal static class VirtualScreenPass
{
    public static void Begin(in Letterbox letterbox)
    {
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginMode2D(new Camera2D(new Vector2(letterbox.X, letterbox.Y), Vector2.Zero, 0f, letterbox.Scale));
        Raylib.BeginScissorMode(letterbox.X, letterbox.Y, letterbox.Width, letterbox.Height);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
    }

    public static void End()
    {
        Raylib.EndBlendMode();
        Raylib.EndScissorMode();
        Raylib.EndMode2D();
    }
}
