using Tidepull.Engine.SceneGraph;

namespace Tidepull.Engine.UI;

/// <summary>
/// Overrides the layout sizes of its object, in canvas pixels (negative = keep what the other components say), or
/// takes the object out of its parent's layout altogether with <see cref="IgnoreLayout"/>.
/// </summary>
public sealed class LayoutElement : Component, ILayoutElement
{
    private float minWidth = -1f;
    private float minHeight = -1f;
    private float preferredWidth = -1f;
    private float preferredHeight = -1f;
    private float flexibleWidth = -1f;
    private float flexibleHeight = -1f;
    private bool ignoreLayout;

    public float MinWidth { get => minWidth; set => LayoutUtility.Set(this, ref minWidth, value); }
    public float MinHeight { get => minHeight; set => LayoutUtility.Set(this, ref minHeight, value); }
    public float PreferredWidth { get => preferredWidth; set => LayoutUtility.Set(this, ref preferredWidth, value); }
    public float PreferredHeight { get => preferredHeight; set => LayoutUtility.Set(this, ref preferredHeight, value); }
    public float FlexibleWidth { get => flexibleWidth; set => LayoutUtility.Set(this, ref flexibleWidth, value); }
    public float FlexibleHeight { get => flexibleHeight; set => LayoutUtility.Set(this, ref flexibleHeight, value); }

    /// <summary>When true the parent's layout group neither places nor counts this object.</summary>
    public bool IgnoreLayout { get => ignoreLayout; set => LayoutUtility.Set(this, ref ignoreLayout, value); }

    /// <summary>Above the sizes that images, texts and layout groups work out.</summary>
    public int LayoutPriority => 1;

    public void CalculateLayoutInput(Axis axis) { }

    public float GetMinSize(Axis axis) => axis == Axis.Horizontal ? minWidth : minHeight;
    public float GetPreferredSize(Axis axis) => axis == Axis.Horizontal ? preferredWidth : preferredHeight;
    public float GetFlexibleSize(Axis axis) => axis == Axis.Horizontal ? flexibleWidth : flexibleHeight;

    protected override void OnEnable() => LayoutUtility.MarkDirty(this);

    protected override void OnDisable() => LayoutUtility.MarkDirty(this);
}
