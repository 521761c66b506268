namespace Tidepull.Game.UI.TabBar;

/// <summary>The random box tab: its badge shows while a paid box offer is affordable.</summary>
public sealed class TabBar_RandomBoxPopupButton : TabBarButton;
