using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Gameplay;

namespace Tidepull.Game.UI.SideButtons;

/// <summary>Opens the missions popup (not during a challenge); its badge shows while a mission can be claimed.</summary>
public sealed class MissionsButton : HiddenDuringModes
{
    public GenericPopup? missionPopup;

    /// <summary>The notification dot; unset, the button does not follow the missions.</summary>
    public GameObject? badge;

    protected override void Awake()
    {
        base.Awake();
        if (badge is null) return;
        RefreshNotificationBadge();
        MissionsManager.OnMissionValueRefreshed += RefreshNotificationBadge;
        MissionsManager.OnMissionClaimed += RefreshNotificationBadge;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        MissionsManager.OnMissionValueRefreshed -= RefreshNotificationBadge;
        MissionsManager.OnMissionClaimed -= RefreshNotificationBadge;
    }

    public void OpenPopupButton()
    {
        if (!ChallengeRuns) missionPopup?.GameObject.SetActive(true);
    }

    public void RefreshNotificationBadge() => badge?.SetActive(missionPopup?.ShouldShowNotificationBadge() == true);
}
