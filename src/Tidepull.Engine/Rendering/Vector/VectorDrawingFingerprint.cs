using System.Numerics;
using System.IO.Hashing;

namespace Tidepull.Engine.Rendering.Vector;

/// <summary>
/// A hash of everything that decides a drawing's pixels: its size and, shape by shape, the path's verbs and points,
/// the transform and the paint (fill kind, colours, gradient geometry and stops, stroke, fill rule). Two drawings with
/// the same fingerprint rasterise alike, so a host can keep rasterised drawings on disk under it.
/// </summary>
public static class VectorDrawingFingerprint
{
    /// <summary>
    /// The 128-bit XXH3 hash of the drawing's description, as 32 lowercase hexadecimal digits: quick to make in managed
    /// code, and wide enough that two different drawings do not meet by chance.
    /// </summary>
    public static string Of(VectorDrawing drawing)
    {
        ArgumentNullException.ThrowIfNull(drawing);
        var hash = new XxHash128();
        var writer = new Writer(hash);
        writer.Int(drawing.Width);
        writer.Int(drawing.Height);
        writer.Int(drawing.Shapes.Count);
        foreach (var shape in drawing.Shapes)
        {
            var verbs = shape.Path.Verbs;
            writer.Int(verbs.Length);
            foreach (var verb in verbs) writer.Int((int)verb);
            var points = shape.Path.Points;
            writer.Int(points.Length);
            foreach (var point in points) writer.Vector(point);
            var m = shape.Transform;
            writer.Floats(m.M11, m.M12, m.M21, m.M22, m.M31, m.M32);
            writer.Paint(shape.Paint);
        }
        return Convert.ToHexStringLower(hash.GetCurrentHash());
    }

    private readonly struct Writer(XxHash128 hash)
    {
        public void Int(int value)
        {
            Span<byte> bytes = stackalloc byte[4];
            BitConverter.TryWriteBytes(bytes, value);
            hash.Append(bytes);
        }

        public void Floats(params ReadOnlySpan<float> values)
        {
            foreach (var value in values) Int(BitConverter.SingleToInt32Bits(value));
        }

        public void Vector(Vector2 value) => Floats(value.X, value.Y);

        public void Color(Color value) => Floats(value.R, value.G, value.B, value.A);

        public void Paint(Paint paint)
        {
            Int((int)paint.FillRule);
            switch (paint.Fill)
            {
                case null:
                    Int(0);
                    break;
                case SolidFill solid:
                    Int(1);
                    Color(solid.Color);
                    break;
                case LinearGradient linear:
                    Int(2);
                    Vector(linear.Start);
                    Vector(linear.End);
                    Stops(linear.Stops);
                    break;
                case RadialGradient radial:
                    Int(3);
                    Vector(radial.Center);
                    Floats(radial.Radius);
                    Stops(radial.Stops);
                    break;
                default:
                    throw new NotSupportedException($"no fingerprint for a {paint.Fill.GetType().Name}");
            }
            if (paint.Stroke is { } stroke)
            {
                Int(1);
                Color(stroke.Color);
                Floats(stroke.Width);
            }
            else Int(0);
        }

        private void Stops(IReadOnlyList<GradientStop> stops)
        {
            Int(stops.Count);
            foreach (var stop in stops)
            {
                Floats(stop.Offset);
                Color(stop.Color);
            }
        }
    }
}
