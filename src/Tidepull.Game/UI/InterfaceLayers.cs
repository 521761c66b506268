namespace Tidepull.Game.UI;

/// <summary>
/// The draw order of the interface's canvases (higher draws on top and takes the pointer first): the HUD, top bar,
/// side buttons and tab bar; the tutorial's hint over them; the popups over those, so an open popup takes every
/// press; and the toasts over everything, so a message about a popup shows over it.
/// </summary>
public static class InterfaceLayers
{
    public const int Interface = 0, Tutorial = 10, Popups = 20, Toasts = 30;
}
