/*
 * Paints three rare catches in two ways. The lanternfish and the moonfish give FishPainter.Draw a
 * body and a callback that layers tail and fins, then the body fill and markings, then the details
 * after Finish. The manta is seen from above and has no side-on body, so it is drawn from plain
 * paths with CatchInk.Piece and puts its own CatchDrawing together, dead eyes included. In all
 * three, x is negative toward the tail, y runs down, and whatever is painted later lies on top.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;

namespace Tidepull.Game.Art.Catch;

/// <summary>The rare catches of the deep: the glowing lanternfish, the manta ray seen from above, the shining silver moonfish.</summary>
internal static class RareFishArt
{
    /// <summary>
    /// The halo colour only; the lights and the lamp get a paler, outlined core painted over it.
    /// </summary>
    private static readonly Color Glow = Color.FromHex("#7FF6FF");

    public static CatchDrawing Lanternfish(string name) => FishPainter.Draw(name,
        new FishBody(156, 64) { Deepest = 0.3f, Nose = 0.5f, Back = 0.5f, Waist = 0.24f }, 200, 55, 13, 40, paint =>
    {
        var navy = Color.FromHex("#34489A");
        // Slightly see-through, so the side fin, painted over the finished body, lets the navy and
        // the lights beneath it show.
        var fin = Color.FromHex("#6C83D6").WithAlpha(0.85f);
        var body = paint.Body;
        var b = paint.Builder;
        // Tail and fins come before Fill so that the body covers their roots; the belly and the
        // pale side band then lie on the navy and must follow it.
        paint.Tail(TailShape.Fork, 38, 30, fin, notch: 0.45f, hollow: 0.05f)
            .Fin(true, 20, fin, [(0.4f, 0f), (0.45f, 1f), (0.56f, 0.7f), (0.6f, 0f)])
            .Fin(true, 8, fin, [(0.76f, 0f), (0.78f, 1f), (0.82f, 0.6f), (0.83f, 0f)])
            .Fin(false, 14, fin, [(0.6f, 0f), (0.64f, 1f), (0.76f, 0.5f), (0.8f, 0f)])
            .Fill(navy)
            .Belly(Color.FromHex("#9FB3F0"), 0.6f)
            .Band(Color.FromHex("#C9D8FF"), 0.18f, 0.95f, 0.5f, 0.58f)
            .Finish(0.76f);
        // Rows of glowing lights along the belly.
        foreach (var (v, from, step) in new[] { (0.84f, 0.2f, 0.07f), (0.68f, 0.34f, 0.09f) })
        {
            // The upper row starts later and is spaced wider: stepping 0.09 from 0.34 gives 7
            // lights, while 0.07 from 0.2 gives 11 in the lower one. The limit of 0.92 keeps both
            // short of the tail.
            for (var s = from; s < 0.92f; s += step)
            {
                // Taking the point from the body bends the row along with the fish's outline
                // instead of laying it out straight.
                var at = body.At(s, v);
                // The halo goes first, so that the 3.6 pixel core stays crisp in the middle of its
                // 11 pixels.
                CatchInk.Glow(b, at, 11f, Glow, 0.5f);
                b.Circle(at, 3.6f, new Paint(Color.FromHex("#E8FFFF"), new Stroke(Palette.Outline, 2f)));
            }
        }
        paint.SideFin(0.3f, 0.6f, 26, 12, 20, fin);
        // A big lamp by the eye.
        var lamp = body.At(0.05f, 0.32f) + new Vector2(-2, -4);
        CatchInk.Glow(b, lamp, 20f, Glow, 0.75f);
        b.Circle(lamp, 5.5f, new Paint(Color.FromHex("#E8FFFF"), CatchInk.Fine));
        paint.Eye(0.17f, 0.42f, 15f, Color.FromHex("#4FD8E8"))
            .Mouth(16, 0.2f, 4f)
            .Shine(0.3f, 0.16f, 8, 3);
    });

    public static CatchDrawing MantaRay(string name)
    {
        var dark = Color.FromHex("#2F4670");
        var pale = Color.FromHex("#E8EEF6");
        // Used twice, to draw the eyes and to place the dead eyes that replace them. Both uses
        // also pass a radius of 8; change one and the two sets no longer match.
        Vector2[] eyes = [new(-22, -34), new(-22, 34)];
        // Room left, above, right and below the origin at the head. The tail ends at x = -284 and
        // the wing tips at y = -136 and 136, which leaves a few pixels for the outline.
        var sprite = CatchInk.Piece(name, 292, 142, 10, 142, b =>
        {
            // The long whip of a tail, then the wings: leading edges sweep out from the head to the tips, trailing edges curve back in.
            b.Path(p => p.MoveTo(-150, -5).CubicTo(new Vector2(-200, -8), new Vector2(-240, 4), new Vector2(-284, -6)), Paint.Stroked(Palette.Outline, 9f));
            // The same curve again, 3 pixels wide over the 9 pixel outline, leaves a 3 pixel rim
            // on both sides. The two paths must stay identical.
            b.Path(p => p.MoveTo(-150, -5).CubicTo(new Vector2(-200, -8), new Vector2(-240, 4), new Vector2(-284, -6)), Paint.Stroked(dark, 3f));
            // One closed path with its lower half mirroring the upper, painted after the tail so
            // that it hides the tail's root. The two stops at 0.6 make a hard edge instead of a
            // blend: the upper wing stays plain and the shadow begins just below the middle, near
            // y = 28.
            b.Path(p => p.MoveTo(-4, -26)
                .CubicTo(new Vector2(-30, -70), new Vector2(-70, -118), new Vector2(-128, -136))
                .CubicTo(new Vector2(-120, -100), new Vector2(-124, -54), new Vector2(-164, -20))
                .QuadTo(new Vector2(-172, 0), new Vector2(-164, 20))
                .CubicTo(new Vector2(-124, 54), new Vector2(-120, 100), new Vector2(-128, 136))
                .CubicTo(new Vector2(-70, 118), new Vector2(-30, 70), new Vector2(-4, 26)).Close(),
                new Paint(Fill.Linear(new Vector2(-60, -140), new Vector2(-100, 140),
                    new GradientStop(0f, dark), new GradientStop(0.6f, dark), new GradientStop(0.6f, Palette.Shadow(dark)), new GradientStop(1f, Palette.Shadow(dark))), CatchInk.Ink));
            // The pale shoulder marks and a few spots.
            foreach (var side in new[] { -1f, 1f })
            {
                // The shapes below are written for the upper wing only. A side of 1 leaves them
                // there and -1 mirrors them, so the spot at (-110, -46) also appears at (-110,
                // 46).
                var flip = Matrix3x2.CreateScale(1f, side);
                b.Path(p => p.MoveTo(-40, -40).CubicTo(new Vector2(-60, -66), new Vector2(-86, -90), new Vector2(-108, -108))
                    .CubicTo(new Vector2(-96, -80), new Vector2(-92, -58), new Vector2(-84, -40)).QuadTo(new Vector2(-62, -32), new Vector2(-40, -40)).Close(), pale, flip);
                b.Circle(new Vector2(-110, -46), 5, dark.Shade(0.7f), flip);
                b.Circle(new Vector2(-124, -30), 4, dark.Shade(0.7f), flip);
                // The horn-like lobes either side of the mouth, curled in.
                b.Path(p => p.MoveTo(-10, -18).CubicTo(new Vector2(6, -20), new Vector2(10, -34), new Vector2(-2, -40))
                    .CubicTo(new Vector2(-12, -44), new Vector2(-22, -34), new Vector2(-20, -26)).Close(), CatchInk.Shaded(Color.FromHex("#3F5A8A"), -22, -44, 32, 26, 0.6f, CatchInk.Fine), flip);
            }
            b.Path(p => p.MoveTo(-150, -10).QuadTo(new Vector2(-100, -8), new Vector2(-60, -6)), Paint.Stroked(dark.Shade(0.7f), 3f));
            CatchInk.Shine(b, new Vector2(-50, -70), 10, 5, 0.35f);
            foreach (var eye in eyes) CatchInk.Eye(b, eye, 8f);
            // The wide smiling mouth at the front.
            b.Path(p => p.MoveTo(-2, -14).QuadTo(new Vector2(6, 0), new Vector2(-2, 14)), Paint.Stroked(Palette.Outline, 4f));
        });
        // Built by hand because no FishPainter is involved.
        return new CatchDrawing(CatchHold.Mouth, sprite, CatchInk.DeadEyes(name, 8f, eyes));
    }

    public static CatchDrawing SilverMoonfish(string name) => FishPainter.Draw(name,
        new FishBody(186, 168) { Deepest = 0.42f, Nose = 0.55f, Back = 0.52f, Waist = 0.12f }, 246, 125, 6, 109, paint =>
    {
        var coral = Color.FromHex("#FF6F7D");
        var gold = Color.FromHex("#FFD54F");
        var b = paint.Builder;
        var body = paint.Body;
        // The fins are drawn before the silver polygon, which covers their bases.
        paint.Tail(TailShape.Fork, 54, 62, gold, notch: 0.38f, hollow: 0.06f)
            .Fin(true, 44, coral, [(0.2f, 0f), (0.24f, 1f), (0.3f, 0.7f), (0.5f, 0.35f), (0.7f, 0.2f), (0.78f, 0f)])
            .Fin(false, 30, coral, [(0.5f, 0f), (0.54f, 0.8f), (0.6f, 0.6f), (0.72f, 0.2f), (0.78f, 0f)]);
        // Silver with a rainbow sheen.
        b.Polygon(body.Outline(), Paint.Filled(Fill.Linear(new Vector2(-150, -80), new Vector2(-20, 80),
            new GradientStop(0f, Color.FromHex("#D7E3F4")), new GradientStop(0.35f, Color.FromHex("#F4F8FF")), new GradientStop(0.5f, Color.FromHex("#FFE9F3")),
            new GradientStop(0.65f, Color.FromHex("#E6F7FF")), new GradientStop(1f, Color.FromHex("#CFDDF0")))));
        // Painted over the sheen and before Finish, with the radius in pixels as the last number.
        foreach (var (s, v, r) in new[] { (0.4f, 0.2f, 5f), (0.55f, 0.3f, 6f), (0.68f, 0.2f, 4f), (0.5f, 0.5f, 4.5f), (0.66f, 0.44f, 5f), (0.78f, 0.34f, 3.5f), (0.36f, 0.4f, 3.5f), (0.6f, 0.64f, 4f) })
            paint.Spot(Color.White, s, v, r);
        // The golden crescent moon on its side.
        var moon = body.At(0.7f, 0.56f);
        // The smaller circle is wound the other way, so where the two overlap the winding cancels
        // and the silver shows through.
        b.Path(p => p.Circle(moon, 16).Circle(moon + new Vector2(6, -5), 13, reversed: true), new Paint(gold, CatchInk.Fine));
        paint.Finish(0.76f)
            .Gill(0.28f, 0.06f)
            .SideFin(0.32f, 0.5f, 40, 22, 24, coral)
            .Eye(0.15f, 0.38f, 14f, gold)
            .Mouth(14, 0.1f, 4f)
            .Shine(0.26f, 0.12f, 16, 6);
        // Sparkles are set in pixels from the mouth and must fit the canvas: the top one reaches
        // 104 + 9 = 113 of the 125 above.
        foreach (var (x, y, r) in new[] { (-70f, -104f, 9f), (-200f, -40f, 7f), (-40f, 96f, 8f), (-230f, 70f, 6f) }) CatchInk.Sparkle(b, new Vector2(x, y), r);
    });

}
