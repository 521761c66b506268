using System.Numerics;

namespace Tidepull.Engine.Rendering.Vector;

/// <summary>Turns the curves of a path into straight edges that stay within a tolerance of them.</summary>
internal static class PathFlattener
{
    /// <summary>Bounds the work on absurdly large curves, where the tolerance cannot be met anyway.</summary>
    private const int MaxPiecesPerCurve = 4096;

    /// <summary>
    /// Replaces <paramref name="output"/> with <paramref name="path"/> flattened so that no edge strays
    /// more than <paramref name="tolerance"/> (in path units) from its curve.
    /// </summary>
    public static void Flatten(VectorPath path, float tolerance, Polylines output)
    {
        output.Clear(tolerance * 1e-3f);
        var verbs = path.Verbs;
        var points = path.Points;
        int next = 0;
        var current = Vector2.Zero;
        foreach (var verb in verbs)
        {
            switch (verb)
            {
                case PathVerb.Move:
                    output.Begin();
                    current = points[next++];
                    output.Add(current);
                    break;
                case PathVerb.Line:
                    current = points[next++];
                    output.Add(current);
                    break;
                case PathVerb.Quad:
                    current = AddQuad(output, current, points[next], points[next + 1], tolerance);
                    next += 2;
                    break;
                case PathVerb.Cubic:
                    current = AddCubic(output, current, points[next], points[next + 1], points[next + 2], tolerance);
                    next += 3;
                    break;
                case PathVerb.Close:
                    output.End(closed: true);
                    break;
            }
        }
        output.End(closed: false);
    }

    // The chord of a parameter step h strays at most |B''| h^2 / 8 from the curve, so the piece count
    // follows from the largest second difference of the control points (Wang's formula).
    private static Vector2 AddQuad(Polylines output, Vector2 p0, Vector2 p1, Vector2 p2, float tolerance)
    {
        float bend = (p0 - 2f * p1 + p2).Length();
        int pieces = Pieces(bend / (4f * tolerance));
        for (int i = 1; i <= pieces; i++)
        {
            float t = (float)i / pieces, u = 1f - t;
            output.Add(u * u * p0 + 2f * u * t * p1 + t * t * p2);
        }
        return p2;
    }

    private static Vector2 AddCubic(Polylines output, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float tolerance)
    {
        float bend = MathF.Max((p0 - 2f * p1 + p2).Length(), (p1 - 2f * p2 + p3).Length());
        int pieces = Pieces(3f * bend / (4f * tolerance));
        for (int i = 1; i <= pieces; i++)
        {
            float t = (float)i / pieces, u = 1f - t;
            output.Add(u * u * u * p0 + 3f * u * u * t * p1 + 3f * u * t * t * p2 + t * t * t * p3);
        }
        return p3;
    }

    private static int Pieces(float squaredCount) =>
        Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(squaredCount)), 1, MaxPiecesPerCurve);
}
