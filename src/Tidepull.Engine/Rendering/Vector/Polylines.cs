using System.Numerics;
using System.Runtime.InteropServices;

namespace Tidepull.Engine.Rendering.Vector;

/// <summary>
/// A reusable list of straight-edged subpaths. Points closer than the merge distance to the previous
/// one are dropped, so no edge has zero length; subpaths of fewer than two points are dropped whole.
/// </summary>
internal sealed class Polylines
{
    private readonly List<Vector2> _points = [];
    private readonly List<Subpath> _subpaths = [];
    private int _openStart = -1;
    private float _mergeDistanceSquared;

    public int Count => _subpaths.Count;

    public ReadOnlySpan<Vector2> this[int subpath]
    {
        get
        {
            var s = _subpaths[subpath];
            return CollectionsMarshal.AsSpan(_points).Slice(s.Start, s.Count);
        }
    }

    public bool IsClosed(int subpath) => _subpaths[subpath].Closed;

    /// <summary>Empties the list; <paramref name="mergeDistance"/> is in the units of the points to come.</summary>
    public void Clear(float mergeDistance)
    {
        _points.Clear();
        _subpaths.Clear();
        _openStart = -1;
        _mergeDistanceSquared = mergeDistance * mergeDistance;
    }

    public void Begin()
    {
        End(closed: false);
        _openStart = _points.Count;
    }

    public void Add(Vector2 point)
    {
        if (_points.Count > _openStart && Vector2.DistanceSquared(point, _points[^1]) <= _mergeDistanceSquared) return;
        _points.Add(point);
    }

    public void End(bool closed)
    {
        if (_openStart < 0) return;
        int count = _points.Count - _openStart;
        if (closed && count > 1 && Vector2.DistanceSquared(_points[^1], _points[_openStart]) <= _mergeDistanceSquared)
        {
            _points.RemoveAt(_points.Count - 1);
            count--;
        }
        if (count >= 2) _subpaths.Add(new Subpath(_openStart, count, closed));
        else _points.RemoveRange(_openStart, count);
        _openStart = -1;
    }

    private readonly record struct Subpath(int Start, int Count, bool Closed);
}
