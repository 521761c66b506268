/*
 * Holds a complete catalogue in memory as bytes per relative path and puts it on disk when a test
 * asks for it. The constructor fills in a set of records that refer to each other by path without
 * the extension; tests then replace, edit or remove entries through calls that return the same
 * instance and can be chained. Write copies the current entries to a temporary folder for the
 * loader, so changes made later need another Write. Dispose deletes that folder. Many tests rely
 * on list positions and exact text in these records, so reordering them here breaks cases
 * elsewhere.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Tidepull.Game.Tests.Content;

/// <summary>
/// A small catalogue that loads without problems and plays: three resources, the seven stats, two objects and the bank object,
/// one item per category, one box, mission, gift, daily run and tutorial phase. Tests change a file or a field, write
/// it to a temporary folder and load it.
/// </summary>
internal sealed class CatalogueFixture : IDisposable
{
    /// <summary>
    /// Keys are relative paths with forward slashes, compared case-sensitively. Values are bytes,
    /// not strings, so that a test can store content that is not valid UTF-8.
    /// </summary>
    private readonly Dictionary<string, byte[]> files = new(StringComparer.Ordinal);
    /// <summary>
    /// Null until the first Write, which is how Dispose knows whether there is a folder to delete.
    /// </summary>
    private string? directory;

    public CatalogueFixture()
    {
        // The keys of multipleIcon must increase; a test sets the second one to 0 and expects the
        // loader to complain that 0 follows 1.
        Add("Currencies/Gold.json", """
            { "guid": "00000000-0000-0000-0000-000000000001", "icon": "resources/gold",
              "multipleIcon": [{"key": 1, "value": "resources/gold"}, {"key": 100, "value": "resources/gold-pile"}],
              "resourceName": "Gold", "acquisitionStat": "PlayerStats/GoldAcquisition" }
            """);
        // The link to ExpAcquisition is what marks this as the experience resource: with
        // acquisitionStat set to null, the loader reports that the root's resources have none.
        Add("Currencies/Experience.json", """
            { "guid": "00000000-0000-0000-0000-000000000003", "icon": "resources/experience",
              "multipleIcon": [{"key": 1, "value": "resources/experience"}], "resourceName": "Experience",
              "acquisitionStat": "PlayerStats/ExpAcquisition" }
            """);
        // A null acquisitionStat is accepted here: no stat raises the income of gems.
        Add("Currencies/Gems.json", """
            { "guid": "00000000-0000-0000-0000-000000000002", "icon": "resources/gems",
              "multipleIcon": [{"key": 1, "value": "resources/gems"}], "resourceName": "Gems", "acquisitionStat": null }
            """);
        (string Name, string Icon)[] stats =
        [
            ("PullPower", "pull-power"), ("SuperPullPower", "super-pull-power"), ("SuperAttackProbability", "super-pull-chance"),
            ("Stamina", "stamina"), ("StaminaRecovery", "stamina-recovery"), ("GoldAcquisition", "gold-acquisition"),
            ("ExpAcquisition", "exp-acquisition"),
        ];
        // The index becomes the last digit of the guid, so PullPower ends in 0 and GoldAcquisition
        // in 5, which a problem test searches for. An index of 10 or more would make the last
        // group 13 digits long and the guid invalid.
        for (var i = 0; i < stats.Length; i++)
        {
            // With two dollar signs, single braces are plain JSON and only double braces are
            // filled in. The class is the name plus StatSO, for example StaminaStatSO, and must
            // fit the key under which the root lists the stat.
            Add($"PlayerStats/{stats[i].Name}.json", $$"""
                { "guid": "00000000-0000-0000-0001-00000000000{{i}}", "class": "{{stats[i].Name}}StatSO", "statName": "{{stats[i].Name}}",
                  "statDescription": "", "statIcon": "stats/{{stats[i].Icon}}", "statValueBase": 1, "statUpgradeIncrement": 1,
                  "statUpgradeResource": "Currencies/Gold", "costBase": 10, "costIncrementMultiplier": 1.15 }
                """);
        }
        // Shared by all three objects below, which lets a test check that one file becomes one
        // record.
        Add("Environments/Lake.json", """{ "backgroundColor": "#8FD3FF", "environmentSprite": "backdrops/sunny-lake" }""");
        Add("Objects/01-Boot.json", Enemy("00000000-0000-0000-0002-000000000001", "Boot", "objects/old-boot"));
        Add("Objects/02-Fish.json", Enemy("00000000-0000-0000-0002-000000000002", "Fish", "objects/minnow"));
        // Referred to by bankModeObject only; listing it among the root's objects as well is a
        // problem.
        Add("Objects/Bank.json", Enemy("00000000-0000-0000-0002-000000000003", "Vault", "objects/sunken-vault"));
        Add("Grades/0-Common.json", """
            { "gradeName": "Common", "gradeLevel": 0, "gradeFrameColor": "#B0BEC5", "chanceToUnlock": 100, "minPlayerLevelToUnlock": 0 }
            """);
        // No item uses this grade, so tests can spoil it without touching the equippables.
        Add("Grades/1-Uncommon.json", """
            { "gradeName": "Uncommon", "gradeLevel": 1, "gradeFrameColor": "#66BB6A", "chanceToUnlock": 30, "minPlayerLevelToUnlock": 3 }
            """);
        (string Category, string Icon)[] categories =
        [
            ("fishingRod", "rods/bamboo-rod"), ("costume", "costumes/straw-hat"), ("relic", "relics/lucky-pebble"),
        ];
        // The category doubles as file name, skin and display name, so the first pass writes
        // Equippables/fishingRod.json with a guid ending in 0. Tests that add a second rod search
        // for exactly these texts.
        for (var i = 0; i < categories.Length; i++)
        {
            Add($"Equippables/{categories[i].Category}.json", $$"""
                { "guid": "00000000-0000-0000-0003-00000000000{{i}}", "skinName": "{{categories[i].Category}}",
                  "equippableCategory": "{{categories[i].Category}}", "equippableName": "{{categories[i].Category}}",
                  "equippableGrade": "Grades/0-Common", "equippableImage": "equippables/{{categories[i].Icon}}",
                  "equippableTemplate": "equippables/{{categories[i].Icon}}", "multipliedStats": ["PlayerStats/PullPower", "PlayerStats/Stamina"] }
                """);
        }
        // Offer 0 is free and gives one item; offer 1 costs 200 gems and gives eleven. Tests
        // address them by these positions.
        Add("RandomBoxes/RodBox.json", """
            { "guid": "00000000-0000-0000-0004-000000000001", "category": "fishingRod", "randomBoxName": "Rod Box",
              "randomBoxPopupFrameColor1": "#42A5F5", "randomBoxPopupFrameColor2": "#2A7BC4", "randomBoxPopupNameFrameColor": "#1D2B3A",
              "randomBoxIcon": "boxes/rod-box", "cooldown_seconds": 600,
              "randomBoxes": [{"currency": "Currencies/Gems", "cost": 0, "amount": 1}, {"currency": "Currencies/Gems", "cost": 200, "amount": 11}],
              "amountToLevelUp": 10 }
            """);
        Add("Missions/PlayTime.json", """
            { "guid": "00000000-0000-0000-0005-000000000001", "class": "PlayTimeMissionDataSO", "rewardCurrency": "Currencies/Gems",
              "rewardAmount": 25, "nextMissionStep": 60, "title": "Keep fishing", "missionStep": [10, 30, 60] }
            """);
        Add("FreeGifts/Gems.json", """
            { "guid": "00000000-0000-0000-0006-000000000001", "class": "RandomGemGiftDataSO", "giftIcon": "gifts/random-gems",
              "title": "Gem Stash", "gemResourceData": "Currencies/Gems", "gemsGiftAmount": {"x": 5, "y": 15} }
            """);
        // Day 1 pays 10 gems and day 10 pays 100. There must be ten entries: a test that removes
        // one expects the loader to report 9 prizes.
        Add("DailyGifts/Daily.json", "{ \"prizes\": [" + string.Join(", ", Enumerable.Range(1, 10)
            .Select(day => $$"""{"resourceDataSO": "Currencies/Gems", "amount": {{day * 10}}}""")) + "] }");
        Add("Tutorial/Attack.json", """
            { "class": "TutorialPhase_Attack", "startDelay": 2, "tutorialText": "Tap!", "handPos": {"x": 120, "y": -260} }
            """);
        // The root that ties the records together. Positions matter: playerStats follows the order
        // of the PlayerStatType enum, uiActiveState has ten pairs at 0 to 9, and tests remove or
        // change pairs by index. Each reference must name a record of the expected kind.
        Add("GameDesign.json", """
            {
              "allUnlocked": false, "dontDestroyFishedObject": false,
              "uiActiveState": [
                {"key": "tabBar", "value": true}, {"key": "topBar", "value": true}, {"key": "staminaBar", "value": true},
                {"key": "hpBar", "value": true}, {"key": "sideButtons", "value": true}, {"key": "videoText", "value": false},
                {"key": "videoTextBar", "value": false}, {"key": "upgradesButton", "value": true},
                {"key": "feverBar", "value": true}, {"key": "adsTimerBar", "value": false}],
              "playerStats": [
                {"key": "pullPower", "value": "PlayerStats/PullPower"}, {"key": "superPullPower", "value": "PlayerStats/SuperPullPower"},
                {"key": "superPullProbability", "value": "PlayerStats/SuperAttackProbability"},
                {"key": "stamina", "value": "PlayerStats/Stamina"}, {"key": "staminaRecovery", "value": "PlayerStats/StaminaRecovery"},
                {"key": "goldAcquisition", "value": "PlayerStats/GoldAcquisition"}, {"key": "expAcquisition", "value": "PlayerStats/ExpAcquisition"}],
              "playerExperience": [100, 250],
              "resources": [{"key": "Currencies/Gold", "value": 0}, {"key": "Currencies/Gems", "value": 5}, {"key": "Currencies/Experience", "value": 0}],
              "equippables": [
                {"key": "fishingRod", "value": ["Equippables/fishingRod"]}, {"key": "costume", "value": ["Equippables/costume"]},
                {"key": "relic", "value": ["Equippables/relic"]}],
              "objects": ["Objects/01-Boot", "Objects/02-Fish"],
              "bankModeObject": "Objects/Bank",
              "challengeConfig": [
                {"unlockNewObject": true, "targetToReach": 10, "duration": 30, "rewards": []},
                {"unlockNewObject": false, "targetToReach": 12, "duration": 40, "rewards": [{"key": "Currencies/Gems", "value": 6}]}],
              "randomBoxes": ["RandomBoxes/RodBox"],
              "missions": [{"key": "playtime", "value": "Missions/PlayTime"}],
              "freeGifts": ["FreeGifts/Gems"],
              "dailyLoginGiftsSO": "DailyGifts/Daily",
              "tutorialPhases": ["Tutorial/Attack"]
            }
            """);
    }

    /// <summary>Puts a file with this text in the catalogue, replacing one of the same path.</summary>
    public CatalogueFixture Add(string path, string text) => AddBytes(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Puts a file with exactly these bytes in the catalogue, replacing one of the same path.</summary>
    public CatalogueFixture AddBytes(string path, byte[] bytes)
    {
        // Keeps the caller's array itself, not a copy.
        files[path] = bytes;
        return this;
    }

    /// <summary>The text of one file.</summary>
    public string Text(string path) => Encoding.UTF8.GetString(files[path]);

    /// <summary>The bytes of one file as <see cref="Write"/> writes them.</summary>
    public byte[] Bytes(string path) => files[path];

    /// <summary>
    /// Takes a file out of the catalogue; a path that is not there is ignored. A copy already
    /// written to the folder stays on disk.
    /// </summary>
    public CatalogueFixture Remove(string path)
    {
        files.Remove(path);
        return this;
    }

    /// <summary>Changes the JSON of one file.</summary>
    public CatalogueFixture Edit(string path, Action<JsonObject> edit)
    {
        // Throws if the path is not in the catalogue, if the content is not strict JSON (comments
        // and trailing commas included) or if it is not an object. Such content has to go in
        // through Add or AddBytes, after any edits.
        var json = JsonNode.Parse(files[path])!.AsObject();
        edit(json);
        // The whole file is written anew without the spaces of the literals above, so a search for
        // text such as "key": "value" no longer matches once a file has been edited.
        return Add(path, json.ToJsonString());
    }

    /// <summary>Writes the files to a new temporary folder (removed on Dispose) and returns its path.</summary>
    public string Write()
    {
        // Only the first call creates a folder. Later calls write into the same one, overwriting
        // files of the same path and leaving any that were removed in between.
        directory ??= Directory.CreateTempSubdirectory("tidepull-catalogue-").FullName;
        foreach (var (path, bytes) in files)
        {
            var full = Path.Combine(directory, path);
            // Needed because the paths contain record folders such as Currencies; for a file at
            // the top it is the catalogue folder itself and nothing happens.
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            File.WriteAllBytes(full, bytes);
        }
        return directory;
    }

    public void Dispose()
    {
        // A test that never called Write has nothing to delete.
        if (directory is not null) Directory.Delete(directory, recursive: true);
    }

    /// <summary>
    /// The same art serves as icon and as template, so it has to name a drawn catch. The two reward
    /// lists need the same resources, since a reward without a growth factor is a problem.
    /// defenseGrowFactor and splashParticleScale are left out on purpose of the defaults test,
    /// which reads 3.7 and 1 for them.
    /// </summary>
    private static string Enemy(string guid, string name, string art) => $$"""
        { "guid": "{{guid}}", "environmentData": "Environments/Lake", "enemyName": "{{name}}", "enemyImage": "{{art}}",
          "enemyTemplate": "{{art}}", "baseDefense": 10,
          "baseRewards": [{"key": "Currencies/Gold", "value": 3}, {"key": "Currencies/Gems", "value": 1}],
          "rewardsGrowFactor": [{"key": "Currencies/Gold", "value": 2.5}, {"key": "Currencies/Gems", "value": 1}] }
        """;
}
