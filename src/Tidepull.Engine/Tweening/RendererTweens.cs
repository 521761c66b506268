using Tidepull.Engine.Rendering;

namespace Tidepull.Engine.Tweening;

/// <summary>Tweens of a world renderer's tint and material values, played at once with the renderer as target.</summary>
public static class RendererTweens
{
    public static Tweener<Color> ColorTo(this Renderer renderer, Color end, float duration) =>
        renderer.Scene.Tweens.To(() => renderer.Color, c => renderer.Color = c, end, duration, renderer);

    /// <summary>Fades the tint's alpha to <paramref name="alpha"/>, keeping its colour.</summary>
    public static Tweener<float> FadeTo(this Renderer renderer, float alpha, float duration) =>
        renderer.Scene.Tweens.To(() => renderer.Color.A, a => renderer.Color = renderer.Color.WithAlpha(a), alpha, duration, renderer);

    /// <summary>Animates a named material float, such as <see cref="SpriteRenderer.FlashAmountName"/>.</summary>
    public static Tweener<float> MaterialFloatTo(this Renderer renderer, string name, float end, float duration) =>
        renderer.Scene.Tweens.To(() => renderer.GetMaterialFloat(name), v => renderer.SetMaterialFloat(name, v), end, duration, renderer);
}
