using Tidepull.Engine.SceneGraph;

namespace Tidepull.Engine.UI;

/// <summary>
/// Fades and locks a whole subtree: its <see cref="Alpha"/> multiplies the alpha of every graphic below (groups
/// nest by multiplying), <see cref="Interactable"/> false turns off every button and toggle below, and
/// <see cref="BlocksRaycasts"/> false lets the pointer pass through every graphic below.
/// </summary>
public sealed class CanvasGroup : Component
{
    private float alpha = 1f;

    /// <summary>Opacity from 0 to 1 (clamped).</summary>
    public float Alpha { get => alpha; set => alpha = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f); }

    public bool Interactable { get; set; } = true;

    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>The product of the alphas of the shown groups on <paramref name="transform"/> and its ancestors.</summary>
    public static float AlphaAt(Transform transform)
    {
        var product = 1f;
        for (var t = transform; t is not null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is CanvasGroup { IsActiveAndEnabled: true } group) product *= group.alpha;
            }
        }
        return product;
    }

    /// <summary>False when a shown group on <paramref name="transform"/> or an ancestor is not interactable.</summary>
    public static bool AllowsInteraction(Transform transform)
    {
        for (var t = transform; t is not null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is CanvasGroup { IsActiveAndEnabled: true, Interactable: false }) return false;
            }
        }
        return true;
    }
}
