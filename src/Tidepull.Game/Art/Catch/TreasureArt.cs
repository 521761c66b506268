using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;
using static Tidepull.Game.Art.Catch.CatchInk;

namespace Tidepull.Game.Art.Catch;

/// <summary>Treasure, hung from the top: an open oyster with its pearl, a chest spilling coins, a golden idol.</summary>
internal static class TreasureArt
{
    private static readonly Color Shell = Color.FromHex("#B7A3DE");
    private static readonly Color Inside = Color.FromHex("#FFB8D2");
    private static readonly Color Chest = Color.FromHex("#A8693A");
    private static readonly Color Band = Color.FromHex("#FFC93C");
    private static readonly Color Ruby = Color.FromHex("#FF4D6A");
    private static readonly Color Stone = Color.FromHex("#9AA5B1");

    /// <summary>An oyster gaping to the right, its upper shell lifted on the hinge at the back. Pivot: the top of the lifted shell.</summary>
    public static CatchDrawing PearlOyster(string name) => new(CatchHold.Top, Piece(name, 123, 3, 65, 176, top => top.Group(Matrix3x2.CreateTranslation(-30, 19), b =>
    {
        var hinge = new Vector2(-78, 96);
        var lid = Matrix3x2.CreateRotation(float.DegreesToRadians(-34f), hinge);
        // The pink inside between the open shells, then the shells' ridged backs.
        b.Path(p => p.MoveTo(hinge).LineTo(84, 96).CubicTo(new Vector2(70, 60), new Vector2(30, 10), new Vector2(-2, 2)).Close(), new Paint(Inside, Ink));
        b.Path(p => p.MoveTo(hinge).LineTo(84, 96).CubicTo(new Vector2(74, 74), new Vector2(40, 40), new Vector2(10, 24)).Close(), Palette.Shadow(Inside));
        ShellHalf(b, hinge, 1f, Matrix3x2.Identity);
        ShellHalf(b, hinge, -1f, lid);
        // The pearl on its pink bed.
        var pearl = new Vector2(8, 72);
        b.Ellipse(new Vector2(8, 94), 40, 10, new Paint(Inside, Fine));
        Glow(b, pearl, 46, Color.White, 0.6f);
        b.Circle(pearl, 25, new Paint(Fill.Radial(pearl + new Vector2(-8, -9), 34, Color.White, Color.FromHex("#E4D9FF")), Ink));
        b.Ellipse(pearl + new Vector2(-9, -9), 7, 5, Color.White);
        Sparkle(b, pearl + new Vector2(20, -22), 9);
        Sparkle(b, new Vector2(70, 40), 6);
    })));

    /// <summary>A chest with gold bands, its lid lifted on a heap of coins and gems. Pivot: the top of the handle on the lid.</summary>
    public static CatchDrawing TreasureChest(string name) => new(CatchHold.Top, Piece(name, 106, 3, 106, 186, top => top.Group(Matrix3x2.CreateTranslation(0, 14), b =>
    {
        // The heap glowing under the lid.
        Glow(b, new Vector2(0, 70), 76, Palette.Gold, 0.6f);
        b.Path(p => p.MoveTo(-92, 30).LineTo(92, 30).LineTo(96, 12).CubicTo(new Vector2(60, -6), new Vector2(-60, -6), new Vector2(-96, 12)).Close(),
            Shaded(Palette.Shadow(Chest), -96, 0, 192, 30, 0.5f));
        foreach (var x in new[] { -70f, 70f }) b.Path(p => p.MoveTo(x - 8, 28).LineTo(x - 8, 6).LineTo(x + 8, 6).LineTo(x + 8, 28).Close(), Shaded(Band, x - 8, 6, 16, 22, 0.6f, Fine));
        b.Line(new Vector2(-90, 28), new Vector2(90, 28), new Stroke(Band, 5f));
        b.Path(p => p.MoveTo(-12, 0).LineTo(-12, -8).Arc(new Vector2(0, -8), 12, 6, 180, 180).LineTo(12, 0).Close().MoveTo(-6, 0).LineTo(-6, -7).Arc(new Vector2(0, -7), 6, 2, 180, 180).LineTo(6, 0).Close(), new Paint(Band, Fine, FillRule.EvenOdd));
        b.Path(p => p.MoveTo(-84, 84).CubicTo(new Vector2(-70, 50), new Vector2(-30, 36), new Vector2(0, 40)).CubicTo(new Vector2(30, 36), new Vector2(70, 50), new Vector2(84, 84)).Close(), new Paint(Palette.Gold, Fine));
        foreach (var (x, y, tilt) in new[] { (-56f, 66f, 0.5f), (-24f, 52f, 0.6f), (14f, 48f, 0.5f), (50f, 62f, 0.55f), (-40f, 76f, 0.5f), (32f, 76f, 0.45f), (-4f, 66f, 0.5f) })
            Coin(b, new Vector2(x, y), 15, tilt);
        Gem(b, new Vector2(-8, 44), 24, Palette.Gems);
        Gem(b, new Vector2(38, 50), 20, Ruby);
        // The body of the chest, its planks and bands, and the lock.
        b.RoundedRect(-96, 80, 192, 88, new CornerRadii(4, 4, 12, 12), Shaded(Chest, -96, 80, 192, 88, 0.6f));
        foreach (var y in new[] { 110f, 140f }) b.Line(new Vector2(-92, y), new Vector2(92, y), new Stroke(Palette.DarkWood, 3.5f));
        foreach (var x in new[] { -70f, 70f }) b.RoundedRect(x - 9, 80, 18, 88, 3, Shaded(Band, x - 9, 80, 18, 88, 0.6f, Fine));
        b.RoundedRect(-100, 74, 200, 16, 6, Shaded(Band, -100, 74, 200, 16, 0.55f, Fine));
        b.RoundedRect(-18, 86, 36, 40, 8, Shaded(Band, -18, 86, 36, 40, 0.6f, Fine));
        b.Path(p => p.Circle(new Vector2(0, 102), 5).MoveTo(-3, 104).LineTo(3, 104).LineTo(4, 116).LineTo(-4, 116).Close(), Palette.Outline);
        // A coin spilt over the rim, and twinkles.
        Coin(b, new Vector2(84, 150), 13, 1f);
        Coin(b, new Vector2(-88, 132), 11, 1f);
        Shine(b, new Vector2(-50, 96), 14, 3.5f, 0.4f);
        Sparkle(b, new Vector2(-70, 38), 9);
        Sparkle(b, new Vector2(66, 26), 7);
    })));

    /// <summary>A squat golden figure with ruby eyes under a crown of rays, on a stone plinth. Pivot: the top of its crown.</summary>
    public static CatchDrawing GoldenIdol(string name) => new(CatchHold.Top, Piece(name, 84, 4, 84, 224, b =>
    {
        var gold = Color.FromHex("#FFC93C");
        Glow(b, new Vector2(0, 90), 84, Color.FromHex("#FFE9A0"), 0.5f);
        // The crown of rays behind the head.
        var rays = new List<Vector2>();
        for (var i = 0; i <= 12; i++)
        {
            var angle = MathF.PI * (1f + i / 12f);
            var r = i % 2 == 0 ? 74f : 52f;
            rays.Add(new Vector2(0, 78) + r * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
        }
        b.Polygon(rays, Shaded(Color.FromHex("#FFB300"), -74, 4, 148, 74, 0.55f));
        // Plinth, body with folded arms, and the head.
        b.RoundedRect(-70, 190, 140, 30, 6, Shaded(Stone, -70, 190, 140, 30, 0.55f));
        b.Line(new Vector2(-62, 204), new Vector2(62, 204), new Stroke(Palette.Shadow(Stone), 3f));
        b.Path(p => p.MoveTo(-44, 110).CubicTo(new Vector2(-66, 130), new Vector2(-64, 176), new Vector2(-54, 192)).LineTo(54, 192)
            .CubicTo(new Vector2(64, 176), new Vector2(66, 130), new Vector2(44, 110)).Close(), Shaded(gold, -66, 110, 132, 82, 0.6f));
        b.RoundedRect(-46, 136, 92, 20, 10, Shaded(Color.FromHex("#F5B82E"), -46, 136, 92, 20, 0.5f, Fine));
        b.Line(new Vector2(0, 138), new Vector2(0, 154), new Stroke(Palette.Outline, 3f));
        Gem(b, new Vector2(0, 122), 20, Palette.Gems);
        b.RoundedRect(-24, 192, 20, 10, 4, new Paint(gold, Fine));
        b.RoundedRect(4, 192, 20, 10, 4, new Paint(gold, Fine));
        b.RoundedRect(-50, 30, 100, 88, 34, Shaded(gold, -50, 30, 100, 88, 0.64f));
        // Carved brows, ruby eyes, a wide grin, ear spools.
        foreach (var side in new[] { -1f, 1f })
        {
            b.Circle(new Vector2(side * 52, 74), 11, new Paint(gold, Ink));
            b.Circle(new Vector2(side * 52, 74), 4, Palette.Shadow(gold));
            b.Path(p => p.MoveTo(side * 34, 54).QuadTo(new Vector2(side * 20, 46), new Vector2(side * 8, 54)), Paint.Stroked(Palette.Outline, 4f));
            Gem(b, new Vector2(side * 20, 68), 18, Ruby);
        }
        b.RoundedRect(-24, 88, 48, 16, 8, new Paint(Color.FromHex("#8E5A12"), Fine));
        foreach (var x in new[] { -12f, 0f, 12f }) b.Line(new Vector2(x, 90), new Vector2(x, 102), new Stroke(Color.FromHex("#FFE9A0"), 3f));
        Shine(b, new Vector2(-26, 44), 10, 6, 0.6f);
        Shine(b, new Vector2(-40, 130), 5, 10, 0.45f);
        Sparkle(b, new Vector2(62, 122), 10);
        Sparkle(b, new Vector2(-66, 170), 7);
    }));

    /// <summary>One ridged half of the oyster; <paramref name="side"/> 1 bulges down, -1 up, before <paramref name="transform"/>.</summary>
    private static void ShellHalf(VectorDrawingBuilder b, Vector2 hinge, float side, Matrix3x2 transform)
    {
        var center = new Vector2(4, 96);
        var rim = new Vector2[41];
        for (var i = 0; i < rim.Length; i++)
        {
            var angle = MathF.PI * i / (rim.Length - 1f);
            var bump = 1f + 0.05f * MathF.Abs(MathF.Sin(angle * 7f));
            rim[i] = center + new Vector2(MathF.Cos(angle) * 82f * bump, side * MathF.Sin(angle) * 52f * bump);
        }
        b.Polygon(rim, Shaded(Shell, -82, side > 0 ? 96 : 44, 164, 52, side > 0 ? 0.5f : 0.7f), transform);
        for (var i = 1; i < 7; i++)
        {
            var angle = MathF.PI * i / 7f;
            var end = center + new Vector2(MathF.Cos(angle) * 70f, side * MathF.Sin(angle) * 42f);
            b.Path(p => p.MoveTo(hinge + new Vector2(10, 0)).QuadTo(Vector2.Lerp(hinge, end, 0.5f) + new Vector2(0, side * 14f), end), Paint.Stroked(Palette.Shadow(Palette.Shadow(Shell)), 3f), transform);
        }
        CatchInk.Shine(b, center + new Vector2(-20, side * 30f), 12, 4, 0.35f);
    }
}
