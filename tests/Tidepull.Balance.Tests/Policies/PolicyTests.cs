using Tidepull.Balance.Policies;
using Tidepull.Game.Data;
using Tidepull.Game.Data.PlayerStats;
using Tidepull.Game.Data.RandomBox;
using Tidepull.Game.Player;
using Tidepull.Game.Utility;

namespace Tidepull.Balance.Tests.Policies;

/// <summary>
/// What each policy buys and presses, on a running game whose stats are priced so that the cheapest upgrade (stamina)
/// and the best gain per price (recovery) differ, and with no challenge on offer unless a test says so.
/// </summary>
[Collection(RunningGameCollection.Name)]
public sealed class PolicyTests
{
    [Theory]
    [InlineData("greedy", 15.0, PlayerStatType.stamina)]    // the cheapest, at 10
    [InlineData("thrifty", 15.0, PlayerStatType.staminaRecovery)] // +50 % for 15: the best gain per gold
    [InlineData("thrifty", 14.0, null)]                      // saves up for it rather than buying the cheaper one
    [InlineData("tapper", 1000.0, null)]
    public void Each_policy_buys_its_own_upgrade(string policy, double gold, PlayerStatType? bought)
    {
        using var simulation = Started(PricedStats);
        SetResource("Gold", gold);

        PolicyCatalogue.Create(policy)!.Act(simulation.Screens);

        foreach (var stat in simulation.Screens.Stats)
            Assert.True((stat == simulation.Screens.Stat(bought ?? PlayerStatType.pullPower) && bought is not null ? 1 : 0) == stat.GetStatLevel(),
                $"{policy} with {gold} gold: {stat.statName} at level {stat.GetStatLevel()}");
    }

    [Fact]
    public void A_free_upgrade_is_bought_a_bounded_number_of_times_at_a_look_so_the_run_goes_on()
    {
        using var simulation = Started(design => design.playerStats[PlayerStatType.stamina].costBase = 0);

        new GreedyPolicy().Act(simulation.Screens);

        Assert.Equal(SpendingPolicy.MostPurchasesPerLook, simulation.Screens.Stat(PlayerStatType.stamina).GetStatLevel());
    }

    [Theory]
    [InlineData("greedy", 100.0, 1)]   // the cheapest offer, one item, as soon as it can pay
    [InlineData("thrifty", 999.0, 0)]  // saves for the eleven items of the better offer
    [InlineData("thrifty", 1000.0, 11)]
    public void Gems_buy_boxes_for_the_weakest_category(string policy, double gems, int items)
    {
        using var simulation = Started(design =>
        {
            foreach (var box in design.randomBoxes) (box.randomBoxes[1].cost, box.randomBoxes[2].cost) = (100, 1000);
        });
        var act = PolicyCatalogue.Create(policy)!;
        // The first looks take the free offers, gifts and the daily prize; the next one only buys.
        act.Act(simulation.Screens);
        act.Act(simulation.Screens);
        var rodBox = simulation.Screens.Boxes[0];
        var opened = ItemsOpened(rodBox);
        SetResource("Gems", gems);

        act.Act(simulation.Screens);

        // Every category wears a common item: the tie goes to the first box of the popup, the rod box.
        Assert.Equal(opened + items, ItemsOpened(rodBox));
    }

    [Fact]
    public void A_challenge_start_refused_during_a_landing_is_cancelled_so_its_popup_does_not_keep_the_taps()
    {
        using var simulation = Started(design => { }, challenges: true);
        var screens = simulation.Screens;
        PlayerController.Instance!.isLastPull = true;

        new GreedyPolicy().Act(screens);

        Assert.False(screens.ChallengeGoalShown);
        Assert.False(screens.ChallengeRunning);
        Assert.True(screens.ChallengeOffered);

        PlayerController.Instance!.isLastPull = false;
        new GreedyPolicy().Act(screens);
        Assert.True(screens.ChallengeRunning);
    }

    [Fact]
    public void The_tapper_only_fishes()
    {
        using var simulation = new Balance.Simulation.Simulation(Catalogues.Shipped(), new TapperPolicy(), seed: 1);

        var record = simulation.Run(3 * 60);

        var end = record.Timeline.Rows[^1];
        Assert.True(end.Pulls > 0 && end.Catches > 0);
        Assert.All(end.StatLevels, level => Assert.Equal(0, level));
        Assert.Equal((0, 0, 1), (record.VideosWatched, record.Counters.ChallengesWon, end.ObjectsUnlocked));
        Assert.Equal(0, end.Resources[Array.IndexOf(record.Timeline.ResourceNames, "Gems")]);
    }

    /// <summary>Stamina is the cheapest upgrade and recovery the best gain per price; the others cost more than any test gives.</summary>
    private static void PricedStats(GameDesignSO design)
    {
        foreach (var (_, stat) in design.playerStats) stat.costBase = 1_000_000_000;
        Price(design.playerStats[PlayerStatType.pullPower], 20, 1, 12);         // +5 % for 12
        Price(design.playerStats[PlayerStatType.stamina], 100, 10, 10);         // +10 % for 10
        Price(design.playerStats[PlayerStatType.staminaRecovery], 2, 1, 15);    // +50 % for 15
    }

    private static void Price(PlayerStatDataSO stat, float value, float increment, int cost) =>
        (stat.statValueBase, stat.statUpgradeIncrement, stat.costBase) = (value, increment, cost);

    /// <summary>A game a second into its run, played so far by a tapper, so nothing has been taken or bought.</summary>
    private static Balance.Simulation.Simulation Started(Action<GameDesignSO> adjust, bool challenges = false)
    {
        var simulation = new Balance.Simulation.Simulation(Catalogues.Shipped(design =>
        {
            adjust(design);
            if (!challenges) design.challengeConfig = [];
        }), new TapperPolicy(), seed: 1);
        simulation.Run(1);
        return simulation;
    }

    private static void SetResource(string name, double amount)
    {
        var resource = GameDesign.Config.resources.Keys.First(r => r.resourceName == name);
        SaveLoadManager.Required.playerData.resources[resource.GetSave()] = amount;
    }

    private static int ItemsOpened(RandomBoxSO box)
    {
        var saved = SaveLoadManager.Required.playerData.randomBoxes[box.GetSave()];
        return saved.level * box.amountToLevelUp + saved.experience;
    }
}
