/*
 * Builds a volcano backdrop from three drawings that Build passes to EnvironmentArt.Compose. The
 * Crater point ties them together: in Far it anchors the smoke, glow and lava, and in Water it
 * sets where the reflected glitter lies. Far paints from back to front, and Plume adds the smoke
 * to the same builder before the cone goes over it. Random details use fixed seeds, so repeated
 * builds look alike.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;
using static Tidepull.Game.Art.Environments.Scenery;

namespace Tidepull.Game.Art.Environments;

/// <summary>A hot bay under a smoking volcano: an ember-lit haze, lava running down the cone and glowing on the water.</summary>
internal static class VolcanicBay
{
    public const string Name = "backdrops/volcanic-bay";

    /// <summary>
    /// Both the height of the far drawing and the y of the cone's base, so the cone stands on the
    /// lower edge whatever the value.
    /// </summary>
    private const int FarHeight = 760;
    /// <summary>
    /// The cone follows only the Y of this point. Its rim runs from x 872 to 978, and its shading
    /// breaks at 700 + 0.55 * 400 = 920, all written as plain numbers, so a sideways move means
    /// editing those as well.
    /// </summary>
    private static readonly Vector2 Crater = new(925, 300);
    private static readonly Color Lava = Color.FromHex("#FF8A3D");

    public static EnvironmentLook Build() => EnvironmentArt.Compose(Name, Color.FromHex("#3B2942"), Sky(), Far(), Water());

    private static VectorDrawing Sky()
    {
        var b = Gradient(SkyHeight, Stop(0f, "#3B2942"), Stop(0.45f, "#7E3F52"), Stop(0.8f, "#D8735A"), Stop(1f, "#F6A870"));
        // Embers use four draws each, in the order x, y, radius, alpha. They fall within x 300 to
        // 1200 and y 200 to 840, with radii from 2 to 5.
        var random = new Random(5);
        for (var i = 0; i < 26; i++)
        {
            var at = new Vector2(300 + 900 * random.NextSingle(), 200 + 640 * random.NextSingle());
            b.Circle(at, 2f + 3f * random.NextSingle(), Color.FromHex("#FFB15C").WithAlpha(0.5f + 0.4f * random.NextSingle()));
        }
        Cloud(b, new Vector2(230, 420), 0.9f, Color.FromHex("#8A5A6A"), Color.FromHex("#6E4658"));
        b.Ellipse(new Vector2(420, 640), 240, 16, Color.FromHex("#B25E62").WithAlpha(0.7f));
        return b.Build();
    }

    private static VectorDrawing Far()
    {
        var b = VectorDrawing.Create(Width, FarHeight);
        Ridge(b, [new(0, 650), new(140, 610), new(300, 660), new(460, 620), new(620, 690), new(700, FarHeight)], FarHeight, Color.FromHex("#9A5560"));
        // Smoke and glow come before the cone, which then hides their lower parts so that they
        // seem to rise from inside the crater.
        Plume(b);
        Glow(b, Crater, 170, Lava, 0.55f);
        // The cone, shaded on the left and lit on the right, with a notched crater rim.
        b.Path(p => p.MoveTo(520, FarHeight).CubicTo(new Vector2(700, 640), new Vector2(820, 420), new Vector2(872, Crater.Y + 6))
                .LineTo(900, Crater.Y - 4).LineTo(925, Crater.Y + 8).LineTo(950, Crater.Y - 6).LineTo(978, Crater.Y + 4)
                .CubicTo(new Vector2(1030, 420), new Vector2(1140, 600), new Vector2(1230, FarHeight)).Close(),
            Paint.Filled(Fill.Linear(new Vector2(700, 0), new Vector2(1100, 0),
                new GradientStop(0f, Color.FromHex("#432E40")), new GradientStop(0.55f, Color.FromHex("#432E40")),
                new GradientStop(0.55f, Color.FromHex("#5C4054")), new GradientStop(1f, Color.FromHex("#5C4054")))));
        b.Ellipse(Crater + new Vector2(0, 4), 44, 9, Color.FromHex("#FFC46B"));
        var lava = new Stroke(Lava, 9f);
        // The streams start 8 to 10 pixels below Crater, inside the bright ellipse just drawn (y
        // 295 to 313), so no gap shows at the source. A null fill leaves the path as a stroke
        // only.
        b.Path(p => p.MoveTo(Crater + new Vector2(-20, 8)).CubicTo(new Vector2(880, 400), new Vector2(860, 460), new Vector2(800, 560)), new Paint(null, lava));
        b.Path(p => p.MoveTo(Crater + new Vector2(24, 8)).CubicTo(new Vector2(980, 390), new Vector2(1010, 470), new Vector2(1050, 590)), new Paint(null, lava));
        b.Path(p => p.MoveTo(Crater + new Vector2(2, 10)).CubicTo(new Vector2(930, 420), new Vector2(940, 500), new Vector2(920, 620)), new Paint(null, new Stroke(Lava, 6f)));
        // Painted last to cover the foot of the cone and the ridge behind it with a dark
        // foreground.
        Ridge(b, [new(0, 740), new(300, 730), new(560, 744), new(860, 728), new(1200, 738)], FarHeight, Color.FromHex("#3A2A38"));
        return b.Build();
    }

    /// <summary>Smoke puffing out of the crater, growing and paling as it drifts up and to the left.</summary>
    private static void Plume(VectorDrawingBuilder b)
    {
        const int count = 18;
        var random = new Random(9);
        var puffs = new (Vector2 At, float Radius, Color Tone)[count];
        for (var i = 0; i < count; i++)
        {
            // Runs from exactly 0 at the crater to exactly 1 at the last puff. The division needs
            // a count of at least 2.
            var t = i / (count - 1f);
            // The scatter widens with distance, from 10 pixels either way at the crater to 35 at
            // the far end.
            var jitter = new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * (20f + 50f * t);
            var radius = (34f + 80f * t) * (0.85f + 0.3f * random.NextSingle());
            // The rise is steady but most of the sideways drift is squared, which bends the plume.
            // Before jitter, t 0.5 is 97.5 left and 179 up, while t 1 is 360 left and 334 up.
            puffs[i] = (Crater + new Vector2(-330 * t * t - 30 * t, -310 * t - 24) + jitter, radius,
                Color.Lerp(Color.FromHex("#6A5060"), Color.FromHex("#A88A96"), t));
        }
        // Every shadow first, then every lit puff over them, so the shadow shows only along the plume's lower right.
        foreach (var (at, radius, tone) in puffs) b.Circle(at + new Vector2(radius * 0.3f, radius * 0.28f), radius * 0.92f, Palette.Shadow(tone));
        foreach (var (at, radius, tone) in puffs) b.Circle(at, radius, tone);
    }

    private static VectorDrawing Water()
    {
        var b = Gradient(WaterHeight, Stop(0f, "#2F6E80"), Stop(0.45f, "#1E4A62"), Stop(1f, "#102638"));
        // Centred on the crater's x so that the reflection lies directly below the lava.
        Glitter(b, Crater.X, 140, Color.FromHex("#FF9A4D").WithAlpha(0.6f), 12);
        Wavelets(b, Color.FromHex("#FFD0B0").WithAlpha(0.22f), 110, 150, 6);
        // Blends the water's bottom colour with the dark foreground colour from Far, 60 percent of
        // the latter, giving roughly #292838.
        var rock = Color.Lerp(Color.FromHex("#102638"), Color.FromHex("#3A2A38"), 0.6f);
        Ridge(b, [new(0, 860), new(140, 900), new(300, 1000), new(380, 1200)], WaterHeight, rock);
        Ridge(b, [new(860, 1200), new(960, 980), new(1080, 900), new(1200, 820)], WaterHeight, rock);
        Surface(b, Color.FromHex("#FFF1E6"), Color.FromHex("#FF9A6A").WithAlpha(0.35f));
        return b.Build();
    }
}
