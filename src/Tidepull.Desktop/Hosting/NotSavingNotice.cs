using Tidepull.Engine.Platform;
using Tidepull.Game.UI.TopBar;

namespace Tidepull.Desktop.Hosting;

/// <summary>Tells the player, once in the log and once on screen, that this run plays without saving.</summary>
internal static class NotSavingNotice
{
    /// <summary>The toast shown as the game starts.</summary>
    public const string Message = "Progress is not being saved";

    /// <summary>Writes the one log line and shows the toast; call once the interface is built.</summary>
    public static void Show(DataFolder folder, ILog log)
    {
        log.Warning($"the data folder {folder.Path} cannot be written ({folder.NotWritableReason}); playing without saving");
        ToastMessageUI.Instance?.ScheduleToastMessage(Message, ToastMessageUI.Type.warning);
    }
}
