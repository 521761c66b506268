/*
 * Exercises the point list of a line renderer: resizing, replacing, index checks, conversion to
 * world space and allocation. The tests share three points with distinct coordinates, so a slot
 * that was kept, cleared or overwritten by mistake shows up in the comparison.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;

namespace Tidepull.Engine.Tests.Rendering;

public class LineRendererTests
{
    private static readonly Vector3 A = new(1f, 2f, 0f);
    private static readonly Vector3 B = new(3f, -1f, 0f);
    private static readonly Vector3 C = new(-4f, 5f, 1f);

    [Fact]
    public void Growing_keeps_the_points_set_and_adds_points_at_the_origin_even_after_a_shrink()
    {
        using var scene = TestScenes.Create();
        var line = scene.CreateObject("line").AddComponent<LineRenderer>();
        line.SetPositions([A, B, C]);

        line.PositionCount = 5;
        Assert.Equal([A, B, C, Vector3.Zero, Vector3.Zero], line.Positions.ToArray());

        // Shrinking to one point must forget B and C: growing again has to give zeros, not the old
        // values still lying in the buffer.
        line.PositionCount = 1;
        line.PositionCount = 3;
        Assert.Equal([A, Vector3.Zero, Vector3.Zero], line.Positions.ToArray());
    }

    [Fact]
    public void Set_positions_replaces_the_points_and_the_count()
    {
        using var scene = TestScenes.Create();
        var line = scene.CreateObject("line").AddComponent<LineRenderer>();
        line.SetPositions([A, B, C, A]);

        line.SetPositions([C, B]);
        line.SetPosition(1, A);

        Assert.Equal(2, line.PositionCount);
        Assert.Equal(C, line.GetPosition(0));
        Assert.Equal(A, line.GetPosition(1));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    public void Points_past_the_count_cannot_be_read_or_written(int index)
    {
        using var scene = TestScenes.Create();
        var line = scene.CreateObject("line").AddComponent<LineRenderer>();
        line.SetPositions([A, B, C]);
        // Three points were set but only two count now, so index 2 must be refused although it
        // held C a moment ago.
        line.PositionCount = 2;

        Assert.Throws<ArgumentOutOfRangeException>(() => line.GetPosition(index));
        Assert.Throws<ArgumentOutOfRangeException>(() => line.SetPosition(index, A));
    }

    [Theory]
    [InlineData(true, 1f, 2f, 0f)]
    [InlineData(false, 6f, 2f, 3f)]
    public void World_positions_go_through_the_transform_only_in_local_space(bool useWorldSpace, float x, float y, float z)
    {
        using var scene = TestScenes.Create();
        var line = scene.CreateObject("rod").AddComponent<LineRenderer>(l => l.UseWorldSpace = useWorldSpace);
        // In local space A (1, 2, 0) is scaled to (2, 4, 0), turned a quarter counter-clockwise to
        // (-4, 2, 0), then moved by (10, 0, 3) to (6, 2, 3). In world space it comes back
        // unchanged.
        line.Transform.LocalPosition = new Vector3(10f, 0f, 3f);
        line.Transform.LocalRotation = 90f;
        line.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        line.SetPositions([A]);

        var world = line.GetWorldPosition(0);
        Assert.True(Vector3.Distance(new Vector3(x, y, z), world) < 1e-4f, $"got {world}");
    }

    [Fact]
    public void Changing_points_within_the_capacity_allocates_nothing()
    {
        using var scene = TestScenes.Create();
        var line = scene.CreateObject("line").AddComponent<LineRenderer>();
        line.PositionCount = 8;
        ReadOnlySpan<Vector3> points = [A, B, C, A, B];

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 50; i++)
        {
            // The count runs from 2 to 8, so it stays within the eight points reserved above and
            // index 1 is valid each time.
            line.PositionCount = 2 + i % 7;
            line.SetPosition(1, new Vector3(i, 0f, 0f));
            line.SetPositions(points);
        }
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
