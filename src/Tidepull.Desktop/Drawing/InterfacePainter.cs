using System.Numerics;
using Tidepull.Desktop.Drawing.Text;
using Tidepull.Desktop.Hosting;
using Tidepull.Engine.UI;
using Image = Tidepull.Engine.UI.Image;

namespace Tidepull.Desktop.Drawing;

/// <summary>
/// Draws the interface from the toolkit's drawing list, back to front: images (plain, nine-slice, filled along an
/// axis or around the centre) and texts line by line (or as the picture made of them, see <see cref="TextPictures"/>),
/// each through its matrix to the screen, clipped by the masks above.
/// </summary>
internal sealed class InterfacePainter(LabelPainter labels, TextPictures pictures)
{
    public void Draw(IReadOnlyList<UIDrawItem> items, DrawContext context, in Letterbox letterbox)
    {
        var viewport = new ScissorRect(letterbox.X, letterbox.Y, letterbox.Width, letterbox.Height);
        var scissor = viewport;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item.Color.A <= 0f) continue;
            var canvasToDrawing = item.Canvas.CanvasToScreenMatrix * context.ScreenToDrawing;
            var clip = item.IsClipped ? WindowRect(item.ClipRect, canvasToDrawing, letterbox).Intersect(viewport) : viewport;
            if (clip.Width == 0 || clip.Height == 0) continue;
            if (clip != scissor)
            {
                clip.Apply();
                scissor = clip;
            }
            var toDrawing = item.LocalToCanvas * canvasToDrawing;
            if (item.Image is { } image) DrawImage(image, item.Rect, toDrawing, QuadColor.From(item.Color), context);
            else if (item.Text is { } label && !pictures.TryDraw(label, letterbox)) labels.Draw(label, toDrawing, item.Color, letterbox.Scale);
        }
        if (scissor != viewport) viewport.Apply();
    }

    private static void DrawImage(Image image, Rect rect, Matrix3x2 toDrawing, in QuadColor color, DrawContext context)
    {
        var sprite = image.Sprite;
        var texture = sprite is null ? default : context.Textures.Get(sprite);
        var textureId = sprite is null ? DrawContext.WhiteTexture : texture.Texture.Id;
        var uv = sprite is null ? UvRect.Full : texture.Inner;
        switch (image.Type)
        {
            case ImageType.Simple when sprite is not null:
                SpritePainter.DrawFramed(texture, At(rect, 0f, 0f, toDrawing), At(rect, 1f, 0f, toDrawing), At(rect, 1f, 1f, toDrawing), At(rect, 0f, 1f, toDrawing), color);
                break;
            case ImageType.Sliced when sprite is { Border: { } border }:
                DrawSliced(rect, border, sprite.Width, sprite.Height, textureId, uv, toDrawing, color);
                break;
            default:
                DrawFan(image, rect, textureId, uv, toDrawing, color);
                break;
        }
    }

    /// <summary>The drawn area as the fan the image gives: the whole rectangle, or the part its fill leaves.</summary>
    private static void DrawFan(Image image, Rect rect, uint textureId, UvRect uv, Matrix3x2 toDrawing, in QuadColor color)
    {
        Span<Vector2> points = stackalloc Vector2[Image.MaxFillPoints];
        var count = image.GetFillPolygon(points);
        if (count < 3) return;
        Quads.Begin(textureId, color);
        for (var i = 1; i < count - 1; i++)
        {
            Quads.Triangle(
                At(rect, points[0].X, points[0].Y, toDrawing), TexCoord(points[0], uv),
                At(rect, points[i].X, points[i].Y, toDrawing), TexCoord(points[i], uv),
                At(rect, points[i + 1].X, points[i + 1].Y, toDrawing), TexCoord(points[i + 1], uv));
        }
        Quads.End();
    }

    /// <summary>The texture coordinates at fractions of the image from its bottom-left (v runs down the texture).</summary>
    private static Vector2 TexCoord(Vector2 fraction, UvRect uv) => new(uv.U0 + (uv.U1 - uv.U0) * fraction.X, uv.V1 - (uv.V1 - uv.V0) * fraction.Y);

    /// <summary>
    /// A nine-slice panel: the border keeps its size in canvas pixels (one per sprite pixel), shrunk in proportion
    /// when the rectangle is smaller than the two borders; the edges stretch one way, the middle both.
    /// </summary>
    private static void DrawSliced(Rect rect, Engine.Rendering.SpriteBorder border, int spriteWidth, int spriteHeight, uint textureId, UvRect uv, Matrix3x2 toDrawing, in QuadColor color)
    {
        var shrinkX = Math.Min(1f, rect.Width / MathF.Max(border.Left + border.Right, 1e-6f));
        var shrinkY = Math.Min(1f, rect.Height / MathF.Max(border.Bottom + border.Top, 1e-6f));
        Span<float> xs = [0f, border.Left * shrinkX / rect.Width, 1f - border.Right * shrinkX / rect.Width, 1f];
        Span<float> ys = [0f, border.Bottom * shrinkY / rect.Height, 1f - border.Top * shrinkY / rect.Height, 1f];
        Span<float> us = [0f, border.Left / spriteWidth, 1f - border.Right / spriteWidth, 1f];
        Span<float> vs = [0f, border.Bottom / spriteHeight, 1f - border.Top / spriteHeight, 1f];
        Quads.Begin(textureId, color);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var part = uv.Part(us[column], vs[row], us[column + 1], vs[row + 1]);
                Quads.Vertex(At(rect, xs[column], ys[row + 1], toDrawing), part.U0, part.V0);
                Quads.Vertex(At(rect, xs[column], ys[row], toDrawing), part.U0, part.V1);
                Quads.Vertex(At(rect, xs[column + 1], ys[row], toDrawing), part.U1, part.V1);
                Quads.Vertex(At(rect, xs[column + 1], ys[row + 1], toDrawing), part.U1, part.V0);
            }
        }
        Quads.End();
    }

    /// <summary>A point of the rectangle at fractions of its size from its bottom-left, in drawing coordinates.</summary>
    private static Vector2 At(Rect rect, float x, float y, Matrix3x2 toDrawing) =>
        Vector2.Transform(new Vector2(rect.X + rect.Width * x, rect.Y + rect.Height * y), toDrawing);

    /// <summary>A canvas rectangle as window pixels, for the scissor.</summary>
    private static ScissorRect WindowRect(Rect rect, Matrix3x2 canvasToDrawing, in Letterbox letterbox)
    {
        var a = letterbox.DrawingToWindow(Vector2.Transform(rect.Min, canvasToDrawing));
        var b = letterbox.DrawingToWindow(Vector2.Transform(rect.Max, canvasToDrawing));
        var min = Vector2.Min(a, b);
        var max = Vector2.Max(a, b);
        int left = (int)MathF.Round(min.X), top = (int)MathF.Round(min.Y);
        return new ScissorRect(left, top, Math.Max(0, (int)MathF.Round(max.X) - left), Math.Max(0, (int)MathF.Round(max.Y) - top));
    }
}
