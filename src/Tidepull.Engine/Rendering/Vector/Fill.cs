using System.Numerics;

namespace Tidepull.Engine.Rendering.Vector;

/// <summary>What paints the inside of a shape: a <see cref="SolidFill"/>, a <see cref="LinearGradient"/> or a <see cref="RadialGradient"/>.</summary>
public abstract class Fill
{
    private protected Fill() { }

    public static implicit operator Fill(Color color) => new SolidFill(color);

    public static SolidFill Solid(Color color) => new(color);

    /// <summary>A linear gradient from <paramref name="from"/> at <paramref name="start"/> to <paramref name="to"/> at <paramref name="end"/>.</summary>
    public static LinearGradient Linear(Vector2 start, Vector2 end, Color from, Color to) =>
        new(start, end, [new GradientStop(0f, from), new GradientStop(1f, to)]);

    public static LinearGradient Linear(Vector2 start, Vector2 end, params GradientStop[] stops) => new(start, end, stops);

    /// <summary>A radial gradient from <paramref name="inner"/> at <paramref name="center"/> to <paramref name="outer"/> at <paramref name="radius"/> pixels out.</summary>
    public static RadialGradient Radial(Vector2 center, float radius, Color inner, Color outer) =>
        new(center, radius, [new GradientStop(0f, inner), new GradientStop(1f, outer)]);

    public static RadialGradient Radial(Vector2 center, float radius, params GradientStop[] stops) => new(center, radius, stops);
}

public sealed class SolidFill(Color color) : Fill
{
    public Color Color { get; } = color;
}

/// <summary>A colour at <see cref="Offset"/> along a gradient, 0 at its start and 1 at its end.</summary>
public readonly record struct GradientStop(float Offset, Color Color);

/// <summary>
/// A fill whose colour is interpolated between two or more stops (in premultiplied alpha, so fading to a
/// transparent stop does not darken). Beyond the first and last stops the end colours extend.
/// </summary>
public abstract class Gradient : Fill
{
    private protected Gradient(IReadOnlyList<GradientStop> stops)
    {
        ArgumentNullException.ThrowIfNull(stops);
        if (stops.Count < 2) throw new ArgumentException("A gradient needs at least two stops.", nameof(stops));
        for (int i = 0; i < stops.Count; i++)
        {
            float offset = stops[i].Offset;
            if (!(offset >= 0f && offset <= 1f)) throw new ArgumentException($"Stop offsets must lie in [0, 1], got {offset}.", nameof(stops));
            if (i > 0 && offset < stops[i - 1].Offset) throw new ArgumentException("Stop offsets must not decrease.", nameof(stops));
        }
        Stops = [.. stops];
    }

    public IReadOnlyList<GradientStop> Stops { get; }
}

/// <summary>A gradient along the line from <see cref="Start"/> to <see cref="End"/>, in the shape's own pixels.</summary>
public sealed class LinearGradient(Vector2 start, Vector2 end, IReadOnlyList<GradientStop> stops) : Gradient(stops)
{
    public Vector2 Start { get; } = start;
    public Vector2 End { get; } = end;
}

/// <summary>A gradient out from <see cref="Center"/> to the circle of <see cref="Radius"/> pixels, in the shape's own pixels.</summary>
public sealed class RadialGradient(Vector2 center, float radius, IReadOnlyList<GradientStop> stops) : Gradient(stops)
{
    public Vector2 Center { get; } = center;
    public float Radius { get; } = radius >= 0f && float.IsFinite(radius)
        ? radius
        : throw new ArgumentOutOfRangeException(nameof(radius), radius, "The radius must be finite and not negative.");
}
