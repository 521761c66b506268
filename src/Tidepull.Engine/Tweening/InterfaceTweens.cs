using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.UI;

namespace Tidepull.Engine.Tweening;

/// <summary>Tweens of interface elements, played at once with the element as target.</summary>
public static class InterfaceTweens
{
    public static Tweener<float> FillTo(this Image image, float fillAmount, float duration) =>
        image.Scene.Tweens.To(() => image.FillAmount, f => image.FillAmount = f, fillAmount, duration, image);

    public static Tweener<Color> ColorTo(this Graphic graphic, Color end, float duration) =>
        graphic.Scene.Tweens.To(() => graphic.Color, c => graphic.Color = c, end, duration, graphic);

    /// <summary>Fades the graphic's own alpha to <paramref name="alpha"/>, keeping its colour.</summary>
    public static Tweener<float> FadeTo(this Graphic graphic, float alpha, float duration) =>
        graphic.Scene.Tweens.To(() => graphic.Color.A, a => graphic.Color = graphic.Color.WithAlpha(a), alpha, duration, graphic);

    public static Tweener<float> FadeTo(this CanvasGroup group, float alpha, float duration) =>
        group.Scene.Tweens.To(() => group.Alpha, a => group.Alpha = a, alpha, duration, group);

    /// <summary>Moves the element's pivot to <paramref name="end"/> relative to its anchors, in canvas pixels.</summary>
    public static Tweener<Vector2> AnchorPosTo(this RectTransform rect, Vector2 end, float duration) =>
        rect.GameObject.Scene.Tweens.To(() => rect.AnchoredPosition, p => rect.AnchoredPosition = p, end, duration, rect);
}
