using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Utility;

namespace Tidepull.Game.UI.Settings;

/// <summary>One setting's toggle: its check mark shows while the saved setting is on; a press flips, saves and applies it at once.</summary>
public sealed class SettingsCell : Component
{
    /// <summary>The check mark, shown exactly while the setting is on.</summary>
    public GameObject toggleCheck = null!;

    public GameSettings.SettingsType settingsType;

    public void SetupToggle() => toggleCheck.SetActive(Settings.settingsState[settingsType]);

    /// <summary>Flips the setting (the saved state is marked dirty and the setting applied), then shows it.</summary>
    public void SettingsButton()
    {
        Settings.SetState(settingsType, true);
        SetupToggle();
    }

    protected override void OnEnable() => SetupToggle();

    private static GameSettings Settings => SaveLoadManager.Required.playerData.gameSettings;
}
