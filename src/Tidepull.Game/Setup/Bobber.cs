using System.Numerics;
using Tidepull.Engine.SceneGraph;

namespace Tidepull.Game.Setup;

/// <summary>Bobs its object gently up and down and rocks it, like a floater resting on small waves.</summary>
public sealed class Bobber : Component
{
    private Vector3 restPosition;

    /// <summary>Seconds for one full bob.</summary>
    public float Period { get; set; } = 2.6f;

    /// <summary>How far it rises and sinks, in world units.</summary>
    public float Height { get; set; } = 0.08f;

    /// <summary>How far it rocks either way, in degrees.</summary>
    public float Rock { get; set; } = 5f;

    protected override void Start() => restPosition = Transform.LocalPosition;

    protected override void Update()
    {
        var phase = (float)(Scene.Time.SinceStart * (2.0 * Math.PI / Period));
        Transform.LocalPosition = restPosition + new Vector3(0f, Height * MathF.Sin(phase), 0f);
        Transform.LocalRotation = Rock * MathF.Sin(phase * 0.5f + 0.8f);
    }
}
