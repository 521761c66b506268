/*
 * Composes the polar backdrop from three separate drawings: sky, far scenery and water. Build
 * hands them to EnvironmentArt.Compose; Sky uses Curtain for its aurora ribbons and Far uses Berg
 * for its icebergs. Water repeats the waterline spans of the two larger bergs, so those x
 * positions must stay equal in Far and Water. Shapes come from fixed points and sine waves.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;
using static Tidepull.Game.Art.Environments.Scenery;

namespace Tidepull.Game.Art.Environments;

/// <summary>Polar twilight: aurora curtains over snowy peaks, icebergs afloat with their bulk showing under the surface.</summary>
internal static class ArcticIce
{
    public const string Name = "backdrops/arctic-ice";

    private static readonly Color Lit = Color.FromHex("#F6FCFF");
    private static readonly Color Mid = Color.FromHex("#D6EEF8");
    private static readonly Color Dark = Color.FromHex("#A9D3E8");

    /// <summary>
    /// The colour repeats the first stop of the sky gradient; change both together.
    /// </summary>
    public static EnvironmentLook Build() => EnvironmentArt.Compose(Name, Color.FromHex("#173766"), Sky(), Far(), Water());

    private static VectorDrawing Sky()
    {
        var b = Gradient(SkyHeight, Stop(0f, "#173766"), Stop(0.5f, "#2E6A9E"), Stop(1f, "#B4E2EE"));
        Stars(b, 11, 40, new Vector2(20, 20), new Vector2(1180, 420), Color.FromHex("#F0FAFF"));
        // Stars come first, so the translucent ribbons glow over them, and the green ribbon, lower
        // and stronger, lies over the violet.
        Curtain(b, 430, 200, Color.FromHex("#B38CFF"), 0.5f, 1.7f);
        Curtain(b, 560, 260, Color.FromHex("#7CF7B8"), 0.8f, 0.9f);
        return b.Build();
    }

    /// <summary>An aurora ribbon: a wavy bright hem at <paramref name="hem"/> fading upward over <paramref name="rise"/> pixels.</summary>
    private static void Curtain(VectorDrawingBuilder b, float hem, float rise, Color color, float alpha, float phase)
    {
        const int steps = 24;
        // Shared by the ribbon's lower edge and the rays, so the rays stand exactly on the hem.
        // The two waves move it at most 60 + 25 = 85 pixels from its base height.
        float Hem(float x) => hem + 60f * MathF.Sin(x / 190f + phase) + 25f * MathF.Sin(x / 83f + 2f * phase);
        b.Path(p =>
        {
            p.MoveTo(-20, Hem(-20) - rise);
            // The top edge runs left to right and the hem back right to left, so the outline
            // closes around the ribbon. Both overshoot the canvas by 20 pixels, keeping the ends
            // out of sight.
            for (var i = 0; i <= steps; i++)
            {
                var x = -20f + (Width + 40f) * i / steps;
                p.LineTo(x, Hem(x) - rise - 40f * MathF.Sin(x / 120f + phase));
            }
            for (var i = steps; i >= 0; i--)
            {
                var x = -20f + (Width + 40f) * i / steps;
                p.LineTo(x, Hem(x));
            }
            // The fade below uses fixed heights and does not follow the waves. With alpha 0.8 it
            // goes from 0.8 at the bottom through 0.48 at 35 percent to nothing at the top.
            p.Close();
        }, Paint.Filled(Fill.Linear(new Vector2(0, hem + 60), new Vector2(0, hem - rise - 40),
            new GradientStop(0f, color.WithAlpha(alpha)), new GradientStop(0.35f, color.WithAlpha(alpha * 0.6f)), new GradientStop(1f, color.WithAlpha(0f)))));
        // Brighter rays rising from the hem give the curtain its folds.
        for (var x = 30f; x < Width; x += 70f + 40f * MathF.Abs(MathF.Sin(x * 0.7f + phase)))
        {
            // Rays stand 70 to 110 pixels apart and reach 0.5 to 0.9 of the rise, so 130 to 234
            // pixels for a rise of 260. Sines of x vary both, which looks irregular yet repeats on
            // every build.
            var foot = Hem(x);
            var top = foot - rise * (0.5f + 0.4f * MathF.Abs(MathF.Sin(x * 1.3f)));
            b.RoundedRect(x - 7, top, 14, foot - top, 7, Paint.Filled(Fill.Linear(new Vector2(0, foot), new Vector2(0, top),
                Color.Lerp(color, Color.White, 0.4f).WithAlpha(alpha * 0.5f), color.WithAlpha(0f))));
        }
    }

    private static VectorDrawing Far()
    {
        const int height = 380;
        var b = VectorDrawing.Create(Width, height);
        Ridge(b, [new(0, 300), new(120, 250), new(260, 290), new(420, 220), new(560, 280), new(700, 240), new(860, 300), new(1000, 262), new(1200, 290)], height, Color.FromHex("#CFE6F2"));
        // The last argument is the x of the outline's highest point, here (960, 120). The feet lie
        // at y = 380, the drawing's bottom edge.
        Berg(b, [new(780, 380), new(830, 240), new(900, 170), new(960, 120), new(1040, 150), new(1120, 250), new(1160, 380)], 960);
        Berg(b, [new(60, 380), new(110, 280), new(190, 240), new(270, 275), new(320, 380)], 190);
        Berg(b, [new(560, 380), new(590, 340), new(640, 330), new(680, 380)], 640);
        return b.Build();
    }

    /// <summary>An iceberg outline, lit on the right of its peak at <paramref name="ridgeX"/> and shaded on the left.</summary>
    private static void Berg(VectorDrawingBuilder b, Vector2[] outline, float ridgeX)
    {
        // The outline has to start at the left foot and end at the right one, since width and
        // waterline are read from those two points; equal x values would divide by zero.
        var left = outline[0].X;
        var right = outline[^1].X;
        // Two stops at one position make a hard edge at the ridge instead of a blend. For the
        // largest berg that is (960 - 780) / (1160 - 780), about 0.47.
        b.Polygon(outline, Paint.Filled(Fill.Linear(new Vector2(left, 0), new Vector2(right, 0),
            new GradientStop(0f, Dark), new GradientStop((ridgeX - left) / (right - left), Mid),
            new GradientStop((ridgeX - left) / (right - left), Lit), new GradientStop(1f, Lit))));
        var bottom = outline[0].Y;
        b.Rect(left, bottom - 14, right - left, 14, Dark.WithAlpha(0.6f));
    }

    private static VectorDrawing Water()
    {
        var b = Gradient(WaterHeight, Stop(0f, "#2F86B8"), Stop(0.45f, "#1B5E8E"), Stop(1f, "#0A2C50"));
        var ice = Color.FromHex("#CDEFFA");
        // The top edge spans x 780 to 1160, the feet of the large berg in Far; the next polygon
        // does the same for the one from 60 to 320. Each fades to its deepest point, y = 400 and
        // 170.
        b.Polygon([new(780, 0), new(1160, 0), new(1210, 160), new(1140, 330), new(980, 400), new(840, 300), new(760, 120)],
            Paint.Filled(Fill.Linear(Vector2.Zero, new Vector2(0, 400), ice.WithAlpha(0.26f), ice.WithAlpha(0.06f))));
        b.Polygon([new(60, 0), new(320, 0), new(300, 120), new(200, 170), new(90, 110)],
            Paint.Filled(Fill.Linear(Vector2.Zero, new Vector2(0, 170), ice.WithAlpha(0.22f), ice.WithAlpha(0.06f))));
        // Painted after the ice, so ripples and surface line run across it.
        Wavelets(b, Palette.Foam.WithAlpha(0.25f), 110, 150, 6);
        Surface(b, Palette.Foam, Color.FromHex("#CDEFFF").WithAlpha(0.55f));
        return b.Build();
    }
}
