using System.Numerics;

namespace Tidepull.Engine.Rendering;

/// <summary>An axis-aligned box in world units, from <see cref="Min"/> (bottom-left) to <see cref="Max"/> (top-right).</summary>
public readonly record struct Bounds(Vector2 Min, Vector2 Max)
{
    public Vector2 Center => (Min + Max) * 0.5f;
    public Vector2 Size => Max - Min;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>The smallest box holding every point; a box of no size at the origin when there are none.</summary>
    public static Bounds Enclosing(ReadOnlySpan<Vector2> points)
    {
        if (points.IsEmpty) return default;
        var min = points[0];
        var max = points[0];
        for (var i = 1; i < points.Length; i++)
        {
            min = Vector2.Min(min, points[i]);
            max = Vector2.Max(max, points[i]);
        }
        return new Bounds(min, max);
    }
}
