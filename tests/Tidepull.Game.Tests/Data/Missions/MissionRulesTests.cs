/*
 * Checks how missions count progress, pick the next goal, pay claims and word their subtitles. The
 * constructor registers a landing mission and a play-time mission in the catalogue, builds the
 * game on it and then listens for claims. Tests feed progress through MissionsManager or write a
 * mission's save entry directly, claim through the mission record, and compare gems, claimed value
 * and text. Because MissionsManager is reached through static members, the classes in this
 * collection must not run in parallel.
 */
using Tidepull.Game.Data.Missions;
using Tidepull.Game.Gameplay;
using Tidepull.Game.Utility;
using static Tidepull.Game.Data.Missions.MissionDataSO;

namespace Tidepull.Game.Tests.Data.Missions;

[Collection("Game state")]
public sealed class MissionRulesTests : IDisposable
{
    private readonly TestCatalogue catalogue = new();
    private readonly DestroyObjectMissionDataSO landings;
    private readonly PlayTimeMissionDataSO playTime;
    private readonly TestGame game;
    private int claims;

    public MissionRulesTests()
    {
        landings = new() { guid = "mission-land", rewardCurrency = catalogue.Gems, rewardAmount = 7, nextMissionStep = 10 };
        // The goals are 10, 30 and 60 minutes from missionStep; beyond the list each goal lies
        // nextMissionStep further, so 120 and 180 follow.
        playTime = new() { guid = "mission-play", rewardCurrency = catalogue.Gems, rewardAmount = 25, nextMissionStep = 60, missionStep = [10, 30, 60] };
        // Both missions must be in the configuration before the game is built, because the tests
        // expect the player to have a save entry for each.
        catalogue.Config.missions.Add(MissionType.objectsDestroy, landings);
        catalogue.Config.missions.Add(MissionType.playtime, playTime);
        catalogue.LevelMission.nextMissionStep = 5;
        game = new TestGame(catalogue);
        MissionsManager.OnMissionClaimed += CountClaim;
        game.Step();
    }

    public void Dispose()
    {
        // The event is static, so a handler left on it would outlive this test and keep counting
        // claims made by later ones.
        MissionsManager.OnMissionClaimed -= CountClaim;
        game.Dispose();
    }

    private void CountClaim() => claims++;

    private double Gems => game.Player.resources[catalogue.Gems.GetSave()].value;

    private MissionSaveData Saved(MissionDataSO mission) => game.Player.missions[mission.GetSave()];

    private void Report(MissionType type, int times)
    {
        // Each call reports one unit of progress for counting missions; for the level mission a
        // single call makes it take over the player's current level.
        for (var i = 0; i < times; i++) MissionsManager.Instance!.RefreshMissionSavaData(type);
    }

    /// <summary>Claims for as long as the mission allows; the number of claims made.</summary>
    private int ClaimAll(MissionDataSO mission)
    {
        var made = 0;
        // The cap ends the loop for a mission that stays claimable, so the test fails on its count
        // instead of hanging.
        while (mission.CanClaimMission() && made < 100)
        {
            mission.ClaimMission();
            made++;
        }
        return made;
    }

    [Theory]
    [InlineData(9, 0, "9/10")]
    [InlineData(10, 1, "10/20")]
    [InlineData(25, 2, "25/30")]
    [InlineData(40, 4, "40/50")]
    public void Counting_goals_are_cumulative_and_every_goal_passed_takes_its_own_claim(int landed, int expectedClaims, string subtitle)
    {
        // With 25 landed, the goals 10 and 20 are passed and 30 is not: two claims, 14 gems, a
        // claimed value of 20 and the text "25/30".
        Report(MissionType.objectsDestroy, landed);
        var gemsBefore = Gems;

        var made = ClaimAll(landings);

        // The first number counts turns of the claiming loop and the second counts events, so each
        // claim has to raise the event exactly once.
        Assert.Equal((expectedClaims, expectedClaims), (made, claims));
        Assert.Equal(subtitle, landings.Subtitle());
        Assert.Equal((landed, 10 * expectedClaims), (landings.CurrentValue(), landings.ClaimedValue()));
        Assert.Equal(gemsBefore + 7 * expectedClaims, Gems);
    }

    [Fact]
    public void A_claim_that_is_not_due_pays_nothing_and_moves_nothing()
    {
        Report(MissionType.objectsDestroy, 9);
        var gemsBefore = Gems;

        landings.ClaimMission();

        Assert.Equal((0, 0, gemsBefore), (claims, landings.ClaimedValue(), Gems));
    }

    [Fact]
    public void The_level_mission_follows_the_player_level_and_shows_levels_from_one()
    {
        // Levels are stored from zero and shown from one: the first goal is 0 + 5 and reads 6, and
        // after the claim 5 + 5 reads 11.
        Assert.Equal("Reach level: 6", catalogue.LevelMission.Subtitle());

        game.Player.playerLevel = 4;
        Report(MissionType.playerLevel, 1);
        Assert.False(catalogue.LevelMission.CanClaimMission());

        game.Player.playerLevel = 5;
        Report(MissionType.playerLevel, 1);
        catalogue.LevelMission.ClaimMission();

        Assert.Equal((5, 5, 1), (catalogue.LevelMission.CurrentValue(), catalogue.LevelMission.ClaimedValue(), claims));
        Assert.Equal("Reach level: 11", catalogue.LevelMission.Subtitle());
    }

    [Fact]
    public void The_level_mission_moves_with_every_level_experience_raises()
    {
        // Tiers 100, 250 and 750: 1100 experience raise the level from 0 to 3.
        catalogue.LevelMission.nextMissionStep = 1;

        // Nothing is reported by hand here, so adding experience must itself move the mission.
        // With a step of 1, level 3 is worth three claims.
        game.Ledger.AddResource(catalogue.Experience, 1100);

        Assert.Equal(3, catalogue.LevelMission.CurrentValue());
        Assert.Equal(3, ClaimAll(catalogue.LevelMission));
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(10, 30)]
    [InlineData(15, 30)]
    [InlineData(30, 60)]
    [InlineData(60, 120)]
    [InlineData(120, 180)]
    public void Play_time_goals_follow_the_listed_minutes_then_the_fixed_step(int claimed, int goal)
    {
        // The goal is the first listed value above the claimed one, so 15 leads to 30 even though
        // 15 is not in the list. From 60 on, the fixed step is added to the claimed value.
        Saved(playTime).claimedValue = claimed;

        Assert.Equal(goal, playTime.ValueToReach());
    }

    [Fact]
    public void Play_time_claims_move_the_goal_to_the_goal_just_reached()
    {
        Report(MissionType.playtime, 45);

        // 45 minutes pass the goals 10 and 30 but not 60. The claimed value ends at the goal 30,
        // not at the 45 minutes played.
        Assert.Equal(2, ClaimAll(playTime));
        Assert.Equal((30, 60), (playTime.ClaimedValue(), playTime.ValueToReach()));
    }

    [Theory]
    [InlineData(75, 120, "1h15m/2h")]
    [InlineData(45, 90, "45m/1h")]
    [InlineData(60, 30, "1h0m/30m")]
    [InlineData(0, 10, "0m/10m")]
    [InlineData(59, 60, "59m/1h")]
    [InlineData(1500, 1560, "25h0m/26h")]
    [InlineData(1439, 1440, "23h59m/24h")]
    public void Play_time_reads_hours_and_minutes_toward_the_goal(int played, int goal, string text)
    {
        // With nothing claimed, the only listed value is the goal. Played time of an hour or more
        // keeps its minutes even at zero, as in "1h0m", and hours run on past 24.
        playTime.missionStep = [goal];
        Saved(playTime).currentValue = played;

        Assert.Equal(text, playTime.Subtitle());
    }

    // Objects: Old boot (0), Tin can (1), Perch (2). Challenge levels by position; -1: not unlocked.
    [Theory]
    [InlineData(0, new[] { 0, -1, -1 }, false)]
    [InlineData(0, new[] { 0, 1, 1 }, false)]
    [InlineData(0, new[] { 1, 0, -1 }, true)]
    [InlineData(1, new[] { 1, 0, -1 }, false)]
    [InlineData(1, new[] { 2, 1, 0 }, true)]
    [InlineData(3, new[] { 1, 1, 1 }, false)]
    public void The_challenge_mission_asks_for_a_won_challenge_on_the_object_at_its_claimed_position(int claimed, int[] challengeLevels, bool claimable)
    {
        var unlocked = game.Player.unlockedObjects;
        unlocked.Clear();
        for (var i = 0; i < challengeLevels.Length; i++)
        {
            // A level of -1 adds no entry at all, which is what makes the object locked; 0 means
            // unlocked without a won challenge.
            if (challengeLevels[i] >= 0) unlocked.Add(catalogue.Objects[i].GetSave(), new(challengeLevels[i]));
        }
        Saved(catalogue.ChallengeMission).claimedValue = claimed;

        // Only the object at the claimed position counts: with 0 claimed, levels 0, 1, 1 are
        // refused although later objects have won. A position past the last object, such as 3, is
        // refused too.
        Assert.Equal(claimable, catalogue.ChallengeMission.CanClaimMission());
    }

    [Theory]
    [InlineData(0, "Succeed in the object challenge: Tin can")]
    [InlineData(1, "Succeed in the object challenge: Perch")]
    [InlineData(2, "Succeed in the object challenge: Perch")]
    [InlineData(5, "Succeed in the object challenge: Perch")]
    public void The_challenge_mission_names_the_object_one_step_on_and_the_last_one_past_the_end(int claimed, string text)
    {
        Saved(catalogue.ChallengeMission).claimedValue = claimed;

        // The text looks one position past the claimed value and stops at the last object: 0 names
        // position 1, while 2 and 5 both name position 2.
        Assert.Equal(text, catalogue.ChallengeMission.Subtitle());
    }

    [Fact]
    public void A_challenge_claim_counts_one_claim_and_moves_on_to_the_next_object()
    {
        game.Player.unlockedObjects[catalogue.Objects[0].GetSave()].challengeLevel = 1;
        game.Ledger.UnlockNewObject(catalogue.Objects[0]);

        catalogue.ChallengeMission.ClaimMission();

        Assert.Equal((1, 1, 1), (catalogue.ChallengeMission.CurrentValue(), catalogue.ChallengeMission.ClaimedValue(), claims));
        // The claimed position is now 1, and the object there has no won challenge yet.
        Assert.False(catalogue.ChallengeMission.CanClaimMission());
    }

    [Fact]
    public void A_mission_new_to_a_save_counts_from_nothing_but_the_level_mission_starts_at_the_players_level()
    {
        game.Player.missions.Clear();
        game.Player.playerLevel = 7;

        // With the entries cleared, Fill has to create them again from the configuration, as for
        // missions the save has never seen.
        StartingEntries.Fill(game.Player, catalogue.Config);

        Assert.Equal((7, 0), (Saved(catalogue.LevelMission).currentValue, Saved(catalogue.LevelMission).claimedValue));
        Assert.Equal((0, 0), (Saved(landings).currentValue, Saved(playTime).currentValue));
        // Level 7 passes the goal 5 but not the next one, 10, so just one claim is due.
        Assert.Equal(1, ClaimAll(catalogue.LevelMission));
    }
}
