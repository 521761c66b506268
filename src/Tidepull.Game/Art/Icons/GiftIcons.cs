/*
 * Pairs three icon names with drawing delegates and holds the code behind them, for the default
 * 160-pixel canvas. IconArt gathers Entries into its catalogue, and a delegate runs only when its
 * icon is first requested. Two icons share Potion, which takes a placement, a liquid colour and an
 * emblem callback; the present is drawn directly. Shapes are painted back to front, so call order
 * decides what covers what.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;
using static Tidepull.Game.Art.Icons.IconPaint;
using static Tidepull.Game.Art.Icons.IconShapes;

namespace Tidepull.Game.Art.Icons;

/// <summary>Free gifts: potions for the timed boosts and a wrapped present of gems.</summary>
internal static class GiftIcons
{
    private static readonly Color Glass = Color.FromHex("#E3F5FF");
    private static readonly Color Cork = Color.FromHex("#C98B52");

    /// <summary>
    /// Names must be unique across the whole catalogue: IconArt keys a dictionary by them, and
    /// building it throws on a duplicate.
    /// </summary>
    public static readonly IconEntry[] Entries =
    [
        new("gifts/attack-buff", b => Potion(b, Matrix3x2.Identity, Palette.Danger, PowerChevrons)),
        new("gifts/gold-exp-buff", GoldAndExperience),
        new("gifts/random-gems", RandomGems),
    ];

    /// <summary>A round-bottomed flask a little over half full, drawn on the full canvas and placed by <paramref name="transform"/>.</summary>
    private static void Potion(VectorDrawingBuilder b, Matrix3x2 transform, Color liquid, Action<VectorDrawingBuilder, Vector2> emblem)
    {
        var bulb = new Vector2(80, 100);
        const float radius = 48f;
        b.Group(transform, f =>
        {
            f.RoundedRect(64, 30, 32, 40, 6, Shaded(Glass, 64, 30, 32, 40, 0.6f));
            f.Circle(bulb, radius, Shaded(Glass, bulb, radius, 0.6f));
            var inner = radius - 7f;
            // The liquid's surface lies 12 pixels above the bulb's centre, a negative sine with y
            // down: asin(-12 / 41) is about -17 degrees. The arc starts there on the right and
            // sweeps 214 degrees through the bottom to the same height on the left, where Close
            // draws the level top.
            var level = float.RadiansToDegrees(MathF.Asin(-12f / inner));
            f.Path(p => p.Arc(bulb, inner, inner, level, 180f - 2f * level).Close(),
                new Paint(Angler.Toon.TwoTone(liquid, bulb + new Vector2(inner, -inner), bulb + new Vector2(-inner, inner), 0.55f)));
            // Half the chord at that height, sqrt(41 * 41 - 144), is about 39.2, so the ellipse
            // meets the liquid's edge. The 144 is 12 squared and must follow any change to the 12.
            f.Ellipse(bulb + new Vector2(0, -12), MathF.Sqrt(inner * inner - 144f), 6, Light(liquid, 0.3f));
            foreach (var (x, y, r) in new[] { (58f, 120f, 5f), (104f, 110f, 4f), (96f, 130f, 3f) })
                f.Circle(new Vector2(x, y), r, Light(liquid, 0.5f));
            // Drawn through the group's builder, so the emblem scales and tilts with its flask.
            emblem(f, bulb + new Vector2(0, 16));
            f.RoundedRect(58, 16, 44, 20, 6, Shaded(Cork, 58, 16, 44, 20, 0.55f));
            Shine(f, bulb + new Vector2(24, -24), 7, 12, 0.8f);
        });
    }

    /// <summary>Two chevrons pointing up: the boost.</summary>
    private static void PowerChevrons(VectorDrawingBuilder b, Vector2 at)
    {
        foreach (var dy in new[] { -8f, 10f })
        {
            Vector2[] chevron = [at + new Vector2(-18, dy + 8), at + new Vector2(0, dy - 8), at + new Vector2(18, dy + 8)];
            b.Polyline(chevron, new Stroke(Palette.Outline, 13f));
            b.Polyline(chevron, new Stroke(Color.White, 6f));
        }
    }

    private static void GoldAndExperience(VectorDrawingBuilder b)
    {
        // Scale and rotation act about the canvas origin, so the translation has to bring the
        // flask back: the bulb's centre (80, 100) lands near (66, 96) here, and near (99, 104) for
        // the second flask, which overlaps this one.
        Potion(b, Matrix3x2.CreateScale(0.74f) * Matrix3x2.CreateRotation(-0.16f) * Matrix3x2.CreateTranslation(-4, 32), Palette.Gold,
            (e, at) => Coin(e, at, 16, fish: false));
        Potion(b, Matrix3x2.CreateScale(0.74f) * Matrix3x2.CreateRotation(0.16f) * Matrix3x2.CreateTranslation(52, 22), Palette.Experience,
            (e, at) => Star(e, at, 18, Light(Palette.Experience, 0.5f), FineInk));
        Sparkle(b, new Vector2(80, 22), 11);
    }

    private static void RandomGems(VectorDrawingBuilder b)
    {
        var wrap = Palette.Gems;
        var ribbon = Color.FromHex("#FF6F91");
        b.RoundedRect(24, 74, 112, 74, 8, Shaded(wrap, 24, 74, 112, 74));
        b.RoundedRect(16, 54, 128, 28, 8, Shaded(Light(wrap, 0.15f), 16, 54, 128, 28));
        b.Rect(68, 56, 24, 24, Shaded(ribbon, 68, 56, 24, 24, 0.55f, FineInk));
        b.Rect(68, 82, 24, 64, Shaded(ribbon, 68, 82, 24, 64, 0.55f, FineInk));
        // The bow: two loops and a knot.
        b.Path(p => p.MoveTo(80, 54).CubicTo(new Vector2(50, 20), new Vector2(26, 40), new Vector2(44, 54)).Close(), Shaded(ribbon, 26, 20, 54, 34, 0.55f));
        // Mirrors the left loop about x = 80 (50 becomes 110, 44 becomes 116), so change both
        // together.
        b.Path(p => p.MoveTo(80, 54).CubicTo(new Vector2(110, 20), new Vector2(134, 40), new Vector2(116, 54)).Close(), Shaded(ribbon, 80, 20, 54, 34, 0.55f));
        b.Circle(new Vector2(80, 52), 9, Shaded(ribbon, new Vector2(80, 52), 9, 0.55f, FineInk));
        QuestionMark(b, new Vector2(44, 112), 30);
        QuestionMark(b, new Vector2(114, 112), 30);
        Sparkle(b, new Vector2(140, 28), 12, Light(Palette.Gems, 0.6f));
        Sparkle(b, new Vector2(20, 30), 8, Light(Palette.Gems, 0.6f));
    }

    private static void QuestionMark(VectorDrawingBuilder b, Vector2 at, float height)
    {
        // Offsets are laid out for a height of 40; a height of 30 scales them by 0.75, giving a
        // navy stroke of 9. The dot's outline stays at 3 whatever the height.
        var s = height / 40f;
        void Mark(PathBuilder p) => p.MoveTo(at + new Vector2(-8, -10) * s).CubicTo(at + new Vector2(-8, -22) * s, at + new Vector2(10, -22) * s, at + new Vector2(10, -10) * s)
            .CubicTo(at + new Vector2(10, -2) * s, at + new Vector2(0, -2) * s, at + new Vector2(0, 6) * s);
        b.Path(Mark, Paint.Stroked(Palette.Outline, 12f * s));
        b.Path(Mark, Paint.Stroked(Color.White, 5.5f * s));
        b.Circle(at + new Vector2(0, 16) * s, 5.5f * s, new Paint(Color.White, new Stroke(Palette.Outline, 3f)));
    }
}
