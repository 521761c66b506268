using Tidepull.Engine.SceneGraph;

namespace Tidepull.Game.UI.SideButtons;

/// <summary>Opens the free gifts popup, except during a challenge.</summary>
public sealed class FreeGiftsButton : HiddenDuringModes
{
    public GameObject? freeGiftsPopup;

    public void OpenPopupButton()
    {
        if (!ChallengeRuns) freeGiftsPopup?.SetActive(true);
    }
}
