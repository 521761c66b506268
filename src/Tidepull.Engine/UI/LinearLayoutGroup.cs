namespace Tidepull.Engine.UI;

/// <summary>
/// Lines the children up along one axis (left to right, or top to bottom) with <see cref="Spacing"/> between them.
/// Along the line, each child gets its preferred size; when space is short every child shrinks towards its minimum,
/// when space is left over it goes to the flexible children by their share, or, with none, the line moves by
/// <see cref="LayoutGroup.ChildAlignment"/>. Across the line, a flexible child fills the group, another gets its
/// preferred size (at most the space there is). A child whose size the group does not control keeps its size and
/// is aligned in the space given to it.
/// </summary>
public abstract class LinearLayoutGroup : LayoutGroup
{
    private readonly Axis lineAxis;
    private float spacing;
    private bool controlChildWidth = true;
    private bool controlChildHeight = true;
    private bool childForceExpandWidth;
    private bool childForceExpandHeight;

    private protected LinearLayoutGroup(Axis lineAxis) => this.lineAxis = lineAxis;

    /// <summary>Pixels between neighbouring children.</summary>
    public float Spacing { get => spacing; set => SetProperty(ref spacing, value); }

    /// <summary>Whether the group sets its children's widths (true) or leaves them as they are.</summary>
    public bool ControlChildWidth { get => controlChildWidth; set => SetProperty(ref controlChildWidth, value); }

    public bool ControlChildHeight { get => controlChildHeight; set => SetProperty(ref controlChildHeight, value); }

    /// <summary>Treats every child as flexible in width, so the children share all the width there is.</summary>
    public bool ChildForceExpandWidth { get => childForceExpandWidth; set => SetProperty(ref childForceExpandWidth, value); }

    public bool ChildForceExpandHeight { get => childForceExpandHeight; set => SetProperty(ref childForceExpandHeight, value); }

    protected override void CalculateSizes(Axis axis)
    {
        var along = axis == lineAxis;
        float min = 0f, preferred = 0f, flexible = 0f;
        foreach (var child in Children)
        {
            var (childMin, childPreferred, childFlexible) = ChildSizes(child, axis);
            if (along)
            {
                min += childMin;
                preferred += childPreferred;
                flexible += childFlexible;
            }
            else
            {
                min = MathF.Max(min, childMin);
                preferred = MathF.Max(preferred, childPreferred);
                flexible = MathF.Max(flexible, childFlexible);
            }
        }
        if (along && Children.Count > 1)
        {
            min += spacing * (Children.Count - 1);
            preferred += spacing * (Children.Count - 1);
        }
        var padding = Padding.Total(axis);
        SetLayoutInput(axis, min + padding, preferred + padding, flexible);
    }

    public override void SetLayout(Axis axis)
    {
        if (axis == lineAxis) SetAlongLine(axis);
        else SetAcrossLine(axis);
    }

    private void SetAlongLine(Axis axis)
    {
        var padding = Padding.Total(axis);
        var available = InnerSize(axis);
        var totalMin = GetMinSize(axis) - padding;
        var totalPreferred = GetPreferredSize(axis) - padding;
        var totalFlexible = GetFlexibleSize(axis);
        var towardsPreferred = 1f;
        var perFlexible = 0f;
        var position = Padding.Start(axis);
        if (available < totalPreferred)
        {
            towardsPreferred = totalPreferred > totalMin ? Math.Clamp((available - totalMin) / (totalPreferred - totalMin), 0f, 1f) : 0f;
        }
        else if (totalFlexible > 0f)
        {
            perFlexible = (available - totalPreferred) / totalFlexible;
        }
        else
        {
            position += (available - totalPreferred) * ChildAlignment.FromStart(axis);
        }

        var alignment = ChildAlignment.FromStart(axis);
        foreach (var child in Children)
        {
            var (childMin, childPreferred, childFlexible) = ChildSizes(child, axis);
            var slot = childMin + (childPreferred - childMin) * towardsPreferred + childFlexible * perFlexible;
            if (Controls(axis)) SetChild(child, axis, position, slot);
            else
            {
                var size = child.Size.Along(axis);
                SetChild(child, axis, position + (slot - size) * alignment, size);
            }
            position += slot + spacing;
        }
    }

    private void SetAcrossLine(Axis axis)
    {
        var available = InnerSize(axis);
        var alignment = ChildAlignment.FromStart(axis);
        foreach (var child in Children)
        {
            var (childMin, childPreferred, childFlexible) = ChildSizes(child, axis);
            var size = !Controls(axis) ? child.Size.Along(axis)
                : childFlexible > 0f ? MathF.Max(childMin, available)
                : MathF.Max(childMin, MathF.Min(childPreferred, available));
            SetChild(child, axis, Padding.Start(axis) + (available - size) * alignment, size);
        }
    }

    private bool Controls(Axis axis) => axis == Axis.Horizontal ? controlChildWidth : controlChildHeight;

    private bool ForcesExpand(Axis axis) => axis == Axis.Horizontal ? childForceExpandWidth : childForceExpandHeight;

    private (float Min, float Preferred, float Flexible) ChildSizes(RectTransform child, Axis axis)
    {
        float min, preferred, flexible;
        if (Controls(axis))
        {
            min = LayoutUtility.GetMinSize(child, axis);
            preferred = LayoutUtility.GetPreferredSize(child, axis);
            flexible = LayoutUtility.GetFlexibleSize(child, axis);
        }
        else
        {
            min = preferred = child.Size.Along(axis);
            flexible = 0f;
        }
        if (ForcesExpand(axis)) flexible = MathF.Max(flexible, 1f);
        return (min, preferred, flexible);
    }
}
