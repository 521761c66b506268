using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Art;
using Tidepull.Game.Art.Icons;
using Tidepull.Game.UI.Kit;
using Tidepull.Game.UI.SDK;
using Tidepull.Game.Utility;
using SettingsType = Tidepull.Game.Utility.GameSettings.SettingsType;

namespace Tidepull.Game.UI.Settings;

/// <summary>
/// Builds the settings popup on the 1080x1920 popups canvas: a cream panel titled "Settings" with a row per setting.
/// A toggle's row has its name at the left and a check box at the right that holds a green check while the setting is
/// on, and the whole row takes the press: first the four saved toggles, then reduced motion. Then the master volume's
/// row, a slider with the percentage, and the number notation's row, a button naming the notation with an example
/// under the row's name. Under the rows, the button that opens the rewarded-video debugger screen.
/// </summary>
public static class SettingsPopupLayout
{
    /// <summary>The panel's size and a row's height, in canvas pixels.</summary>
    public static readonly Vector2 PanelSize = new(900f, 1290f);

    public const float RowHeight = 120f;

    /// <summary>The saved toggles in the order of their rows, with their names.</summary>
    public static readonly IReadOnlyList<(SettingsType Type, string Name)> Rows =
    [
        (SettingsType.music, "Music"),
        (SettingsType.sfx, "Sound effects"),
        (SettingsType.haptics, "Haptics"),
        (SettingsType.notification, "Notifications"),
    ];

    /// <summary>The names of the rows after the saved toggles.</summary>
    public const string ReducedMotionName = "Reduced motion", VolumeName = "Volume", NotationName = "Numbers";

    private const float RowSpacing = 20f, Margin = 30f, BoxSide = 90f;
    private const float VolumeLabelWidth = 190f, PercentWidth = 130f, NotationButtonWidth = 330f;

    private static readonly Vector2 Top = new(0.5f, 1f), Left = new(0f, 0.5f), Right = new(1f, 0.5f), Middle = new(0.5f, 0.5f);

    private static float RowWidth => PanelSize.X - 2f * PopupPanel.Inset;

    /// <summary>What <see cref="Build"/> made.</summary>
    /// <param name="Popup">The popup, hidden.</param>
    /// <param name="Frame">The dimmed screen, the panel, its title, body and close button.</param>
    /// <param name="Cells">The saved toggles, in the order of <see cref="Rows"/>.</param>
    /// <param name="ReducedMotion">The reduced-motion toggle.</param>
    /// <param name="Volume">The master volume's row and its slider.</param>
    /// <param name="Notation">The number notation's row.</param>
    public sealed record Parts(SettingsPopup Popup, PopupParts Frame, IReadOnlyList<SettingsCell> Cells, ReducedMotionCell ReducedMotion,
        VolumeCell Volume, NotationCell Notation);

    /// <summary>Builds the popup under <paramref name="popupLayer"/>, an object covering the popups canvas; it starts hidden.</summary>
    public static Parts Build(Scene scene, Transform popupLayer)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(popupLayer);
        var frame = scene.AddPopupPanel("Settings Popup", popupLayer, "Settings", PanelSize);
        var cells = new List<SettingsCell>();
        for (var i = 0; i < Rows.Count; i++) cells.Add(SavedToggle(scene, frame.Body, i));
        var reducedMotion = ReducedMotionToggle(scene, frame.Body, Rows.Count);
        var volume = VolumeRow(scene, frame.Body, Rows.Count + 1);
        var notation = NotationRow(scene, frame.Body, Rows.Count + 2);
        MediationDebuggerButtonLayout.Build(scene, frame.Body, new Vector2(0.5f, 0f), new Vector2(0f, MediationDebuggerButtonLayout.Size.Y / 2f));
        var popup = frame.Root.AddComponent<SettingsPopup>(p => p.popup = frame.Panel);
        if (frame.Close is { } close) close.OnClick += popup.ClosePopupButton;
        return new Parts(popup, frame, cells, reducedMotion, volume, notation);
    }

    private static SettingsCell SavedToggle(Scene scene, RectTransform body, int slot)
    {
        var (type, name) = Rows[slot];
        var (row, button, check) = ToggleRow(scene, body, slot, name);
        var cell = row.GameObject.AddComponent<SettingsCell>(c =>
        {
            c.toggleCheck = check;
            c.settingsType = type;
        });
        button.OnClick += cell.SettingsButton;
        return cell;
    }

    private static ReducedMotionCell ReducedMotionToggle(Scene scene, RectTransform body, int slot)
    {
        var (row, button, check) = ToggleRow(scene, body, slot, ReducedMotionName);
        var cell = row.GameObject.AddComponent<ReducedMotionCell>(c => c.toggleCheck = check);
        button.OnClick += cell.Toggle;
        return cell;
    }

    /// <summary>A row that takes the press, named at the left, with a check box at the right.</summary>
    private static (RectTransform Row, Button Button, GameObject Check) ToggleRow(Scene scene, RectTransform body, int slot, string name)
    {
        var row = Row(scene, body, slot, name);
        row.GameObject.GetComponent<Image>()!.RaycastTarget = true;
        var button = row.GameObject.AddComponent<Button>();
        var labelWidth = RowWidth - 3f * Margin - BoxSide;
        scene.AddText("Name", row, Left, new Vector2(Margin + labelWidth / 2f, 0f), new Vector2(labelWidth, 60f), name, Widgets.BodySize,
            alignment: Alignment.MiddleLeft);

        var box = scene.Placed("Box", row, Right, new Vector2(-Margin - BoxSide / 2f, 0f), new Vector2(BoxSide));
        box.AddImage(InterfaceArt.Card, Color.White, ImageType.Sliced);
        var check = scene.AddPicture("Check", box, Middle, Vector2.Zero, new Vector2(BoxSide - 10f), IconArt.Get("glyphs/check"));
        return (row, button, check.GameObject);
    }

    private static VolumeCell VolumeRow(Scene scene, RectTransform body, int slot)
    {
        var row = Row(scene, body, slot, VolumeName);
        scene.AddText("Name", row, Left, new Vector2(Margin + VolumeLabelWidth / 2f, 0f), new Vector2(VolumeLabelWidth, 60f), VolumeName,
            Widgets.BodySize, alignment: Alignment.MiddleLeft);
        var sliderWidth = RowWidth - 4f * Margin - VolumeLabelWidth - PercentWidth;
        var slider = scene.AddSlider("Slider", row, Left, new Vector2(2f * Margin + VolumeLabelWidth + sliderWidth / 2f, 0f), new Vector2(sliderWidth, 80f),
            Palette.Primary, ComfortSettings.FullVolumePercent);
        var percent = scene.AddText("Percent", row, Right, new Vector2(-Margin - PercentWidth / 2f, 0f), new Vector2(PercentWidth, 60f), "",
            Widgets.BodySize, alignment: Alignment.MiddleRight);
        return row.GameObject.AddComponent<VolumeCell>(c =>
        {
            c.slider = slider.Slider;
            c.percentText = percent;
        });
    }

    private static NotationCell NotationRow(Scene scene, RectTransform body, int slot)
    {
        var row = Row(scene, body, slot, NotationName);
        var labelWidth = RowWidth - 3f * Margin - NotationButtonWidth;
        scene.AddText("Name", row, Left, new Vector2(Margin + labelWidth / 2f, 22f), new Vector2(labelWidth, 52f), NotationName, Widgets.BodySize,
            alignment: Alignment.MiddleLeft);
        var example = scene.AddText("Example", row, Left, new Vector2(Margin + labelWidth / 2f, -30f), new Vector2(labelWidth, 42f), "", Widgets.SmallSize,
            ListCard.Muted, alignment: Alignment.MiddleLeft);
        var button = scene.AddButton("Notation", row, Right, new Vector2(-Margin - NotationButtonWidth / 2f, 0f), new Vector2(NotationButtonWidth, 96f),
            Palette.Primary, "");
        var cell = row.GameObject.AddComponent<NotationCell>(c =>
        {
            c.nameText = button.Label!;
            c.exampleText = example;
        });
        button.Button.OnClick += cell.NextNotation;
        return cell;
    }

    /// <summary>The card of the row in <paramref name="slot"/>, counted from the top of the body.</summary>
    private static RectTransform Row(Scene scene, RectTransform body, int slot, string name)
    {
        var row = scene.Placed(name, body, Top, new Vector2(0f, -RowHeight / 2f - slot * (RowHeight + RowSpacing)), new Vector2(RowWidth, RowHeight));
        row.AddImage(InterfaceArt.Card, Color.White, ImageType.Sliced);
        return row;
    }
}
