using Tidepull.Engine.SceneGraph;

namespace Tidepull.Engine.UI;

/// <summary>
/// Clips the drawing and the hit tests of its object and everything below to its rectangle (the axis-aligned box
/// around it in canvas pixels). Nested masks clip to the overlap. A scroll view's viewport carries one.
/// </summary>
public sealed class RectMask : Component
{
    /// <summary>The clip rectangle in canvas pixels.</summary>
    public Rect ClipRect => ((RectTransform)Transform).WorldBounds;

    /// <summary>The overlap of the shown masks on <paramref name="transform"/> and its ancestors; false when none clips it.</summary>
    public static bool TryGetClipAt(Transform transform, out Rect clip)
    {
        clip = default;
        var clipped = false;
        for (var t = transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<RectMask>() is not { IsActiveAndEnabled: true } mask) continue;
            clip = clipped ? clip.Intersect(mask.ClipRect) : mask.ClipRect;
            clipped = true;
        }
        return clipped;
    }
}
