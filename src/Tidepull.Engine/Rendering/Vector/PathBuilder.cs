using System.Numerics;

namespace Tidepull.Engine.Rendering.Vector;

/// <summary>
/// Traces a <see cref="VectorPath"/> command by command, like a pen: coordinates are pixels of the drawing
/// (origin top-left, y down), angles are degrees measured from +x towards +y, so a positive sweep turns
/// clockwise on screen. Every method returns the builder so that calls chain.
/// </summary>
public sealed class PathBuilder
{
    private readonly List<PathVerb> _verbs = [];
    private readonly List<Vector2> _points = [];
    private int _subpathVerb = -1;
    private int _subpathPoint;
    private Vector2 _start;
    private Vector2 _current;
    private bool _hasCurrent;

    /// <summary>Starts a new subpath at <paramref name="point"/>.</summary>
    public PathBuilder MoveTo(Vector2 point)
    {
        RequireFinite(point);
        _subpathVerb = _verbs.Count;
        _subpathPoint = _points.Count;
        Add(PathVerb.Move, point);
        _start = _current = point;
        _hasCurrent = true;
        return this;
    }

    public PathBuilder MoveTo(float x, float y) => MoveTo(new Vector2(x, y));

    public PathBuilder LineTo(Vector2 point)
    {
        RequireFinite(point);
        BeginSegment();
        Add(PathVerb.Line, point);
        _current = point;
        return this;
    }

    public PathBuilder LineTo(float x, float y) => LineTo(new Vector2(x, y));

    /// <summary>A quadratic Bézier curve pulled towards <paramref name="control"/>.</summary>
    public PathBuilder QuadTo(Vector2 control, Vector2 end)
    {
        RequireFinite(control);
        RequireFinite(end);
        BeginSegment();
        Add(PathVerb.Quad, control);
        _points.Add(end);
        _current = end;
        return this;
    }

    /// <summary>A cubic Bézier curve leaving towards <paramref name="control1"/> and arriving from <paramref name="control2"/>.</summary>
    public PathBuilder CubicTo(Vector2 control1, Vector2 control2, Vector2 end)
    {
        RequireFinite(control1);
        RequireFinite(control2);
        RequireFinite(end);
        BeginSegment();
        Add(PathVerb.Cubic, control1);
        _points.Add(control2);
        _points.Add(end);
        _current = end;
        return this;
    }

    /// <summary>
    /// An elliptical arc around <paramref name="center"/> from <paramref name="startDegrees"/> through
    /// <paramref name="sweepDegrees"/> (any size; positive is clockwise on screen). A straight line joins
    /// the current point to the start of the arc; with no open subpath (none yet, or just closed) the arc
    /// starts a new one.
    /// </summary>
    public PathBuilder Arc(Vector2 center, float radiusX, float radiusY, float startDegrees, float sweepDegrees) =>
        AddArc(center, radiusX, radiusY, startDegrees, sweepDegrees, joinCurrent: _subpathVerb >= 0);

    /// <summary>Joins the current subpath back to its start. The next segment starts a new subpath there.</summary>
    public PathBuilder Close()
    {
        if (_subpathVerb < 0) return this;
        _verbs.Add(PathVerb.Close);
        _subpathVerb = -1;
        _current = _start;
        return this;
    }

    /// <summary>
    /// Adds an axis-aligned rectangle as its own closed subpath, clockwise on screen; <paramref name="reversed"/>
    /// traces it the other way round, which cuts a hole in an enclosing subpath under the non-zero rule.
    /// </summary>
    public PathBuilder Rect(float x, float y, float width, float height, bool reversed = false) =>
        RoundedRect(x, y, width, height, default, reversed);

    /// <summary>A rectangle with rounded corners as its own closed subpath (see <see cref="Rect"/>).</summary>
    public PathBuilder RoundedRect(float x, float y, float width, float height, CornerRadii radii, bool reversed = false)
    {
        RequireRadius(width);
        RequireRadius(height);
        var r = radii.FitTo(width, height);
        float right = x + width, bottom = y + height;
        MoveTo(x + r.TopLeft, y);
        CornerArc(new Vector2(right - r.TopRight, y + r.TopRight), r.TopRight, -90f);
        CornerArc(new Vector2(right - r.BottomRight, bottom - r.BottomRight), r.BottomRight, 0f);
        CornerArc(new Vector2(x + r.BottomLeft, bottom - r.BottomLeft), r.BottomLeft, 90f);
        CornerArc(new Vector2(x + r.TopLeft, y + r.TopLeft), r.TopLeft, 180f);
        return EndShape(reversed);
    }

    /// <summary>An ellipse as its own closed subpath (see <see cref="Rect"/>).</summary>
    public PathBuilder Ellipse(Vector2 center, float radiusX, float radiusY, bool reversed = false)
    {
        AddArc(center, radiusX, radiusY, 0f, 360f, joinCurrent: false);
        return EndShape(reversed);
    }

    public PathBuilder Circle(Vector2 center, float radius, bool reversed = false) =>
        Ellipse(center, radius, radius, reversed);

    /// <summary>A closed polygon through <paramref name="points"/> as its own subpath (see <see cref="Rect"/>).</summary>
    public PathBuilder Polygon(IReadOnlyList<Vector2> points, bool reversed = false)
    {
        Polyline(points);
        return EndShape(reversed);
    }

    /// <summary>An open subpath through <paramref name="points"/>.</summary>
    public PathBuilder Polyline(IReadOnlyList<Vector2> points)
    {
        ArgumentNullException.ThrowIfNull(points);
        if (points.Count == 0) throw new ArgumentException("A polyline needs at least one point.", nameof(points));
        MoveTo(points[0]);
        for (int i = 1; i < points.Count; i++) LineTo(points[i]);
        return this;
    }

    public VectorPath Build() => new([.. _verbs], [.. _points]);

    private PathBuilder AddArc(Vector2 center, float radiusX, float radiusY, float startDegrees, float sweepDegrees, bool joinCurrent)
    {
        RequireRadius(radiusX);
        RequireRadius(radiusY);
        RequireFinite(new Vector2(startDegrees, sweepDegrees));
        var radii = new Vector2(radiusX, radiusY);
        float start = float.DegreesToRadians(startDegrees);
        float sweep = float.DegreesToRadians(sweepDegrees);
        var first = center + radii * new Vector2(MathF.Cos(start), MathF.Sin(start));
        if (joinCurrent) LineTo(first);
        else MoveTo(first);
        if (radiusX == 0f && radiusY == 0f) return this;

        // Quarter turns or less per cubic keep the approximation within 0.03 % of the radius.
        int pieces = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(sweep) / (MathF.PI / 2f) - 1e-4f));
        float step = sweep / pieces;
        float handle = 4f / 3f * MathF.Tan(step / 4f);
        for (int i = 0; i < pieces; i++)
        {
            float a0 = start + step * i, a1 = a0 + step;
            var p0 = center + radii * new Vector2(MathF.Cos(a0), MathF.Sin(a0));
            var p1 = center + radii * new Vector2(MathF.Cos(a1), MathF.Sin(a1));
            var t0 = radii * new Vector2(-MathF.Sin(a0), MathF.Cos(a0));
            var t1 = radii * new Vector2(-MathF.Sin(a1), MathF.Cos(a1));
            CubicTo(p0 + t0 * handle, p1 - t1 * handle, p1);
        }
        return this;
    }

    private void CornerArc(Vector2 center, float radius, float startDegrees)
    {
        if (radius > 0f) Arc(center, radius, radius, startDegrees, 90f);
        else LineTo(center);
    }

    private PathBuilder EndShape(bool reversed)
    {
        if (reversed) ReverseSubpath();
        return Close();
    }

    /// <summary>
    /// Reverses the open subpath in place: reading its points backwards retraces every segment, control
    /// points included, provided the segment verbs are read backwards too.
    /// </summary>
    private void ReverseSubpath()
    {
        _points.Reverse(_subpathPoint, _points.Count - _subpathPoint);
        _verbs.Reverse(_subpathVerb + 1, _verbs.Count - _subpathVerb - 1);
        _start = _points[_subpathPoint];
        _current = _points[^1];
    }

    /// <summary>A segment after Close continues from the closed subpath's start, as a new subpath.</summary>
    private void BeginSegment()
    {
        if (!_hasCurrent) throw new InvalidOperationException("Start the path with MoveTo before drawing a segment.");
        if (_subpathVerb < 0) MoveTo(_current);
    }

    private void Add(PathVerb verb, Vector2 point)
    {
        _verbs.Add(verb);
        _points.Add(point);
    }

    private static void RequireFinite(Vector2 point)
    {
        if (!float.IsFinite(point.X) || !float.IsFinite(point.Y))
            throw new ArgumentException($"Path coordinates must be finite, got {point}.");
    }

    private static void RequireRadius(float size)
    {
        if (!float.IsFinite(size) || size < 0f)
            throw new ArgumentOutOfRangeException(nameof(size), size, "Sizes and radii must be finite and not negative.");
    }
}
