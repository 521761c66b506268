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
}
