/*
 * Covers the random box from the single weighted draw up to a whole opening with its price, video,
 * waiting time and box experience. The draw tests call the box data directly and count the indexes
 * it returns, while the opening tests go through Open and compare the player's saved state before
 * and after. The random source is seeded, so a run repeats its draws and the share checks do not
 * fail by chance. Time moves only when a test steps the game.
 */
using Tidepull.Engine.Platform;
using Tidepull.Game.Data.Equippables;
using Tidepull.Game.Data.RandomBox;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Tests.Gameplay;

[Collection("Game state")]
public sealed class RandomBoxTests : IDisposable
{
    private readonly TestCatalogue catalogue = new();
    private readonly TestGame game;

    public RandomBoxTests()
    {
        // The services are made here to fix the seed, and their data folder is deleted in Dispose.
        game = new TestGame(catalogue, PlatformServices.CreateFakes(seed: 20260115));
        game.Step();
    }

    public void Dispose()
    {
        // The game goes first, because it still works with the folder deleted next.
        game.Dispose();
        Directory.Delete(game.Services.DataDirectory, recursive: true);
    }

    /// <summary>
    /// SaveData is a class, so a value assigned through this property changes the player's own
    /// record.
    /// </summary>
    private RandomBoxSO.SaveData Box => game.Player.randomBoxes[catalogue.RodBox.GetSave()];

    private double Gems => game.Player.resources[catalogue.Gems.GetSave()].value;

    /// <summary>
    /// Returns null when the callback has not run by the time OpenBox returns, either because the
    /// offer was refused or because a video is still pending. A callback that comes later no longer
    /// reaches the caller.
    /// </summary>
    private List<EquippableDataSO>? Open(RandomBoxSO.Config offer)
    {
        List<EquippableDataSO>? opened = null;
        game.Boxes.OpenBox(catalogue.RodBox, offer, drawn => opened = drawn);
        return opened;
    }

    /// <summary>
    /// The result has one entry per rod, in catalogue order: index 0 is common, 1 rare and 2 epic.
    /// </summary>
    private int[] DrawCounts(int draws)
    {
        var counts = new int[catalogue.Rods.Length];
        for (var i = 0; i < draws; i++) counts[catalogue.RodBox.GetWeightedRandEquippableIndex(catalogue.Rods, game.Services.Random)]++;
        return counts;
    }

    [Fact]
    public void Draws_follow_the_grade_weights_among_the_allowed_grades()
    {
        // Common weighs 3, rare 1; epic needs player level 5.
        var counts = DrawCounts(8000);

        Assert.Equal(0, counts[2]);
        // Of a total weight of 4, common holds 3, so its share should be 0.75; the range allows
        // 0.02 either way.
        Assert.InRange(counts[0] / 8000.0, 0.73, 0.77);
    }

    [Fact]
    public void A_grade_is_drawn_from_its_minimum_player_level()
    {
        // Level 5 lets epic in. The total weight becomes 5, which gives common 3/5 = 0.6 and epic
        // 1/5 = 0.2.
        game.Player.playerLevel = 5;

        var counts = DrawCounts(10000);

        Assert.InRange(counts[0] / 10000.0, 0.58, 0.62);
        Assert.InRange(counts[2] / 10000.0, 0.18, 0.22);
    }

    [Fact]
    public void A_player_below_every_grade_still_gets_the_first_item()
    {
        // With each rod epic and the player below level 5, no grade is allowed and the draw falls
        // back to index 0.
        foreach (var rod in catalogue.Rods) rod.equippableGrade = catalogue.Epic;

        Assert.Equal([200, 0, 0], DrawCounts(200));
    }

    [Fact]
    public void A_weightless_grade_is_never_drawn_unless_it_is_the_first_allowed_item()
    {
        catalogue.Rare.chanceToUnlock = 0;
        Assert.Equal(0, DrawCounts(2000)[1]);

        // Now the allowed grades weigh nothing together, so there is no share to draw by and the
        // first allowed item is taken.
        catalogue.Common.chanceToUnlock = 0;
        Assert.Equal([500, 0, 0], DrawCounts(500));
    }

    [Fact]
    public void Two_runs_with_one_seed_draw_the_same_items()
    {
        // Two separate sources advance in step, so the draw may depend on nothing but the source
        // passed in.
        var first = new GameRandom(7);
        var second = new GameRandom(7);
        var box = catalogue.RodBox;

        for (var i = 0; i < 50; i++)
            Assert.Equal(box.GetWeightedRandEquippableIndex(catalogue.Rods, first), box.GetWeightedRandEquippableIndex(catalogue.Rods, second));
    }

    // A box level per 10 items opened.
    [Theory]
    [InlineData(10, 7, 11, 8, 1)]
    [InlineData(10, 7, 25, 2, 3)]
    [InlineData(10, 0, 9, 9, 0)]
    [InlineData(10, 9, 1, 0, 1)]
    [InlineData(0, 7, 11, 18, 0)]
    public void Opened_items_fill_the_box_experience_and_raise_its_level(int perLevel, int experience, int opened, int newExperience, int levelsGained)
    {
        // Traced: 7 + 25 = 32 gives three levels and leaves 2, while 9 + 1 = 10 fills a level
        // exactly and leaves 0. With 0 per level, the experience just adds up to 18 and no level
        // is gained.
        catalogue.RodBox.amountToLevelUp = perLevel;
        Box.experience = experience;
        Box.level = 2;

        catalogue.RodBox.IncreaseRandomBoxExperience(opened);

        Assert.Equal((newExperience, 2 + levelsGained), (Box.experience, Box.level));
        Assert.True(game.Save.dirty);
    }

    [Fact]
    public void The_first_free_opening_needs_no_video_and_starts_no_rest()
    {
        var drawn = Open(catalogue.FreeOffer);

        Assert.Single(drawn!);
        Assert.Empty(game.Ads.Shown);
        Assert.True(Box.firstFreeBoxOpened);
        Assert.Equal(0, Box.freeTimer_seconds);
        // The starting balance of 50 is untouched.
        Assert.Equal(50, Gems);
    }

    [Fact]
    public void Later_free_openings_wait_for_a_watched_video_and_then_rest()
    {
        Open(catalogue.FreeOffer);
        // Held requests stay open until Finish is called, which lets the test look at the state
        // while the video is still running.
        game.Ads.HoldRequests = true;

        Assert.Null(Open(catalogue.FreeOffer));
        Assert.Equal(["default"], game.Ads.Shown);
        Assert.Equal(1, Box.experience);

        game.Ads.Finish(watched: false);
        // A video broken off gives no item and starts no rest either, so the player can try again
        // at once.
        Assert.Equal((1, 0), (Box.experience, Box.freeTimer_seconds));

        List<EquippableDataSO>? drawn = null;
        // Called directly instead of through Open, because the items arrive only with Finish,
        // after Open would have returned.
        game.Boxes.OpenBox(catalogue.RodBox, catalogue.FreeOffer, items => drawn = items);
        game.Ads.Finish(watched: true);
        Assert.Single(drawn!);
        Assert.Equal((2, 300), (Box.experience, Box.freeTimer_seconds));
    }

    [Fact]
    public void A_resting_free_offer_does_nothing_and_the_rest_counts_down_in_seconds_of_play()
    {
        // Uses up the first free opening, which would otherwise be given without a video.
        Box.firstFreeBoxOpened = true;
        Box.freeTimer_seconds = 2;

        Assert.Null(Open(catalogue.FreeOffer));
        Assert.Empty(game.Ads.Shown);

        // A second falls due between 50 and 70 of these frames, and the last 120 show that the
        // timer stops at 0 instead of going negative.
        game.Step(50);
        Assert.Equal(2, Box.freeTimer_seconds);
        game.Step(20);
        Assert.Equal(1, Box.freeTimer_seconds);
        game.Step(60);
        Assert.Equal(0, Box.freeTimer_seconds);
        game.Step(120);
        Assert.Equal(0, Box.freeTimer_seconds);

        Assert.NotNull(Open(catalogue.FreeOffer));
    }

    [Fact]
    public void Frames_without_a_change_allocate_nothing_and_write_nothing()
    {
        var writes = 0;
        game.Save.SaveFile.BeforeReplace = () => writes++;
        // Lets the work left over from the start finish, so that only idle frames are measured.
        game.Step(3);

        var allocated = AllocationMeter.Measure(() => game.Step(150));

        Assert.Equal(0, allocated);
        Assert.Equal(0, writes);
    }

    [Fact]
    public void A_long_frame_counts_one_second_and_leaves_the_rest_for_later_frames()
    {
        Box.freeTimer_seconds = 10;
        // Drops the fraction of a second left by the constructor's frame, so the sums below are
        // exact.
        game.Boxes.timer = 0;

        // 2.5 seconds count one and leave 1.5; a frame of no length counts the next and leaves
        // 0.5, which is too little for a third.
        game.Scene.Step(2.5f);
        Assert.Equal(9, Box.freeTimer_seconds);
        game.Scene.Step(0f);
        Assert.Equal(8, Box.freeTimer_seconds);
        game.Scene.Step(0f);
        Assert.Equal(8, Box.freeTimer_seconds);
        Assert.Equal(0.5f, game.Boxes.timer, 4);
    }

    [Fact]
    public void A_paid_opening_takes_the_price_and_gives_every_drawn_item()
    {
        game.Player.resources[catalogue.Gems.GetSave()] = 105;
        var before = catalogue.Rods.Sum(r => r.Amount);

        var drawn = Open(catalogue.ElevenOffer)!;

        Assert.Equal(11, drawn.Count);
        Assert.Equal(5, Gems);
        Assert.Equal(before + 11, catalogue.Rods.Sum(r => r.Amount));
        // Eleven items at ten per box level raise it once and leave 1 experience.
        Assert.Equal((1, 1), (Box.experience, Box.level));
        Assert.Equal(11, game.MissionReports);
        Assert.Empty(game.Ads.Shown);
    }

    [Fact]
    public void An_offer_the_player_cannot_afford_does_nothing()
    {
        game.Player.resources[catalogue.Gems.GetSave()] = 9;

        Assert.False(catalogue.RodBox.CanBuy(catalogue.SingleOffer));
        Assert.True(catalogue.RodBox.CanBuy(catalogue.FreeOffer));
        Assert.Null(Open(catalogue.SingleOffer));
        // Neither the gems nor the box nor the missions may have noticed the refused purchase.
        Assert.Equal((9.0, 0, 0), (Gems, Box.experience, game.MissionReports));
    }
}
