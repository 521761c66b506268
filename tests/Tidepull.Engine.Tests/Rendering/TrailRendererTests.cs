/*
 * Tests how a trail records points behind a moving object, ages them and drops them. CreateTrail
 * sets the lifetime and the spacing, StepMoving moves the object and steps the scene, and the
 * tests then read the points, which are held oldest first. With unit moves and the default spacing
 * of 0.1, a point is recorded in each frame while emitting, so ages and positions follow from the
 * frame count.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;

namespace Tidepull.Engine.Tests.Rendering;

public class TrailRendererTests
{
    // An eighth of a second is exact in binary, so ages land exactly on the lifetime.
    private const float Dt = 0.125f;

    private static TrailRenderer CreateTrail(Scene scene, float time, float minVertexDistance = 0.1f) =>
        scene.CreateObject("lure").AddComponent<TrailRenderer>(t =>
        {
            t.Time = time;
            t.MinVertexDistance = minVertexDistance;
        });

    private static void StepMoving(Scene scene, Transform transform, int frames, Vector3 stepPerFrame)
    {
        for (var i = 0; i < frames; i++)
        {
            // The move comes before the step, so the frame records the new position: starting at
            // the origin with unit steps, the first point is at x 1, not 0.
            transform.LocalPosition += stepPerFrame;
            scene.Step(Dt);
        }
    }

    [Fact]
    public void Points_age_out_after_the_trail_time_and_no_new_ones_come_while_not_emitting()
    {
        using var scene = TestScenes.Create();
        var trail = CreateTrail(scene, time: 0.5f);

        StepMoving(scene, trail.Transform, 10, Vector3.UnitX);
        // Recorded every frame; ages 0, 1/8, 2/8 and 3/8 are alive, 4/8 has just expired.
        Assert.Equal(4, trail.PointCount);
        Assert.Equal([0.375f, 0.25f, 0.125f, 0f], Ages(trail));

        trail.Emitting = false;
        StepMoving(scene, trail.Transform, 2, Vector3.UnitX);
        // Two more frames add 0.25 to each age. The two oldest reach 0.625 and 0.5 and are
        // dropped, since a point ends as soon as its age equals the trail time.
        Assert.Equal([0.5f - Dt, 0.5f - 2 * Dt], Ages(trail));
        StepMoving(scene, trail.Transform, 2, Vector3.UnitX);
        Assert.Equal(0, trail.PointCount);
    }

    [Theory]
    [InlineData(0.03f, 0.1f)]
    [InlineData(0.5f, 0.1f)]
    [InlineData(0.26f, 1f)]
    [InlineData(0f, 0.1f)]
    public void Points_are_recorded_as_soon_as_the_object_is_the_minimum_distance_from_the_last(float stepPerFrame, float minVertexDistance)
    {
        using var scene = TestScenes.Create();
        var trail = CreateTrail(scene, time: 100f, minVertexDistance);

        StepMoving(scene, trail.Transform, 40, new Vector3(stepPerFrame, 0f, 0f));

        for (var i = 1; i < trail.PointCount; i++)
        {
            var gap = trail.GetPoint(i).Position.X - trail.GetPoint(i - 1).Position.X;
            // Points can only be recorded at frame positions, so a gap may overshoot the minimum
            // by up to one step. With steps of 0.03 and a minimum of 0.1, the fourth step records
            // at 0.12.
            Assert.InRange(gap, minVertexDistance - 1e-4f, minVertexDistance + stepPerFrame);
        }
        // An object that stands still needs its one first point here; the loop above then has no
        // gaps to check.
        var sinceLast = trail.Transform.Position.X - trail.GetPoint(trail.PointCount - 1).Position.X;
        Assert.True(sinceLast < minVertexDistance, $"the object is {sinceLast} from the last point and no point was recorded");
    }

    [Theory]
    [InlineData(0.5f, 100)]
    [InlineData(100f, 40)]
    public void The_points_stay_oldest_first_as_the_buffer_wraps_around_or_grows(float time, int frames)
    {
        using var scene = TestScenes.Create();
        var trail = CreateTrail(scene, time);

        StepMoving(scene, trail.Transform, frames, Vector3.UnitX);

        // With a trail time of 0.5 only four points live at once, so after 100 frames x runs from
        // 97 to 100. With 100 s nothing expires, and all 40 points remain, from 1 to 40.
        var expectedCount = Math.Min(frames, (int)(time / Dt));
        Assert.Equal(expectedCount, trail.PointCount);
        for (var i = 0; i < trail.PointCount; i++)
            Assert.Equal(new Vector3(frames - expectedCount + 1 + i, 0f, 0f), trail.GetPoint(i).Position);
    }

    [Fact]
    public void Width_and_colour_run_from_start_to_end_by_age()
    {
        using var scene = TestScenes.Create();
        var trail = CreateTrail(scene, time: 1f);
        trail.StartWidth = 0.4f;
        trail.EndWidth = 0f;
        trail.StartColor = new Color(1f, 1f, 1f, 1f);
        trail.EndColor = new Color(0f, 0f, 1f, 0f);

        StepMoving(scene, trail.Transform, 3, Vector3.UnitX);

        var oldest = trail.GetPoint(0);
        // Three frames leave ages 0.25, 0.125 and 0, and the fraction is age over trail time. At a
        // quarter, the width is 0.4 x 0.75 = 0.3.
        Assert.Equal(0.25f, oldest.LifeFraction);
        Assert.Equal(0.3f, trail.WidthAt(oldest.LifeFraction), 5);
        Assert.Equal(new Color(0.75f, 0.75f, 1f, 0.75f), trail.ColorAt(oldest.LifeFraction));
        Assert.Equal(0f, trail.GetPoint(2).LifeFraction);
    }

    [Fact]
    public void Clear_forgets_every_point_and_recording_starts_afresh()
    {
        using var scene = TestScenes.Create();
        var trail = CreateTrail(scene, time: 10f);
        StepMoving(scene, trail.Transform, 5, Vector3.UnitX);

        trail.Clear();
        Assert.Equal(0, trail.PointCount);

        // The object was at x 5 when cleared, so the only point must be the new one at 6.
        StepMoving(scene, trail.Transform, 1, Vector3.UnitX);
        Assert.Equal(1, trail.PointCount);
        Assert.Equal(new Vector3(6f, 0f, 0f), trail.GetPoint(0).Position);
    }

    private static float[] Ages(TrailRenderer trail)
    {
        var ages = new float[trail.PointCount];
        for (var i = 0; i < ages.Length; i++) ages[i] = trail.GetPoint(i).Age;
        return ages;
    }
}
