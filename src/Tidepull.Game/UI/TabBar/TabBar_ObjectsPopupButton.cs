using Tidepull.Game.Data;
using Tidepull.Game.Gameplay;

namespace Tidepull.Game.UI.TabBar;

/// <summary>The objects tab: its badge shows while a later object than the selected one is unlocked.</summary>
public sealed class TabBar_ObjectsPopupButton : TabBarButton
{
    protected override void Awake()
    {
        base.Awake();
        RefreshNoticationBadge();
        LevelManager.OnObjectChanged += OnObjectChanged;
        ResourcesManager.OnResourcesUpdated += RefreshNoticationBadge;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        LevelManager.OnObjectChanged -= OnObjectChanged;
        ResourcesManager.OnResourcesUpdated -= RefreshNoticationBadge;
    }

    private void OnObjectChanged(EnemyDataSO shown) => RefreshNoticationBadge();
}
