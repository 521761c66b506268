using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Art;
using Tidepull.Game.Data.PlayerStats;
using Tidepull.Game.UI.Kit;
using Tidepull.Game.Utility;
using static Tidepull.Game.Data.Equippables.EquippableDataSO;
using Section = Tidepull.Game.UI.UpgradesPopup.UpgradeStatsPopup.Section;

namespace Tidepull.Game.UI.UpgradesPopup;

/// <summary>
/// Builds the upgrades popup on the 1080x1920 popups canvas: a panel titled "Upgrades" with two tabs at the top of its
/// body, the upgrades page (a scrolling list of a cell per stat) and the "My Info" page (the three worn items, a line
/// per stat and a button to the stand-alone stats popup), and that stats popup over it.
/// </summary>
public static class UpgradesPopupLayout
{
    public static readonly Vector2 PanelSize = new(1000f, 1600f);

    /// <summary>The tab of the page on screen; the others keep the colour they were built in.</summary>
    public static readonly Color SelectedTabColor = Palette.Secondary;

    public static readonly Color TabColor = Palette.Tab;

    private const float TabWidth = 430f;
    private const float ItemCellWidth = 280f, ItemCellHeight = 360f, ItemRowGap = 40f;
    private const float StatsCardPadding = 24f, StatsCardSpacing = 8f, BlockGap = 30f;

    private static readonly Vector2 Top = new(0.5f, 1f), Bottom = new(0.5f, 0f), Middle = new(0.5f, 0.5f);

    private static readonly (EquippableCategory Category, string Caption)[] ItemCategories =
    [
        (EquippableCategory.fishingRod, "Rod"),
        (EquippableCategory.costume, "Costume"),
        (EquippableCategory.relic, "Relic"),
    ];

    /// <summary>What <see cref="Build"/> made.</summary>
    /// <param name="Popup">The upgrades popup, hidden; showing its object opens it on the upgrades page.</param>
    /// <param name="StatsPopup">The stand-alone stats popup, hidden.</param>
    /// <param name="Close">The upgrades popup's close button.</param>
    /// <param name="UpgradesTab">The tab of the upgrades page.</param>
    /// <param name="MyInfoTab">The tab of the "My Info" page.</param>
    /// <param name="Upgrades">The upgrades page.</param>
    /// <param name="MyInfo">The "My Info" page.</param>
    /// <param name="UpgradeCells">The upgrade cells, one per stat in display order (the template not among them).</param>
    /// <param name="ItemCells">The "My Info" page's cell of each category's worn item.</param>
    /// <param name="StatLines">The "My Info" page's stat lines, in display order.</param>
    /// <param name="AllStats">The "My Info" page's button that opens the stats popup.</param>
    public sealed record Parts(UpgradeStatsPopup Popup, PlayerStatsPopup StatsPopup, Button Close,
        UpgradesPopupSectionButton UpgradesTab, UpgradesPopupSectionButton MyInfoTab,
        UpgradesSection Upgrades, MyInfoSection MyInfo, IReadOnlyList<UpgradeStatCell> UpgradeCells,
        SDictionary<EquippableCategory, EquippableInfoCell> ItemCells, IReadOnlyList<PlayerStatCell> StatLines, Button AllStats);

    /// <summary>
    /// Builds both popups under <paramref name="popupLayer"/> (an object covering the popups' canvas), listing the
    /// catalogue's stats in the order of <see cref="PlayerStatType"/>. The cells read the saved state, so the save
    /// manager and the catalogue must be in place.
    /// </summary>
    public static Parts Build(Scene scene, Transform popupLayer)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(popupLayer);
        var stats = StatsInDisplayOrder();
        var frame = scene.AddPopupPanel("Upgrades Popup", popupLayer, "Upgrades", PanelSize);

        var tabs = scene.AddSectionRow("Tabs", frame.Body, PanelSize);
        var upgradesTab = Tab(scene, tabs, Section.upgrades, "Upgrades", -1f);
        var myInfoTab = Tab(scene, tabs, Section.myInfo, "My Info", 1f);

        var upgradesPage = scene.AddSectionPage("Upgrades Page", frame.Body);
        var list = scene.AddScrollList(upgradesPage);
        var cellTemplate = StatCellLayout.UpgradeCell(scene, list.Content);
        var upgrades = upgradesPage.GameObject.AddComponent<UpgradesSection>(section =>
        {
            section.upgradeStatCellTemplate = cellTemplate;
            section.statsToShow = stats;
        });

        var myInfoPage = scene.AddSectionPage("My Info Page", frame.Body);
        var itemCells = new SDictionary<EquippableCategory, EquippableInfoCell>();
        for (var i = 0; i < ItemCategories.Length; i++)
        {
            var (category, caption) = ItemCategories[i];
            itemCells.Add(category, ItemCell(scene, myInfoPage, (i - 1) * (ItemCellWidth + ItemRowGap), caption));
        }
        var statsCard = StatsCard(scene, myInfoPage, stats.Length);
        var lineTemplate = StatCellLayout.StatLine(scene, statsCard, upgradeButton: false);
        var allStatsTop = ItemCellHeight + BlockGap + statsCard.SizeDelta.Y + BlockGap;
        var allStats = scene.AddButton("All Stats", myInfoPage, Top, new Vector2(0f, -allStatsTop - SectionTabs.Height / 2f), new Vector2(420f, SectionTabs.Height),
            Palette.Primary, "All stats");
        var myInfo = myInfoPage.GameObject.AddComponent<MyInfoSection>(section =>
        {
            section.equippablesCells = itemCells;
            section.playerStatCellTemplate = lineTemplate;
            section.statsToShow = stats;
        });

        var popup = frame.AddPopup<UpgradeStatsPopup>(upgradesPopup =>
        {
            upgradesPopup.sections.Add(Section.myInfo, myInfoPage.GameObject);
            upgradesPopup.sections.Add(Section.upgrades, upgradesPage.GameObject);
            upgradesPopup.sectionsButtonsParent = tabs.GameObject;
        });

        var statsPopup = PlayerStatsPopupLayout.Build(scene, popupLayer, stats);
        allStats.Button.OnClick += statsPopup.OpenPopupButton;

        return new Parts(popup, statsPopup, frame.Close!, upgradesTab, myInfoTab, upgrades, myInfo, CopiesOf(cellTemplate), itemCells,
            CopiesOf(lineTemplate), allStats.Button);
    }

    /// <summary>The catalogue's stats by <see cref="PlayerStatType"/>, whatever order the catalogue lists them in.</summary>
    private static PlayerStatDataSO[] StatsInDisplayOrder()
    {
        var catalogue = GameDesign.Config.playerStats;
        var stats = new List<PlayerStatDataSO>();
        foreach (var type in Enum.GetValues<PlayerStatType>())
        {
            if (catalogue.TryGetValue(type, out var stat)) stats.Add(stat);
        }
        return [.. stats];
    }

    /// <summary>A tab of the popup, on the left (<paramref name="side"/> -1) or the right (1) of the row.</summary>
    private static UpgradesPopupSectionButton Tab(Scene scene, RectTransform tabs, Section section, string label, float side) =>
        scene.AddSectionButton<UpgradesPopupSectionButton, Section>(tabs, section, label, side * (TabWidth / 2f + 30f), TabWidth);

    /// <summary>
    /// The cell of one category's worn item, centred <paramref name="x"/> from the page's middle along its top: the
    /// category, the picture in a frame that takes the grade's colour, and the grade's name.
    /// </summary>
    private static EquippableInfoCell ItemCell(Scene scene, RectTransform page, float x, string caption)
    {
        var cell = scene.Placed(caption, page, Top, new Vector2(x, -ItemCellHeight / 2f), new Vector2(ItemCellWidth, ItemCellHeight));
        scene.AddText("Category", cell, Top, new Vector2(0f, -24f), new Vector2(ItemCellWidth, 48f), caption, Widgets.SmallSize);
        var (_, frame, picture) = scene.AddFramedPicture(cell, Middle, new Vector2(0f, 4f), 240f, "Picture", 190f);
        var grade = scene.AddText("Grade", cell, Bottom, new Vector2(0f, 26f), new Vector2(ItemCellWidth, 52f), "", 34f);
        return cell.GameObject.AddComponent<EquippableInfoCell>(info =>
        {
            info.frame = frame;
            info.equippableImage = picture;
            info.equippableGradeText = grade;
        });
    }

    /// <summary>The white card under the item row that holds <paramref name="lineCount"/> stat lines in a column.</summary>
    private static RectTransform StatsCard(Scene scene, RectTransform page, int lineCount)
    {
        var height = 2f * StatsCardPadding + lineCount * StatCellLayout.StatLineHeight + (lineCount - 1) * StatsCardSpacing;
        var card = scene.Placed("Stats", page, Top, new Vector2(0f, -ItemCellHeight - BlockGap - height / 2f), new Vector2(PanelSize.X - 2f * PopupPanel.Inset, height));
        card.AddImage(InterfaceArt.Card, Color.White, ImageType.Sliced);
        StatCellLayout.AddColumn(card, StatsCardSpacing, new Padding(36f, 36f, StatsCardPadding, StatsCardPadding));
        return card;
    }

    /// <summary>The cells copied from <paramref name="template"/>: its siblings of the same kind, in order.</summary>
    private static List<T> CopiesOf<T>(T template) where T : Component
    {
        var copies = new List<T>();
        var parent = template.Transform.Parent!;
        for (var i = 0; i < parent.ChildCount; i++)
        {
            if (parent.GetChild(i).GameObject.GetComponent<T>() is { } copy && copy != template) copies.Add(copy);
        }
        return copies;
    }
}
