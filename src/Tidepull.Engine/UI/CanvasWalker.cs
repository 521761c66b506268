using System.Numerics;

namespace Tidepull.Engine.UI;

/// <summary>
/// Walks the canvases in draw order, each depth-first (parents before children, earlier siblings first), and lists
/// the shown graphics with their placement, colour and clip. One list is reused, so a walk allocates nothing.
/// </summary>
internal sealed class CanvasWalker
{
    private readonly List<UIDrawItem> items = [];

    public List<UIDrawItem> Items => items;

    private readonly record struct Inherited(Canvas Canvas, float Alpha, bool BlocksRaycasts, bool IsClipped, Rect Clip);

    public void Walk(List<Canvas> canvasesInDrawOrder)
    {
        items.Clear();
        foreach (var canvas in canvasesInDrawOrder)
        {
            Visit(canvas.RectTransform, default, Matrix3x2.Identity, new Inherited(canvas, 1f, true, false, default));
        }
    }

    private void Visit(RectTransform node, Rect parentRect, Matrix3x2 parentToCanvas, Inherited inherited)
    {
        var gameObject = node.GameObject;
        if (!gameObject.ActiveInHierarchy || gameObject.IsDestroyed) return;
        var rect = node.ComputeRect(parentRect.Size);
        var toCanvas = node.ComputeLocalMatrix(parentRect) * parentToCanvas;

        var components = gameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case CanvasGroup { IsActiveAndEnabled: true } group:
                    inherited = inherited with { Alpha = inherited.Alpha * group.Alpha, BlocksRaycasts = inherited.BlocksRaycasts && group.BlocksRaycasts };
                    break;
                case RectMask { IsActiveAndEnabled: true }:
                    var bounds = RectTransform.BoundsOf(rect, toCanvas);
                    inherited = inherited with { IsClipped = true, Clip = inherited.IsClipped ? inherited.Clip.Intersect(bounds) : bounds };
                    break;
            }
        }
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic { IsActiveAndEnabled: true } graphic) continue;
            var color = graphic.Color;
            items.Add(new UIDrawItem(graphic, inherited.Canvas, toCanvas, graphic.GetDrawRect(rect), rect, color.WithAlpha(color.A * inherited.Alpha),
                inherited.IsClipped, inherited.Clip, graphic.RaycastTarget && inherited.BlocksRaycasts));
        }
        for (var i = 0; i < node.ChildCount; i++)
        {
            if (node.GetChild(i) is RectTransform child) Visit(child, rect, toCanvas, inherited);
        }
    }
}
