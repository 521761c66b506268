using System.Numerics;

namespace Tidepull.Engine.UI;

/// <summary>The drawn area of a filled image, as a fan of points normalised in its rectangle.</summary>
internal static class FillGeometry
{
    private static readonly Vector2 Center = new(0.5f, 0.5f);

    public static int Quad(Span<Vector2> points, Vector2 min, Vector2 max)
    {
        points[0] = min;
        points[1] = new Vector2(max.X, min.Y);
        points[2] = max;
        points[3] = new Vector2(min.X, max.Y);
        return 4;
    }

    public static int Linear(Span<Vector2> points, Axis axis, FillOrigin origin, float amount)
    {
        if (amount <= 0f) return 0;
        var fromFarSide = origin == (axis == Axis.Horizontal ? FillOrigin.Right : FillOrigin.Top);
        var start = fromFarSide ? 1f - amount : 0f;
        return Quad(points, Vector2.Zero.WithAlong(axis, start), Vector2.One.WithAlong(axis, start + amount));
    }

    /// <summary>A sweep from the middle of the origin side: the centre, the start, each corner passed, the end.</summary>
    public static int Radial(Span<Vector2> points, FillOrigin origin, bool clockwise, float amount)
    {
        if (amount <= 0f) return 0;
        var start = origin switch
        {
            FillOrigin.Right => 0f,
            FillOrigin.Top => 90f,
            FillOrigin.Left => 180f,
            _ => 270f,
        };
        var direction = clockwise ? -1f : 1f;
        var sweep = 360f * amount;
        var count = 0;
        points[count++] = Center;
        points[count++] = OnEdge(start);
        // The start is mid-side, so the first corner is 45 degrees on; then one every 90 degrees.
        for (var passed = 45f; passed < sweep; passed += 90f) points[count++] = OnEdge(start + direction * passed);
        points[count++] = OnEdge(start + direction * sweep);
        return count;
    }

    /// <summary>Where a ray from the centre at <paramref name="degrees"/> (counter-clockwise from +x) leaves the unit square.</summary>
    private static Vector2 OnEdge(float degrees)
    {
        var radians = degrees * (MathF.PI / 180f);
        var direction = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        return Center + direction * (0.5f / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)));
    }
}
