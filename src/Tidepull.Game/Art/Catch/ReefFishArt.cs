/*
 * Paints four reef fish from the side, one independent method each. Every method passes
 * FishPainter.Draw a body shape, the canvas room around the mouth and a callback that paints back
 * to front: spikes, spines, tail and fins, then the body fill that hides their roots, then
 * markings, and after Finish the eye, mouth and shine. Most places are given through body.At as
 * fractions from nose to tail and from back to belly, so they follow the body when its shape
 * changes; plain pixel offsets, with y running down, do not.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;

namespace Tidepull.Game.Art.Catch;

/// <summary>The bright reef fish: clownfish, pufferfish, parrotfish and lionfish. Pivot at the tip of the mouth.</summary>
internal static class ReefFishArt
{
    public static CatchDrawing Clownfish(string name) => FishPainter.Draw(name,
        new FishBody(138, 76) { Deepest = 0.42f, Nose = 0.5f, Back = 0.55f, Waist = 0.36f }, 187, 68, 6, 58, paint =>
    {
        var orange = Color.FromHex("#FF8A1F");
        var white = Color.White;
        // The back fin dips to half its height between two humps: 19, 12 and 24 pixels at 0.36,
        // 0.52 and 0.62 along the body. The white bands come after Fill, run the full depth, and
        // carry their own fine outline.
        paint.Tail(TailShape.Fan, 36, 30, orange)
            .Fin(true, 24, orange, [(0.3f, 0f), (0.36f, 0.8f), (0.46f, 0.7f), (0.52f, 0.5f), (0.62f, 1f), (0.76f, 0.8f), (0.84f, 0f)])
            .Fin(false, 20, orange, [(0.6f, 0f), (0.66f, 1f), (0.76f, 0.7f), (0.82f, 0f)])
            .Fin(false, 18, orange, [(0.32f, 0f), (0.36f, 1f), (0.44f, 0.6f), (0.46f, 0f)])
            .Fill(orange)
            .Band(white, 0.2f, 0.31f, 0f, 1f, -0.05f, CatchInk.Fine)
            .Band(white, 0.5f, 0.63f, 0f, 1f, -0.03f, CatchInk.Fine)
            .Band(white, 0.86f, 0.96f, 0f, 1f, 0f, CatchInk.Fine)
            .Finish(0.72f)
            .SideFin(0.36f, 0.56f, 30, 20, 26, orange);
        paint.Eye(0.12f, 0.4f, 11f)
            .Mouth(10, 0.1f, 4f).Shine(0.14f, 0.14f, 6, 3.5f);
    });

    public static CatchDrawing Pufferfish(string name) => FishPainter.Draw(name,
        new FishBody(134, 112) { Deepest = 0.46f, Nose = 0.5f, Back = 0.52f, Waist = 0.26f }, 176, 74, 8, 70, paint =>
    {
        var tan = Color.FromHex("#F6CF57");
        var fin = Color.FromHex("#F2B63D");
        var body = paint.Body;
        // Spikes all round, drawn first so the body covers their roots.
        for (var s = 0.1f; s < 0.86f; s += 0.075f)
        {
            // 0 is the back edge and 1 the belly edge, so the 11 steps along the body give 22
            // spikes.
            foreach (var v in new[] { 0f, 1f })
            {
                // The tip is pushed out along the body's outward direction, so the spikes fan
                // around the curve instead of all pointing straight up or down.
                var tip = body.At(s, v) + body.Outward(s, v) * 11f;
                // The base is pulled inside the outline, to 0.05 on the back and 0.95 on the
                // belly, for the fill to cover. It is 0.07 wide against a step of 0.075, so
                // neighbours almost touch.
                paint.Builder.Polygon([body.At(s - 0.035f, v * 0.9f + 0.05f), tip, body.At(s + 0.035f, v * 0.9f + 0.05f)], new Paint(Color.FromHex("#FFF3C4"), CatchInk.Fine));
            }
        }
        paint.Tail(TailShape.Fan, 30, 24, fin)
            .Fin(true, 18, fin, [(0.66f, 0f), (0.72f, 1f), (0.8f, 0.5f), (0.83f, 0f)])
            .Fin(false, 16, fin, [(0.68f, 0f), (0.74f, 1f), (0.81f, 0.4f), (0.84f, 0f)])
            .Fill(tan)
            .Belly(Color.FromHex("#FFF6DC"), 0.62f);
        foreach (var (s, v, r) in new[] { (0.38f, 0.14f, 6f), (0.52f, 0.2f, 7f), (0.66f, 0.16f, 5f), (0.46f, 0.34f, 5f), (0.62f, 0.36f, 6f), (0.76f, 0.34f, 4.5f), (0.3f, 0.3f, 4f) })
            paint.Spot(Color.FromHex("#B5832E"), s, v, r);
        // Little prickle marks on the pale belly.
        foreach (var (s, v) in new[] { (0.3f, 0.74f), (0.42f, 0.82f), (0.55f, 0.76f), (0.66f, 0.84f), (0.48f, 0.68f) })
        {
            // These points lie between 0.68 and 0.84 down the body, below the belly's edge at
            // 0.62. The mark is a small V with its point at the bottom.
            var at = body.At(s, v);
            paint.Builder.Polyline([at + new Vector2(-4, -3), at, at + new Vector2(4, -3)], new Stroke(Color.FromHex("#D9B86A"), 2.5f));
        }
        paint.Finish(0.74f)
            .SideFin(0.4f, 0.5f, 22, 18, 10, fin);
        paint.Eye(0.2f, 0.34f, 15f);
        // A small pursed mouth at the tip of the nose.
        paint.Builder.Ellipse(new Vector2(-3, 4), 6, 5, new Paint(Color.FromHex("#F28C7A"), CatchInk.Fine));
        // There is no call to Mouth in this fish, as the ellipse above stands in for it.
        paint.Shine(0.3f, 0.1f, 10, 5);
    });

    public static CatchDrawing Parrotfish(string name) => FishPainter.Draw(name,
        new FishBody(162, 80) { Deepest = 0.4f, Nose = 0.62f, Back = 0.58f, Waist = 0.26f }, 216, 68, 6, 55, paint =>
    {
        var teal = Color.FromHex("#2FC4A2");
        var pink = Color.FromHex("#FF6FA8");
        var scale = Color.FromHex("#1F9C83");
        var body = paint.Body;
        paint.Tail(TailShape.Fork, 48, 38, pink, notch: 0.62f, hollow: -0.05f)
            .Fin(true, 18, pink, [(0.22f, 0f), (0.26f, 0.9f), (0.45f, 0.8f), (0.65f, 1f), (0.8f, 0.6f), (0.86f, 0f)])
            .Fin(false, 16, pink, [(0.58f, 0f), (0.62f, 1f), (0.78f, 0.7f), (0.84f, 0f)])
            .Fin(false, 16, pink, [(0.3f, 0f), (0.34f, 1f), (0.4f, 0.5f), (0.42f, 0f)])
            .Fill(teal)
            .Belly(Color.FromHex("#7FE3C9"), 0.66f);
        // Overlapping scales, their free edges toward the tail.
        for (var row = 0; row < 4; row++)
        {
            // Four rows, at 0.22, 0.38, 0.54 and 0.7 down the body.
            var v = 0.22f + 0.16f * row;
            // Odd rows start 0.03 further back, nearly half the 0.065 step, so the scales
            // interlock like bricks.
            for (var s = 0.34f + 0.03f * (row % 2); s < 0.9f; s += 0.065f)
            {
                var at = body.At(s, v);
                // Scales shrink where the body narrows. With a depth of 80 the radius is 6 pixels
                // at a fullness of 1, and the floor of 0.5 stops it at 3 near the tail.
                var r = body.Depth * 0.075f * MathF.Max(0.5f, body.Fullness(s));
                // The arc runs 160 degrees from 100, so it is centred on 180, the tail side, and
                // stays open toward the nose.
                paint.Builder.Path(p => p.Arc(at, r, r, 100f, 160f), Paint.Stroked(scale, 2.5f));
            }
        }
        // The pink markings round the beak.
        paint.Band(pink, 0.04f, 0.08f, 0.25f, 0.95f, -0.02f)
            .Band(pink, 0.24f, 0.27f, 0.05f, 0.6f, -0.02f)
            .Finish(0.74f)
            .Gill(0.27f)
            .SideFin(0.34f, 0.58f, 30, 16, 20, pink);
        // The beak: two pale plates at the nose.
        paint.Builder.Path(p => p.MoveTo(1, -1).QuadTo(new Vector2(-2, -10), new Vector2(-14, -8)).LineTo(-12, 0).Close(), new Paint(Color.FromHex("#E9FFF8"), CatchInk.Fine));
        // This lower plate starts at y = 1 and the upper one ends at 0. The seam between them
        // serves as the mouth, so Mouth is not called.
        paint.Builder.Path(p => p.MoveTo(1, 1).QuadTo(new Vector2(-2, 9), new Vector2(-13, 8)).LineTo(-12, 1).Close(), new Paint(Color.FromHex("#CFF5EA"), CatchInk.Fine));
        paint.Eye(0.16f, 0.36f, 10.5f, Color.FromHex("#FF9F1C"))
            .Shine(0.24f, 0.14f, 9, 3.5f);
    });

    public static CatchDrawing Lionfish(string name) => FishPainter.Draw(name,
        new FishBody(152, 66) { Deepest = 0.38f, Nose = 0.7f, Back = 0.56f, Waist = 0.36f }, 206, 112, 6, 90, paint =>
    {
        var cream = Color.FromHex("#FFF0DE");
        var red = Color.FromHex("#E2483B");
        var maroon = Color.FromHex("#8E2F3C");
        var b = paint.Builder;
        var body = paint.Body;
        // Tall venomous spines, each with a striped flag of membrane.
        for (var i = 0; i < 9; i++)
        {
            // Nine spines, from 0.24 to 0.68 along the back.
            var s = 0.24f + 0.055f * i;
            var root = body.At(s, 0.1f);
            // The fourth spine is the tallest at 70; the first is 55 and the last 45.
            var height = 70f - 5f * MathF.Abs(i - 3f);
            // Leans the tip back by 0.35 of the height, 24.5 pixels for the tallest spine.
            var tip = body.At(s, 0f) + new Vector2(-height * 0.35f, -height);
            // The flag comes down 0.05 behind its spine, just short of the next root at 0.055.
            // Both ends sit at 0.1 inside the body, where the later fill hides them.
            b.Path(p => p.MoveTo(root).LineTo(tip).QuadTo(Vector2.Lerp(root, tip, 0.5f) + new Vector2(-16, 2), body.At(s + 0.05f, 0.1f)).Close(),
                new Paint(i % 2 == 0 ? red : cream, CatchInk.Fine));
            b.Line(root, tip, new Stroke(Palette.Outline, 3.5f));
        }
        paint.Fin(true, 22, red, [(0.72f, 0f), (0.76f, 1f), (0.86f, 0.7f), (0.9f, 0f)])
            .Fin(false, 22, red, [(0.66f, 0f), (0.72f, 1f), (0.84f, 0.7f), (0.88f, 0f)])
            .Tail(TailShape.Fan, 40, 36, Color.FromHex("#FFD9C7"));
        // Bands of red across the tail, following its fan.
        var tailRoot = body.At(1f, 0.5f);
        // The arcs are centred on the tail root and open 34 degrees either side of straight back.
        // Both reaches stay below the tail's length of 40.
        foreach (var reach in new[] { 20f, 33f })
            b.Path(p => p.Arc(tailRoot, reach, reach * 1.1f, 146f, 68f), Paint.Stroked(red, 5f));
        // The great fans of the side fins: long striped rays with membrane between, spread down and back like wings.
        var fanRoot = body.At(0.32f, 0.6f);
        var rays = new Vector2[7];
        for (var i = 0; i < rays.Length; i++)
        {
            // Seven rays from 104 to 188 degrees. With y down, 90 points straight down and 180 at
            // the tail, so the fan sweeps from nearly downward to just above level.
            var angle = float.DegreesToRadians(104f + 14f * i);
            // The middle ray is 96 long and the outer two are 84, which rounds the fan's edge.
            rays[i] = fanRoot + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (96f - 4f * MathF.Abs(i - 3f));
        }
        // Control point for the edge between ray i - 1 and ray i, so i must be at least 1. It lies
        // 14 pixels inside the midpoint of the two tips, and the curve itself dips half as far, 7
        // pixels.
        Vector2 Scallop(int i) => Vector2.Lerp(rays[i - 1], rays[i], 0.5f) - Vector2.Normalize(Vector2.Lerp(rays[i - 1], rays[i], 0.5f) - fanRoot) * 14f;
        b.Path(p =>
        {
            p.MoveTo(fanRoot).LineTo(rays[0]);
            for (var i = 1; i < rays.Length; i++) p.QuadTo(Scallop(i), rays[i]);
            p.Close();
        }, new Paint(Color.FromHex("#FFD9C7"), CatchInk.Ink));
        // Colours every other gap, ending at rays 1, 3 and 5. Using the same Scallop point makes
        // the wedge's edge fall exactly on the fan's.
        for (var i = 1; i < rays.Length; i += 2)
        {
            // A for loop has one variable for all its rounds, so the lambda captures this copy and
            // keeps its own index whenever it runs.
            var k = i;
            b.Path(p => p.MoveTo(fanRoot).LineTo(rays[k - 1]).QuadTo(Scallop(k), rays[k]).Close(), Color.FromHex("#F07E6E"));
        }
        foreach (var tip in rays)
        {
            b.Line(fanRoot, tip, new Stroke(maroon, 4f));
            // Dots at 0.33, 0.58 and 0.83 of the ray, painted after the line so that they sit on
            // it.
            for (var k = 1; k < 4; k++) b.Circle(Vector2.Lerp(fanRoot, tip, 0.25f * k + 0.08f), 3f, cream);
        }
        // Fill waits until spines, fins, tail and fan are down, because the body has to cover the
        // places where they join.
        paint.Fill(cream);
        // Seven stripes starting 0.12 apart, red ones 0.05 wide and maroon ones 0.03.
        for (var i = 0; i < 7; i++) paint.Band(i % 2 == 0 ? red : maroon, 0.12f + 0.12f * i, 0.17f + 0.12f * i - (i % 2) * 0.02f, 0f, 1f, -0.04f);
        paint.Finish(0.72f);
        // Painted after Finish to mark the joint of the fan, whose root the body has covered.
        b.Circle(fanRoot, 6, new Paint(red, CatchInk.Fine));
        // Feathery tassels over the eye and on the chin.
        b.Path(p => p.MoveTo(body.At(0.12f, 0.14f)).CubicTo(body.At(0.12f, 0f) + new Vector2(0, -14), body.At(0.08f, 0f) + new Vector2(4, -22), body.At(0.06f, 0f) + new Vector2(10, -18)),
            Paint.Stroked(red, 4f));
        paint.Eye(0.12f, 0.4f, 10f, Color.FromHex("#E53935"))
            .Mouth(14, 0.2f, 4f).Shine(0.2f, 0.12f, 7, 3);
    });
}
