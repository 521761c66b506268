using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;
using Tidepull.Game.Art.Angler;

namespace Tidepull.Game.Art.Environments;

/// <summary>
/// The pieces every environment paints with: flat backdrop shapes with no outlines, soft glows and foam. Canvases
/// are 1200 pixels wide (12 units, a little wider than the screen so a zoomed-out camera still sees backdrop) and
/// pixels are canvas pixels, y down.
/// </summary>
internal static class Scenery
{
    public const int Width = 1200;

    /// <summary>The sky reaches from the water line to 10 units above it (canvas y 1000 is the water line).</summary>
    public const int SkyHeight = 1000;

    /// <summary>The water reaches from the water line to 12 units below it (canvas y 0 is the water line).</summary>
    public const int WaterHeight = 1200;

    public static GradientStop Stop(float offset, string hex) => new(offset, Color.FromHex(hex));

    /// <summary>A canvas filled from top to bottom with a gradient through <paramref name="stops"/>.</summary>
    public static VectorDrawingBuilder Gradient(int height, params GradientStop[] stops) =>
        VectorDrawing.Create(Width, height).Rect(0, 0, Width, height, Paint.Filled(Fill.Linear(Vector2.Zero, new Vector2(0, height), stops)));

    /// <summary>A soft round glow of <paramref name="color"/> fading out to nothing at <paramref name="radius"/>.</summary>
    public static void Glow(VectorDrawingBuilder b, Vector2 center, float radius, Color color, float alpha)
    {
        b.Circle(center, radius, Paint.Filled(Fill.Radial(center, radius,
            new GradientStop(0f, color.WithAlpha(alpha)), new GradientStop(0.45f, color.WithAlpha(alpha * 0.45f)), new GradientStop(1f, color.WithAlpha(0f)))));
    }

    /// <summary>A sun disc warming from <paramref name="core"/> to <paramref name="rim"/>, in a wide glow.</summary>
    public static void Sun(VectorDrawingBuilder b, Vector2 center, float radius, Color core, Color rim)
    {
        Glow(b, center, radius * 2.6f, rim, 0.55f);
        b.Circle(center, radius, Paint.Filled(Fill.Radial(center - new Vector2(radius * 0.2f, radius * 0.25f), radius * 1.2f, core, rim)));
    }

    /// <summary>A pale full moon with soft craters and a cool halo.</summary>
    public static void Moon(VectorDrawingBuilder b, Vector2 center, float radius)
    {
        Glow(b, center, radius * 3f, Color.FromHex("#CFE3FF"), 0.35f);
        // The lit disc sits inside the shaded one, touching it at the upper right, leaving a shaded crescent lower left.
        b.Circle(center, radius, Color.FromHex("#EEDDAA"));
        b.Circle(center + new Vector2(radius * 0.08f, -radius * 0.08f), radius * 0.886f, Color.FromHex("#FFF6D6"));
        b.Circle(center + new Vector2(radius * 0.3f, -radius * 0.25f), radius * 0.2f, Color.FromHex("#EBDCAB"));
        b.Circle(center + new Vector2(-radius * 0.35f, radius * 0.3f), radius * 0.14f, Color.FromHex("#EBDCAB"));
        b.Circle(center + new Vector2(radius * 0.1f, radius * 0.5f), radius * 0.1f, Color.FromHex("#EBDCAB"));
    }

    /// <summary>A puffy cloud about 220 pixels wide at scale 1, centred on <paramref name="center"/>, its shaded belly in <paramref name="shade"/>.</summary>
    public static void Cloud(VectorDrawingBuilder b, Vector2 center, float scale, Color light, Color shade)
    {
        b.Group(Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(center), c => c
            .Ellipse(new Vector2(0, 44), 112, 30, shade)
            .Circle(new Vector2(-52, 14), 48, light)
            .Circle(new Vector2(22, -6), 62, light)
            .Circle(new Vector2(74, 22), 36, light)
            .Ellipse(new Vector2(0, 34), 104, 32, light));
    }

    /// <summary>
    /// Stars scattered by <paramref name="seed"/> over the box from <paramref name="min"/> to <paramref name="max"/>,
    /// kept clear of the circle around <paramref name="clearOf"/> if given; every fifth is a four-pointed twinkle.
    /// </summary>
    public static void Stars(VectorDrawingBuilder b, int seed, int count, Vector2 min, Vector2 max, Color color, Vector2? clearOf = null, float clearRadius = 0f)
    {
        var random = new Random(seed);
        for (var placed = 0; placed < count;)
        {
            var at = new Vector2(float.Lerp(min.X, max.X, random.NextSingle()), float.Lerp(min.Y, max.Y, random.NextSingle()));
            var size = 1.5f + 3f * random.NextSingle() * random.NextSingle();
            if (clearOf is { } clear && Vector2.Distance(at, clear) < clearRadius) continue;
            var alpha = 0.45f + 0.55f * random.NextSingle();
            if (placed % 5 == 0) Twinkle(b, at, size * 3.2f, color.WithAlpha(alpha));
            else b.Circle(at, size, color.WithAlpha(alpha));
            placed++;
        }
    }

    /// <summary>A four-pointed star with curved sides, <paramref name="radius"/> pixels to each point.</summary>
    public static void Twinkle(VectorDrawingBuilder b, Vector2 at, float radius, Color color) => b.Path(p => Toon.Twinkle(p, at, radius), color);

    /// <summary>
    /// A smooth silhouette through <paramref name="tops"/> (left to right), filled down to <paramref name="bottom"/>:
    /// hills, ridges and sea stacks. The curve passes through every point.
    /// </summary>
    public static void Ridge(VectorDrawingBuilder b, IReadOnlyList<Vector2> tops, float bottom, Paint paint)
    {
        b.Path(p =>
        {
            p.MoveTo(tops[0].X, bottom).LineTo(tops[0]);
            for (var i = 0; i + 1 < tops.Count; i++)
            {
                var before = tops[Math.Max(i - 1, 0)];
                var from = tops[i];
                var to = tops[i + 1];
                var after = tops[Math.Min(i + 2, tops.Count - 1)];
                p.CubicTo(from + (to - before) / 6f, to - (after - from) / 6f, to);
            }
            p.LineTo(tops[^1].X, bottom).Close();
        }, paint);
    }

    /// <summary>Rows of little wave arcs across the water, spaced <paramref name="spacing"/> pixels apart from <paramref name="top"/>.</summary>
    public static void Wavelets(VectorDrawingBuilder b, Color color, float top, float spacing, int rows, float length = 80f)
    {
        for (var row = 0; row < rows; row++)
        {
            var y = top + row * spacing;
            var shift = row % 2 == 0 ? 0f : 130f;
            var fade = color.WithAlpha(color.A * (1f - 0.6f * row / rows));
            for (var x = -60f + shift; x < Width; x += 260f)
                b.Path(p => p.MoveTo(x, y).QuadTo(new Vector2(x + length / 2f, y - length * 0.18f), new Vector2(x + length, y)), Paint.Stroked(fade, 6f));
        }
    }

    /// <summary>The foam along the water line: a bright band with a scalloped lower edge and a lighter sheen under it.</summary>
    public static void Surface(VectorDrawingBuilder b, Color foam, Color sheen)
    {
        b.Rect(0, 0, Width, 46, Paint.Filled(Fill.Linear(Vector2.Zero, new Vector2(0, 46), sheen, sheen.WithAlpha(0f))));
        b.Path(p =>
        {
            p.MoveTo(0, 0).LineTo(Width, 0).LineTo(Width, 10);
            for (var x = Width; x > 0; x -= 60)
                p.QuadTo(new Vector2(x - 30, 26), new Vector2(x - 60, 10));
            p.Close();
        }, foam.WithAlpha(foam.A * 0.55f));
        b.Rect(0, 0, Width, 9, foam);
    }

    /// <summary>Shimmering dashes on the water under a low light at <paramref name="centerX"/>, narrowing with depth.</summary>
    public static void Glitter(VectorDrawingBuilder b, float centerX, float halfWidth, Color color, int rows)
    {
        var random = new Random((int)centerX);
        for (var row = 0; row < rows; row++)
        {
            var y = 22f + row * 19f + 6f * random.NextSingle();
            var spread = halfWidth * (1f - 0.6f * row / rows);
            var alpha = color.A * (1f - row / (float)rows);
            for (var x = -spread * (0.8f + 0.3f * random.NextSingle()); x < spread;)
            {
                var dash = spread * (0.18f + 0.3f * random.NextSingle());
                b.RoundedRect(centerX + x, y, dash, 6f, 3f, color.WithAlpha(alpha * (0.6f + 0.4f * random.NextSingle())));
                x += dash + spread * (0.12f + 0.25f * random.NextSingle());
            }
        }
    }

    /// <summary>Slanting shafts of light from the surface, fading out with depth.</summary>
    public static void LightShafts(VectorDrawingBuilder b, Color color, float depth, params float[] xs)
    {
        foreach (var x in xs)
        {
            b.Polygon([new Vector2(x, 0), new Vector2(x + 70, 0), new Vector2(x - 60, depth), new Vector2(x - 190, depth)],
                Paint.Filled(Fill.Linear(new Vector2(0, 0), new Vector2(0, depth), color, color.WithAlpha(0f))));
        }
    }
}
