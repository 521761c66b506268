using System.Numerics;

namespace Tidepull.Engine.UI;

/// <summary>
/// Walks the canvases in draw order, each depth-first (parents before children, earlier siblings first), and lists
/// the shown graphics with their placement, colour and clip. A graphic that lies wholly outside its clip (a list cell
/// scrolled out of its viewport) can be neither seen nor hit, so it is left out. One list is reused, so a walk
/// allocates nothing.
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
            if (inherited.IsClipped && !Overlaps(RectTransform.BoundsOf(ExtentOf(graphic, rect), toCanvas), inherited.Clip)) continue;
            var color = graphic.Color;
            items.Add(new UIDrawItem(graphic, inherited.Canvas, toCanvas, graphic.GetDrawRect(rect), rect, color.WithAlpha(color.A * inherited.Alpha),
                inherited.IsClipped, inherited.Clip, graphic.RaycastTarget && inherited.BlocksRaycasts));
        }
        for (var i = 0; i < node.ChildCount; i++)
        {
            if (node.GetChild(i) is RectTransform child) Visit(child, rect, toCanvas, inherited);
        }
    }

    /// <summary>The local area a graphic can draw on or be hit in: its rectangle, and for a text the lines running past it.</summary>
    private static Rect ExtentOf(Graphic graphic, Rect rect)
    {
        if (graphic is not Text text) return rect;
        var lines = text.Lines;
        if (lines.Count == 0) return rect;
        var min = rect.Min;
        var max = rect.Max;
        for (var i = 0; i < lines.Count; i++)
        {
            var topLeft = lines[i].TopLeft;
            min.X = MathF.Min(min.X, topLeft.X);
            max.X = MathF.Max(max.X, topLeft.X + lines[i].Width);
        }
        max.Y = MathF.Max(max.Y, lines[0].TopLeft.Y);
        min.Y = MathF.Min(min.Y, lines[^1].TopLeft.Y - text.LineHeight);
        var outline = new Vector2(text.OutlineWidth);
        return Rect.FromMinMax(min - outline, max + outline);
    }

    // An overlap without area (sharing only an edge, or an empty clip) shows and hits nothing.
    private static bool Overlaps(Rect a, Rect b)
    {
        var overlap = a.Intersect(b);
        return overlap.Width > 0f && overlap.Height > 0f;
    }
}
