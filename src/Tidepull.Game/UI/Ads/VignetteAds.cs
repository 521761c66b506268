using System.Numerics;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.Tweening;
using Tidepull.Engine.UI;

namespace Tidepull.Game.UI.Ads;

/// <summary>
/// A full-screen vignette with a button over it, hidden until <see cref="ShowVignette"/>: the vignette fades in over
/// 0.3 s, then the button rises from below the screen to its place over 0.2 s and pulses from then on (down to 0.8 of
/// its size over 0.2 s, back over 0.2 s, a 0.7 s rest: one beat every 1.1 s) until <see cref="HideVignette"/>.
/// </summary>
public sealed class VignetteAds : Component
{
    public const float FadeSeconds = 0.3f, RiseSeconds = 0.2f;

    /// <summary>The anchored y the button rises from: with its anchor on the screen's bottom edge, out of sight.</summary>
    public const float HiddenButtonY = -100f;

    public const float PulseScale = 0.8f, PulseHalfSeconds = 0.2f, PulseRestSeconds = 0.7f;

    public Image vignette = null!;

    public RectTransform button = null!;

    /// <summary>The button's anchored y where it rests, read when the component is created.</summary>
    public float buttonYPos;

    /// <summary>The button's size at rest, read from its horizontal scale when the component is created.</summary>
    public float buttonScale;

    private Sequence? showing;
    private Sequence? pulse;

    /// <summary>Fades the vignette in and brings the button up, starting over when they already show.</summary>
    public void ShowVignette()
    {
        StopAnimations();
        vignette.Color = vignette.Color.WithAlpha(0f);
        button.AnchoredPosition = button.AnchoredPosition with { Y = HiddenButtonY };
        button.LocalScale = new Vector3(buttonScale);
        vignette.GameObject.SetActive(true);
        button.GameObject.SetActive(true);
        showing = Scene.Tweens.Play(new Sequence()
            .Append(vignette.FadeTo(1f, FadeSeconds))
            .Append(button.AnchorPosTo(button.AnchoredPosition with { Y = buttonYPos }, RiseSeconds))
            .SetTarget(this)
            .OnComplete(ButtonAnimation));
    }

    /// <summary>Stops the animations and hides the vignette and the button, the button back at its place and size.</summary>
    public void HideVignette()
    {
        StopAnimations();
        vignette.GameObject.SetActive(false);
        button.GameObject.SetActive(false);
        button.AnchoredPosition = button.AnchoredPosition with { Y = buttonYPos };
        button.LocalScale = new Vector3(buttonScale);
    }

    protected override void Awake()
    {
        vignette.GameObject.SetActive(false);
        buttonYPos = button.AnchoredPosition.Y;
        buttonScale = button.LocalScale.X;
        button.GameObject.SetActive(false);
    }

    private void ButtonAnimation()
    {
        showing = null;
        pulse = Scene.Tweens.Play(new Sequence()
            .Append(button.ScaleTo(buttonScale * PulseScale, PulseHalfSeconds))
            .Append(button.ScaleTo(buttonScale, PulseHalfSeconds))
            .AppendInterval(PulseRestSeconds)
            .SetLoops(-1)
            .SetTarget(this));
    }

    private void StopAnimations()
    {
        showing?.Kill();
        pulse?.Kill();
        showing = pulse = null;
    }
}
