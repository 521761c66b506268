/*
 * Checks the prices, values, texts and upgrades of the player stats. Each test starts a game with
 * nothing equipped, sets levels, items or gold directly in the player data, and then asks the stat
 * record for its result. A value is built from the stat's base and level, then multiplied by
 * equipped items and, for some stats, by the player level. Upgrades are checked through the gold
 * left, the new level, the resource event and the save's dirty mark.
 */
using Tidepull.Game.Data.PlayerStats;
using Tidepull.Game.Gameplay;
using Tidepull.Game.Tests.Utility;
using Tidepull.Game.Utility;
using static Tidepull.Game.Data.Equippables.EquippableDataSO;

namespace Tidepull.Game.Tests.Data.PlayerStats;

[Collection("Game state")]
public sealed class PlayerStatTests : IDisposable
{
    private readonly TestCatalogue catalogue = new();
    private readonly TestGame game;

    public PlayerStatTests()
    {
        // No items equipped unless a test equips one, so the bare formulas show.
        game = new TestGame(catalogue);
        game.Player.equippedEquippables.Clear();
        game.Step();
    }

    public void Dispose() => game.Dispose();

    private PlayerData Player => game.Player;

    /// <summary>
    /// Writes the level straight into the player data, so no gold is spent and no upgrade rule
    /// applies.
    /// </summary>
    private void SetLevel(PlayerStatDataSO stat, int level) => Player.playerStatsLevel[stat.GetSave()] = level;

    /// <summary>
    /// 50 x 1.5 x 1.5 is exactly 112.5 and goes to the even 112. 10 x 1.15 gives 11 rather than 12
    /// because 1.15f lies slightly below 1.15, which puts the product just under 11.5.
    /// </summary>
    [Theory]
    [InlineData(10, 1.15f, new[] { 10, 11, 13, 15, 17, 20 })]
    [InlineData(50, 1.5f, new[] { 50, 75, 112, 169 })]
    [InlineData(7, 1f, new[] { 7, 7, 7 })]
    public void Prices_grow_by_the_factor_per_level_and_round_half_to_even(int costBase, float factor, int[] prices)
    {
        var stat = catalogue.Stamina;
        stat.costBase = costBase;
        stat.costIncrementMultiplier = factor;
        for (var level = 0; level < prices.Length; level++)
        {
            SetLevel(stat, level);
            Assert.Equal(prices[level], stat.GetStatUpgradeCost().value);
        }
    }

    [Theory]
    [InlineData(0, 0, 10.0)]
    [InlineData(3, 0, 16.0)]
    [InlineData(3, 1, 18.0)]
    [InlineData(0, 1, 12.0)]
    public void The_value_is_the_base_plus_one_increment_per_level(int level, int offset, double expected)
    {
        // The offset counts as extra levels without touching the saved one: level 3 with offset 1
        // is 10 + 2 x 4 = 18.
        SetLevel(catalogue.PullPower, level);

        Assert.Equal(expected, catalogue.PullPower.GetStatValue(offset).value);
    }

    [Fact]
    public void The_levelled_base_is_computed_in_single_precision()
    {
        var stat = catalogue.SuperPullProbability; // 0.05 + 0.01 per level
        SetLevel(stat, 3);

        // The sum is done in float and only then widened; the same sum in double would differ in
        // the last digits and fail this exact comparison.
        Assert.Equal((double)(0.05f + 0.01f * 3f), stat.GetStatValue(0).value);
    }

    /// <summary>
    /// From player level 1 the factor is 1 + 0.01 x (level + 1), so level 1 gives 1.02 and level 99
    /// gives 2. Level 0 is the exception and gives 1, not 1.01.
    /// </summary>
    [Theory]
    [InlineData(0, 1.0)]
    [InlineData(1, 1.0199999809265137)]
    [InlineData(2, 1.0299999713897705)]
    [InlineData(9, 1.100000023841858)]
    [InlineData(99, 2.0)]
    public void Pull_power_stamina_and_recovery_grow_with_the_player_level(int playerLevel, double factor)
    {
        Player.playerLevel = playerLevel;

        foreach (var stat in catalogue.Stats)
        {
            // Stats of other kinds must keep their bare base at every player level.
            var levelled = stat is PullPowerStatSO or StaminaStatSO or StaminaRecoveryStatSO;
            Assert.Equal((double)stat.statValueBase * (levelled ? factor : 1.0), stat.GetStatValue(0).value);
        }
    }

    [Fact]
    public void An_equipped_item_multiplies_only_the_stats_it_lists()
    {
        var rareCostume = catalogue.Costumes[1]; // lists stamina and stamina recovery
        Player.unlockedEquippables[EquippableCategory.costume].Add(rareCostume.GetSave(), new(1));
        Player.equippedEquippables[EquippableCategory.costume] = rareCostume.GetSave();

        // 100, 5 and 10 are the bare bases. At item level 1 the item contributes just its grade's
        // multiplier, and pull power, which it does not list, stays at 10.
        Assert.Equal(100 * catalogue.Rare.multiplier.value, catalogue.Stamina.GetStatValue(0).value);
        Assert.Equal(5 * catalogue.Rare.multiplier.value, catalogue.StaminaRecovery.GetStatValue(0).value);
        Assert.Equal(10, catalogue.PullPower.GetStatValue(0).value);
    }

    [Fact]
    public void A_new_players_value_is_the_base_times_the_first_items()
    {
        // The test class's own Dispose runs after the test as well, so TestGame has to accept
        // being disposed twice.
        game.Dispose(); // one save manager at a time
        var design = new TestCatalogue();
        // The grade must be set before the game is built, so that the new player starts out with
        // the changed rod.
        design.Rods[0].equippableGrade = design.Rare;
        using var fresh = new TestGame(design);

        Assert.Equal(10 * design.Rare.multiplier.value, design.PullPower.GetStatValue(0).value);
        Assert.Equal(100, design.Stamina.GetStatValue(0).value);
        Assert.Equal(2, design.SuperPullPower.GetStatValue(0).value);
    }

    [Fact]
    public void The_multipliers_combine_items_and_player_level()
    {
        var rod = catalogue.Rods[1];
        Player.unlockedEquippables[EquippableCategory.fishingRod].Add(rod.GetSave(), new(2));
        Player.equippedEquippables[EquippableCategory.fishingRod] = rod.GetSave();
        Player.playerLevel = 1;
        SetLevel(catalogue.PullPower, 5);

        // The factors are multiplied in this order and with 1.02f widened to double, because the
        // comparison is exact and another order could change the last digit. The 20 is 10 + 2 x 5.
        var multiplier = new BigNumber(1) * rod.StatsMultiplier * (double)1.02f;
        Assert.Equal((20.0 * multiplier).value, catalogue.PullPower.GetStatValue(0).value);
    }

    [Fact]
    public void Reading_values_allocates_nothing()
    {
        var rod = catalogue.Rods[1];
        Player.unlockedEquippables[EquippableCategory.fishingRod].Add(rod.GetSave(), new(3));
        Player.equippedEquippables[EquippableCategory.fishingRod] = rod.GetSave();
        Player.playerLevel = 4;
        var stats = catalogue.Stats;
        // This first pass takes any one-time allocations, so that the measured rounds show only
        // what repeated reads cost.
        foreach (var stat in stats) stat.GetStatValue(0);

        var allocated = AllocationMeter.Measure(() =>
        {
            for (var round = 0; round < 100; round++)
            {
                foreach (var stat in stats) stat.GetStatValue(0);
            }
        });

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void The_super_pull_power_is_pull_power_times_its_factor()
    {
        SetLevel(catalogue.PullPower, 5);      // 20
        SetLevel(catalogue.SuperPullPower, 2); // 3

        Assert.Equal(60, catalogue.SuperPullPower.GetSuperPullPower().value);
        Assert.Equal("60", catalogue.SuperPullPower.GetSuperPullPowerText());
    }

    /// <summary>
    /// Each row holds the stat, its base value, the text now and the text one level on. The step
    /// between the texts is the stat's own increment: 2 + 0.5 turns 200% into 250%.
    /// </summary>
    public static TheoryData<PlayerStatType, float, string, string> ValueTexts => new()
    {
        { PlayerStatType.pullPower, 2500f, "2.5K", "2.5K" },
        { PlayerStatType.stamina, 100f, "100", "110" },
        { PlayerStatType.superPullPower, 2f, "200%", "250%" },
        { PlayerStatType.superPullProbability, 0.05f, "5.0%", "6.0%" },
        { PlayerStatType.staminaRecovery, 5f, "+5/sec", "+6/sec" },
        { PlayerStatType.goldAcquisition, 1f, "100%", "110%" },
        { PlayerStatType.expAcquisition, 1f, "100%", "110%" },
    };

    [Theory]
    [MemberData(nameof(ValueTexts))]
    public void Each_stat_shows_its_value_in_its_own_form(PlayerStatType type, float valueBase, string now, string next)
    {
        // The texts contain decimal points, which would follow the machine's culture otherwise.
        using var culture = CultureScope.Invariant();
        var stat = catalogue.Config.playerStats[type];
        stat.statValueBase = valueBase;
        // With no increment the next level is 2500 again, so both texts read 2.5K.
        if (type == PlayerStatType.pullPower) stat.statUpgradeIncrement = 0;

        Assert.Equal(now, stat.GetStatValueText(0));
        Assert.Equal(next, stat.GetStatValueText(1));
    }

    [Fact]
    public void Upgrading_with_exactly_the_price_leaves_nothing_and_listeners_see_the_new_level()
    {
        var stat = catalogue.Stamina;
        Player.resources[catalogue.Gold.GetSave()] = 10;
        (int Level, double Price)? seen = null;
        // Reads the stat from inside the event, so it records what a listener sees at that moment:
        // level 1 already and the next price, 11, not the old 0 and 10.
        void Look() => seen = (stat.GetStatLevel(), stat.GetStatUpgradeCost().value);
        ResourcesManager.OnResourcesUpdated += Look;
        try
        {
            Assert.True(stat.CanUpgradeStat());
            stat.UpgradeStat();
        }
        finally
        {
            // The event is static; without the finally, a failed assertion would leave the handler
            // attached for later tests.
            ResourcesManager.OnResourcesUpdated -= Look;
        }

        Assert.Equal(0, Player.resources[catalogue.Gold.GetSave()].value);
        Assert.Equal((1, 11.0), seen);
        Assert.True(game.Save.dirty);
    }

    [Fact]
    public void Upgrading_without_the_price_changes_nothing()
    {
        var stat = catalogue.Stamina;
        Player.resources[catalogue.Gold.GetSave()] = 9;
        var raised = 0;
        void Count() => raised++;
        ResourcesManager.OnResourcesUpdated += Count;
        try
        {
            stat.UpgradeStat();
        }
        finally
        {
            ResourcesManager.OnResourcesUpdated -= Count;
        }

        // Gold of 9 is one short of the price 10. A refused upgrade must also raise no event and
        // leave the save unmarked.
        Assert.Equal((0, 9.0, 0, false), (stat.GetStatLevel(), Player.resources[catalogue.Gold.GetSave()].value, raised, game.Save.dirty));
    }

    /// <summary>
    /// 1.15 to the power 10,000 exceeds the range of a double and becomes infinity. Infinite gold
    /// cannot pay that price either, since infinity minus infinity is not a number, but it can pay
    /// the finite 40 and stays infinite. A cost base of 0 must stay 0 although zero times infinity
    /// is not a number.
    /// </summary>
    public static TheoryData<int, int, double, string, bool, double> FarPrices => new()
    {
        // cost base, level, gold owned: the price shown, whether it is paid, the gold left
        { 10, 10_000, 1e300, "Infinity", false, 1e300 },
        { 10, 10_000, double.PositiveInfinity, "Infinity", false, double.PositiveInfinity },
        { 10, 10, double.PositiveInfinity, "40", true, double.PositiveInfinity },
        { 0, 10_000, 5, "0", true, 5 },
    };

    [Theory]
    [MemberData(nameof(FarPrices))]
    public void A_price_grown_past_any_number_is_shown_infinite_and_refused_and_gold_stays_a_number(
        int costBase, int level, double gold, string priceText, bool paid, double goldLeft)
    {
        using var culture = CultureScope.Invariant();
        var stat = catalogue.Stamina;
        stat.costBase = costBase;
        stat.costIncrementMultiplier = 1.15f;
        SetLevel(stat, level);
        Player.resources[catalogue.Gold.GetSave()] = gold;

        Assert.Equal(priceText, stat.GetStatUpgradeCostText());
        Assert.Equal(paid, stat.CanUpgradeStat());
        // Called for refused prices too, so that the level and gold below prove the refusal and
        // not just the answer of CanUpgradeStat.
        stat.UpgradeStat();

        Assert.Equal(paid ? level + 1 : level, stat.GetStatLevel());
        Assert.Equal(goldLeft, Player.resources[catalogue.Gold.GetSave()].value);
    }

    [Theory]
    [InlineData(2_000_000_000, 2f, 1, 4_000_000_000d)]
    [InlineData(1_000_000_000, 10f, 2, 100_000_000_000d)]
    [InlineData(int.MaxValue, 1f, 0, 2_147_483_647d)]
    public void A_price_beyond_the_32_bit_range_is_paid_exactly(int costBase, float factor, int level, double price)
    {
        var stat = catalogue.Stamina;
        stat.costBase = costBase;
        stat.costIncrementMultiplier = factor;
        SetLevel(stat, level);
        // The 5 extra expose any rounding of the price. In single precision int.MaxValue becomes
        // 2,147,483,648, which would leave 4.
        Player.resources[catalogue.Gold.GetSave()] = price + 5;

        stat.UpgradeStat();

        Assert.Equal(level + 1, stat.GetStatLevel());
        Assert.Equal(5, Player.resources[catalogue.Gold.GetSave()].value);
    }
}
