/*
 * Checks the free gifts: when a claim needs a video, how the rest after it counts down, and which
 * multipliers a running buff gives. A claim starts the gift's cooldown, and a buff works for as
 * long as that cooldown runs. The constructor first shapes the catalogue, then builds the game
 * from it and adds the manager, whose first frame must pass before the tests begin. Time moves
 * through scene steps, and the fake ads decide how a video ends.
 */
using Tidepull.Game.Data.FreeGifts;
using Tidepull.Game.Gameplay;

namespace Tidepull.Game.Tests.Gameplay;

[Collection("Game state")]
public sealed class FreeGiftsManagerTests : IDisposable
{
    private readonly TestCatalogue catalogue = new();
    /// <summary>
    /// Its multipliers differ from those given to the catalogue's attack buff, so a result tells
    /// which of the two was used.
    /// </summary>
    private readonly AttackBuffGiftDataSO strongerBuff = new() { guid = "gift-attack-strong", cooldown_seconds = 4, pullPowerMultiplier = 5f, staminaMultiplier = 6f, staminaRecoveryMultiplier = 7f };
    private readonly TestGame game;
    private readonly FreeGiftsManager gifts;

    public FreeGiftsManagerTests()
    {
        catalogue.AttackBuff.pullPowerMultiplier = 2f;
        catalogue.AttackBuff.staminaMultiplier = 3f;
        catalogue.AttackBuff.staminaRecoveryMultiplier = 4f;
        // Short rests where only the end of a rest matters; the attack buff keeps the default 300 s.
        catalogue.ExpGoldBuff.cooldown_seconds = 4;
        catalogue.GemGift.cooldown_seconds = 4;
        // Goes to the end of the list, so when it wins over the other attack buff, its place in
        // the list is not the reason.
        catalogue.Config.freeGifts = [.. catalogue.Config.freeGifts, strongerBuff];
        game = new TestGame(catalogue);
        game.Player.equippedEquippables.Clear();
        gifts = game.Scene.CreateObject("gifts").AddComponent<FreeGiftsManager>();
        game.Step();
    }

    public void Dispose() => game.Dispose();

    private (float Pull, float Stamina, float Recovery, float ExpGold) Multipliers =>
        (gifts.PullPowerBuffedMultiplier(), gifts.StaminaBuffedMultiplier(), gifts.StaminaRecoveryBuffedMultiplier(), gifts.ExpGoldAcquistionBuffedMultiplier());

    private void Seconds(int seconds)
    {
        // Steps of one second, because a frame takes at most one second off the countdown; a
        // single long step would fall behind.
        for (var i = 0; i < seconds; i++) game.Scene.Step(1f);
    }

    /// <summary>Claims a gift for the first time and lets it rest out, so its next claim needs a video.</summary>
    private void ClaimAndRest(FreeGiftsDataSO gift)
    {
        gifts.ClaimGift(gift);
        Seconds(gift.cooldown_seconds);
    }

    [Fact]
    public void Without_a_running_gift_every_multiplier_is_one()
    {
        Assert.Equal((1f, 1f, 1f, 1f), Multipliers);

        // Both buffs have been claimed and have run out, so the multipliers must have gone back to
        // 1.
        ClaimAndRest(strongerBuff);
        ClaimAndRest(catalogue.ExpGoldBuff);

        Assert.Equal((1f, 1f, 1f, 1f), Multipliers);
    }

    [Fact]
    public void The_first_claim_needs_no_video_and_is_in_the_save_file_at_the_end_of_its_frame()
    {
        gifts.ClaimGift(catalogue.GemGift);
        game.Step();

        Assert.Empty(game.Ads.Shown);
        var written = game.Save.SaveFile.TryRead(backup: false, out _)!;
        // Read back from the main save file, not the backup; 4 is the full cooldown, so the claim
        // was written before a second had passed.
        Assert.Equal(4, written.freeGifts[catalogue.GemGift.GetSave()].timer_seconds);
    }

    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 0)]
    public void A_later_claim_takes_a_video_watched_to_the_end(bool watched, int secondsLeft)
    {
        ClaimAndRest(catalogue.GemGift);
        var gemsBefore = game.Player.resources[catalogue.Gems.GetSave()].value;
        game.Ads.WatchToEnd = watched;

        // The video is shown in both cases. Broken off, it pays nothing and starts no rest, so
        // zero seconds are left and the gift stays ready.
        gifts.ClaimGift(catalogue.GemGift);

        Assert.Equal(["default"], game.Ads.Shown);
        Assert.Equal(secondsLeft, catalogue.GemGift.SecondsLeft());
        Assert.Equal(watched, game.Player.resources[catalogue.Gems.GetSave()].value > gemsBefore);
    }

    [Fact]
    public void A_resting_gift_cannot_be_claimed()
    {
        gifts.ClaimGift(catalogue.GemGift);
        Seconds(1);
        var gemsBefore = game.Player.resources[catalogue.Gems.GetSave()].value;

        gifts.ClaimGift(catalogue.GemGift);

        Assert.Empty(game.Ads.Shown);
        // 4 - 1 = 3 seconds: the refused claim neither pays nor starts the rest again.
        Assert.Equal((3, gemsBefore), (catalogue.GemGift.SecondsLeft(), game.Player.resources[catalogue.Gems.GetSave()].value));
    }

    [Fact]
    public void The_attack_buff_runs_for_its_cooldown_and_then_the_gift_is_ready_again()
    {
        gifts.ClaimGift(catalogue.AttackBuff);
        Assert.Equal((2f, 3f, 4f, 1f), Multipliers);

        // 299 and then 1 second bracket the 300 of the cooldown, so the buff must last up to its
        // final second and end with it.
        Seconds(299);
        Assert.Equal((2f, 3f, 4f, 1f), Multipliers);

        Seconds(1);
        Assert.Equal((1f, 1f, 1f, 1f), Multipliers);
        Assert.False(catalogue.AttackBuff.IsActive());
    }

    [Fact]
    public void Of_two_running_attack_buffs_the_one_first_claimed_longest_ago_counts()
    {
        // The stronger buff has the earliest first claim but also the latest renewal. Ordering by
        // the current claims would pick the other buff, so this tells the two rules apart.
        ClaimAndRest(strongerBuff);
        gifts.ClaimGift(catalogue.AttackBuff);
        gifts.ClaimGift(strongerBuff);

        Assert.Same(strongerBuff, gifts.GetAttackBuff());
        Assert.Equal((5f, 6f, 7f), (gifts.PullPowerBuffedMultiplier(), gifts.StaminaBuffedMultiplier(), gifts.StaminaRecoveryBuffedMultiplier()));
    }

    [Fact]
    public void The_gold_and_experience_buff_doubles_those_two_stats_only()
    {
        // Reads the stats themselves and not just the multiplier, so the test also covers the way
        // from the buff into the stat values.
        var before = Array.ConvertAll(catalogue.Stats, stat => stat.GetStatValue(0).value);

        gifts.ClaimGift(catalogue.ExpGoldBuff);

        var after = Array.ConvertAll(catalogue.Stats, stat => stat.GetStatValue(0).value);
        // Stats in type order: pull, super pull, super chance, stamina, recovery, gold, experience.
        Assert.Equal([before[0], before[1], before[2], before[3], before[4], 2 * before[5], 2 * before[6]], after);
        Assert.Equal((1f, 1f, 1f, 2f), Multipliers);
    }

    [Fact]
    public void Counting_down_and_reading_the_buffs_allocate_nothing()
    {
        gifts.ClaimGift(catalogue.ExpGoldBuff);
        gifts.ClaimGift(catalogue.AttackBuff);
        game.Step();
        // Runs the measured calls once beforehand, so that one-time allocations are not counted.
        _ = (Multipliers, catalogue.GoldAcquisition.GetStatValue(0));
        gifts.UpdateTimers();

        var allocated = AllocationMeter.Measure(() =>
        {
            for (var frame = 0; frame < 100; frame++)
            {
                // Called directly and not through a scene step, which keeps the rest of the
                // frame's work out of the measurement.
                gifts.UpdateTimers();
                _ = (Multipliers, catalogue.GoldAcquisition.GetStatValue(0));
            }
        });

        Assert.Equal(0, allocated);
        Assert.True(catalogue.AttackBuff.SecondsLeft() < 300, "the countdown ran while it was measured");
    }

    [Fact]
    public void A_long_frame_counts_one_second_and_the_next_frames_catch_up_one_each()
    {
        gifts.ClaimGift(catalogue.AttackBuff);

        // Of the 2.5 seconds, one is counted now and 1.5 are kept. The next short frame counts
        // another and leaves about 0.5, too little for the third, so the countdown reads 299, 298
        // and 298.
        game.Scene.Step(2.5f);
        Assert.Equal(299, catalogue.AttackBuff.SecondsLeft());

        game.Scene.Step(TestGame.Frame);
        Assert.Equal(298, catalogue.AttackBuff.SecondsLeft());

        game.Scene.Step(TestGame.Frame);
        Assert.Equal(298, catalogue.AttackBuff.SecondsLeft());
    }

    [Fact]
    public void No_time_gathers_before_the_first_claim()
    {
        // If this idle time were kept, 0.9 + 0.2 = 1.1 seconds would take one off and leave 299.
        game.Scene.Step(0.9f);
        gifts.ClaimGift(catalogue.AttackBuff);

        game.Scene.Step(0.2f);

        Assert.Equal(300, catalogue.AttackBuff.SecondsLeft());
    }

    [Fact]
    public void A_video_that_ends_after_the_manager_is_gone_grants_nothing()
    {
        ClaimAndRest(catalogue.GemGift);
        // Keeps the video open, so that the manager can be destroyed between the claim and the end
        // of the video.
        game.Ads.HoldRequests = true;
        gifts.ClaimGift(catalogue.GemGift);
        game.Scene.Destroy(gifts);
        game.Step();

        game.Ads.Finish(watched: true);

        // A granted gift would have started its four-second cooldown, so zero shows that the late
        // answer was dropped.
        Assert.Equal(0, catalogue.GemGift.SecondsLeft());
    }
}
