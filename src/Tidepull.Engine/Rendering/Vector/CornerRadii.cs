namespace Tidepull.Engine.Rendering.Vector;

/// <summary>
/// The corner radii of a rounded rectangle, in pixels. Radii too large for the rectangle are scaled
/// down together so that adjacent corners just meet.
/// </summary>
public readonly record struct CornerRadii(float TopLeft, float TopRight, float BottomRight, float BottomLeft)
{
    public CornerRadii(float all) : this(all, all, all, all) { }

    public static implicit operator CornerRadii(float all) => new(all);

    /// <summary>These radii shrunk by one factor so that no side of a width x height box is overrun.</summary>
    internal CornerRadii FitTo(float width, float height)
    {
        float fit = 1f;
        fit = Fit(fit, width, TopLeft + TopRight);
        fit = Fit(fit, width, BottomLeft + BottomRight);
        fit = Fit(fit, height, TopLeft + BottomLeft);
        fit = Fit(fit, height, TopRight + BottomRight);
        return new CornerRadii(
            Math.Max(0f, TopLeft * fit), Math.Max(0f, TopRight * fit),
            Math.Max(0f, BottomRight * fit), Math.Max(0f, BottomLeft * fit));
    }

    private static float Fit(float fit, float side, float sum) => sum > side ? Math.Min(fit, side / sum) : fit;
}
