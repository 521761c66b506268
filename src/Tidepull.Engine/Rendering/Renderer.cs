using Tidepull.Engine.SceneGraph;

namespace Tidepull.Engine.Rendering;

/// <summary>
/// Something the host draws in the world, through the main camera. Shown renderers are listed in the scene's
/// <see cref="RenderList"/>; the host draws them by <see cref="SortingOrder"/> (lower first), then by world z
/// (higher z further back), then in the order they were shown.
/// </summary>
public abstract class Renderer : Component
{
    /// <summary>Draw order among renderers: higher draws on top.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Multiplies every colour this renderer draws.</summary>
    public Color Color { get; set; } = Color.White;
}
