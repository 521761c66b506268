/*
 * Checks the "my info" page of the upgrades popup: its stat lines, its cells for worn items and
 * the button that opens the list of all stats. Each test plays the whole game headless through
 * UpgradesPopupGame, opens the popup and clicks the page's tab. Stats, gold and items are set
 * before or after opening, to tell what the page reads when it is shown from what it follows while
 * it is open. The expected texts are compared under a fixed culture.
 */
using Tidepull.Engine.UI;
using Tidepull.Game.Art;
using Tidepull.Game.Data.Equippables;
using Tidepull.Game.Data.PlayerStats;
using Tidepull.Game.Tests.Utility;
using Tidepull.Game.UI.UpgradesPopup;
using static Tidepull.Game.Data.Equippables.EquippableDataSO;

namespace Tidepull.Game.Tests.UI.UpgradesPopup;

/// <summary>
/// Tests of one xUnit collection do not run in parallel. That matters here because the ledger is
/// reached through a static property, which two games at once would share.
/// </summary>
[Collection("Game state")]
public sealed class MyInfoSectionTests : IDisposable
{
    private readonly CultureScope culture = CultureScope.Invariant();
    private readonly UpgradesPopupGame ui = new();

    public void Dispose()
    {
        ui.Dispose();
        culture.Dispose();
    }

    private UpgradesPopupLayout.Parts Parts => ui.Parts;

    private void OpenMyInfo()
    {
        ui.Open();
        ui.Click(Parts.MyInfoTab.GameObject.RectTransform());
    }

    /// <summary>
    /// Uses the enum value as the index, which holds only while the lines stand in the order of the
    /// stat types, as the first test checks.
    /// </summary>
    private PlayerStatCell Line(PlayerStatType type) => Parts.StatLines[(int)type];

    /// <summary>
    /// Grades count from 0, and the grade 0 item of each category is the one worn at the start.
    /// </summary>
    private EquippableDataSO Item(EquippableCategory category, int grade) => ui.Game.Design.equippables[category][grade];

    [Fact]
    public void The_page_lists_a_line_per_stat_in_the_order_of_the_stat_types()
    {
        OpenMyInfo();

        Assert.Equal(Enum.GetValues<PlayerStatType>().Select(type => ui.Game.Stat(type)), Parts.StatLines.Select(line => line.stat));
        Assert.Equal("Pull Power: " + ui.Game.Stat(PlayerStatType.pullPower).GetStatValueText(0), Line(PlayerStatType.pullPower).statNameAndValueText.Value);
        Assert.Equal("Super Pull Chance: " + ui.Game.Stat(PlayerStatType.superPullProbability).GetStatValueText(0),
            Line(PlayerStatType.superPullProbability).statNameAndValueText.Value);
        Assert.False(Parts.MyInfo.playerStatCellTemplate.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(300f, 1.5f, "Super Pull: 450(150%)")]
    [InlineData(200f, 2f, "Super Pull: 400(200%)")]
    [InlineData(1000f, 2.5f, "Super Pull: 2.5K(250%)")]
    public void The_super_pull_line_shows_the_power_it_hits_with_and_its_factor(float pullPower, float factor, string line)
    {
        SetBase(PlayerStatType.pullPower, pullPower);
        SetBase(PlayerStatType.superPullPower, factor);

        OpenMyInfo();

        // The line multiplies two stats: 300 x 1.5 gives 450 beside 150%, and 1000 x 2.5 gives
        // 2500, shortened to "2.5K".
        Assert.Equal(line, Line(PlayerStatType.superPullPower).statNameAndValueText.Value);
    }

    [Fact]
    public void The_lines_follow_every_change_of_the_ledger_while_shown()
    {
        SetBase(PlayerStatType.pullPower, 300f);
        OpenMyInfo();
        var pullPower = ui.Game.Stat(PlayerStatType.pullPower);
        pullPower.statUpgradeIncrement = 50f;

        // A level written straight into the player's data tells nobody, so the line keeps its 300.
        // The one gold added next makes the ledger report a change, and the line becomes 300 + 2 x
        // 50 = 400.
        ui.Player.playerStatsLevel[pullPower.GetSave()] = 2;
        Assert.Equal("Pull Power: 300", Line(PlayerStatType.pullPower).statNameAndValueText.Value);
        ui.Ledger.AddResource(ui.Gold, 1);
        Assert.Equal("Pull Power: 400", Line(PlayerStatType.pullPower).statNameAndValueText.Value);
    }

    [Fact]
    public void The_item_cells_show_the_worn_items_with_their_grade()
    {
        OpenMyInfo();

        foreach (var (category, cell) in Parts.ItemCells) AssertShows(cell, Item(category, 0));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_item_equipped_elsewhere_shows_in_its_cell_with_its_grade_colour(bool whileShown)
    {
        var costume = Item(EquippableCategory.costume, 2);
        ui.Ledger.AddNewEquippable(costume);
        // Opening before the change tests that a shown page follows it; opening after tests that
        // the page reads the current item when it appears.
        if (whileShown) OpenMyInfo();

        Assert.True(costume.Equip());
        if (!whileShown) OpenMyInfo();

        AssertShows(Parts.ItemCells[EquippableCategory.costume], costume);
        // Guards the check above: if both grades had the same colour, a cell still framed for the
        // old costume could pass the colour comparison.
        Assert.NotEqual(Item(EquippableCategory.costume, 0).equippableGrade.gradeFrameColor, costume.equippableGrade.gradeFrameColor);
        AssertShows(Parts.ItemCells[EquippableCategory.fishingRod], Item(EquippableCategory.fishingRod, 0));
    }

    [Theory]
    [InlineData(PlayerStatType.pullPower)]
    [InlineData(PlayerStatType.superPullProbability)]
    [InlineData(PlayerStatType.expAcquisition)]
    public void The_all_stats_button_opens_the_stats_popup_whose_plus_buys_the_level_of_its_own_line(PlayerStatType type)
    {
        // Far more than the first level of any tested stat should cost, so the price plays no part
        // in the result.
        ui.GoldOwned = 1e12;
        OpenMyInfo();
        ui.Click(Parts.AllStats.GameObject.RectTransform());
        Assert.True(Parts.StatsPopup.GameObject.ActiveInHierarchy);

        var lines = StatsPopupLines();
        // Both lists hold the same stats in the same order, so the type can index the popup's
        // lines below.
        Assert.Equal(Parts.StatLines.Select(line => line.stat), lines.Select(line => line.stat));
        var before = lines[(int)type].statNameAndValueText.Value;
        ui.Click(lines[(int)type].upgradeButton!.GameObject.RectTransform());

        // The clicked stat must be at level 1 and every other at 0, so a button wired to the wrong
        // line fails here.
        Assert.Equal(Enum.GetValues<PlayerStatType>().Select(other => other == type ? 1 : 0), lines.Select(line => line.stat!.GetStatLevel()));
        Assert.NotEqual(before, lines[(int)type].statNameAndValueText.Value);
    }

    private List<PlayerStatCell> StatsPopupLines()
    {
        var lines = new List<PlayerStatCell>();
        Parts.StatsPopup.GameObject.GetComponentsInChildren(lines);
        return lines;
    }

    /// <summary>
    /// With an increment of 0 the value equals the base at any level, so the expected texts do not
    /// depend on the shipped numbers.
    /// </summary>
    private void SetBase(PlayerStatType type, float value)
    {
        var stat = ui.Game.Stat(type);
        stat.statValueBase = value;
        stat.statUpgradeIncrement = 0f;
    }

    /// <summary>
    /// The cell must use the very sprite instance that GameSprites returns for the item, and it
    /// shows the grade's name in capitals.
    /// </summary>
    private static void AssertShows(EquippableInfoCell cell, EquippableDataSO item)
    {
        Assert.Equal(item.equippableGrade.gradeFrameColor, cell.frame.Color);
        Assert.Same(GameSprites.Of(item.equippableImage), cell.equippableImage.Sprite);
        Assert.Equal(item.equippableGrade.gradeName.ToUpperInvariant(), cell.equippableGradeText.Value);
    }
}
