using System.Numerics;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.Tweening;

namespace Tidepull.Game.Player;

/// <summary>The bucket on the pier: it bounces when a catch drops into it.</summary>
public sealed class FishingBucket : Component
{
    private Vector3 restScale = Vector3.One;
    private Tween? bounce;

    /// <summary>A squash and a springy return, restarted by every catch.</summary>
    public void Hit()
    {
        Transform.KillTweens();
        Transform.LocalScale = new Vector3(restScale.X * 1.2f, restScale.Y * 0.8f, restScale.Z);
        bounce ??= Transform.ScaleTo(restScale, 0.35f).SetEase(Ease.OutBack, 3f);
        bounce.Restart();
    }

    protected override void Awake() => restScale = Transform.LocalScale;
}
