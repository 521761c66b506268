using System.Numerics;
using Tidepull.Engine.Collections;
using Tidepull.Engine.SceneGraph;

namespace Tidepull.Engine.UI;

/// <summary>
/// The interface of one scene (<see cref="Scene.UI"/>): its shown canvases, the lazy layout, hit tests, the pointer
/// dispatcher (<see cref="Input"/>, run by <see cref="Scene.Step"/> before the Update phase) and the drawing list for
/// the host. Screen points are pixels with the origin at the bottom-left, y up.
/// </summary>
public sealed class UISystem
{
    private readonly List<Canvas> canvases = [];
    private readonly CanvasWalker walker = new();
    private ITextMeasurer textMeasurer = ApproximateTextMeasurer.Instance;

    internal UISystem(Scene scene) => Input = new UIInput(scene, this);

    /// <summary>The pointer dispatcher.</summary>
    public UIInput Input { get; }

    /// <summary>Measures text for wrapping and layout; the host sets one that matches its font.</summary>
    public ITextMeasurer TextMeasurer
    {
        get => textMeasurer;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (textMeasurer == value) return;
            textMeasurer = value;
            TextMeasurerVersion++;
            foreach (var canvas in canvases) canvas.RectTransform.MarkLayoutDirty();
        }
    }

    /// <summary>Counts measurer changes, so texts know when their lines are stale.</summary>
    internal int TextMeasurerVersion { get; private set; }

    internal LayoutScheduler Layout { get; } = new();

    /// <summary>The shown canvases, in draw order (by sorting order, then root order).</summary>
    public IReadOnlyList<Canvas> Canvases
    {
        get
        {
            SortCanvases();
            return canvases;
        }
    }

    /// <summary>Runs the pending layout passes; drawing and hit tests call it, and it does nothing when nothing changed.</summary>
    public void UpdateLayout() => Layout.Run();

    /// <summary>
    /// Lays out what changed, then lists every shown graphic of every shown canvas in draw order (back to front),
    /// leaving out graphics that a mask clips away entirely.
    /// The list is reused: read it with an index loop before the next call to this or <see cref="RaycastAll"/>.
    /// Items with a fully transparent colour are listed too (they can still be hit); the host may skip drawing them.
    /// </summary>
    public IReadOnlyList<UIDrawItem> CollectDrawItems()
    {
        UpdateLayout();
        SortCanvases();
        walker.Walk(canvases);
        return walker.Items;
    }

    /// <summary>
    /// Fills <paramref name="results"/> (cleared first) with every raycast target under <paramref name="screenPoint"/>,
    /// topmost first. Hidden objects, disabled graphics, graphics that are not raycast targets or sit under a canvas
    /// group that blocks no raycasts, and points clipped away by a mask are left out. Empty means the point is on the play area.
    /// </summary>
    public void RaycastAll(Vector2 screenPoint, List<Graphic> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        Raycast(screenPoint, results);
    }

    /// <summary>True when a raycast target of the interface is under <paramref name="screenPoint"/> (see <see cref="RaycastAll"/>).</summary>
    public bool IsOverInterface(Vector2 screenPoint) => Raycast(screenPoint, null) is not null;

    /// <summary>The topmost hit; with <paramref name="all"/>, every hit is appended to it, topmost first.</summary>
    private Graphic? Raycast(Vector2 screenPoint, List<Graphic>? all)
    {
        Graphic? topmost = null;
        var items = CollectDrawItems();
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            if (!item.IsHitAt(item.Canvas.ScreenToCanvasPoint(screenPoint))) continue;
            if (all is null) return item.Graphic;
            all.Add(item.Graphic);
            topmost ??= item.Graphic;
        }
        return topmost;
    }

    /// <summary>Routes this frame's pointer presses, releases, drags and wheel to the interface; called by <see cref="Scene.Step"/>.</summary>
    internal void DispatchPointer() => Input.Dispatch();

    internal void AddCanvas(Canvas canvas)
    {
        canvases.Add(canvas);
        canvas.RectTransform.MarkLayoutDirty();
    }

    internal void RemoveCanvas(Canvas canvas) => canvases.Remove(canvas);

    // Few canvases, nearly always in order already.
    private void SortCanvases() => StableSort.Sort(canvases, static (a, b) => a.SortingOrder != b.SortingOrder
        ? a.SortingOrder.CompareTo(b.SortingOrder)
        : a.Transform.GetSiblingIndex().CompareTo(b.Transform.GetSiblingIndex()));
}
