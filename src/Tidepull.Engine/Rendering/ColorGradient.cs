namespace Tidepull.Engine.Rendering;

/// <summary>A key of a <see cref="ColorGradient"/>: the colour and alpha at a time (for lifetimes, 0 at birth and 1 at death).</summary>
public readonly record struct GradientKey(float Time, Color Color);

/// <summary>An immutable run of colours with alpha, mixed linearly between keys and flat beyond the first and last.</summary>
public sealed class ColorGradient
{
    private readonly float[] times;
    private readonly Color[] colors;

    /// <param name="keys">At least one key, in order of time.</param>
    public ColorGradient(params ReadOnlySpan<GradientKey> keys)
    {
        times = new float[keys.Length];
        colors = new Color[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            times[i] = keys[i].Time;
            colors[i] = keys[i].Color;
        }
        KeyedCurve.Validate(times, nameof(keys));
    }

    /// <summary>A straight run from <paramref name="start"/> at time 0 to <paramref name="end"/> at time 1.</summary>
    public static ColorGradient Linear(Color start, Color end) => new(new GradientKey(0f, start), new GradientKey(1f, end));

    public Color Evaluate(float t)
    {
        KeyedCurve.Locate(times, t, out var index, out var fraction);
        return fraction > 0f ? Color.Lerp(colors[index], colors[index + 1], fraction) : colors[index];
    }
}
