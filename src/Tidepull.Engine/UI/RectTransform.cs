using System.Numerics;
using Tidepull.Engine.SceneGraph;

namespace Tidepull.Engine.UI;

/// <summary>
/// The transform of an interface object: a rectangle placed inside its parent's rectangle. Units are canvas pixels,
/// y up. The anchors are two points of the parent rectangle, normalised ((0, 0) its bottom-left, (1, 1) its
/// top-right); when they coincide the rectangle keeps its <see cref="SizeDelta"/> as its size, when they differ it
/// stretches with the parent, <see cref="SizeDelta"/> being added to the distance between them. The
/// <see cref="Pivot"/> (normalised in the own rectangle) is the local origin: rotation and scale turn about it, and
/// <see cref="AnchoredPosition"/> places it relative to the anchor reference point (the point between the anchors
/// at the pivot's fraction). Use <see cref="AnchoredPosition"/>, not <c>LocalPosition</c>, whose x and y are unused
/// here (its z is carried as for any transform).
/// </summary>
public sealed class RectTransform : Transform
{
    private Vector2 anchorMin = new(0.5f, 0.5f);
    private Vector2 anchorMax = new(0.5f, 0.5f);
    private Vector2 pivot = new(0.5f, 0.5f);
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100f, 100f);

    /// <summary>The lower-left anchor, normalised in the parent rectangle.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => SetShapeValue(ref anchorMin, value); }

    /// <summary>The upper-right anchor, normalised in the parent rectangle.</summary>
    public Vector2 AnchorMax { get => anchorMax; set => SetShapeValue(ref anchorMax, value); }

    /// <summary>The local origin, normalised in this rectangle: (0.5, 0.5) is the centre, (0, 1) the upper-left corner.</summary>
    public Vector2 Pivot { get => pivot; set => SetShapeValue(ref pivot, value); }

    /// <summary>The pivot's offset from the anchor reference point, in the parent's pixels.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => anchoredPosition = value; }

    /// <summary>The size minus the stretch between the anchors, in pixels; the plain size when the anchors coincide.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => SetShapeValue(ref sizeDelta, value); }

    /// <summary>The rectangle in local space, relative to the pivot (so the pivot is at (0, 0)).</summary>
    public Rect Rect => ComputeRect(ParentRect.Size);

    /// <summary>The width and height in pixels.</summary>
    public Vector2 Size => Rect.Size;

    /// <summary>The parent's rectangle in the parent's local space; an empty rectangle at the origin for a root.</summary>
    public Rect ParentRect => Parent is RectTransform parent ? parent.Rect : default;

    /// <summary>Sets the size along one axis, keeping the anchors: <see cref="SizeDelta"/> takes up the difference.</summary>
    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        var stretch = (anchorMax - anchorMin).Along(axis) * ParentRect.Size.Along(axis);
        SizeDelta = sizeDelta.WithAlong(axis, size - stretch);
    }

    /// <summary>
    /// Writes the four corners in canvas pixels (the space of the canvas root's parent), in the order bottom-left,
    /// top-left, top-right, bottom-right. <paramref name="corners"/> must hold at least four points.
    /// </summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        if (corners.Length < 4) throw new ArgumentException("four corners are needed", nameof(corners));
        WriteCorners(Rect, LocalToWorldMatrix, corners);
    }

    /// <summary>The axis-aligned box around the rectangle in canvas pixels.</summary>
    public Rect WorldBounds => BoundsOf(Rect, LocalToWorldMatrix);

    /// <summary>Queues the layout around this rectangle to be redone before the next drawing or hit test.</summary>
    public void MarkLayoutDirty()
    {
        if (GameObject is not null && !GameObject.IsDestroyed) GameObject.Scene.UI.Layout.MarkDirty(this);
    }

    /// <summary>Set while this rectangle waits in the layout queue, so it is queued once.</summary>
    internal bool LayoutQueued { get; set; }

    internal Rect ComputeRect(Vector2 parentSize)
    {
        var size = parentSize * (anchorMax - anchorMin) + sizeDelta;
        return new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
    }

    /// <summary>The matrix from this local space to the parent's, given the parent's rectangle.</summary>
    internal Matrix3x2 ComputeLocalMatrix(Rect parentRect) => LocalMatrixAt(AnchorReference(parentRect) + anchoredPosition);

    /// <summary>Places the rectangle from the left (horizontal) or top (vertical) edge of the parent, anchoring it to that edge.</summary>
    internal void SetInsetAndSize(Axis axis, float inset, float size)
    {
        var anchor = axis == Axis.Horizontal ? 0f : 1f;
        anchorMin = anchorMin.WithAlong(axis, anchor);
        anchorMax = anchorMax.WithAlong(axis, anchor);
        sizeDelta = sizeDelta.WithAlong(axis, size);
        var fromEdge = inset + (axis == Axis.Horizontal ? pivot.X : 1f - pivot.Y) * size;
        anchoredPosition = anchoredPosition.WithAlong(axis, axis == Axis.Horizontal ? fromEdge : -fromEdge);
    }

    internal static void WriteCorners(Rect rect, Matrix3x2 matrix, Span<Vector2> corners)
    {
        corners[0] = Vector2.Transform(rect.Min, matrix);
        corners[1] = Vector2.Transform(new Vector2(rect.X, rect.Y + rect.Height), matrix);
        corners[2] = Vector2.Transform(rect.Max, matrix);
        corners[3] = Vector2.Transform(new Vector2(rect.X + rect.Width, rect.Y), matrix);
    }

    internal static Rect BoundsOf(Rect rect, Matrix3x2 matrix)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        WriteCorners(rect, matrix, corners);
        return Rect.Bounding(corners[0], corners[1], corners[2], corners[3]);
    }

    protected override Vector2 LocalOffset => AnchorReference(ParentRect) + anchoredPosition;

    protected override void SetLocalOffset(Vector2 offset, float localZ)
    {
        anchoredPosition = offset - AnchorReference(ParentRect);
        var local = LocalPosition;
        if (local.Z != localZ) LocalPosition = local with { Z = localZ };
    }

    // Rotation and scale leave the layout alone (layouts place unscaled rectangles), so OnLocalChanged is not overridden.
    protected override void OnParentChanged() => MarkLayoutDirty();

    protected override void OnChildrenChanged() => MarkLayoutDirty();

    protected internal override void OnActivityChanged() => MarkLayoutDirty();

    internal override Transform CreateEmptyOfSameKind() => new RectTransform();

    internal override void CopyLocalValuesFrom(Transform source)
    {
        base.CopyLocalValuesFrom(source);
        if (source is not RectTransform rect) return;
        anchorMin = rect.anchorMin;
        anchorMax = rect.anchorMax;
        pivot = rect.pivot;
        anchoredPosition = rect.anchoredPosition;
        sizeDelta = rect.sizeDelta;
    }

    private Vector2 AnchorReference(Rect parentRect)
    {
        var anchor = anchorMin + (anchorMax - anchorMin) * pivot;
        return parentRect.Min + parentRect.Size * anchor;
    }

    private void SetShapeValue(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        field = value;
        MarkLayoutDirty();
    }
}
