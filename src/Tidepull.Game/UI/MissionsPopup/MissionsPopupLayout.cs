using System.Numerics;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Art;
using Tidepull.Game.UI.Kit;
using Tidepull.Game.UI.ObjectsPopup;

namespace Tidepull.Game.UI.MissionsPopup;

/// <summary>
/// Builds the missions popup on the 1080x1920 popups canvas: a cream panel titled "Missions" over a scrolling list
/// with one card per mission. A card shows the mission's title over its progress at the left, and at the right its
/// reward over a green "Claim" button that turns grey while the mission cannot be claimed.
/// </summary>
public static class MissionsPopupLayout
{
    /// <summary>The panel's size and a card's height, in canvas pixels.</summary>
    public static readonly Vector2 PanelSize = new(980f, 1640f);

    public const float CellHeight = 190f;

    /// <summary>The scale the reward is drawn at: its 80-pixel amount reads at small label size.</summary>
    public const float RewardScale = 0.375f;

    private const float CellSpacing = 16f, Margin = 24f, RightWidth = 240f, TextWidth = 568f;

    private static readonly Vector2 TopRight = Vector2.One, BottomRight = new(1f, 0f);

    /// <summary>What <see cref="Build"/> made.</summary>
    /// <param name="Popup">The popup, hidden; showing it rebuilds the list.</param>
    /// <param name="Frame">The dimmed screen, the panel, its title, body and close button.</param>
    /// <param name="Scroll">The list's scroll view; its content holds the cells.</param>
    /// <param name="TemplateCell">The hidden cell every card is copied from.</param>
    public sealed record Parts(MissionsPopup Popup, PopupParts Frame, ScrollRect Scroll, MissionCell TemplateCell);

    /// <summary>Builds the popup under <paramref name="popupLayer"/>, an object covering the popups canvas; it starts hidden.</summary>
    public static Parts Build(Scene scene, Transform popupLayer)
    {
        var (frame, list) = scene.AddListPopup("Missions Popup", popupLayer, "Missions", PanelSize, CellSpacing);
        var template = Cell(scene, list.Content);
        var popup = frame.AddPopup<MissionsPopup>(p => p.missionCellTemplate = template.GameObject);
        return new Parts(popup, frame, list.Scroll, template);
    }

    /// <summary>The template card, built hidden: only its copies wake and follow the missions.</summary>
    private static MissionCell Cell(Scene scene, RectTransform content)
    {
        var cell = scene.AddListCard("Mission", content, CellHeight).Rect;
        var title = scene.AddCardText("Title", cell, Margin, Margin, new Vector2(TextWidth, 52f), Widgets.BodySize);
        var subtitle = scene.AddCardText("Progress", cell, Margin, Margin + 62f, new Vector2(TextWidth, 82f), Widgets.SmallSize, ListCard.Muted,
            Alignment.UpperLeft);
        subtitle.Wrap = true;

        var rightX = -Margin - RightWidth / 2f;
        var reward = RewardCellLayout.Single(scene, cell, TopRight, new Vector2(rightX, -16f - 30f), new Vector2(RightWidth, 60f), RewardScale,
            Palette.Outline);
        var claim = scene.AddButton("Claim", cell, BottomRight, new Vector2(rightX, 18f + 45f), new Vector2(RightWidth, 90f), Palette.Primary, "Claim");

        return cell.GameObject.AddComponent<MissionCell>(c =>
        {
            c.titleText = title;
            c.subtitleText = subtitle;
            c.rewardCell = reward;
            c.claimButton = claim.Face;
            c.claimButtonDefaultColor = Palette.Primary;
            c.claimButtonDisabledColor = Palette.Disabled;
        });
    }
}
