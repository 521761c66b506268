using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;
using Tidepull.Game.Art.Angler;

namespace Tidepull.Game.Art.Icons;

/// <summary>
/// The icons' drawing language, the angler's at icon size: navy outlines, two tones lit from the upper right and one
/// small shine. Pixels are canvas pixels, y down.
/// </summary>
internal static class IconPaint
{
    /// <summary>Side of an icon's square canvas in pixels.</summary>
    public const int Size = 160;

    /// <summary>Side of an interface glyph's square canvas in pixels.</summary>
    public const int GlyphSize = 96;

    public static readonly Stroke Ink = new(Palette.Outline, 6f);

    /// <summary>The outline of small parts inside an icon.</summary>
    public static readonly Stroke FineInk = new(Palette.Outline, 4f);

    /// <summary>Two tones over the box (see <see cref="Toon.Shaded"/>), outlined with <see cref="Ink"/> unless told otherwise.</summary>
    public static Paint Shaded(Color color, float x, float y, float width, float height, float split = 0.62f, Stroke? ink = null) =>
        Toon.Shaded(color, x, y, width, height, split, ink ?? Ink);

    /// <summary><see cref="Shaded"/> over the square of <paramref name="radius"/> around <paramref name="center"/>.</summary>
    public static Paint Shaded(Color color, Vector2 center, float radius, float split = 0.62f, Stroke? ink = null) =>
        Shaded(color, center.X - radius, center.Y - radius, 2f * radius, 2f * radius, split, ink);

    public static void Shine(VectorDrawingBuilder b, Vector2 center, float radiusX, float radiusY, float alpha = 0.6f) =>
        Toon.Shine(b, center, radiusX, radiusY, alpha);

    /// <summary>A colour toward white by <paramref name="amount"/> (0 unchanged, 1 white), for lit facets and glows.</summary>
    public static Color Light(Color color, float amount = 0.35f) => Color.Lerp(color, Color.White, amount).WithAlpha(color.A);

    /// <summary>A four-pointed sparkle with curved sides, outlined finely so it reads on light panels.</summary>
    public static void Sparkle(VectorDrawingBuilder b, Vector2 at, float radius, Color? color = null) =>
        b.Path(p => Toon.Twinkle(p, at, radius), new Paint(color ?? Color.White, new Stroke(Palette.Outline, 3f)));

    /// <summary>Points of a star with <paramref name="points"/> tips, the first straight up.</summary>
    public static Vector2[] StarPoints(Vector2 center, float outer, float inner, int points = 5)
    {
        var result = new Vector2[2 * points];
        for (var i = 0; i < result.Length; i++)
        {
            var angle = -MathF.PI / 2f + i * MathF.PI / points;
            var radius = i % 2 == 0 ? outer : inner;
            result[i] = center + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }
        return result;
    }
}
