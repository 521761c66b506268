using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Data;
using Tidepull.Game.Gameplay;
using Tidepull.Game.UI.TeamPopup;

namespace Tidepull.Game.UI.TabBar;

/// <summary>
/// A button of the tab bar: opens its popup (unless a challenge runs) and shows its badge exactly when that popup says
/// so, asked when the tab is made and again on every change of resources and on the changes its kind names. It
/// listens from creation to destruction. Hidden during a challenge and during bank mode.
/// </summary>
public abstract class TabBarButton : HiddenDuringModes
{
    /// <summary>The popup this tab opens; unset, the tab does nothing.</summary>
    public GenericPopup? popupToOpen;

    /// <summary>The notification dot; unset, no badge is managed.</summary>
    public GameObject? badge;

    /// <summary>Whether the badge is asked again when an equipped item changes.</summary>
    protected virtual bool AsksOnEquippedItemChange => false;

    /// <summary>Whether the badge is asked again when the selected object changes.</summary>
    protected virtual bool AsksOnObjectChange => false;

    protected override void Awake()
    {
        base.Awake();
        if (GetComponent<Button>() is { } button) button.OnClick += OpenPopupButton;
        RefreshNoticationBadge();
        ResourcesManager.OnResourcesUpdated += RefreshNoticationBadge;
        if (AsksOnEquippedItemChange) EquippablesPopup.OnEquippableChanged += RefreshNoticationBadge;
        if (AsksOnObjectChange) LevelManager.OnObjectChanged += OnObjectChanged;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ResourcesManager.OnResourcesUpdated -= RefreshNoticationBadge;
        EquippablesPopup.OnEquippableChanged -= RefreshNoticationBadge;
        LevelManager.OnObjectChanged -= OnObjectChanged;
    }

    public void OpenPopupButton()
    {
        if (ChallengeRuns || popupToOpen is null) return;
        popupToOpen.GameObject.SetActive(true);
    }

    public void RefreshNoticationBadge() => badge?.SetActive(popupToOpen?.ShouldShowNotificationBadge() == true);

    private void OnObjectChanged(EnemyDataSO shown) => RefreshNoticationBadge();
}
