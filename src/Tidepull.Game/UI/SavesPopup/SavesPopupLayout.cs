using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Art;
using Tidepull.Game.UI.Kit;

namespace Tidepull.Game.UI.SavesPopup;

/// <summary>
/// Builds the Saves panel on the 1080x1920 popups canvas: a cream panel titled "Saves" with the Export and Import
/// buttons side by side, a line that says what they did, and under "Restore points" a scrolling list of cards, each
/// with its time over what it holds at the left and a "Restore" button at the right. The question asked before a
/// restore or an import is a small popup of its own.
/// </summary>
public static class SavesPopupLayout
{
    /// <summary>The panel's size and a card's height, in canvas pixels.</summary>
    public static readonly Vector2 PanelSize = new(980f, 1720f), ConfirmationSize = new(900f, 760f);

    public const float CellHeight = 180f;

    private const float ButtonHeight = 110f, StatusHeight = 200f, HeadingHeight = 70f, Gap = 20f, Margin = 24f, RestoreWidth = 220f;

    private static readonly Vector2 Top = new(0.5f, 1f), TopLeft = new(0f, 1f), Right = new(1f, 0.5f), Bottom = new(0.5f, 0f);
    private static readonly Color Muted = Palette.Outline.WithAlpha(0.7f);

    /// <summary>What <see cref="Build"/> made.</summary>
    /// <param name="Popup">The panel, hidden; showing it rebuilds the list.</param>
    /// <param name="Frame">The dimmed screen, the panel, its title, body and close button.</param>
    /// <param name="Export">The button that exports the save.</param>
    /// <param name="Import">The button that imports the newest file of the imports folder.</param>
    /// <param name="TemplateCell">The hidden card every restore point is copied from.</param>
    /// <param name="Confirmation">The question before a restore or an import, hidden.</param>
    public sealed record Parts(SavesPopup Popup, PopupParts Frame, Button Export, Button Import, RestorePointCell TemplateCell, SavesConfirmation Confirmation);

    /// <summary>Builds the panel and its question under <paramref name="popupLayer"/>, an object covering the popups canvas; both start hidden.</summary>
    public static Parts Build(Scene scene, Transform popupLayer)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(popupLayer);
        var frame = scene.AddPopupPanel("Saves Popup", popupLayer, "Saves", PanelSize);
        var width = PanelSize.X - 2f * PopupPanel.Inset;
        var buttonSize = new Vector2((width - Gap) / 2f, ButtonHeight);
        var export = scene.AddButton("Export", frame.Body, TopLeft, new Vector2(buttonSize.X / 2f, -ButtonHeight / 2f), buttonSize, Palette.Water, "Export");
        var import = scene.AddButton("Import", frame.Body, Vector2.One, new Vector2(-buttonSize.X / 2f, -ButtonHeight / 2f), buttonSize, Palette.Water, "Import");
        var statusTop = ButtonHeight + Gap;
        var status = scene.AddText("Status", frame.Body, Top, new Vector2(0f, -statusTop - StatusHeight / 2f), new Vector2(width, StatusHeight), "",
            Widgets.SmallSize, Muted, alignment: Alignment.MiddleCenter);
        status.Wrap = true;
        var headingTop = statusTop + StatusHeight + Gap;
        scene.AddText("Heading", frame.Body, Top, new Vector2(0f, -headingTop - HeadingHeight / 2f), new Vector2(width, HeadingHeight), "Restore points", Widgets.BodySize);

        var listTop = headingTop + HeadingHeight;
        var listHeight = PanelSize.Y - PopupPanel.TitleHeight - PopupPanel.Inset - listTop;
        var area = scene.Placed("Restore Points", frame.Body, Top, new Vector2(0f, -listTop - listHeight / 2f), new Vector2(width, listHeight));
        var list = scene.AddScrollList(area, 16f);
        var template = Cell(scene, list.Content, width - 20f);
        var confirmation = Confirmation(scene, popupLayer);
        var popup = frame.Root.AddComponent<SavesPopup>(p =>
        {
            p.popup = frame.Panel;
            p.statusText = status;
            p.pointCellTemplate = template.GameObject;
            p.confirmation = confirmation;
        });
        // The template has not woken and the question only asks later: both learn their panel now.
        template.savesPopup = popup;
        confirmation.savesPopup = popup;
        export.Button.OnClick += popup.ExportButton;
        import.Button.OnClick += popup.ImportButton;
        if (frame.Close is { } close) close.OnClick += popup.ClosePopupButton;
        return new Parts(popup, frame, export.Button, import.Button, template, confirmation);
    }

    /// <summary>The template card, built hidden: only its copies wake and show a restore point.</summary>
    private static RestorePointCell Cell(Scene scene, RectTransform content, float width)
    {
        var cell = scene.CreateUIObject("Restore Point", content).RectTransform();
        cell.GameObject.SetActive(false);
        cell.SetRowHeight(CellHeight);
        cell.AddImage(InterfaceArt.Card, Color.White, ImageType.Sliced);

        var textWidth = width - 3f * Margin - RestoreWidth;
        var textX = Margin + textWidth / 2f;
        var time = scene.AddText("Time", cell, TopLeft, new Vector2(textX, -Margin - 26f), new Vector2(textWidth, 52f), "",
            Widgets.BodySize, alignment: Alignment.MiddleLeft);
        var details = scene.AddText("Details", cell, TopLeft, new Vector2(textX, -Margin - 60f - 40f), new Vector2(textWidth, 80f), "",
            Widgets.SmallSize, Muted, alignment: Alignment.UpperLeft);
        details.Wrap = true;
        var restore = scene.AddButton("Restore", cell, Right, new Vector2(-Margin - RestoreWidth / 2f, 0f), new Vector2(RestoreWidth, 96f), Palette.Secondary, "Restore");

        return cell.GameObject.AddComponent<RestorePointCell>(c =>
        {
            c.timeText = time;
            c.detailsText = details;
            c.restoreButtonFace = restore.Face;
        });
    }

    /// <summary>The question: its message over a "Cancel" and a red confirm button, whose label the question sets.</summary>
    private static SavesConfirmation Confirmation(Scene scene, Transform popupLayer)
    {
        var frame = scene.AddPopupPanel("Saves Confirmation", popupLayer, "", ConfirmationSize);
        var width = ConfirmationSize.X - 2f * PopupPanel.Inset;
        var buttonSize = new Vector2((width - Gap) / 2f, ButtonHeight);
        var messageHeight = ConfirmationSize.Y - PopupPanel.TitleHeight - PopupPanel.Inset - ButtonHeight - Gap;
        var message = scene.AddText("Message", frame.Body, Top, new Vector2(0f, -messageHeight / 2f), new Vector2(width, messageHeight), "",
            Widgets.BodySize, alignment: Alignment.MiddleCenter);
        message.Wrap = true;
        var cancel = scene.AddButton("Cancel", frame.Body, Bottom, new Vector2(-(buttonSize.X + Gap) / 2f, ButtonHeight / 2f), buttonSize, Palette.Water, "Cancel");
        var confirm = scene.AddButton("Confirm", frame.Body, Bottom, new Vector2((buttonSize.X + Gap) / 2f, ButtonHeight / 2f), buttonSize, Palette.Danger, "");
        var confirmation = frame.Root.AddComponent<SavesConfirmation>(c =>
        {
            c.popup = frame.Panel;
            c.titleText = frame.Title;
            c.messageText = message;
            c.confirmLabel = confirm.Label!;
        });
        cancel.Button.OnClick += confirmation.CancelButton;
        confirm.Button.OnClick += confirmation.ConfirmButton;
        if (frame.Close is { } close) close.OnClick += confirmation.CancelButton;
        return confirmation;
    }
}
