using Tidepull.Engine.Rendering.Vector;
using Tidepull.Game.Art.Catch;

namespace Tidepull.Desktop.Hosting;

/// <summary>The window's icon: a fish from the catch list, drawn by the game's own art.</summary>
internal static class WindowIcon
{
    public const string Catch = "objects/clownfish";

    public static RgbaImage Draw() => VectorRasterizer.Rasterize(CatchArt.Describe(Catch).Icon.Drawing);
}
