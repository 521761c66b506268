/*
 * Pairs each relic's icon path with a method that paints it through a VectorDrawingBuilder.
 * Entries only holds delegates, so nothing is drawn until one of them is called. Each method
 * fetches its colour from GradeColors by a fixed grade and then paints back to front: later shapes
 * cover earlier ones, and many joins are hidden that way, so reordering calls changes the picture.
 * Coordinates are absolute icon units with y growing downward, which makes positive angles turn
 * clockwise on screen. The methods share no mutable state and can run in any order.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;
using Tidepull.Game.Art.Angler;
using static Tidepull.Game.Art.Icons.IconPaint;
using static Tidepull.Game.Art.Icons.IconShapes;

namespace Tidepull.Game.Art.Icons;

/// <summary>The relics, lowest grade first: keepsakes from a beach pebble up to a medallion of the sun, accented in their grade's colour.</summary>
internal static class RelicIcons
{
    private static readonly Color Pearl = Color.FromHex("#F4EEFF");

    /// <summary>
    /// The position here matches the grade number written inside each method, 0 for the pebble up
    /// to 6 for the medallion. Nothing ties the two together, so moving an entry means changing the
    /// GradeColors.Of argument as well.
    /// </summary>
    public static readonly IconEntry[] Entries =
    [
        new("equippables/relics/lucky-pebble", LuckyPebble),
        new("equippables/relics/shell-charm", ShellCharm),
        new("equippables/relics/brass-compass", BrassCompass),
        new("equippables/relics/mermaid-scale", MermaidScale),
        new("equippables/relics/storm-pearl", StormPearl),
        new("equippables/relics/dragon-eye", DragonEye),
        new("equippables/relics/sun-medallion", SunMedallion),
    ];

    private static void LuckyPebble(VectorDrawingBuilder b)
    {
        var stone = GradeColors.Of(0);
        b.Path(p => p.MoveTo(20, 96).CubicTo(new Vector2(16, 50), new Vector2(70, 30), new Vector2(112, 40))
            .CubicTo(new Vector2(150, 50), new Vector2(150, 110), new Vector2(118, 126)).CubicTo(new Vector2(80, 142), new Vector2(26, 134), new Vector2(20, 96)).Close(),
            Shaded(stone, 16, 34, 136, 104));
        // A four-leaf clover scratched into the stone.
        var clover = new Vector2(82, 84);
        // The leaves sit on the diagonals, 12 from the middle with radius 11. Neighbouring centres
        // are about 17 apart, less than the 22 of two radii, so the leaves overlap and leave no
        // gap at the heart.
        foreach (var angle in new[] { 45f, 135f, 225f, 315f })
        {
            var dir = new Vector2(MathF.Cos(float.DegreesToRadians(angle)), MathF.Sin(float.DegreesToRadians(angle)));
            b.Circle(clover + dir * 12, 11, new Paint(Light(stone, 0.6f), new Stroke(Palette.Outline.WithAlpha(0.55f), 3f)));
        }
        // Drawn after the leaves so that the stem starts visibly on top of them at the clover's
        // middle.
        b.Path(p => p.MoveTo(clover).QuadTo(clover + new Vector2(4, 20), clover + new Vector2(14, 30)), Paint.Stroked(Palette.Outline.WithAlpha(0.55f), 4f));
        Shine(b, new Vector2(118, 58), 12, 7, 0.6f);
    }

    private static void ShellCharm(VectorDrawingBuilder b)
    {
        var cord = GradeColors.Of(1);
        // The same curve is stroked twice, wide and dark first, then narrow in the grade's colour.
        // The difference leaves a rim of (10 - 4.5) / 2 = 2.75 on each side; both paths must stay
        // identical to keep it even.
        b.Path(p => p.MoveTo(40, 30).QuadTo(new Vector2(80, 0), new Vector2(120, 30)), Paint.Stroked(Palette.Outline, 10f));
        b.Path(p => p.MoveTo(40, 30).QuadTo(new Vector2(80, 0), new Vector2(120, 30)), Paint.Stroked(cord, 4.5f));
        b.Circle(new Vector2(80, 34), 11, Shaded(cord, new Vector2(80, 34), 11, 0.55f, FineInk));
        var shell = Color.FromHex("#FFD2C2");
        var hinge = new Vector2(80, 140);
        b.Path(p => p.MoveTo(hinge).LineTo(26, 92).CubicTo(new Vector2(20, 50), new Vector2(60, 38), new Vector2(80, 40))
            .CubicTo(new Vector2(100, 38), new Vector2(140, 50), new Vector2(134, 92)).Close(), Shaded(shell, 20, 38, 120, 102));
        // Ribs fan out from the shared hinge. The middle one ends highest, at y 46; the others end
        // at 56 minus a tenth of their distance from x 80, so x 38 gives 51.8 and x 58 gives 53.8.
        foreach (var x in new[] { 38f, 58f, 80f, 102f, 122f })
            b.Line(hinge, new Vector2(x, x == 80f ? 46 : 56 - MathF.Abs(x - 80) * 0.1f), new Stroke(Palette.Shadow(shell), 3f));
        // Painted after the ribs to cover the point where they all converge on the hinge.
        b.Path(p => p.MoveTo(62, 140).LineTo(98, 140).LineTo(92, 126).LineTo(68, 126).Close(), Shaded(Palette.Shadow(shell), 62, 126, 36, 14, 0.5f, FineInk));
        Shine(b, new Vector2(108, 62), 8, 5, 0.7f);
    }

    private static void BrassCompass(VectorDrawingBuilder b)
    {
        var face = GradeColors.Of(2);
        var center = new Vector2(80, 86);
        // The hanging ring goes first because the case, whose top edge is at 86 - 62 = 24, has to
        // cover the ring's lower part.
        b.Circle(new Vector2(80, 20), 10, Paint.Stroked(Palette.Outline, 12f));
        b.Circle(new Vector2(80, 20), 10, Paint.Stroked(Palette.Gold, 5f));
        b.Circle(center, 62, Shaded(Palette.Gold, center, 62));
        b.Circle(center, 48, new Paint(Toon.TwoTone(face, center + new Vector2(48, -48), center + new Vector2(-48, 48), 0.6f), FineInk));
        // Eight ticks at 45 degree steps, all ending 44 from the centre, inside the face's radius
        // of 48. Even steps are the quarter turns and start at 34, giving a length of 10; odd ones
        // start at 38 and are 6 long.
        for (var i = 0; i < 8; i++)
        {
            var angle = i * MathF.PI / 4f;
            var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            b.Line(center + dir * (i % 2 == 0 ? 34 : 38), center + dir * 44, new Stroke(Color.White, 3f));
        }
        // The two needle halves share the base from center - 9 to center + 9, so they meet without
        // a gap; the gold pivot drawn next covers the middle of that seam.
        b.Polygon([center + new Vector2(0, -36), center + new Vector2(9, 0), center + new Vector2(-9, 0)], new Paint(Palette.Danger, new Stroke(Palette.Outline, 3f)));
        b.Polygon([center + new Vector2(0, 36), center + new Vector2(9, 0), center + new Vector2(-9, 0)], new Paint(Color.White, new Stroke(Palette.Outline, 3f)));
        b.Circle(center, 5, new Paint(Palette.Gold, new Stroke(Palette.Outline, 2.5f)));
        Shine(b, center + new Vector2(22, -28), 9, 5, 0.55f);
    }

    private static void MermaidScale(VectorDrawingBuilder b)
    {
        var violet = GradeColors.Of(3);
        void Scale(PathBuilder p) => p.MoveTo(80, 148).CubicTo(new Vector2(30, 120), new Vector2(14, 70), new Vector2(26, 30))
            .QuadTo(new Vector2(80, 4), new Vector2(134, 30)).CubicTo(new Vector2(146, 70), new Vector2(130, 120), new Vector2(80, 148)).Close();
        b.Path(Scale, new Paint(Fill.Linear(new Vector2(130, 20), new Vector2(30, 140),
            new GradientStop(0f, Color.FromHex("#7FE6E0")), new GradientStop(0.45f, violet), new GradientStop(1f, Palette.Shadow(violet))), Ink));
        // Each ridge's half-width shrinks with y to follow the scale's taper: (150 - 60) * 0.45 =
        // 40.5 at the top ridge, but only 14.4 at y 118. The control point pulls the middle down
        // to y + 6, which makes the ridge sag.
        foreach (var y in new[] { 60f, 90f, 118f })
            b.Path(p => p.MoveTo(80 - (150 - y) * 0.45f, y - 10).QuadTo(new Vector2(80, y + 22), new Vector2(80 + (150 - y) * 0.45f, y - 10)), Paint.Stroked(Light(violet, 0.5f).WithAlpha(0.8f), 3f));
        Shine(b, new Vector2(104, 40), 14, 7, 0.7f);
        Sparkle(b, new Vector2(138, 118), 10);
    }

    private static void StormPearl(VectorDrawingBuilder b)
    {
        var storm = GradeColors.Of(4);
        var center = new Vector2(80, 74);
        // The halo fades to zero alpha at its own radius, so the circle shows no hard edge. It has
        // to be painted first or it would tint the setting and the pearl.
        b.Circle(center, 76, Paint.Filled(Fill.Radial(center, 76, Light(storm, 0.3f).WithAlpha(0.8f), storm.WithAlpha(0f))));
        b.Path(p => p.MoveTo(36, 118).QuadTo(new Vector2(80, 152), new Vector2(124, 118)).LineTo(110, 108).QuadTo(new Vector2(80, 130), new Vector2(50, 108)).Close(), Shaded(Palette.Gold, 36, 108, 88, 40, 0.55f));
        // One formula draws both claws, mirrored about x 80: the upper point is at 40 for the left
        // claw and at 120 for the right. The pearl is painted afterwards and covers those points,
        // so the claws seem to grip it from behind.
        foreach (var x in new[] { 44f, 116f })
            b.Polygon([new(x, 116), new(x + (x < 80 ? -4 : 4), 80), new(x + (x < 80 ? 10 : -10), 108)], Shaded(Palette.Gold, x - 10, 80, 20, 36, 0.55f, FineInk));
        // The gradient's centre is shifted up and to the right, which places the brightest spot
        // off-centre and makes the disc read as a ball lit from that side.
        b.Circle(center, 42, new Paint(Fill.Radial(center + new Vector2(14, -14), 58, new GradientStop(0f, Color.White), new GradientStop(0.5f, Pearl), new GradientStop(1f, Color.FromHex("#B9B0D8"))), Ink));
        b.Path(p => p.MoveTo(center + new Vector2(-24, -6)).CubicTo(center + new Vector2(-20, -30), center + new Vector2(20, -28), center + new Vector2(22, -4))
            .CubicTo(center + new Vector2(22, 14), center + new Vector2(-4, 16), center + new Vector2(-6, 2)), Paint.Stroked(Color.FromHex("#8B96C8").WithAlpha(0.8f), 4f));
        LightningBolt(b, center + new Vector2(2, 4), 60, storm, new Stroke(Palette.Outline, 3.5f));
        Shine(b, center + new Vector2(18, -22), 8, 5, 0.9f);
    }

    private static void DragonEye(VectorDrawingBuilder b)
    {
        var red = GradeColors.Of(5);
        var center = new Vector2(80, 82);
        // The angles leave the span between 30 and 150 degrees empty, so no spike points down.
        foreach (var angle in new[] { -150f, -110f, -70f, -30f, 30f, 150f })
        {
            var dir = new Vector2(MathF.Cos(float.DegreesToRadians(angle)), MathF.Sin(float.DegreesToRadians(angle)));
            // This is dir turned by a quarter, so the same three points form a spike at any angle.
            // The base lies 50 from the centre, under the gold disc of radius 56 drawn next, and
            // the tip at 74 sticks out by 18.
            var side = new Vector2(-dir.Y, dir.X);
            b.Polygon([center + dir * 50 + side * 10, center + dir * 74, center + dir * 50 - side * 10], Shaded(Palette.Gold, center + dir * 60, 14, 0.55f, FineInk));
        }
        b.Circle(center, 56, Shaded(Palette.Gold, center, 56));
        // A quadratic curve rises only halfway to its control point, so the offset of 50 gives an
        // almond 25 high on each side. The pupil's half-height of 20 fits inside; check this when
        // changing either number.
        b.Path(p => p.MoveTo(center.X - 44, center.Y).QuadTo(new Vector2(center.X, center.Y - 50), new Vector2(center.X + 44, center.Y))
            .QuadTo(new Vector2(center.X, center.Y + 50), new Vector2(center.X - 44, center.Y)).Close(),
            Shaded(red, center, 44, 0.6f, FineInk));
        b.Ellipse(center, 22, 26, Paint.Filled(Fill.Radial(center, 24, Color.FromHex("#FFE082"), Color.FromHex("#FFB74D").WithAlpha(0f))));
        b.Ellipse(center, 6, 20, Palette.Outline);
        Shine(b, center + new Vector2(14, -12), 5, 4, 0.9f);
    }

    private static void SunMedallion(VectorDrawingBuilder b)
    {
        var center = new Vector2(80, 88);
        // The ribbon is laid down before the medallion, whose rays and disc then cover the foot of
        // the V at (80, 40).
        b.Path(p => p.MoveTo(56, 12).LineTo(80, 40).LineTo(104, 12), Paint.Stroked(Palette.Outline, 14f));
        b.Path(p => p.MoveTo(56, 12).LineTo(80, 40).LineTo(104, 12), Paint.Stroked(Palette.Danger, 7f));
        b.Polygon(StarPoints(center, 68, 50, 16), Shaded(GradeColors.Of(6), center, 68));
        b.Circle(center, 44, Shaded(Palette.Gold, center, 44, 0.55f));
        b.Circle(center, 34, Paint.Stroked(IconShapes.GoldRim, 3f));
        // The sun's face: smiling, eyes closed in the warmth.
        b.Path(p => p.MoveTo(64, 82).QuadTo(new Vector2(70, 76), new Vector2(76, 82)), Paint.Stroked(Palette.Outline, 4f));
        b.Path(p => p.MoveTo(84, 82).QuadTo(new Vector2(90, 76), new Vector2(96, 82)), Paint.Stroked(Palette.Outline, 4f));
        b.Path(p => p.MoveTo(68, 96).QuadTo(new Vector2(80, 108), new Vector2(92, 96)), Paint.Stroked(Palette.Outline, 4f));
        // The cheeks are translucent so that the gold shading still shows through them.
        b.Circle(new Vector2(62, 94), 5, Palette.Danger.WithAlpha(0.45f));
        b.Circle(new Vector2(98, 94), 5, Palette.Danger.WithAlpha(0.45f));
        Shine(b, center + new Vector2(20, -24), 8, 5, 0.7f);
    }
}
