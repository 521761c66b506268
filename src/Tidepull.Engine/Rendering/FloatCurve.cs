namespace Tidepull.Engine.Rendering;

/// <summary>A key of a <see cref="FloatCurve"/>: the value at a time (for lifetimes, 0 at birth and 1 at death).</summary>
public readonly record struct CurveKey(float Time, float Value);

/// <summary>An immutable curve of values, linear between keys and flat beyond the first and last.</summary>
public sealed class FloatCurve
{
    private readonly float[] times;
    private readonly float[] values;

    /// <param name="keys">At least one key, in order of time.</param>
    public FloatCurve(params ReadOnlySpan<CurveKey> keys)
    {
        times = new float[keys.Length];
        values = new float[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            times[i] = keys[i].Time;
            values[i] = keys[i].Value;
        }
        KeyedCurve.Validate(times, nameof(keys));
    }

    /// <summary>A straight run from <paramref name="start"/> at time 0 to <paramref name="end"/> at time 1.</summary>
    public static FloatCurve Linear(float start, float end) => new(new CurveKey(0f, start), new CurveKey(1f, end));

    public float Evaluate(float t)
    {
        KeyedCurve.Locate(times, t, out var index, out var fraction);
        return fraction > 0f ? values[index] + (values[index + 1] - values[index]) * fraction : values[index];
    }
}
