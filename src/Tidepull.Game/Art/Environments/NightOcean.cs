/*
 * Paints a moonlit sea as three separate drawings, then passes them to EnvironmentArt.Compose,
 * which places them on the water line. EnvironmentArt runs Build lazily, when the backdrop is
 * first described, and keeps the result. Each painter fills its own builder, and within one
 * builder later shapes cover earlier ones. MoonAt ties sky and water together, since the moon and
 * the glitter below it both take their place from it.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;
using static Tidepull.Game.Art.Environments.Scenery;

namespace Tidepull.Game.Art.Environments;

/// <summary>A calm night at sea: a full moon among stars, dark islands with a lighthouse, a silver path across the water.</summary>
internal static class NightOcean
{
    public const string Name = "backdrops/night-ocean";

    /// <summary>
    /// Sky canvas pixels, y down: 300 px right of the middle and 570 px above the water line, which
    /// is world (3, 6.7) at 100 px per unit.
    /// </summary>
    private static readonly Vector2 MoonAt = new(900, 430);

    public static EnvironmentLook Build() => EnvironmentArt.Compose(Name, Color.FromHex("#0A1433"), Sky(), Far(), Water());

    private static VectorDrawing Sky()
    {
        var b = Gradient(SkyHeight, Stop(0f, "#0A1433"), Stop(0.6f, "#1A2C5C"), Stop(1f, "#3A5A92"));
        // The 170 px kept clear is wider than the 72 px moon but narrower than its 216 px halo, so
        // stars may still sit under the halo's faint rim.
        Stars(b, 7, 80, new Vector2(20, 20), new Vector2(1180, 820), Color.FromHex("#FFF8E0"), MoonAt, 170);
        b.Ellipse(new Vector2(260, 560), 220, 16, Color.FromHex("#33497F").WithAlpha(0.8f));
        b.Ellipse(new Vector2(360, 600), 140, 10, Color.FromHex("#33497F").WithAlpha(0.7f));
        Moon(b, MoonAt, 72);
        b.Ellipse(new Vector2(940, 520), 170, 13, Color.FromHex("#3D5590").WithAlpha(0.85f));
        return b.Build();
    }

    private static VectorDrawing Far()
    {
        const int height = 300;
        var b = VectorDrawing.Create(Width, height);
        var land = Color.FromHex("#16295A");
        Ridge(b, [new(0, 200), new(120, 160), new(260, 190), new(380, 250), new(460, 300)], height, land);
        // Each triangle's base lies 6 px below its point on the ridge and shares the land's
        // colour, so tree and hill merge into one silhouette.
        foreach (var (x, y) in new[] { (70f, 175f), (120f, 160f), (180f, 170f) })
            b.Polygon([new(x - 16, y + 6), new(x, y - 50), new(x + 16, y + 6)], land);
        Ridge(b, [new(940, 300), new(1000, 256), new(1080, 238), new(1160, 250), new(1200, 262)], height, land);
        Lighthouse(b, new Vector2(1080, 242));
        return b.Build();
    }

    /// <summary>A striped lighthouse on a rock, its lamp lit and a faint beam sweeping left.</summary>
    private static void Lighthouse(VectorDrawingBuilder b, Vector2 foot)
    {
        var lamp = foot + new Vector2(0, -118);
        b.Polygon([lamp, lamp + new Vector2(-330, -60), lamp + new Vector2(-330, 30)],
            Paint.Filled(Fill.Linear(lamp, lamp + new Vector2(-330, 0), Color.FromHex("#FFE9A8").WithAlpha(0.35f), Color.FromHex("#FFE9A8").WithAlpha(0f))));
        Glow(b, lamp, 60, Color.FromHex("#FFE39A"), 0.7f);
        b.Polygon([foot + new Vector2(-20, 0), foot + new Vector2(-13, -104), foot + new Vector2(13, -104), foot + new Vector2(20, 0)], Color.FromHex("#C9D3E6"));
        foreach (var y in new[] { -30f, -72f })
            b.Polygon([foot + new Vector2(-19, y), foot + new Vector2(-17, y - 16), foot + new Vector2(17, y - 16), foot + new Vector2(19, y)], Color.FromHex("#B8585F"));
        // Starts 4 px above the lamp point and is 18 px tall, so it ends at foot.Y - 104, exactly
        // on the tower's top edge. Keep the -118, -104 and these numbers in step.
        b.Rect(lamp.X - 11, lamp.Y - 4, 22, 18, Color.FromHex("#FFF1B8"));
        b.Polygon([lamp + new Vector2(-15, -4), lamp + new Vector2(0, -18), lamp + new Vector2(15, -4)], Color.FromHex("#B8585F"));
    }

    private static VectorDrawing Water()
    {
        var b = Gradient(WaterHeight, Stop(0f, "#1E5090"), Stop(0.4f, "#133869"), Stop(1f, "#071634"));
        Glitter(b, MoonAt.X, 110, Color.FromHex("#FFF1C2").WithAlpha(0.75f), 16);
        Wavelets(b, Color.FromHex("#A8C8FF").WithAlpha(0.25f), 100, 150, 6);
        Surface(b, Color.FromHex("#E4EEFF"), Color.FromHex("#6F9AD8").WithAlpha(0.5f));
        return b.Build();
    }
}
