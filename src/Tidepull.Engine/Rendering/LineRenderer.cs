using System.Numerics;

namespace Tidepull.Engine.Rendering;

/// <summary>
/// A band through a list of points set by the game (a fishing line, a pointer). The band runs from
/// <see cref="StripRenderer.StartWidth"/> at the first point to <see cref="StripRenderer.EndWidth"/> at the last,
/// by distance along the line. Positions are world units; the list only allocates when it grows past its capacity.
/// </summary>
public sealed class LineRenderer : StripRenderer
{
    private Vector3[] positions = [];
    private int positionCount;

    /// <summary>When true (the default) positions are in world space; otherwise in the local space of the transform.</summary>
    public bool UseWorldSpace { get; set; } = true;

    /// <summary>The number of points. Points added by growing the count start at the origin.</summary>
    public int PositionCount
    {
        get => positionCount;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            if (value > positions.Length) Array.Resize(ref positions, Math.Max(value, positions.Length * 2));
            if (value > positionCount) Array.Clear(positions, positionCount, value - positionCount);
            positionCount = value;
        }
    }

    /// <summary>The points as set, in the space <see cref="UseWorldSpace"/> names.</summary>
    public ReadOnlySpan<Vector3> Positions => positions.AsSpan(0, positionCount);

    public Vector3 GetPosition(int index)
    {
        CheckIndex(index);
        return positions[index];
    }

    public void SetPosition(int index, Vector3 position)
    {
        CheckIndex(index);
        positions[index] = position;
    }

    /// <summary>Replaces every point; the count becomes the number given.</summary>
    public void SetPositions(ReadOnlySpan<Vector3> points)
    {
        PositionCount = points.Length;
        points.CopyTo(positions);
    }

    /// <summary>A point in world space: as set when <see cref="UseWorldSpace"/>, else carried through the transform (z added).</summary>
    public Vector3 GetWorldPosition(int index)
    {
        var point = GetPosition(index);
        if (UseWorldSpace) return point;
        var world = Transform.TransformPoint(new Vector2(point.X, point.Y));
        return new Vector3(world.X, world.Y, point.Z + Transform.Position.Z);
    }

    private void CheckIndex(int index)
    {
        if ((uint)index >= (uint)positionCount)
            throw new ArgumentOutOfRangeException(nameof(index), index, $"the line has {positionCount} points");
    }
}
