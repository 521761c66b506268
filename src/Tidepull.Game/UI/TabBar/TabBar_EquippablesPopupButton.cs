using Tidepull.Game.Gameplay;
using Tidepull.Game.UI.TeamPopup;

namespace Tidepull.Game.UI.TabBar;

/// <summary>The equippables tab: its badge shows while a better item than an equipped one is owned.</summary>
public sealed class TabBar_EquippablesPopupButton : TabBarButton
{
    protected override void Awake()
    {
        base.Awake();
        RefreshNoticationBadge();
        ResourcesManager.OnResourcesUpdated += RefreshNoticationBadge;
        EquippablesPopup.OnEquippableChanged += RefreshNoticationBadge;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ResourcesManager.OnResourcesUpdated -= RefreshNoticationBadge;
        EquippablesPopup.OnEquippableChanged -= RefreshNoticationBadge;
    }
}
