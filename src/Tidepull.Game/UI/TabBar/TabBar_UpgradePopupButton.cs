namespace Tidepull.Game.UI.TabBar;

/// <summary>The upgrades tab: its badge shows while some stat can be upgraded.</summary>
public sealed class TabBar_UpgradePopupButton : TabBarButton;
