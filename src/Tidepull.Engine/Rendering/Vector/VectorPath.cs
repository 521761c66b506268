using System.Numerics;

namespace Tidepull.Engine.Rendering.Vector;

internal enum PathVerb : byte
{
    /// <summary>Starts a subpath at one point.</summary>
    Move,
    /// <summary>A straight segment to one point.</summary>
    Line,
    /// <summary>A quadratic Bézier: control point, end point.</summary>
    Quad,
    /// <summary>A cubic Bézier: two control points, end point.</summary>
    Cubic,
    /// <summary>Joins the subpath back to its start; uses no point.</summary>
    Close,
}

/// <summary>
/// An immutable outline made of one or more subpaths of lines and Bézier curves, in pixels of its
/// drawing (origin top-left, y down). Build one with <see cref="PathBuilder"/>.
/// </summary>
public sealed class VectorPath
{
    private readonly PathVerb[] _verbs;
    private readonly Vector2[] _points;

    internal VectorPath(PathVerb[] verbs, Vector2[] points)
    {
        _verbs = verbs;
        _points = points;
    }

    /// <summary>Traces a path with <paramref name="draw"/> and returns it.</summary>
    public static VectorPath Build(Action<PathBuilder> draw)
    {
        ArgumentNullException.ThrowIfNull(draw);
        var builder = new PathBuilder();
        draw(builder);
        return builder.Build();
    }

    public bool IsEmpty => _verbs.Length == 0;

    internal ReadOnlySpan<PathVerb> Verbs => _verbs;

    internal ReadOnlySpan<Vector2> Points => _points;
}
