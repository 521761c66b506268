using System.Numerics;
using Tidepull.Engine.SceneGraph;

namespace Tidepull.Game.UI;

/// <summary>Where things of the world show up on the screen, for interface effects that start at them.</summary>
internal static class ScreenPoints
{
    /// <summary>Where <paramref name="world"/> (world units) shows, in screen pixels; the screen's centre when there is no point or no main camera.</summary>
    public static Vector2 ScreenPointOf(this Scene scene, Vector3? world)
    {
        if (world is not { } point || scene.MainCamera is not { } camera) return scene.ScreenSize * 0.5f;
        var shown = camera.WorldToScreenPoint(point);
        return new Vector2(shown.X, shown.Y);
    }
}
