namespace Tidepull.Engine.UI;

// The pointer dispatcher (UIInput) finds, for each event, the nearest shown component implementing the matching
// interface on the object hit or one of its ancestors, and calls it during the pointer phase of the frame.

/// <summary>Hears the pointer go down on its object or a child.</summary>
public interface IPointerDownHandler
{
    void PointerDown(PointerEvent pointer);
}

/// <summary>Hears the end of a press that went down on its object or a child (released, or taken over by a drag).</summary>
public interface IPointerUpHandler
{
    void PointerUp(PointerEvent pointer);
}

/// <summary>Hears a click: the pointer went down and came up over it, without a drag in between.</summary>
public interface IPointerClickHandler
{
    void PointerClick(PointerEvent pointer);
}

/// <summary>
/// Hears a drag that starts on its object or a child once the pointer has moved <see cref="UIInput.DragThreshold"/>
/// canvas pixels from where it went down; starting the drag ends the press, so no click follows.
/// </summary>
public interface IDragHandler
{
    void BeginDrag(PointerEvent pointer);
    void Drag(PointerEvent pointer);
    void EndDrag(PointerEvent pointer);
}

/// <summary>Hears the scroll wheel turned over its object or a child.</summary>
public interface IScrollHandler
{
    void Scroll(PointerEvent pointer);
}
