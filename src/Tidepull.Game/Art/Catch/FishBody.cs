using System.Numerics;

namespace Tidepull.Game.Art.Catch;

/// <summary>
/// The side view of a fish's body as a profile: the nose (the mouth, where the hook holds) at the origin, the base of
/// the tail <see cref="Length"/> pixels to the left, y down. A point of the body is named by <c>s</c>, 0 at the nose
/// and 1 at the tail base, and <c>v</c>, 0 on the back and 1 on the belly, so bands, bellies and fins built from the
/// profile stay inside the outline or sit on it.
/// </summary>
internal sealed class FishBody(float length, float depth)
{
    private const int Samples = 64;

    public float Length { get; } = length;

    /// <summary>The greatest depth of the body, back to belly, in pixels.</summary>
    public float Depth { get; } = depth;

    /// <summary>Where the body is deepest, as a fraction of the length from the nose.</summary>
    public float Deepest { get; init; } = 0.38f;

    /// <summary>How the head rounds off: 0.5 is a round nose, 1 a pointed one.</summary>
    public float Nose { get; init; } = 0.6f;

    /// <summary>The depth at the base of the tail as a fraction of <see cref="Depth"/>.</summary>
    public float Waist { get; init; } = 0.22f;

    /// <summary>The share of the depth above the line from the nose to the tail: above 0.5 the back is humped.</summary>
    public float Back { get; init; } = 0.55f;

    /// <summary>How far the tail base sits below the nose, in pixels (negative: above).</summary>
    public float Droop { get; init; }

    /// <summary>Half the depth at <paramref name="s"/> as a fraction of the deepest.</summary>
    public float Fullness(float s)
    {
        s = Math.Clamp(s, 0f, 1f);
        if (s < Deepest)
        {
            var u = 1f - s / Deepest;
            return MathF.Pow(1f - u * u, Nose);
        }
        var w = (s - Deepest) / (1f - Deepest);
        return Waist + (1f - Waist) * (0.5f + 0.5f * MathF.Cos(MathF.PI * w));
    }

    public Vector2 At(float s, float v)
    {
        var x = -Math.Clamp(s, 0f, 1f) * Length;
        var middle = Droop * Math.Clamp(s, 0f, 1f);
        var full = Fullness(s) * Depth;
        var top = middle - full * Back;
        var bottom = middle + full * (1f - Back);
        return new Vector2(x, top + (bottom - top) * v);
    }

    /// <summary>The way out of the body at <paramref name="s"/> on the back (v = 0) or the belly (v = 1), unit length.</summary>
    public Vector2 Outward(float s, float v)
    {
        const float step = 0.01f;
        var along = At(s + step, v) - At(s - step, v);
        var normal = Vector2.Normalize(new Vector2(along.Y, -along.X));
        return v < 0.5f ? -normal : normal;
    }

    /// <summary>The outline, back from the nose to the tail and belly from the tail to the nose.</summary>
    public Vector2[] Outline() => Region(0f, 1f, 0f, 1f);

    /// <summary>
    /// The part of the body between <paramref name="s0"/> and <paramref name="s1"/> and between the lines
    /// <paramref name="v0"/> and <paramref name="v1"/>; <paramref name="bend"/> bows its front and back edges toward
    /// the tail in the middle (a fraction of the length, negative bows them toward the head).
    /// </summary>
    public Vector2[] Region(float s0, float s1, float v0, float v1, float bend = 0f)
    {
        var points = new List<Vector2>(4 * Samples);
        float Edge(float s, float v) => s + bend * 4f * v * (1f - v);
        for (var i = 0; i <= Samples; i++) points.Add(At(Spread(Edge(s0, v0), Edge(s1, v0), i), v0));
        for (var i = 1; i < Samples / 4; i++)
        {
            var v = v0 + (v1 - v0) * i / (Samples / 4f);
            points.Add(At(Edge(s1, v), v));
        }
        for (var i = Samples; i >= 0; i--) points.Add(At(Spread(Edge(s0, v1), Edge(s1, v1), i), v1));
        for (var i = Samples / 4 - 1; i > 0; i--)
        {
            var v = v0 + (v1 - v0) * i / (Samples / 4f);
            points.Add(At(Edge(s0, v), v));
        }
        return [.. points];
    }

    /// <summary>The line <paramref name="v"/> from <paramref name="s0"/> to <paramref name="s1"/>, for lateral lines and scale rows.</summary>
    public Vector2[] Line(float s0, float s1, float v)
    {
        var points = new Vector2[Samples / 2 + 1];
        for (var i = 0; i < points.Length; i++) points[i] = At(s0 + (s1 - s0) * i / (points.Length - 1f), v);
        return points;
    }

    /// <summary>Samples bunched at both ends, where the nose and the waist curve fastest.</summary>
    private static float Spread(float from, float to, int i) => from + (to - from) * (1f - MathF.Cos(MathF.PI * i / Samples)) * 0.5f;
}
