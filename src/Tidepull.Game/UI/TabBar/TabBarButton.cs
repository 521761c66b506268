using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;

namespace Tidepull.Game.UI.TabBar;

/// <summary>
/// A button of the tab bar: opens its popup (unless a challenge runs) and shows its badge exactly when that popup says
/// so. Each kind decides when the badge is asked again. Hidden during a challenge and during bank mode.
/// </summary>
public abstract class TabBarButton : HiddenDuringModes
{
    /// <summary>The popup this tab opens; unset, the tab does nothing.</summary>
    public GenericPopup? popupToOpen;

    /// <summary>The notification dot; unset, no badge is managed.</summary>
    public GameObject? badge;

    protected override void Awake()
    {
        base.Awake();
        if (GetComponent<Button>() is { } button) button.OnClick += OpenPopupButton;
    }

    public void OpenPopupButton()
    {
        if (ChallengeRuns || popupToOpen is null) return;
        popupToOpen.GameObject.SetActive(true);
    }

    public void RefreshNoticationBadge() => badge?.SetActive(popupToOpen?.ShouldShowNotificationBadge() == true);
}
