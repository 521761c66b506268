using Tidepull.Engine.SceneGraph;

namespace Tidepull.Engine.UI;

/// <summary>Reads the combined layout sizes of a rectangle from its <see cref="ILayoutElement"/> components, in canvas pixels.</summary>
public static class LayoutUtility
{
    private enum SizeKind
    {
        Min,
        Preferred,
        Flexible,
    }

    public static float GetMinSize(RectTransform rect, Axis axis) => Combined(rect, axis, SizeKind.Min);

    /// <summary>The preferred size, never below the minimum.</summary>
    public static float GetPreferredSize(RectTransform rect, Axis axis) =>
        MathF.Max(Combined(rect, axis, SizeKind.Min), Combined(rect, axis, SizeKind.Preferred));

    public static float GetFlexibleSize(RectTransform rect, Axis axis) => Combined(rect, axis, SizeKind.Flexible);

    /// <summary>True when a shown <see cref="LayoutElement"/> asks its parent's layout group to leave it alone.</summary>
    public static bool IsIgnored(RectTransform rect) => rect.GameObject.GetComponent<LayoutElement>() is { IsActiveAndEnabled: true, IgnoreLayout: true };

    /// <summary>Queues the layout around a component's rectangle; nothing before the component is attached (its showing queues it then).</summary>
    internal static void MarkDirty(Component owner)
    {
        if (owner.GameObject is { Transform: RectTransform rect }) rect.MarkLayoutDirty();
    }

    /// <summary>Sets a layout setting of <paramref name="owner"/>, queuing its layout only when the value changes.</summary>
    internal static void Set<T>(Component owner, ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        MarkDirty(owner);
    }

    /// <summary>True for a child a parent layout places: shown, and not ignoring layout.</summary>
    internal static bool TakesPart(Transform child) =>
        child is RectTransform rect && rect.GameObject.ActiveInHierarchy && !rect.GameObject.IsDestroyed && !IsIgnored(rect);

    private static float Combined(RectTransform rect, Axis axis, SizeKind kind)
    {
        var best = 0f;
        var bestPriority = int.MinValue;
        var components = rect.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ILayoutElement element || !components[i].IsActiveAndEnabled) continue;
            var size = kind switch
            {
                SizeKind.Min => element.GetMinSize(axis),
                SizeKind.Preferred => element.GetPreferredSize(axis),
                _ => element.GetFlexibleSize(axis),
            };
            if (size < 0f) continue;
            var priority = element.LayoutPriority;
            if (priority > bestPriority) (best, bestPriority) = (size, priority);
            else if (priority == bestPriority) best = MathF.Max(best, size);
        }
        return best;
    }
}
