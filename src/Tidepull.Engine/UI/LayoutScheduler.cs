using Tidepull.Engine.SceneGraph;

namespace Tidepull.Engine.UI;

/// <summary>
/// Keeps the rectangles whose layout changed and redoes their layout on demand (before drawing and before hit
/// tests), never when nothing changed. A change is queued at its layout root: the highest ancestor reached through
/// parents that hold a layout group, since a child's size feeds its parent's layout. A pass over a root calculates
/// sizes children-first and sets them parents-first, horizontally for the whole subtree, then vertically.
/// </summary>
internal sealed class LayoutScheduler
{
    private readonly List<RectTransform> queue = [];
    private bool running;

    public void MarkDirty(RectTransform rect)
    {
        // The pass itself moves rectangles; those moves are its results, not new work.
        if (running) return;
        var root = RootOf(rect);
        if (root.LayoutQueued) return;
        root.LayoutQueued = true;
        queue.Add(root);
    }

    public void Run()
    {
        if (queue.Count == 0) return;
        running = true;
        try
        {
            for (var i = 0; i < queue.Count; i++)
            {
                var root = queue[i];
                // A hidden root is queued again when it is shown; one inside another queued root is laid out with it.
                if (!root.GameObject.ActiveInHierarchy || root.GameObject.IsDestroyed || HasQueuedAncestor(root)) continue;
                Calculate(root, Axis.Horizontal);
                Apply(root, Axis.Horizontal);
                Calculate(root, Axis.Vertical);
                Apply(root, Axis.Vertical);
            }
        }
        finally
        {
            for (var i = 0; i < queue.Count; i++) queue[i].LayoutQueued = false;
            queue.Clear();
            running = false;
        }
    }

    private static bool HasQueuedAncestor(RectTransform rect)
    {
        for (var t = rect.Parent; t is not null; t = t.Parent)
        {
            if (t is RectTransform { LayoutQueued: true }) return true;
        }
        return false;
    }

    private static RectTransform RootOf(RectTransform rect)
    {
        var root = rect;
        while (root.Parent is RectTransform parent && HasShownGroup(parent)) root = parent;
        return root;
    }

    private static bool HasShownGroup(RectTransform rect)
    {
        var components = rect.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is LayoutGroup { IsActiveAndEnabled: true }) return true;
        }
        return false;
    }

    private static void Calculate(RectTransform node, Axis axis)
    {
        if (!node.GameObject.ActiveInHierarchy) return;
        for (var i = 0; i < node.ChildCount; i++)
        {
            if (node.GetChild(i) is RectTransform child) Calculate(child, axis);
        }
        var components = node.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayoutElement element && components[i].IsActiveAndEnabled) element.CalculateLayoutInput(axis);
        }
    }

    private static void Apply(RectTransform node, Axis axis)
    {
        if (!node.GameObject.ActiveInHierarchy) return;
        var components = node.GameObject.Components;
        // The object's own size first, then what it does with its children.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayoutSelfController self && components[i].IsActiveAndEnabled) self.SetLayout(axis);
        }
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayoutController controller and not ILayoutSelfController && components[i].IsActiveAndEnabled)
                controller.SetLayout(axis);
        }
        for (var i = 0; i < node.ChildCount; i++)
        {
            if (node.GetChild(i) is RectTransform child) Apply(child, axis);
        }
    }
}
