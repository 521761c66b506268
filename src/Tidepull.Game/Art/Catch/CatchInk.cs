using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;
using Tidepull.Game.Art.Angler;

namespace Tidepull.Game.Art.Catch;

/// <summary>
/// The drawing language of catches, the angler's one: navy outlines, a base colour with a shadow side 15 % darker
/// toward the lower left, one small shine, big friendly eyes. Pieces are drawn in pixels around their pivot (x right,
/// y down) at 100 pixels per world unit.
/// </summary>
internal static class CatchInk
{
    public const float PixelsPerUnit = Toon.PixelsPerUnit;

    /// <summary>The outline of bodies and objects.</summary>
    public static readonly Stroke Ink = new(Palette.Outline, 5f);

    /// <summary>The outline of small parts and inner details.</summary>
    public static readonly Stroke Fine = new(Palette.Outline, 3.5f);

    /// <summary>Laid over a region it darkens whatever is under it by 15 %: the shadow tone of <see cref="Palette.Shadow"/>.</summary>
    public static readonly Color Shade = Color.Black.WithAlpha(0.15f);

    public static readonly Color White = Toon.White;

    /// <summary>A sprite reaching <paramref name="left"/>, <paramref name="up"/>, <paramref name="right"/> and <paramref name="down"/> pixels from its pivot, drawn around it.</summary>
    public static Sprite Piece(string name, float left, float up, float right, float down, Action<VectorDrawingBuilder> draw) =>
        Toon.Piece(name, (int)MathF.Ceiling(left + right), (int)MathF.Ceiling(up + down), new Vector2(left, up), draw);

    /// <summary>Two tones over the box at (<paramref name="x"/>, <paramref name="y"/>), lit from above: the shadow tone covers the lower part beyond <paramref name="split"/>.</summary>
    public static Paint Shaded(Color color, float x, float y, float width, float height, float split = 0.62f, Stroke? ink = null) =>
        new(Toon.TwoTone(color, new Vector2(x + width * 0.62f, y), new Vector2(x + width * 0.38f, y + height), split), ink ?? Ink);

    public static void Shine(VectorDrawingBuilder b, Vector2 center, float radiusX, float radiusY, float alpha = 0.55f) =>
        Toon.Shine(b, center, radiusX, radiusY, alpha);

    /// <summary>A soft halo fading out from <paramref name="color"/> at the centre, for what glows in the dark.</summary>
    public static void Glow(VectorDrawingBuilder b, Vector2 center, float radius, Color color, float alpha = 0.55f) =>
        b.Circle(center, radius, Paint.Filled(Fill.Radial(center, radius, color.WithAlpha(alpha), color.WithAlpha(0f))));

    /// <summary>The outline width of an eye of <paramref name="radius"/> pixels.</summary>
    public static float EyeInk(float radius) => Math.Clamp(radius * 0.3f, 3f, 5f);

    /// <summary>A big round eye looking ahead (to the right): white, a navy pupil and two glints.</summary>
    public static void Eye(VectorDrawingBuilder b, Vector2 center, float radius, Color? iris = null)
    {
        b.Circle(center, radius, new Paint(White, new Stroke(Palette.Outline, EyeInk(radius))));
        var pupil = center + new Vector2(radius * 0.2f, radius * 0.05f);
        if (iris is { } ring) b.Circle(pupil, radius * 0.66f, ring);
        b.Circle(pupil, radius * (iris is null ? 0.58f : 0.4f), Palette.Outline);
        b.Circle(pupil + new Vector2(radius * 0.18f, -radius * 0.2f), radius * 0.2f, Color.White);
        b.Circle(pupil + new Vector2(-radius * 0.2f, radius * 0.22f), radius * 0.09f, Color.White);
    }

    /// <summary>
    /// "X" eyes on white discs just big enough to hide <see cref="Eye"/>s of <paramref name="radius"/> pixels drawn at
    /// <paramref name="eyes"/> (pixels from the body's pivot, y down); the sprite's pivot is their middle.
    /// </summary>
    public static CatchEyes DeadEyes(string name, float radius, IReadOnlyList<Vector2> eyes)
    {
        var ink = EyeInk(radius);
        var reach = radius + ink + 2f;
        var (min, max) = Bounds.Enclosing([.. eyes]);
        var middle = (min + max) / 2f;
        var sprite = Piece(name + "/dead-eyes", middle.X - min.X + reach, middle.Y - min.Y + reach, max.X - middle.X + reach, max.Y - middle.Y + reach, b =>
        {
            var arm = radius * 0.5f;
            var cross = new Stroke(Palette.Outline, Math.Max(3f, radius * 0.3f));
            foreach (var eye in eyes)
            {
                var at = eye - middle;
                b.Circle(at, radius + 1f, new Paint(White, new Stroke(Palette.Outline, ink)));
                b.Line(at + new Vector2(-arm, -arm), at + new Vector2(arm, arm), cross);
                b.Line(at + new Vector2(-arm, arm), at + new Vector2(arm, -arm), cross);
            }
        });
        return new CatchEyes(sprite, new Vector2(middle.X, -middle.Y) / PixelsPerUnit, null);
    }

    /// <summary>A four-pointed white twinkle.</summary>
    public static void Sparkle(VectorDrawingBuilder b, Vector2 at, float radius)
    {
        var thin = radius * 0.28f;
        b.Polygon([at + new Vector2(0, -radius), at + new Vector2(thin, -thin), at + new Vector2(radius, 0), at + new Vector2(thin, thin),
            at + new Vector2(0, radius), at + new Vector2(-thin, thin), at + new Vector2(-radius, 0), at + new Vector2(-thin, -thin)], new Paint(Color.White, new Stroke(Palette.Outline, 2.5f)));
    }

    /// <summary>A gold coin seen at a slant (<paramref name="tilt"/> 1 is face on), with a raised rim and a shine.</summary>
    public static void Coin(VectorDrawingBuilder b, Vector2 at, float radius, float tilt = 1f)
    {
        b.Ellipse(at, radius, radius * tilt, Shaded(Palette.Gold, at.X - radius, at.Y - radius * tilt, radius * 2f, radius * 2f * tilt, 0.6f, Fine));
        b.Ellipse(at, radius * 0.64f, radius * 0.64f * tilt, Paint.Stroked(Palette.Shadow(Palette.Gold), 2.5f));
        Shine(b, at + new Vector2(-radius * 0.35f, -radius * 0.4f * tilt), radius * 0.22f, radius * 0.14f, 0.7f);
    }

    /// <summary>A cut gem: a crown of facets over a point, <paramref name="size"/> pixels across.</summary>
    public static void Gem(VectorDrawingBuilder b, Vector2 at, float size, Color color)
    {
        var h = size / 2f;
        b.Polygon([at + new Vector2(-h, -h * 0.3f), at + new Vector2(-h * 0.5f, -h * 0.8f), at + new Vector2(h * 0.5f, -h * 0.8f), at + new Vector2(h, -h * 0.3f), at + new Vector2(0, h)],
            new Paint(Toon.TwoTone(color, at + new Vector2(h, -h), at + new Vector2(-h, h), 0.55f), Fine));
        b.Polyline([at + new Vector2(-h, -h * 0.3f), at + new Vector2(h, -h * 0.3f)], new Stroke(Palette.Outline, 2f));
        b.Polygon([at + new Vector2(-h * 0.3f, -h * 0.7f), at + new Vector2(h * 0.1f, -h * 0.7f), at + new Vector2(-h * 0.15f, -h * 0.4f)], Color.White.WithAlpha(0.7f));
    }
}
