using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;

namespace Tidepull.Game.Art.Angler;

/// <summary>
/// The drawing language of the angler: navy outlines, flat two-tone shading lit from the upper left, and sprites
/// drawn around their pivot so that each piece turns about its joint.
/// </summary>
internal static class Toon
{
    public const float PixelsPerUnit = 100f;

    /// <summary>The outline of body parts and clothes.</summary>
    public static readonly Stroke Ink = new(Palette.Outline, 5f);

    /// <summary>The outline of small or thin things (rod, face details).</summary>
    public static readonly Stroke FineInk = new(Palette.Outline, 4f);

    public static readonly Color Skin = Color.FromHex("#F7C9A1");
    public static readonly Color Hair = Color.FromHex("#7A4B2A");
    public static readonly Color White = Color.FromHex("#FFFDF7");
    public static readonly Color Brass = Color.FromHex("#FFC93C");

    /// <summary>
    /// A sprite of <paramref name="width"/> x <paramref name="height"/> pixels whose shapes are drawn in pixels around
    /// the pivot (x right, y down): the pivot is at (0, 0) of <paramref name="draw"/> and at
    /// <paramref name="pivot"/> on the canvas.
    /// </summary>
    public static Sprite Piece(string name, int width, int height, Vector2 pivot, Action<VectorDrawingBuilder> draw)
    {
        var drawing = VectorDrawing.Create(width, height).Group(Matrix3x2.CreateTranslation(pivot), draw).Build();
        return new Sprite(name, drawing, new Vector2(pivot.X / width, 1f - pivot.Y / height), PixelsPerUnit);
    }

    /// <summary>
    /// Two tones over the box at (<paramref name="x"/>, <paramref name="y"/>): lit from the upper right, where the sun
    /// is, so the base colour covers <paramref name="split"/> of the way across and the shadow colour the rest, down
    /// the lower left; outlined with <paramref name="ink"/>.
    /// </summary>
    public static Paint Shaded(Color color, float x, float y, float width, float height, float split = 0.66f, Stroke? ink = null) =>
        new(TwoTone(color, new Vector2(x + width, y), new Vector2(x, y + height * 0.3f), split), ink ?? Ink);

    /// <summary>The two-tone fill from <paramref name="lit"/> (base colour) to <paramref name="dark"/> (shadow colour).</summary>
    public static Fill TwoTone(Color color, Vector2 lit, Vector2 dark, float split = 0.62f)
    {
        var shadow = Palette.Shadow(color);
        return Fill.Linear(lit, dark, new GradientStop(0f, color), new GradientStop(split, color), new GradientStop(split, shadow), new GradientStop(1f, shadow));
    }

    /// <summary>A limb segment hanging from the pivot: a capsule <paramref name="width"/> wide whose round ends are centred on both joints.</summary>
    public static void Capsule(VectorDrawingBuilder b, float length, float width, Color color, Stroke? ink = null)
    {
        var r = width / 2f;
        b.RoundedRect(-r, -r, width, length + width, r, Shaded(color, -r, -r, width, 0f, 0.58f, ink));
    }

    /// <summary>The outline of a four-pointed star with curved sides, <paramref name="radius"/> pixels from <paramref name="at"/> to each point.</summary>
    public static void Twinkle(PathBuilder p, Vector2 at, float radius) => p.MoveTo(at.X, at.Y - radius)
        .QuadTo(at, new Vector2(at.X + radius, at.Y)).QuadTo(at, new Vector2(at.X, at.Y + radius))
        .QuadTo(at, new Vector2(at.X - radius, at.Y)).QuadTo(at, new Vector2(at.X, at.Y - radius)).Close();

    /// <summary>The small soft shine that sits on the lit side of a rounded form.</summary>
    public static void Shine(VectorDrawingBuilder b, Vector2 center, float radiusX, float radiusY, float alpha = 0.45f) =>
        b.Ellipse(center, radiusX, radiusY, Color.White.WithAlpha(alpha));
}
