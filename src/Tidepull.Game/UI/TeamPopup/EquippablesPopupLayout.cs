using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Art;
using Tidepull.Game.Art.Icons;
using Tidepull.Game.UI.Kit;
using Tidepull.Game.Utility;
using static Tidepull.Game.Data.Equippables.EquippableDataSO;

namespace Tidepull.Game.UI.TeamPopup;

/// <summary>
/// Builds the equippables popup on the 1080x1920 popups canvas: a panel titled "Gear" with a row of three section
/// buttons (rods, costumes, relics, each with its badge) at the top of its body and, below, one scrolling list per
/// category. A card shows the item's picture on a frame of its grade's colour with its copies at the corner, the
/// grade's name over the stats it multiplies and the multiplier, and at the right the green "Equip" button (or the
/// "Equipped" mark) over the orange "Combine" button with the copies towards five.
/// </summary>
public static class EquippablesPopupLayout
{
    public static readonly Vector2 PanelSize = new(1000f, 1600f);

    /// <summary>The section button of the section on screen; the others keep the colour they were built in.</summary>
    public static readonly Color SelectedSectionColor = Palette.Secondary;

    public static readonly Color SectionColor = Palette.Tab;

    /// <summary>The frame of an item not owned.</summary>
    public static readonly Color FrameLockedColor = Color.FromHex("#5E6B78");

    /// <summary>A button that cannot be used.</summary>
    public static readonly Color ButtonDisabledColor = Palette.Disabled;

    /// <summary>The usable colours of a card's two buttons.</summary>
    public static readonly Color EquipColor = Palette.Primary, CombineColor = Palette.Secondary;

    public const float CellHeight = 270f;

    private const float SectionButtonWidth = 280f, SectionButtonGap = 20f;
    private const float CellSpacing = 16f, Margin = 20f, FrameSide = 190f, RightWidth = 220f, ButtonHeight = 96f;
    private const float MiddleLeft = 2f * Margin + FrameSide, NamesWidth = 210f, ValueWidth = 190f, MiddleWidth = NamesWidth + 10f + ValueWidth;

    private static readonly Vector2 Middle = new(0.5f, 0.5f), Left = new(0f, 0.5f), Right = new(1f, 0.5f), BottomRight = new(1f, 0f);
    private static readonly Color EquippedGreen = Palette.Shadow(Palette.Primary);

    private static readonly (EquippableCategory Category, string Caption)[] Categories =
    [
        (EquippableCategory.fishingRod, "Rods"),
        (EquippableCategory.costume, "Costumes"),
        (EquippableCategory.relic, "Relics"),
    ];

    /// <summary>What <see cref="Build"/> made.</summary>
    /// <param name="Popup">The popup, hidden; showing its object opens it on the fishing rod section.</param>
    /// <param name="Frame">The dimmed screen, the panel, its title, body and close button.</param>
    /// <param name="SectionButtons">The section button of each category, left to right.</param>
    /// <param name="Sections">The section of each category; only the open one is shown.</param>
    /// <param name="Scrolls">The scroll view of each section's list; its content holds the cells.</param>
    /// <param name="TemplateCells">The hidden cell each section's cards are copied from.</param>
    public sealed record Parts(EquippablesPopup Popup, PopupParts Frame,
        SDictionary<EquippableCategory, EquippableSectionButton> SectionButtons, SDictionary<EquippableCategory, EquippableSection> Sections,
        SDictionary<EquippableCategory, ScrollRect> Scrolls, SDictionary<EquippableCategory, EquippableCell> TemplateCells);

    /// <summary>
    /// Builds the popup under <paramref name="popupLayer"/>, an object covering the popups canvas; it starts hidden.
    /// The section buttons read the saved state as they are built, and the cards read it and the catalogue when a
    /// section is shown, so the save manager and the catalogue must be in place.
    /// </summary>
    public static Parts Build(Scene scene, Transform popupLayer)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(popupLayer);
        var frame = scene.AddPopupPanel("Equippables Popup", popupLayer, "Gear", PanelSize);

        var buttonsRow = scene.AddSectionRow("Section Buttons", frame.Body, PanelSize);
        var buttons = new SDictionary<EquippableCategory, EquippableSectionButton>();
        var sections = new SDictionary<EquippableCategory, EquippableSection>();
        var scrolls = new SDictionary<EquippableCategory, ScrollRect>();
        var templates = new SDictionary<EquippableCategory, EquippableCell>();
        for (var i = 0; i < Categories.Length; i++)
        {
            var (category, caption) = Categories[i];
            buttons.Add(category, scene.AddSectionButton<EquippableSectionButton, EquippableCategory>(buttonsRow, category, caption,
                (i - 1) * (SectionButtonWidth + SectionButtonGap), SectionButtonWidth));

            var page = scene.AddSectionPage(caption + " Section", frame.Body);
            // Hidden before its parts are added, so it wakes and fills its list only when first shown.
            page.GameObject.SetActive(false);
            var list = scene.AddScrollList(page, CellSpacing);
            var template = Cell(scene, list.Content);
            sections.Add(category, page.GameObject.AddComponent<EquippableSection>(section =>
            {
                section.category = category;
                section.cellTemplate = template.GameObject;
            }));
            scrolls.Add(category, list.Scroll);
            templates.Add(category, template);
        }

        var popup = frame.AddPopup<EquippablesPopup>(p =>
        {
            foreach (var (category, section) in sections) p.sections.Add(category, section.GameObject);
            p.sectionsButtonsParent = buttonsRow.GameObject;
        });
        return new Parts(popup, frame, buttons, sections, scrolls, templates);
    }

    /// <summary>The template card, built hidden: it never wakes or listens, only its copies do.</summary>
    private static EquippableCell Cell(Scene scene, RectTransform content)
    {
        var cell = scene.AddListCard("Equippable", content, CellHeight).Rect;
        var (frameRect, frame, icon) = scene.AddFramedPicture(cell, Left, new Vector2(Margin + FrameSide / 2f, 0f), FrameSide, "Icon", FrameSide - 44f);
        var unknown = scene.AddText("Unknown", frameRect, Middle, Vector2.Zero, new Vector2(FrameSide), "?", 110f, Color.White, 6f);
        var amount = scene.AddText("Amount", frameRect, BottomRight, new Vector2(-56f, 26f), new Vector2(96f, 44f), "", Widgets.SmallSize,
            Color.White, 4f, Alignment.MiddleRight);

        var gradeText = scene.AddCardText("Grade", cell, MiddleLeft, Margin, new Vector2(MiddleWidth, 52f), Widgets.BodySize);
        const float namesTop = Margin + 64f, namesHeight = CellHeight - namesTop - Margin;
        var names = scene.AddCardText("Stats", cell, MiddleLeft, namesTop, new Vector2(NamesWidth, namesHeight), Widgets.SmallSize, ListCard.Muted,
            Alignment.UpperLeft);
        // Level with the middle of the stats' names.
        var value = scene.AddCardText("Multiplier", cell, MiddleLeft + MiddleWidth - ValueWidth, namesTop + namesHeight / 2f - 32f, new Vector2(ValueWidth, 64f),
            Widgets.BodySize, EquippedGreen, Alignment.MiddleRight);

        var rightX = -Margin - RightWidth / 2f;
        var upperY = (ButtonHeight + 16f) / 2f;
        var equip = scene.AddButton("Equip", cell, Right, new Vector2(rightX, upperY), new Vector2(RightWidth, ButtonHeight), EquipColor, "Equip");
        var equipped = EquippedMark(scene, cell, new Vector2(rightX, upperY));
        var combine = scene.AddButton("Combine", cell, Right, new Vector2(rightX, -upperY), new Vector2(RightWidth, ButtonHeight), CombineColor);
        scene.AddText("Label", combine.Rect, Middle, new Vector2(0f, 20f), new Vector2(RightWidth - 30f, 42f), "Combine", Widgets.SmallSize, Color.White, 4f);
        var copies = scene.AddText("Copies", combine.Rect, Middle, new Vector2(0f, -22f), new Vector2(RightWidth - 30f, 42f), "", Widgets.SmallSize, Color.White, 4f);

        return cell.GameObject.AddComponent<EquippableCell>(c =>
        {
            c.frameLockedColor = FrameLockedColor;
            c.frame = frame;
            c.icon = icon;
            c.nameText = unknown;
            c.gradeText = gradeText;
            c.amountText = amount;
            c.combineButtonAmountText = copies;
            c.statsMultiplierText = names;
            c.statsMultiplierValueText = value;
            c.combineButton = combine.Face;
            c.equipButton = equip.Face;
            c.equippedButton = equipped;
            c.buttonDisabledColor = ButtonDisabledColor;
        });
    }

    /// <summary>A check beside "Equipped", standing where the equip button would be.</summary>
    private static GameObject EquippedMark(Scene scene, RectTransform cell, Vector2 position)
    {
        var mark = scene.Placed("Equipped", cell, Right, position, new Vector2(RightWidth, ButtonHeight));
        const float check = 48f, labelLeft = check + 2f;
        scene.AddPicture("Check", mark, Left, new Vector2(check / 2f, 0f), new Vector2(check), IconArt.Get("glyphs/check"));
        scene.AddText("Label", mark, Left, new Vector2(labelLeft + (RightWidth - labelLeft) / 2f, 0f), new Vector2(RightWidth - labelLeft, 50f), "Equipped",
            Widgets.SmallSize, EquippedGreen, alignment: Alignment.MiddleLeft);
        return mark.GameObject;
    }
}
