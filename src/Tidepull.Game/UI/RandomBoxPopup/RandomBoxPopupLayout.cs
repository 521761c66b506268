using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Art;
using Tidepull.Game.Art.Icons;
using Tidepull.Game.UI.Kit;
using Tidepull.Game.UI.ObjectsPopup;

namespace Tidepull.Game.UI.RandomBoxPopup;

/// <summary>
/// Builds the random box popup on the 1080x1920 popups canvas: a cream panel titled "Boxes" over a scrolling list with
/// one section per box. A section is a card of the box's first colour with the box's icon and its name on a plate of
/// the name colour, over a band of its second colour holding a cell per offer: what the offer opens over a green
/// button with the price (the free offer on a gold frame, with the video mark once it takes a video), and a grey
/// cover over the button while the offer cannot be taken. The opening panel lies over the whole popup.
/// </summary>
public static class RandomBoxPopupLayout
{
    public static readonly Vector2 PanelSize = new(1000f, 1600f);

    /// <summary>The free offer's frame.</summary>
    public static readonly Color FreeFrameColor = Palette.Gold;

    public const float SectionHeight = 455f;

    /// <summary>An offer cell's size, in canvas pixels; three sit side by side in a section.</summary>
    public static readonly Vector2 OfferCellSize = new(260f, 220f);

    private const float SectionSpacing = 20f, Margin = 20f, IconSide = 150f, BandHeight = 250f, OfferSpacing = 20f;
    private const float NameHeight = 90f, NameWidth = 560f, ButtonHeight = 110f, PriceScale = 0.45f, VideoSide = 64f;

    private static readonly Vector2 Top = new(0.5f, 1f), Bottom = new(0.5f, 0f), TopLeft = new(0f, 1f), Middle = new(0.5f, 0.5f);
    private static readonly Vector2 ButtonSize = new(OfferCellSize.X - 2f * Margin, ButtonHeight);

    /// <summary>What <see cref="Build"/> made.</summary>
    /// <param name="Popup">The popup, hidden; showing it rebuilds the sections.</param>
    /// <param name="Frame">The dimmed screen, the panel, its title, body and close button.</param>
    /// <param name="Scroll">The list's scroll view; its content holds the sections.</param>
    /// <param name="TemplateSection">The hidden section every box's section is copied from; its own hidden offer cell is copied per offer.</param>
    /// <param name="Opening">The opening panel over the popup.</param>
    public sealed record Parts(RandomBoxPopup Popup, PopupParts Frame, ScrollRect Scroll, RandomBoxSection TemplateSection, RandomBoxOpeningLayout.Parts Opening);

    /// <summary>
    /// Builds the popup under <paramref name="popupLayer"/>, an object covering the popups canvas; it starts hidden.
    /// The sections read the catalogue and the saved state when the popup is shown.
    /// </summary>
    public static Parts Build(Scene scene, Transform popupLayer)
    {
        var (frame, list) = scene.AddListPopup("Random Box Popup", popupLayer, "Boxes", PanelSize, SectionSpacing);
        var section = Section(scene, list.Content);
        // Built last, so it lies over the panel and its close button.
        var opening = RandomBoxOpeningLayout.Build(scene, frame.Root.RectTransform());
        var popup = frame.AddPopup<RandomBoxPopup>(p =>
        {
            p.boxSectionTemplate = section.GameObject;
            p.randomBoxOpening = opening.Opening;
        });
        return new Parts(popup, frame, list.Scroll, section, opening);
    }

    /// <summary>The template section, built hidden: only its copies wake.</summary>
    private static RandomBoxSection Section(Scene scene, RectTransform content)
    {
        var (section, background1) = scene.AddListCard("Box", content, SectionHeight);

        var headerY = -Margin - IconSide / 2f;
        var icon = scene.AddPicture("Icon", section, TopLeft, new Vector2(2f * Margin + IconSide / 2f, headerY), new Vector2(IconSide), null);
        var plate = scene.Placed("Name", section, Top, new Vector2(IconSide / 2f, headerY), new Vector2(NameWidth, NameHeight));
        var nameBackground = plate.AddImage(InterfaceArt.Card, Color.White, ImageType.Sliced);
        var name = scene.AddText("Label", plate, Middle, new Vector2(0f, 2f), new Vector2(NameWidth - 40f, NameHeight - 20f), "",
            Widgets.BodySize, Color.White, 5f);

        var band = scene.Placed("Offers", section, Bottom, new Vector2(0f, Margin), new Vector2(3f * OfferCellSize.X + 4f * OfferSpacing, BandHeight),
            new Vector2(0.5f, 0f));
        var background2 = band.AddImage(InterfaceArt.Card, Color.White, ImageType.Sliced);
        band.GameObject.AddComponent<HorizontalLayoutGroup>(row =>
        {
            row.Spacing = OfferSpacing;
            row.ChildAlignment = Alignment.MiddleCenter;
        });
        var cell = OfferCell(scene, band);

        return section.GameObject.AddComponent<RandomBoxSection>(s =>
        {
            s.sectionBackground1 = background1;
            s.sectionBackground2 = background2;
            s.sectionNameBackground = nameBackground;
            s.sectionNameText = name;
            s.sectionIcon = icon;
            s.openBoxCell = cell;
        });
    }

    /// <summary>
    /// The template offer cell: what it opens over its button. The price lies over both the button and its cover, so
    /// it reads the same on either, and the cover, a sibling over the button, takes the presses while it is shown.
    /// </summary>
    private static OpenRandomBoxCell OfferCell(Scene scene, RectTransform band)
    {
        var cell = scene.CreateUIObject("Offer", band).RectTransform();
        cell.GameObject.SetActive(false);
        cell.GameObject.AddComponent<LayoutElement>(element =>
        {
            element.MinWidth = element.PreferredWidth = OfferCellSize.X;
            element.MinHeight = element.PreferredHeight = OfferCellSize.Y;
        });
        var frame = cell.AddImage(InterfaceArt.Card, Color.White, ImageType.Sliced);
        var open = scene.AddText("Opens", cell, Top, new Vector2(0f, -Margin - 30f), new Vector2(OfferCellSize.X - 2f * Margin, 60f), "", Widgets.BodySize);

        var buttonAt = new Vector2(0f, Margin + ButtonHeight / 2f);
        var buy = scene.AddButton("Buy", cell, Bottom, buttonAt, ButtonSize, Palette.Primary);
        var cover = scene.Placed("Covered", cell, Bottom, buttonAt, ButtonSize);
        cover.AddImage(InterfaceArt.ButtonFace, Palette.Disabled, ImageType.Sliced).RaycastTarget = true;
        // It says why the offer cannot be taken; it does not shrink, as the price over it would stay put.
        cover.GameObject.AddComponent<Button>().PressedScale = 1f;

        var price = RewardCellLayout.Single(scene, cell, Bottom, buttonAt + new Vector2(0f, 4f), ButtonSize - new Vector2(20f, 20f), PriceScale);
        var video = scene.AddPicture("Video", cell, Bottom, buttonAt + new Vector2(-ButtonSize.X / 2f + 8f, ButtonHeight / 2f - 4f),
            new Vector2(VideoSide), IconArt.Get("glyphs/play-video"));

        return cell.GameObject.AddComponent<OpenRandomBoxCell>(c =>
        {
            c.frame = frame;
            c.freeFrameColor = FreeFrameColor;
            c.openText = open;
            c.rewardCell = price;
            c.buyButton = buy.GameObject;
            c.buyButtonDisabled = cover.GameObject;
            c.videoIcon = video.GameObject;
        });
    }
}
