/*
 * Checks Catmull-Rom paths at two levels. The first tests call CatmullRomPath directly for points,
 * tangents and measured distances. The later ones move an object with PathTo, record its position
 * or rotation in OnUpdate, and judge the recorded samples for waypoints, speed, depth and heading.
 * Headings are compared through AssertAngle, in degrees, because angles wrap around.
 */
using System.Numerics;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.Tweening;

namespace Tidepull.Engine.Tests.Tweening;

public class PathTests
{
    /// <summary>
    /// The starting point is not listed: a path tween begins where its object is, which is the
    /// origin in the tests that use these points.
    /// </summary>
    private static readonly Vector3[] Waypoints = [new(4f, 0f, 0f), new(5f, 3f, 0f), new(0f, 6f, 0f), new(-1f, 6.5f, 0f)];

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void A_segment_runs_from_its_second_control_point_to_its_third(float t)
    {
        Vector3 p0 = new(-1f, 2f, 0f), p1 = new(0f, 0f, 1f), p2 = new(3f, 1f, 2f), p3 = new(5f, 5f, 0f);
        Assert.True(Vector3.Distance(t == 0f ? p1 : p2, CatmullRomPath.Point(p0, p1, p2, p3, t)) < 1e-5f);
    }

    /// <summary>
    /// At t = 0.3 the point must be (1.3, 2.6, 0), and the tangent must stay (1, 2, 0) for the
    /// tested values of t.
    /// </summary>
    [Fact]
    public void Through_evenly_spaced_points_on_a_line_the_curve_is_the_line_at_even_speed()
    {
        Vector3 p0 = new(0f, 0f, 0f), p1 = new(1f, 2f, 0f), p2 = new(2f, 4f, 0f), p3 = new(3f, 6f, 0f);
        foreach (var t in new[] { 0f, 0.3f, 0.5f, 1f })
        {
            Assert.True(Vector3.Distance(p1 + t * (p2 - p1), CatmullRomPath.Point(p0, p1, p2, p3, t)) < 1e-5f);
            Assert.True(Vector3.Distance(p2 - p1, CatmullRomPath.Tangent(p0, p1, p2, p3, t)) < 1e-5f);
        }
    }

    [Fact]
    public void The_tangent_is_the_rate_of_change_of_the_point()
    {
        Vector3 p0 = new(-1f, 2f, 0f), p1 = new(0f, 0f, 1f), p2 = new(3f, 1f, 2f), p3 = new(5f, 5f, 0f);
        const float H = 1e-3f;
        foreach (var t in new[] { 0.1f, 0.5f, 0.9f })
        {
            // A central difference over 2H approximates the derivative. The tolerance is wide
            // because subtracting two nearly equal floats and dividing by 0.002 magnifies
            // rounding.
            var numeric = (CatmullRomPath.Point(p0, p1, p2, p3, t + H) - CatmullRomPath.Point(p0, p1, p2, p3, t - H)) / (2f * H);
            Assert.True(Vector3.Distance(numeric, CatmullRomPath.Tangent(p0, p1, p2, p3, t)) < 1e-2f);
        }
    }

    [Fact]
    public void The_path_meets_every_point_at_its_measured_distance()
    {
        // The origin is put in front by hand here, so the path has five points and point i is
        // waypoint i - 1.
        var path = new CatmullRomPath([Vector3.Zero, .. Waypoints]);
        for (var i = 0; i <= Waypoints.Length; i++)
        {
            var expected = i == 0 ? Vector3.Zero : Waypoints[i - 1];
            Assert.Equal(expected, path.PointAtDistance(path.DistanceToPoint(i)));
        }
        var chords = 0f;
        for (var i = 1; i <= Waypoints.Length; i++) chords += Vector3.Distance(path.Points[i - 1], path.Points[i]);
        // A curve through the points cannot be shorter than the straight lines joining them. Those
        // add up to about 14.11, so the measured length must lie between that and about 16.93.
        Assert.InRange(path.Length, chords, chords * 1.2f);
    }

    [Fact]
    public void A_path_tween_starts_where_the_object_is_passes_through_each_waypoint_and_ends_on_the_last()
    {
        using var scene = TestScenes.Create();
        var mover = scene.CreateObject("mover").Transform;
        mover.Position = new Vector3(0f, 0f, 0f);
        var samples = new List<Vector3>();
        var tween = mover.PathTo(Waypoints, 2f).SetEase(Ease.Linear).OnUpdate(() => samples.Add(mover.Position));

        // Two seconds at 600 frames a second take 1200 updates. Stopping one short leaves the
        // tween active, so that its last update can be checked on its own.
        scene.StepFrames(1199, dt: 1f / 600f);
        Assert.True(Vector3.Distance(Vector3.Zero, samples[0]) < 0.05f);
        // The distance covered in one update. Samples lie about this far apart, so a path that
        // truly meets a waypoint has a sample no further from it than this.
        var step = tween.Spline!.Length / 1200f;
        // The last waypoint is left out because it has not been reached yet; it is compared
        // exactly after the final step.
        foreach (var waypoint in Waypoints[..^1])
        {
            var nearest = samples.Min(p => Vector3.Distance(p, waypoint));
            Assert.True(nearest <= step, $"the path passes {nearest} away from {waypoint}");
        }
        Assert.True(tween.IsActive);
        scene.Step(1f / 600f);
        Assert.False(tween.IsActive);
        Assert.Equal(Waypoints[^1], mover.Position);
    }

    [Fact]
    public void With_a_linear_ease_the_path_is_covered_at_constant_speed()
    {
        using var scene = TestScenes.Create();
        var mover = scene.CreateObject("mover").Transform;
        var samples = new List<Vector3>();
        // Segments of very different lengths: a curve parameter alone would rush through the long ones.
        mover.PathTo([new Vector3(2f, 0f, 0f), new Vector3(8f, 1f, 0f), new Vector3(9.5f, 2.5f, 0f), new Vector3(7f, 7f, 0f)], 1f)
            .SetEase(Ease.Linear).OnUpdate(() => samples.Add(mover.Position));

        scene.StepFrames(60);
        var steps = new List<float>();
        for (var i = 1; i < samples.Count; i++) steps.Add(Vector3.Distance(samples[i - 1], samples[i]));
        var mean = steps.Average();
        // Straight distances between samples are a little shorter than the curve where it bends,
        // and the two percent leaves room for that.
        Assert.All(steps, s => Assert.InRange(s, mean * 0.98f, mean * 1.02f));
    }

    /// <summary>
    /// The object starts at depth 3 and the waypoints lie at 10. The side-scrolling mode must
    /// ignore their depth on each recorded frame, while the full mode must arrive at it.
    /// </summary>
    [Theory]
    [InlineData(PathMode.Sidescroller2D, 3f)]
    [InlineData(PathMode.Full3D, 10f)]
    public void The_side_scrolling_mode_keeps_the_starting_depth(PathMode mode, float expectedZ)
    {
        using var scene = TestScenes.Create();
        var mover = scene.CreateObject("mover").Transform;
        mover.Position = new Vector3(0f, 0f, 3f);
        var depths = new List<float>();
        mover.PathTo([new Vector3(2f, 2f, 10f), new Vector3(4f, 0f, 10f)], 1f, mode).OnUpdate(() => depths.Add(mover.Position.Z));

        scene.StepFrames(60);
        Assert.Equal(expectedZ, depths[^1], 1e-4f);
        if (mode == PathMode.Sidescroller2D) Assert.All(depths, z => Assert.Equal(3f, z));
    }

    [Fact]
    public void Looking_ahead_by_nothing_faces_along_the_direction_of_travel()
    {
        using var scene = TestScenes.Create();
        var mover = scene.CreateObject("mover").Transform;
        var positions = new List<Vector3>();
        var headings = new List<float>();
        mover.PathTo(Waypoints, 1f).SetEase(Ease.Linear).SetLookAt(0f)
            .OnUpdate(() => { positions.Add(mover.Position); headings.Add(mover.Rotation); });

        scene.StepFrames(60, dt: 1f / 600f);
        // The first and last samples are skipped because they lack a neighbour on one side.
        for (var i = 1; i < positions.Count - 1; i++)
        {
            // The travel between the frames either side of a sample is centred on it.
            var travel = positions[i + 1] - positions[i - 1];
            AssertAngle(MathF.Atan2(travel.Y, travel.X) * 180f / MathF.PI, headings[i], 1f);
        }
    }

    [Fact]
    public void Looking_ahead_by_the_whole_path_faces_its_end_and_yoyo_plays_face_back()
    {
        using var scene = TestScenes.Create();
        var mover = scene.CreateObject("mover").Transform;
        var end = Waypoints[^1];
        var checkedFrames = 0;
        // The look-ahead is a fraction of the path, so 1 reaches beyond the end from any point and
        // is held there.
        var tween = mover.PathTo(Waypoints, 1f).SetLookAt(1f).SetLoops(2, LoopType.Yoyo);
        tween.OnUpdate(() =>
        {
            // On the 60th frame the object stands on the end point and has no direction towards
            // it. The return leg faces the other way, so those frames are left out as well.
            if (tween.Elapsed > 0.99f) return;
            var toEnd = end - mover.Position;
            AssertAngle(MathF.Atan2(toEnd.Y, toEnd.X) * 180f / MathF.PI, mover.Rotation, 0.01f);
            checkedFrames++;
        });

        scene.StepFrames(59);
        // Counting the checks proves that the callback really compared a heading on each of the 59
        // frames.
        Assert.Equal(59, checkedFrames);
        scene.StepFrames(3);
        // On the way back, looking a whole path "ahead" faces the start.
        var toStart = -mover.Position;
        AssertAngle(MathF.Atan2(toStart.Y, toStart.X) * 180f / MathF.PI, mover.Rotation, 0.01f);
    }

    /// <summary>
    /// The path runs straight up in world space, so the world heading is 90 degrees. Since the
    /// parent already supplies 90, the local rotation must come out as 0.
    /// </summary>
    [Fact]
    public void A_rotated_parent_does_not_turn_the_heading()
    {
        using var scene = TestScenes.Create();
        var parent = scene.CreateObject("parent").Transform;
        parent.LocalRotation = 90f;
        var mover = scene.CreateObject("mover", parent).Transform;
        mover.PathTo([new Vector3(0f, 5f, 0f)], 1f).SetLookAt(0f);

        scene.Step(0.5f);
        AssertAngle(90f, mover.Rotation, 0.01f);
        Assert.Equal(0f, mover.LocalRotation, 1e-3f);
    }

    /// <summary>
    /// Compares headings the short way round. For 179 and -179 the raw difference is 358, and the
    /// smaller of 358 and 360 - 358 gives 2 degrees.
    /// </summary>
    private static void AssertAngle(float expected, float actual, float toleranceDegrees)
    {
        var difference = MathF.Abs((actual - expected) % 360f);
        difference = MathF.Min(difference, 360f - difference);
        Assert.True(difference <= toleranceDegrees, $"expected a heading of {expected} degrees, got {actual}");
    }
}
