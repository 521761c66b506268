/*
 * Plays the game through a fixture and compares the recorder's counters, and the file that holds
 * them, with what was done. Most tests first make the angler strong enough to land a target with
 * one pull, so that pulls and catches can be counted exactly. Runs made on the same services share
 * a data folder, which is how a restart is played out. The file tests close the running game, put
 * chosen text in its place and start another game to see how it is read.
 */
using Tidepull.Engine.Platform;
using Tidepull.Engine.Platform.Fakes;
using Tidepull.Game.Data.PlayerStats;
using Tidepull.Game.Gameplay;
using Tidepull.Game.Statistics;
using Tidepull.Game.Tests.Fishing;

namespace Tidepull.Game.Tests.Statistics;

/// <summary>The running game counts what the player does, and the counters outlive a restart in their own file.</summary>
[Collection("Game state")]
public sealed class StatisticsRecorderTests : IDisposable
{
    private readonly PlatformServices services = PlatformServices.CreateFakes(seed: 7);
    /// <summary>
    /// Replaced whenever a test starts another run, so Dispose ends the latest one; the earlier run
    /// must have been closed by then.
    /// </summary>
    private FishingGame game;

    public StatisticsRecorderTests() => game = new FishingGame(services);

    public void Dispose()
    {
        game.Dispose();
        services.Dispose();
    }

    /// <summary>
    /// Looked up through the instance at each use, so after a restart it gives the new run's
    /// counters. A reference kept from before still points at the old ones.
    /// </summary>
    private PlayerStatistics Counted => StatisticsRecorder.Instance!.statistics;

    /// <summary>
    /// This name hides System.IO.File inside the class, which is why the tests write that type out
    /// in full.
    /// </summary>
    private StatisticsFile File => new(services.DataDirectory);

    /// <summary>A strong angler who never tires: every target takes one pull; <paramref name="superChance"/> of them are super.</summary>
    private void OnePullPerTarget(float superChance = 0f)
    {
        game.Stat(PlayerStatType.pullPower).statValueBase = 1e6f;
        game.Stat(PlayerStatType.stamina).statValueBase = 1e9f;
        var super = game.Stat(PlayerStatType.superPullProbability);
        super.statValueBase = superChance;
        // Without an increment the chance stays at the given base, so 0 gives no super pulls and 1
        // makes each pull super.
        super.statUpgradeIncrement = 0f;
        // The maximum is read after the stamina base is raised, so the angler starts full at the
        // new value.
        game.Angler.stamina = game.Angler.StaminaMax;
    }

    /// <summary>
    /// Needs OnePullPerTarget first: it presses once and then waits for the target to go, up to a
    /// limit of 2.
    /// </summary>
    private void LandOne()
    {
        game.WaitUntilHooked();
        game.Press();
        game.StepUntil(() => game.Level.currentTarget is null, 2f);
    }

    private void Restart()
    {
        // The old run closes before the new one opens the same folder, so what it writes at the
        // close is there to be read.
        game.Close();
        game = new FishingGame(services);
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 3)]
    public void Every_started_pull_counts_and_super_pulls_apart(float superChance, int supers)
    {
        OnePullPerTarget(superChance);

        for (var i = 0; i < 3; i++) LandOne();

        // A super pull counts in both totals: three pulls at chance 1 give (3, 3), at chance 0
        // they give (3, 0).
        Assert.Equal((3L, (long)supers), (Counted.pulls, Counted.superPulls));
    }

    [Fact]
    public void Catches_count_by_object_and_the_best_is_the_furthest_down_the_list_not_the_latest()
    {
        OnePullPerTarget();
        // The first landing relies on the game starting with the first object. The order is first,
        // third, first, first, so the counts are 3 and 1, and the best stays the third although
        // the last catch was the first.
        var (first, third) = (game.Design.objects[0], game.Design.objects[2]);
        LandOne();
        game.Level.SelectNewObject(third);
        LandOne();
        game.Level.SelectNewObject(first);
        LandOne();
        LandOne();

        Assert.Equal((3L, 1L), (Counted.CatchesOf(first.guid), Counted.CatchesOf(third.guid)));
        Assert.Equal(third.guid, Counted.bestCatch);
    }

    [Fact]
    public void The_bank_vault_is_no_catch()
    {
        OnePullPerTarget();
        game.Bank.SetBankModeState(true);

        LandOne();

        Assert.Empty(Counted.catches);
        Assert.Null(Counted.bestCatch);
        // The pull on the vault still counts, which shows that the recorder was running while the
        // catch was left out.
        Assert.Equal(1L, Counted.pulls);
    }

    [Fact]
    public void Gains_and_spends_through_the_ledger_count_by_resource()
    {
        OnePullPerTarget();
        var gold = game.Design.resources.Keys.First(r => r.resourceName == "Gold");
        LandOne();
        // Read before the upgrade spends anything. A cost of 1 then makes the expected spend exact
        // and lets a single catch pay for it.
        var earned = game.Gold.value;
        var upgrade = game.Stat(PlayerStatType.pullPower);
        upgrade.costBase = 1;
        upgrade.UpgradeStat();

        Assert.True(earned > 0);
        Assert.Equal(gold, upgrade.statUpgradeResource);
        Assert.Equal((earned, 1d), (Counted.EarnedOf(gold.guid), Counted.SpentOf(gold.guid)));
    }

    [Fact]
    public void An_offer_of_eleven_boxes_counts_eleven()
    {
        var box = game.Design.randomBoxes[0];
        var eleven = box.randomBoxes.Single(offer => offer.amount == 11);
        var ledger = ResourcesManager.Required;
        // The exact price is paid in first, so the purchase cannot fail for lack of funds.
        ledger.AddResource(eleven.currency, eleven.cost);

        RandomBoxManager.Instance!.OpenBox(box, eleven);

        Assert.Equal(11L, Counted.boxesOpened);
        Assert.Equal(eleven.cost, Counted.SpentOf(eleven.currency.guid));
    }

    [Theory]
    [InlineData(true, 1, 0)]
    [InlineData(false, 0, 1)]
    public void A_challenge_counts_as_won_or_lost(bool won, int wins, int losses)
    {
        Assert.True(game.Challenge.StartChallengeButton(game.Player.selectedObject.Value));
        game.Challenge.StartChallenge();

        game.Challenge.EndChallenge(won);

        Assert.Equal(((long)wins, (long)losses), (Counted.challengesWon, Counted.challengesLost));
    }

    [Fact]
    public void Every_counter_and_the_time_played_outlive_a_restart()
    {
        OnePullPerTarget(superChance: 1f);
        LandOne();
        game.StepSeconds(2f);
        var before = Counted;
        // The values are copied out before the restart, because they must describe the run that
        // ended whatever happens to its object later.
        var (pulls, catches, best, played) = (before.pulls, before.catches.Count, before.bestCatch, before.secondsPlayed);
        var gold = game.Design.resources.Keys.First(r => r.resourceName == "Gold");
        var earned = before.EarnedOf(gold.guid);

        Restart();

        var after = Counted;
        Assert.NotSame(before, after);
        // Pulls stand in for super pulls as well, since at chance 1 the two counters are equal.
        Assert.Equal((pulls, pulls, catches, best, earned), (after.pulls, after.superPulls, after.catches.Count, after.bestCatch, after.EarnedOf(gold.guid)));
        Assert.True(played > 2.0);
        // The new run has stepped its first frame.
        Assert.Equal(played + FishingGame.Frame, after.secondsPlayed, 1e-5);
    }

    [Fact]
    public void The_file_is_written_every_thirty_seconds_of_play_without_a_temporary_file_left_over()
    {
        game.Tap(); // the first tap throws the line: no pull yet
        game.WaitUntilHooked();
        game.Press();
        Assert.Equal(1L, Counted.pulls);
        Assert.False(File.Exists);

        // Some play has already passed, so stepping one more full interval is sure to cross a
        // write.
        game.StepSeconds(StatisticsRecorder.WriteIntervalSeconds);

        Assert.Equal(1L, File.TryRead(out var problem)?.pulls);
        Assert.Equal("", problem);
        Assert.False(System.IO.File.Exists(File.Path + ".tmp"));
    }

    /// <summary>
    /// Each row pairs the file's text with words the logged error must contain: a record cut short,
    /// another format number, a missing statistics part and a bare null.
    /// </summary>
    public static TheoryData<string, string> DamagedFiles() => new()
    {
        { "{\"version\": 1, \"statistics\": {\"pulls\": ", "" },
        { "{\"version\": 2, \"statistics\": {\"pulls\": 5}}", "format 2" },
        { "{\"version\": 1}", "holds no statistics" },
        { "null", "holds no record" },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_file_that_cannot_be_read_is_kept_aside_and_counting_starts_afresh(string contents, string reason)
    {
        // The game must be closed before the text is written, or its own write at the close could
        // replace it.
        game.Close();
        System.IO.File.WriteAllText(File.Path, contents);
        var log = (FakeLog)services.Log;
        // Errors logged by the earlier run are dropped, so that the single error found later comes
        // from reading the damaged file.
        log.Errors.Clear();

        game = new FishingGame(services);

        Assert.Equal(0L, Counted.pulls);
        var kept = Assert.Single(Directory.GetFiles(services.DataDirectory, StatisticsFile.FileName + ".unreadable-*"));
        Assert.Equal(contents, System.IO.File.ReadAllText(kept));
        var error = Assert.Single(log.Errors);
        Assert.Contains(kept, error, StringComparison.Ordinal);
        Assert.Contains(reason, error, StringComparison.Ordinal);
    }

    [Fact]
    public void Maps_written_as_null_read_as_empty()
    {
        game.Close();
        System.IO.File.WriteAllText(File.Path, "{\"version\": 1, \"statistics\": {\"pulls\": 4, \"catches\": null, \"earned\": null, \"spent\": null}}");

        game = new FishingGame(services);
        OnePullPerTarget();
        LandOne();

        // The stored 4 pulls plus one landed now give 5, and the null map has taken in its first
        // entry.
        Assert.Equal((5L, 1), (Counted.pulls, Counted.catches.Count));
    }

    [Fact]
    public void A_folder_marked_read_only_is_never_written_neither_during_play_nor_at_the_close()
    {
        // The folder itself can be written to; the flag in the services below is what holds the
        // recorder back.
        var folder = Directory.CreateTempSubdirectory("tidepull-readonly-");
        try
        {
            var readOnly = new PlatformServices
            {
                Log = new FakeLog(),
                Audio = new FakeAudioOutput(),
                Haptics = new FakeHaptics(),
                Ads = new FakeRewardedAds(),
                Preferences = new MemoryPreferences(),
                Clock = new FakeClock(),
                Random = new GameRandom(3),
                DataDirectory = folder.FullName,
                DataDirectoryWritable = false,
            };
            using (var player = new FishingGame(readOnly))
            {
                player.Tap();
                // One second past the interval, so a periodic write would have been due before the
                // close.
                player.StepSeconds(StatisticsRecorder.WriteIntervalSeconds + 1f);
                player.Close();
            }

            Assert.False(System.IO.File.Exists(Path.Combine(folder.FullName, StatisticsFile.FileName)));
            Assert.Empty(((FakeLog)readOnly.Log).Errors);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
