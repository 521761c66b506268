/*
 * Loads the small catalogue of CatalogueFixture with one extreme value put in, expects the loader
 * to report nothing, then plays the result headless. Each case is a name and an edit; the theory
 * receives only the name and looks the edit up. The edit must come before the catalogue is
 * written, and the problem list is checked before play, because play needs a design. The
 * collection attribute keeps these tests from running in parallel with others of that collection,
 * since the played game is reached through static instances.
 */
using System.Text.Json.Nodes;
using Tidepull.Game.Content;

namespace Tidepull.Game.Tests.Content;

/// <summary>
/// Values at the edge of what the check passes: the small catalogue with one of them loads without problems and plays
/// (see <see cref="CataloguePlaythrough"/>).
/// </summary>
[Collection("Game state")]
public class CatalogueEdgeTests
{
    private const string Root = "GameDesign.json";
    /// <summary>
    /// Stands at position 1 of the root's objects, so its growth factor applies once: the thinnest
    /// target has 1e-30 x 1e-30 = 1e-60 hit points, still above 0.
    /// </summary>
    private const string Fish = "Objects/02-Fish.json";
    private const string Box = "RandomBoxes/RodBox.json";
    private const string Gift = "FreeGifts/Gems.json";

    /// <summary>
    /// Keyed by the name the test run shows. The index form of the initializer overwrites, so a
    /// repeated name would silently drop the earlier case.
    /// </summary>
    private static readonly Dictionary<string, Action<CatalogueFixture>> Cases = new()
    {
        ["the catalogue as it is"] = _ => { },
        ["everything unlocked, landed targets kept"] = c => c.Edit(Root, o => (o["allUnlocked"], o["dontDestroyFishedObject"]) = (true, true)),
        ["no pull power"] = c => c.Edit("PlayerStats/PullPower.json", o => (o["statValueBase"], o["statUpgradeIncrement"]) = (0, 0)),
        ["no stamina"] = c => c.Edit("PlayerStats/Stamina.json", o => (o["statValueBase"], o["statUpgradeIncrement"]) = (0, 0)),
        ["no stamina recovery"] = c => c.Edit("PlayerStats/StaminaRecovery.json", o => (o["statValueBase"], o["statUpgradeIncrement"]) = (0, 0)),
        ["the largest stats"] = c => c.Edit("PlayerStats/PullPower.json", o => (o["statValueBase"], o["statUpgradeIncrement"]) = (3.4e38f, 3.4e38f))
            .Edit("PlayerStats/Stamina.json", o => (o["statValueBase"], o["statUpgradeIncrement"]) = (3.4e38f, 3.4e38f)),
        ["free upgrades"] = c => c.Edit("PlayerStats/PullPower.json", o => (o["costBase"], o["costIncrementMultiplier"]) = (0, 0)),
        ["the largest price"] = c => c.Edit("PlayerStats/PullPower.json", o => (o["costBase"], o["costIncrementMultiplier"]) = (int.MaxValue, 3.4e38f)),
        ["the thinnest target"] = c => c.Edit(Fish, o => (o["baseDefense"], o["defenseGrowFactor"]) = (1e-30f, 1e-30f)),
        ["the toughest target"] = c => c.Edit(Fish, o => (o["baseDefense"], o["defenseGrowFactor"]) = (3.4e38f, 3.4e38f)),
        ["targets that pay nothing"] = c => c.Edit(Fish, o =>
        {
            // Each resource needs only one zero: Gold gets a base of 0 here, Gems keep their base
            // of 1 and get a growth factor of 0 below.
            o["baseRewards"]![0]!["value"] = 0;
            o["rewardsGrowFactor"]![1]!["value"] = 0;
        }),
        ["the largest rewards"] = c => c.Edit(Fish, o =>
        {
            o["baseRewards"]![0]!["value"] = int.MaxValue;
            o["rewardsGrowFactor"]![0]!["value"] = 3.4e38f;
        }),
        ["no splash"] = c => c.Edit(Fish, o => o["splashParticleScale"] = 0),
        ["a level for each point of experience"] = c => c.Edit(Root, o => o["playerExperience"] = new JsonArray(1)),
        ["the largest starting amounts"] = c => c.Edit(Root, o =>
        {
            // The nodes are changed in place, so the keys and order of the resources stay as they
            // were.
            foreach (var pair in o["resources"]!.AsArray()) pair!["value"] = int.MaxValue;
        }),
        ["free offers only, of the most items"] = c => c.Edit(Box, o =>
        {
            foreach (var offer in o["randomBoxes"]!.AsArray()) (offer!["cost"], offer["amount"]) = (0, RecordReader.MaxItemsPerOpening);
        }),
        ["a box without levels or rest"] = c => c.Edit(Box, o => (o["amountToLevelUp"], o["cooldown_seconds"]) = (0, 0)),
        ["the largest box price"] = c => c.Edit(Box, o => o["randomBoxes"]![1]!["cost"] = int.MaxValue),
        ["the highest grade the check passes"] = c => c.Edit("Grades/0-Common.json", o => o["gradeLevel"] = 103),
        ["no grade weight"] = c => c.Edit("Grades/0-Common.json", o => o["chanceToUnlock"] = 0),
        ["a gift without rest"] = c => c.Edit(Gift, o => o["cooldown_seconds"] = 0),
        ["a gift of no gems"] = c => c.Edit(Gift, o => o["gemsGiftAmount"] = new JsonObject { ["x"] = 0, ["y"] = 0 }),
        ["a gift of the most gems"] = c => c.Edit(Gift, o => o["gemsGiftAmount"] = new JsonObject { ["x"] = int.MaxValue - 1, ["y"] = int.MaxValue - 1 }),
        ["a mission of the smallest step and no reward"] = c => c.Edit("Missions/PlayTime.json", o =>
        {
            (o["nextMissionStep"], o["rewardAmount"]) = (1, 0);
            // The list is replaced by a single goal of 1, so both the first goal and the step
            // after it are the smallest the loader accepts.
            o["missionStep"] = new JsonArray(1);
        }),
        ["a challenge of a moment"] = c => c.Edit(Root, o => o["challengeConfig"]![0]!["duration"] = 1e-30f),
        ["a challenge of the most targets"] = c => c.Edit(Root, o => o["challengeConfig"]![0]!["targetToReach"] = int.MaxValue),
        ["no challenge levels"] = c => c.Edit(Root, o => o["challengeConfig"] = new JsonArray()),
        ["daily prizes of nothing"] = c => c.Edit("DailyGifts/Daily.json", o =>
        {
            // Only the amounts change. All ten prizes stay, because a shorter list is a problem of
            // its own.
            foreach (var prize in o["prizes"]!.AsArray()) prize!["amount"] = 0;
        }),
        ["a tutorial at once"] = c => c.Edit("Tutorial/Attack.json", o => o["startDelay"] = 0),
        ["one object"] = c => c.Edit(Root, o => o["objects"]!.AsArray().RemoveAt(1)),
    };

    /// <summary>
    /// Only the names go through xUnit; the delegates stay in the table.
    /// </summary>
    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void The_catalogue_passes_and_plays(string name)
    {
        using var fixture = new CatalogueFixture();
        // Changes the catalogue in memory only; nothing is on disk until Write.
        Cases[name](fixture);

        var result = CatalogueLoader.Load(fixture.Write());

        // Comes before Play so that a rejected value fails with its problem listed, not with a
        // null design during play.
        Assert.Empty(result.Problems);
        CataloguePlaythrough.Play(result);
    }
}
