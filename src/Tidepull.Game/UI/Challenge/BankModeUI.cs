/*
 * Follows the static events of BankModeManager to show the panel and drain its bar. Start and end
 * are listened to for the component's whole life, counter updates only between a start and an end.
 */
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Gameplay;

namespace Tidepull.Game.UI.Challenge;

/// <summary>The bank mode panel with its time bar, shown only while bank mode runs.</summary>
public sealed class BankModeUI : Component
{
    /// <summary>The bank mode panel.</summary>
    public GameObject challengeHud = null!;

    public Image fillBarImage = null!;

    protected override void Awake()
    {
        challengeHud.SetActive(false);
        BankModeManager.OnBankModeStarted += OnBankModeStarted;
        BankModeManager.OnBankModeEnded += OnBankModeEnded;
    }

    protected override void OnDestroy()
    {
        BankModeManager.OnBankModeStarted -= OnBankModeStarted;
        BankModeManager.OnBankModeEnded -= OnBankModeEnded;
        // Bank mode may still be running when the object goes, and the static event would
        // otherwise keep calling it.
        BankModeManager.OnBankModeCounterUpdated -= OnBankModeCounterUpdated;
    }

    public void OnBankModeStarted()
    {
        fillBarImage.FillAmount = 1f;
        challengeHud.SetActive(true);
        // Removing first keeps one subscription if a second start comes without an end; removing
        // an absent handler does nothing.
        BankModeManager.OnBankModeCounterUpdated -= OnBankModeCounterUpdated;
        BankModeManager.OnBankModeCounterUpdated += OnBankModeCounterUpdated;
    }

    public void OnBankModeCounterUpdated(float fillAmount) => fillBarImage.FillAmount = fillAmount;

    public void OnBankModeEnded()
    {
        BankModeManager.OnBankModeCounterUpdated -= OnBankModeCounterUpdated;
        challengeHud.SetActive(false);
    }
}
