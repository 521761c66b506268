using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;
using Tidepull.Game.Art;

namespace Tidepull.Game.UI.Ads;

/// <summary>
/// The video offer's vignette: clear in the middle, darkening to deep navy toward the edges, drawn on a small square
/// that is stretched over the screen (its round shade becomes an oval reaching every edge).
/// </summary>
public static class VignetteArt
{
    public static Sprite Vignette()
    {
        const int size = 256;
        var shade = Fill.Radial(new Vector2(size / 2f, size / 2f), size * 0.71f,
            new GradientStop(0f, Palette.Outline.WithAlpha(0f)), new GradientStop(0.45f, Palette.Outline.WithAlpha(0.1f)),
            new GradientStop(0.8f, Palette.Outline.WithAlpha(0.55f)), new GradientStop(1f, Palette.Outline.WithAlpha(0.85f)));
        var drawing = VectorDrawing.Create(size, size).Rect(0, 0, size, size, Paint.Filled(shade)).Build();
        return new Sprite("ads/vignette", drawing, new Vector2(0.5f, 0.5f));
    }
}
