using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;

namespace Tidepull.Game.Art.Environments;

/// <summary>
/// The backdrops of the fishing spots, by catalogue name ("backdrops/sunny-lake", ...). Each is a sky, a far backdrop
/// of distant silhouettes standing on the water line, and the water with its surface foam, wide and tall enough to fill
/// the 1080x1920 screen (camera at (0, 0), half height 9.6 units) with room for the camera to zoom out by 10 %.
/// </summary>
public static class EnvironmentArt
{
    /// <summary>Height of the water line in world units, where the floater sits.</summary>
    public const float WaterLine = 1f;

    public const float PixelsPerUnit = 100f;

    /// <summary>Sorting orders of the layers, back to front; all below zero so that the game's own sprites draw over them.</summary>
    public const int SkyOrder = -30, FarOrder = -20, WaterOrder = -10;

    private static readonly (string Name, Func<EnvironmentLook> Build)[] builders =
    [
        (SunnyLake.Name, SunnyLake.Build),
        (OpenSea.Name, OpenSea.Build),
        (SunsetReef.Name, SunsetReef.Build),
        (NightOcean.Name, NightOcean.Build),
        (ArcticIce.Name, ArcticIce.Build),
        (VolcanicBay.Name, VolcanicBay.Build),
        (TreasureCove.Name, TreasureCove.Build),
        (TheAbyss.Name, TheAbyss.Build),
    ];

    private static readonly Dictionary<string, Lazy<EnvironmentLook>> looks =
        builders.ToDictionary(entry => entry.Name, entry => new Lazy<EnvironmentLook>(entry.Build));

    /// <summary>Every environment's name.</summary>
    public static IReadOnlyList<string> Names { get; } = Array.ConvertAll(builders, entry => entry.Name);

    /// <summary>The look of the environment called <paramref name="name"/>; built on first use, then the same instance (and sprites) every time.</summary>
    /// <exception cref="KeyNotFoundException">No environment has that name.</exception>
    public static EnvironmentLook Describe(string name) =>
        looks.TryGetValue(name, out var look) ? look.Value : throw new KeyNotFoundException($"No environment is called '{name}'.");

    /// <summary>
    /// An environment from its three drawings, <see cref="Scenery.Width"/> pixels wide: the sky and the far backdrop
    /// stand on the water line on their bottom edge, the water hangs from it by its top edge.
    /// </summary>
    internal static EnvironmentLook Compose(string name, Color background, VectorDrawing sky, VectorDrawing far, VectorDrawing water)
    {
        var waterLine = new Vector2(0f, WaterLine);
        return new EnvironmentLook(name, background,
        [
            new EnvironmentLayer(new Sprite(name + "/sky", sky, new Vector2(0.5f, 0f), PixelsPerUnit), waterLine, SkyOrder),
            new EnvironmentLayer(new Sprite(name + "/far", far, new Vector2(0.5f, 0f), PixelsPerUnit), waterLine, FarOrder),
            new EnvironmentLayer(new Sprite(name + "/water", water, new Vector2(0.5f, 1f), PixelsPerUnit), waterLine, WaterOrder),
        ]);
    }
}
