using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Art;
using Tidepull.Game.UI.Kit;

namespace Tidepull.Game.UI.PauseMenu;

/// <summary>
/// Builds the pause menu on the 1080x1920 popups canvas: a cream panel titled "Paused" with a column of wide buttons
/// (Resume, Settings, Statistics, Saves, Quit) and, under them, the keys of the desktop. The panel is as tall as its entries
/// and keys; an entry is a line of <see cref="Entries"/>.
/// </summary>
public static class PauseMenuLayout
{
    public const float PanelWidth = 1000f, EntryHeight = 120f, KeyRowHeight = 56f;

    private const float EntrySpacing = 24f, KeysGap = 50f, KeysTitleHeight = 60f, KeyColumn = 250f, EntryWidth = 640f;

    private static readonly Vector2 Top = new(0.5f, 1f), TopLeft = new(0f, 1f), TopRight = Vector2.One;

    /// <summary>The menu's entries, top to bottom: the button's label, its colour and what a click does.</summary>
    public static readonly IReadOnlyList<(string Label, Color Color, Action<PauseMenu> Click)> Entries =
    [
        ("Resume", Palette.Primary, static menu => menu.ResumeButton()),
        ("Settings", Palette.Water, static menu => menu.SettingsButton()),
        ("Statistics", Palette.Water, static menu => menu.StatisticsButton()),
        ("Saves", Palette.Water, static menu => menu.SavesButton()),
        ("Quit", Palette.Danger, static menu => menu.QuitButton()),
    ];

    /// <summary>What <see cref="Build"/> made.</summary>
    /// <param name="Popup">The pause menu, hidden.</param>
    /// <param name="Frame">The dimmed screen, the panel, its title, body and close button.</param>
    /// <param name="Buttons">The entries' buttons, in the order of <see cref="Entries"/>.</param>
    /// <param name="Keys">The key lines, each the keys and what they do.</param>
    public sealed record Parts(PauseMenu Popup, PopupParts Frame, IReadOnlyList<Button> Buttons, IReadOnlyList<(Text Keys, Text Action)> Keys);

    /// <summary>
    /// Builds the menu under <paramref name="popupLayer"/>, an object covering the popups canvas; it starts hidden. Its
    /// Settings, Statistics and Saves open <paramref name="settings"/>, <paramref name="statistics"/> and
    /// <paramref name="saves"/>; the keys line of the tabs names <paramref name="tabNames"/>, left to right.
    /// </summary>
    public static Parts Build(Scene scene, Transform popupLayer, GenericPopup settings, GenericPopup statistics, GenericPopup saves, IReadOnlyList<string> tabNames)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(popupLayer);
        ArgumentNullException.ThrowIfNull(tabNames);
        var keyLines = KeyLines(tabNames);
        var entriesHeight = Entries.Count * EntryHeight + (Entries.Count - 1) * EntrySpacing;
        var keysHeight = KeysTitleHeight + keyLines.Count * KeyRowHeight;
        var size = new Vector2(PanelWidth, PopupPanel.TitleHeight + 2f * PopupPanel.Inset + entriesHeight + KeysGap + keysHeight);
        var frame = scene.AddPopupPanel("Pause Menu", popupLayer, "Paused", size);

        var menu = frame.Root.AddComponent<PauseMenu>(p =>
        {
            p.popup = frame.Panel;
            p.settingsPopup = settings;
            p.statisticsPopup = statistics;
            p.savesPopup = saves;
        });
        var buttons = new List<Button>();
        for (var i = 0; i < Entries.Count; i++)
        {
            var (label, color, click) = Entries[i];
            var entry = scene.AddButton(label, frame.Body, Top, new Vector2(0f, -EntryHeight / 2f - i * (EntryHeight + EntrySpacing)),
                new Vector2(EntryWidth, EntryHeight), color, label, Widgets.BodySize);
            entry.Button.OnClick += () => click(menu);
            buttons.Add(entry.Button);
        }
        if (frame.Close is { } close) close.OnClick += menu.ClosePopupButton;

        var keys = scene.Placed("Keys", frame.Body, Top, new Vector2(0f, -entriesHeight - KeysGap - keysHeight / 2f),
            new Vector2(PanelWidth - 2f * PopupPanel.Inset, keysHeight));
        return new Parts(menu, frame, buttons, KeyTable(scene, keys, keyLines));
    }

    /// <summary>The keys of the desktop and what they do.</summary>
    private static List<(string Keys, string Action)> KeyLines(IReadOnlyList<string> tabNames) =>
    [
        ("Space, Enter", "Pull"),
        ("Esc", "Close a window, or pause"),
        (string.Join(", ", Enumerable.Range(1, tabNames.Count)), string.Join(", ", tabNames)),
    ];

    /// <summary>"Keys" over a line per key: the keys in a column at the left, what they do beside them.</summary>
    private static List<(Text Keys, Text Action)> KeyTable(Scene scene, RectTransform keys, List<(string Keys, string Action)> lines)
    {
        var width = keys.SizeDelta.X;
        scene.AddText("Title", keys, Top, new Vector2(0f, -KeysTitleHeight / 2f), new Vector2(width, KeysTitleHeight), "Keys", Widgets.BodySize);
        var texts = new List<(Text, Text)>();
        var actionWidth = width - KeyColumn - 20f;
        for (var i = 0; i < lines.Count; i++)
        {
            var y = -KeysTitleHeight - KeyRowHeight / 2f - i * KeyRowHeight;
            var row = scene.Placed(lines[i].Keys, keys, Top, new Vector2(0f, y), new Vector2(width, KeyRowHeight));
            var key = scene.AddText("Keys", row, TopLeft, new Vector2(KeyColumn / 2f, -KeyRowHeight / 2f), new Vector2(KeyColumn, KeyRowHeight - 8f),
                lines[i].Keys, Widgets.SmallSize, Palette.Water, alignment: Alignment.MiddleLeft);
            var action = scene.AddText("Action", row, TopRight, new Vector2(-actionWidth / 2f, -KeyRowHeight / 2f), new Vector2(actionWidth, KeyRowHeight - 8f),
                lines[i].Action, Widgets.SmallSize, alignment: Alignment.MiddleLeft);
            texts.Add((key, action));
        }
        return texts;
    }
}
