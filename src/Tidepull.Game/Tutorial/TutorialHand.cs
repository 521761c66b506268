using System.Numerics;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.Tweening;

namespace Tidepull.Game.Tutorial;

/// <summary>
/// The pointing hand's pulse while it is shown: from full size it presses down to 0.7 over 0.5 s, springs back over
/// 0.2 s and rests 0.5 s, again and again. Each showing starts the pulse afresh from full size.
/// </summary>
public sealed class TutorialHand : Component
{
    private const float PressedScale = 0.7f;
    private const float PressSeconds = 0.5f;
    private const float ReleaseSeconds = 0.2f;
    private const float RestSeconds = 0.5f;

    /// <summary>The rectangle that pulses.</summary>
    public Transform handContainer = null!;

    /// <summary>The running pulse, or null while the hand is hidden.</summary>
    public Sequence? handAnim;

    protected override void OnEnable()
    {
        handContainer.LocalScale = Vector3.One;
        handAnim = Scene.Tweens.Play(new Sequence()
            .Append(handContainer.ScaleTo(PressedScale, PressSeconds))
            .Append(handContainer.ScaleTo(1f, ReleaseSeconds))
            .AppendInterval(RestSeconds)
            .SetLoops(-1));
    }

    protected override void OnDisable()
    {
        handAnim?.Kill();
        handAnim = null;
    }
}
