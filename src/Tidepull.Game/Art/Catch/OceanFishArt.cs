/*
 * Paints four long open-sea fish as vector drawings, one method per fish, none relying on another.
 * A method hands FishPainter.Draw a body shape, the canvas room around the mouth and a painting
 * callback, and returns the resulting CatchDrawing. Inside the callback the order of calls is the
 * layering: bill or tusk, tail and fins go down first so that Fill covers their roots, flat
 * markings follow, and details on the skin come after Finish. Positions are either pixels from the
 * mouth, with the tail at negative x and y running down, or fractions along and down the body
 * through Body.At.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;

namespace Tidepull.Game.Art.Catch;

/// <summary>
/// The big fish of the open ocean: swordfish, marlin, hammerhead shark and narwhal. Pivot at the mouth; a bill or a
/// tusk reaches on past it to the right.
/// </summary>
internal static class OceanFishArt
{
    private static readonly Color Silver = Color.FromHex("#E3E9F2");

    /// <summary>
    /// The four numbers after the body are the room left of, above, right of and below the mouth.
    /// Here 258 holds 206 of body, 46 of tail and 6 to spare, and 92 holds the bill. A longer bill
    /// or tail needs these raised with it.
    /// </summary>
    public static CatchDrawing Swordfish(string name) => FishPainter.Draw(name,
        new FishBody(206, 70) { Deepest = 0.36f, Nose = 0.85f, Back = 0.52f, Waist = 0.1f }, 258, 99, 92, 60, paint =>
    {
        var back = Color.FromHex("#3E4A86");
        var fin = Color.FromHex("#5A64A0");
        // Drawn before Fill because the bill starts 24 pixels inside the head, and the body has to
        // hide that blunt end.
        Bill(paint.Builder, 88f, 9f, Color.FromHex("#626C9E"), flat: true);
        // A fin's points pair a place along the body with a share of the fin's height, so (0.22,
        // 1) stands the full 62 pixels. The profile starts and ends at 0 to keep the fin on the
        // body, and stepping back from 0.25 to 0.24 hooks the trailing edge.
        paint.Tail(TailShape.Fork, 46, 52, fin, notch: 0.3f, hollow: 0.16f)
            .Fin(true, 62, fin, [(0.17f, 0f), (0.19f, 0.7f), (0.22f, 1f), (0.25f, 0.95f), (0.24f, 0.6f), (0.3f, 0.25f), (0.34f, 0f)])
            .Fin(true, 12, fin, [(0.84f, 0f), (0.86f, 1f), (0.89f, 0.2f), (0.9f, 0f)])
            .Fin(false, 26, fin, [(0.6f, 0f), (0.63f, 0.7f), (0.67f, 1f), (0.66f, 0.5f), (0.7f, 0f)])
            .Fill(Color.FromHex("#7382BD"))
            .Band(back, 0f, 1f, 0f, 0.42f)
            .Belly(Silver, 0.6f)
            .Finish()
            .Gill(0.2f, 0.05f)
            .SideFin(0.24f, 0.7f, 44, 14, 34, fin)
            .Eye(0.1f, 0.4f, 11f)
            .Mouth(12, 0.1f, 4f)
            .Shine(0.16f, 0.16f, 12, 4);
    });

    public static CatchDrawing Marlin(string name) => FishPainter.Draw(name,
        new FishBody(226, 78) { Deepest = 0.38f, Nose = 0.85f, Back = 0.52f, Waist = 0.1f }, 282, 105, 86, 68, paint =>
    {
        var blue = Color.FromHex("#2E6FD8");
        var deep = Color.FromHex("#1E4C9E");
        Bill(paint.Builder, 82f, 6f, Color.FromHex("#2A5BB0"), flat: false);
        paint.Tail(TailShape.Fork, 50, 60, deep, notch: 0.3f, hollow: 0.16f)
            .Fin(true, 74, deep, [(0.13f, 0f), (0.15f, 0.85f), (0.18f, 1f), (0.22f, 0.8f), (0.3f, 0.45f), (0.45f, 0.32f), (0.6f, 0.24f), (0.66f, 0f)])
            .Fin(true, 12, deep, [(0.84f, 0f), (0.86f, 1f), (0.89f, 0.2f), (0.9f, 0f)])
            .Fin(false, 30, deep, [(0.6f, 0f), (0.63f, 0.7f), (0.67f, 1f), (0.66f, 0.5f), (0.7f, 0f)])
            .Fill(blue)
            .Band(deep, 0f, 1f, 0f, 0.36f)
            .Belly(Silver, 0.6f);
        // Nine thin stripes, from 0.22 to 0.78 along the body: each is 0.02 wide with a 0.05 gap.
        // They break the call chain so that they land over the fill and belly but still before
        // Finish.
        for (var i = 0; i < 9; i++) paint.Band(Color.FromHex("#9FD8FF"), 0.22f + 0.07f * i, 0.24f + 0.07f * i, 0.1f, 0.62f, 0.01f);
        paint.Finish()
            .Gill(0.19f, 0.05f)
            .SideFin(0.24f, 0.72f, 50, 14, 36, deep)
            .Eye(0.1f, 0.4f, 12f)
            .Mouth(12, 0.1f, 4f)
            .Shine(0.15f, 0.15f, 12, 4);
    });

    public static CatchDrawing HammerheadShark(string name) => FishPainter.Draw(name,
        new FishBody(250, 80) { Deepest = 0.34f, Nose = 0.6f, Back = 0.56f, Waist = 0.14f }, 314, 120, 6, 60, paint =>
    {
        var grey = Color.FromHex("#7F97AD");
        // Paths drawn straight on the builder and calls on paint go into one drawing, so they
        // layer in the order written here.
        var b = paint.Builder;
        paint.Tail(TailShape.Fork, 58, 40, grey, notch: 0.3f, hollow: 0.12f, lift: 24f)
            .Fin(true, 66, grey, [(0.3f, 0f), (0.33f, 0.5f), (0.38f, 1f), (0.41f, 1.02f), (0.42f, 0.6f), (0.46f, 0f)])
            .Fin(true, 16, grey, [(0.78f, 0f), (0.81f, 1f), (0.84f, 0.8f), (0.85f, 0f)])
            .Fin(false, 16, grey, [(0.74f, 0f), (0.77f, 1f), (0.8f, 0.8f), (0.82f, 0f)])
            .Fin(false, 24, grey, [(0.5f, 0f), (0.53f, 1f), (0.57f, 0.9f), (0.58f, 0f)])
            .Fill(grey)
            .Belly(Color.FromHex("#EEF3F7"), 0.64f)
            .Finish(0.76f);
        for (var i = 0; i < 4; i++)
        {
            // Four gill slits at 0.2, 0.23, 0.26 and 0.29 along the body. The curve's control
            // point sits 0.012 nearer the nose, so the slits bow forward.
            var s = 0.2f + 0.03f * i;
            b.Path(p => p.MoveTo(paint.Body.At(s, 0.35f)).QuadTo(paint.Body.At(s - 0.012f, 0.5f), paint.Body.At(s, 0.66f)), Paint.Stroked(Palette.Outline, 3f));
        }
        paint.SideFin(0.28f, 0.74f, 52, 20, 44, grey);
        // The hammer, turned to show both eyes, with a friendly toothy grin under it.
        b.RoundedRect(-30, -54, 30, 98, 15, CatchInk.Shaded(grey, -30, -54, 30, 98, 0.64f));
        // The teeth follow this line and must move with it: their 0.2 slope puts the tooth at x =
        // -12 at y 25.4 and the one at -28 at 28.6, about 1.5 above the curve at both places.
        b.Path(p => p.MoveTo(-4, 22).QuadTo(new Vector2(-22, 36), new Vector2(-40, 26)), Paint.Stroked(Palette.Outline, 4f));
        foreach (var x in new[] { -12f, -20f, -28f })
            b.Polygon([new Vector2(x + 3, 27 - (x + 20) * 0.2f), new Vector2(x - 3, 28.5f - (x + 20) * 0.2f), new Vector2(x, 33 - (x + 20) * 0.2f)], Color.White);
        // Placed in pixels because the hammer lies outside the body's fractions. The head spans y
        // from -54 to 44, so both eyes sit 14 pixels in from its ends.
        paint.EyeAt(new Vector2(-14, -40), 8f).EyeAt(new Vector2(-14, 30), 8f);
        paint.Shine(0.3f, 0.12f, 14, 4);
        CatchInk.Shine(b, new Vector2(-19, -20), 3, 10, 0.5f);
    });

    public static CatchDrawing Narwhal(string name) => FishPainter.Draw(name,
        new FishBody(214, 96) { Deepest = 0.32f, Nose = 0.5f, Back = 0.5f, Waist = 0.18f, Droop = -10f }, 267, 60, 131, 55, paint =>
    {
        var grey = Color.FromHex("#8FA7C2");
        var b = paint.Builder;
        // The spiral tusk from the upper lip, up and forward.
        b.Group(Matrix3x2.CreateRotation(float.DegreesToRadians(-12f)) * Matrix3x2.CreateTranslation(-6, -16), t =>
        {
            // Drawn lying along x; the group then turns it 12 degrees upward, as y runs down, and
            // moves its root to (-6, -16). The tip lands near (125, -44), inside the 131 by 60
            // pixels of room.
            t.Path(p => p.MoveTo(0, -8).LineTo(132, -1.5f).QuadTo(new Vector2(136, 0), new Vector2(132, 1.5f)).LineTo(0, 8).Close(), CatchInk.Shaded(Color.FromHex("#FFF3D6"), 0, -8, 136, 16, 0.55f));
            for (var x = 14f; x < 124f; x += 12f)
            {
                // Half the tusk's thickness at x, matching the outline's taper from 8 at the root
                // to 1.5 at 132. At x = 14 it is about 7.3. Change the outline and this must
                // follow, or the grooves leave the tusk.
                var half = 8f - 6.5f * x / 132f;
                t.Line(new Vector2(x, half - 0.5f), new Vector2(x + 7, -half + 1f), new Stroke(Color.FromHex("#C9B48A"), 2.5f));
            }
        });
        paint.Tail(TailShape.Fork, 44, 38, grey, notch: 0.78f, hollow: -0.3f, lift: 6f)
            .Fill(grey)
            .Belly(Color.FromHex("#E6EEF6"), 0.62f);
        // Place along the body, place down it, and radius in pixels. The deepest spot is at 0.36,
        // well clear of the belly that begins at 0.62.
        foreach (var (s, v, r) in new[] { (0.3f, 0.12f, 5f), (0.42f, 0.2f, 7f), (0.55f, 0.12f, 5f), (0.62f, 0.3f, 6f), (0.72f, 0.18f, 5f), (0.8f, 0.34f, 4f), (0.5f, 0.36f, 4f), (0.36f, 0.34f, 4f), (0.86f, 0.2f, 3.5f) })
            paint.Spot(Color.FromHex("#6C86A5"), s, v, r);
        paint.Finish(0.76f)
            .SideFin(0.28f, 0.72f, 40, 22, 40, Color.FromHex("#7C95B3"));
        // A blowhole and a smile.
        b.Path(p => p.MoveTo(paint.Body.At(0.24f, 0.06f)).QuadTo(paint.Body.At(0.26f, 0.12f), paint.Body.At(0.28f, 0.05f)), Paint.Stroked(Palette.Outline, 3.5f));
        paint.Eye(0.16f, 0.52f, 9f)
            .Mouth(22, 0.25f, 4f)
            .Shine(0.18f, 0.14f, 14, 5);
    });

    /// <summary>The bill from the snout forward, <paramref name="length"/> pixels past the mouth; a swordfish's is broad and flat.</summary>
    private static void Bill(VectorDrawingBuilder b, float length, float half, Color color, bool flat)
    {
        // Gives the swordfish 9 * 1.2 = 10.8 and the marlin 6 * 1.6 = 9.6, so the slimmer bill
        // flares more toward its root.
        var root = flat ? half * 1.2f : half * 1.6f;
        // The tip is a curve whose control point is at length + 2, so the bill really reaches
        // length - 2: 86 pixels for a length of 88.
        b.Path(p => p.MoveTo(-24, -root - 4).LineTo(length - 6, -2).QuadTo(new Vector2(length + 2, 0), new Vector2(length - 6, 1))
            .LineTo(-24, root - 2).Close(), CatchInk.Shaded(color, -24, -root, length + 24, root * 2f, 0.5f));
        b.Line(new Vector2(6, -1.5f), new Vector2(length - 14, -0.8f), new Stroke(Color.White.WithAlpha(0.45f), 2.5f));
    }
}
