using System.Numerics;
using Tidepull.Engine.SceneGraph;

namespace Tidepull.Engine.UI;

/// <summary>
/// Places the shown children of its object (those without <see cref="LayoutElement.IgnoreLayout"/>) and works out
/// its own layout sizes from theirs. It lays out lazily: a change to the group, a child or a child's layout sizes
/// queues a pass, run before the next drawing or hit test. Children are placed from the upper-left, in sibling order.
/// </summary>
public abstract class LayoutGroup : Component, ILayoutElement, ILayoutController
{
    private Padding padding;
    private Alignment childAlignment = Alignment.UpperLeft;
    private Vector2 minSize;
    private Vector2 preferredSize;
    private Vector2 flexibleSize;

    /// <summary>Space kept free inside the edges, in canvas pixels.</summary>
    public Padding Padding { get => padding; set => SetProperty(ref padding, value); }

    /// <summary>Where the children sit when they take less space than the group has.</summary>
    public Alignment ChildAlignment { get => childAlignment; set => SetProperty(ref childAlignment, value); }

    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>The children taking part in the current layout pass, in sibling order.</summary>
    protected List<RectTransform> Children { get; } = [];

    public int LayoutPriority => 0;

    public float GetMinSize(Axis axis) => minSize.Along(axis);
    public float GetPreferredSize(Axis axis) => preferredSize.Along(axis);
    public float GetFlexibleSize(Axis axis) => flexibleSize.Along(axis);

    public void CalculateLayoutInput(Axis axis)
    {
        if (axis == Axis.Horizontal) GatherChildren();
        CalculateSizes(axis);
    }

    /// <summary>Places the children along <paramref name="axis"/>; called parents-first during a layout pass.</summary>
    public abstract void SetLayout(Axis axis);

    /// <summary>Works out this group's min, preferred and flexible sizes along <paramref name="axis"/> from <see cref="Children"/>.</summary>
    protected abstract void CalculateSizes(Axis axis);

    protected void SetLayoutInput(Axis axis, float min, float preferred, float flexible)
    {
        minSize = minSize.WithAlong(axis, min);
        preferredSize = preferredSize.WithAlong(axis, preferred);
        flexibleSize = flexibleSize.WithAlong(axis, flexible);
    }

    /// <summary>The group's size along <paramref name="axis"/> less the padding.</summary>
    protected float InnerSize(Axis axis) => RectTransform.Size.Along(axis) - padding.Total(axis);

    /// <summary>Places a child <paramref name="inset"/> pixels from the group's left (horizontal) or top (vertical) edge.</summary>
    protected static void SetChild(RectTransform child, Axis axis, float inset, float size) => child.SetInsetAndSize(axis, inset, size);

    /// <summary>Sets a setting of the group, queuing a layout pass when the value changes.</summary>
    protected void SetProperty<T>(ref T field, T value) => LayoutUtility.Set(this, ref field, value);

    protected override void OnEnable() => RectTransform.MarkLayoutDirty();

    protected override void OnDisable() => RectTransform.MarkLayoutDirty();

    private void GatherChildren()
    {
        Children.Clear();
        var transform = Transform;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            var child = transform.GetChild(i);
            if (LayoutUtility.TakesPart(child)) Children.Add((RectTransform)child);
        }
    }
}
