using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Data.Tutorial;

namespace Tidepull.Game.Tutorial;

/// <summary>
/// The tutorial's overlay, the object this component sits on: hidden from creation, shown with the phase's hand
/// position and text when a phase starts, hidden again when it ends. It never catches the pointer, so the tap it
/// asks for reaches the water beneath it.
/// </summary>
public sealed class TutorialUI : Component
{
    /// <summary>The pointing hand's rectangle in the overlay.</summary>
    public RectTransform tutorialHand = null!;

    /// <summary>The object that holds the instruction's text label among its children.</summary>
    public Transform tutorialText = null!;

    private Text? label;

    protected override void Awake()
    {
        TutorialManager.OnTutorialPhaseStarted += ShowPhase;
        TutorialManager.OnTutorialPhaseEnded += Hide;
        label = tutorialText.GameObject.GetComponentInChildren<Text>(includeInactive: true);
        GameObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        TutorialManager.OnTutorialPhaseStarted -= ShowPhase;
        TutorialManager.OnTutorialPhaseEnded -= Hide;
    }

    private void ShowPhase(TutorialPhaseSO phase)
    {
        tutorialHand.AnchoredPosition = phase.GetHandPos();
        if (label is not null) label.Value = phase.GetTutorialText();
        GameObject.SetActive(true);
    }

    private void Hide() => GameObject.SetActive(false);
}
