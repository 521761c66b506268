using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Art;

namespace Tidepull.Game.UI;

/// <summary>
/// Short hands for the screens built in code: placed rectangles, images and the game's labels. Sizes and positions
/// are canvas pixels; nothing built here catches the pointer, so taps on the play area pass through.
/// </summary>
internal static class InterfaceBuilder
{
    /// <summary>
    /// An interface object of <paramref name="size"/> whose pivot sits <paramref name="position"/> away from the point
    /// <paramref name="anchor"/> of the parent (normalised, (0, 1) the upper-left corner).
    /// </summary>
    public static RectTransform Placed(this Scene scene, string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        var rect = scene.CreateUIObject(name, parent).RectTransform();
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return rect;
    }

    /// <summary>An interface object that covers its parent.</summary>
    public static RectTransform Stretched(this Scene scene, string name, Transform parent)
    {
        var rect = scene.CreateUIObject(name, parent).RectTransform();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        return rect;
    }

    public static Image AddImage(this RectTransform rect, Sprite? sprite, Color color, ImageType type = ImageType.Simple) =>
        rect.GameObject.AddComponent<Image>(image =>
        {
            image.Sprite = sprite;
            image.Color = color;
            image.Type = type;
            image.RaycastTarget = false;
        });

    /// <summary>A filled image that grows from the left, its fill at <paramref name="fill"/>.</summary>
    public static Image AddHorizontalFill(this RectTransform rect, Sprite sprite, Color color, float fill = 1f)
    {
        var image = rect.AddImage(sprite, color, ImageType.Filled);
        image.FillMethod = FillMethod.Horizontal;
        image.FillOrigin = FillOrigin.Left;
        image.FillAmount = fill;
        return image;
    }

    /// <summary>A bold one-line label in the game's look: <paramref name="color"/> letters with a navy outline when <paramref name="outline"/> is above 0.</summary>
    public static Text AddLabel(this RectTransform rect, float fontSize, Color color, float outline = 0f, Alignment alignment = Alignment.MiddleCenter) =>
        rect.GameObject.AddComponent<Text>(text =>
        {
            text.FontSize = fontSize;
            text.Bold = true;
            text.Wrap = false;
            text.ShrinkToFit = true;
            text.Color = color;
            text.OutlineColor = Palette.Outline;
            text.OutlineWidth = outline;
            text.Alignment = alignment;
        });
}
