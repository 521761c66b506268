/*
 * Draws the vault as a single still piece, without bones, hanging from the ring at its top.
 * SunkenVault paints strictly from back to front: ring and coins, then the body that covers their
 * lower parts, then the door with its wheel, and last the sea growth. Coordinates are pixels from
 * the pivot with y down, and the shading boxes are written out as literals beside the shapes they
 * fit.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;
using static Tidepull.Game.Art.Catch.CatchInk;

namespace Tidepull.Game.Art.Catch;

/// <summary>The sunken vault of bank mode: a riveted safe with a round gold door, crusted with barnacles and weed.</summary>
internal static class VaultArt
{
    private static readonly Color Steel = Color.FromHex("#6F86A0");
    private static readonly Color Brass = Color.FromHex("#FFC93C");
    private static readonly Color Barnacle = Color.FromHex("#E8E0CC");
    private static readonly Color Weed = Color.FromHex("#4FB35E");

    /// <summary>Pivot: the top of the ring it hangs from.</summary>
    public static CatchDrawing SunkenVault(string name) => new(CatchHold.Top, Piece(name, 137, 2, 137, 266, b =>
    {
        // The ring and its shackle.
        b.Path(p => p.Circle(new Vector2(0, 20), 17).Circle(new Vector2(0, 20), 9, reversed: true), Shaded(Brass, -17, 3, 34, 34, 0.55f, Fine));
        b.RoundedRect(-22, 32, 44, 16, 5, Shaded(Palette.Shadow(Steel), -22, 32, 44, 16, 0.5f, Fine));
        // Coins heaped on the lid: the vault pays at every pull.
        foreach (var (x, y) in new[] { (-80f, 46f), (-58f, 42f), (74f, 46f), (96f, 44f), (-68f, 32f), (84f, 32f) }) Coin(b, new Vector2(x, y), 13, 0.5f);
        // The body, its top face, and rivets.
        b.RoundedRect(-120, 46, 240, 214, 22, Shaded(Steel, -120, 46, 240, 214, 0.64f));
        // Shares the body's left edge, top, width and corner radius of 22, so it sits flush. Coins
        // were painted earlier, so one centred at y = 46 shows only about its upper half.
        b.RoundedRect(-120, 46, 240, 24, new CornerRadii(22, 22, 0, 0), new Paint(Color.FromHex("#8FA5BD"), Ink));
        // The middle pair at x = 104 clears the door: 104 - 6 - 80 leaves 18 pixels.
        foreach (var (x, y) in new[] { (-104f, 86f), (104f, 86f), (-104f, 244f), (104f, 244f), (-104f, 165f), (104f, 165f) })
        {
            b.Circle(new Vector2(x, y), 6, new Paint(Color.FromHex("#A9BCCF"), Fine));
            Shine(b, new Vector2(x - 2, y - 2), 2, 1.5f, 0.8f);
        }
        // The round door with a brass rim, a dial and a spoked wheel.
        var door = new Vector2(0, 160);
        // The shading box is the circle's bounds, here 160 - 80 = 80 for its top. It does not
        // follow the door variable, so moving the door means editing the boxes of rim, plate and
        // hub too.
        b.Circle(door, 80, Shaded(Brass, -80, 80, 160, 160, 0.6f));
        b.Circle(door, 66, Shaded(Color.FromHex("#5B7089"), -66, 94, 132, 132, 0.62f));
        // Twelve studs, 30 degrees apart, at radius 73, midway across the brass band between 66
        // and 80.
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.Tau / 12f;
            b.Circle(door + 73f * new Vector2(MathF.Cos(a), MathF.Sin(a)), 2.6f, Palette.Shadow(Palette.Shadow(Brass)));
        }
        var spoke = new Stroke(Palette.Outline, 12f);
        var brass = new Stroke(Brass, 6f);
        // Three full diameters, 60 degrees apart, make six spokes. The 6 pixel brass over the 12
        // pixel dark line leaves a 3 pixel edge on both sides. Each new dark line cuts across
        // earlier brass, but only within 12 pixels of the centre, where the hub of radius 20
        // covers it.
        for (var i = 0; i < 3; i++)
        {
            var a = i * MathF.PI / 3f + 0.3f;
            var d = 48f * new Vector2(MathF.Cos(a), MathF.Sin(a));
            b.Line(door - d, door + d, spoke);
            b.Line(door - d, door + d, brass);
        }
        // Uses the same 0.3 radian offset and radius of 48 as the spokes, so a knob caps each end.
        for (var i = 0; i < 6; i++)
        {
            var a = i * MathF.PI / 3f + 0.3f;
            b.Circle(door + 48f * new Vector2(MathF.Cos(a), MathF.Sin(a)), 7, new Paint(Brass, Fine));
        }
        b.Circle(door, 20, Shaded(Brass, -20, 140, 40, 40, 0.55f));
        // The ticks run from 14 to 19 pixels, just inside the hub's edge at 20.
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.Tau / 8f;
            b.Line(door + 14f * new Vector2(MathF.Cos(a), MathF.Sin(a)), door + 19f * new Vector2(MathF.Cos(a), MathF.Sin(a)), new Stroke(Palette.Outline, 2.5f));
        }
        b.Circle(door, 6, Palette.Outline);
        Shine(b, door + new Vector2(-34, -40), 14, 6, 0.45f);
        // Barnacles, weed and a starfish: it has lain long on the sea bed.
        foreach (var (x, y, r) in new[] { (-108f, 210f, 9f), (-96f, 228f, 7f), (-112f, 190f, 6f), (100f, 120f, 7f), (110f, 136f, 5f) })
        {
            // A stub twice r wide at the foot and 0.9 r at the top: 18 and 8.1 pixels for r = 9.
            b.Path(p => p.MoveTo(x - r, y + r * 0.6f).LineTo(x - r * 0.45f, y - r).LineTo(x + r * 0.45f, y - r).LineTo(x + r, y + r * 0.6f).Close(), new Paint(Barnacle, Fine));
            b.Ellipse(new Vector2(x, y - r + 1), r * 0.4f, r * 0.2f, Palette.Outline);
        }
        var weed = new Stroke(Weed, 7f);
        // Each strand is stroked twice along one curve, 12 pixels dark and then 7 green, which
        // leaves a 2.5 pixel outline; edit both copies alike. The tip at x = -128 plus half the
        // stroke reaches -134, within the 137 pixels of room.
        b.Path(p => p.MoveTo(-118, 250).CubicTo(new Vector2(-134, 220), new Vector2(-112, 200), new Vector2(-128, 170)), Paint.Stroked(Palette.Outline, 12f));
        b.Path(p => p.MoveTo(-118, 250).CubicTo(new Vector2(-134, 220), new Vector2(-112, 200), new Vector2(-128, 170)), new Paint(null, weed));
        b.Path(p => p.MoveTo(118, 256).CubicTo(new Vector2(128, 236), new Vector2(116, 224), new Vector2(128, 206)), Paint.Stroked(Palette.Outline, 12f));
        b.Path(p => p.MoveTo(118, 256).CubicTo(new Vector2(128, 236), new Vector2(116, 224), new Vector2(128, 206)), new Paint(null, weed));
        Sparkle(b, new Vector2(-60, 100), 8);
        Sparkle(b, new Vector2(112, 64), 9);
    }));
}
