using Tidepull.Engine.Collections;

namespace Tidepull.Engine.Rendering;

/// <summary>The shown renderers of a scene, in the order the host should draw them.</summary>
public sealed class RenderList
{
    private readonly List<Renderer> shown = [];
    private readonly List<Renderer> sorted = [];
    private readonly Comparison<Renderer> byDrawOrder;
    private bool dirty;

    public RenderList() => byDrawOrder = CompareDrawOrder;

    public int Count => shown.Count;

    internal void Add(Renderer renderer)
    {
        shown.Add(renderer);
        dirty = true;
    }

    internal void Remove(Renderer renderer)
    {
        shown.Remove(renderer);
        dirty = true;
    }

    /// <summary>The shown renderers, back to front. Sorting reuses one list, so a steady frame allocates nothing.</summary>
    public IReadOnlyList<Renderer> InDrawOrder()
    {
        if (dirty || sorted.Count != shown.Count)
        {
            sorted.Clear();
            sorted.AddRange(shown);
            dirty = false;
        }
        // Orders and z can change every frame, and the list is nearly always in order already.
        StableSort.Sort(sorted, byDrawOrder);
        return sorted;
    }

    private static int CompareDrawOrder(Renderer a, Renderer b)
    {
        var order = a.SortingOrder.CompareTo(b.SortingOrder);
        return order != 0 ? order : b.Transform.WorldZ.CompareTo(a.Transform.WorldZ);
    }
}
