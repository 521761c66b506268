using System.Numerics;
using Tidepull.Engine.Rendering;

namespace Tidepull.Game.Art.Environments;

/// <summary>
/// One sprite of an environment: its pivot goes on the world point <see cref="Position"/> (units), drawn unscaled
/// and unrotated, and it sorts by <see cref="SortingOrder"/> (negative, so it stays behind the angler and targets).
/// </summary>
public sealed record EnvironmentLayer(Sprite Sprite, Vector2 Position, int SortingOrder)
{
    /// <summary>The world rectangle the sprite covers, in units.</summary>
    public Bounds WorldRect
    {
        get
        {
            var min = Position - Sprite.Pivot * Sprite.WorldSize;
            return new Bounds(min, min + Sprite.WorldSize);
        }
    }
}

/// <summary>
/// How an environment looks: its sprites back to front (sky, far backdrop, water with its surface foam) and the
/// camera's background colour, which matches the top of the sky.
/// </summary>
public sealed record EnvironmentLook(string Name, Color Background, IReadOnlyList<EnvironmentLayer> Layers);
