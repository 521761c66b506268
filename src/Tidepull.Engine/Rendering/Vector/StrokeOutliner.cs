using System.Numerics;

namespace Tidepull.Engine.Rendering.Vector;

/// <summary>
/// Turns centre lines into closed outlines of a stroke with round joins and caps, to be filled with the
/// non-zero rule. Each side is offset by half the width; on the outer side of a turn an arc joins the
/// offsets, on the inner side the outline runs through the corner point itself. That keeps every part
/// of the outline winding the same way, so its overlaps fill rather than cancel.
/// </summary>
internal static class StrokeOutliner
{
    /// <summary>
    /// Replaces <paramref name="outline"/> with the stroke of <paramref name="centerlines"/>;
    /// <paramref name="halfWidth"/> and <paramref name="tolerance"/> are in the same units as the points.
    /// </summary>
    public static void Outline(Polylines centerlines, float halfWidth, float tolerance, Polylines outline)
    {
        outline.Clear(tolerance * 1e-3f);
        float arcStep = ArcStep(halfWidth, tolerance);
        for (int s = 0; s < centerlines.Count; s++)
        {
            var line = centerlines[s];
            if (centerlines.IsClosed(s))
            {
                // Two loops, one per side, traced in opposite directions: the ring between them is inside.
                outline.Begin();
                ClosedSide(line, halfWidth, arcStep, reversed: false, outline);
                outline.End(closed: true);
                outline.Begin();
                ClosedSide(line, halfWidth, arcStep, reversed: true, outline);
                outline.End(closed: true);
            }
            else
            {
                // One loop: down one side, round the end cap, back along the other side, round the start cap.
                outline.Begin();
                OpenSide(line, halfWidth, arcStep, reversed: false, outline);
                OpenSide(line, halfWidth, arcStep, reversed: true, outline);
                outline.End(closed: true);
            }
        }
    }

    private static void OpenSide(ReadOnlySpan<Vector2> line, float halfWidth, float arcStep, bool reversed, Polylines outline)
    {
        int n = line.Length;
        var direction = Direction(line, 0, 1, reversed);
        outline.Add(At(line, 0, reversed) + Normal(direction) * halfWidth);
        for (int i = 1; i < n - 1; i++)
        {
            var next = Direction(line, i, i + 1, reversed);
            Join(At(line, i, reversed), direction, next, halfWidth, arcStep, outline);
            direction = next;
        }
        var end = At(line, n - 1, reversed);
        var offset = Normal(direction) * halfWidth;
        outline.Add(end + offset);
        Arc(end, offset, -MathF.PI, arcStep, outline);
    }

    private static void ClosedSide(ReadOnlySpan<Vector2> line, float halfWidth, float arcStep, bool reversed, Polylines outline)
    {
        int n = line.Length;
        var direction = Direction(line, n - 1, 0, reversed);
        for (int i = 0; i < n; i++)
        {
            var next = Direction(line, i, (i + 1) % n, reversed);
            Join(At(line, i, reversed), direction, next, halfWidth, arcStep, outline);
            direction = next;
        }
    }

    /// <summary>Adds the outline points at a corner <paramref name="at"/> turning from direction <paramref name="incoming"/> to <paramref name="outgoing"/>.</summary>
    private static void Join(Vector2 at, Vector2 incoming, Vector2 outgoing, float halfWidth, float arcStep, Polylines outline)
    {
        var from = Normal(incoming) * halfWidth;
        var to = Normal(outgoing) * halfWidth;
        float cross = incoming.X * outgoing.Y - incoming.Y * outgoing.X;
        float dot = Vector2.Dot(incoming, outgoing);
        outline.Add(at + from);
        if (cross < 0f || (cross == 0f && dot < 0f))
        {
            // The offset side is the outer side of the turn; an exact U-turn gets a half circle.
            float turn = MathF.Atan2(cross, dot);
            Arc(at, from, turn < 0f ? turn : -MathF.PI, arcStep, outline);
        }
        else
        {
            outline.Add(at);
            outline.Add(at + to);
        }
    }

    /// <summary>Adds the points after <paramref name="center"/> + <paramref name="from"/> on an arc turning through <paramref name="sweep"/> radians.</summary>
    private static void Arc(Vector2 center, Vector2 from, float sweep, float arcStep, Polylines outline)
    {
        int pieces = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(sweep) / arcStep));
        float step = sweep / pieces;
        for (int i = 1; i <= pieces; i++)
        {
            var (sin, cos) = MathF.SinCos(step * i);
            outline.Add(center + new Vector2(from.X * cos - from.Y * sin, from.X * sin + from.Y * cos));
        }
    }

    /// <summary>The largest angle whose chord on a circle of <paramref name="radius"/> stays within <paramref name="tolerance"/> of it.</summary>
    private static float ArcStep(float radius, float tolerance) =>
        tolerance >= radius ? MathF.PI / 2f : MathF.Min(MathF.PI / 2f, 2f * MathF.Acos(1f - tolerance / radius));

    private static Vector2 At(ReadOnlySpan<Vector2> line, int i, bool reversed) => line[reversed ? line.Length - 1 - i : i];

    private static Vector2 Direction(ReadOnlySpan<Vector2> line, int from, int to, bool reversed) =>
        Vector2.Normalize(At(line, to, reversed) - At(line, from, reversed));

    /// <summary>The direction turned a quarter towards +y from +x, the side the offsets go on.</summary>
    private static Vector2 Normal(Vector2 direction) => new(-direction.Y, direction.X);
}
