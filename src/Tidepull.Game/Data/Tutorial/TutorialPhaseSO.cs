namespace Tidepull.Game.Data.Tutorial;

/// <summary>One step of the tutorial: the hint shown over the play area and the action that ends it.</summary>
public abstract class TutorialPhaseSO
{
    /// <summary>Seconds to wait before the phase is shown.</summary>
    public float startDelay;

    /// <summary>The instruction text.</summary>
    public string tutorialText = "";
}
