/*
 * Paints an open sea with ships on the horizon and gives the sky, far and water drawings to
 * EnvironmentArt.Compose, which joins them at the water line. The far canvas stands on that line
 * by its bottom edge, so both ships are placed at y = height and drawn upward with negative y.
 * Steamer and Sailboat work in local coordinates inside a translated group, and can be moved by
 * changing their anchor alone.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;
using static Tidepull.Game.Art.Environments.Scenery;

namespace Tidepull.Game.Art.Environments;

/// <summary>Out past the shore: a wide blue sky with gulls, a steamer and a little sail on a flat horizon, deep rolling swell.</summary>
internal static class OpenSea
{
    public const string Name = "backdrops/open-sea";

    public static EnvironmentLook Build() => EnvironmentArt.Compose(Name, Color.FromHex("#45A8EE"), Sky(), Far(), Water());

    private static VectorDrawing Sky()
    {
        var b = Gradient(SkyHeight, Stop(0f, "#45A8EE"), Stop(0.55f, "#86CDFB"), Stop(1f, "#E3F6FF"));
        Sun(b, new Vector2(960, 400), 72, Color.FromHex("#FFFDF0"), Color.FromHex("#FFF0A8"));
        var shade = Color.FromHex("#DDEEFC");
        Cloud(b, new Vector2(300, 330), 0.75f, Palette.Foam, shade);
        Cloud(b, new Vector2(1110, 520), 0.55f, Palette.Foam, shade);
        var gull = new Stroke(Color.FromHex("#3E5C7A"), 5f);
        // Each gull is two curves meeting at (x, y), with control points 14 * size higher, so the
        // wings rise 7 * size at their middle. At size 0.7 the span is about 31 px, while the
        // stroke stays 5 px wide.
        foreach (var (x, y, size) in new[] { (700f, 470f, 1f), (770f, 430f, 0.8f), (640f, 530f, 0.7f) })
            b.Path(p => p.MoveTo(x - 22 * size, y).QuadTo(new Vector2(x - 11 * size, y - 14 * size), new Vector2(x, y))
                .QuadTo(new Vector2(x + 11 * size, y - 14 * size), new Vector2(x + 22 * size, y)), new Paint(null, gull));
        return b.Build();
    }

    private static VectorDrawing Far()
    {
        const int height = 320;
        var b = VectorDrawing.Create(Width, height);
        var bank = Color.FromHex("#F4FBFF").WithAlpha(0.8f);
        // The haze ellipses are centred 8 px above the canvas bottom with a half height of 30, so
        // 38 px show over the horizon. Their lower part falls below the water line, where the
        // water layer draws on top.
        foreach (var (x, w) in new[] { (180f, 180f), (420f, 120f), (760f, 150f), (1120f, 140f) })
            b.Ellipse(new Vector2(x, height - 8), w, 30, bank);
        Steamer(b, new Vector2(985, height));
        Sailboat(b, new Vector2(560, height));
        return b.Build();
    }

    /// <summary>A small steamer on the horizon, its bow to the right, hazy with distance.</summary>
    private static void Steamer(VectorDrawingBuilder b, Vector2 at)
    {
        b.Group(Matrix3x2.CreateTranslation(at), s =>
        {
            // The puffs start just over the funnel's mouth at y -108 and drift left, away from the
            // bow, so the ship reads as steaming right. Drawn first, they stay behind the funnel.
            foreach (var (x, y, r) in new[] { (-8f, -112f, 14f), (-26f, -130f, 18f), (-52f, -144f, 22f), (-86f, -150f, 20f) })
                s.Circle(new Vector2(x, y), r, Color.FromHex("#EEF4F8").WithAlpha(0.85f));
            s.RoundedRect(-44, -66, 84, 30, 4, Color.FromHex("#F2F7FB"));
            s.RoundedRect(-22, -86, 44, 22, 3, Color.FromHex("#E4EDF4"));
            foreach (var x in new[] { -34f, -20f, -6f, 8f, 22f })
                s.Circle(new Vector2(x, -52), 4, Color.FromHex("#7E9AB5"));
            s.Rect(-12, -108, 20, 26, Color.FromHex("#F0776B"));
            s.Rect(-12, -108, 20, 7, Color.FromHex("#55687F"));
            s.Line(new Vector2(44, -66), new Vector2(48, -104), new Stroke(Color.FromHex("#6E86A0"), 3f));
            // The hull follows the cabins because its deck edge, at about y -40, has to cover
            // their lower edge at y -36.
            s.Polygon([new(-84, -38), new(86, -42), new(68, 0), new(-72, 0)], Color.FromHex("#5C7FA6"));
            s.Polygon([new(-79, -12), new(75, -14), new(70, -4), new(-74, -4)], Color.FromHex("#E0685E"));
        });
    }

    /// <summary>A far-off sail, a bright triangle over a tiny hull.</summary>
    private static void Sailboat(VectorDrawingBuilder b, Vector2 at)
    {
        b.Group(Matrix3x2.CreateTranslation(at), s => s
            .Polygon([new(-4, -18), new(-4, -78), new(30, -18)], Color.FromHex("#FFFFFF"))
            .Polygon([new(-10, -18), new(-4, -64), new(-30, -20)], Color.FromHex("#FFD98A"))
            .Polygon([new(-34, -16), new(36, -16), new(26, 0), new(-26, 0)], Color.FromHex("#C77B54")));
    }

    private static VectorDrawing Water()
    {
        var b = Gradient(WaterHeight, Stop(0f, "#1F86D4"), Stop(0.5f, "#1660A8"), Stop(1f, "#0A2F63"));
        // Nine rows run from y 70 to 950. An arc 110 px long rises about 10 px, so even the first
        // row stays below the 46 px sheen that Surface adds.
        Wavelets(b, Palette.Foam.WithAlpha(0.35f), 70, 110, 9, 110f);
        Surface(b, Palette.Foam, Color.FromHex("#9ED8FF").WithAlpha(0.55f));
        return b.Build();
    }
}
