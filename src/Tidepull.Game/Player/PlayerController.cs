using System.Diagnostics.CodeAnalysis;
using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Player;

/// <summary>The angler: the fishing state machine, stamina and the pull.</summary>
[SuppressMessage("Naming", "CA1708", Justification = "The state type and the state field are both named by the saved and shared contract.")]
public sealed class PlayerController : Component
{
    public enum FishingState
    {
        idle = 0,
        launchingRod1 = 1,
        launchingRod2 = 2,
        waitingForFish = 3,
        pulling = 4,
        exhaust = 5,
        completeFishing = 6,
    }

    public static PlayerController? Instance { get; private set; }

    /// <summary>Current stamina, its maximum, their ratio and whether the angler is exhausted.</summary>
    public static event Action<BigNumber, BigNumber, float, bool>? OnStaminaValuesUpdated;

    /// <summary>Raised once per started pull, after its first step.</summary>
    public static event Action? OnPullPerformed;

    /// <summary>The damage to show for the pull that just started (the normal pull power) and whether it is a super pull.</summary>
    public static event Action<BigNumber, bool>? OnFirstDamageDealed;

    public BigNumber stamina;
    public bool isLastPull;
    public bool isPulling;
    public FishingState fishingState = FishingState.idle;

    /// <summary>Where a target must arrive to be on the hook.</summary>
    public Transform hook = null!;

    /// <summary>One tap.</summary>
    public void DoFish() { }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    internal static void RaiseStub()
    {
        OnStaminaValuesUpdated?.Invoke(default, default, 0f, false);
        OnPullPerformed?.Invoke();
        OnFirstDamageDealed?.Invoke(default, false);
    }
}
