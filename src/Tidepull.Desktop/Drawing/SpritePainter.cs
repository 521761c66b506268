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
        renderer.GetWorldCorners(corners);
        var toDrawing = context.WorldToDrawing;
        for (var i = 0; i < 4; i++) corners[i] = Vector2.Transform(corners[i], toDrawing);
        var color = QuadColor.From(renderer.Color, renderer.FlashColor, renderer.FlashAmount);
        if (color.HasFlash) context.Shader.BeginFlash(color.Flash);
        DrawFramed(texture, corners[0], corners[1], corners[2], corners[3], color);
        if (color.HasFlash) context.Shader.EndFlash();
    }

    /// <summary>
    /// Draws a whole sprite texture, its transparent frame included, on the image's corners pushed out by the frame:
    /// the image lands exactly on the corners and its edges fade over a texel, so turned sprites stay smooth.
    /// </summary>
    public static void DrawFramed(in SpriteTexture texture, Vector2 bottomLeft, Vector2 bottomRight, Vector2 topRight, Vector2 topLeft, in QuadColor color)
    {
        // The corners may come from any matrix, so push out along the image's own two edges.
        var across = (bottomRight - bottomLeft) * texture.PadX;
        var up = (topLeft - bottomLeft) * texture.PadY;
        Quads.Draw(texture.Texture.Id, bottomLeft - across - up, bottomRight + across - up, topRight + across + up, topLeft - across + up, UvRect.Full, color);
    }
}
