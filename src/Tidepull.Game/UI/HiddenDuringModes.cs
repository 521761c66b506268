using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Data;
using Tidepull.Game.Gameplay;

namespace Tidepull.Game.UI;

/// <summary>
/// A button that hides its whole object while an object challenge runs (from its start until its end, so it is back
/// while the result popup shows) and while bank mode runs. It listens from creation to destruction.
/// </summary>
public abstract class HiddenDuringModes : Component
{
    /// <summary>Whether the button hides while a challenge runs.</summary>
    protected virtual bool HidesDuringChallenge => true;

    /// <summary>Whether the button hides while bank mode runs.</summary>
    protected virtual bool HidesDuringBankMode => true;

    protected override void Awake()
    {
        if (HidesDuringChallenge)
        {
            ChallengeManager.OnChallengeStarted += HideForChallenge;
            ChallengeManager.OnChallengeEnded += ShowAfterChallenge;
        }
        if (HidesDuringBankMode)
        {
            BankModeManager.OnBankModeStarted += OnBankModeStarted;
            BankModeManager.OnBankModeEnded += OnBankModeEnded;
        }
    }

    protected override void OnDestroy()
    {
        ChallengeManager.OnChallengeStarted -= HideForChallenge;
        ChallengeManager.OnChallengeEnded -= ShowAfterChallenge;
        BankModeManager.OnBankModeStarted -= OnBankModeStarted;
        BankModeManager.OnBankModeEnded -= OnBankModeEnded;
    }

    public void OnBankModeStarted() => GameObject.SetActive(false);

    public void OnBankModeEnded() => GameObject.SetActive(true);

    private void HideForChallenge(int target, float duration) => GameObject.SetActive(false);

    private void ShowAfterChallenge(EnemyDataSO challenged, bool won) => GameObject.SetActive(true);

    /// <summary>True while an object challenge runs: buttons that open popups refuse then.</summary>
    protected static bool ChallengeRuns => ChallengeManager.Instance is { challengeStarted: true };
}
