/*
 * Checks what makes mission values grow and what a claim pays. The constructor adds three missions
 * to the test catalogue, builds a game on it and runs one frame; the tests then cause play time,
 * videos, combines or box openings and read the result with CurrentValue. The manager's events are
 * static and outlive a game, so a test that subscribes to one unsubscribes in a finally block.
 */
using Tidepull.Game.Data.Missions;
using Tidepull.Game.Gameplay;
using static Tidepull.Game.Data.Missions.MissionDataSO;

namespace Tidepull.Game.Tests.Gameplay;

[Collection("Game state")]
public sealed class MissionsManagerTests : IDisposable
{
    private readonly TestCatalogue catalogue = new();
    private readonly PlayTimeMissionDataSO playTime;
    private readonly WatchAdsMissionDataSO videos;
    private readonly MonsterEvolutionMissionDataSO evolutions;
    private readonly TestGame game;

    public MissionsManagerTests()
    {
        playTime = new() { guid = "mission-play", rewardCurrency = catalogue.Gems, nextMissionStep = 60 };
        videos = new() { guid = "mission-videos", rewardCurrency = catalogue.Gems, nextMissionStep = 5 };
        evolutions = new() { guid = "mission-evolve", rewardCurrency = catalogue.Gems, nextMissionStep = 1 };
        // Added before the game is built on the catalogue. The box mission comes with the
        // catalogue itself, and objectsDestroy stays without a mission, which the unannounced case
        // below relies on.
        catalogue.Config.missions.Add(MissionType.playtime, playTime);
        catalogue.Config.missions.Add(MissionType.watchAds, videos);
        catalogue.Config.missions.Add(MissionType.monsterEvolution, evolutions);
        game = new TestGame(catalogue);
        // After this frame the manager's Instance can be used and the save is not marked dirty, so
        // a dirty mark found later comes from the test's own action.
        game.Step();
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(MissionType.randomBoxOpen, 1, true)]
    [InlineData(MissionType.objectsDestroy, 0, false)]
    public void A_report_is_announced_only_for_a_kind_the_catalogue_has(MissionType type, int reports, bool dirty)
    {
        MissionsManager.Instance!.RefreshMissionSavaData(type);

        Assert.Equal((reports, dirty), (game.MissionReports, game.Save.dirty));
    }

    [Fact]
    public void Listeners_of_a_report_read_the_value_it_brought()
    {
        // Starts at -1 to tell a listener that was never called from one that was called too early
        // and read 0.
        var seen = -1;
        void Read() => seen = catalogue.BoxMission.CurrentValue();
        MissionsManager.OnMissionValueRefreshed += Read;
        try
        {
            MissionsManager.Instance!.RefreshMissionSavaData(MissionType.randomBoxOpen);
        }
        finally
        {
            MissionsManager.OnMissionValueRefreshed -= Read;
        }

        Assert.Equal(1, seen);
    }

    [Fact]
    public void Every_sixty_seconds_of_play_count_one_minute()
    {
        // 119 frames of 0.5 seconds make 59.5 seconds, just short of a minute; the next frame
        // completes it.
        for (var i = 0; i < 119; i++) game.Scene.Step(0.5f);
        Assert.Equal(0, playTime.CurrentValue());

        game.Scene.Step(0.5f);
        Assert.Equal(1, playTime.CurrentValue());
    }

    [Fact]
    public void A_long_frame_counts_one_minute_and_leaves_the_rest_to_the_next_frames()
    {
        // A frame counts one minute at most: 150 seconds give 1 and leave 90, the next frame gives
        // 2 and leaves about 30, and the one after that adds nothing.
        game.Scene.Step(150f);
        Assert.Equal(1, playTime.CurrentValue());

        game.Scene.Step(0.01f);
        game.Scene.Step(0.01f);

        Assert.Equal(2, playTime.CurrentValue());
    }

    [Theory]
    [InlineData("default", true, 1)]
    [InlineData("box", true, 1)]
    [InlineData("default", false, 0)]
    public void A_video_watched_to_the_end_for_any_placement_counts_one_video(string placement, bool watched, int counted)
    {
        game.Ads.WatchToEnd = watched;

        game.Ads.ShowRewarded(placement, _ => { });

        Assert.Equal(counted, videos.CurrentValue());
    }

    [Fact]
    public void A_destroyed_manager_no_longer_follows_the_videos()
    {
        game.Scene.Destroy(MissionsManager.Instance!);
        // The destruction has to be carried out by a frame before the video is shown.
        game.Step();

        game.Ads.ShowRewarded("default", _ => { });

        Assert.Equal((0, 0), (videos.CurrentValue(), game.MissionReports));
        Assert.Null(MissionsManager.Instance);
    }

    [Fact]
    public void Every_item_combine_counts_one_evolution()
    {
        // Enough copies for both combines below.
        game.Ledger.AddNewEquippable(catalogue.Rods[0], 10);

        catalogue.Rods[0].Combine();
        catalogue.Rods[0].Combine();

        Assert.Equal(2, evolutions.CurrentValue());
    }

    [Fact]
    public void Every_item_drawn_from_a_box_counts_one_item()
    {
        game.Ledger.AddResource(catalogue.Gems, 100);
        game.Boxes.OpenBox(catalogue.RodBox, catalogue.ElevenOffer);

        // One opening of the offer draws eleven items, and the mission counts the items, not the
        // opening.
        Assert.Equal(11, catalogue.BoxMission.CurrentValue());
    }

    [Fact]
    public void A_claim_pays_a_fixed_reward_untouched_by_acquisition_and_is_announced()
    {
        var claimed = 0;
        void Count() => claimed++;
        catalogue.BoxMission.rewardCurrency = catalogue.Gold;
        catalogue.BoxMission.rewardAmount = 40;
        // A raised acquisition level would show up as more than 40 gold if the reward went through
        // that bonus.
        game.Player.playerStatsLevel[catalogue.GoldAcquisition.GetSave()] = 10;
        game.Ledger.AddResource(catalogue.Gems, 100);
        game.Boxes.OpenBox(catalogue.RodBox, catalogue.ElevenOffer);
        // Read after the box is opened, so that the difference holds nothing but the claim. The
        // opening itself is there to give the mission a value to claim.
        var goldBefore = game.Player.resources[catalogue.Gold.GetSave()].value;
        MissionsManager.OnMissionClaimed += Count;
        try
        {
            catalogue.BoxMission.ClaimMission();
        }
        finally
        {
            MissionsManager.OnMissionClaimed -= Count;
        }

        Assert.Equal((goldBefore + 40, 1), (game.Player.resources[catalogue.Gold.GetSave()].value, claimed));
    }
}
