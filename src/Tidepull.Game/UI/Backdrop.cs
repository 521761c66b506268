using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Art.Environments;
using Tidepull.Game.Data;

namespace Tidepull.Game.UI;

/// <summary>
/// The picture behind the scene: the layers of one environment (sky, far shore, water). Each environment is built the
/// first time it is shown and kept, hidden, for the next time.
/// </summary>
public sealed class Backdrop : Component
{
    private readonly Dictionary<string, GameObject> built = new(StringComparer.Ordinal);
    private GameObject? shown;

    /// <summary>The name of the environment on show, or null before the first.</summary>
    public string? Current { get; private set; }

    public void Show(SpriteRef environmentSprite)
    {
        var name = environmentSprite.Name;
        if (name == Current) return;
        shown?.SetActive(false);
        if (!built.TryGetValue(name, out var layers)) built[name] = layers = Build(name);
        layers.SetActive(true);
        shown = layers;
        Current = name;
    }

    private GameObject Build(string name)
    {
        var root = Scene.CreateObject(name, Transform);
        foreach (var layer in EnvironmentArt.Describe(name).Layers)
        {
            var part = Scene.CreateObject(layer.Sprite.Name, root.Transform);
            part.Transform.LocalPosition = new Vector3(layer.Position, 0f);
            part.AddSpriteRenderer(layer.Sprite, layer.SortingOrder);
        }
        return root;
    }
}
