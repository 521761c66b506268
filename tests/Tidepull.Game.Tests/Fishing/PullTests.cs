/*
 * Drives a simulated game with presses, taps and stepped time and checks a pull on a hooked
 * target: its length, its damage, its stamina cost, exhaustion, the landing and the haptics. xUnit
 * builds a new instance for each test, so the FishingGame in the field is fresh, and Dispose ends
 * it. A typical test sets stats or hit points, waits until the target is hooked, presses, and
 * steps just past the end of the pull. The events on PlayerController and Enemy are static and
 * outlive a game, so tests that subscribe take their handler off again in a finally block.
 */
using Tidepull.Game.Data.PlayerStats;
using Tidepull.Game.Gameplay;
using Tidepull.Game.Player;
using Tidepull.Game.Utility;
using State = Tidepull.Game.Player.PlayerController.FishingState;

namespace Tidepull.Game.Tests.Fishing;

/// <summary>
/// Some tests count static events; a game running in parallel would raise the same events and spoil
/// the counts.
/// </summary>
[Collection("Game state")]
public sealed class PullTests : IDisposable
{
    private readonly FishingGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(5.0, 10.0, false, 2.0f)]   // weaker than the target: the longest pull
    [InlineData(10.0, 10.0, false, 2.0f)]  // exactly its hit points: still the longest
    [InlineData(35.0, 10.0, false, 1.25f)] // 2.5 times overkill: half way
    [InlineData(60.0, 10.0, false, 0.5f)]  // six times its hit points: the shortest
    [InlineData(600.0, 10.0, false, 0.5f)]
    [InlineData(10.0, 10.0, true, 1.0f)]   // fever halves
    [InlineData(60.0, 10.0, true, 0.5f)]   // but never below the shortest
    public void Pull_time_follows_overkill_and_fever(double power, double hp, bool fever, float expected)
    {
        // The rows fit a straight line over power divided by hit points, from 1 to 6. For 35
        // against 10 the ratio is 3.5, which is (3.5 - 1) / 5 = 0.5 of the way, so 2 - 0.5 * 1.5 =
        // 1.25 seconds. Fever halves 2 to 1, but 0.5 would become 0.25 and is held at minPullTime.
        game.Angler.minPullTime = 0.5f;
        game.Angler.maxPullTime = 2f;
        game.Fever.feverModeActive = fever;

        Assert.Equal(expected, game.Angler.PullTime(power, hp), 4);
    }

    [Fact]
    public void A_default_pull_lasts_one_second_in_fever_mode_too()
    {
        // The pull time limits keep their defaults here. Other tests lean on the resulting one
        // second: they step 1.05 seconds after a press to be just past the end of a pull.
        game.Fever.feverModeActive = true;

        Assert.Equal(1f, game.Angler.PullTime(1000, 1));
        Assert.Equal(1f, game.Angler.PullTime(1, 1000));
    }

    [Fact]
    public void A_spawned_target_waits_at_the_spawn_point_until_the_throw_has_ended()
    {
        Assert.Equal(State.launchingRod1, game.Angler.fishingState);
        var spawn = game.Level.targetSpawnPos;
        // This is still inside the throw. The comparison below is exact, so the slightest movement
        // of the waiting target fails.
        game.StepSeconds(0.8f);
        Assert.Equal(spawn, game.Target.Transform.Position);

        game.WaitUntilHooked();

        Assert.True(game.Target.isOnTheHook);
        // The target follows the hook a frame behind the floater's drift.
        Assert.True(System.Numerics.Vector3.Distance(game.Angler.hook.Position, game.Target.Transform.Position) < 0.05f);
    }

    [Fact]
    public void A_pull_deals_its_power_over_one_second_and_the_last_one_lands_after_a_second()
    {
        // Three pulls land the first object, whatever hit points the catalogue gives it.
        game.Stat(PlayerStatType.pullPower).statValueBase = (float)(game.Target.enemyDataSO.Hp().value / 2.5);
        game.WaitUntilHooked();
        var target = game.Target;
        var max = target.enemyDataSO.Hp();
        var power = game.Angler.PullPower;
        // Each pull takes 1 / 2.5 = 40% of the hit points, so two leave 20% and the third is the
        // last. This guards the setup: with another power the presses below would meet a different
        // kind of pull.
        Assert.True(power < max && power * 3 >= max, "the first object takes three pulls");
        var died = 0;
        Enemy.OnEnemyDeath += CountDeath;
        try
        {
            game.Press();
            Assert.True(game.Angler.isPulling);
            game.StepSeconds(0.5f);
            Assert.True(target.hp > max - power, "the damage is dealt over the pull");
            // Together with the first half second this makes 1.05 seconds; the surplus keeps frame
            // rounding from leaving the pull unfinished.
            game.StepSeconds(0.55f);
            Assert.False(game.Angler.isPulling);
            Assert.Equal((max - power).value, target.hp.value, 6);

            game.Press();
            game.StepSeconds(1.05f);
            // Read after the second pull has ended, so a later rise can come from the landing
            // alone.
            var goldBefore = game.Gold;
            // The 20% left is less than one pull's power, so the state changes to completeFishing
            // at the press, long before the target dies.
            game.Press();
            Assert.Equal(State.completeFishing, game.Angler.fishingState);
            Assert.True(game.Angler.isLastPull);
            // 0.95 and then 0.1 seconds bracket the one-second mark: no death and no gold before
            // it, both after it.
            game.StepSeconds(0.95f);
            Assert.Equal(0, died);
            Assert.Equal(goldBefore, game.Gold);
            game.StepSeconds(0.1f);

            Assert.Equal(1, died);
            Assert.True(game.Gold > goldBefore);
            Assert.False(game.Angler.isLastPull);
            Assert.Null(game.Level.currentTarget);
            // The level has no target for a moment after a landing; within 0.3 seconds a new one
            // has spawned and the next throw has begun.
            game.StepSeconds(0.3f);
            Assert.NotNull(game.Level.currentTarget);
            Assert.NotSame(target, game.Level.currentTarget);
            Assert.Equal(State.launchingRod1, game.Angler.fishingState);
        }
        finally
        {
            Enemy.OnEnemyDeath -= CountDeath;
        }

        void CountDeath() => died++;
    }

    [Fact]
    public void Taps_during_a_pull_or_the_throw_are_ignored_and_not_queued()
    {
        var pulls = 0;
        PlayerController.OnPullPerformed += CountPull;
        try
        {
            // This tap falls into the throw, the two after the press into the pull. Had one of
            // them been queued, a second pull would have started within the 1.1 seconds and the
            // count would be 2.
            game.Tap();
            game.WaitUntilHooked();
            game.Press();
            game.Tap();
            game.Tap();
            game.StepSeconds(1.1f);

            Assert.Equal(1, pulls);
            Assert.Equal(State.pulling, game.Angler.fishingState);
        }
        finally
        {
            PlayerController.OnPullPerformed -= CountPull;
        }

        void CountPull() => pulls++;
    }

    [Fact]
    public void A_super_pull_shows_the_normal_power_costs_normal_stamina_and_deals_the_super_power()
    {
        game.Stat(PlayerStatType.superPullProbability).statValueBase = 2f; // above every random number
        game.Stat(PlayerStatType.stamina).statValueBase = 1000f;
        // Without recovery, the difference in stamina before and after the pull is exactly what
        // the pull cost.
        game.Stat(PlayerStatType.staminaRecovery).statValueBase = 0f;
        game.Angler.stamina = game.Angler.StaminaMax;
        game.WaitUntilHooked();
        // Enough hit points that the super pull does not land the target, so the damage can be
        // read from what is left.
        game.Target.hp = 1000;
        var shown = new List<(BigNumber Damage, bool Super)>();
        PlayerController.OnFirstDamageDealed += Record;
        try
        {
            var staminaBefore = game.Angler.stamina;
            game.Press();
            game.StepSeconds(1.05f);

            // Comparing the whole list also proves that the event came once for the pull. It
            // carries the ordinary power with the super flag set, while the hit points below fall
            // by SuperPullPower.
            Assert.Equal([(game.Angler.PullPower, true)], shown);
            Assert.Equal((1000 - game.Angler.SuperPullPower).value, game.Target.hp.value, 6);
            var spent = staminaBefore - game.Angler.stamina;
            // Stamina drains while the pull runs, so the cost is checked to within 10% and not to
            // the digit.
            Assert.InRange(spent.value, game.Angler.PullPower.value * 0.9, game.Angler.PullPower.value * 1.1);
        }
        finally
        {
            PlayerController.OnFirstDamageDealed -= Record;
        }

        void Record(BigNumber damage, bool super) => shown.Add((damage, super));
    }

    [Fact]
    public void A_probability_of_zero_never_rolls_a_super_pull()
    {
        game.Stat(PlayerStatType.superPullProbability).statValueBase = 0f;
        var supers = 0;
        PlayerController.OnFirstDamageDealed += Count;
        try
        {
            for (var i = 0; i < 6; i++)
            {
                // Waiting inside the loop matters: a pull may land the target, and a press before
                // the next one is hooked would be ignored.
                game.WaitUntilHooked();
                game.Press();
                game.StepSeconds(1.05f);
            }
            Assert.Equal(0, supers);
        }
        finally
        {
            PlayerController.OnFirstDamageDealed -= Count;
        }

        void Count(BigNumber damage, bool super) => supers += super ? 1 : 0;
    }

    [Fact]
    public void Stamina_does_not_recover_in_the_first_half_of_a_pull_and_does_in_the_second()
    {
        game.WaitUntilHooked();
        game.Target.hp = 1000;
        game.Press();
        Assert.False(game.Angler.canRecoverStamina);
        // 0.45 and then 0.55 seconds lie on either side of the middle of a one-second pull.
        game.StepSeconds(0.45f);
        Assert.False(game.Angler.canRecoverStamina);
        game.StepSeconds(0.1f);
        Assert.True(game.Angler.canRecoverStamina);
    }

    [Fact]
    public void Exhaustion_mid_pull_keeps_the_damage_so_far_and_recovers_to_a_quarter_before_pulling_again()
    {
        game.WaitUntilHooked();
        game.Target.hp = 1000;
        // Covers about three tenths of the pull, so the angler tires well before its end and part
        // of the damage is still undealt.
        game.Angler.stamina = game.Angler.PullPower * 0.3;
        game.Press();
        game.StepUntil(() => game.Angler.fishingState == State.exhaust, 1f);
        // One more frame passes before the hit points are noted; both later comparisons with
        // hpLeft are exact, so damage trickling in after the exhaustion would show.
        game.Step();
        var hpLeft = game.Target.hp;

        Assert.True(hpLeft > 1000 - game.Angler.PullPower, "the rest of the pull is lost");
        Assert.False(game.Angler.isPulling);
        game.Tap();
        Assert.Equal(hpLeft, game.Target.hp);

        // The rest ends without a press. Sixty seconds is just the limit for the wait; the stamina
        // at the moment the state returns is what counts.
        game.StepUntil(() => game.Angler.fishingState == State.pulling, 60f);
        Assert.True(game.Angler.StaminaNomalized >= 0.25f);
        Assert.Equal(hpLeft, game.Target.hp);
    }

    [Fact]
    public void An_angler_exhausted_in_fever_mode_gets_a_quarter_of_the_stamina_at_once()
    {
        game.WaitUntilHooked();
        game.Target.hp = 1000;
        game.Angler.stamina = game.Angler.PullPower * 0.2;
        game.Press();
        game.StepUntil(() => game.Angler.fishingState == State.exhaust, 1f);
        // Fever starts after the exhaustion has set in. The quarter of stamina is there one frame
        // later, while the return to the pulling state may take up to the 0.55 seconds stepped
        // below.
        game.Fever.SetFeverModeState(true);
        game.Step();

        Assert.True(game.Angler.StaminaNomalized >= 0.25f);
        game.StepSeconds(0.55f);
        Assert.Equal(State.pulling, game.Angler.fishingState);
    }

    [Fact]
    public void Exhaustion_during_the_last_pull_cancels_the_landing_and_the_target_stays_hooked()
    {
        game.Stat(PlayerStatType.pullPower).statValueBase = 100f;
        // Hit points that the quarter of stamina regained after the rest covers, so the next pull lands the target.
        game.Design.objects[0].baseDefense = 10f;
        game.WaitUntilHooked();
        var target = game.Target;
        // Less than one pull's power, so the press goes straight to completeFishing, which the
        // assertion after it confirms.
        target.hp = target.enemyDataSO.Hp() * 0.9;
        game.Angler.stamina = game.Angler.PullPower * 0.02; // runs out before the hit points do
        var goldBefore = game.Gold;
        game.Press();
        Assert.Equal(State.completeFishing, game.Angler.fishingState);
        game.StepUntil(() => game.Angler.fishingState == State.exhaust, 1f);
        // Longer than a whole landing takes, so a landing that had not been cancelled would have
        // destroyed the target and paid gold by now.
        game.StepSeconds(1.5f);

        Assert.Same(target, game.Level.currentTarget);
        Assert.False(target.IsDestroyed);
        Assert.True(target.hp > 0);
        Assert.Equal(goldBefore, game.Gold);
        Assert.False(game.Angler.isLastPull);
        // The target may face either way, so X is multiplied by its own sign: -1 becomes 1, and a
        // size other than 1 left over from the broken-off landing still fails.
        Assert.Equal(System.Numerics.Vector3.One, target.Transform.LocalScale * new System.Numerics.Vector3(MathF.Sign(target.Transform.LocalScale.X), 1f, 1f));

        // After the rest the same target can still be landed, which shows that the cancelled
        // landing left nothing blocked.
        game.StepUntil(() => game.Angler.fishingState == State.pulling, 60f);
        game.Press();
        game.StepSeconds(1.1f);
        Assert.True(target.IsDestroyed);
        Assert.True(game.Gold > goldBefore);
    }

    [Fact]
    public void An_object_change_during_a_pull_stops_it_and_the_new_target_is_fished()
    {
        game.WaitUntilHooked();
        game.Press();
        var next = game.Design.objects[1];
        // The change works inside this call: the assertions below run before another frame is
        // stepped, and the pull's coroutine must already be gone.
        game.Level.SelectNewObject(next);

        Assert.False(game.Angler.isPulling);
        Assert.Null(game.Angler.fishingCo);
        Assert.Equal(next, game.Target.enemyDataSO);
        // The selection is also kept in the player's save data, not just in the level.
        Assert.Equal(next.GetSave(), game.Player.selectedObject);
        game.WaitUntilHooked();
        Assert.Equal(next, game.Target.enemyDataSO);
    }

    [Fact]
    public void A_selection_during_the_landing_is_ignored()
    {
        // Strong enough that the first press is already the last pull, which puts the selection
        // below in the middle of a landing.
        game.Stat(PlayerStatType.pullPower).statValueBase = 1000f;
        game.WaitUntilHooked();
        var first = game.Target.enemyDataSO;
        game.Press();
        game.Level.SelectNewObject(game.Design.objects[2]);

        Assert.Equal(first.GetSave(), game.Player.selectedObject);
        Assert.Equal(State.completeFishing, game.Angler.fishingState);
    }

    [Fact]
    public void Every_pull_vibrates_lightly_the_last_one_medium_and_none_with_haptics_off()
    {
        game.Stat(PlayerStatType.pullPower).statValueBase = 1000f;
        game.Stat(PlayerStatType.stamina).statValueBase = 100000f;
        // Raising the stat lifts the maximum but not the current stamina, so it is filled by hand;
        // otherwise pulls of this power could end in exhaustion.
        game.Angler.stamina = game.Angler.StaminaMax;
        game.WaitUntilHooked();
        game.Haptics.Played.Clear();
        // At a power of 1000 this makes two pulls: the first leaves 1000, which the second covers
        // and so becomes the last. The haptics list was cleared just before, so it holds nothing
        // from the throw.
        game.Target.hp = 2000;
        game.Press();
        game.StepSeconds(1.05f);
        game.Press();
        game.StepSeconds(1.05f);

        Assert.Equal([Engine.Platform.HapticEffect.Tick, Engine.Platform.HapticEffect.Click, Engine.Platform.HapticEffect.Tick], game.Haptics.Played);

        game.Player.gameSettings.settingsState[GameSettings.SettingsType.haptics] = false;
        game.Haptics.Played.Clear();
        // The second pull landed the target, so the next one has to be hooked before a press can
        // start a pull.
        game.WaitUntilHooked();
        game.Press();
        game.StepSeconds(1.1f);
        Assert.Empty(game.Haptics.Played);
    }
}
