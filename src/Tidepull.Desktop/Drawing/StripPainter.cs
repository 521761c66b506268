using System.Numerics;
using Tidepull.Engine.Rendering;
using Color = Tidepull.Engine.Rendering.Color;

namespace Tidepull.Desktop.Drawing;

/// <summary>
/// Draws lines and trails as bands through their points: mitred at the joints, with width and colour taken from
/// the renderer along the band, and each long edge fading out over one window pixel so thin lines stay smooth
/// (a band thinner than a pixel is drawn a pixel wide and fainter).
/// </summary>
internal sealed class StripPainter
{
    /// <summary>How far a sharp joint's mitre may reach, in half widths.</summary>
    private const float MiterLimit = 3f;

    /// <summary>Points closer than this, in virtual pixels, count as one.</summary>
    private const float MinSpacing = 0.01f;

    private Vector2[] points = new Vector2[64];
    private float[] fractions = new float[64];
    private int count;

    public void Draw(LineRenderer line, DrawContext context)
    {
        count = 0;
        var total = 0f;
        for (var i = 0; i < line.PositionCount; i++)
        {
            var world = line.GetWorldPosition(i);
            if (count > 0) total += Vector2.Distance(points[count - 1], Vector2.Transform(new Vector2(world.X, world.Y), context.WorldToDrawing));
            Add(new Vector2(world.X, world.Y), total, context);
        }
        // By distance along the line: the fractions so far hold distances.
        for (var i = 0; i < count; i++) fractions[i] = total > 0f ? fractions[i] / total : 0f;
        Paint(line, context);
    }

    public void Draw(TrailRenderer trail, DrawContext context)
    {
        count = 0;
        for (var i = 0; i < trail.PointCount; i++)
        {
            var point = trail.GetPoint(i);
            Add(new Vector2(point.Position.X, point.Position.Y), point.LifeFraction, context);
        }
        // While it is emitting, the band reaches all the way to the object.
        if (trail.Emitting && count > 0)
        {
            var head = trail.Transform.Position;
            Add(new Vector2(head.X, head.Y), 0f, context);
        }
        Paint(trail, context);
    }

    private void Add(Vector2 world, float fraction, DrawContext context)
    {
        var point = Vector2.Transform(world, context.WorldToDrawing);
        if (count > 0 && Vector2.DistanceSquared(points[count - 1], point) < MinSpacing * MinSpacing) return;
        if (count == points.Length)
        {
            Array.Resize(ref points, count * 2);
            Array.Resize(ref fractions, count * 2);
        }
        points[count] = point;
        fractions[count] = fraction;
        count++;
    }

    private void Paint(StripRenderer strip, DrawContext context)
    {
        if (count < 2) return;
        var fringe = context.WindowPixel;
        var tint = strip.Color;
        Quads.Begin(DrawContext.WhiteTexture, QuadColor.White);
        Edge(0, strip, context.PixelsPerUnit, fringe, tint, out var previous);
        for (var i = 1; i < count; i++)
        {
            Edge(i, strip, context.PixelsPerUnit, fringe, tint, out var next);
            // Three quads per piece: the fading left rim, the core, the fading right rim.
            Piece(previous.OuterLeft, previous.InnerLeft, next.InnerLeft, next.OuterLeft, previous.Clear, previous.Color, next.Color, next.Clear);
            Piece(previous.InnerLeft, previous.InnerRight, next.InnerRight, next.InnerLeft, previous.Color, previous.Color, next.Color, next.Color);
            Piece(previous.InnerRight, previous.OuterRight, next.OuterRight, next.InnerRight, previous.Color, previous.Clear, next.Clear, next.Color);
            previous = next;
        }
        Quads.End();
    }

    /// <summary>The four vertices across the band at point <paramref name="i"/>, and their colours.</summary>
    private void Edge(int i, StripRenderer strip, float pixelsPerUnit, float fringe, Color tint, out Cross cross)
    {
        var normal = MiterNormal(i);
        var halfWidth = 0.5f * strip.WidthAt(fractions[i]) * pixelsPerUnit;
        var coverage = Math.Clamp(2f * halfWidth / fringe, 0f, 1f);
        var inner = MathF.Max(halfWidth - 0.5f * fringe, 0f);
        var outer = inner + fringe;
        var point = points[i];
        var color = QuadColor.From(strip.ColorAt(fractions[i]) * tint).Fade(coverage);
        cross = new Cross(point + normal * outer, point + normal * inner, point - normal * inner, point - normal * outer, color, color.Fade(0f));
    }

    /// <summary>The left-pointing normal at a point, lengthened at joints so the band keeps its width across them.</summary>
    private Vector2 MiterNormal(int i)
    {
        var before = i > 0 ? LeftNormal(points[i - 1], points[i]) : LeftNormal(points[i], points[i + 1]);
        var after = i < count - 1 ? LeftNormal(points[i], points[i + 1]) : before;
        var sum = before + after;
        if (sum.LengthSquared() < 1e-6f) return before;
        var miter = Vector2.Normalize(sum);
        return miter / MathF.Max(Vector2.Dot(miter, before), 1f / MiterLimit);
    }

    // Drawing coordinates have y down, so (d.Y, -d.X) points to the left of the direction of travel as seen on screen.
    private static Vector2 LeftNormal(Vector2 from, Vector2 to)
    {
        var direction = Vector2.Normalize(to - from);
        return new Vector2(direction.Y, -direction.X);
    }

    private static void Piece(Vector2 a, Vector2 b, Vector2 c, Vector2 d, in QuadColor colorA, in QuadColor colorB, in QuadColor colorC, in QuadColor colorD)
    {
        Corner(a, colorA);
        Corner(b, colorB);
        Corner(c, colorC);
        Corner(d, colorD);
    }

    private static void Corner(Vector2 position, in QuadColor color)
    {
        Quads.SetColor(color);
        Quads.Vertex(position, 0f, 0f);
    }

    private readonly record struct Cross(Vector2 OuterLeft, Vector2 InnerLeft, Vector2 InnerRight, Vector2 OuterRight, QuadColor Color, QuadColor Clear);
}
