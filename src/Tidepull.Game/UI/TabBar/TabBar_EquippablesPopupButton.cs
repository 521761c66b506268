namespace Tidepull.Game.UI.TabBar;

/// <summary>The equippables tab: its badge shows while a better item than an equipped one is owned.</summary>
public sealed class TabBar_EquippablesPopupButton : TabBarButton
{
    protected override bool AsksOnEquippedItemChange => true;
}
