using System.Numerics;
using Tidepull.Engine.Rendering;

namespace Tidepull.Engine.UI;

/// <summary>
/// One graphic to draw, as listed by <see cref="UISystem.CollectDrawItems"/>: where (a local rectangle and the
/// matrix from that local space to canvas pixels), with what colour, clipped to what, and what (the
/// <see cref="Image"/> or <see cref="Text"/>, with its sprite, fill or lines). Map canvas pixels to the screen with
/// <see cref="Canvas"/>.<see cref="Canvas.CanvasToScreenMatrix"/>; both spaces are y up.
/// </summary>
public readonly struct UIDrawItem
{
    internal UIDrawItem(Graphic graphic, Canvas canvas, Matrix3x2 localToCanvas, Rect rect, Rect hitRect, Color color, bool isClipped, Rect clipRect, bool isRaycastTarget)
    {
        Graphic = graphic;
        Canvas = canvas;
        LocalToCanvas = localToCanvas;
        Rect = rect;
        HitRect = hitRect;
        Color = color;
        IsClipped = isClipped;
        ClipRect = clipRect;
        IsRaycastTarget = isRaycastTarget;
    }

    public Graphic Graphic { get; }

    /// <summary>The canvas the graphic belongs to.</summary>
    public Canvas Canvas { get; }

    /// <summary>From the graphic's local space (origin at its pivot) to canvas pixels, for row vectors.</summary>
    public Matrix3x2 LocalToCanvas { get; }

    /// <summary>The area to draw, in local space: the rectangle, or the part a preserved aspect leaves.</summary>
    public Rect Rect { get; }

    /// <summary><see cref="Graphic.Color"/> with its alpha times the alpha of the canvas groups above.</summary>
    public Color Color { get; }

    /// <summary>True when a mask above clips the graphic to <see cref="ClipRect"/>.</summary>
    public bool IsClipped { get; }

    /// <summary>The axis-aligned clip rectangle in canvas pixels, when <see cref="IsClipped"/>.</summary>
    public Rect ClipRect { get; }

    public Image? Image => Graphic as Image;

    public Text? Text => Graphic as Text;

    public Vector2 BottomLeft => Vector2.Transform(Rect.Min, LocalToCanvas);
    public Vector2 TopLeft => Vector2.Transform(new Vector2(Rect.X, Rect.Y + Rect.Height), LocalToCanvas);
    public Vector2 TopRight => Vector2.Transform(Rect.Max, LocalToCanvas);
    public Vector2 BottomRight => Vector2.Transform(new Vector2(Rect.X + Rect.Width, Rect.Y), LocalToCanvas);

    /// <summary>The whole local rectangle, which the pointer hits.</summary>
    internal Rect HitRect { get; }

    /// <summary>A raycast target whose canvas groups let the pointer through to it.</summary>
    internal bool IsRaycastTarget { get; }

    internal bool IsHitAt(Vector2 canvasPoint)
    {
        if (!IsRaycastTarget || (IsClipped && !ClipRect.Contains(canvasPoint))) return false;
        // A rectangle scaled to nothing (a popup before it pops) cannot be hit.
        if (!Matrix3x2.Invert(LocalToCanvas, out var canvasToLocal)) return false;
        return HitRect.Contains(Vector2.Transform(canvasPoint, canvasToLocal));
    }
}
