/*
 * Checks the daily login prizes against a fake clock: claiming, the change of day, the ten-day run
 * and its restart, and waiting for a clock. The constructor sets the time, subscribes two counters
 * and starts a game; tests then move the clock and read the player's record and gems. The
 * catalogue and the platform services belong to the test and not to a single game, so a test can
 * dispose its game, call Start again and find what the earlier one saved.
 */
using Tidepull.Engine.Platform;
using Tidepull.Engine.Platform.Fakes;
using Tidepull.Game.Data;
using Tidepull.Game.Gameplay;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Tests.Gameplay;

[Collection("Game state")]
public sealed class DailyLoginGiftsManagerTests : IDisposable
{
    private readonly TestCatalogue catalogue = new();
    private readonly PlatformServices services = PlatformServices.CreateFakes();
    private TestGame game;
    private int changes;
    private int initializations;

    public DailyLoginGiftsManagerTests()
    {
        // The time and the handlers come before Start, because the manager initializes in the
        // frame that Start plays; a later handler would miss that event.
        Clock.UtcNow = new DateTime(2026, 3, 5, 12, 0, 0, DateTimeKind.Utc);
        DailyLoginGiftsManager.OnChanged += CountChange;
        DailyLoginGiftsManager.OnInitialized += CountInitialization;
        game = Start();
    }

    public void Dispose()
    {
        DailyLoginGiftsManager.OnChanged -= CountChange;
        DailyLoginGiftsManager.OnInitialized -= CountInitialization;
        // Disposes whichever game is current, since a test may have replaced the first, and then
        // removes the save folder that they shared.
        game.Dispose();
        Directory.Delete(services.DataDirectory, recursive: true);
    }

    private FakeClock Clock => (FakeClock)services.Clock;

    private DailyLoginGiftsManager Manager => DailyLoginGiftsManager.Instance!;

    /// <summary>
    /// Looked up on each use, because a reset puts a new record in the player's data and a kept
    /// reference would go stale.
    /// </summary>
    private DailyLoginGiftsSave Run => game.Player.loginGiftsSave;

    private double Gems => game.Player.resources[catalogue.Gems.GetSave()].value;

    private void CountChange() => changes++;

    private void CountInitialization() => initializations++;

    /// <summary>A run of the game with the clock and the daily prizes; the first frame has been played.</summary>
    private TestGame Start(bool withClock = true)
    {
        var run = new TestGame(catalogue, services);
        if (withClock) AddClock(run);
        run.Scene.CreateObject("daily").AddComponent<DailyLoginGiftsManager>();
        run.Step();
        return run;
    }

    private static void AddClock(TestGame run) => run.Scene.CreateObject("clock").AddComponent<WorldTimeAPI>(clock => clock.timeZoneStore = run.Save);

    /// <summary>Lets days pass while the game runs, then opens the popup, which looks for a new day.</summary>
    private void ComeBackAfter(double days)
    {
        // Moving the clock plays no frame, so the manager has to be asked to look at the date.
        Clock.Advance(TimeSpan.FromDays(days));
        Manager.CheckForNewPrizeToClaim();
    }

    [Fact]
    public void A_new_player_can_claim_day_one_before_the_first_frame_is_over()
    {
        Assert.True(Manager.Initialized);
        Assert.Equal(1, initializations);

        Manager.ClaimCurrentDayPrize();

        Assert.Equal((true, 5, 0, 1), (Run.claimed, Run.lastClaimedDay, Run.currentStreak, changes));
        // 50 gems to start with and 10 for day one.
        Assert.Equal(50 + 10, Gems);
        Assert.True(game.Save.dirty);
    }

    [Fact]
    public void A_second_claim_on_the_same_day_does_nothing()
    {
        Manager.ClaimCurrentDayPrize();
        // 0.4 days is 9.6 hours, so it is 21:36 on the same date.
        ComeBackAfter(0.4);

        Manager.ClaimCurrentDayPrize();

        Assert.Equal((60.0, 1, 0), (Gems, changes, Run.currentStreak));
    }

    // Claimed on 5 March at noon.
    [Theory]
    [InlineData(1, true)]      // the 6th
    [InlineData(0.4, false)]   // later the same day
    [InlineData(0.5, true)]    // midnight passed
    [InlineData(15, true)]     // the 20th: missed days cost nothing
    [InlineData(27, true)]     // 1 April: across the month's end
    [InlineData(31, false)]    // 5 April: the same day of the month
    public void A_day_is_new_when_its_day_of_the_month_differs_from_the_claim(double days, bool newDay)
    {
        Manager.ClaimCurrentDayPrize();

        ComeBackAfter(days);

        // A new day raises the streak from 0 to 1 and clears the claim; otherwise both stay as the
        // claim left them.
        Assert.Equal((newDay ? 1 : 0, !newDay), (Run.currentStreak, Run.claimed));
    }

    [Fact]
    public void The_next_prize_after_a_new_day_pays_the_next_amount()
    {
        Manager.ClaimCurrentDayPrize();
        ComeBackAfter(1);

        Manager.ClaimCurrentDayPrize();

        // The second day pays 20. lastClaimedDay is a day of the month, here 6 March, and not a
        // count of claims.
        Assert.Equal((50 + 10 + 20.0, 6), (Gems, Run.lastClaimedDay));
    }

    [Fact]
    public void A_player_who_never_claims_stays_at_day_one()
    {
        // Twelve days, more than a full run of ten, so neither the streak nor the restart may move
        // without a claim.
        for (var day = 0; day < 12; day++) ComeBackAfter(1);

        Assert.Equal((0, false), (Run.currentStreak, Run.claimed));
    }

    [Fact]
    public void After_the_tenth_day_the_run_starts_again_with_a_fresh_record()
    {
        for (var day = 0; day < 10; day++)
        {
            Manager.ClaimCurrentDayPrize();
            // Ten claims need nine changes of day, which is why the streak ends at 9. The prizes
            // are 10, 20 and so on up to 100, or 10 * 55 = 550 gems.
            if (day < 9) ComeBackAfter(1);
        }
        Assert.Equal((9, true), (Run.currentStreak, Run.claimed));
        Assert.Equal(50 + 10 * 55.0, Gems);
        // Gives the last claim a frame to be saved, so that the dirty mark checked below belongs
        // to the restart.
        game.Step();

        ComeBackAfter(1);

        Assert.Equal((0, 0, false, false), (Run.currentStreak, Run.lastClaimedDay, Run.claimed, Run.claimed_RV));
        Assert.True(game.Save.dirty);
        Manager.ClaimCurrentDayPrize();
        Assert.Equal(50 + 10 * 55.0 + 10, Gems);
    }

    [Fact]
    public void Reset_week_replaces_the_record_and_marks_the_state()
    {
        Manager.ClaimCurrentDayPrize();
        var before = Run;
        game.Step();

        Manager.ResetWeek();

        Assert.NotSame(before, Run);
        Assert.Equal((0, 0, false, true), (Run.currentStreak, Run.lastClaimedDay, Run.claimed, game.Save.dirty));
    }

    [Fact]
    public void Coming_back_on_a_later_day_finds_the_next_prize_at_start()
    {
        Manager.ClaimCurrentDayPrize();
        // The claim has to be saved in this frame, because the next game reads it from the shared
        // services.
        game.Step();
        game.Dispose();
        Clock.UtcNow = Clock.UtcNow.AddDays(1);

        game = Start();

        Assert.Equal((1, false), (Run.currentStreak, Run.claimed));
    }

    [Fact]
    public void Without_a_ready_clock_nothing_can_be_claimed_until_the_clock_comes()
    {
        game.Dispose();
        game = Start(withClock: false);
        // The constructor's game has already raised the event once, so the test looks at the
        // increase and not at the total.
        var initializedBefore = initializations;

        Manager.ClaimCurrentDayPrize();
        Assert.Equal((false, false, 50.0), (Manager.Initialized, Run.claimed, Gems));

        // The clock joins a running scene, and a single frame is enough for the waiting manager to
        // initialize.
        AddClock(game);
        game.Step();

        Assert.True(Manager.Initialized);
        Assert.Equal(initializedBefore + 1, initializations);
        Manager.ClaimCurrentDayPrize();
        Assert.True(Run.claimed);
    }
}
