/*
 * Drives the assembled game through fever mode and bank mode and checks how each starts, ends and
 * changes the spawn delay, counters, stamina, targets and rewards. xUnit constructs the class anew
 * for each test case, so a case gets its own game and disposes it afterwards. A typical test sets
 * counters or stats directly, waits for a hooked target, presses once and steps whole frames
 * before reading the managers. The helpers build on each other: OnePullPerTarget must come before
 * LandOne, which returns in the gap before the next target spawns.
 */
using Tidepull.Game.Data.PlayerStats;
using Tidepull.Game.Gameplay;
using Tidepull.Game.Player;
using State = Tidepull.Game.Player.PlayerController.FishingState;

namespace Tidepull.Game.Tests.Fishing;

/// <summary>
/// The managers are reached through static instances and their events are static too, so classes
/// that run a game share one collection, which xUnit runs one after another.
/// </summary>
[Collection("Game state")]
public sealed class ModesTests : IDisposable
{
    private readonly FishingGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>A strong angler who never tires: every target takes one pull.</summary>
    private void OnePullPerTarget()
    {
        game.Stat(PlayerStatType.pullPower).statValueBase = 1e6f;
        game.Stat(PlayerStatType.stamina).statValueBase = 1e9f;
        // Refilled after the base values are raised, so that the maximum read here already
        // includes them.
        game.Angler.stamina = game.Angler.StaminaMax;
    }

    /// <summary>
    /// Returns in the first frame without a current target, so callers can time the wait for the
    /// next one. A pull too weak to finish the target would leave it in place, and StepUntil would
    /// throw after 2 s.
    /// </summary>
    private void LandOne()
    {
        game.WaitUntilHooked();
        game.Press();
        game.StepUntil(() => game.Level.currentTarget is null, 2f);
    }

    [Theory]
    [InlineData(false, 0.3f)]
    [InlineData(true, 0.1f)]
    public void The_next_target_comes_after_the_spawn_delay(bool fever, float delay)
    {
        OnePullPerTarget();
        game.Fever.feverModeActive = fever;
        // The flag is set without SetFeverModeState, so the timer is filled by hand; 1000 s keeps
        // the mode from running out before the landing ends.
        game.Fever.feverModeTimer = 1000f;
        LandOne();

        var frames = game.StepUntil(() => game.Level.currentTarget is not null, 1f);

        // Time passes in whole frames, so one frame of overshoot is accepted: a delay of 0.3 s
        // allows 18 or 19 frames (0.3 or 0.317 s), and 0.1 s allows 6 or 7.
        Assert.InRange(frames * FishingGame.Frame, delay - 0.001f, delay + FishingGame.Frame + 0.001f);
    }

    [Fact]
    public void A_wait_started_before_fever_mode_keeps_the_normal_delay()
    {
        OnePullPerTarget();
        LandOne();
        // The landing has already begun the wait, so the mode changes while the next target is
        // pending.
        game.Fever.SetFeverModeState(true);

        var frames = game.StepUntil(() => game.Level.currentTarget is not null, 1f);

        // 0.25 s lies between the fever delay of 0.1 s and the normal 0.3 s, so a wait cut short
        // by the change would fail here.
        Assert.True(frames * FishingGame.Frame > 0.25f);
    }

    [Fact]
    public void The_two_hundredth_pull_starts_fever_mode_and_pulls_during_it_feed_only_bank_mode()
    {
        // One below the 200 that starts fever mode, so the single press below crosses the limit;
        // that same pull still raises the bank counter from 10 to 11.
        game.Player.playerFeverModeCounter = 199;
        game.Player.playerBankModeCounter = 10;
        game.WaitUntilHooked();
        game.Press();

        Assert.True(game.Fever.feverModeActive);
        Assert.Equal(0, game.Player.playerFeverModeCounter);
        Assert.Equal(11, game.Player.playerBankModeCounter);
        var stamina = game.Angler.stamina;
        game.StepSeconds(0.3f);
        Assert.True(game.Angler.stamina < stamina, "this pull began before fever mode and costs stamina");
        // With the 0.3 s above this makes 1.05 s since the press, enough for the first pull to
        // end, so the next press starts a pull that belongs wholly to fever mode.
        game.StepSeconds(0.75f);
        game.Press();
        Assert.Equal(0, game.Player.playerFeverModeCounter);
        Assert.Equal(12, game.Player.playerBankModeCounter);
        Assert.Equal(0.0, game.Angler.StaminaConsumption.value);
    }

    [Fact]
    public void Fever_mode_ends_after_its_time_raising_the_bar_with_the_counter_then_zero()
    {
        var fills = new List<float>();
        FeverModeManager.OnFeverModeCounterUpdated += fills.Add;
        // The event is static and would keep calling this list after the test, hence the removal
        // in the finally block. Removing with a second fills.Add works because delegates with the
        // same target and method are equal.
        try
        {
            game.Player.playerFeverModeCounter = 0;
            game.Fever.SetFeverModeState(true);
            game.StepSeconds(game.Fever.feverModeDuration - 0.05f);
            Assert.True(game.Fever.feverModeActive);
            // Drops the values raised while the bar drained, leaving those around the end of the
            // mode.
            fills.Clear();
            game.StepSeconds(0.1f);

            Assert.False(game.Fever.feverModeActive);
            // The end raises the counter's share and then zero; with the counter set to 0 above,
            // both are 0.
            Assert.Equal([0f, 0f], fills.TakeLast(2));
            Assert.Equal(0f, game.Fever.feverModeTimer);
        }
        finally
        {
            FeverModeManager.OnFeverModeCounterUpdated -= fills.Add;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Space_and_B_toggle_the_modes_only_with_the_developer_keys(bool devKeys)
    {
        // Both presses are handled in the one frame stepped below, so with the keys enabled both
        // modes are on together, and without them neither starts.
        game.Fever.debugKeys = game.Bank.debugKeys = devKeys;

        game.Scene.Input.PressKey(Engine.Input.Key.Space);
        game.Scene.Input.PressKey(Engine.Input.Key.B);
        game.Step();

        Assert.Equal(devKeys, game.Fever.feverModeActive);
        Assert.Equal(devKeys, game.Bank.bankModeActive);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(20f)] // longer than fever mode lasts on its own
    public void Fever_mode_started_with_Space_runs_until_the_second_press(float secondsBetweenPresses)
    {
        game.Fever.debugKeys = true;
        var fills = new List<float>();
        FeverModeManager.OnFeverModeCounterUpdated += fills.Add;
        try
        {
            game.Scene.Input.PressKey(Engine.Input.Key.Space);
            game.StepSeconds(secondsBetweenPresses);
            Assert.True(game.Fever.feverModeActive);
            // A start by key holds the bar full instead of draining it: the last value raised is
            // still 1, even after 20 s.
            Assert.Equal(1f, fills[^1]);

            game.Scene.Input.PressKey(Engine.Input.Key.Space);
            game.Step();
            Assert.False(game.Fever.feverModeActive);
            Assert.Equal(0f, game.Fever.feverModeTimer);

            // The counter's own start afterwards runs its time as usual.
            game.Fever.SetFeverModeState(true);
            // Shows that the key's unlimited run leaves nothing behind: a start through
            // SetFeverModeState must again end by itself, here within 0.1 s of its duration.
            game.StepSeconds(game.Fever.feverModeDuration + 0.1f);
            Assert.False(game.Fever.feverModeActive);
        }
        finally
        {
            FeverModeManager.OnFeverModeCounterUpdated -= fills.Add;
        }
    }

    [Fact]
    public void The_bank_counter_holds_at_its_target_and_the_button_does_nothing_below_it()
    {
        game.Player.playerBankModeCounter = 299;
        Assert.False(game.Bank.BankModeReady());
        // Three pulls from 299 would give 302 if the counter were not held at 300. The method is
        // called directly, so no target or frame is needed.
        for (var i = 0; i < 3; i++) game.Bank.OnPullPerformed();

        Assert.Equal(300, game.Player.playerBankModeCounter);
        Assert.True(game.Bank.BankModeReady());
    }

    [Fact]
    public void Bank_mode_swaps_in_the_bank_object_which_pays_every_pull_and_gives_the_target_back_at_its_end()
    {
        game.WaitUntilHooked();
        game.Press(); // a pull under way when bank mode starts is stopped and pays nothing
        var selected = game.Target.enemyDataSO;
        var goldBefore = game.Gold;
        var logs = (Engine.Platform.Fakes.FakeLog)game.Services.Log;

        // The swap and the return to idle happen inside this call; the checks below run before
        // another frame is stepped.
        game.Bank.SetBankModeState(true);

        Assert.Equal(game.Design.bankModeObject, game.Target.enemyDataSO);
        Assert.Equal(State.idle, game.Angler.fishingState);
        Assert.Contains("Set bank mode state: True", logs.Infos);
        // Gives the interrupted pull a frame in which a late payment would show in the gold.
        game.Step();
        Assert.Equal(goldBefore, game.Gold);

        game.WaitUntilHooked();
        game.Press();
        game.StepSeconds(1.05f);
        var afterOne = game.Gold;
        Assert.True(afterOne > goldBefore, "a bank pull pays");
        // Too little stamina for a whole pull, so this one breaks off in the exhaust state. Its
        // gain must still equal that of the full pull before it.
        game.Angler.stamina = game.Angler.PullPower * 0.2;
        game.Press();
        game.StepUntil(() => game.Angler.fishingState == State.exhaust, 1f);
        game.Step();
        Assert.Equal((afterOne - goldBefore).value, (game.Gold - afterOne).value, 6); // cut short, paid in full

        // Nobody switches the mode off here; it has to run out by itself within 25 s and bring
        // back the object selected before it.
        game.StepUntil(() => !game.Bank.bankModeActive, 25f);
        Assert.Equal(selected, game.Target.enemyDataSO);
    }

    [Fact]
    public void Bank_mode_started_during_a_landing_removes_the_target_without_a_death_or_reward()
    {
        OnePullPerTarget();
        game.WaitUntilHooked();
        var landed = game.Target;
        var deaths = 0;
        Enemy.OnEnemyDeath += CountDeath;
        try
        {
            game.Press();
            // Half a second into the pull the target is on its way out of the water but its death
            // has not been raised, which is the moment bank mode has to interrupt.
            game.StepSeconds(0.5f);
            var goldBefore = game.Gold;
            game.Bank.SetBankModeState(true);
            // Runs on long enough for a death or reward left over from the landing to arrive and
            // be counted.
            game.StepSeconds(1f);

            Assert.True(landed.IsDestroyed);
            Assert.Equal(0, deaths);
            Assert.Equal(goldBefore, game.Gold);
            Assert.Equal(game.Design.bankModeObject, game.Target.enemyDataSO);
            Assert.False(game.Angler.isLastPull);
        }
        finally
        {
            Enemy.OnEnemyDeath -= CountDeath;
        }

        void CountDeath() => deaths++;
    }

    [Fact]
    public void Bank_mode_starting_while_the_next_target_is_due_leaves_one_target_in_the_scene()
    {
        OnePullPerTarget();
        LandOne();
        game.Bank.SetBankModeState(true);
        // Goes past the normal delay of 0.3 s, so a spawn still pending from the landing would
        // have added a second target by now.
        game.StepSeconds(0.5f);

        var targets = new List<Enemy>();
        game.Level.GameObject.GetComponentsInChildren(targets);
        Assert.Single(targets);
        Assert.Equal(game.Design.bankModeObject, game.Target.enemyDataSO);
    }

    [Fact]
    public void Landings_count_for_the_objects_mission_except_in_bank_mode()
    {
        OnePullPerTarget();
        var mission = game.Design.missions[Game.Data.Missions.MissionDataSO.MissionType.objectsDestroy];
        LandOne();
        Assert.Equal(1, mission.CurrentValue());

        game.Bank.SetBankModeState(true);
        // The bank object really is landed, since LandOne would throw otherwise, yet the mission
        // must stay at 1.
        LandOne();

        Assert.Equal(1, mission.CurrentValue());
    }

    [Fact]
    public void A_long_session_of_taps_reaches_fever_mode_and_charges_bank_mode()
    {
        var feverSeen = false;
        var taps = 0;
        // The cap of 20000 taps ends the loop if the counter stalls; at 15 frames a tap that is
        // 5000 s of game time.
        while (game.Player.playerBankModeCounter < 300 && taps < 20000)
        {
            game.Tap();
            game.Step(13); // four taps a second
            taps++;
            // Collected after every tap, because fever mode may be over again when the loop ends.
            feverSeen |= game.Fever.feverModeActive;
        }

        Assert.True(feverSeen);
        Assert.True(game.Bank.BankModeReady());
        Assert.True(game.Gold > 0);
        Assert.True(game.Player.playerLevel > 0);
    }
}
