namespace Tidepull.Engine.Animation;

/// <summary>
/// Keys of one or more float channels at ascending times (seconds). Before the first key the curve holds the first
/// value, after the last key the last value; in between each key's <see cref="Interpolation"/> shapes the way to the next.
/// </summary>
internal sealed class KeyedCurve
{
    private readonly float[] times;
    private readonly float[] values;
    private readonly Interpolation[] interpolations;
    private readonly int channels;

    /// <param name="values">Channel values key after key: <c>values[key * channels + channel]</c>.</param>
    public KeyedCurve(float[] times, float[] values, Interpolation[] interpolations, int channels)
    {
        if (times.Length == 0 || values.Length != times.Length * channels || interpolations.Length != times.Length)
            throw new ArgumentException("a curve needs at least one key and one value per channel per key");
        this.times = times;
        this.values = values;
        this.interpolations = interpolations;
        this.channels = channels;
    }

    /// <summary>
    /// Finds the keys either side of <paramref name="time"/>: the value there is channel values of <paramref name="key"/>
    /// moved toward those of <paramref name="next"/> by <paramref name="progress"/> in [0, 1].
    /// </summary>
    public void Locate(float time, out int key, out int next, out float progress)
    {
        key = LastKeyAtOrBefore(times, time);
        if (key < 0) key = 0;
        next = Math.Min(key + 1, times.Length - 1);
        progress = 0f;
        if (next == key || time <= times[key]) return;
        var linear = (time - times[key]) / (times[next] - times[key]);
        progress = interpolations[key].Shape(linear);
    }

    public float Value(int key, int channel) => values[key * channels + channel];

    /// <summary>The plain interpolated value of a channel at <paramref name="time"/>.</summary>
    public float Sample(float time, int channel)
    {
        Locate(time, out var key, out var next, out var progress);
        var from = Value(key, channel);
        return from + (Value(next, channel) - from) * progress;
    }

    /// <summary>Index of the last key whose time is at or before <paramref name="time"/>, or -1 when all keys are later.</summary>
    public static int LastKeyAtOrBefore(float[] keyTimes, float time)
    {
        var low = 0;
        var high = keyTimes.Length - 1;
        var found = -1;
        while (low <= high)
        {
            var middle = (low + high) >> 1;
            if (keyTimes[middle] <= time)
            {
                found = middle;
                low = middle + 1;
            }
            else high = middle - 1;
        }
        return found;
    }
}
