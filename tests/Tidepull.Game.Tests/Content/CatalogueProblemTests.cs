using System.Text;
using System.Text.Json.Nodes;
using Tidepull.Game.Content;

namespace Tidepull.Game.Tests.Content;

/// <summary>Each kind of problem the loader finds, with the file and field path its message names.</summary>
public class CatalogueProblemTests
{
    private const string Fish = "Objects/02-Fish.json";
    private const string Root = "GameDesign.json";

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
        ["empty sprite name"] = (c => c.Edit(Fish, o => o["enemyImage"] = ""), Fish, "enemyImage", "expected a name"),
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
    };

    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void Problem_names_its_file_and_field(string name)
    {
        var (change, file, field, message) = Cases[name];
        using var fixture = new CatalogueFixture();
        change(fixture);

        var result = CatalogueLoader.Load(fixture.Write());

        Assert.Null(result.Design);
        Assert.Contains(result.Problems, p => p.File == file && p.Field == field && p.Message.Contains(message, StringComparison.Ordinal));
    }

    [Fact]
    public void Every_problem_is_reported_in_file_order()
    {
        using var fixture = new CatalogueFixture();
        fixture.Edit(Fish, o => o["baseDefense"] = "ten")
            .Edit("Currencies/Gold.json", o => o.Remove("resourceName"))
            .Edit(Root, o => o["bankModeObject"] = "Objects/Safe");

        var problems = CatalogueLoader.Load(fixture.Write()).Problems;

        Assert.Equal(
            ["Currencies/Gold.json: resourceName: missing",
             "GameDesign.json: bankModeObject: no record \"Objects/Safe\" (expected a catch object in Objects/)",
             "Objects/02-Fish.json: baseDefense: expected a number, found \"ten\""],
            problems.Select(p => p.ToString()));
    }

    [Fact]
    public void A_broken_file_is_not_reported_again_where_it_is_referred_to()
    {
        using var fixture = new CatalogueFixture();
        fixture.Add(Fish, "{ not json").Edit("Missions/PlayTime.json", o => o["class"] = "Unknown");

        var problems = CatalogueLoader.Load(fixture.Write()).Problems;

        Assert.Equal(["Missions/PlayTime.json", Fish], problems.Select(p => p.File));
    }

    [Fact]
    public void A_missing_folder_is_a_problem()
    {
        var folder = Path.Combine(Path.GetTempPath(), "tidepull-no-such-catalogue");

        var result = CatalogueLoader.Load(folder);

        Assert.Null(result.Design);
        Assert.Equal("no such folder", Assert.Single(result.Problems).Message);
    }

    /// <summary>Replaces the first <paramref name="text"/> of the file with <paramref name="bytes"/>, which need not be UTF-8.</summary>
    private static void Splice(CatalogueFixture catalogue, string path, string text, byte[] bytes)
    {
        var file = catalogue.Bytes(path);
        var at = file.AsSpan().IndexOf(Encoding.UTF8.GetBytes(text));
        Assert.True(at >= 0, $"{path} has no {text}");
        catalogue.AddBytes(path, [.. file.AsSpan(0, at), .. bytes, .. file.AsSpan(at + Encoding.UTF8.GetByteCount(text))]);
    }

    private static JsonArray Pairs(JsonObject record, string field) => record[field]!.AsArray();

    private static JsonObject Pair(JsonNode? key, JsonNode value) => new() { ["key"] = key, ["value"] = value };
}
