using Tidepull.Game.Gameplay;

namespace Tidepull.Game.UI.TabBar;

/// <summary>The upgrades tab: its badge shows while some stat can be upgraded, asked again on every change of resources.</summary>
public sealed class TabBar_UpgradePopupButton : TabBarButton
{
    protected override void Awake()
    {
        base.Awake();
        RefreshNoticationBadge();
        ResourcesManager.OnResourcesUpdated += RefreshNoticationBadge;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ResourcesManager.OnResourcesUpdated -= RefreshNoticationBadge;
    }
}
