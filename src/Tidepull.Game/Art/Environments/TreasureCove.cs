/*
 * Builds a lagoon backdrop as sky, far and water drawings, which Build hands to
 * EnvironmentArt.Compose. Far places a wreck and two palms through helpers that add shapes to its
 * builder, and Water does the same with the chest. Things under water are first mixed with the
 * lagoon colour, by a local function that Water also passes to Chest. Shapes are painted in call
 * order, so moving a call changes what hides what.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;
using static Tidepull.Game.Art.Environments.Scenery;

namespace Tidepull.Game.Art.Environments;

/// <summary>A tropical lagoon: a palm island, an old wreck run aground, sunbeams in clear water and a chest on the sand.</summary>
internal static class TreasureCove
{
    public const string Name = "backdrops/treasure-cove";

    private static readonly Color Frond = Color.FromHex("#3DB36A");
    private static readonly Color Sand = Color.FromHex("#F3D58E");
    private static readonly Color Lagoon = Color.FromHex("#0E5A86");

    public static EnvironmentLook Build() => EnvironmentArt.Compose(Name, Color.FromHex("#2DB2F0"), Sky(), Far(), Water());

    private static VectorDrawing Sky()
    {
        var b = Gradient(SkyHeight, Stop(0f, "#2DB2F0"), Stop(0.6f, "#8FE0FF"), Stop(1f, "#E4FBFF"));
        Sun(b, new Vector2(980, 400), 78, Color.FromHex("#FFFBE0"), Color.FromHex("#FFE066"));
        var shade = Color.FromHex("#DDF3FF");
        Cloud(b, new Vector2(260, 380), 0.8f, Palette.Foam, shade);
        Cloud(b, new Vector2(720, 600), 0.5f, Palette.Foam, shade);
        return b.Build();
    }

    private static VectorDrawing Far()
    {
        const int height = 420;
        var b = VectorDrawing.Create(Width, height);
        Wreck(b, new Vector2(560, height));
        // The sand goes in before the palms, whose roots at y 368 and 372 then stand on top of it.
        Ridge(b, [new(790, 420), new(860, 380), new(980, 362), new(1100, 372), new(1210, 404)], height, Sand);
        b.Ellipse(new Vector2(1130, 380), 56, 24, Color.FromHex("#4DBA6B"));
        Palm(b, new Vector2(960, 368), new Vector2(910, 150), 1f);
        Palm(b, new Vector2(1050, 372), new Vector2(1120, 210), 0.8f);
        b.Ellipse(new Vector2(870, 390), 40, 22, Color.FromHex("#9AA8B3"));
        return b.Build();
    }

    /// <summary>A palm whose trunk bends from <paramref name="root"/> to its crown at <paramref name="top"/>.</summary>
    private static void Palm(VectorDrawingBuilder b, Vector2 root, Vector2 top, float size)
    {
        // The control point lies halfway up and 40 pixels to the right at full size, so a trunk
        // bulges right whichever way its crown leans. For the first palm it is (1000, 259).
        var bend = new Vector2(root.X + 40 * size, (root.Y + top.Y) / 2f);
        b.Path(p => p.MoveTo(root).QuadTo(bend, top), Paint.Stroked(Color.FromHex("#B07A45"), 24f * size));
        // Gives five rings, at t 0.2, 0.38, 0.56, 0.74 and 0.92, keeping clear of both the root
        // and the crown.
        for (var t = 0.2f; t < 0.95f; t += 0.18f)
        {
            // This is the formula of the same quadratic curve that QuadTo draws, which keeps the
            // rings on the trunk; change the two together. For the first palm, t 0.2 gives about
            // (971, 324).
            var at = (1 - t) * (1 - t) * root + 2 * (1 - t) * t * bend + t * t * top;
            // The half-width of 11 stays just inside the trunk's 12, both times size.
            b.Line(at + new Vector2(-11 * size, 0), at + new Vector2(11 * size, -3), new Stroke(Color.FromHex("#8C5E34"), 3f));
        }
        // Angles are in degrees with y pointing down, so -90 is straight up and 30 hangs down to
        // the right.
        foreach (var (angle, length) in new[] { (-170f, 120f), (-135f, 105f), (-90f, 80f), (-45f, 105f), (-10f, 120f), (30f, 90f), (150f, 90f) })
        {
            var frond = Palette.Shadow(Frond);
            // The leaves at -90, -45, -10 and 30 degrees take the plain colour; those at -170,
            // -135 and 150, on the left, take the shadow colour.
            var color = angle is > -100 and < 60 ? Frond : frond;
            // A leaf is shaped along the x axis from the origin, then scaled, turned and moved to
            // the crown in that order. Turning after the move would swing it around the drawing's
            // corner instead of the crown.
            b.Path(p => p.MoveTo(0, 0).QuadTo(new Vector2(length * 0.5f, -30), new Vector2(length, 26)).QuadTo(new Vector2(length * 0.5f, -6), new Vector2(0, 0)).Close(),
                color, Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(float.DegreesToRadians(angle)) * Matrix3x2.CreateTranslation(top));
        }
        b.Circle(top + new Vector2(-8, 10) * size, 9 * size, Color.FromHex("#7A4A26"));
        b.Circle(top + new Vector2(8, 12) * size, 9 * size, Color.FromHex("#8C5A30"));
    }

    /// <summary>An old ship run aground on rocks, listing to the left, a torn sail and a pirate flag on its broken mast.</summary>
    private static void Wreck(VectorDrawingBuilder b, Vector2 at)
    {
        var wood = Color.FromHex("#8A6A55");
        // The whole ship is drawn upright around a local origin near its keel, then turned, so its
        // parts keep together. The turn carries the mast top from (0, -200) to about (-35, -197).
        // The hull is painted after the mast and hides its foot at y -50.
        b.Group(Matrix3x2.CreateRotation(float.DegreesToRadians(-10f)) * Matrix3x2.CreateTranslation(at + new Vector2(0, -20)), s => s
            .Line(new Vector2(10, -50), new Vector2(0, -200), new Stroke(Color.FromHex("#6E5444"), 9f))
            .Line(new Vector2(-40, -160), new Vector2(46, -168), new Stroke(Color.FromHex("#6E5444"), 6f))
            .Path(p => p.MoveTo(-36, -156).LineTo(42, -164).LineTo(34, -110).LineTo(14, -124).LineTo(0, -96).LineTo(-14, -120).LineTo(-30, -104).Close(), Color.FromHex("#EDE2C8"))
            .Path(p => p.MoveTo(0, -200).LineTo(-44, -198).LineTo(-38, -186).LineTo(-46, -176).LineTo(0, -178).Close(), Color.FromHex("#3A3F4E"))
            .Circle(new Vector2(-22, -188), 5, Color.FromHex("#F2F2F2"))
            .Path(p => p.MoveTo(-110, -60).LineTo(96, -70).LineTo(76, -2).LineTo(-6, 6).LineTo(-24, -14).LineTo(-44, 4).LineTo(-90, 0).Close(), wood)
            .Rect(-100, -58, 190, 10, Palette.Shadow(wood))
            .Path(p => p.MoveTo(96, -70).LineTo(120, -98).LineTo(112, -66).Close(), wood)
            .Circle(new Vector2(-60, -30), 7, Color.FromHex("#5A463A"))
            .Circle(new Vector2(30, -34), 7, Color.FromHex("#5A463A")));
        // The rocks are outside the group, so they stay level while the ship lists, and they are
        // painted last to cover the bottom of the hull.
        b.Ellipse(at + new Vector2(-60, -6), 60, 24, Color.FromHex("#8E9CA8"));
        b.Ellipse(at + new Vector2(40, -4), 80, 20, Color.FromHex("#7D8C99"));
    }

    private static VectorDrawing Water()
    {
        var b = Gradient(WaterHeight, Stop(0f, "#1AA4C2"), Stop(0.35f, "#1588B2"), Stop(1f, "#0B4A78"));
        LightShafts(b, Color.White.WithAlpha(0.11f), 760, 360, 720, 1080);
        Wavelets(b, Palette.Foam.WithAlpha(0.3f), 90, 150, 6);
        // Keeps 60 percent of a colour and takes 40 percent from the lagoon, so that objects look
        // sunk in the water.
        Color Faded(Color color) => Color.Lerp(Lagoon, color, 0.6f);
        // The weeds are rooted at y 840 and rise by their own height, so the last one tops out at
        // y 550.
        foreach (var (x, tall) in new[] { (60f, 240f), (110f, 180f), (1090f, 220f), (1150f, 290f) })
            b.Path(p => p.MoveTo(x, 840).CubicTo(new Vector2(x - 30, 840 - tall * 0.4f), new Vector2(x + 30, 840 - tall * 0.7f), new Vector2(x, 840 - tall)), Paint.Stroked(Faded(Frond), 14f));
        // Painted after the weeds to bury their feet, and before the chest so that the chest stays
        // in view.
        Ridge(b, [new(0, 770), new(200, 800), new(440, 880), new(700, 910), new(960, 870), new(1200, 790)], WaterHeight, Faded(Sand));
        Chest(b, new Vector2(240, 820), Faded);
        Surface(b, Palette.Foam, Color.FromHex("#B8F4FF").WithAlpha(0.55f));
        return b.Build();
    }

    /// <summary>A half-buried treasure chest with its lid ajar and gold glinting.</summary>
    private static void Chest(VectorDrawingBuilder b, Vector2 at, Func<Color, Color> faded)
    {
        var wood = faded(Color.FromHex("#A8693A"));
        var gold = faded(Palette.Gold);
        // The order is lid, gold, then box front. The gold spans y -54 to -30 but the front starts
        // at -44, so only a strip of about 10 pixels shows, as a heap rising over the rim.
        b.Group(Matrix3x2.CreateRotation(float.DegreesToRadians(6f)) * Matrix3x2.CreateTranslation(at), c => c
            .Path(p => p.MoveTo(-56, -40).LineTo(-50, -78).CubicTo(new Vector2(-30, -96), new Vector2(30, -96), new Vector2(50, -84)).LineTo(56, -44).Close(), Palette.Shadow(wood))
            .Ellipse(new Vector2(0, -42), 52, 12, gold)
            .RoundedRect(-60, -44, 120, 60, 8, wood)
            .Rect(-60, -30, 120, 8, gold)
            .RoundedRect(-9, -40, 18, 22, 4, gold));
        // The twinkles stay outside the group and skip the fading, so they are not tilted and keep
        // their bright colour.
        Twinkle(b, at + new Vector2(-20, -70), 14, Color.FromHex("#FFF4C0").WithAlpha(0.8f));
        Twinkle(b, at + new Vector2(34, -62), 10, Color.FromHex("#FFF4C0").WithAlpha(0.7f));
    }
}
