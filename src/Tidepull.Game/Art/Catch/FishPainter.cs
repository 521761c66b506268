using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;
using Tidepull.Engine.Tweening;

namespace Tidepull.Game.Art.Catch;

/// <summary>How a tail fin ends: forked or crescent lobes, or a round fan.</summary>
internal enum TailShape
{
    Fork,
    Fan,
}

/// <summary>
/// Paints a fish on a <see cref="FishBody"/> in the usual order: tail and fins behind, the body with its patterns,
/// the shadow side and the outline, then gill, side fin, eye, mouth and shine in front.
/// </summary>
internal sealed class FishPainter(VectorDrawingBuilder b, FishBody body)
{
    private readonly List<Vector2> eyes = [];
    private float eyeRadius;

    /// <summary>
    /// A fish sprite reaching <paramref name="left"/>, <paramref name="up"/>, <paramref name="right"/> and
    /// <paramref name="down"/> pixels from the mouth, painted by <paramref name="paint"/>, with dead eyes over the eye it paints.
    /// </summary>
    public static CatchDrawing Draw(string name, FishBody body, float left, float up, float right, float down, Action<FishPainter> paint)
    {
        FishPainter? painter = null;
        var sprite = CatchInk.Piece(name, left, up, right, down, b => paint(painter = new FishPainter(b, body)));
        if (painter is null || painter.eyes.Count == 0) throw new InvalidOperationException($"'{name}' was painted without an eye");
        return new CatchDrawing(CatchHold.Mouth, sprite, CatchInk.DeadEyes(name, painter.eyeRadius, painter.eyes));
    }

    public VectorDrawingBuilder Builder { get; } = b;

    public FishBody Body { get; } = body;

    /// <summary>
    /// A tail reaching <paramref name="reach"/> pixels behind the body with tips <paramref name="spread"/> pixels above
    /// and below its middle. For a fork, <paramref name="notch"/> is how far back the cleft reaches (0 at the base, 1
    /// level with the tips) and <paramref name="hollow"/> how much the inner edges curve in, which makes a crescent.
    /// </summary>
    public FishPainter Tail(TailShape shape, float reach, float spread, Color color, float notch = 0.5f, float hollow = 0f, float lift = 0f)
    {
        var top = Body.At(0.94f, 0.12f);
        var bottom = Body.At(0.94f, 0.88f);
        var root = Body.At(1f, 0.5f);
        var upper = root + new Vector2(-reach, -spread - lift);
        var lower = root + new Vector2(-reach, spread - lift);
        var cleft = root + new Vector2(-reach * notch, -lift * notch);
        var paint = new Paint(color, CatchInk.Ink);
        if (shape == TailShape.Fan)
        {
            Builder.Path(p => p.MoveTo(top)
                .CubicTo(root + new Vector2(-reach * 0.35f, -spread * 1.05f), root + new Vector2(-reach * 1.2f, -spread * 0.95f), root + new Vector2(-reach * 1.2f, -lift))
                .CubicTo(root + new Vector2(-reach * 1.2f, spread * 0.95f), root + new Vector2(-reach * 0.35f, spread * 1.05f), bottom).Close(), paint);
        }
        else
        {
            var inward = new Vector2(reach * hollow, 0f);
            Builder.Path(p => p.MoveTo(top)
                .CubicTo(root + new Vector2(-reach * 0.35f, -spread * 0.25f), upper + new Vector2(reach * 0.3f, spread * 0.15f), upper)
                .QuadTo((upper + cleft) * 0.5f + inward, cleft)
                .QuadTo((lower + cleft) * 0.5f + inward, lower)
                .CubicTo(lower + new Vector2(reach * 0.3f, -spread * 0.15f), root + new Vector2(-reach * 0.35f, spread * 0.25f), bottom).Close(), paint);
        }
        // Rays fan out from the root; a crescent's lobes are too slim for more than one each.
        var rays = new Stroke(Palette.Shadow(Palette.Shadow(color)), 2.5f);
        var fan = shape == TailShape.Fan ? 1f : hollow > 0.1f ? 0f : 0.5f;
        foreach (var i in new[] { -1f, -fan, 0f, fan, 1f })
        {
            if (i == 0f && fan == 0f) continue;
            var end = shape == TailShape.Fan
                ? root + new Vector2(-reach * 0.8f, spread * 0.7f * i - lift * 0.8f)
                : Vector2.Lerp(root, Vector2.Lerp(MathF.Abs(i) == 1f ? (i < 0f ? upper : lower) : cleft, i < 0f ? upper : lower, 0.5f), 0.72f);
            Builder.Line(root + new Vector2(-reach * 0.1f, spread * 0.05f * i), end, rays);
        }
        return this;
    }

    /// <summary>
    /// A fin on the back (or the belly) whose edge rises <c>lift * height</c> pixels out of the body at each <c>s</c>
    /// along it; <paramref name="spiny"/> joins the points straight, as spines, instead of smoothly.
    /// </summary>
    public FishPainter Fin(bool onBack, float height, Color color, (float S, float Lift)[] edge, bool spiny = false)
    {
        var v = onBack ? 0f : 1f;
        var inside = onBack ? 0.25f : 0.75f;
        var points = new List<Vector2>();
        var profile = spiny ? edge : Smooth(edge, 8);
        foreach (var (s, lift) in profile) points.Add(Body.At(s, v) + Body.Outward(s, v) * lift * height);
        points.Add(Body.At(edge[^1].S, inside));
        points.Add(Body.At(edge[0].S, inside));
        Builder.Polygon(points, new Paint(color, CatchInk.Ink));
        var rays = new Stroke(Palette.Shadow(Palette.Shadow(color)), 2.5f);
        for (var i = 1; i < edge.Length - 1; i++)
        {
            var (s, lift) = edge[i];
            if (lift < 0.25f) continue;
            var from = Body.At(s, v);
            Builder.Line(from, from + Body.Outward(s, v) * lift * height * (spiny ? 0.92f : 0.8f), spiny ? new Stroke(Palette.Outline, 2.5f) : rays);
        }
        return this;
    }

    /// <summary>Little triangular fins in a row between <paramref name="s0"/> and <paramref name="s1"/>, as on a tuna's back.</summary>
    public FishPainter Finlets(bool onBack, float s0, float s1, int count, float height, Color color)
    {
        var v = onBack ? 0f : 1f;
        var step = (s1 - s0) / count;
        for (var i = 0; i < count; i++)
        {
            var a = s0 + step * i;
            var size = height * (1f - 0.35f * i / count);
            Builder.Polygon([Body.At(a, onBack ? 0.2f : 0.8f), Body.At(a, v), Body.At(a + step * 0.5f, v) + Body.Outward(a + step * 0.9f, v) * size, Body.At(a + step * 0.8f, v), Body.At(a + step * 0.8f, onBack ? 0.2f : 0.8f)],
                new Paint(color, CatchInk.Fine));
        }
        return this;
    }

    /// <summary>A round spot at (s, v).</summary>
    public FishPainter Spot(Color color, float s, float v, float radius)
    {
        Builder.Circle(Body.At(s, v), radius, color);
        return this;
    }

    /// <summary>A wavy stripe across the body at <paramref name="s"/> from the line <paramref name="v0"/> to <paramref name="v1"/>.</summary>
    public FishPainter Wave(Color color, float width, float s, float v0, float v1, float swing = 0.015f, float waves = 1.5f)
    {
        var points = new Vector2[13];
        for (var i = 0; i < points.Length; i++)
        {
            var v = v0 + (v1 - v0) * i / (points.Length - 1f);
            points[i] = Body.At(s + swing * MathF.Sin(waves * MathF.Tau * i / (points.Length - 1f)), v);
        }
        Builder.Polyline(points, new Stroke(color, width));
        return this;
    }

    /// <summary>A thin line along the body, such as the lateral line.</summary>
    public FishPainter Streak(Color color, float width, float s0, float s1, float v)
    {
        Builder.Polyline(Body.Line(s0, s1, v), new Stroke(color, width));
        return this;
    }

    /// <summary>The body in one colour; draw patterns over it, then <see cref="Finish"/>.</summary>
    public FishPainter Fill(Color color)
    {
        Builder.Polygon(Body.Outline(), color);
        return this;
    }

    /// <summary>Paints the part of the body between two cross-sections and two lines along it (see <see cref="FishBody.Region"/>).</summary>
    public FishPainter Band(Color color, float s0, float s1, float v0 = 0f, float v1 = 1f, float bend = 0f, Stroke? edge = null)
    {
        Builder.Polygon(Body.Region(s0, s1, v0, v1, bend), new Paint(color, edge));
        return this;
    }

    /// <summary>The paler belly below the line <paramref name="from"/>.</summary>
    public FishPainter Belly(Color color, float from = 0.6f) => Band(color, 0f, 1f, from, 1f);

    /// <summary>The shadow side along the belly, then the outline.</summary>
    public FishPainter Finish(float shadowFrom = 0.7f)
    {
        Band(CatchInk.Shade, 0f, 1f, shadowFrom, 1f);
        Builder.Polygon(Body.Outline(), new Paint(null, CatchInk.Ink));
        return this;
    }

    /// <summary>The curve of the gill cover at <paramref name="s"/>, bowed toward the head.</summary>
    public FishPainter Gill(float s, float bow = 0.06f)
    {
        var top = Body.At(s, 0.22f);
        var bottom = Body.At(s, 0.86f);
        var middle = Body.At(s + bow, 0.55f);
        Builder.Path(p => p.MoveTo(top).QuadTo(middle * 2f - (top + bottom) * 0.5f, bottom), Paint.Stroked(Palette.Outline, 3.5f));
        return this;
    }

    /// <summary>A paddle-shaped side fin rooted at (s, v), <paramref name="length"/> pixels long, swept back and down by <paramref name="degrees"/>.</summary>
    public FishPainter SideFin(float s, float v, float length, float width, float degrees, Color color)
    {
        var root = Body.At(s, v);
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(-degrees)) * Matrix3x2.CreateTranslation(root);
        var half = width / 2f;
        Builder.Path(p => p.MoveTo(2f, -half * 0.35f)
            .CubicTo(new Vector2(-length * 0.4f, -half * 0.5f), new Vector2(-length * 0.75f, -half * 1.1f), new Vector2(-length, -half * 0.7f))
            .CubicTo(new Vector2(-length * 1.12f, -half * 0.3f), new Vector2(-length * 1.1f, half * 0.6f), new Vector2(-length * 0.92f, half * 0.9f))
            .CubicTo(new Vector2(-length * 0.6f, half * 1.05f), new Vector2(-length * 0.3f, half * 0.45f), new Vector2(2f, half * 0.35f)).Close(),
            new Paint(color, CatchInk.Fine), turn);
        var rays = new Stroke(Palette.Shadow(Palette.Shadow(color)), 2f);
        Builder.Line(new Vector2(-length * 0.2f, -half * 0.1f), new Vector2(-length * 0.82f, -half * 0.45f), rays, turn);
        Builder.Line(new Vector2(-length * 0.2f, half * 0.1f), new Vector2(-length * 0.8f, half * 0.4f), rays, turn);
        return this;
    }

    /// <summary>The eye at (s, v).</summary>
    public FishPainter Eye(float s, float v, float radius, Color? iris = null) => EyeAt(Body.At(s, v), radius, iris);

    /// <summary>An eye at <paramref name="center"/>, pixels from the mouth; every eye painted gets dead eyes, all of one size.</summary>
    public FishPainter EyeAt(Vector2 center, float radius, Color? iris = null)
    {
        CatchInk.Eye(Builder, center, radius, iris);
        eyes.Add(center);
        eyeRadius = radius;
        return this;
    }

    /// <summary>A smile from just behind the nose, <paramref name="length"/> pixels long, ending in a little curl.</summary>
    public FishPainter Mouth(float length, float drop = 0.1f, float width = 3.5f)
    {
        var start = Body.At(0.015f, 0.55f);
        var end = start + new Vector2(-length, length * drop);
        Builder.Path(p => p.MoveTo(start).QuadTo(start + new Vector2(-length * 0.5f, length * (drop + 0.25f)), end)
            .QuadTo(end + new Vector2(-length * 0.15f, 0f), end + new Vector2(-length * 0.2f, -length * 0.22f)), Paint.Stroked(Palette.Outline, width));
        return this;
    }

    public FishPainter Shine(float s, float v, float radiusX, float radiusY)
    {
        CatchInk.Shine(Builder, Body.At(s, v), radiusX, radiusY);
        return this;
    }

    /// <summary>A Catmull-Rom curve through the points, <paramref name="steps"/> samples per span, ends kept.</summary>
    private static (float S, float Lift)[] Smooth((float S, float Lift)[] points, int steps)
    {
        var result = new List<(float, float)>();
        for (var i = 0; i < points.Length - 1; i++)
        {
            var p0 = Point(points[Math.Max(0, i - 1)]);
            var p1 = Point(points[i]);
            var p2 = Point(points[i + 1]);
            var p3 = Point(points[Math.Min(points.Length - 1, i + 2)]);
            for (var k = 0; k < steps; k++)
            {
                var on = CatmullRomPath.Point(p0, p1, p2, p3, k / (float)steps);
                result.Add((on.X, on.Y));
            }
        }
        result.Add(points[^1]);
        return [.. result];

        static Vector3 Point((float S, float Lift) p) => new(p.S, p.Lift, 0f);
    }
}
