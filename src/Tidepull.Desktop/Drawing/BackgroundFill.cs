using System.Numerics;
using Raylib_cs;
using Tidepull.Engine.Rendering;
using Color = Tidepull.Engine.Rendering.Color;

namespace Tidepull.Desktop.Drawing;

/// <summary>
/// The camera's background, painted only in the rows of the virtual screen that the opaque blocks of the layers
/// drawn next leave showing: a software renderer would shade every pixel of the screen once more for a colour that
/// upright opaque layers (the backdrop's sky and water while the zoom changes) hide all the same.
/// </summary>
internal static class BackgroundFill
{
    /// <summary>The most layers whose blocks are counted; past them the rest hide nothing.</summary>
    private const int MaxLayers = 8;

    /// <param name="layers">What is drawn next, over the background, back to front.</param>
    public static void Draw(Color background, IReadOnlyList<SpriteRenderer> layers, DrawContext context, Vector2 size)
    {
        var color = Colors.ToPremultiplied(background.WithAlpha(1f));
        Span<Vector2> hidden = stackalloc Vector2[MaxLayers];
        var count = 0;
        for (var i = 0; i < layers.Count && count < MaxLayers; i++)
        {
            if (!TryHiddenRows(layers[i], context, size.X, out var rows)) continue;
            // In order of their tops, for the walk down the screen below.
            var at = count++;
            for (; at > 0 && hidden[at - 1].X > rows.X; at--) hidden[at] = hidden[at - 1];
            hidden[at] = rows;
        }
        var y = 0f;
        for (var i = 0; i < count; i++)
        {
            if (hidden[i].X > y) Raylib.DrawRectangleRec(new Rectangle(0f, y, size.X, hidden[i].X - y), color);
            y = MathF.Max(y, hidden[i].Y);
        }
        if (y < size.Y) Raylib.DrawRectangleRec(new Rectangle(0f, y, size.X, size.Y - y), color);
    }

    /// <summary>The rows (top, bottom in drawing coordinates) that the layer's opaque block hides across the whole screen width.</summary>
    private static bool TryHiddenRows(SpriteRenderer layer, DrawContext context, float width, out Vector2 rows)
    {
        rows = default;
        if (layer.Sprite is not { } sprite || layer.Color.A < 1f) return false;
        var texture = context.Textures.Get(sprite);
        var block = texture.Bands.Opaque;
        if (block.Right <= block.Left) return false;
        Span<Vector2> corners = stackalloc Vector2[4];
        SpritePainter.DrawingCorners(layer, context, corners);
        var (origin, right, down) = SpritePainter.FrameAxes(texture, corners[0], corners[1], corners[2], corners[3]);
        if (right.Y != 0f || down.X != 0f) return false;
        float textureWidth = texture.Texture.Width, textureHeight = texture.Texture.Height;
        var a = origin + new Vector2(right.X * block.Left / textureWidth, down.Y * block.Top / textureHeight);
        var b = origin + new Vector2(right.X * block.Right / textureWidth, down.Y * block.Bottom / textureHeight);
        if (MathF.Min(a.X, b.X) > 0f || MathF.Max(a.X, b.X) < width) return false;
        // A window pixel in from each edge, so a pixel the block only touches keeps its background.
        rows = new Vector2(MathF.Min(a.Y, b.Y) + context.WindowPixel, MathF.Max(a.Y, b.Y) - context.WindowPixel);
        return rows.X < rows.Y;
    }
}
