using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Art;
using Tidepull.Game.Art.Icons;
using Tidepull.Game.UI.Kit;

namespace Tidepull.Game.UI.FreeGiftsPopup;

/// <summary>
/// Builds the free gifts popup on the 1080x1920 popups canvas: a cream panel titled "Free Gifts" over a scrolling list
/// with one card per gift. A card shows the gift's icon at the left, its title over what it gives, and at the right a
/// green "Claim" button (with the video mark once a claim takes a video) or, while the gift rests, a grey plate with a
/// clock and the time left.
/// </summary>
public static class FreeGiftsPopupLayout
{
    /// <summary>The panel's size and a card's height, in canvas pixels.</summary>
    public static readonly Vector2 PanelSize = new(1020f, 860f);

    public const float CellHeight = 210f;

    /// <summary>The side of the square the gift's icon is drawn in: the icons' native size.</summary>
    public const float IconSide = 160f;

    private const float CellSpacing = 16f, Margin = 24f, RightWidth = 240f, ButtonHeight = 110f;
    private const float TextLeft = 2f * Margin + IconSide, TextWidth = 412f;

    private static readonly Vector2 Left = new(0f, 0.5f), Right = new(1f, 0.5f), Middle = new(0.5f, 0.5f);

    /// <summary>What <see cref="Build"/> made.</summary>
    /// <param name="Popup">The popup, hidden; showing it rebuilds the list.</param>
    /// <param name="Frame">The dimmed screen, the panel, its title, body and close button.</param>
    /// <param name="Scroll">The list's scroll view; its content holds the cells.</param>
    /// <param name="TemplateCell">The hidden cell every card is copied from.</param>
    public sealed record Parts(FreeGiftsPopup Popup, PopupParts Frame, ScrollRect Scroll, FreeGiftsCell TemplateCell);

    /// <summary>Builds the popup under <paramref name="popupLayer"/>, an object covering the popups canvas; it starts hidden.</summary>
    public static Parts Build(Scene scene, Transform popupLayer)
    {
        var (frame, list) = scene.AddListPopup("Free Gifts Popup", popupLayer, "Free Gifts", PanelSize, CellSpacing);
        var template = Cell(scene, list.Content);
        var popup = frame.AddPopup<FreeGiftsPopup>(p => p.freeGiftsCellTemplate = template.GameObject);
        return new Parts(popup, frame, list.Scroll, template);
    }

    /// <summary>The template card, built hidden: only its copies wake and watch their gift.</summary>
    private static FreeGiftsCell Cell(Scene scene, RectTransform content)
    {
        var cell = scene.AddListCard("Gift", content, CellHeight).Rect;
        var icon = scene.AddPicture("Icon", cell, Left, new Vector2(Margin + IconSide / 2f, 0f), new Vector2(IconSide), null);
        var title = scene.AddCardText("Title", cell, TextLeft, Margin, new Vector2(TextWidth, 52f), Widgets.BodySize);
        var subtitle = scene.AddCardText("Effect", cell, TextLeft, Margin + 62f, new Vector2(TextWidth, 88f), Widgets.SmallSize, ListCard.Muted,
            Alignment.UpperLeft);
        subtitle.Wrap = true;

        var rightAt = new Vector2(-Margin - RightWidth / 2f, 0f);
        var buttonSize = new Vector2(RightWidth, ButtonHeight);
        var claim = scene.AddButton("Claim", cell, Right, rightAt, buttonSize, Palette.Primary);
        // The video mark and the label are centred together, so the label alone is centred when no video is needed.
        var face = scene.AddFaceArea("Content", claim.Rect);
        face.GameObject.AddComponent<HorizontalLayoutGroup>(line =>
        {
            line.Spacing = 8f;
            line.ChildAlignment = Alignment.MiddleCenter;
            line.ControlChildWidth = false;
            line.ControlChildHeight = false;
        });
        var video = scene.AddPicture("Video", face, Middle, Vector2.Zero, new Vector2(56f), IconArt.Get("glyphs/play-video"));
        scene.AddText("Label", face, Middle, Vector2.Zero, new Vector2(124f, 60f), "Claim", Widgets.BodySize, Color.White, 5f);

        var plate = scene.Placed("Resting", cell, Right, rightAt, buttonSize);
        plate.AddImage(InterfaceArt.ButtonFace, Palette.Disabled, ImageType.Sliced);
        scene.AddPicture("Clock", plate, Left, new Vector2(50f, 4f), new Vector2(64f), IconArt.Get("glyphs/clock"));
        var time = scene.AddText("Time", plate, Middle, new Vector2(36f, 4f), new Vector2(RightWidth - 110f, 60f), "", Widgets.BodySize, Color.White, 5f);

        return cell.GameObject.AddComponent<FreeGiftsCell>(c =>
        {
            c.giftIconImage = icon;
            c.titleText = title;
            c.subtitleText = subtitle;
            c.watchAdsButton = claim.GameObject;
            c.videoIcon = video.GameObject;
            c.timerButton = plate.GameObject;
            c.timerText = time;
        });
    }
}
