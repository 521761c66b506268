using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Gameplay;
using Tidepull.Game.UI.TopBar;

namespace Tidepull.Game.UI.SideButtons;

/// <summary>Opens the daily login gifts popup once the daily run knows today's date; until then it says so.</summary>
public sealed class DailyLoginGiftsButton : HiddenDuringModes
{
    public const string NotReadyMessage = "Not initialized yet";

    public GameObject? dailyLoginGiftsPopup;

    public void OpenPopupButton()
    {
        if (DailyLoginGiftsManager.Instance is not { Initialized: true })
        {
            ToastMessageUI.Instance?.ScheduleToastMessage(NotReadyMessage, ToastMessageUI.Type.warning);
            return;
        }
        dailyLoginGiftsPopup?.SetActive(true);
    }
}
