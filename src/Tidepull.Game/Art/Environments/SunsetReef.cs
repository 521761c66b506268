/*
 * Paints a sunset above a coral reef and hands the three drawings to EnvironmentArt.Compose, which
 * lines them up at the water line. The sun's x of 850 is written in both Sky and Water, and the
 * two must agree for the glitter to lie under the sun. Reef paints into the water's builder, after
 * the waves and before the surface foam. It lays the sea bed first, then sets Branch, Fan and Dome
 * shapes on it, in colours already blended towards Deep.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;
using static Tidepull.Game.Art.Environments.Scenery;

namespace Tidepull.Game.Art.Environments;

/// <summary>A warm evening over a reef: a big low sun on the horizon, violet islets, golden glitter and coral below.</summary>
internal static class SunsetReef
{
    public const string Name = "backdrops/sunset-reef";

    private static readonly Color Deep = Color.FromHex("#163E6C");

    public static EnvironmentLook Build() => EnvironmentArt.Compose(Name, Color.FromHex("#4B3FA0"), Sky(), Far(), Water());

    private static VectorDrawing Sky()
    {
        var b = Gradient(SkyHeight, Stop(0f, "#4B3FA0"), Stop(0.4f, "#A45AA8"), Stop(0.72f, "#FF8A6B"), Stop(1f, "#FFC76E"));
        // The centre is 50 px above the water line and the radius 130, so the lowest 80 px fall
        // past the canvas bottom at y 1000. The water layer covers that area, which makes the sun
        // look half sunk.
        Sun(b, new Vector2(850, 950), 130, Color.FromHex("#FFF6C4"), Color.FromHex("#FFB24D"));
        var band = Color.FromHex("#FF9EB0").WithAlpha(0.75f);
        // These two strips come after the sun so that they cross its disc, whose top is at y 820.
        b.Ellipse(new Vector2(780, 850), 230, 14, band);
        b.Ellipse(new Vector2(960, 900), 170, 10, band);
        b.Ellipse(new Vector2(300, 640), 260, 18, Color.FromHex("#D878A8").WithAlpha(0.55f));
        b.Ellipse(new Vector2(420, 690), 150, 11, Color.FromHex("#FF9E9E").WithAlpha(0.5f));
        Cloud(b, new Vector2(980, 420), 0.6f, Color.FromHex("#F6A7C0"), Color.FromHex("#C474A8"));
        return b.Build();
    }

    private static VectorDrawing Far()
    {
        const int height = 260;
        var b = VectorDrawing.Create(Width, height);
        // The small islet goes first and in a paler tone, which sets it farther off. Its ends,
        // like the inner ends of the other two, touch y 260, the canvas bottom, so the land slopes
        // into the water.
        Ridge(b, [new(560, 260), new(620, 222), new(700, 230), new(760, 260)], height, Color.FromHex("#C0709C"));
        Ridge(b, [new(0, 120), new(90, 96), new(200, 130), new(290, 178), new(390, 238), new(430, 260)], height, Color.FromHex("#7B4E92"));
        Ridge(b, [new(1040, 260), new(1090, 200), new(1150, 176), new(1200, 186)], height, Color.FromHex("#7B4E92"));
        return b.Build();
    }

    private static VectorDrawing Water()
    {
        var b = Gradient(WaterHeight, Stop(0f, "#2696AE"), Stop(0.35f, "#1C7599"), Stop(1f, "#123A66"));
        // The centre also seeds the random dashes, so moving it changes their pattern as well as
        // their place.
        Glitter(b, 850, 150, Color.FromHex("#FFD98A").WithAlpha(0.7f), 14);
        Wavelets(b, Color.FromHex("#FFE2B8").WithAlpha(0.25f), 120, 150, 5);
        Reef(b);
        Surface(b, Color.FromHex("#FFF4E0"), Color.FromHex("#FFC58A").WithAlpha(0.45f));
        return b.Build();
    }

    /// <summary>Coral grown up both sides and low across the bottom, faded into the deep so targets stand in front of it.</summary>
    private static void Reef(VectorDrawingBuilder b)
    {
        // Keeps 78 % of the given colour and takes the rest from Deep; a lower factor sinks the
        // coral further into the background.
        Color Faded(string hex) => Color.Lerp(Deep, Color.FromHex(hex), 0.78f);
        var pink = Faded("#FF7E9A");
        var orange = Faded("#FF9A5C");
        var violet = Faded("#B768C9");
        Ridge(b, [new(0, 880), new(240, 930), new(600, 960), new(900, 920), new(1200, 860)], WaterHeight, Faded("#E8B777"));
        Branch(b, new Vector2(120, 900), 1.3f, pink);
        Fan(b, new Vector2(300, 930), 110, violet);
        Branch(b, new Vector2(1080, 880), 1.5f, orange);
        Fan(b, new Vector2(930, 920), 90, pink);
        Dome(b, new Vector2(640, 960), 90, violet);
        Dome(b, new Vector2(210, 950), 80, orange);
        // The stalks are rooted at y 990, below the bed's outline, and lean right before the tip
        // comes back to 6 px left of the root.
        foreach (var (x, tall) in new[] { (470f, 130f), (500f, 170f), (760f, 140f), (790f, 110f) })
            b.Path(p => p.MoveTo(x, 990).QuadTo(new Vector2(x + 26, 990 - tall / 2f), new Vector2(x - 6, 990 - tall)), Paint.Stroked(Faded("#7ED68A"), 10f));
    }

    /// <summary>Branching coral: thick rounded stems forking upward.</summary>
    private static void Branch(VectorDrawingBuilder b, Vector2 root, float size, Color color)
    {
        var stem = new Stroke(color, 22f);
        var tip = Color.Lerp(color, Color.White, 0.18f);
        b.Group(Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(root), c =>
        {
            c.Path(p => p.MoveTo(0, 0).QuadTo(new Vector2(-4, -60), new Vector2(0, -90)).QuadTo(new Vector2(-30, -110), new Vector2(-44, -150)).QuadTo(new Vector2(-50, -180), new Vector2(-44, -204)), new Paint(null, stem));
            // The right limb starts at (0, -90), the first joint of the path above. The two twigs
            // below start inside the limbs' 22 px stroke, so no gap shows at the forks.
            c.Path(p => p.MoveTo(0, -90).QuadTo(new Vector2(34, -110), new Vector2(36, -150)).QuadTo(new Vector2(38, -180), new Vector2(28, -212)), new Paint(null, stem));
            c.Path(p => p.MoveTo(-40, -140).QuadTo(new Vector2(-70, -146), new Vector2(-84, -176)), new Paint(null, stem));
            c.Path(p => p.MoveTo(34, -140).QuadTo(new Vector2(66, -146), new Vector2(78, -180)), new Paint(null, stem));
            // These points repeat the end points of the four paths and must move with them. A
            // radius of 13 against the stem's half width of 11 makes the tips swell slightly.
            foreach (var end in new Vector2[] { new(-44, -204), new(28, -212), new(-84, -176), new(78, -180) })
                c.Circle(end, 13, tip);
        });
    }

    /// <summary>Brain coral: a round dome with a winding groove.</summary>
    private static void Dome(VectorDrawingBuilder b, Vector2 center, float radius, Color color)
    {
        b.Ellipse(center, radius, radius * 0.62f, color);
        // The groove's points scale with the radius and run from -0.7 to 0.72 of it, so its ends
        // stay within the dome at any size; the line width stays 6 px.
        b.Path(p => p.MoveTo(center.X - radius * 0.7f, center.Y - radius * 0.05f)
            .CubicTo(center + new Vector2(-radius * 0.4f, -radius * 0.6f), center + new Vector2(-radius * 0.1f, radius * 0.3f), center + new Vector2(radius * 0.15f, -radius * 0.3f))
            .CubicTo(center + new Vector2(radius * 0.35f, -radius * 0.55f), center + new Vector2(radius * 0.55f, -radius * 0.05f), center + new Vector2(radius * 0.72f, -radius * 0.2f)),
            Paint.Stroked(Palette.Shadow(color), 6f));
    }

    /// <summary>A sea fan: a round lattice standing on a short stalk.</summary>
    private static void Fan(VectorDrawingBuilder b, Vector2 root, float radius, Color color)
    {
        // With y down, 270 degrees points up, so an arc from 200 over 140 degrees opens evenly
        // upward. Its centre is 0.2 radius above the root, so a fan of radius 110 stands 132 px
        // tall.
        b.Path(p => p.MoveTo(root).Arc(root - new Vector2(0, radius * 0.2f), radius, radius, 200f, 140f).Close(), color.WithAlpha(0.85f));
        // Gives six ribs, at 215, 237, 259, 281, 303 and 325 degrees, leaving 15 degrees free at
        // either edge.
        for (var angle = 215f; angle <= 325f; angle += 22f)
        {
            // Measured from the arc's centre, not the root, so the tips follow the rim at 0.9 of
            // its radius.
            var tip = root - new Vector2(0, radius * 0.2f) + radius * 0.9f * new Vector2(MathF.Cos(float.DegreesToRadians(angle)), MathF.Sin(float.DegreesToRadians(angle)));
            b.Line(root, tip, new Stroke(Color.Lerp(color, Color.White, 0.2f), 5f));
        }
    }
}
