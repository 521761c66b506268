/*
 * Spoils the small catalogue in one way per case and checks that the loader refuses it with a
 * problem naming the right file, field path and reason. The table pairs each change with what must
 * be reported, and one theory runs them all by name; separate tests cover the order of problems,
 * follow-on errors and a folder that does not exist. Most changes go through Edit. Bytes that are
 * not UTF-8 go through Splice, and cases that need additional records use the Add helpers at the
 * end.
 */
using System.Text;
using System.Text.Json.Nodes;
using Tidepull.Game.Content;

namespace Tidepull.Game.Tests.Content;

/// <summary>Each kind of problem the loader finds, with the file and field path its message names.</summary>
public class CatalogueProblemTests
{
    /// <summary>
    /// At position 1 of the root's objects. It is also the text AddObjects copies, so a change made
    /// to it first is carried into all the copies.
    /// </summary>
    private const string Fish = "Objects/02-Fish.json";
    /// <summary>
    /// Cases count positions in its lists: uiActiveState has ten pairs, so one added at the end is
    /// uiActiveState[10]; playerStats[3] is stamina and playerStats[6] is expAcquisition.
    /// </summary>
    private const string Root = "GameDesign.json";
    private const string Lake = "Environments/Lake.json";
    /// <summary>
    /// Sorts after Currencies/Gems.json, so when the two share a guid the problem is reported here
    /// and names Gems as the first owner.
    /// </summary>
    private const string Gold = "Currencies/Gold.json";
    private const string PullPower = "PlayerStats/PullPower.json";
    /// <summary>
    /// The first rod. When a second one has the same skin, the problem is reported at the second
    /// and names this one.
    /// </summary>
    private const string Rod = "Equippables/fishingRod.json";
    /// <summary>
    /// Offer 0 is free with 1 item, offer 1 costs 200 for 11. Amounts of 0, -11 and 100000 all fall
    /// outside the accepted 1 to 30.
    /// </summary>
    private const string Box = "RandomBoxes/RodBox.json";
    /// <summary>
    /// Its goals are 10, 30 and 60, so missionStep[1] is the 30 that a case turns negative.
    /// </summary>
    private const string Mission = "Missions/PlayTime.json";
    /// <summary>
    /// Its range runs from x = 5 to y = 15. A range the wrong way round is reported at y, and y may
    /// go up to 2147483646, one less than the largest int.
    /// </summary>
    private const string Gift = "FreeGifts/Gems.json";
    /// <summary>
    /// Prizes count from 0, so prizes[3] is the 40 gems of day 4, and removing index 9 drops the
    /// last day and leaves 9.
    /// </summary>
    private const string Daily = "DailyGifts/Daily.json";
    /// <summary>
    /// Its level sets a stat multiplier that has to stay below 1E+100. Level 200 gives 2.88E+224,
    /// which can still be printed; the largest int gives one past any number, so the message
    /// differs.
    /// </summary>
    private const string Uncommon = "Grades/1-Uncommon.json";

    private static readonly Dictionary<string, (Action<CatalogueFixture> Change, string File, string Field, string Message)> Cases = new()
    {
        ["bad JSON"] = (c => c.Add(Fish, "{\n  \"guid\": \"00000000-0000-0000-0002-000000000002\",,\n}"), Fish, "line 2", "not valid JSON"),
        ["missing field"] = (c => c.Edit(Fish, o => o.Remove("baseDefense")), Fish, "baseDefense", "missing"),
        ["text for a number"] = (c => c.Edit(Fish, o => o["baseDefense"] = "ten"), Fish, "baseDefense", "expected a number, found \"ten\""),
        ["fraction for a whole number"] = (c => c.Edit("PlayerStats/PullPower.json", o => o["costBase"] = 1.5),
            "PlayerStats/PullPower.json", "costBase", "expected a whole number, found 1.5"),
        ["text for a switch"] = (c => c.Edit(Root, o => o["allUnlocked"] = "yes"), Root, "allUnlocked", "expected true or false, found \"yes\""),
        ["colour by name"] = (c => c.Edit("Environments/Lake.json", o => o["backgroundColor"] = "blue"),
            "Environments/Lake.json", "backgroundColor", "expected a colour \"#RRGGBB\""),
        ["unknown category"] = (c => c.Edit("Equippables/relic.json", o => o["equippableCategory"] = "amulet"),
            "Equippables/relic.json", "equippableCategory", "expected one of fishingRod, costume, relic, found \"amulet\""),
        ["guid that is no GUID"] = (c => c.Edit("Currencies/Gold.json", o => o["guid"] = "gold"),
            "Currencies/Gold.json", "guid", "expected a lower-case GUID"),
        ["empty sprite name"] = (c => c.Edit(Fish, o => o["enemyImage"] = ""), Fish, "enemyImage", "expected the name of an icon or a catch"),
        ["misspelt field"] = (c => c.Edit(Fish, o => o["baseDefence"] = 3), Fish, "baseDefence", "unknown field"),
        ["unknown reference"] = (c => c.Edit(Fish, o => o["environmentData"] = "Environments/Sea"),
            Fish, "environmentData", "no record \"Environments/Sea\" (expected an environment in Environments/)"),
        ["reference of the wrong kind"] = (c => c.Edit(Fish, o => o["environmentData"] = "Currencies/Gold"),
            Fish, "environmentData", "\"Currencies/Gold\" is a resource, expected an environment"),
        ["duplicate guid"] = (c => c.Edit("Currencies/Gold.json", o => o["guid"] = "00000000-0000-0000-0000-000000000002"),
            "Currencies/Gold.json", "guid", "is already the guid of Currencies/Gems.json"),
        ["repeating key"] = (c => c.Edit(Fish, o => Pairs(o, "baseRewards").Add(Pair("Currencies/Gold", 7))),
            Fish, "baseRewards[2].key", "Repeating Key"),
        ["null key"] = (c => c.Edit(Fish, o => Pairs(o, "baseRewards").Add(Pair(null, 7))), Fish, "baseRewards[2].key", "Null Key"),
        ["pair without a name key"] = (c => c.Edit(Root, o => Pairs(o, "uiActiveState").Add(new JsonObject { ["value"] = true })),
            Root, "uiActiveState[10].key", "missing"),
        ["value deep in a list"] = (c => c.Edit(Root, o => o["challengeConfig"]![1]!["rewards"]![0]!["value"] = "six"),
            Root, "challengeConfig[1].rewards[0].value", "expected a whole number, found \"six\""),
        ["reference in a list of a pair"] = (c => c.Edit(Root, o => o["equippables"]![1]!["value"]![0] = "Equippables/cape"),
            Root, "equippables[1].value[0]", "no record \"Equippables/cape\""),
        ["offer field"] = (c => c.Edit("RandomBoxes/RodBox.json", o => o["randomBoxes"]![1]!["cost"] = "free"),
            "RandomBoxes/RodBox.json", "randomBoxes[1].cost", "expected a whole number"),
        ["unknown class"] = (c => c.Edit("Missions/PlayTime.json", o => o["class"] = "PlayMissionDataSO"),
            "Missions/PlayTime.json", "class", "expected one of LevelMissionDataSO"),
        ["file outside the record folders"] = (c => c.Add("Stray.json", "{}"), "Stray.json", "", "not in a record folder"),
        ["file that is not an object"] = (c => c.Add("Environments/Sea.json", "[]"), "Environments/Sea.json", "", "expected an object"),
        ["root missing"] = (c => c.Remove(Root), Root, "", "missing"),
        ["grow factor missing"] = (c => c.Edit(Fish, o => Pairs(o, "rewardsGrowFactor").RemoveAt(1)),
            Fish, "rewardsGrowFactor", "no factor for Gems"),
        ["stat of another class"] = (c => c.Edit(Root, o => o["playerStats"]![3]!["value"] = "PlayerStats/PullPower"),
            Root, "playerStats", "stamina is a PullPowerStatSO; it must be a StaminaStatSO"),
        ["stat missing"] = (c => c.Edit(Root, o => Pairs(o, "playerStats").RemoveAt(6)), Root, "playerStats", "has no pair for expAcquisition"),
        ["mission of another kind"] = (c => c.Edit(Root, o => Pairs(o, "missions").Add(Pair("playerLevel", "Missions/PlayTime"))),
            Root, "missions", "playerLevel is a PlayTimeMissionDataSO; it must be a LevelMissionDataSO"),
        ["icon keys out of order"] = (c => c.Edit("Currencies/Gold.json", o => o["multipleIcon"]![1]!["key"] = 0),
            "Currencies/Gold.json", "multipleIcon[1].key", "0 follows 1; the keys must increase"),
        ["too few daily prizes"] = (c => c.Edit("DailyGifts/Daily.json", o => o["prizes"]!.AsArray().RemoveAt(9)),
            "DailyGifts/Daily.json", "prizes", "holds 9 prizes"),
        ["resource not listed"] = (c => c.Edit(Root, o => Pairs(o, "resources").RemoveAt(1)),
            Root, "resources", "has no pair for Currencies/Gems"),
        ["experience tier of nothing"] = (c => c.Edit(Root, o => o["playerExperience"]![1] = 0),
            Root, "playerExperience[1]", "must be above 0"),
        ["negative grade weight"] = (c => c.Edit("Grades/1-Uncommon.json", o => o["chanceToUnlock"] = -1),
            "Grades/1-Uncommon.json", "chanceToUnlock", "must not be below 0"),
        ["class in a folder of one class"] = (c => c.Edit("Currencies/Gems.json", o => o["class"] = "ResourceDataSO"),
            "Currencies/Gems.json", "class", "unknown field"),
        ["empty experience table"] = (c => c.Edit(Root, o => o["playerExperience"] = new JsonArray()),
            Root, "playerExperience", "needs at least one level"),
        ["bank object in the list"] = (c => c.Edit(Root, o => o["objects"]!.AsArray().Add("Objects/Bank")),
            Root, "bankModeObject", "is also in objects"),
        ["item under another category"] = (c => c.Edit(Root, o => o["equippables"]![1]!["value"]![0] = "Equippables/relic"),
            Root, "equippables", "is a relic and is listed under costume"),
        ["byte that is not UTF-8 in a text"] = (c => Splice(c, Fish, "Fish\"", [(byte)'F', 0xFF, (byte)'"']),
            Fish, "enemyName", "the byte 0xFF is not UTF-8"),
        ["byte that is not UTF-8 deep in a list"] = (c => Splice(c, Root, "Currencies/Gems\", \"value\": 6", [0xC0, 0x80, (byte)'"']),
            Root, "challengeConfig[1].rewards[0].key", "the byte 0xC0 is not UTF-8"),
        ["byte that is not UTF-8 in a field name"] = (c => Splice(c, Fish, "baseDefense\"", [0xFE, (byte)'"']),
            Fish, "", "a field name is not readable text: the byte 0xFE is not UTF-8"),
        ["half a surrogate pair"] = (c => Splice(c, Fish, "Fish\"", Encoding.UTF8.GetBytes("\\ud800\"")),
            Fish, "enemyName", "half of a UTF-16 surrogate pair"),
        ["interface group missing"] = (c => c.Edit(Root, o => Pairs(o, "uiActiveState").RemoveAt(9)),
            Root, "uiActiveState", "has no pair for adsTimerBar"),

        // Values that read well but that the running game cannot draw, count or play.
        ["misspelt backdrop"] = (c => c.Edit(Lake, o => o["environmentSprite"] = "backdrops/sunny-lak"),
            Lake, "environmentSprite", "no backdrop is drawn as \"backdrops/sunny-lak\""),
        ["misspelt catch"] = (c => c.Edit(Fish, o => o["enemyTemplate"] = "objects/minow"), Fish, "enemyTemplate", "no catch is drawn as"),
        ["icon that names no picture"] = (c => c.Edit(Fish, o => o["enemyImage"] = "objects/minow"), Fish, "enemyImage", "no icon or catch is drawn as"),
        ["counter icon that is a catch"] = (c => c.Edit(Gold, o => o["icon"] = "objects/old-boot"), Gold, "icon", "no icon is drawn as"),
        ["misspelt larger pile"] = (c => c.Edit(Gold, o => o["multipleIcon"]![1]!["value"] = "resources/gold-heap"),
            Gold, "multipleIcon[1].value", "no icon or catch is drawn as"),
        ["misspelt item picture"] = (c => c.Edit(Rod, o => o["equippableImage"] = "equippables/rods/bambo-rod"), Rod, "equippableImage", "no icon or catch"),
        ["misspelt box icon"] = (c => c.Edit(Box, o => o["randomBoxIcon"] = "boxes/rod"), Box, "randomBoxIcon", "no icon or catch"),
        ["misspelt gift icon"] = (c => c.Edit(Gift, o => o["giftIcon"] = "gifts/gems"), Gift, "giftIcon", "no icon or catch"),
        ["misspelt stat icon"] = (c => c.Edit(PullPower, o => o["statIcon"] = "stats/PullPower"), PullPower, "statIcon", "no icon or catch"),
        ["negative reward"] = (c => c.Edit(Fish, o => o["baseRewards"]![0]!["value"] = -3), Fish, "baseRewards[0].value", "must be 0 or more, found -3"),
        ["negative reward growth"] = (c => c.Edit(Fish, o => o["rewardsGrowFactor"]![0]!["value"] = -2.5),
            Fish, "rewardsGrowFactor[0].value", "must be 0 or more, found -2.5"),
        ["no hit points"] = (c => c.Edit(Fish, o => o["baseDefense"] = 0), Fish, "baseDefense", "must be above 0, found 0"),
        ["hit points that shrink to nothing"] = (c => c.Edit(Fish, o => o["defenseGrowFactor"] = 0), Fish, "defenseGrowFactor", "must be above 0"),
        ["negative splash"] = (c => c.Edit(Fish, o => o["splashParticleScale"] = -1), Fish, "splashParticleScale", "must be 0 or more"),
        ["negative stat"] = (c => c.Edit(PullPower, o => o["statValueBase"] = -4), PullPower, "statValueBase", "must be 0 or more"),
        ["stat that falls with upgrades"] = (c => c.Edit(PullPower, o => o["statUpgradeIncrement"] = -1), PullPower, "statUpgradeIncrement", "must be 0 or more"),
        ["negative price"] = (c => c.Edit(PullPower, o => o["costBase"] = -9), PullPower, "costBase", "must be 0 or more, found -9"),
        ["negative price growth"] = (c => c.Edit(PullPower, o => o["costIncrementMultiplier"] = -1.15),
            PullPower, "costIncrementMultiplier", "must be 0 or more, found -1.15"),
        ["negative offer price"] = (c => c.Edit(Box, o => o["randomBoxes"]![1]!["cost"] = -200), Box, "randomBoxes[1].cost", "must be 0 or more"),
        ["negative offer amount"] = (c => c.Edit(Box, o => o["randomBoxes"]![1]!["amount"] = -11), Box, "randomBoxes[1].amount", "must be from 1 to 30"),
        ["offer of no items"] = (c => c.Edit(Box, o => o["randomBoxes"]![0]!["amount"] = 0), Box, "randomBoxes[0].amount", "must be from 1 to 30"),
        ["offer of more items than the opening shows"] = (c => c.Edit(Box, o => o["randomBoxes"]![1]!["amount"] = 100000),
            Box, "randomBoxes[1].amount", "must be from 1 to 30, found 100000"),
        ["negative box level size"] = (c => c.Edit(Box, o => o["amountToLevelUp"] = -10), Box, "amountToLevelUp", "must be 0 or more"),
        ["negative box rest"] = (c => c.Edit(Box, o => o["cooldown_seconds"] = -600), Box, "cooldown_seconds", "must be 0 or more"),
        ["negative mission reward"] = (c => c.Edit(Mission, o => o["rewardAmount"] = -25), Mission, "rewardAmount", "must be 0 or more"),
        ["mission goal that stays put"] = (c => c.Edit(Mission, o => o["nextMissionStep"] = 0), Mission, "nextMissionStep", "must be 1 or more, found 0"),
        ["negative mission goal"] = (c => c.Edit(Mission, o => o["missionStep"]![1] = -30), Mission, "missionStep[1]", "must be 1 or more"),
        ["negative daily prize"] = (c => c.Edit(Daily, o => o["prizes"]![3]!["amount"] = -40), Daily, "prizes[3].amount", "must be 0 or more"),
        ["negative gift rest"] = (c => c.Edit(Gift, o => o["cooldown_seconds"] = -300), Gift, "cooldown_seconds", "must be 0 or more"),
        ["gem range the wrong way round"] = (c => c.Edit(Gift, o => o["gemsGiftAmount"] = new JsonObject { ["x"] = 15, ["y"] = 5 }),
            Gift, "gemsGiftAmount.y", "must not be below x (15)"),
        ["gem range ending at the largest whole number"] = (c => c.Edit(Gift, o => o["gemsGiftAmount"]!["y"] = int.MaxValue),
            Gift, "gemsGiftAmount.y", "must be from 0 to 2147483646"),
        ["buff that multiplies by nothing"] = (c => AddAttackGift(c, """ "staminaMultiplier": 0 """),
            "FreeGifts/Attack.json", "staminaMultiplier", "must be above 0"),
        ["negative starting amount"] = (c => c.Edit(Root, o => o["resources"]![1]!["value"] = -5), Root, "resources[1].value", "must be 0 or more"),
        // Whole numbers past what the game holds are whole all the same: the message says the range.
        ["starting amount past the whole numbers held"] = (c => c.Edit(Root, o => o["resources"]![0]!["value"] = 5_000_000_000),
            Root, "resources[0].value", "must be from 0 to 2147483647, found 5000000000; it is what a new player starts with"),
        ["starting amount written with an exponent"] = (c => c.Edit(Root, o => o["resources"]![0]!["value"] = 1e20),
            Root, "resources[0].value", "must be from 0 to 2147483647, found 1E+20"),
        ["experience tier far below 0"] = (c => c.Edit(Root, o => o["playerExperience"]![1] = -5_000_000_000),
            Root, "playerExperience[1]", "must be from -2147483648 to 2147483647, found -5000000000"),
        ["fraction past the whole numbers held"] = (c => c.Edit(Root, o => o["resources"]![0]!["value"] = 5_000_000_000.5),
            Root, "resources[0].value", "expected a whole number, found 5000000000.5"),
        ["challenge without time"] = (c => c.Edit(Root, o => o["challengeConfig"]![0]!["duration"] = -30),
            Root, "challengeConfig[0].duration", "must be above 0, found -30"),
        ["challenge without targets"] = (c => c.Edit(Root, o => o["challengeConfig"]![1]!["targetToReach"] = 0),
            Root, "challengeConfig[1].targetToReach", "must be 1 or more"),
        ["negative challenge reward"] = (c => c.Edit(Root, o => o["challengeConfig"]![1]!["rewards"]![0]!["value"] = -6),
            Root, "challengeConfig[1].rewards[0].value", "must be 0 or more"),
        ["grade multiplier beyond three slots"] = (c => c.Edit(Uncommon, o => o["gradeLevel"] = 200),
            Uncommon, "gradeLevel", "200 makes a stat multiplier of 2.88E+224; it must stay below 1E+100"),
        ["grade level of the largest whole number"] = (c => c.Edit(Uncommon, o => o["gradeLevel"] = int.MaxValue),
            Uncommon, "gradeLevel", "2147483647 makes a stat multiplier past any number"),
        ["negative grade level"] = (c => c.Edit(Uncommon, o => o["gradeLevel"] = -1), Uncommon, "gradeLevel", "must be 0 or more"),
        ["category without a pair"] = (c => c.Edit(Root, o => Pairs(o, "equippables").RemoveAt(2)), Root, "equippables", "has no pair for relic"),
        ["item listed twice"] = (c => c.Edit(Root, o => o["equippables"]![0]!["value"]!.AsArray().Add("Equippables/fishingRod")),
            Root, "equippables", "fishingRod lists an item twice"),
        ["two rods of one skin"] = (c => AddSecondRod(c, "fishingRod"), "Equippables/fishingRod2.json", "skinName",
            "\"fishingRod\" is also the skin of Equippables/fishingRod.json"),
        ["object listed twice"] = (c => c.Edit(Root, o => o["objects"]!.AsArray().Add("Objects/01-Boot")), Root, "objects", "lists an object twice"),
        ["no experience resource"] = (c => c.Edit("Currencies/Experience.json", o => o["acquisitionStat"] = null),
            Root, "resources", "has no experience resource"),
        ["stat that the root does not list"] = (c => c.Add("PlayerStats/Extra.json", c.Text("PlayerStats/GoldAcquisition.json")
                .Replace("00000000-0000-0000-0001-000000000005", "00000000-0000-0000-0001-0000000000ff", StringComparison.Ordinal))
            .Edit(Gold, o => o["acquisitionStat"] = "PlayerStats/Extra"),
            Gold, "acquisitionStat", "PlayerStats/Extra.json is not one of the root's playerStats"),
        ["hit points past the range of numbers"] = (c => AddObjects(c.Edit(Fish, o => o["defenseGrowFactor"] = 3e38), 10),
            "Objects/More07.json", "baseDefense", "the hit points at position 9 (10 x 3E+38^9) are past the range of numbers"),
        ["hit points that shrink below the smallest number"] = (c => AddObjects(c.Edit(Fish, o => (o["baseDefense"], o["defenseGrowFactor"]) = (1e-30f, 1e-30f)), 10),
            "Objects/More08.json", "defenseGrowFactor", "the hit points at position 10 (1E-30 x 1E-30^10) come to 0"),
        ["rewards past the range of numbers"] = (c => AddObjects(c.Edit(Fish, o => o["rewardsGrowFactor"]![1]!["value"] = 3e38), 10),
            "Objects/More07.json", "rewardsGrowFactor", "30 catches' Gems at position 9"),
    };

    /// <summary>
    /// Gives xUnit plain strings, which it can list and run one by one; the delegates are looked up
    /// in the test.
    /// </summary>
    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    /// <summary>
    /// Runs one case of the table: change, write, load, then look for the expected problem.
    /// </summary>
    [Theory]
    [MemberData(nameof(CaseNames))]
    public void Problem_names_its_file_and_field(string name)
    {
        var (change, file, field, message) = Cases[name];
        using var fixture = new CatalogueFixture();
        // Has to run before Write, which copies the catalogue to disk as it is at that moment.
        change(fixture);

        var result = CatalogueLoader.Load(fixture.Write());

        // A single problem anywhere is enough to withhold the whole design, so no caller can start
        // a game on half a catalogue.
        Assert.Null(result.Design);
        // Looks for one match instead of comparing the full list, because a change may break
        // several rules. A case therefore does not show that its problem is the only one.
        Assert.Contains(result.Problems, p => p.File == file && p.Field == field && p.Message.Contains(message, StringComparison.Ordinal));
    }

    /// <summary>
    /// Checks the complete list, with full messages, for three files broken at once: loading goes
    /// on after the first problem, and the result is sorted by path.
    /// </summary>
    [Fact]
    public void Every_problem_is_reported_in_file_order()
    {
        using var fixture = new CatalogueFixture();
        // The edits run in the order Objects, Currencies, root, which differs from the expected
        // report, so the order of the edits cannot make the test pass.
        fixture.Edit(Fish, o => o["baseDefense"] = "ten")
            .Edit("Currencies/Gold.json", o => o.Remove("resourceName"))
            .Edit(Root, o => o["bankModeObject"] = "Objects/Safe");

        var problems = CatalogueLoader.Load(fixture.Write()).Problems;

        // Each text is file, field and message joined by colons. Being an exact comparison, it
        // also shows that the root's reference to the broken fish adds no fourth problem.
        Assert.Equal(
            ["Currencies/Gold.json: resourceName: missing",
             "GameDesign.json: bankModeObject: no record \"Objects/Safe\" (expected a catch object in Objects/)",
             "Objects/02-Fish.json: baseDefense: expected a number, found \"ten\""],
            problems.Select(p => p.ToString()));
    }

    /// <summary>
    /// Breaks two files that the root refers to and expects one problem for each and none for the
    /// root. Otherwise one typing error would be reported again at each reference to the file.
    /// </summary>
    [Fact]
    public void A_broken_file_is_not_reported_again_where_it_is_referred_to()
    {
        using var fixture = new CatalogueFixture();
        // The two files fail at different stages: the fish cannot be parsed at all, while the
        // mission is good JSON that names a class the loader does not know.
        fixture.Add(Fish, "{ not json").Edit("Missions/PlayTime.json", o => o["class"] = "Unknown");

        var problems = CatalogueLoader.Load(fixture.Write()).Problems;

        // Missions sorts before Objects. An entry for GameDesign.json would mean that a reference
        // to a broken record was taken for a reference to no record.
        Assert.Equal(["Missions/PlayTime.json", Fish], problems.Select(p => p.File));
    }

    /// <summary>
    /// The loader is expected to return a problem for a folder that does not exist, not to throw.
    /// </summary>
    [Fact]
    public void A_missing_folder_is_a_problem()
    {
        // Only the path is built and nothing is created; the test depends on no folder of this
        // name being in the temporary directory.
        var folder = Path.Combine(Path.GetTempPath(), "tidepull-no-such-catalogue");

        var result = CatalogueLoader.Load(folder);

        Assert.Null(result.Design);
        // Single fails on more than one problem, so the absent root must not be reported on top of
        // the absent folder.
        Assert.Equal("no such folder", Assert.Single(result.Problems).Message);
    }

    /// <summary>Replaces the first <paramref name="text"/> of the file with <paramref name="bytes"/>, which need not be UTF-8.</summary>
    private static void Splice(CatalogueFixture catalogue, string path, string text, byte[] bytes)
    {
        // Reads bytes instead of Text, because decoding and encoding again would replace any
        // invalid bytes already in the file.
        var file = catalogue.Bytes(path);
        // Finds the first match only, so the text has to be specific. Currencies/Gems with the
        // value 5 comes earlier in the root, under resources; the 6 in the searched text is what
        // leads to the challenge reward.
        var at = file.AsSpan().IndexOf(Encoding.UTF8.GetBytes(text));
        // Without this, a text that is not found would give -1 and fail in the slice below with an
        // error that says nothing of the cause.
        Assert.True(at >= 0, $"{path} has no {text}");
        // Skips the length in bytes, not in characters, as the position is a byte offset. The
        // replacement must bring back any quote it removes: Fish" becomes F, 0xFF and the closing
        // quote, so the JSON stays well formed and only the text is bad.
        catalogue.AddBytes(path, [.. file.AsSpan(0, at), .. bytes, .. file.AsSpan(at + Encoding.UTF8.GetByteCount(text))]);
    }

    /// <summary>
    /// Adds a second gift and lists it in the root. The fields are pasted in as raw JSON members,
    /// for example "staminaMultiplier": 0, and the guid differs from that of the first gift, so
    /// that no duplicate is reported.
    /// </summary>
    private static CatalogueFixture AddAttackGift(CatalogueFixture catalogue, string fields) => catalogue
        .Add("FreeGifts/Attack.json", $$"""
            { "guid": "00000000-0000-0000-0006-000000000002", "class": "AttackBuffGiftDataSO", "giftIcon": "gifts/attack-buff",
              "title": "Power Surge", {{fields}} }
            """)
        .Edit(Root, o => o["freeGifts"]!.AsArray().Add("FreeGifts/Attack"));

    /// <summary>
    /// Copies the rod under a new guid and the given skin, and lists it under fishingRod, the pair
    /// at index 0. The searched texts include the spaces of the fixture's literal, so this has to
    /// run before any Edit of the rod: Replace leaves the text unchanged when it finds nothing.
    /// </summary>
    private static CatalogueFixture AddSecondRod(CatalogueFixture catalogue, string skinName) => catalogue
        .Add("Equippables/fishingRod2.json", catalogue.Text(Rod)
            .Replace("00000000-0000-0000-0003-000000000000", "00000000-0000-0000-0003-0000000000ff", StringComparison.Ordinal)
            .Replace("\"skinName\": \"fishingRod\"", $"\"skinName\": \"{skinName}\"", StringComparison.Ordinal))
        .Edit(Root, o => o["equippables"]![0]!["value"]!.AsArray().Add("Equippables/fishingRod2"));

    /// <summary>Lists copies of the fish under <paramref name="count"/> more files, at positions 2 to 1 + count.</summary>
    private static CatalogueFixture AddObjects(CatalogueFixture catalogue, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Two digits keep the guid at its full length: i = 7 gives a last group of
            // 000000000107. This holds up to i = 99. The text is read from the catalogue, so a
            // growth factor edited before the call is in each copy.
            catalogue.Add($"Objects/More{i:D2}.json", catalogue.Text(Fish)
                .Replace("00000000-0000-0000-0002-000000000002", $"00000000-0000-0000-0002-0000000001{i:D2}", StringComparison.Ordinal));
            // References leave out the .json extension.
            var reference = $"Objects/More{i:D2}";
            // Appends after Boot and Fish, so copy i lands at position i + 2: More07 at 9 and
            // More08 at 10, the positions the messages name.
            catalogue.Edit(Root, o => o["objects"]!.AsArray().Add(reference));
        }
        return catalogue;
    }

    /// <summary>
    /// Returns the live array of the record, so adding or removing through it changes the JSON
    /// being edited. The field must exist and hold a list.
    /// </summary>
    private static JsonArray Pairs(JsonObject record, string field) => record[field]!.AsArray();

    /// <summary>
    /// A null key is written as JSON null, which the loader reports as a null key; a pair with no
    /// key field at all is a different case and is built by hand in the table. Each call makes a
    /// new object, as a JSON node can have only one parent.
    /// </summary>
    private static JsonObject Pair(JsonNode? key, JsonNode value) => new() { ["key"] = key, ["value"] = value };
}
