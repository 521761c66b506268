using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Game.UI;

namespace Tidepull.Desktop.Drawing;

/// <summary>
/// Finds the backdrop's layers in a frame's draw order: the run of renderers that <see cref="BackdropComposite"/>
/// stands in for. The layers count only when they open the draw order one after the other: the picture is opaque,
/// so anything drawn under or between them would be lost under it.
/// </summary>
internal sealed class BackdropLayers
{
    private Backdrop? backdrop;

    /// <summary>The layers found by the last <see cref="Find"/>, back to front; empty when there are none.</summary>
    public IReadOnlyList<SpriteRenderer> Layers { get; private set; } = [];

    /// <summary>True when the last <see cref="Find"/> found the layers first in the draw order.</summary>
    public bool Found { get; private set; }

    public void Find(Scene scene, IReadOnlyList<Renderer> renderers)
    {
        Found = false;
        Layers = [];
        if (backdrop is null || backdrop.IsDestroyed || backdrop.Scene != scene) backdrop = Search(renderers);
        if (backdrop is null) return;
        var layers = backdrop.ShownLayers;
        if (layers.Count == 0 || layers.Count > renderers.Count) return;
        for (var i = 0; i < layers.Count; i++)
            if (!ReferenceEquals(renderers[i], layers[i])) return;
        Found = true;
        Layers = layers;
    }

    private static Backdrop? Search(IReadOnlyList<Renderer> renderers)
    {
        for (var i = 0; i < renderers.Count; i++)
            if (renderers[i] is SpriteRenderer && renderers[i].GetComponentInParent<Backdrop>() is { } found) return found;
        return null;
    }
}
