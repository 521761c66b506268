namespace Tidepull.Engine.Rendering.Vector;

/// <summary>How overlapping or nested subpaths decide what is inside.</summary>
public enum FillRule
{
    /// <summary>Inside where the outline winds round a point at all: a subpath traced the other way cuts a hole.</summary>
    NonZero,
    /// <summary>Inside where a ray from the point crosses the outline an odd number of times: every nested subpath cuts a hole.</summary>
    EvenOdd,
}

/// <summary>An outline of <see cref="Width"/> pixels centred on the path, with round joins and round caps.</summary>
public sealed record Stroke
{
    public Stroke(Color color, float width)
    {
        if (!float.IsFinite(width) || width < 0f)
            throw new ArgumentOutOfRangeException(nameof(width), width, "A stroke width must be finite and not negative.");
        Color = color;
        Width = width;
    }

    public Color Color { get; }

    /// <summary>Full width in the shape's own pixels (a transform that scales the shape scales it too).</summary>
    public float Width { get; }
}

/// <summary>How a shape is painted: an optional fill, then an optional stroke on top of it.</summary>
public sealed record Paint(Fill? Fill, Stroke? Stroke = null, FillRule FillRule = FillRule.NonZero)
{
    public static Paint Filled(Fill fill) => new(fill);

    /// <summary>An outline only, <paramref name="width"/> pixels wide.</summary>
    public static Paint Stroked(Color color, float width) => new(null, new Stroke(color, width));

    /// <summary>This paint with an outline <paramref name="width"/> pixels wide drawn over the fill.</summary>
    public Paint WithStroke(Color color, float width) => this with { Stroke = new Stroke(color, width) };

    public static implicit operator Paint(Color color) => new(new SolidFill(color));
}
