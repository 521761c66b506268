/*
 * Checks challenges from the offer to the result: countdown, cooldown, refusals, rewards and the
 * effect on fishing targets. Run sets up the first configured level, requests the challenge and
 * starts it; tests then step frames or report landings until it is won or lost. Afterwards
 * GetChallengeRewards pays out a win, and ContinueAfterEndChallenge dismisses the result, which
 * starts the cooldown and lets targets appear again. Some tests play real catches instead, and the
 * last one reopens the game on the same services.
 */
using Tidepull.Game.Data;
using Tidepull.Game.Data.PlayerStats;
using Tidepull.Game.Gameplay;
using Tidepull.Game.Utility;
using State = Tidepull.Game.Player.PlayerController.FishingState;

namespace Tidepull.Game.Tests.Fishing;

[Collection("Game state")]
public sealed class ChallengeTests : IDisposable
{
    private readonly FishingGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Read from the player on each use, so it follows a change of the selected object.
    /// </summary>
    private EnemyDataSO Selected => game.Player.selectedObject.Value;

    private ChallengeConfig Level0 => game.Design.challengeConfig[0];

    /// <summary>
    /// The level's target and duration must be written before the request and the start. The
    /// assertions stop a test at once if either step is refused.
    /// </summary>
    private void Run(int target, float duration)
    {
        Level0.targetToReach = target;
        Level0.duration = duration;
        Assert.True(game.Challenge.StartChallengeButton(Selected));
        game.Challenge.StartChallenge();
        Assert.True(game.Challenge.challengeStarted);
    }

    /// <summary>
    /// Landings at 3, 6 and 9 seconds win at 9 with 10 - 9 + 3 = 4 seconds left, so the winning
    /// landing earns its second too. Landings at 5 and 10 stretch the time to 12 seconds, before
    /// the third is due at 15.
    /// </summary>
    [Theory]
    [InlineData(3f, true, 9f, 4f, 3)]
    [InlineData(5f, false, 12f, 0f, 2)]
    public void Three_targets_in_ten_seconds_with_a_second_more_per_landing(float every, bool won, float endsAt, float left, int landed)
    {
        Run(target: 3, duration: 10f);
        var elapsed = 0f;
        var sinceLanding = 0f;
        while (game.Challenge.challengeStarted)
        {
            game.Step();
            elapsed += FishingGame.Frame;
            sinceLanding += FishingGame.Frame;
            // The small tolerance absorbs rounding in the summed frame times. The second check is
            // needed because the step just taken may have ended the challenge.
            if (sinceLanding >= every - 1e-4f && game.Challenge.challengeStarted)
            {
                // Subtracting keeps any overshoot for the next interval, so landings do not drift
                // later frame by frame.
                sinceLanding -= every;
                game.Challenge.OnObjectDestroyed();
            }
        }

        Assert.Equal(won, game.Challenge.challengeWon);
        Assert.Equal(!won, game.Challenge.challengeLost);
        Assert.InRange(elapsed, endsAt - 0.05f, endsAt + 0.05f);
        Assert.Equal(left, game.Challenge.challengeTimer, 1);
        Assert.Equal(landed, game.Challenge.destroyedObjectCounter);
    }

    [Fact]
    public void A_countdown_reaching_zero_reports_zero_and_ends_lost_in_the_same_frame()
    {
        var timers = new List<float>();
        var ends = new List<bool>();
        ChallengeManager.OnChallengeTimerUpdated += timers.Add;
        ChallengeManager.OnChallengeEnded += RecordEnd;
        try
        {
            Run(target: 3, duration: 0.05f);
            game.Step(4);

            // The last report must be exactly zero, not the negative rest of the final frame.
            Assert.Equal(0f, timers[^1]);
            Assert.Equal([false], ends);
            Assert.Null(game.Level.currentTarget);
        }
        finally
        {
            // This creates a new delegate, but it equals the subscribed one because it has the
            // same list and method, so the removal works.
            ChallengeManager.OnChallengeTimerUpdated -= timers.Add;
            ChallengeManager.OnChallengeEnded -= RecordEnd;
        }

        void RecordEnd(EnemyDataSO challenged, bool completed) => ends.Add(completed);
    }

    [Fact]
    public void The_cooldown_refuses_requests_until_it_ends_and_counts_from_the_dismissal()
    {
        Run(target: 1, duration: 10f);
        game.Challenge.EndChallenge(false);
        // Five seconds with the result still up must not start the cooldown; it begins with the
        // dismissal below.
        game.StepSeconds(5f);
        Assert.Equal(0f, game.Challenge.cooldownTimer);
        game.Challenge.ContinueAfterEndChallenge();

        game.StepSeconds(ChallengeManager.CooldownSeconds - 0.5f);
        Assert.InRange(game.Challenge.cooldownTimer, 0.4f, 0.6f);
        Assert.False(game.Challenge.StartChallengeButton(Selected));
        // About half a second was left, so 0.6 seconds carry the cooldown past its end.
        game.StepSeconds(0.6f);

        Assert.True(game.Challenge.StartChallengeButton(Selected));
    }

    [Fact]
    public void An_object_that_won_every_level_is_refused()
    {
        // The challenge level is the position of the next level to play, so a value equal to the
        // number of levels means none is left.
        game.Player.unlockedObjects[Selected.GetSave()].challengeLevel = game.Design.challengeConfig.Length;
        var offered = 0;
        ChallengeManager.OnPreChallengeStarted += Count;
        try
        {
            Assert.False(game.Challenge.StartChallengeButton(Selected));
            Assert.Equal(0, offered);
        }
        finally
        {
            ChallengeManager.OnPreChallengeStarted -= Count;
        }

        void Count(EnemyDataSO challenged, int target, float duration) => offered++;
    }

    [Fact]
    public void An_object_change_or_bank_mode_during_a_challenge_loses_it()
    {
        Run(target: 5, duration: 30f);
        game.Level.SelectNewObject(game.Design.objects[1]);
        Assert.True(game.Challenge.challengeLost);
        game.Challenge.ContinueAfterEndChallenge();
        // Skips the cooldown, which would otherwise refuse the second Run.
        game.Challenge.cooldownTimer = 0f;

        Run(target: 5, duration: 30f);
        game.Bank.SetBankModeState(true);
        Assert.True(game.Challenge.challengeLost);
    }

    [Fact]
    public void A_won_fixed_level_pays_its_rewards_times_the_acquisition_stat_and_raises_the_level()
    {
        game.Stat(PlayerStatType.goldAcquisition).statValueBase = 1.5f;
        var gold = game.Design.resources.Keys.First(r => r.resourceName == "Gold");
        Level0.unlockNewObject = false;
        Level0.rewards = new() { [gold] = 40 };
        var unlockedBefore = game.Player.unlockedObjects.Count;
        var goldBefore = game.Gold;
        Run(target: 1, duration: 10f);
        game.Challenge.OnObjectDestroyed();

        game.Challenge.GetChallengeRewards();

        // The listed 40 gold times the acquisition stat of 1.5 makes 60.
        Assert.Equal(60.0, (game.Gold - goldBefore).value, 6);
        Assert.Equal(unlockedBefore, game.Player.unlockedObjects.Count);
        Assert.Equal(1, game.Player.unlockedObjects[Selected.GetSave()].challengeLevel);
        Assert.Null(game.Challenge.currentChallengeObject);
    }

    [Fact]
    public void A_won_unlock_level_pays_thirty_catches_and_unlocks_the_next_object()
    {
        var gold = game.Design.resources.Keys.First(r => r.resourceName == "Gold");
        Level0.unlockNewObject = true;
        var catchGold = Selected.Rewards()[gold];
        var goldBefore = game.Gold;
        Run(target: 1, duration: 10f);
        game.Challenge.OnObjectDestroyed();

        game.Challenge.GetChallengeRewards();

        // Thirty catches are cut to a whole number before the acquisition stat is applied; in the
        // other order a fraction could survive or a different one be lost.
        Assert.Equal(Math.Truncate((catchGold * 30).value) * gold.acquisitionStat!.GetStatValue(0).value, (game.Gold - goldBefore).value, 6);
        Assert.True(game.Player.unlockedObjects.ContainsKey(game.Design.objects[1].GetSave()));
    }

    [Fact]
    public void The_challenge_starts_on_a_fresh_target_and_nothing_spawns_while_the_result_is_up()
    {
        game.Stat(PlayerStatType.pullPower).statValueBase = 1e6f;
        game.Stat(PlayerStatType.stamina).statValueBase = 1e9f;
        // Raising the stat's base lifts only the maximum, so the current stamina is filled by
        // hand.
        game.Angler.stamina = game.Angler.StaminaMax;
        game.WaitUntilHooked();
        var before = game.Target;
        Run(target: 1, duration: 30f);

        // The target hooked before the start must be replaced by one at full health, so earlier
        // pulling does not count toward the challenge.
        Assert.True(before.IsDestroyed);
        Assert.Equal(Selected, game.Target.enemyDataSO);
        Assert.Equal(game.Target.enemyDataSO.Hp(), game.Target.hp);
        game.WaitUntilHooked();
        game.Press();
        // With this pull power the catch is quick, and 1.5 seconds leave time for the landing to
        // finish and win the challenge.
        game.StepSeconds(1.5f);

        Assert.True(game.Challenge.challengeWon);
        Assert.Null(game.Level.currentTarget);
        Assert.Equal(State.idle, game.Angler.fishingState);
        game.Challenge.GetChallengeRewards();
        game.Challenge.ContinueAfterEndChallenge();
        Assert.NotNull(game.Level.currentTarget);
    }

    [Fact]
    public void A_start_during_the_landing_is_ignored()
    {
        game.Stat(PlayerStatType.pullPower).statValueBase = 1e6f;
        game.WaitUntilHooked();
        game.Press();
        // The request is still accepted while the catch is being landed; it is the start itself
        // that does nothing.
        Assert.True(game.Challenge.StartChallengeButton(Selected));

        game.Challenge.StartChallenge();

        Assert.False(game.Challenge.challengeStarted);
    }

    [Fact]
    public void A_restarted_game_keeps_its_progress_and_starts_with_both_modes_off()
    {
        game.Stat(PlayerStatType.pullPower).statValueBase = 1e6f;
        game.WaitUntilHooked();
        game.Press();
        // Lets the landing finish so that its gold is paid before the game closes.
        game.StepSeconds(1.1f);
        game.Player.playerBankModeCounter = 42;
        game.Fever.SetFeverModeState(true);
        game.Level.SelectNewObject(game.Design.objects[0]);
        game.Step();
        var gold = game.Gold;
        Assert.True(gold > 0);
        // The first game must be closed before a second one opens on the same services, where it
        // finds the saved progress.
        game.Close();

        using var again = new FishingGame(game.Services);

        Assert.Equal(gold, again.Gold);
        Assert.Equal(42, again.Player.playerBankModeCounter);
        Assert.Equal(0, again.Player.playerFeverModeCounter);
        Assert.False(again.Fever.feverModeActive);
        Assert.False(again.Bank.bankModeActive);
        Assert.Equal(again.Design.objects[0], again.Target.enemyDataSO);
    }
}
