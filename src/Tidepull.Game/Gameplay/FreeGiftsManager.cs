using Tidepull.Engine.SceneGraph;

namespace Tidepull.Game.Gameplay;

/// <summary>The free gifts: their countdowns and the buff multipliers that the stats and the angler read.</summary>
public sealed class FreeGiftsManager : Component
{
    public static FreeGiftsManager? Instance { get; private set; }

    public float PullPowerBuffedMultiplier() => 1f;

    public float StaminaBuffedMultiplier() => 1f;

    public float StaminaRecoveryBuffedMultiplier() => 1f;

    public float ExpGoldAcquistionBuffedMultiplier() => 1f;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }
}
