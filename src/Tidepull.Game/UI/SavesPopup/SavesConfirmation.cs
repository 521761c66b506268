using Tidepull.Engine.UI;
using Tidepull.Game.Utility;

namespace Tidepull.Game.UI.SavesPopup;

/// <summary>
/// The question asked before a restore or an import replaces the player's state: what the state would become, a
/// button that goes ahead and one that cancels (as do the close button and Esc). Its opener never shows a badge.
/// </summary>
public sealed class SavesConfirmation : GenericPopup
{
    public Text titleText = null!;

    public Text messageText = null!;

    public Text confirmLabel = null!;

    public SavesPopup savesPopup = null!;

    /// <summary>The record that would replace the player's state; null while nothing is asked.</summary>
    public PlayerData? pending;

    public override bool ShouldShowNotificationBadge() => false;

    /// <summary>Shows the question in front of every other popup.</summary>
    public void Ask(string title, string message, string confirm, PlayerData record)
    {
        ArgumentNullException.ThrowIfNull(record);
        titleText.Value = title;
        messageText.Value = message;
        confirmLabel.Value = confirm;
        pending = record;
        OpenInFront();
    }

    public void ConfirmButton()
    {
        var record = pending;
        CancelButton();
        if (record is not null) savesPopup.Replace(record);
    }

    public void CancelButton()
    {
        pending = null;
        ClosePopupButton();
    }
}
