using System.Numerics;

namespace Tidepull.Engine.Tweening;

/// <summary>
/// A smooth curve through a list of points (a Catmull-Rom spline), with a table of arc lengths for moving along it at
/// constant speed. The curve passes through every point; beyond the two ends it continues as if mirrored, so it
/// starts and ends heading toward its neighbours. Parameters <c>u</c> run from 0 at the first point to
/// <see cref="SegmentCount"/> at the last, one unit per segment; distances are in world units.
/// </summary>
public sealed class CatmullRomPath
{
    private readonly Vector3[] points;
    /// <summary>The arc length from the start at each sample: <see cref="Resolution"/> samples per segment, plus the end.</summary>
    private readonly float[] distances;

    /// <param name="points">At least two points: where the path starts, then the waypoints.</param>
    /// <param name="resolution">Samples per segment for the arc-length table; more is closer to constant speed.</param>
    public CatmullRomPath(ReadOnlySpan<Vector3> points, int resolution = 10)
    {
        if (points.Length < 2) throw new ArgumentException("a path needs a start and at least one waypoint", nameof(points));
        ArgumentOutOfRangeException.ThrowIfLessThan(resolution, 1);
        this.points = points.ToArray();
        Resolution = resolution;
        distances = new float[SegmentCount * resolution + 1];
        Measure();
    }

    public int Resolution { get; }
    public int SegmentCount => points.Length - 1;
    public ReadOnlySpan<Vector3> Points => points;

    /// <summary>The length of the path as measured by the table, in world units.</summary>
    public float Length => distances[^1];

    /// <summary>The point of the segment from <paramref name="p1"/> (t = 0) to <paramref name="p2"/> (t = 1), shaped by the neighbours p0 and p3.</summary>
    public static Vector3 Point(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var t2 = t * t;
        return 0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * (t2 * t));
    }

    /// <summary>The derivative of <see cref="Point"/> with respect to t: the direction (and speed) of the curve.</summary>
    public static Vector3 Tangent(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        0.5f * ((p2 - p0) + (2f * p0 - 5f * p1 + 4f * p2 - p3) * (2f * t) + (3f * p1 - p0 - 3f * p2 + p3) * (3f * t * t));

    /// <summary>The point at parameter <paramref name="u"/>; whole numbers give the points themselves, exactly.</summary>
    public Vector3 PointAt(float u)
    {
        if (u >= SegmentCount) return points[^1];
        var (segment, t) = Locate(u);
        return Point(Control(segment - 1), points[segment], points[segment + 1], Control(segment + 2), t);
    }

    public Vector3 TangentAt(float u)
    {
        var (segment, t) = Locate(Math.Min(u, SegmentCount));
        return Tangent(Control(segment - 1), points[segment], points[segment + 1], Control(segment + 2), t);
    }

    /// <summary>The parameter at <paramref name="distance"/> along the path, clamped to the path.</summary>
    public float ParameterAtDistance(float distance)
    {
        if (distance <= 0f) return 0f;
        if (distance >= Length) return SegmentCount;
        // The last sample at or before the distance.
        var low = 0;
        var high = distances.Length - 1;
        while (high - low > 1)
        {
            var middle = (low + high) / 2;
            if (distances[middle] <= distance) low = middle;
            else high = middle;
        }
        var span = distances[low + 1] - distances[low];
        if (span <= 0f) return low / (float)Resolution;
        // The speed of the curve varies between samples, so refine the straight-line guess with a few Newton steps on
        // the distance from the sample, which matches the table at both ends of the interval.
        var from = low / (float)Resolution;
        var to = (low + 1) / (float)Resolution;
        var wanted = distance - distances[low];
        var origin = PointAt(from);
        var u = from + wanted / span * (to - from);
        for (var i = 0; i < 3; i++)
        {
            var speed = TangentAt(u).Length();
            if (speed < 1e-6f) break;
            u = Math.Clamp(u - (Vector3.Distance(origin, PointAt(u)) - wanted) / speed, from, to);
        }
        return u;
    }

    public Vector3 PointAtDistance(float distance) => PointAt(ParameterAtDistance(distance));

    /// <summary>The arc length from the start to point number <paramref name="index"/> (0 = the start).</summary>
    public float DistanceToPoint(int index) => distances[index * Resolution];

    /// <summary>Moves the path onto <paramref name="newPoints"/>, as many as it has, and measures it again, reusing its tables.</summary>
    internal void MoveTo(ReadOnlySpan<Vector3> newPoints)
    {
        if (newPoints.Length != points.Length) throw new ArgumentException($"the path has {points.Length} points, not {newPoints.Length}", nameof(newPoints));
        newPoints.CopyTo(points);
        Measure();
    }

    private void Measure()
    {
        var previous = points[0];
        for (var i = 1; i < distances.Length; i++)
        {
            var point = PointAt(i / (float)Resolution);
            distances[i] = distances[i - 1] + Vector3.Distance(previous, point);
            previous = point;
        }
    }

    private (int Segment, float T) Locate(float u)
    {
        var segment = Math.Clamp((int)u, 0, SegmentCount - 1);
        return (segment, u - segment);
    }

    /// <summary>A control point, mirroring the neighbour beyond either end.</summary>
    private Vector3 Control(int index)
    {
        if (index < 0) return 2f * points[0] - points[1];
        if (index >= points.Length) return 2f * points[^1] - points[^2];
        return points[index];
    }
}
