/*
 * Lists the stat icons as paths with drawing delegates, run only when called. Simple stats combine
 * shared shapes directly in lambdas, and the others have their own methods. Where there is a
 * badge, the main symbol is painted first, shifted up and left, and the badge then covers its
 * corner at the common Badge position. Angles are in degrees and run clockwise from the right, as
 * y grows downward.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;
using Tidepull.Game.Art.Angler;
using static Tidepull.Game.Art.Icons.IconPaint;
using static Tidepull.Game.Art.Icons.IconShapes;

namespace Tidepull.Game.Art.Icons;

/// <summary>The angler's stats: one big symbol each, a badge in the lower right where the stat is a rate or a bonus.</summary>
internal static class StatIcons
{
    private static readonly Color Burst = Color.FromHex("#FF8A3D");
    /// <summary>
    /// Centre of every badge. With the radius of 30 used throughout, a badge reaches x 152 and y
    /// 154, so moving it shifts all the badges together.
    /// </summary>
    private static readonly Vector2 Badge = new(122, 124);

    public static readonly IconEntry[] Entries =
    [
        new("stats/pull-power", FlexedArm),
        new("stats/super-pull-power", SuperPullPower),
        new("stats/super-pull-chance", SuperPullChance),
        new("stats/stamina", b => Battery(b, 14, 46, 118, 68, 1f)),
        new("stats/stamina-recovery", b =>
        {
            // The f suffixes matter: integer division would turn 2 / 3 into 0.
            Battery(b, 8, 30, 112, 64, 2f / 3f);
            RecoveryBadge(b, Badge, 30);
        }),
        new("stats/gold-acquisition", b =>
        {
            Coin(b, new Vector2(70, 70), 56);
            BonusArrow(b, Badge, 30);
        }),
        new("stats/exp-acquisition", b =>
        {
            Star(b, new Vector2(70, 74), 62, Palette.Experience);
            BonusArrow(b, Badge, 30);
        }),
    ];

    private static void FlexedArm(VectorDrawingBuilder b)
    {
        // Upper arm with the bulging muscle on top, forearm raised from the elbow.
        b.Path(p => p.MoveTo(36, 102)
                .CubicTo(new Vector2(40, 54), new Vector2(98, 48), new Vector2(104, 94))
                .LineTo(100, 52).LineTo(138, 52)
                .CubicTo(new Vector2(150, 84), new Vector2(154, 118), new Vector2(138, 138))
                .QuadTo(new Vector2(110, 150), new Vector2(36, 146)).Close(),
            Shaded(Toon.Skin, 36, 48, 118, 100, 0.6f));
        // Starts at (104, 94), where the muscle's curve ends, so the crease of the elbow continues
        // that contour.
        b.Path(p => p.MoveTo(104, 94).QuadTo(new Vector2(114, 106), new Vector2(128, 104)), Paint.Stroked(Palette.Outline, 4f));
        Shine(b, new Vector2(66, 70), 16, 6, 0.55f);
        // The fist: fingers curled toward the face, the thumb across them.
        b.RoundedRect(86, 8, 62, 52, 22, Shaded(Toon.Skin, 86, 8, 62, 52, 0.6f));
        foreach (var y in new[] { 22f, 34f, 46f })
            b.Path(p => p.MoveTo(88, y).QuadTo(new Vector2(98, y - 3), new Vector2(106, y)), Paint.Stroked(Palette.Outline, 3.5f));
        b.Path(p => p.MoveTo(106, 54).CubicTo(new Vector2(106, 40), new Vector2(118, 34), new Vector2(132, 36)), Paint.Stroked(Palette.Outline, 4f));
        // The sleeve spans x 8 to 42 and is painted late to cover the arm's cut end at x 36.
        b.Path(p => p.MoveTo(8, 96).LineTo(38, 88).LineTo(42, 148).LineTo(8, 148).Close(), Shaded(GradeColors.Of(2), 8, 88, 34, 60, 0.55f));
        foreach (var (from, to) in new[] { (new Vector2(30, 50), new Vector2(22, 38)), (new Vector2(50, 40), new Vector2(48, 26)), (new Vector2(70, 40), new Vector2(74, 26)) })
            b.Line(from, to, new Stroke(Palette.Outline, 5f));
    }

    private static void SuperPullPower(VectorDrawingBuilder b)
    {
        var center = new Vector2(80, 80);
        b.Polygon(StarPoints(center, 76, 52, 12), Shaded(Burst, center, 76, 0.55f));
        b.Circle(center, 48, Light(Burst, 0.35f));
        LightningBolt(b, center, 118, Bolt);
    }

    private static void SuperPullChance(VectorDrawingBuilder b)
    {
        var center = new Vector2(72, 72);
        b.Circle(center, 60, Shaded(Palette.Panel, center, 60));
        // Going from the centre to the arc and closing makes a wedge. It starts at the top and
        // sweeps 126 degrees clockwise, 126 / 360 = 35% of the dial.
        b.Path(p => p.MoveTo(center).Arc(center, 50, 50, -90f, 126f).Close(), Shaded(Burst, center, 50, 0.55f, FineInk));
        // The quarter marks run from 44 to 54, across the wedge's edge at 50, and so must follow
        // it.
        foreach (var angle in new[] { 0f, 90f, 180f, 270f })
        {
            var dir = new Vector2(MathF.Cos(float.DegreesToRadians(angle)), MathF.Sin(float.DegreesToRadians(angle)));
            b.Line(center + dir * 44, center + dir * 54, new Stroke(Palette.Outline, 4f));
        }
        b.Circle(center, 6, Palette.Outline);
        b.Circle(Badge, 30, Shaded(Palette.Outline, Badge, 30, 0.55f, FineInk));
        LightningBolt(b, Badge, 46, Bolt, FineInk);
    }

    /// <summary>A green disc with a white arrow curling round: "comes back over time".</summary>
    private static void RecoveryBadge(VectorDrawingBuilder b, Vector2 center, float radius)
    {
        b.Circle(center, radius, Shaded(Palette.Primary, center, radius, 0.55f, FineInk));
        var r = radius * 0.55f;
        // The arc leaves a gap of 80 degrees for the arrow head. Wide dark under narrow white
        // gives a rim of 3 on each side.
        b.Path(p => p.Arc(center, r, r, -60f, 280f), Paint.Stroked(Palette.Outline, 11f));
        b.Path(p => p.Arc(center, r, r, -60f, 280f), Paint.Stroked(Color.White, 5f));
        // The head points along the arc where it ends, turning clockwise.
        var angle = float.DegreesToRadians(220f);
        // The 220 degrees are the arc's start plus its sweep, -60 + 280; change them together or
        // the head leaves the line's end. radial points outward there, and along is the tangent in
        // the direction of growing angle.
        var radial = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var along = new Vector2(-radial.Y, radial.X);
        var end = center + r * radial;
        // The point lies 9 ahead of the arc's end and the base 3 behind it, 16 wide. These sizes
        // are fixed, so unlike the arc they don't scale with radius.
        b.Polygon([end + along * 9f, end - along * 3f + radial * 8f, end - along * 3f - radial * 8f], new Paint(Color.White, new Stroke(Palette.Outline, 3f)));
    }
}
