using System.Collections;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.Timing;
using Tidepull.Game.Data.Tutorial;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Tutorial;

/// <summary>
/// Runs the tutorial phase at <see cref="currentTutorialPhase"/> of the catalogue's list once per start of the game:
/// waits the phase's delay, announces it, then arms it; the phase reports its end through
/// <see cref="EndTutorialPhase"/>. Nothing of the tutorial is saved, and no later phase follows.
/// </summary>
public sealed class TutorialManager : Component
{
    public static TutorialManager? Instance { get; private set; }

    /// <summary>Raised with the phase when its delay has passed, before the phase is armed.</summary>
    public static event Action<TutorialPhaseSO>? OnTutorialPhaseStarted;

    /// <summary>Raised when the running phase reports its end.</summary>
    public static event Action? OnTutorialPhaseEnded;

    /// <summary>The index in the catalogue's phases of the phase to run.</summary>
    public int currentTutorialPhase;

    /// <summary>The phase shown and armed, until it ends.</summary>
    private TutorialPhaseSO? armedPhase;

    /// <summary>Called by the running phase when its ending action happened.</summary>
    public void EndTutorialPhase()
    {
        armedPhase = null;
        OnTutorialPhaseEnded?.Invoke();
    }

    protected override void Awake() => Instance = this;

    protected override void Start() => StartCoroutine(StartTutorialPhase());

    private IEnumerator StartTutorialPhase()
    {
        var phases = GameDesign.Config.tutorialPhases;
        if ((uint)currentTutorialPhase >= (uint)phases.Length)
        {
            // A catalogue without this phase plays without a tutorial rather than failing at start.
            if (phases.Length > 0) Scene.Services.Log.Warning($"no tutorial phase {currentTutorialPhase}: the catalogue has {phases.Length}");
            yield break;
        }
        var phase = phases[currentTutorialPhase];
        yield return new WaitForSeconds(phase.GetStartDelay());
        OnTutorialPhaseStarted?.Invoke(phase);
        armedPhase = phase;
        phase.StartPhase();
    }

    protected override void OnDestroy()
    {
        armedPhase?.StopListening();
        armedPhase = null;
        if (Instance == this) Instance = null;
    }
}
