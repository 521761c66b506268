namespace Tidepull.Game.UI.TabBar;

/// <summary>The objects tab: its badge shows while a later object than the selected one is unlocked.</summary>
public sealed class TabBar_ObjectsPopupButton : TabBarButton
{
    protected override bool AsksOnObjectChange => true;
}
