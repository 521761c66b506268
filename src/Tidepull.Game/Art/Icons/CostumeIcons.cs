/*
 * Pairs each costume name with a method that paints its icon into the builder it is given. A
 * method takes its main or accent colour from GradeColors by a fixed number, 0 to 6, which matches
 * its place in Entries. The painters keep no state and don't call each other; they share only
 * colours and the shape helpers. Most figures are laid out around a middle line at x 80, and
 * mirrored parts use a side factor of -1 or 1. Later shapes cover earlier ones.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;
using Tidepull.Game.Art.Angler;
using static Tidepull.Game.Art.Icons.IconPaint;
using static Tidepull.Game.Art.Icons.IconShapes;

namespace Tidepull.Game.Art.Icons;

/// <summary>The costumes, lowest grade first, each carried by its grade's colour: from a straw hat up to a sun king's robe.</summary>
internal static class CostumeIcons
{
    private static readonly Color Straw = Color.FromHex("#EDC970");
    private static readonly Color Glass = Color.FromHex("#9FE3F0");

    /// <summary>
    /// The order runs with the grade numbers written inside the painters, and nothing checks that
    /// they agree. When inserting or moving a costume, adjust the GradeColors index in its method
    /// and in those that shift.
    /// </summary>
    public static readonly IconEntry[] Entries =
    [
        new("equippables/costumes/straw-hat", StrawHat),
        new("equippables/costumes/rain-slicker", RainSlicker),
        new("equippables/costumes/sailor-suit", SailorSuit),
        new("equippables/costumes/captain-coat", CaptainCoat),
        new("equippables/costumes/diving-suit", DivingHelmet),
        new("equippables/costumes/dragon-scale-armour", DragonScaleArmour),
        new("equippables/costumes/sun-regalia", SunRegalia),
    ];

    private static void StrawHat(VectorDrawingBuilder b)
    {
        b.Ellipse(new Vector2(80, 106), 74, 28, Shaded(Straw, 6, 78, 148, 56, 0.55f));
        // Weave lines at 62 and 82 percent of the brim's size. Angles from 20 to 160 degrees lie
        // on the lower half, as y points down, so the lines show only on the front of the brim.
        foreach (var r in new[] { 0.62f, 0.82f })
            b.Path(p => p.Arc(new Vector2(80, 106), 74 * r, 28 * r, 20f, 140f), Paint.Stroked(Palette.Shadow(Straw), 3f));
        // The crown comes after the brim and hides the middle of it, which makes the brim look as
        // if it runs behind.
        b.Path(p => p.MoveTo(38, 104).CubicTo(new Vector2(34, 36), new Vector2(126, 36), new Vector2(122, 104))
            .QuadTo(new Vector2(80, 116), new Vector2(38, 104)).Close(), Shaded(Straw, 34, 44, 92, 68, 0.6f));
        // The ribbon is the one part in the grade colour; the rest of the hat stays straw. Its
        // edges at x 38 to 122 follow the crown's sides, so reshape both together.
        b.Path(p => p.MoveTo(39, 88).QuadTo(new Vector2(80, 100), new Vector2(121, 88)).LineTo(122, 102).QuadTo(new Vector2(80, 114), new Vector2(38, 102)).Close(),
            Shaded(GradeColors.Of(0), 38, 88, 84, 26, 0.55f, FineInk));
        b.Path(p => p.MoveTo(46, 74).QuadTo(new Vector2(80, 64), new Vector2(114, 74)), Paint.Stroked(Palette.Shadow(Straw), 3f));
        Shine(b, new Vector2(100, 60), 8, 5, 0.6f);
    }

    private static void RainSlicker(VectorDrawingBuilder b)
    {
        var slicker = GradeColors.Of(1);
        // The hood is painted first so that the garment overlaps its open lower edge at y 36.
        b.Path(p => p.MoveTo(50, 36).CubicTo(new Vector2(50, 6), new Vector2(110, 6), new Vector2(110, 36)).Close(), Shaded(Palette.Shadow(slicker), 50, 10, 60, 26, 0.55f));
        b.Path(p => Garment(p, 148), Shaded(slicker, 8, 28, 144, 124));
        b.Line(new Vector2(80, 44), new Vector2(80, 148), new Stroke(Palette.Outline, 4f));
        foreach (var y in new[] { 70f, 96f, 122f })
            b.RoundedRect(84, y - 4, 16, 8, 4, new Paint(Color.FromHex("#F3E6C8"), new Stroke(Palette.Outline, 3f)));
        b.RoundedRect(48, 108, 24, 8, 3, new Paint(Palette.Shadow(slicker), new Stroke(Palette.Outline, 3f)));
        Shine(b, new Vector2(114, 58), 6, 14, 0.45f);
    }

    private static void SailorSuit(VectorDrawingBuilder b)
    {
        var blue = GradeColors.Of(2);
        b.Path(p => Garment(p), Shaded(Toon.White, 8, 28, 144, 124));
        b.Path(p => p.MoveTo(58, 28).LineTo(36, 36).LineTo(40, 70).LineTo(80, 84).LineTo(120, 70).LineTo(124, 36).LineTo(102, 28).QuadTo(new Vector2(80, 50), new Vector2(58, 28)).Close(),
            Shaded(blue, 36, 28, 88, 56, 0.55f));
        // This stripe traces the collar a few pixels inside its edge with its own points, so it
        // does not follow when the collar is reshaped.
        b.Polyline([new(44, 42), new(46, 64), new(80, 76), new(114, 64), new(116, 42)], new Stroke(Color.White, 3f));
        b.Path(p => p.MoveTo(70, 74).LineTo(90, 74).LineTo(98, 108).LineTo(80, 96).LineTo(62, 108).Close(), Shaded(Palette.Danger, 62, 74, 36, 34, 0.55f, FineInk));
        // The knot goes over the tie to hide the flat top edge at y 74.
        b.Circle(new Vector2(80, 78), 8, Shaded(Palette.Danger, new Vector2(80, 78), 8, 0.55f, FineInk));
        // The factor mirrors the cuff about x 80: its outer corner falls at x 8 on the left and
        // 152 on the right.
        foreach (var side in new[] { -1f, 1f })
            b.Polygon([new(80 + side * 48, 100), new(80 + side * 72, 92), new(80 + side * 67, 104), new(80 + side * 50, 108)], new Paint(blue, new Stroke(Palette.Outline, 3f)));
    }

    private static void CaptainCoat(VectorDrawingBuilder b)
    {
        var coat = GradeColors.Of(3);
        b.Path(p => Garment(p, 150), Shaded(coat, 8, 28, 144, 124));
        b.Path(p => p.MoveTo(58, 28).LineTo(66, 80).LineTo(80, 60).LineTo(94, 80).LineTo(102, 28).QuadTo(new Vector2(80, 50), new Vector2(58, 28)).Close(), Shaded(Palette.Shadow(coat), 58, 28, 44, 52, 0.5f, FineInk));
        // The shirt's tip at (80, 60) meets the notch between the lapels, so the two points must
        // move together.
        b.Path(p => p.MoveTo(70, 40).LineTo(80, 60).LineTo(90, 40).Close(), Toon.White);
        foreach (var y in new[] { 88f, 108f, 128f })
            foreach (var x in new[] { 66f, 94f })
            {
                b.Circle(new Vector2(x, y), 5, new Paint(Palette.Gold, new Stroke(Palette.Outline, 3f)));
            }
        foreach (var side in new[] { -1f, 1f })
        {
            var at = new Vector2(80 + side * 50, 36);
            // The turn is about 20 degrees, with its sign taken from the side, so the outer end
            // dips on both shoulders.
            b.Ellipse(at, 20, 9, Shaded(Palette.Gold, at, 20, 0.55f, FineInk), Matrix3x2.CreateRotation(side * 0.35f, at));
            // Five threads, 7 pixels apart, hang from the pad. They are placed from its centre
            // without the turn, and their lower ends lean 2 pixels outward.
            for (var i = -2; i <= 2; i++)
                b.Line(at + new Vector2(i * 7, 8), at + new Vector2(i * 7 + side * 2, 18), new Stroke(Palette.Gold, 3f));
        }
    }

    private static void DivingHelmet(VectorDrawingBuilder b)
    {
        var copper = GradeColors.Of(4);
        b.RoundedRect(22, 118, 116, 30, 10, Shaded(Palette.Gold, 22, 118, 116, 30, 0.55f));
        foreach (var x in new[] { 36f, 60f, 100f, 124f }) b.Circle(new Vector2(x, 133), 4, new Paint(Color.FromHex("#FFF3B0"), new Stroke(Palette.Outline, 2.5f)));
        // Painted after the base plate, since the dome reaches down to y 134 and must cover the
        // plate's upper middle. The rivets at y 133 leave a wide gap there.
        b.Circle(new Vector2(80, 74), 60, Shaded(copper, new Vector2(80, 74), 60));
        b.Circle(new Vector2(80, 78), 32, new Paint(Palette.Gold, Ink));
        // The glass of radius 24 on a gold disc of 32 leaves a frame 8 pixels wide. The crossbars
        // reach 23 from the centre, so they end at the frame.
        b.Circle(new Vector2(80, 78), 24, new Paint(Toon.TwoTone(Glass, new Vector2(104, 54), new Vector2(56, 102), 0.5f), FineInk));
        b.Line(new Vector2(80, 55), new Vector2(80, 101), new Stroke(Palette.Gold, 4f));
        b.Line(new Vector2(57, 78), new Vector2(103, 78), new Stroke(Palette.Gold, 4f));
        foreach (var side in new[] { -1f, 1f })
            b.Circle(new Vector2(80 + side * 48, 70), 11, new Paint(Glass, new Stroke(Palette.Gold, 4f)));
        b.RoundedRect(70, 8, 20, 14, 4, new Paint(Palette.Gold, FineInk));
        Shine(b, new Vector2(104, 40), 10, 6, 0.6f);
        Shine(b, new Vector2(90, 66), 5, 3, 0.9f);
    }

    private static void DragonScaleArmour(VectorDrawingBuilder b)
    {
        var scale = GradeColors.Of(5);
        b.Path(p => p.MoveTo(34, 40).QuadTo(new Vector2(80, 26), new Vector2(126, 40)).LineTo(124, 112).CubicTo(new Vector2(114, 140), new Vector2(96, 148), new Vector2(80, 152))
            .CubicTo(new Vector2(64, 148), new Vector2(46, 140), new Vector2(36, 112)).Close(), Shaded(scale, 34, 30, 92, 122));
        for (var row = 0; row < 5; row++)
        {
            var y = 58f + row * 18f;
            // Odd rows shift by half a scale, so the tips of one row fall between those of the
            // next. Even rows hold five scales from x 44 to 116, odd rows four from 53 to 107.
            var offset = row % 2 == 0 ? 0f : 9f;
            for (var x = 44f + offset; x <= 118f; x += 18f)
                b.Path(p => p.MoveTo(x - 9, y).QuadTo(new Vector2(x, y + 16), new Vector2(x + 9, y)), Paint.Stroked(Palette.Shadow(Palette.Shadow(scale)), 3f));
        }
        // Repeats the breastplate outline at 88 percent about (80, 92), which turns it into an
        // inset trim: the corner (34, 40) moves to about (39.5, 46.2). Change both outlines
        // together. It follows the scales so that the gold lies over them.
        b.Path(p => p.MoveTo(34, 40).QuadTo(new Vector2(80, 26), new Vector2(126, 40)).LineTo(124, 112).CubicTo(new Vector2(114, 140), new Vector2(96, 148), new Vector2(80, 152))
            .CubicTo(new Vector2(64, 148), new Vector2(46, 140), new Vector2(36, 112)).Close(), Paint.Stroked(Palette.Gold, 4f), Matrix3x2.CreateScale(0.88f, new Vector2(80, 92)));
        foreach (var side in new[] { -1f, 1f })
        {
            // The shoulder plates are centred on x 34 and 126, the breastplate's upper corners,
            // and cover them.
            var at = new Vector2(80 + side * 46, 46);
            b.Path(p => p.MoveTo(at.X - 26, at.Y + 8).QuadTo(new Vector2(at.X, at.Y - 30), new Vector2(at.X + 26, at.Y + 8)).QuadTo(at, new Vector2(at.X - 26, at.Y + 8)).Close(),
                Shaded(Palette.Shadow(scale), at.X - 26, at.Y - 22, 52, 30, 0.55f));
            b.Polygon([at + new Vector2(side * 4, -14), at + new Vector2(side * 18, -30), at + new Vector2(side * 16, -8)], new Paint(Palette.Gold, FineInk));
        }
        b.Path(p => p.MoveTo(80, 62).LineTo(96, 80).LineTo(80, 102).LineTo(64, 80).Close(), Shaded(Palette.Gold, 64, 62, 32, 40, 0.55f, FineInk));
        b.Circle(new Vector2(80, 82), 7, new Paint(Palette.Gems, new Stroke(Palette.Outline, 3f)));
        Shine(b, new Vector2(104, 54), 8, 5, 0.5f);
    }

    private static void SunRegalia(VectorDrawingBuilder b)
    {
        var gold = GradeColors.Of(6);
        b.Path(p => Garment(p, 150), Shaded(gold, 8, 28, 144, 124));
        b.Rect(72, 44, 16, 106, new Paint(Toon.White, FineInk));
        // Comes after the white panel because it hides the panel's top edge: at x 80 the collar
        // spans about y 31 to 51, and the panel starts at 44.
        b.Path(p => p.MoveTo(44, 30).CubicTo(new Vector2(60, 58), new Vector2(100, 58), new Vector2(116, 30)).LineTo(104, 22).QuadTo(new Vector2(80, 40), new Vector2(56, 22)).Close(),
            new Paint(Toon.White, FineInk));
        // Small dark triangles, three across the collar and three down the panel. The positions
        // are absolute, so they have to be moved along with either shape.
        foreach (var at in new Vector2[] { new(62, 38), new(80, 44), new(98, 38), new(80, 80), new(80, 112), new(80, 138) })
            b.Polygon([at + new Vector2(0, -4), at + new Vector2(3, 3), at + new Vector2(-3, 3)], Palette.Outline);
        var sun = new Vector2(112, 96);
        b.Polygon(StarPoints(sun, 22, 12, 10), new Paint(Color.FromHex("#FFF3B0"), FineInk));
        b.Circle(sun, 9, new Paint(Palette.Danger, new Stroke(Palette.Outline, 3f)));
        Sparkle(b, new Vector2(28, 26), 10);
    }
}
