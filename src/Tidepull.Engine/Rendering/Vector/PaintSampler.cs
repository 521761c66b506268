using System.Numerics;

namespace Tidepull.Engine.Rendering.Vector;

/// <summary>
/// Gives the premultiplied colour (R, G, B, A as X, Y, Z, W) of a fill at the centres of a row of canvas
/// pixels. Gradients are looked up in a table built once per shape.
/// </summary>
internal sealed class PaintSampler
{
    private const int TableSize = 1024;

    private readonly Vector4[] _table = new Vector4[TableSize];
    private readonly Vector4[] _row;
    private Kind _kind;

    // Linear: t = dot(pixel centre, _tPerPixel) + _tOrigin.
    // Radial: the shape-space point is _localOrigin + x * _localPerX + y * _localPerY, t = distance to _center / radius.
    private Vector2 _tPerPixel;
    private float _tOrigin;
    private Vector2 _localOrigin, _localPerX, _localPerY, _center;
    private float _inverseRadius;

    public PaintSampler(int canvasWidth) => _row = new Vector4[canvasWidth];

    private enum Kind { Solid, Linear, Radial }

    public void Prepare(Color color)
    {
        _kind = Kind.Solid;
        Array.Fill(_row, Premultiply(color));
    }

    /// <summary>Prepares <paramref name="fill"/> for a shape whose own pixels map to the canvas by <paramref name="toCanvas"/>.</summary>
    public void Prepare(Fill fill, Matrix3x2 toCanvas)
    {
        switch (fill)
        {
            case SolidFill solid:
                Prepare(solid.Color);
                return;
            case LinearGradient linear:
                PrepareLinear(linear, toCanvas);
                break;
            case RadialGradient radial:
                PrepareRadial(radial, toCanvas);
                break;
            default:
                throw new NotSupportedException($"Unknown fill {fill.GetType().Name}.");
        }
    }

    /// <summary>The colours of the <paramref name="count"/> pixels from (<paramref name="x"/>, <paramref name="y"/>) rightwards.</summary>
    public ReadOnlySpan<Vector4> Row(int x, int y, int count)
    {
        var row = _row.AsSpan(x, count);
        if (_kind == Kind.Solid) return row;
        float cx = x + 0.5f, cy = y + 0.5f;
        if (_kind == Kind.Linear)
        {
            float t = cx * _tPerPixel.X + cy * _tPerPixel.Y + _tOrigin;
            for (int i = 0; i < row.Length; i++, t += _tPerPixel.X) row[i] = Lookup(t);
        }
        else
        {
            var local = _localOrigin + cx * _localPerX + cy * _localPerY - _center;
            for (int i = 0; i < row.Length; i++, local += _localPerX) row[i] = Lookup(local.Length() * _inverseRadius);
        }
        return row;
    }

    private void PrepareLinear(LinearGradient gradient, Matrix3x2 toCanvas)
    {
        var axis = gradient.End - gradient.Start;
        float lengthSquared = axis.LengthSquared();
        if (lengthSquared < 1e-12f || !Matrix3x2.Invert(toCanvas, out var toShape))
        {
            Prepare(gradient.Stops[^1].Color); // nothing to spread the stops over
            return;
        }
        _kind = Kind.Linear;
        BuildTable(gradient.Stops);
        axis /= lengthSquared;
        _tPerPixel = new Vector2(toShape.M11 * axis.X + toShape.M12 * axis.Y, toShape.M21 * axis.X + toShape.M22 * axis.Y);
        _tOrigin = Vector2.Dot(toShape.Translation - gradient.Start, axis);
    }

    private void PrepareRadial(RadialGradient gradient, Matrix3x2 toCanvas)
    {
        if (gradient.Radius <= 0f || !Matrix3x2.Invert(toCanvas, out var toShape))
        {
            Prepare(gradient.Stops[^1].Color);
            return;
        }
        _kind = Kind.Radial;
        BuildTable(gradient.Stops);
        _localOrigin = toShape.Translation;
        _localPerX = new Vector2(toShape.M11, toShape.M12);
        _localPerY = new Vector2(toShape.M21, toShape.M22);
        _center = gradient.Center;
        _inverseRadius = 1f / gradient.Radius;
    }

    private Vector4 Lookup(float t) => _table[(int)(Math.Clamp(t, 0f, 1f) * (TableSize - 1) + 0.5f)];

    private void BuildTable(IReadOnlyList<GradientStop> stops)
    {
        int segment = 0;
        for (int i = 0; i < TableSize; i++)
        {
            float t = i / (float)(TableSize - 1);
            while (segment < stops.Count - 2 && t > stops[segment + 1].Offset) segment++;
            var (from, to) = (stops[segment], stops[segment + 1]);
            float span = to.Offset - from.Offset;
            float along = span > 0f ? Math.Clamp((t - from.Offset) / span, 0f, 1f) : t < from.Offset ? 0f : 1f;
            _table[i] = Vector4.Lerp(Premultiply(from.Color), Premultiply(to.Color), along);
        }
    }

    private static Vector4 Premultiply(Color color)
    {
        float a = Math.Clamp(color.A, 0f, 1f);
        return new Vector4(Math.Clamp(color.R, 0f, 1f) * a, Math.Clamp(color.G, 0f, 1f) * a, Math.Clamp(color.B, 0f, 1f) * a, a);
    }
}
