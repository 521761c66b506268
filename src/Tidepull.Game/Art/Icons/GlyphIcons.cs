/*
 * Pairs the interface glyphs' names with methods that draw them, passing GlyphSize explicitly
 * because an entry without a size gets the larger icon canvas. IconArt merges Entries into its
 * catalogue and runs a drawing method on the first request for its glyph. Coordinates are absolute
 * canvas pixels around Center, so a different canvas size would mean redrawing the shapes. Mark
 * supplies the outlined strokes and Disc the round button face, which close and plus share by
 * passing in their own mark. Later shapes cover earlier ones, and several glyphs rely on that to
 * hide joins.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;
using static Tidepull.Game.Art.Icons.IconPaint;

namespace Tidepull.Game.Art.Icons;

/// <summary>
/// Small interface glyphs on 96-pixel squares: check, lock, close, plus, play video, clock, the notification dot, and the
/// side buttons' gear, scroll, calendar, gift and vault.
/// </summary>
internal static class GlyphIcons
{
    private static readonly Stroke GlyphInk = new(Palette.Outline, 5f);
    private static readonly Vector2 Center = new(48, 48);

    public static readonly IconEntry[] Entries =
    [
        new("glyphs/check", GlyphSize, Check),
        new("glyphs/lock", GlyphSize, Lock),
        new("glyphs/close", GlyphSize, b => Disc(b, Palette.Danger, Cross)),
        new("glyphs/plus", GlyphSize, b => Disc(b, Palette.Primary, Plus)),
        new("glyphs/play-video", GlyphSize, PlayVideo),
        new("glyphs/clock", GlyphSize, Clock),
        new("glyphs/badge", GlyphSize, Badge),
        new("glyphs/gear", GlyphSize, Gear),
        new("glyphs/scroll", GlyphSize, Scroll),
        new("glyphs/calendar", GlyphSize, Calendar),
        new("glyphs/gift", GlyphSize, Gift),
        new("glyphs/vault", GlyphSize, Vault),
    ];

    /// <summary>A white mark inked twice: a wide navy stroke under a narrower white one.</summary>
    private static void Mark(VectorDrawingBuilder b, Vector2[] points, float width, Color? color = null)
    {
        // The extra 10 leaves 5 pixels of navy on either side of the coloured stroke, whatever its
        // width. A null colour means white; the check and the calendar pass their own.
        b.Polyline(points, new Stroke(Palette.Outline, width + 10f));
        b.Polyline(points, new Stroke(color ?? Color.White, width));
    }

    private static void Check(VectorDrawingBuilder b)
    {
        Mark(b, [new(16, 50), new(38, 72), new(80, 24)], 16, Palette.Primary);
        // A highlight along the long arm, kept within the 16-pixel coloured stroke.
        b.Line(new Vector2(64, 38), new Vector2(76, 26), new Stroke(Color.White.WithAlpha(0.55f), 4f));
    }

    private static void Lock(VectorDrawingBuilder b)
    {
        var shackle = Color.FromHex("#CFD8DC");
        // The arc starts at 180 degrees, which is (28, 32), and sweeps over the top to (68, 32),
        // joining both legs. The same path is stroked again in steel, so the two must stay
        // identical or the outline turns uneven.
        b.Path(p => p.MoveTo(28, 46).LineTo(28, 32).Arc(new Vector2(48, 32), 20, 20, 180f, 180f).LineTo(68, 46), Paint.Stroked(Palette.Outline, 17f));
        b.Path(p => p.MoveTo(28, 46).LineTo(28, 32).Arc(new Vector2(48, 32), 20, 20, 180f, 180f).LineTo(68, 46), Paint.Stroked(shackle, 7f));
        // Painted after the shackle so that the body, starting at y 42, hides the leg ends at y
        // 46.
        b.RoundedRect(14, 42, 68, 48, 10, Shaded(Palette.Gold, 14, 42, 68, 48, 0.6f, GlyphInk));
        b.Circle(new Vector2(48, 60), 7, Palette.Outline);
        b.RoundedRect(45, 62, 6, 14, 3, Palette.Outline);
        Shine(b, new Vector2(70, 50), 5, 3, 0.7f);
    }

    /// <summary>A round button face with a mark on it.</summary>
    private static void Disc(VectorDrawingBuilder b, Color face, Action<VectorDrawingBuilder> mark)
    {
        b.Circle(Center, 42, Shaded(face, Center, 42, 0.6f, GlyphInk));
        // Drawn between face and shine, so the shine lies over the mark as well.
        mark(b);
        Shine(b, new Vector2(66, 24), 7, 4, 0.55f);
    }

    private static void Cross(VectorDrawingBuilder b)
    {
        Mark(b, [new(32, 32), new(64, 64)], 11);
        Mark(b, [new(64, 32), new(32, 64)], 11);
        // The second bar's navy outline cuts across the first bar's white. Repainting the first
        // bar in white alone, at the same width, joins the two into one shape.
        b.Line(new Vector2(32, 32), new Vector2(64, 64), new Stroke(Color.White, 11f));
    }

    private static void Plus(VectorDrawingBuilder b)
    {
        Mark(b, [new(48, 26), new(48, 70)], 12);
        Mark(b, [new(26, 48), new(70, 48)], 12);
        // Reopens the vertical bar where the horizontal bar's outline crossed it, as in Cross.
        b.Line(new Vector2(48, 26), new Vector2(48, 70), new Stroke(Color.White, 12f));
    }

    private static void PlayVideo(VectorDrawingBuilder b)
    {
        b.RoundedRect(6, 16, 84, 64, 16, Shaded(Palette.Secondary, 6, 16, 84, 64, 0.6f, GlyphInk));
        b.Path(p => p.MoveTo(38, 32).LineTo(64, 48).LineTo(38, 64).Close(), new Paint(Color.White, new Stroke(Palette.Outline, 4f)));
        Shine(b, new Vector2(70, 26), 8, 3, 0.55f);
    }

    private static void Clock(VectorDrawingBuilder b)
    {
        b.Circle(Center, 42, Shaded(Color.FromHex("#4FC3F7"), Center, 42, 0.6f, GlyphInk));
        b.Circle(Center, 32, new Paint(Color.White, new Stroke(Palette.Outline, 3.5f)));
        // Counts hours clockwise from three o'clock, 30 degrees each; the step of 3 leaves ticks
        // at three, six, nine and twelve only.
        for (var i = 0; i < 12; i += 3)
        {
            var angle = i * MathF.PI / 6f;
            var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            b.Line(Center + dir * 24, Center + dir * 28, new Stroke(Palette.Outline, 3.5f));
        }
        // Both hands are one stroke bending at the centre: the long one points to twelve, the
        // short one about 30 degrees below horizontal, so the clock reads four. The dot that
        // follows covers the bend.
        b.Polyline([new(48, 26), Center, new(62, 56)], new Stroke(Palette.Outline, 5f));
        b.Circle(Center, 4, Palette.Danger);
    }

    private static void Badge(VectorDrawingBuilder b)
    {
        b.Circle(Center, 30, Shaded(Palette.Danger, Center, 30, 0.6f, GlyphInk));
        b.Circle(Center, 11, Color.White);
    }

    private static void Gear(VectorDrawingBuilder b)
    {
        const int teeth = 8;
        var points = new Vector2[teeth * 4];
        for (var i = 0; i < teeth * 4; i++)
        {
            // Four points make a tooth: two on the outer radius, then two on the inner. Points are
            // 11.25 degrees apart, and the half-step shift puts the first outer pair at -5.6 and
            // +5.6 degrees, centring that tooth on the horizontal axis.
            var angle = (i - 0.5f) * MathF.PI * 2f / (teeth * 4);
            var radius = (i % 4) is 0 or 1 ? 42f : 31f;
            points[i] = Center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }
        b.Polygon(points, Shaded(Disabled, Center, 42, 0.6f, GlyphInk));
        b.Circle(Center, 14, new Paint(Color.White, new Stroke(Palette.Outline, 5f)));
        Shine(b, new Vector2(62, 26), 6, 3, 0.5f);
    }

    /// <summary>
    /// Initialised after Entries, which is harmless because Entries stores only delegates and Gear
    /// reads this colour when it draws.
    /// </summary>
    private static readonly Color Disabled = Color.FromHex("#B0BEC5");

    private static void Scroll(VectorDrawingBuilder b)
    {
        var paper = Color.FromHex("#FFE9B8");
        b.RoundedRect(16, 12, 64, 72, 10, Shaded(paper, 16, 12, 64, 72, 0.6f, GlyphInk));
        for (var row = 0; row < 3; row++)
        {
            // Rows fall at y 32, 50 and 68, inside the paper's span of 12 to 84.
            var y = 32 + row * 18;
            b.Circle(new Vector2(30, y), 5, Palette.Primary);
            b.Line(new Vector2(42, y), new Vector2(68, y), new Stroke(Palette.Outline, 5f));
        }
    }

    private static void Calendar(VectorDrawingBuilder b)
    {
        b.RoundedRect(10, 16, 76, 70, 12, Shaded(Color.White, 10, 16, 76, 70, 0.6f, GlyphInk));
        // Inset by 2 pixels with corners 2 smaller than the page's 12, so the band follows the
        // page's curve; its lower corners stay square.
        b.RoundedRect(12, 18, 72, 22, new CornerRadii(10, 10, 0, 0), Palette.Danger);
        b.Line(new Vector2(30, 8), new Vector2(30, 26), new Stroke(Palette.Outline, 7f));
        b.Line(new Vector2(66, 8), new Vector2(66, 26), new Stroke(Palette.Outline, 7f));
        Mark(b, [new(30, 60), new(44, 72), new(68, 48)], 8, Palette.Primary);
    }

    private static void Gift(VectorDrawingBuilder b)
    {
        var box = Color.FromHex("#AB47BC");
        b.RoundedRect(14, 40, 68, 46, 8, Shaded(box, 14, 40, 68, 46, 0.6f, GlyphInk));
        b.RoundedRect(8, 28, 80, 18, 6, new Paint(Palette.Shadow(box), GlyphInk));
        // One strip runs from the lid's top to the box's bottom, so it must come after both.
        b.Rect(42, 28, 12, 58, new Paint(Palette.Gold, new Stroke(Palette.Outline, 3f)));
        b.Ellipse(new Vector2(36, 22), 12, 8, new Paint(Palette.Gold, GlyphInk));
        b.Ellipse(new Vector2(60, 22), 12, 8, new Paint(Palette.Gold, GlyphInk));
    }

    private static void Vault(VectorDrawingBuilder b)
    {
        var steel = Color.FromHex("#90A4AE");
        b.RoundedRect(10, 12, 76, 72, 14, Shaded(steel, 10, 12, 76, 72, 0.6f, GlyphInk));
        b.Circle(Center, 22, new Paint(Palette.Gold, new Stroke(Palette.Outline, 5f)));
        b.Line(new Vector2(48, 30), new Vector2(48, 66), new Stroke(Palette.Outline, 5f));
        b.Line(new Vector2(30, 48), new Vector2(66, 48), new Stroke(Palette.Outline, 5f));
        // The hub covers the crossing of the two spokes, which stop 4 pixels short of the dial's
        // radius.
        b.Circle(Center, 7, Palette.Outline);
    }
}
