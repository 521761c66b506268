/*
 * Builds a GameDesignSO by asking a FieldReader for each field by name and passing the function
 * that turns its JSON value into a typed one. References come out of the reader's entries as
 * record objects, so those records must be created before Read runs, though their own fields may
 * be filled later. ReadChallenge does the same for each nested challenge object. Nothing here
 * throws for a bad value: problems go to the reader's list and reading goes on.
 */
using System.Text.Json;
using Tidepull.Game.Data;
using Tidepull.Game.Data.Currencies;
using Tidepull.Game.Data.Equippables;
using Tidepull.Game.Data.FreeGifts;
using Tidepull.Game.Data.Missions;
using Tidepull.Game.Data.PlayerStats;
using Tidepull.Game.Data.RandomBox;
using Tidepull.Game.Data.Tutorial;

namespace Tidepull.Game.Content;

/// <summary>Fills the catalogue root from GameDesign.json, whose fields point at the records of the other folders.</summary>
internal static class GameDesignReader
{
    /// <summary>
    /// Returns a design even when problems were reported, so the caller must look at the problem
    /// list before relying on it.
    /// </summary>
    public static GameDesignSO Read(FieldReader f)
    {
        var r = f.Reader;
        var resource = r.ReferenceTo<ResourceDataSO>(RecordKind.Resource);
        // A missing field is reported and comes back as null for lists and pairs. "objects" is
        // spread into a new collection, which would throw on null, hence its fallback to an empty
        // list.
        var design = new GameDesignSO
        {
            allUnlocked = f.Read("allUnlocked", r.Bool),
            dontDestroyFishedObject = f.Read("dontDestroyFishedObject", r.Bool),
            uiActiveState = f.Read("uiActiveState", (e, p) => r.Pairs(e, p, r.Enum<UIType>, r.Bool)),
            playerStats = f.Read("playerStats", (e, p) =>
                r.Pairs(e, p, r.Enum<PlayerStatType>, r.ReferenceTo<PlayerStatDataSO>(RecordKind.PlayerStat))),
            playerExperience = f.Read("playerExperience", (e, p) => r.Array(e, p, r.Int)),
            resources = f.Read("resources", (e, p) => r.Pairs(e, p, resource, r.IntAtLeast(0, "it is what a new player starts with"))),
            equippables = f.Read("equippables", (e, p) => r.Pairs(e, p, r.Enum<EquippableDataSO.EquippableCategory>,
                (list, listPath) => r.Array(list, listPath, r.ReferenceTo<EquippableDataSO>(RecordKind.Equippable)))),
            objects = [.. f.Read("objects", (e, p) => r.Array(e, p, r.ReferenceTo<EnemyDataSO>(RecordKind.CatchObject))) ?? []],
            bankModeObject = f.Read("bankModeObject", r.ReferenceTo<EnemyDataSO>(RecordKind.CatchObject)),
            challengeConfig = f.Read("challengeConfig", (e, p) => r.Array(e, p, (item, itemPath) => ReadChallenge(r, item, itemPath))),
            randomBoxes = f.Read("randomBoxes", (e, p) => r.Array(e, p, r.ReferenceTo<RandomBoxSO>(RecordKind.RandomBox))),
            missions = f.Read("missions", (e, p) =>
                r.Pairs(e, p, r.Enum<MissionDataSO.MissionType>, r.ReferenceTo<MissionDataSO>(RecordKind.Mission))),
            freeGifts = f.Read("freeGifts", (e, p) => r.Array(e, p, r.ReferenceTo<FreeGiftsDataSO>(RecordKind.FreeGift))),
            dailyLoginGiftsSO = f.Read("dailyLoginGiftsSO", r.ReferenceTo<DailyLoginGiftsSO>(RecordKind.DailyGifts)),
            tutorialPhases = f.Read("tutorialPhases", (e, p) => r.Array(e, p, r.ReferenceTo<TutorialPhaseSO>(RecordKind.TutorialPhase))),
        };
        // Must follow the last Read, since a field not yet asked for would be reported as unknown.
        f.End();
        return design;
    }

    /// <summary>
    /// An item that is not an object is reported once and still yields a config of default values,
    /// so later challenges keep their index.
    /// </summary>
    private static ChallengeConfig ReadChallenge(JsonValueReader r, JsonElement e, string path)
    {
        var f = r.Fields(e, path);
        // A number out of range is reported but still stored: a targetToReach of 0 gives a problem
        // at "challengeConfig[2].targetToReach" and stays 0.
        var config = new ChallengeConfig
        {
            unlockNewObject = f.Read("unlockNewObject", r.Bool),
            targetToReach = f.Read("targetToReach", r.IntAtLeast(1, "a challenge is won by landing targets")),
            duration = f.Read("duration", r.FloatAtLeast(0f, "it is the countdown in seconds", orEqual: false)),
            rewards = f.Read("rewards", (list, listPath) => r.Pairs(list, listPath, r.ReferenceTo<ResourceDataSO>(RecordKind.Resource),
                r.IntAtLeast(0, "a won challenge must not take resources away"))),
        };
        f.End();
        return config;
    }
}
