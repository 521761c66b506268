namespace Tidepull.Game.UI.Settings;

/// <summary>The settings popup: a toggle per setting, each taking effect and saved the moment it is pressed. Its opener never shows a badge.</summary>
public sealed class SettingsPopup : GenericPopup
{
    public override bool ShouldShowNotificationBadge() => false;
}
