using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;

namespace Tidepull.Game.Art;

/// <summary>The sunny-lake backdrop: sky, water and the angler's pier, sized for the 1080-pixel-wide screen.</summary>
public static class BackdropArt
{
    public const float PixelsPerUnit = 100f;

    /// <summary>Sky from the water line up past the top of the screen; pivot at its bottom centre (the water line).</summary>
    public static Sprite Sky()
    {
        const int width = 1080, height = 1100;
        var drawing = VectorDrawing.Create(width, height)
            .Rect(0, 0, width, height, Paint.Filled(Fill.Linear(new Vector2(0, 0), new Vector2(0, height), Palette.SkyHigh, Palette.SkyLow)))
            .Circle(new Vector2(820, 260), 150, Paint.Filled(Fill.Radial(new Vector2(820, 260), 150,
                new GradientStop(0f, Color.FromHex("#FFF6C8")), new GradientStop(0.5f, Color.FromHex("#FFE27A")), new GradientStop(0.56f, Color.FromHex("#FFF3B0").WithAlpha(0.55f)),
                new GradientStop(1f, Color.White.WithAlpha(0f)))))
            .Group(Matrix3x2.CreateTranslation(150, 330), Cloud)
            .Group(Matrix3x2.CreateScale(0.7f) * Matrix3x2.CreateTranslation(600, 520), Cloud)
            .Build();
        return new Sprite("backdrop/sky", drawing, new Vector2(0.5f, 0f), PixelsPerUnit);
    }

    /// <summary>Water from the water line down past the bottom of the screen; pivot at its top centre.</summary>
    public static Sprite Water()
    {
        const int width = 1080, height = 1100;
        var builder = VectorDrawing.Create(width, height)
            .Rect(0, 0, width, height, Paint.Filled(Fill.Linear(new Vector2(0, 0), new Vector2(0, height), Palette.Water, Palette.DeepWater)));
        var foam = new Stroke(Palette.Foam.WithAlpha(0.35f), 6f);
        for (var row = 0; row < 5; row++)
        {
            var y = 60f + row * 150f;
            var shift = row % 2 == 0 ? 0f : 120f;
            for (var x = -60f + shift; x < width; x += 260f)
            {
                builder.Path(p => p.MoveTo(x, y).QuadTo(new Vector2(x + 40, y - 14), new Vector2(x + 80, y)), Paint.Stroked(foam.Color, foam.Width));
            }
        }
        builder.Rect(0, 0, width, 10, Palette.Foam.WithAlpha(0.6f));
        return new Sprite("backdrop/water", builder.Build(), new Vector2(0.5f, 1f), PixelsPerUnit);
    }

    /// <summary>A small wooden pier; pivot at the top of its deck on the left edge.</summary>
    public static Sprite Pier()
    {
        const int width = 420, height = 260;
        var outline = new Stroke(Palette.Outline, 5f);
        var builder = VectorDrawing.Create(width, height);
        foreach (var x in new[] { 40f, 190f, 340f })
        {
            builder.RoundedRect(x, 40, 36, 215, 8, new Paint(Palette.DarkWood, outline));
        }
        builder.RoundedRect(4, 8, 410, 52, 10, new Paint(Palette.Wood, outline));
        builder.Rect(10, 44, 398, 10, Palette.Shadow(Palette.Wood));
        foreach (var x in new[] { 110f, 220f, 330f })
        {
            builder.Line(new Vector2(x, 12), new Vector2(x, 56), new Stroke(Palette.DarkWood, 4f));
        }
        return new Sprite("backdrop/pier", builder.Build(), new Vector2(0f, 1f - 8f / height), PixelsPerUnit);
    }

    private static void Cloud(VectorDrawingBuilder b)
    {
        var shade = Color.FromHex("#EAF6FF");
        b.Ellipse(new Vector2(0, 52), 112, 26, shade)
            .Circle(new Vector2(-50, 20), 50, Palette.Foam)
            .Circle(new Vector2(30, 0), 65, Palette.Foam)
            .Ellipse(new Vector2(0, 40), 100, 36, Palette.Foam);
    }
}
