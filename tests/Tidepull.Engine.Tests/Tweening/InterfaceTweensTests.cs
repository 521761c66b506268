/*
 * Plays the interface tweens for fill, image alpha, group alpha and anchored position together on
 * one object, and checks their end values. The scene's steps drive the tweens, and 31 frames take
 * them just past their half second.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Tweening;
using Tidepull.Engine.UI;

namespace Tidepull.Engine.Tests.Tweening;

public class InterfaceTweensTests
{
    [Fact]
    public void Fill_alpha_group_and_anchored_position_reach_their_ends()
    {
        using var scene = TestScenes.Create();
        var canvas = scene.CreateCanvas("canvas");
        var bar = scene.CreateUIObject("bar", canvas.Transform);
        var image = bar.AddComponent<Image>();
        var group = bar.AddComponent<CanvasGroup>();
        image.Color = new Color(0.1f, 0.2f, 0.3f);

        image.FillTo(0.25f, 0.5f);
        image.FadeTo(0.5f, 0.5f);
        group.FadeTo(0f, 0.5f);
        // OutBack swings past the target on the way, yet the position is compared without
        // tolerance below, so the last update has to land on the end value itself.
        bar.RectTransform().AnchorPosTo(new Vector2(40f, -20f), 0.5f).SetEase(Ease.OutBack);
        scene.StepFrames(31);

        Assert.Equal(0.25f, image.FillAmount);
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f, 0.5f), image.Color);
        Assert.Equal(0f, group.Alpha);
        Assert.Equal(new Vector2(40f, -20f), bar.RectTransform().AnchoredPosition);
    }
}
