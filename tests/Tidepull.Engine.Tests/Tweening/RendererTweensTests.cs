/*
 * Plays the sprite tweens for tint, alpha and flash on three separate renderers and checks where
 * they end. The flash is also checked at its turning point, since its two yoyo legs bring it back
 * to where it began.
 */
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Tweening;

namespace Tidepull.Engine.Tests.Tweening;

public class RendererTweensTests
{
    [Fact]
    public void Tint_alpha_and_flash_reach_their_ends_and_alpha_keeps_the_colour()
    {
        using var scene = TestScenes.Create();
        var tinted = scene.CreateObject("tinted").AddComponent<SpriteRenderer>();
        var faded = scene.CreateObject("faded").AddComponent<SpriteRenderer>();
        var flashed = scene.CreateObject("flashed").AddComponent<SpriteRenderer>();
        faded.Color = new Color(0.2f, 0.4f, 0.6f);

        tinted.ColorTo(new Color(1f, 0f, 0f), 0.5f);
        faded.FadeTo(0f, 0.5f);
        flashed.MaterialFloatTo(SpriteRenderer.FlashAmountName, 1f, 0.25f).SetLoops(2, LoopType.Yoyo);
        scene.StepFrames(15);
        // 15 frames make up the quarter second of the first leg, so the flash is at or very near
        // its peak. The range allows for rounding either side of the turn.
        Assert.InRange(flashed.FlashAmount, 0.95f, 1f);
        scene.StepFrames(30);

        Assert.Equal(new Color(1f, 0f, 0f), tinted.Color);
        // Fading may change only the alpha; red, green and blue keep the values set before the
        // tween.
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0f), faded.Color);
        Assert.Equal(0f, flashed.FlashAmount);
    }
}
