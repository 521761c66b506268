using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Art;
using Tidepull.Game.Art.Icons;
using Tidepull.Game.UI.Kit;
using Tidepull.Game.UI.SDK;
using SettingsType = Tidepull.Game.Utility.GameSettings.SettingsType;

namespace Tidepull.Game.UI.Settings;

/// <summary>
/// Builds the settings popup on the 1080x1920 popups canvas: a cream panel titled "Settings" with a row per setting,
/// its name at the left and a check box at the right that holds a green check while the setting is on. The whole
/// row takes the press. Under the rows, the button that opens the rewarded-video debugger screen.
/// </summary>
public static class SettingsPopupLayout
{
    /// <summary>The panel's size and a row's height, in canvas pixels.</summary>
    public static readonly Vector2 PanelSize = new(900f, 960f);

    public const float RowHeight = 140f;

    /// <summary>The settings in the order of their rows, with their names.</summary>
    public static readonly IReadOnlyList<(SettingsType Type, string Name)> Rows =
    [
        (SettingsType.music, "Music"),
        (SettingsType.sfx, "Sound effects"),
        (SettingsType.haptics, "Haptics"),
        (SettingsType.notification, "Notifications"),
    ];

    private const float RowSpacing = 24f, Margin = 30f, BoxSide = 100f;

    private static readonly Vector2 Top = new(0.5f, 1f), Left = new(0f, 0.5f), Right = new(1f, 0.5f), Middle = new(0.5f, 0.5f);

    /// <summary>What <see cref="Build"/> made.</summary>
    /// <param name="Popup">The popup, hidden.</param>
    /// <param name="Frame">The dimmed screen, the panel, its title, body and close button.</param>
    /// <param name="Cells">The rows' toggles, in the order of <see cref="Rows"/>.</param>
    public sealed record Parts(SettingsPopup Popup, PopupParts Frame, IReadOnlyList<SettingsCell> Cells);

    /// <summary>Builds the popup under <paramref name="popupLayer"/>, an object covering the popups canvas; it starts hidden.</summary>
    public static Parts Build(Scene scene, Transform popupLayer)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(popupLayer);
        var frame = scene.AddPopupPanel("Settings Popup", popupLayer, "Settings", PanelSize);
        var cells = new List<SettingsCell>();
        for (var i = 0; i < Rows.Count; i++) cells.Add(Row(scene, frame.Body, i));
        MediationDebuggerButtonLayout.Build(scene, frame.Body, new Vector2(0.5f, 0f), new Vector2(0f, MediationDebuggerButtonLayout.Size.Y / 2f));
        var popup = frame.Root.AddComponent<SettingsPopup>(p => p.popup = frame.Panel);
        if (frame.Close is { } close) close.OnClick += popup.ClosePopupButton;
        return new Parts(popup, frame, cells);
    }

    private static SettingsCell Row(Scene scene, RectTransform body, int index)
    {
        var (type, name) = Rows[index];
        var width = PanelSize.X - 2f * PopupPanel.Inset;
        var row = scene.Placed(name, body, Top, new Vector2(0f, -RowHeight / 2f - index * (RowHeight + RowSpacing)), new Vector2(width, RowHeight));
        row.AddImage(InterfaceArt.Card, Color.White, ImageType.Sliced).RaycastTarget = true;
        var button = row.GameObject.AddComponent<Button>();
        var labelWidth = width - 3f * Margin - BoxSide;
        scene.AddText("Name", row, Left, new Vector2(Margin + labelWidth / 2f, 0f), new Vector2(labelWidth, 60f), name, Widgets.BodySize,
            alignment: Alignment.MiddleLeft);

        var box = scene.Placed("Box", row, Right, new Vector2(-Margin - BoxSide / 2f, 0f), new Vector2(BoxSide));
        box.AddImage(InterfaceArt.Card, Color.White, ImageType.Sliced);
        var check = scene.AddPicture("Check", box, Middle, Vector2.Zero, new Vector2(BoxSide - 10f), IconArt.Get("glyphs/check"));

        var cell = row.GameObject.AddComponent<SettingsCell>(c =>
        {
            c.toggleCheck = check.GameObject;
            c.settingsType = type;
        });
        button.OnClick += cell.SettingsButton;
        return cell;
    }
}
