using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;

namespace Tidepull.Game.Art;

/// <summary>The angler's pier, the same in every environment (the environments themselves are in <see cref="Environments.EnvironmentArt"/>).</summary>
public static class BackdropArt
{
    public const float PixelsPerUnit = 100f;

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

    /// <summary>The catch bucket that stands on the pier; pivot at the middle of its bottom.</summary>
    public static Sprite Bucket()
    {
        const int width = 130, height = 120;
        var outline = new Stroke(Palette.Outline, 5f);
        var metal = Color.FromHex("#7FA7C9");
        var drawing = VectorDrawing.Create(width, height)
            .Path(p => p.MoveTo(20, 34).Arc(new Vector2(65, 34), 45, 30, 180, 180), Paint.Stroked(Palette.Outline, 5f))
            .Path(p => p.MoveTo(14, 34).LineTo(116, 34).LineTo(102, 114).LineTo(28, 114).Close(), new Paint(metal, outline))
            .Rect(22, 52, 88, 9, Palette.Shadow(metal))
            .Rect(26, 86, 80, 9, Palette.Shadow(metal))
            .Ellipse(new Vector2(65, 34), 51, 10, new Paint(Palette.Shadow(Palette.Shadow(metal)), outline))
            .Ellipse(new Vector2(44, 72), 6, 16, Palette.Foam.WithAlpha(0.45f))
            .Build();
        return new Sprite("backdrop/bucket", drawing, new Vector2(0.5f, 6f / height), PixelsPerUnit);
    }
}
