namespace Tidepull.Engine.Tweening;

/// <summary>
/// A curve drawn through keyframes: between two keys it follows the cubic Hermite curve set by their values and
/// tangents; before the first key and after the last it holds their values. As an ease, it is read over times 0 to 1
/// and its value is the progress (0 = the start value, 1 = the end value).
/// </summary>
public sealed class AnimationCurve
{
    private readonly Keyframe[] keys;

    /// <summary>A curve through <paramref name="keys"/>, given in any order; at least one key is needed.</summary>
    public AnimationCurve(params ReadOnlySpan<Keyframe> keys)
    {
        if (keys.IsEmpty) throw new ArgumentException("a curve needs at least one key", nameof(keys));
        // A stable sort: of two keys at one time (a jump), the one given later holds after it.
        this.keys = [.. keys.ToArray().OrderBy(static k => k.Time)];
    }

    public ReadOnlySpan<Keyframe> Keys => keys;

    /// <summary>A straight line from (startTime, startValue) to (endTime, endValue).</summary>
    public static AnimationCurve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        var slope = endTime > startTime ? (endValue - startValue) / (endTime - startTime) : 0f;
        return new AnimationCurve(new Keyframe(startTime, startValue, slope, slope), new Keyframe(endTime, endValue, slope, slope));
    }

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= keys[^1].Time) return keys[^1].Value;
        var next = FirstKeyAfter(time);
        var from = keys[next - 1];
        var to = keys[next];
        var span = to.Time - from.Time;
        var s = (time - from.Time) / span;
        var s2 = s * s;
        var s3 = s2 * s;
        return (2f * s3 - 3f * s2 + 1f) * from.Value
            + (s3 - 2f * s2 + s) * span * from.OutTangent
            + (-2f * s3 + 3f * s2) * to.Value
            + (s3 - s2) * span * to.InTangent;
    }

    /// <summary>The index of the first key later than <paramref name="time"/>, which lies strictly inside the keys.</summary>
    private int FirstKeyAfter(float time)
    {
        var low = 1;
        var high = keys.Length - 1;
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (keys[middle].Time > time) high = middle;
            else low = middle + 1;
        }
        return low;
    }
}
