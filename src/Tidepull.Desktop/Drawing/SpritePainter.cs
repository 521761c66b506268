using System.Numerics;
using Tidepull.Engine.Rendering;

namespace Tidepull.Desktop.Drawing;

/// <summary>Draws sprite renderers: the sprite's texture on the corners the renderer gives, tinted and flashed.</summary>
internal static class SpritePainter
{
    public static void Draw(SpriteRenderer renderer, DrawContext context)
    {
        if (renderer.Sprite is not { } sprite) return;
        var texture = context.Textures.Get(sprite);
        Span<Vector2> corners = stackalloc Vector2[4];
        DrawingCorners(renderer, context, corners);
        var color = QuadColor.From(renderer.Color, renderer.FlashColor, renderer.FlashAmount);
        if (color.HasFlash) context.Shader.BeginFlash(color.Flash);
        DrawFramed(texture, corners[0], corners[1], corners[2], corners[3], color);
        if (color.HasFlash) context.Shader.EndFlash();
    }

    /// <summary>The renderer's image corners (bottom-left, bottom-right, top-right, top-left) in drawing coordinates.</summary>
    public static void DrawingCorners(SpriteRenderer renderer, DrawContext context, Span<Vector2> corners)
    {
        renderer.GetWorldCorners(corners);
        var toDrawing = context.WorldToDrawing;
        for (var i = 0; i < 4; i++) corners[i] = Vector2.Transform(corners[i], toDrawing);
    }

    /// <summary>
    /// Draws a sprite texture, its transparent frame included, on the image's corners pushed out by the frame: the
    /// image lands exactly on the corners and its edges fade over a texel, so turned sprites stay smooth. Upright, only
    /// the texture's bands are drawn: the rest would leave every pixel as it is. Turned, the bands' edges would meet
    /// where a neighbour's corner is not, and a pixel on such a seam could be drawn twice or not at all, so the box around
    /// the bands is drawn as one quad.
    /// </summary>
    public static void DrawFramed(in SpriteTexture texture, Vector2 bottomLeft, Vector2 bottomRight, Vector2 topRight, Vector2 topLeft, in QuadColor color)
    {
        var (origin, right, down) = FrameAxes(texture, bottomLeft, bottomRight, topRight, topLeft);
        Quads.Begin(texture.Texture.Id, color);
        if (right.Y != 0f || down.X != 0f) Part(texture, texture.Bands.Bounds, origin, right, down);
        else
            foreach (var rect in texture.Bands.Rects)
                Part(texture, rect, origin, right, down);
        Quads.End();
    }

    /// <summary>One quad of the texels in <paramref name="rect"/>, where they land.</summary>
    private static void Part(in SpriteTexture texture, TextureBands.Rect rect, Vector2 origin, Vector2 right, Vector2 down)
    {
        float width = texture.Texture.Width, height = texture.Texture.Height;
        float u0 = rect.Left / width, u1 = rect.Right / width, v0 = rect.Top / height, v1 = rect.Bottom / height;
        Quads.Vertex(origin + right * u0 + down * v0, u0, v0);
        Quads.Vertex(origin + right * u0 + down * v1, u0, v1);
        Quads.Vertex(origin + right * u1 + down * v1, u1, v1);
        Quads.Vertex(origin + right * u1 + down * v0, u1, v0);
    }

    /// <summary>
    /// Where the whole texture, its frame included, lands for an image on these corners: the texel (u, v) of the
    /// texture (fractions, v down) is at origin + right * u + down * v.
    /// </summary>
    public static (Vector2 Origin, Vector2 Right, Vector2 Down) FrameAxes(in SpriteTexture texture, Vector2 bottomLeft, Vector2 bottomRight, Vector2 topRight, Vector2 topLeft)
    {
        // The corners may come from any matrix, so push out along the image's own two edges.
        var across = (bottomRight - bottomLeft) * texture.PadX;
        var up = (topLeft - bottomLeft) * texture.PadY;
        var origin = topLeft - across + up;
        return (origin, (topRight + across + up) - origin, (bottomLeft - across - up) - origin);
    }
}
