using System.Numerics;

namespace Tidepull.Engine.Rendering.Vector;

/// <summary>
/// Paints a <see cref="VectorDrawing"/> shape by shape, back to front. Coordinates and sizes are canvas
/// pixels (origin top-left, y down). Each shape may take its own <c>transform</c>, applied before that of
/// any enclosing <see cref="Group"/>: a rotated ellipse or a mirrored fin is one call.
/// </summary>
public sealed class VectorDrawingBuilder
{
    private readonly int _width;
    private readonly int _height;
    private readonly List<VectorShape> _shapes = [];
    private Matrix3x2 _groupTransform = Matrix3x2.Identity;

    internal VectorDrawingBuilder(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        _width = width;
        _height = height;
    }

    public VectorDrawingBuilder Path(VectorPath path, Paint paint, Matrix3x2? transform = null)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(paint);
        _shapes.Add(new VectorShape(path, paint, (transform ?? Matrix3x2.Identity) * _groupTransform));
        return this;
    }

    /// <summary>A path traced by <paramref name="trace"/>; several subpaths make one shape (holes, islands).</summary>
    public VectorDrawingBuilder Path(Action<PathBuilder> trace, Paint paint, Matrix3x2? transform = null) =>
        Path(VectorPath.Build(trace), paint, transform);

    public VectorDrawingBuilder Circle(Vector2 center, float radius, Paint paint, Matrix3x2? transform = null) =>
        Path(p => p.Circle(center, radius), paint, transform);

    public VectorDrawingBuilder Ellipse(Vector2 center, float radiusX, float radiusY, Paint paint, Matrix3x2? transform = null) =>
        Path(p => p.Ellipse(center, radiusX, radiusY), paint, transform);

    public VectorDrawingBuilder Rect(float x, float y, float width, float height, Paint paint, Matrix3x2? transform = null) =>
        Path(p => p.Rect(x, y, width, height), paint, transform);

    /// <summary>A rectangle with rounded corners; a single float gives every corner the same radius.</summary>
    public VectorDrawingBuilder RoundedRect(float x, float y, float width, float height, CornerRadii radii, Paint paint, Matrix3x2? transform = null) =>
        Path(p => p.RoundedRect(x, y, width, height, radii), paint, transform);

    public VectorDrawingBuilder Polygon(IReadOnlyList<Vector2> points, Paint paint, Matrix3x2? transform = null) =>
        Path(p => p.Polygon(points), paint, transform);

    /// <summary>An open line through <paramref name="points"/>, stroked only.</summary>
    public VectorDrawingBuilder Polyline(IReadOnlyList<Vector2> points, Stroke stroke, Matrix3x2? transform = null) =>
        Path(p => p.Polyline(points), new Paint(null, stroke), transform);

    public VectorDrawingBuilder Line(Vector2 from, Vector2 to, Stroke stroke, Matrix3x2? transform = null) =>
        Path(p => p.MoveTo(from).LineTo(to), new Paint(null, stroke), transform);

    /// <summary>
    /// Paints the shapes added by <paramref name="draw"/> through <paramref name="transform"/>, after each
    /// shape's own transform and before the transforms of enclosing groups.
    /// </summary>
    public VectorDrawingBuilder Group(Matrix3x2 transform, Action<VectorDrawingBuilder> draw)
    {
        ArgumentNullException.ThrowIfNull(draw);
        var outer = _groupTransform;
        _groupTransform = transform * outer;
        try
        {
            draw(this);
        }
        finally
        {
            _groupTransform = outer;
        }
        return this;
    }

    public VectorDrawing Build() => new(_width, _height, [.. _shapes]);
}
