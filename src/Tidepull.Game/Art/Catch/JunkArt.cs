using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;
using static Tidepull.Game.Art.Catch.CatchInk;

namespace Tidepull.Game.Art.Catch;

/// <summary>Junk, each hanging from the top where the line caught it: an old boot, a tin can, a tyre, a bottle with a message.</summary>
internal static class JunkArt
{
    private static readonly Color Leather = Color.FromHex("#A8724A");
    private static readonly Color Sole = Color.FromHex("#5E3D27");
    private static readonly Color Lace = Color.FromHex("#F4E6C8");
    private static readonly Color Tin = Color.FromHex("#C7D2DC");
    private static readonly Color Label = Color.FromHex("#EF5350");
    private static readonly Color Rubber = Color.FromHex("#4D5863");
    private static readonly Color Hub = Color.FromHex("#B9C6D2");
    private static readonly Color Glass = Color.FromHex("#4FC389");
    private static readonly Color Cork = Color.FromHex("#C98E55");
    private static readonly Color Paper = Color.FromHex("#FFF1D0");
    private static readonly Color Weed = Color.FromHex("#5DBB63");
    private static readonly Color Starfish = Color.FromHex("#FF8A65");

    /// <summary>A laced leather boot hung by its cuff, toe to the right, a strand of weed on the toe. Pivot: the middle of the cuff.</summary>
    public static CatchDrawing OldBoot(string name) => new(CatchHold.Top, Piece(name, 42, 5, 78, 120, b =>
    {
        b.Path(p => p.MoveTo(-30, 8).LineTo(-30, 80).CubicTo(new Vector2(-30, 92), new Vector2(-34, 95), new Vector2(-34, 100))
                .LineTo(-34, 104).LineTo(62, 104)
                .CubicTo(new Vector2(72, 104), new Vector2(72, 84), new Vector2(56, 78))
                .CubicTo(new Vector2(44, 73), new Vector2(30, 70), new Vector2(22, 58)).LineTo(22, 8).Close(),
            Shaded(Leather, -34, 8, 104, 96, 0.6f));
        b.RoundedRect(-37, 96, 108, 13, 6, new Paint(Sole, Fine));
        b.Path(p => p.MoveTo(40, 103).QuadTo(new Vector2(36, 88), new Vector2(48, 76)), Paint.Stroked(Palette.Shadow(Palette.Shadow(Leather)), 3f));
        // A patch stitched over a hole.
        b.RoundedRect(-23, 44, 18, 18, 3, new Paint(Color.FromHex("#D9A066"), Fine));
        foreach (var (x, y) in new[] { (-20f, 47f), (-8f, 47f), (-20f, 59f), (-8f, 59f) }) b.Circle(new Vector2(x, y), 1.4f, Palette.Outline);
        // Laces up the front of the shaft.
        var lace = new Stroke(Lace, 4f);
        for (var y = 26f; y <= 60f; y += 11f)
        {
            b.Line(new Vector2(6, y), new Vector2(20, y + 9), lace);
            b.Line(new Vector2(20, y), new Vector2(6, y + 9), lace);
        }
        for (var y = 26f; y <= 70f; y += 11f) b.Circle(new Vector2(20, y), 2.2f, Palette.Outline);
        // The cuff folded over, and the dark inside.
        b.RoundedRect(-33, 6, 58, 16, 5, Shaded(Palette.Shadow(Leather), -33, 6, 58, 16, 0.55f));
        b.Ellipse(new Vector2(-4, 6), 26, 6, new Paint(Color.FromHex("#3A2618"), Fine));
        b.Path(p => p.MoveTo(64, 92).CubicTo(new Vector2(74, 98), new Vector2(66, 110), new Vector2(72, 114)), Paint.Stroked(Weed, 5f));
        Shine(b, new Vector2(56, 86), 6, 3.5f);
        Shine(b, new Vector2(14, 32), 3, 8, 0.4f);
    }));

    /// <summary>A dented tin can with a torn label, hung by its ring pull. Pivot: the top of the ring.</summary>
    public static CatchDrawing TinCan(string name) => new(CatchHold.Top, Piece(name, 42, 2, 59, 126, b => b.Group(
        Matrix3x2.CreateRotation(float.DegreesToRadians(-7f)) * Matrix3x2.CreateTranslation(0, 2), c =>
    {
        c.Path(p => p.MoveTo(-40, 26).LineTo(-40, 108).Arc(new Vector2(0, 108), 40, 10, 180, -180).LineTo(40, 26).Close(), Shaded(Tin, -40, 20, 80, 98, 0.6f));
        // Ribbed rims top and bottom.
        c.Path(p => p.MoveTo(-40, 98).Arc(new Vector2(0, 98), 40, 10, 180, -180), Paint.Stroked(Palette.Shadow(Palette.Shadow(Tin)), 3f));
        c.Path(p => p.MoveTo(-40, 38).Arc(new Vector2(0, 38), 40, 10, 180, -180), Paint.Stroked(Palette.Shadow(Palette.Shadow(Tin)), 3f));
        // The label, its lower right corner peeling.
        c.Path(p => p.MoveTo(-40, 48).Arc(new Vector2(0, 48), 40, 10, 180, -180).LineTo(40, 76).LineTo(30, 86).LineTo(24, 94)
            .Arc(new Vector2(0, 88), 40, 10, 53, 127).Close(), Shaded(Label, -40, 48, 80, 48, 0.64f, Fine));
        c.Path(p => p.MoveTo(40, 76).LineTo(30, 86).QuadTo(new Vector2(36, 90), new Vector2(39, 96)).Close(), new Paint(Palette.Panel, Fine));
        c.Path(p => p.MoveTo(-40, 56).Arc(new Vector2(0, 56), 40, 10, 180, -180).LineTo(40, 64).Arc(new Vector2(0, 64), 40, 10, 0, 180).Close(), Palette.Panel);
        // A fish on the label.
        c.Ellipse(new Vector2(-4, 72), 13, 8, new Paint(Palette.Gold, new Stroke(Palette.Outline, 3f)));
        c.Path(p => p.MoveTo(-16, 72).LineTo(-26, 65).LineTo(-26, 79).Close(), new Paint(Palette.Gold, new Stroke(Palette.Outline, 3f)));
        c.Circle(new Vector2(3, 70), 2f, Palette.Outline);
        // A dent.
        c.Path(p => p.MoveTo(-30, 88).QuadTo(new Vector2(-20, 96), new Vector2(-26, 106)), Paint.Stroked(Palette.Shadow(Palette.Shadow(Tin)), 3f));
        // The lid and the ring pull standing up from it.
        c.Ellipse(new Vector2(0, 26), 40, 10, new Paint(Palette.Shadow(Tin), Ink));
        c.Ellipse(new Vector2(0, 27), 31, 6.5f, Paint.Stroked(Palette.Shadow(Palette.Shadow(Tin)), 2.5f));
        c.Path(p => p.MoveTo(-9, 26).LineTo(-9, 10).Arc(new Vector2(0, 10), 9, 9, 180, 180).LineTo(9, 26).Close()
            .MoveTo(-4, 18).LineTo(-4, 11).Arc(new Vector2(0, 11), 4, 4, 180, 180).LineTo(4, 18).Close(),
            new Paint(Hub, Fine, FillRule.EvenOdd));
        Shine(c, new Vector2(-26, 40), 4, 9, 0.5f);
    })));

    /// <summary>A worn tyre with a white wall and a starfish clinging on, hung over the hook. Pivot: the top of the tyre.</summary>
    public static CatchDrawing Tyre(string name) => new(CatchHold.Top, Piece(name, 69, 3, 69, 135, b =>
    {
        var center = new Vector2(0, 66);
        b.Path(p => p.Circle(center, 63).Circle(center, 26, reversed: true), Shaded(Rubber, -63, 3, 126, 126, 0.62f));
        // Tread blocks around the rim.
        var tread = new Stroke(Palette.Shadow(Palette.Shadow(Rubber)), 6f);
        for (var i = 0; i < 20; i++)
        {
            var a = i * MathF.Tau / 20f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            b.Line(center + dir * 52, center + dir * 60, tread);
        }
        b.Path(p => p.Circle(center, 46).Circle(center, 38, reversed: true), Color.FromHex("#EEF3F7").WithAlpha(0.9f));
        b.Path(p => p.Circle(center, 34).Circle(center, 26, reversed: true), new Paint(Hub, Fine));
        for (var i = 0; i < 5; i++)
        {
            var a = i * MathF.Tau / 5f - MathF.PI / 2f;
            b.Circle(center + 30 * new Vector2(MathF.Cos(a), MathF.Sin(a)), 2.2f, Palette.Outline);
        }
        b.Circle(center, 26, Paint.Stroked(Palette.Outline, 5f));
        Shine(b, new Vector2(-30, 24), 10, 5, 0.3f);
        // A starfish on the lower right.
        b.Group(Matrix3x2.CreateRotation(0.3f) * Matrix3x2.CreateTranslation(40, 104), s =>
        {
            var arms = new Vector2[10];
            for (var i = 0; i < 10; i++)
            {
                var a = i * MathF.PI / 5f - MathF.PI / 2f;
                arms[i] = (i % 2 == 0 ? 17f : 7.5f) * new Vector2(MathF.Cos(a), MathF.Sin(a));
            }
            s.Polygon(arms, new Paint(Starfish, Fine));
            s.Circle(new Vector2(0, -1), 2f, Palette.Shadow(Palette.Shadow(Starfish)));
            s.Circle(new Vector2(-5, 3), 1.5f, Palette.Shadow(Palette.Shadow(Starfish)));
            s.Circle(new Vector2(5, 3), 1.5f, Palette.Shadow(Palette.Shadow(Starfish)));
        });
    }));

    /// <summary>A green bottle with a rolled message inside, neck up to the right. Pivot: the top of the cork.</summary>
    public static CatchDrawing GlassBottle(string name) => new(CatchHold.Top, Piece(name, 138, 5, 13, 98, b => b.Group(
        Matrix3x2.CreateRotation(float.DegreesToRadians(-26f)) * Matrix3x2.CreateTranslation(3, 10.8f), c =>
    {
        var glass = Glass.WithAlpha(0.82f);
        c.Path(p => p.MoveTo(-10, -9).LineTo(-34, -9).CubicTo(new Vector2(-44, -9), new Vector2(-48, -26), new Vector2(-62, -26))
                .LineTo(-128, -26).QuadTo(new Vector2(-142, -26), new Vector2(-142, -12)).LineTo(-142, 12).QuadTo(new Vector2(-142, 26), new Vector2(-128, 26))
                .LineTo(-62, 26).CubicTo(new Vector2(-48, 26), new Vector2(-44, 9), new Vector2(-34, 9)).LineTo(-10, 9).Close(),
            new Paint(Toonish(glass), Ink));
        // The message, rolled and tied.
        c.RoundedRect(-122, -12, 62, 24, 10, Shaded(Paper, -122, -12, 62, 24, 0.6f, Fine));
        c.Ellipse(new Vector2(-64, 0), 5, 11, new Paint(Palette.Shadow(Paper), Fine));
        c.Rect(-94, -12, 8, 24, Palette.Danger);
        c.Path(p => p.MoveTo(-90, 12).LineTo(-96, 22).MoveTo(-90, 12).LineTo(-84, 21), Paint.Stroked(Palette.Danger, 3f));
        c.Line(new Vector2(-114, -4), new Vector2(-100, -4), new Stroke(Palette.Shadow(Palette.Shadow(Paper)), 2f));
        c.Line(new Vector2(-114, 3), new Vector2(-104, 3), new Stroke(Palette.Shadow(Palette.Shadow(Paper)), 2f));
        // Glints on the glass and the cork.
        c.RoundedRect(-130, -20, 60, 6, 3, Color.White.WithAlpha(0.5f));
        c.RoundedRect(-42, -6, 22, 4, 2, Color.White.WithAlpha(0.45f));
        c.RoundedRect(-13, -11, 15, 22, 4, Shaded(Cork, -13, -11, 15, 22, 0.6f, Fine));
    })));

    /// <summary>Glass stays two-toned: the lower part a shade darker, the transparency kept.</summary>
    private static Fill Toonish(Color glass)
    {
        var shadow = Palette.Shadow(glass);
        return Fill.Linear(new Vector2(0, -26), new Vector2(0, 26),
            new GradientStop(0f, glass), new GradientStop(0.62f, glass), new GradientStop(0.62f, shadow), new GradientStop(1f, shadow));
    }
}
