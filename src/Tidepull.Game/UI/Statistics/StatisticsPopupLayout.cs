using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Art;
using Tidepull.Game.UI.Kit;

namespace Tidepull.Game.UI.Statistics;

/// <summary>
/// Builds the statistics popup on the 1080x1920 popups canvas: a cream panel titled "Statistics" over a scrolling list
/// of cards, a name at the left and its value at the right, with the catches under a heading of their own.
/// </summary>
public static class StatisticsPopupLayout
{
    /// <summary>The panel's size and a line's height, in canvas pixels.</summary>
    public static readonly Vector2 PanelSize = new(940f, 1500f);

    public const float RowHeight = 72f, HeadingHeight = 90f, TextSize = 34f;

    /// <summary>How wide a total's value is (room for an object's name), and a catch's count.</summary>
    private const float TotalValueWidth = 400f, CountWidth = 268f;

    private const float RowSpacing = 10f, Margin = 24f;

    private static readonly Vector2 Left = new(0f, 0.5f), Right = new(1f, 0.5f);

    /// <summary>What <see cref="Build"/> made.</summary>
    /// <param name="Popup">The popup, hidden; showing it lists the statistics afresh.</param>
    /// <param name="Frame">The dimmed screen, the panel, its title, body and close button.</param>
    /// <param name="Scroll">The list's scroll view; its content holds the lines.</param>
    public sealed record Parts(StatisticsPopup Popup, PopupParts Frame, ScrollRect Scroll);

    /// <summary>Builds the popup under <paramref name="popupLayer"/>, an object covering the popups canvas; it starts hidden.</summary>
    public static Parts Build(Scene scene, Transform popupLayer)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(popupLayer);
        var frame = scene.AddPopupPanel("Statistics Popup", popupLayer, "Statistics", PanelSize);
        var list = scene.AddScrollList(frame.Body, RowSpacing);
        var line = Line(scene, list.Content, "Total", TotalValueWidth);
        var heading = Heading(scene, list.Content);
        var caught = Line(scene, list.Content, "Catch", CountWidth);
        var popup = frame.Root.AddComponent<StatisticsPopup>(p =>
        {
            p.popup = frame.Panel;
            p.lineTemplate = line;
            p.headingTemplate = heading;
            p.catchTemplate = caught;
        });
        if (frame.Close is { } close) close.OnClick += popup.ClosePopupButton;
        return new Parts(popup, frame, list.Scroll);
    }

    /// <summary>A template line: a card with the name at the left and a value <paramref name="valueWidth"/> wide at the right, built hidden.</summary>
    private static StatisticsRow Line(Scene scene, RectTransform content, string name, float valueWidth)
    {
        var row = scene.CreateUIObject(name, content).RectTransform();
        row.GameObject.SetActive(false);
        row.SetRowHeight(RowHeight);
        row.AddImage(InterfaceArt.Card, Color.White, ImageType.Sliced);
        // The list's column is the body less its padding.
        var nameWidth = PanelSize.X - 2f * PopupPanel.Inset - 20f - 3f * Margin - valueWidth;
        var label = scene.AddText("Name", row, Left, new Vector2(Margin + nameWidth / 2f, 0f), new Vector2(nameWidth, 52f), "", TextSize,
            alignment: Alignment.MiddleLeft);
        var value = scene.AddText("Value", row, Right, new Vector2(-Margin - valueWidth / 2f, 0f), new Vector2(valueWidth, 52f), "", TextSize,
            Palette.Water, alignment: Alignment.MiddleRight);
        return row.GameObject.AddComponent<StatisticsRow>(r =>
        {
            r.nameText = label;
            r.valueText = value;
        });
    }

    /// <summary>The template heading: a title over the lines that follow it, built hidden.</summary>
    private static StatisticsRow Heading(Scene scene, RectTransform content)
    {
        var row = scene.CreateUIObject("Heading", content).RectTransform();
        row.GameObject.SetActive(false);
        row.SetRowHeight(HeadingHeight);
        var name = scene.Stretched("Name", row).AddLabel(Widgets.TitleSize * 0.75f, Palette.Outline, alignment: Alignment.MiddleCenter);
        return row.GameObject.AddComponent<StatisticsRow>(r => r.nameText = name);
    }
}
