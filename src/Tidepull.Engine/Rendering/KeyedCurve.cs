namespace Tidepull.Engine.Rendering;

/// <summary>The lookup shared by curves of keyed values, linear between keys and flat beyond the ends.</summary>
internal static class KeyedCurve
{
    /// <summary>Checks that there is at least one key and that times never go back.</summary>
    public static void Validate(ReadOnlySpan<float> times, string paramName)
    {
        if (times.IsEmpty) throw new ArgumentException("a curve needs at least one key", paramName);
        for (var i = 1; i < times.Length; i++)
        {
            if (times[i] < times[i - 1]) throw new ArgumentException($"key times must not decrease (key {i} at {times[i]} comes after {times[i - 1]})", paramName);
        }
    }

    /// <summary>Finds the keys around <paramref name="t"/>: the value is that of key <paramref name="index"/> mixed by
    /// <paramref name="fraction"/> toward key index + 1 (which exists whenever the fraction is above 0).</summary>
    public static void Locate(ReadOnlySpan<float> times, float t, out int index, out float fraction)
    {
        fraction = 0f;
        if (t <= times[0])
        {
            index = 0;
            return;
        }
        var last = times.Length - 1;
        for (index = 0; index < last; index++)
        {
            var next = times[index + 1];
            if (t >= next) continue;
            var span = next - times[index];
            fraction = span > 0f ? (t - times[index]) / span : 0f;
            return;
        }
        index = last;
    }
}
