using System.Numerics;
using Tidepull.Game.Tutorial;

namespace Tidepull.Game.Data.Tutorial;

/// <summary>
/// One step of the tutorial: the hint shown over the play area and the action that ends it. The tutorial manager
/// shows the hint once the phase's delay has passed, then arms the phase with <see cref="StartPhase"/>; the phase
/// reports its end with <see cref="EndPhase"/>.
/// </summary>
public abstract class TutorialPhaseSO
{
    /// <summary>Seconds to wait before the phase is shown.</summary>
    public float startDelay;

    /// <summary>The instruction text.</summary>
    public string tutorialText = "";

    /// <summary>Where the pointing hand stands, in the overlay's anchored coordinates (pixels from its centre, y up).</summary>
    public abstract Vector2 GetHandPos();

    public virtual string GetTutorialText() => tutorialText;

    /// <summary>Arms the action that ends the phase; called once the hint is shown.</summary>
    public abstract void StartPhase();

    /// <summary>Disarms the phase and reports its end to the tutorial manager.</summary>
    public virtual void EndPhase()
    {
        StopListening();
        TutorialManager.Instance?.EndTutorialPhase();
    }

    /// <summary>
    /// Disarms the phase without ending it. Phases are catalogue records shared by every run of the game, so the
    /// manager calls this when it goes, or an armed phase would end the next run's tutorial.
    /// </summary>
    public abstract void StopListening();

    public float GetStartDelay() => startDelay;
}
