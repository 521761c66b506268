/*
 * Builds the scenery for one spot as three separate vector drawings, and Build passes them to
 * EnvironmentArt.Compose with a name and a base colour. Sky, Far and Water take no input and share
 * only the two glow colours and the sizes from Scenery. Inside a drawing, later shapes cover
 * earlier ones, so the order of the calls is the order of depth. Jelly and Specks add to the
 * builder that Water owns, and Water finishes it.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;
using static Tidepull.Game.Art.Environments.Scenery;

namespace Tidepull.Game.Art.Environments;

/// <summary>The last spot: a starless dusk over jagged sea stacks, and water sinking into the dark, lit by drifting glowing specks.</summary>
internal static class TheAbyss
{
    public const string Name = "backdrops/the-abyss";

    private static readonly Color Teal = Color.FromHex("#63F5E3");
    private static readonly Color Violet = Color.FromHex("#B69BFF");

    /// <summary>
    /// The base colour repeats the top stop of the sky gradient, so a change to one calls for the
    /// same change to the other.
    /// </summary>
    public static EnvironmentLook Build() => EnvironmentArt.Compose(Name, Color.FromHex("#080C20"), Sky(), Far(), Water());

    private static VectorDrawing Sky()
    {
        var b = Gradient(SkyHeight, Stop(0f, "#080C20"), Stop(0.6f, "#18173E"), Stop(1f, "#2C2858"));
        Stars(b, 3, 30, new Vector2(20, 20), new Vector2(1180, 600), Color.FromHex("#C9C2FF"));
        // The scale is taken about the ellipse's own centre, so the centre stays at y SkyHeight
        // while the half-height shrinks from 150 to 37.5, leaving a flat band of light along the
        // horizon.
        b.Ellipse(new Vector2(600, SkyHeight), 760, 150, Paint.Filled(Fill.Radial(new Vector2(600, SkyHeight), 760,
            Teal.WithAlpha(0.28f), Teal.WithAlpha(0f))), Matrix3x2.CreateScale(1f, 0.25f, new Vector2(600, SkyHeight)));
        var cloud = Color.FromHex("#22214C");
        Cloud(b, new Vector2(260, 340), 1.1f, cloud, Color.FromHex("#1A1940"));
        Cloud(b, new Vector2(950, 520), 0.8f, cloud, Color.FromHex("#1A1940"));
        return b.Build();
    }

    private static VectorDrawing Far()
    {
        const int height = 360;
        var b = VectorDrawing.Create(Width, height);
        var stone = Color.FromHex("#121634");
        var lit = Color.FromHex("#1F2552");
        b.Polygon([new(0, 360), new(0, 230), new(60, 200), new(110, 120), new(150, 180), new(210, 150), new(260, 250), new(320, 360)], stone);
        // The lit face reuses the stone outline from (110, 120) to (320, 360) and adds two inner
        // points as the shadow edge. Move shared points in both polygons or the face leaves its
        // rock.
        b.Polygon([new(110, 120), new(150, 180), new(210, 150), new(260, 250), new(320, 360), new(170, 360), new(140, 220)], lit);
        b.Polygon([new(820, 360), new(870, 220), new(910, 60), new(950, 120), new(990, 40), new(1050, 190), new(1110, 240), new(1200, 210), new(1200, 360)], stone);
        b.Polygon([new(990, 40), new(1050, 190), new(1110, 240), new(1200, 210), new(1200, 360), new(1000, 360), new(1010, 200)], lit);
        b.Polygon([new(560, 360), new(600, 290), new(640, 270), new(690, 360)], stone);
        return b.Build();
    }

    private static VectorDrawing Water()
    {
        var b = Gradient(WaterHeight, Stop(0f, "#173F63"), Stop(0.25f, "#0E2947"), Stop(0.7f, "#081833"), Stop(1f, "#050A1C"));
        Wavelets(b, Color.FromHex("#7FD8FF").WithAlpha(0.18f), 100, 160, 3);
        Ridge(b, [new(0, 820), new(150, 900), new(260, 1040), new(320, 1200)], WaterHeight, Color.FromHex("#0A1430"));
        Ridge(b, [new(900, 1200), new(980, 1000), new(1100, 920), new(1200, 880)], WaterHeight, Color.FromHex("#0A1430"));
        Jelly(b, new Vector2(150, 640), 0.9f, Violet);
        Jelly(b, new Vector2(1060, 760), 0.7f, Teal);
        Specks(b);
        Surface(b, Color.FromHex("#CFF8FF").WithAlpha(0.85f), Teal.WithAlpha(0.25f));
        return b.Build();
    }

    /// <summary>A faint glowing jellyfish drifting in the deep, its bell about 110 pixels wide at scale 1.</summary>
    private static void Jelly(VectorDrawingBuilder b, Vector2 at, float scale, Color color)
    {
        // The glow lies outside the group, so its radius has to be scaled by hand: 150 becomes 135
        // at scale 0.9.
        Glow(b, at, 150 * scale, color, 0.18f);
        // Scale comes before translation; the other way round, the position would be scaled too.
        b.Group(Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(at), j =>
        {
            foreach (var x in new[] { -36f, -14f, 10f, 32f })
                j.Path(p => p.MoveTo(x, 0).CubicTo(new Vector2(x - 18, 50), new Vector2(x + 18, 90), new Vector2(x - 4, 150)), Paint.Stroked(color.WithAlpha(0.3f), 5f));
            // Painted after the tentacles so that it overlaps their tops at y 0. The curve peaks
            // near y -51, not at its control points' -70.
            j.Path(p => p.MoveTo(-56, 6).CubicTo(new Vector2(-56, -70), new Vector2(56, -70), new Vector2(56, 6))
                .QuadTo(new Vector2(0, -10), new Vector2(-56, 6)).Close(), color.WithAlpha(0.35f));
            j.Ellipse(new Vector2(14, -30), 12, 8, Color.White.WithAlpha(0.3f));
        });
    }

    /// <summary>Glowing plankton, thicker with depth; a few bigger ones carry a wide halo.</summary>
    private static void Specks(VectorDrawingBuilder b)
    {
        // The fixed seed gives the same specks on every build. Adding or reordering a draw in the
        // loop changes the specks that follow.
        var random = new Random(17);
        for (var i = 0; i < 70; i++)
        {
            // The square root pushes specks downward: a draw of 0.25 gives depth 0.5 and y 645, so
            // only about a quarter land above that.
            var depth = MathF.Sqrt(random.NextSingle());
            var at = new Vector2(Width * random.NextSingle(), 120 + 1050 * depth);
            var color = random.NextSingle() < 0.65f ? Teal : Violet;
            // Multiplying two draws favours small values: radii run from 2.5 to 6.5 but average
            // about 3.5.
            var radius = 2.5f + 4f * random.NextSingle() * random.NextSingle();
            // Every seventh speck, ten of the 70, gets the wide halo: a radius of 3 glows out to
            // 27 instead of 12.
            Glow(b, at, radius * (i % 7 == 0 ? 9f : 4f), color, 0.45f);
            b.Circle(at, radius, Color.Lerp(color, Color.White, 0.5f));
        }
    }
}
