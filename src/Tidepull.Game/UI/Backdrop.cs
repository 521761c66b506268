using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Art.Environments;
using Tidepull.Game.Data;

namespace Tidepull.Game.UI;

/// <summary>
/// The picture behind the scene: the layers of one environment (sky, far shore, water). Each environment is built the
/// first time it is shown and kept, hidden, for the next time. Nothing in it moves, so a host may draw its layers once
/// into one picture and show that until they change (see <see cref="ShownLayers"/>).
/// </summary>
public sealed class Backdrop : Component
{
    private readonly Dictionary<string, (GameObject Root, SpriteRenderer[] Layers)> built = new(StringComparer.Ordinal);
    private GameObject? shown;

    /// <summary>The name of the environment on show, or null before the first.</summary>
    public string? Current { get; private set; }

    /// <summary>The renderers of the environment on show, back to front; empty before the first.</summary>
    public IReadOnlyList<SpriteRenderer> ShownLayers { get; private set; } = [];

    public void Show(SpriteRef environmentSprite)
    {
        var name = environmentSprite.Name;
        if (name == Current) return;
        shown?.SetActive(false);
        if (!built.TryGetValue(name, out var environment)) built[name] = environment = Build(name);
        environment.Root.SetActive(true);
        shown = environment.Root;
        ShownLayers = environment.Layers;
        Current = name;
    }

    private (GameObject Root, SpriteRenderer[] Layers) Build(string name)
    {
        var root = Scene.CreateObject(name, Transform);
        var layers = EnvironmentArt.Describe(name).Layers;
        var renderers = new SpriteRenderer[layers.Count];
        for (var i = 0; i < layers.Count; i++)
        {
            var part = Scene.CreateObject(layers[i].Sprite.Name, root.Transform);
            part.Transform.LocalPosition = new Vector3(layers[i].Position, 0f);
            renderers[i] = part.AddSpriteRenderer(layers[i].Sprite, layers[i].SortingOrder);
        }
        return (root, renderers);
    }
}
