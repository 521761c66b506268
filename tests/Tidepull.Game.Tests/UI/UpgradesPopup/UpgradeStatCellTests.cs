/*
 * Checks the cells of the upgrades page: what each shows, how holding its button buys levels, and
 * when the grey cover lies over the button. The constructor opens the popup, so every test starts
 * with the page in place. Press and Release each step one frame, and the timing tests count on
 * that. Gold is set in two ways: a direct write to GoldOwned changes only the stored amount, while
 * going through the ledger also makes the cells update their cover.
 */
using Tidepull.Engine.UI;
using Tidepull.Game.Art;
using Tidepull.Game.Data.PlayerStats;
using Tidepull.Game.Tests.Utility;
using Tidepull.Game.UI.UpgradesPopup;

namespace Tidepull.Game.Tests.UI.UpgradesPopup;

[Collection("Game state")]
public sealed class UpgradeStatCellTests : IDisposable
{
    private readonly CultureScope culture = CultureScope.Invariant();
    private readonly UpgradesPopupGame ui = new();

    public UpgradeStatCellTests() => ui.Open();

    public void Dispose()
    {
        ui.Dispose();
        culture.Dispose();
    }

    private UpgradeStatCell Cell(int index) => ui.Parts.UpgradeCells[index];

    private UpgradeStatCell PullPower => Cell((int)PlayerStatType.pullPower);

    private RectTransform ButtonOf(UpgradeStatCell cell) => cell.upgradeButton.GameObject.RectTransform();

    /// <summary>
    /// This is the stored level, which starts at 0; the cell shows it plus one.
    /// </summary>
    private int Level(UpgradeStatCell cell) => cell.stat!.GetStatLevel();

    [Fact]
    public void Each_stat_has_a_cell_in_the_order_of_the_stat_types_showing_its_record_level_values_and_price()
    {
        Assert.Equal(Enum.GetValues<PlayerStatType>().Select(type => ui.Game.Stat(type)), ui.Parts.UpgradeCells.Select(cell => cell.stat));
        foreach (var cell in ui.Parts.UpgradeCells)
        {
            var stat = cell.stat!;
            Assert.Equal((stat.statName, stat.statDescription, "Lv.1"), (cell.statNameText.Value, cell.statDescriptionText.Value, cell.statLevelText.Value));
            // The cell shows the value at the current level and at the next, here levels 0 and 1.
            Assert.Equal(stat.GetStatValueText(0) + "->" + stat.GetStatValueText(1), cell.statValuesText.Value);
            Assert.Equal(stat.GetStatUpgradeCostText(), cell.statUpgradeCostText.Value);
            Assert.Same(GameSprites.Of(stat.statIcon), cell.statIconImage.Sprite);
            Assert.Same(GameSprites.Of(stat.statUpgradeResource.icon), cell.statUpgradeResourceImage.Sprite);
            Assert.True(cell.GameObject.ActiveInHierarchy);
        }
        Assert.False(ui.Parts.Upgrades.upgradeStatCellTemplate.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(1, 1)]   // a tap
    [InlineData(12, 1)]  // the second comes 0.2 s after the first...
    [InlineData(13, 2)]
    [InlineData(18, 2)]  // ...the third 0.1 s after that...
    [InlineData(19, 3)]
    [InlineData(20, 4)]  // ...then one every frame
    [InlineData(30, 14)]
    public void Holding_the_button_upgrades_at_once_then_after_two_shrinking_cooldowns_then_every_frame(int framesHeld, int upgrades)
    {
        ui.GoldOwned = 1e12;

        ui.Press(ButtonOf(PullPower));
        // Press has already stepped the first frame. At 1/60 s the upgrades fall in frames 0, 12,
        // 18, 19 and so on, so 13 frames held cover 0 to 12 and buy two levels.
        ui.Game.Step(framesHeld - 1);
        ui.Release();
        // Half a second after letting go would reveal a hold that went on buying.
        ui.Game.StepSeconds(0.5f);

        Assert.Equal(upgrades, Level(PullPower));
    }

    [Fact]
    public void A_hold_upgrades_in_the_frames_that_the_cooldowns_end()
    {
        ui.GoldOwned = 1e12;
        var levels = new List<int>();

        ui.Press(ButtonOf(PullPower));
        // Press has stepped frame 0, so the first entry already holds the upgrade made at once.
        // With the 21 frames of the loop the list has 22 entries and ends at level 6, shown as
        // "Lv.7".
        levels.Add(Level(PullPower));
        for (var frame = 1; frame <= 21; frame++)
        {
            ui.Game.Step();
            levels.Add(Level(PullPower));
        }

        // Three upgrades in the first 0.3 s (frames 0, 12 and 18), then one per frame.
        int[] expected = [1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 2, 2, 2, 2, 2, 2, 3, 4, 5, 6];
        Assert.Equal(expected, levels);
        Assert.Equal("Lv.7", PullPower.statLevelText.Value);
    }

    [Fact]
    public void With_the_price_of_one_upgrade_a_hold_buys_it_greys_the_button_and_stops_at_once()
    {
        // Set through the ledger so that the cover is up to date before the press; the exact price
        // must count as affordable.
        ui.SetGoldThroughLedger(PullPower.stat!.GetStatUpgradeCost());
        Assert.False(PullPower.upgradeButtonDisabled.ActiveSelf);

        ui.Press(ButtonOf(PullPower));
        Assert.Equal((1, 0.0), (Level(PullPower), ui.GoldOwned.value));
        Assert.True(PullPower.upgradeButtonDisabled.ActiveSelf);

        // Gold that arrives during the same hold buys nothing: the hold ended with the last affordable level.
        ui.GoldOwned = 1e12;
        ui.Game.StepSeconds(0.5f);
        ui.Release();
        Assert.Equal(1, Level(PullPower));
    }

    [Fact]
    public void Pressing_without_the_price_does_nothing_and_letting_go_is_harmless()
    {
        // One gold short of the price, the nearest amount that must still be refused.
        ui.SetGoldThroughLedger(PullPower.stat!.GetStatUpgradeCost() - 1);
        var price = PullPower.statUpgradeCostText.Value;

        ui.Press(ButtonOf(PullPower));
        ui.Game.StepSeconds(0.5f);
        ui.Release();
        Assert.Equal((0, "Lv.1", price), (Level(PullPower), PullPower.statLevelText.Value, PullPower.statUpgradeCostText.Value));
        Assert.True(PullPower.upgradeButtonDisabled.ActiveSelf);

        // Nothing waits in the background for the money to come.
        ui.Ledger.AddResource(ui.Gold, 1e12);
        // The pointer is already up, so the new gold may lift the cover but must not buy a level.
        ui.Game.StepSeconds(0.5f);
        Assert.Equal(0, Level(PullPower));
        Assert.False(PullPower.upgradeButtonDisabled.ActiveSelf);
    }

    [Fact]
    public void With_infinite_gold_a_hold_climbs_to_the_first_infinite_price_and_stops_there()
    {
        var stat = PullPower.stat!;
        var levels = ui.Player.playerStatsLevel;
        var key = stat.GetSave();
        while (double.IsFinite(stat.GetStatUpgradeCost().value)) levels[key]++;
        // The first level whose next upgrade has an infinite price. Starting three levels below it
        // leaves exactly three finite prices to pay.
        var firstUnpayable = levels[key];
        levels[key] = firstUnpayable - 3;
        // Infinity less a finite price is still infinity, so the gold never runs down and only the
        // infinite price can end the hold.
        ui.SetGoldThroughLedger(double.PositiveInfinity);

        ui.Press(ButtonOf(PullPower));
        // The three purchases fall within the first 0.3 s, and the rest of the second would show a
        // climb past the limit.
        ui.Game.StepSeconds(1f);
        ui.Release();

        Assert.Equal(firstUnpayable, Level(PullPower));
        Assert.Equal(double.PositiveInfinity, ui.GoldOwned.value);
        Assert.Equal("Infinity", PullPower.statUpgradeCostText.Value);
        Assert.True(PullPower.upgradeButtonDisabled.ActiveSelf);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(6)]
    public void Each_copied_cell_upgrades_its_own_stat(int index)
    {
        ui.GoldOwned = 1e12;
        var list = Cell(index).GetComponentInParent<ScrollRect>()!;
        // The last cells are below the list's fold: scroll to them as a player would.
        list.VerticalNormalizedPosition = index < 4 ? 1f : 0f;

        // Press updates the layout before it reads the button's bounds, so it aims at the place
        // the cell has after scrolling.
        ui.Press(ButtonOf(Cell(index)));
        ui.Release();

        var levels = ui.Parts.UpgradeCells.Select(Level).ToArray();
        Assert.Equal(Enumerable.Range(0, levels.Length).Select(i => i == index ? 1 : 0), levels);
        Assert.Equal("Lv.2", Cell(index).statLevelText.Value);
        // The template must stay without a stat of its own; only its copies are bound to one.
        Assert.Null(ui.Parts.Upgrades.upgradeStatCellTemplate.stat);
    }

    [Fact]
    public void Gold_won_while_the_list_shows_lifts_the_grey_cover_and_upgrading_elsewhere_moves_the_prices()
    {
        ui.SetGoldThroughLedger(PullPower.stat!.GetStatUpgradeCost() - 1);
        Assert.True(PullPower.upgradeButtonDisabled.ActiveSelf);

        // Brings the gold to exactly the price, which is enough to lift the cover.
        ui.Ledger.AddResource(ui.Gold, 1);
        Assert.False(PullPower.upgradeButtonDisabled.ActiveSelf);

        // Upgrades the stat itself and not through the button, yet the cell must follow. The
        // payment leaves no gold, so the cover returns.
        PullPower.stat.UpgradeStat();
        Assert.Equal(("Lv.2", PullPower.stat.GetStatUpgradeCostText()), (PullPower.statLevelText.Value, PullPower.statUpgradeCostText.Value));
        Assert.True(PullPower.upgradeButtonDisabled.ActiveSelf);
    }
}
