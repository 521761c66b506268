using Tidepull.Engine.SceneGraph;

namespace Tidepull.Game.UI.SideButtons;

/// <summary>Opens the settings popup, at any time.</summary>
public sealed class SettingsButton : Component
{
    public GameObject? settingsPopup;

    public void OpenPopupButton() => settingsPopup?.SetActive(true);
}
