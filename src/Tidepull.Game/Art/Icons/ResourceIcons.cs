/*
 * Offers gold, experience and gem icons as path and delegate pairs, painted only when a delegate
 * is called. The single symbols are lambdas over shared shapes such as Coin, Star and Gem, while
 * the larger amounts have methods that combine several of those shapes with a backdrop. Depth
 * comes purely from drawing order, back to front, with y growing downward. No method keeps state
 * between calls.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;
using static Tidepull.Game.Art.Icons.IconPaint;
using static Tidepull.Game.Art.Icons.IconShapes;

namespace Tidepull.Game.Art.Icons;

/// <summary>Gold, experience and gems, each as one, a few and a lot.</summary>
internal static class ResourceIcons
{
    public static readonly IconEntry[] Entries =
    [
        new("resources/gold", b => Coin(b, new Vector2(80, 80), 62)),
        new("resources/gold-stack", GoldStack),
        new("resources/gold-pile", GoldPile),
        new("resources/experience", b => Star(b, new Vector2(80, 86), 70, Palette.Experience)),
        new("resources/experience-burst", ExperienceBurst),
        new("resources/gems", b => Gem(b, new Vector2(80, 82), 128, 112, Palette.Gems)),
        new("resources/gems-handful", GemsHandful),
        new("resources/gems-chest", GemsChest),
    ];

    private static void GoldStack(VectorDrawingBuilder b)
    {
        // Each stack is built from the bottom up in steps of 15, here at y 118, 103 and 88, so
        // every coin covers part of the one below. Counting down instead would turn the overlap
        // upside down.
        for (var i = 0; i < 3; i++) FlatCoin(b, new Vector2(108, 118 - i * 15), 36, 13, 13);
        // The taller stack comes second because it stands in front: it reaches x 100, while the
        // right one begins at 72.
        for (var i = 0; i < 5; i++) FlatCoin(b, new Vector2(60, 126 - i * 15), 40, 14, 13);
        Coin(b, new Vector2(118, 56), 26, fish: false);
        Sparkle(b, new Vector2(36, 36), 12);
    }

    private static void GoldPile(VectorDrawingBuilder b)
    {
        b.Path(p => p.MoveTo(8, 140).CubicTo(new Vector2(20, 90), new Vector2(50, 56), new Vector2(80, 54))
            .CubicTo(new Vector2(110, 56), new Vector2(140, 90), new Vector2(152, 140)).Close(), Shaded(Palette.Gold, 8, 54, 144, 86, 0.55f));
        (float X, float Y, float Radius)[] lying = [(40, 118, 16), (74, 126, 18), (110, 120, 16), (56, 96, 14), (94, 98, 15), (76, 74, 13), (134, 134, 13), (24, 134, 12)];
        foreach (var (x, y, radius) in lying)
        {
            // Flattening the height to 0.42 of the radius makes a coin look as if it lies on the
            // heap: radius 16 gives a height radius of 6.72.
            b.Ellipse(new Vector2(x, y), radius, radius * 0.42f, new Paint(Light(Palette.Gold, 0.2f), new Stroke(GoldRim, 3f)));
        }
        // Traces the mound's contour once more, so the outline lies above the coins scattered on
        // it. The path repeats the fill's points, and the two must be changed together or the
        // outline will part from the gold.
        b.Path(p => p.MoveTo(8, 140).CubicTo(new Vector2(20, 90), new Vector2(50, 56), new Vector2(80, 54))
            .CubicTo(new Vector2(110, 56), new Vector2(140, 90), new Vector2(152, 140)).Close(), Paint.Stroked(Palette.Outline, 6f));
        Coin(b, new Vector2(50, 60), 24, fish: false);
        Coin(b, new Vector2(104, 48), 30);
        Sparkle(b, new Vector2(140, 38), 12);
        Sparkle(b, new Vector2(22, 92), 9);
    }

    private static void ExperienceBurst(VectorDrawingBuilder b)
    {
        var center = new Vector2(80, 82);
        b.Circle(center, 76, Paint.Filled(Fill.Radial(center, 76, Light(Palette.Experience, 0.55f).WithAlpha(0.9f), Light(Palette.Experience, 0.6f).WithAlpha(0f))));
        for (var i = 0; i < 8; i++)
        {
            // The extra 22.5 degrees places the rays between the axes, at 22.5, 67.5 and so on, so
            // none points straight up or sideways. Their tips at 74 stay just inside the glow's
            // radius of 76.
            var angle = i * MathF.PI / 4f + MathF.PI / 8f;
            var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            var side = new Vector2(-dir.Y, dir.X);
            b.Polygon([center + dir * 44 + side * 9, center + dir * 74, center + dir * 44 - side * 9], new Paint(Light(Palette.Experience, 0.45f), FineInk));
        }
        // The main star follows the rays to cover their inner ends.
        Star(b, center, 54, Palette.Experience);
        Star(b, new Vector2(26, 30), 15, Light(Palette.Experience, 0.25f), FineInk);
        Star(b, new Vector2(136, 134), 13, Light(Palette.Experience, 0.25f), FineInk);
        Sparkle(b, new Vector2(138, 30), 11);
    }

    private static void GemsHandful(VectorDrawingBuilder b)
    {
        var blue = Color.FromHex("#4FC3F7");
        var pink = Color.FromHex("#FF7EB6");
        // Rotating about the gem's own centre tilts it without moving it. The negative angle,
        // about 16 degrees, leans its top to the left, and the next gem leans to the right, so the
        // pair spreads like a fan behind the front gem.
        b.Group(Matrix3x2.CreateRotation(-0.28f, new Vector2(46, 62)), g => Gem(g, new Vector2(46, 62), 70, 62, blue));
        b.Group(Matrix3x2.CreateRotation(0.3f, new Vector2(116, 60)), g => Gem(g, new Vector2(116, 60), 64, 58, pink));
        Gem(b, new Vector2(80, 100), 100, 88, Palette.Gems);
        Sparkle(b, new Vector2(140, 118), 10);
    }

    private static void GemsChest(VectorDrawingBuilder b)
    {
        // The open lid leans back behind the heap.
        b.Path(p => p.MoveTo(18, 78).LineTo(26, 30).CubicTo(new Vector2(50, 14), new Vector2(110, 14), new Vector2(134, 30)).LineTo(142, 78).Close(),
            Shaded(Palette.Shadow(ChestWood), 18, 14, 124, 64));
        // The lid's inside repeats its outline with an inset, and shading the wood twice makes it
        // darker than the frame around it.
        b.Path(p => p.MoveTo(30, 70).LineTo(36, 36).CubicTo(new Vector2(56, 26), new Vector2(104, 26), new Vector2(124, 36)).LineTo(130, 70).Close(), Palette.Shadow(Palette.Shadow(ChestWood)));
        // Fills the space between the separate gems with their colour so the heap looks solid. Its
        // lower half disappears behind the chest's body, which starts at y 82 and must therefore
        // be drawn after the gems.
        b.Ellipse(new Vector2(80, 80), 60, 16, new Paint(Palette.Gems, FineInk));
        Gem(b, new Vector2(50, 70), 40, 36, Color.FromHex("#4FC3F7"), FineInk);
        Gem(b, new Vector2(112, 68), 38, 34, Color.FromHex("#FF7EB6"), FineInk);
        Gem(b, new Vector2(80, 62), 52, 46, Palette.Gems, FineInk);
        b.RoundedRect(14, 82, 132, 64, new CornerRadii(6, 6, 14, 14), Shaded(ChestWood, 14, 82, 132, 64));
        b.Line(new Vector2(22, 114), new Vector2(138, 114), new Stroke(Palette.DarkWood, 3f));
        // The rim starts at y 80, two above the body, and hides its top edge. The bands and lock
        // plate come later so that they lie over the wood.
        b.Rect(16, 80, 128, 12, Shaded(Palette.Gold, 16, 80, 128, 12, 0.5f, FineInk));
        foreach (var x in new[] { 30f, 130f }) b.RoundedRect(x - 7, 84, 14, 60, 4, Shaded(Palette.Gold, x - 7, 84, 14, 60, 0.5f, FineInk));
        b.RoundedRect(68, 96, 24, 26, 6, Shaded(Palette.Gold, 68, 96, 24, 26, 0.5f, FineInk));
        b.Circle(new Vector2(80, 107), 4, Palette.Outline);
        Sparkle(b, new Vector2(136, 40), 11);
    }
}
