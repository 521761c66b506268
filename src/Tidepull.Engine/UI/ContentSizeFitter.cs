using Tidepull.Engine.SceneGraph;

namespace Tidepull.Engine.UI;

/// <summary>What a <see cref="ContentSizeFitter"/> sizes an axis to.</summary>
public enum FitMode
{
    Unconstrained,
    MinSize,
    PreferredSize,
}

/// <summary>
/// Sizes its own rectangle to the layout size of its content (the layout group, text or image on the same object),
/// for example a scrolling list's content growing with its cells. It sets the size during the layout pass, keeping
/// the anchors, before the object's layout group places the children.
/// </summary>
public sealed class ContentSizeFitter : Component, ILayoutSelfController
{
    private FitMode horizontalFit;
    private FitMode verticalFit;

    public FitMode HorizontalFit { get => horizontalFit; set => LayoutUtility.Set(this, ref horizontalFit, value); }
    public FitMode VerticalFit { get => verticalFit; set => LayoutUtility.Set(this, ref verticalFit, value); }

    public void SetLayout(Axis axis)
    {
        var mode = axis == Axis.Horizontal ? horizontalFit : verticalFit;
        if (mode == FitMode.Unconstrained) return;
        var rect = (RectTransform)Transform;
        var size = mode == FitMode.MinSize ? LayoutUtility.GetMinSize(rect, axis) : LayoutUtility.GetPreferredSize(rect, axis);
        rect.SetSizeWithCurrentAnchors(axis, size);
    }

    protected override void OnEnable() => LayoutUtility.MarkDirty(this);

    protected override void OnDisable() => LayoutUtility.MarkDirty(this);
}
