namespace Tidepull.Engine.UI;

/// <summary>
/// A component with an opinion on the size of its rectangle, read by the layout group of its parent and by a
/// <see cref="ContentSizeFitter"/> on the same object. Sizes are in canvas pixels; a negative size means "no opinion".
/// When several components of an object give a size, the highest <see cref="LayoutPriority"/> wins, ties take the largest.
/// </summary>
public interface ILayoutElement
{
    /// <summary>
    /// Called during a layout pass, children before parents: first for the horizontal axis of the whole subtree, then
    /// (after every width has been set) for the vertical axis, so heights may depend on widths.
    /// </summary>
    void CalculateLayoutInput(Axis axis);

    float GetMinSize(Axis axis);
    float GetPreferredSize(Axis axis);

    /// <summary>The share of leftover space this element takes, relative to its siblings' shares.</summary>
    float GetFlexibleSize(Axis axis);

    int LayoutPriority { get; }
}

/// <summary>A component that sets rectangles during a layout pass, parents before children, horizontal axis first.</summary>
public interface ILayoutController
{
    void SetLayout(Axis axis);
}

/// <summary>A layout controller that sizes its own rectangle; it runs before the object's other controllers.</summary>
public interface ILayoutSelfController : ILayoutController;
