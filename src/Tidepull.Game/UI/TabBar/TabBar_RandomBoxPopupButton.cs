using Tidepull.Game.Gameplay;

namespace Tidepull.Game.UI.TabBar;

/// <summary>The random box tab: its badge shows while a paid box offer is affordable.</summary>
public sealed class TabBar_RandomBoxPopupButton : TabBarButton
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
