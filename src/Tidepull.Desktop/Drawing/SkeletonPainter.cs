using System.Numerics;
using Tidepull.Engine.Animation;
using Tidepull.Engine.Rendering;

namespace Tidepull.Desktop.Drawing;

/// <summary>Draws an animated skeleton: each slot's attachment sprite in draw order, placed by its image-to-world matrix and tinted.</summary>
internal static class SkeletonPainter
{
    public static void Draw(SkeletonAnimation skeleton, DrawContext context)
    {
        // A hit flash blends the whole skeleton toward white, like a sprite's.
        var flash = skeleton.GetMaterialFloat(SpriteRenderer.FlashAmountName);
        for (var i = 0; i < skeleton.DrawCount; i++)
        {
            if (!skeleton.TryGetDrawItem(i, out var item)) continue;
            var sprite = item.Attachment.Image;
            var toDrawing = item.ImageToWorld * context.WorldToDrawing;
            // The sprite's pivot sits at the attachment's origin, one world unit per PixelsPerUnit pixels.
            var size = sprite.WorldSize;
            var min = -sprite.Pivot * size;
            var max = min + size;
            SpritePainter.DrawFramed(context.Textures.Get(sprite),
                Vector2.Transform(min, toDrawing), Vector2.Transform(new Vector2(max.X, min.Y), toDrawing),
                Vector2.Transform(max, toDrawing), Vector2.Transform(new Vector2(min.X, max.Y), toDrawing),
                QuadColor.From(item.Color, Color.White, flash));
        }
    }

    /// <summary>Every sprite the skeleton's slots show now, for making textures ahead of the first frame.</summary>
    public static IEnumerable<Sprite> SpritesOf(SkeletonAnimation skeleton)
    {
        for (var i = 0; i < skeleton.DrawCount; i++)
            if (skeleton.TryGetDrawItem(i, out var item)) yield return item.Attachment.Image;
    }
}
