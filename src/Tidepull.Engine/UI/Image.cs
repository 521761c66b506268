using System.Numerics;
using Tidepull.Engine.Rendering;

namespace Tidepull.Engine.UI;

/// <summary>How an <see cref="Image"/> covers its rectangle.</summary>
public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,
    /// <summary>A nine-slice panel: the sprite's border stays unstretched, the middle stretches.</summary>
    Sliced,
    /// <summary>Only the part given by <see cref="Image.FillAmount"/> is drawn (bars, timers).</summary>
    Filled,
}

public enum FillMethod
{
    Horizontal,
    Vertical,
    /// <summary>A sweep around the centre, starting at <see cref="Image.FillOrigin"/>.</summary>
    Radial360,
}

/// <summary>
/// Where a fill starts: <see cref="Left"/> or <see cref="Right"/> for a horizontal fill, <see cref="Bottom"/> or
/// <see cref="Top"/> for a vertical one, the middle of that side for a radial sweep.
/// </summary>
public enum FillOrigin
{
    Left,
    Right,
    Bottom,
    Top,
}

/// <summary>
/// Draws a sprite (or, with none, a plain rectangle of <see cref="Graphic.Color"/>) in its rectangle. Its preferred
/// layout size is the sprite's native size in pixels.
/// </summary>
public sealed class Image : Graphic, ILayoutElement
{
    /// <summary>The most points <see cref="GetFillPolygon"/> writes.</summary>
    public const int MaxFillPoints = 7;

    private Sprite? sprite;
    private float fillAmount = 1f;

    public Sprite? Sprite { get => sprite; set => LayoutUtility.Set(this, ref sprite, value); }

    public ImageType Type { get; set; }
    public FillMethod FillMethod { get; set; }
    public FillOrigin FillOrigin { get; set; }

    /// <summary>The direction of a radial sweep: clockwise (true) or counter-clockwise.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>The drawn fraction of a <see cref="ImageType.Filled"/> image, clamped to [0, 1].</summary>
    public float FillAmount { get => fillAmount; set => fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f); }

    /// <summary>Keeps the sprite's proportions, fitting it inside the rectangle about the pivot (not for sliced images).</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>
    /// Writes the drawn area as a fan of points normalised in the draw rectangle ((0, 0) bottom-left, (1, 1)
    /// top-right): the host draws triangles (points[0], points[i], points[i + 1]) and takes texture coordinates from
    /// the same fractions. Returns the number of points (0 when nothing is filled); at most <see cref="MaxFillPoints"/>.
    /// </summary>
    public int GetFillPolygon(Span<Vector2> points)
    {
        if (Type != ImageType.Filled) return FillGeometry.Quad(points, Vector2.Zero, Vector2.One);
        return FillMethod == FillMethod.Radial360
            ? FillGeometry.Radial(points, FillOrigin, FillClockwise, fillAmount)
            : FillGeometry.Linear(points, FillMethod == FillMethod.Horizontal ? Axis.Horizontal : Axis.Vertical, FillOrigin, fillAmount);
    }

    public int LayoutPriority => 0;

    public void CalculateLayoutInput(Axis axis) { }

    public float GetMinSize(Axis axis) => -1f;

    public float GetPreferredSize(Axis axis) => sprite is null ? -1f : axis == Axis.Horizontal ? sprite.Width : sprite.Height;

    public float GetFlexibleSize(Axis axis) => -1f;

    protected internal override Rect GetDrawRect(Rect rect)
    {
        if (!PreserveAspect || sprite is null || Type == ImageType.Sliced || rect.Width <= 0f || rect.Height <= 0f) return rect;
        var aspect = (float)sprite.Width / sprite.Height;
        var size = rect.Width / rect.Height > aspect ? new Vector2(rect.Height * aspect, rect.Height) : new Vector2(rect.Width, rect.Width / aspect);
        var pivot = RectTransform.Pivot;
        return new Rect(rect.X + (rect.Width - size.X) * pivot.X, rect.Y + (rect.Height - size.Y) * pivot.Y, size.X, size.Y);
    }
}
