/*
 * Checks a catalogue whose records are already filled in, adding a problem for each broken rule
 * instead of throwing or stopping. Check first tests the root's own lists, then how records are
 * filed under the root's keys, and last goes through the entries for rules within a single record.
 * The records are only read; the shared problem list is the sole output, and one entry in it makes
 * the loader withhold the catalogue. Many tests treat null as "passed over" and an empty list as a
 * mistake, and that difference has to survive any change.
 */
using Tidepull.Game.Data;
using Tidepull.Game.Data.Currencies;
using Tidepull.Game.Data.Equippables;
using Tidepull.Game.Data.Grades;
using Tidepull.Game.Data.Missions;
using Tidepull.Game.Data.PlayerStats;
using Tidepull.Game.Gameplay;

namespace Tidepull.Game.Content;

/// <summary>
/// The checks across records that the game's rules rely on: what each file may be on its own but the catalogue as a
/// whole must hold (a grow factor for every reward, the right class under each stat, every resource listed, ...).
/// They run on whatever was read, so a record left incomplete by an earlier problem is passed over.
/// </summary>
internal static class CatalogueRules
{
    /// <summary>
    /// Pairs each stat key with the exact class its record must have. A stat type without a row
    /// here is neither required nor checked by CheckClasses.
    /// </summary>
    private static readonly (PlayerStatType Type, Type Class)[] StatClasses =
    [
        (PlayerStatType.pullPower, typeof(PullPowerStatSO)),
        (PlayerStatType.superPullPower, typeof(SuperPullPowerStatSO)),
        (PlayerStatType.superPullProbability, typeof(SuperAttackProbabilityStatSO)),
        (PlayerStatType.stamina, typeof(StaminaStatSO)),
        (PlayerStatType.staminaRecovery, typeof(StaminaRecoveryStatSO)),
        (PlayerStatType.goldAcquisition, typeof(GoldAcquisitionStatSO)),
        (PlayerStatType.expAcquisition, typeof(ExpAcquisitionStatSO)),
    ];

    /// <summary>
    /// The same pairing for missions, but looser: a mission type with no pair in the root is
    /// accepted, where a missing stat is reported.
    /// </summary>
    private static readonly (MissionDataSO.MissionType Type, Type Class)[] MissionClasses =
    [
        (MissionDataSO.MissionType.playerLevel, typeof(LevelMissionDataSO)),
        (MissionDataSO.MissionType.objectChallenge, typeof(ObjectChallengeMissionDataSO)),
        (MissionDataSO.MissionType.monsterEvolution, typeof(MonsterEvolutionMissionDataSO)),
        (MissionDataSO.MissionType.objectsDestroy, typeof(DestroyObjectMissionDataSO)),
        (MissionDataSO.MissionType.randomBoxOpen, typeof(RandomBoxOpenMissionDataSO)),
        (MissionDataSO.MissionType.watchAds, typeof(WatchAdsMissionDataSO)),
        (MissionDataSO.MissionType.playtime, typeof(PlayTimeMissionDataSO)),
    ];

    public static void Check(GameDesignSO design, IEnumerable<CatalogueEntry> entries, List<CatalogueProblem> problems)
    {
        var root = new FileProblems(CatalogueLoader.RootFile, problems);
        CheckRoot(design, root);
        CheckClasses(design, entries, root);
        // An entry whose record could not be made has a null Record, which matches no case and so
        // is skipped.
        foreach (var entry in entries)
        {
            var file = new FileProblems(entry.File, problems);
            switch (entry.Record)
            {
                case EnemyDataSO enemy: CheckGrowFactors(enemy, file); break;
                case ResourceDataSO resource: CheckIconKeys(resource, file); break;
                // A weight of exactly 0 is accepted; only negative ones are reported.
                case GradeDataSO { chanceToUnlock: < 0 }:
                    file.Add("chanceToUnlock", "must not be below 0; it is a weight of the random boxes' draw");
                    break;
                // Only a run that is too short is reported; extra prizes pass, and so does a null
                // list.
                case DailyLoginGiftsSO daily when daily.prizes is { Length: < DailyLoginGiftsManager.DaysInRun } prizes:
                    file.Add("prizes", $"holds {prizes.Length} prizes; the run needs one for each of its {DailyLoginGiftsManager.DaysInRun} days");
                    break;
            }
        }
    }

    private static void CheckRoot(GameDesignSO design, FileProblems root)
    {
        if (design.playerExperience is { Length: 0 }) root.Add("playerExperience", "needs at least one level");
        // A null list counts as length 0, so the loop does not run. With tiers 100, 0, 300 the
        // problem is pinned to playerExperience[1].
        for (var level = 0; level < (design.playerExperience?.Length ?? 0); level++)
        {
            if (design.playerExperience![level] <= 0)
                root.Add($"playerExperience[{level}]", "must be above 0; a tier of nothing would raise levels without end");
        }
        if (design.objects.Count == 0) root.Add("objects", "needs at least one object");
        if (design.bankModeObject is not null && design.objects.Contains(design.bankModeObject))
            root.Add("bankModeObject", "is also in objects; the bank mode object stands apart from the list");
        if (design.tutorialPhases is { Length: 0 }) root.Add("tutorialPhases", "needs at least one phase");
        if (design.uiActiveState is not null)
        {
            // Goes through the enum rather than the pairs, so a value newly added to UIType is
            // reported until the root has a pair for it.
            foreach (var type in Enum.GetValues<UIType>())
            {
                if (!design.uiActiveState.ContainsKey(type)) root.Add("uiActiveState", $"has no pair for {type}");
            }
        }
        if (design.equippables is not null)
        {
            foreach (var (category, items) in design.equippables)
            {
                if (items is { Length: 0 }) root.Add("equippables", $"{category} lists no items; a new player is given the first");
            }
        }
        foreach (var box in design.randomBoxes ?? [])
        {
            // Comparing with false matters: when equippables is null the expression is null, not
            // false, and no box is blamed for a list that was never read.
            if (box is not null && design.equippables?.ContainsKey(box.category) == false)
                root.Add("randomBoxes", $"{box.randomBoxName} draws {box.category} items, and equippables lists none");
        }
    }

    /// <summary>Each stat and mission under the key of its own kind, each item under its own category, and every resource listed.</summary>
    private static void CheckClasses(GameDesignSO design, IEnumerable<CatalogueEntry> entries, FileProblems root)
    {
        var stats = design.playerStats;
        foreach (var (type, statClass) in StatClasses)
        {
            // Without this stop a root with no playerStats would fail on the lookup below.
            if (stats is null) break;
            // A missing key is a problem, while a key with a null stat is passed over. Types are
            // compared exactly, so even a subclass of the expected class is rejected.
            if (!stats.TryGetValue(type, out var stat)) root.Add("playerStats", $"has no pair for {type}");
            else if (stat is not null && stat.GetType() != statClass)
                root.Add("playerStats", $"{type} is a {stat.GetType().Name}; it must be a {statClass.Name}");
        }
        foreach (var (type, missionClass) in MissionClasses)
        {
            // The comparison with true folds three cases into one: null missions and an absent key
            // both skip the row, and only a found mission goes on to the class test.
            if (design.missions?.TryGetValue(type, out var mission) == true && mission is not null && mission.GetType() != missionClass)
                root.Add("missions", $"{type} is a {mission.GetType().Name}; it must be a {missionClass.Name}");
        }
        if (design.equippables is not null)
        {
            foreach (var (category, items) in design.equippables)
            {
                foreach (var item in items ?? [])
                {
                    // Since an item has one category, listing it under two keys is reported for at
                    // least one of them.
                    if (item is not null && item.equippableCategory != category)
                        root.Add("equippables", $"{item.equippableName} is a {item.equippableCategory} and is listed under {category}");
                }
            }
        }
        if (design.resources is not null)
        {
            // Starts from the record files, not from the root's pairs, because a resource the root
            // leaves out can be found only there.
            foreach (var entry in entries)
            {
                if (entry.Record is ResourceDataSO resource && !design.resources.ContainsKey(resource))
                    root.Add("resources", $"has no pair for {entry.Reference}; a new player would hold no amount of it");
            }
        }
    }

    /// <summary>
    /// Works in one direction: each resource in baseRewards needs a factor, but a factor for a
    /// resource that is not paid goes unreported. If either collection is null, nothing is
    /// compared.
    /// </summary>
    private static void CheckGrowFactors(EnemyDataSO enemy, FileProblems file)
    {
        if (enemy.baseRewards is null || enemy.rewardsGrowFactor is null) return;
        foreach (var (resource, _) in enemy.baseRewards)
        {
            if (!enemy.rewardsGrowFactor.ContainsKey(resource))
                file.Add("rewardsGrowFactor", $"has no factor for {resource.resourceName}, which baseRewards pays");
        }
    }

    private static void CheckIconKeys(ResourceDataSO resource, FileProblems file)
    {
        if (resource.multipleIcon is null) return;
        // Null before the first key, and a comparison with null is false, so the first key always
        // passes.
        int? previous = null;
        var i = 0;
        foreach (var (amount, _) in resource.multipleIcon)
        {
            // Equal keys fail too: 10, 50, 50 reports multipleIcon[2].key. Each key is compared
            // with the one just before it, even a rejected one, so 10, 50, 20, 30 gives one
            // problem, at index 2.
            if (previous >= amount) file.Add($"multipleIcon[{i}].key", $"{amount} follows {previous}; the keys must increase");
            previous = amount;
            i++;
        }
    }
}
