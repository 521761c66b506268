using System.Numerics;

namespace Tidepull.Engine.Platform;

/// <summary>
/// The shared pseudo-random generator (xorshift128+). The same seed gives the same numbers on every machine,
/// so tests and scripted runs repeat exactly.
/// </summary>
public sealed class GameRandom
{
    private ulong s0;
    private ulong s1;

    public GameRandom(ulong seed) => Reseed(seed);

    public void Reseed(ulong seed)
    {
        // SplitMix64 spreads any seed, including 0, over a non-zero state.
        s0 = SplitMix(ref seed);
        s1 = SplitMix(ref seed);
    }

    /// <summary>A uniform float in [0, 1], both ends possible.</summary>
    public float Value => (NextUInt64() >> 40) / (float)((1UL << 24) - 1);

    /// <summary>A uniform float in [min, max], both ends possible.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A uniform whole number in [min, maxExclusive); min when the range is empty.</summary>
    public int Range(int min, int maxExclusive)
    {
        if (maxExclusive <= min) return min;
        var span = (ulong)((long)maxExclusive - min);
        return (int)(min + (long)(NextUInt64() % span));
    }

    /// <summary>A uniform point inside the circle of radius 1.</summary>
    public Vector2 InsideUnitCircle
    {
        get
        {
            while (true)
            {
                var point = new Vector2(Range(-1f, 1f), Range(-1f, 1f));
                if (point.LengthSquared() <= 1f) return point;
            }
        }
    }

    private ulong NextUInt64()
    {
        var x = s0;
        var y = s1;
        s0 = y;
        x ^= x << 23;
        s1 = x ^ y ^ (x >> 17) ^ (y >> 26);
        return s1 + y;
    }

    private static ulong SplitMix(ref ulong state)
    {
        var z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
