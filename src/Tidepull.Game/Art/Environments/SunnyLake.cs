/*
 * Paints a lake scene in three drawings and has EnvironmentArt.Compose set them on the water line.
 * The far shore is built from back to front, pale hills, green hills, trees and cabin, near bank,
 * beach, so the order of calls is what gives it depth. Tree and Cabin draw around a local origin
 * at their foot, which a group moves into place. Grass colours both the middle hills and their
 * tint on the water, so changing it alters both drawings.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;
using static Tidepull.Game.Art.Environments.Scenery;

namespace Tidepull.Game.Art.Environments;

/// <summary>The first spot: a bright morning lake under a high sun, green hills and round trees along the far shore.</summary>
internal static class SunnyLake
{
    public const string Name = "backdrops/sunny-lake";

    private static readonly Color Leaf = Color.FromHex("#4FAE5A");
    private static readonly Color Grass = Color.FromHex("#6CC070");

    /// <summary>
    /// The background repeats the sky's first gradient stop, so the two hex values have to change
    /// together.
    /// </summary>
    public static EnvironmentLook Build() => EnvironmentArt.Compose(Name, Color.FromHex("#7CC8FA"), Sky(), Far(), Water());

    private static VectorDrawing Sky()
    {
        var b = Gradient(SkyHeight, Stop(0f, "#7CC8FA"), new GradientStop(0.45f, Palette.SkyHigh), new GradientStop(1f, Palette.SkyLow));
        Sun(b, new Vector2(930, 420), 84, Color.FromHex("#FFF8D2"), Color.FromHex("#FFE27A"));
        var shade = Color.FromHex("#E2F2FF");
        Cloud(b, new Vector2(250, 420), 1f, Palette.Foam, shade);
        Cloud(b, new Vector2(700, 240), 0.65f, Palette.Foam, shade);
        Cloud(b, new Vector2(1080, 610), 0.5f, Palette.Foam, shade);
        return b.Build();
    }

    private static VectorDrawing Far()
    {
        const int height = 400;
        var b = VectorDrawing.Create(Width, height);
        Ridge(b, [new(0, 230), new(160, 170), new(340, 235), new(540, 150), new(720, 205), new(900, 118), new(1060, 190), new(1200, 150)], height, Color.FromHex("#A9DCCB"));
        Ridge(b, [new(0, 300), new(200, 255), new(430, 318), new(650, 262), new(860, 300), new(1050, 246), new(1200, 288)], height, Grass);
        // Later trees cover earlier ones where crowns meet, as at x 610 and 680. The roots lie a
        // little below the crest of the green hill, so the trunks stand on grass and not against
        // the sky.
        foreach (var (x, y, size) in new[] { (610f, 272f, 0.8f), (680f, 282f, 1f), (1010f, 262f, 1.1f), (1090f, 258f, 0.85f), (140f, 268f, 0.9f), (260f, 290f, 0.7f) })
            Tree(b, new Vector2(x, y), size);
        Cabin(b, new Vector2(820, 310));
        Ridge(b, [new(0, 372), new(300, 360), new(600, 374), new(900, 356), new(1200, 368)], height, Color.FromHex("#5DB561"));
        // Fills the last 12 px of the 400 px canvas, so the beach's lower edge is the water line
        // itself.
        b.Rect(0, 388, Width, 12, Color.FromHex("#E8D9A8"));
        return b.Build();
    }

    /// <summary>A round tree standing on <paramref name="root"/>, about 90 pixels tall at size 1.</summary>
    private static void Tree(VectorDrawingBuilder b, Vector2 root, float size)
    {
        // Scaling comes before the move, so the root stays where it was asked for. In the reverse
        // order a root of (610, 272) at size 0.8 would land at (488, 217.6).
        b.Group(Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(root), t => t
            .RoundedRect(-6, -40, 12, 44, 5, Color.FromHex("#8A5A35"))
            .Circle(new Vector2(-16, -54), 26, Palette.Shadow(Leaf))
            .Circle(new Vector2(10, -70), 30, Leaf)
            .Circle(new Vector2(20, -46), 22, Leaf)
            .Circle(new Vector2(16, -78), 10, Color.White.WithAlpha(0.25f)));
    }

    /// <summary>A little red-roofed cabin on the far shore.</summary>
    private static void Cabin(VectorDrawingBuilder b, Vector2 at)
    {
        b.Group(Matrix3x2.CreateTranslation(at), c => c
            .Rect(-30, -34, 60, 36, Color.FromHex("#F4E3C1"))
            .Polygon([new(-40, -30), new(0, -62), new(40, -30)], Color.FromHex("#E4675C"))
            .Rect(-8, -18, 16, 20, Color.FromHex("#A8693A"))
            .Rect(14, -26, 10, 10, Color.FromHex("#8FD3FF")));
    }

    private static VectorDrawing Water()
    {
        // The last two stops share a colour, so the water darkens down to y 1020 and stays even
        // from there.
        var b = Gradient(WaterHeight, new GradientStop(0f, Palette.Water), new GradientStop(0.85f, Palette.DeepWater), new GradientStop(1f, Palette.DeepWater));
        b.Rect(0, 0, Width, 70, Paint.Filled(Fill.Linear(Vector2.Zero, new Vector2(0, 70), Grass.WithAlpha(0.3f), Grass.WithAlpha(0f))));
        Wavelets(b, Palette.Foam.WithAlpha(0.3f), 90, 150, 6);
        var weed = Color.Lerp(Palette.DeepWater, Color.FromHex("#3E9E6A"), 0.45f);
        // Stalks grow up from the canvas bottom at both sides, leaving the middle open. An
        // unzoomed screen ends at world y -9.6, canvas y 1060, so a stalk of 240 shows its top 100
        // px and one shorter than 140 would not show at all.
        foreach (var (x, tall) in new[] { (90f, 330f), (130f, 250f), (175f, 300f), (1040f, 280f), (1090f, 360f), (1140f, 240f) })
        {
            b.Path(p => p.MoveTo(x, WaterHeight).CubicTo(new Vector2(x - 30, WaterHeight - tall * 0.4f), new Vector2(x + 30, WaterHeight - tall * 0.7f), new Vector2(x, WaterHeight - tall)),
                Paint.Stroked(weed, 14f));
        }
        Surface(b, Palette.Foam, Color.FromHex("#BDE8FF").WithAlpha(0.5f));
        return b.Build();
    }
}
