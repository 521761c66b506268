/*
 * Draws the floater as one sprite: a stem, then a red upper and a pale lower half-ellipse that
 * meet at y 66, with a highlight and a shadow painted over them.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;

namespace Tidepull.Game.Art;

/// <summary>The red-and-white floater on the line; pivot at the water line across its middle.</summary>
public static class FloaterArt
{
    public static Sprite Floater()
    {
        const int width = 72, height = 120;
        var outline = new Stroke(Palette.Outline, 5f);
        var red = Palette.Danger;
        var drawing = VectorDrawing.Create(width, height)
            .Line(new Vector2(36, 6), new Vector2(36, 30), new Stroke(Palette.Outline, 6f))
            .Path(p => p.MoveTo(8, 66).Arc(new Vector2(36, 66), 28, 34, 180, 180).Close(), new Paint(red, outline))
            .Path(p => p.MoveTo(64, 66).Arc(new Vector2(36, 66), 28, 40, 0, 180).Close(), new Paint(Palette.Foam, outline))
            .Ellipse(new Vector2(27, 52), 7, 10, Palette.Foam.WithAlpha(0.7f))
            .Ellipse(new Vector2(44, 86), 14, 10, Palette.Shadow(Palette.Foam))
            .Build();
        // The pivot counts up from the bottom while drawing counts down from the top, so y 66 of
        // 120 becomes 0.45. Move the seam and this 66 together.
        return new Sprite("floater", drawing, new Vector2(0.5f, 1f - 66f / height));
    }
}
