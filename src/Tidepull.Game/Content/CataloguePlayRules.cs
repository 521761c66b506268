using System.Globalization;
using Tidepull.Game.Data;
using Tidepull.Game.Data.Currencies;
using Tidepull.Game.Data.Equippables;
using Tidepull.Game.Data.PlayerStats;

namespace Tidepull.Game.Content;

/// <summary>
/// The checks across records for what the running game looks up while it plays: each record sound on its own can still
/// leave the game a stat without a saved level, an angler with two skins of one name, no level counter, a category
/// without items, an object counted twice or a number past the range of numbers. Records left incomplete by an
/// earlier problem are passed over.
/// </summary>
internal static class CataloguePlayRules
{
    public static void Check(GameDesignSO design, IEnumerable<CatalogueEntry> entries, List<CatalogueProblem> problems)
    {
        var files = entries.Where(e => e.Record is not null).ToDictionary(e => e.Record!, e => e.File, ReferenceEqualityComparer.Instance);
        var root = new FileProblems(CatalogueLoader.RootFile, problems);
        CheckCategories(design, root);
        CheckSkins(design, files, problems);
        CheckExperience(design, root);
        CheckStatReferences(design, files, problems);
        if (design.objects.All(o => o is not null)) CheckGrowth(design, files, problems);
        if (design.objects.Distinct().Count() < design.objects.Count)
            root.Add("objects", "lists an object twice; an object's position sets its hit points and what unlocks next");
    }

    /// <summary>Every category listed once, each item once: the angler is dressed from the rods and costumes and every stat reads each slot.</summary>
    private static void CheckCategories(GameDesignSO design, FileProblems root)
    {
        if (design.equippables is null) return;
        foreach (var category in Enum.GetValues<EquippableDataSO.EquippableCategory>())
        {
            if (!design.equippables.TryGetValue(category, out var items)) root.Add("equippables", $"has no pair for {category}; every slot needs its items");
            else if (items is not null && items.Where(i => i is not null).Distinct().Count() < items.Count(i => i is not null))
                root.Add("equippables", $"{category} lists an item twice; an item's position sets the grade it combines into");
        }
    }

    /// <summary>The angler's skeleton holds one skin per rod and per costume, by the item's skin name.</summary>
    private static void CheckSkins(GameDesignSO design, Dictionary<object, string> files, List<CatalogueProblem> problems)
    {
        if (design.equippables is null) return;
        foreach (var category in new[] { EquippableDataSO.EquippableCategory.fishingRod, EquippableDataSO.EquippableCategory.costume })
        {
            if (!design.equippables.TryGetValue(category, out var items) || items is null) continue;
            var owners = new Dictionary<string, EquippableDataSO>(StringComparer.Ordinal);
            foreach (var item in items.Where(i => i?.skinName is not null).Distinct())
            {
                if (owners.TryGetValue(item.skinName, out var owner))
                {
                    problems.Add(new CatalogueProblem(files[item], "skinName",
                        $"\"{item.skinName}\" is also the skin of {files[owner]}; every {category} needs a skin of its own"));
                }
                else
                {
                    owners.Add(item.skinName, item);
                }
            }
        }
    }

    /// <summary>The level counter of the top bar shows the resource that experience acquisition multiplies.</summary>
    private static void CheckExperience(GameDesignSO design, FileProblems root)
    {
        if (design.resources is null || design.resources.Count == 0) return;
        if (!design.resources.Keys.Any(r => r?.acquisitionStat is ExpAcquisitionStatSO))
            root.Add("resources", "has no experience resource (one whose acquisitionStat is the expAcquisition stat); the player level needs one");
    }

    /// <summary>Stats are read through their saved level, and the save holds levels only for the stats the root lists.</summary>
    private static void CheckStatReferences(GameDesignSO design, Dictionary<object, string> files, List<CatalogueProblem> problems)
    {
        if (design.playerStats is null) return;
        var listed = new HashSet<PlayerStatDataSO>(design.playerStats.Values.Where(s => s is not null), ReferenceEqualityComparer.Instance);
        void Check(object record, string field, PlayerStatDataSO? stat)
        {
            if (stat is not null && !listed.Contains(stat))
                problems.Add(new CatalogueProblem(files[record], field, $"{files[stat]} is not one of the root's playerStats, so no player has a level of it"));
        }
        foreach (var record in files.Keys)
        {
            switch (record)
            {
                case ResourceDataSO resource:
                    Check(resource, "acquisitionStat", resource.acquisitionStat);
                    break;
                case EquippableDataSO { multipliedStats: { } stats } item:
                    for (var i = 0; i < stats.Length; i++) Check(item, $"multipliedStats[{i}]", stats[i]);
                    break;
            }
        }
    }

    /// <summary>
    /// Hit points and rewards grow by a factor per position; they, and the thirty catches an unlocking challenge pays,
    /// must stay numbers at every position an object is fished at (the bank mode object at any of them), and hit
    /// points above 0.
    /// </summary>
    private static void CheckGrowth(GameDesignSO design, Dictionary<object, string> files, List<CatalogueProblem> problems)
    {
        // A value that could not be read stands in as 0: its object is already reported.
        var reported = problems.Select(p => p.File).ToHashSet(StringComparer.Ordinal);
        var last = design.objects.Count - 1;
        var positions = design.objects.Select((o, i) => (Object: o, Position: i));
        if (design.bankModeObject is not null) positions = positions.Append((design.bankModeObject, last));
        foreach (var (enemy, position) in positions)
        {
            if (enemy.baseRewards is null || enemy.rewardsGrowFactor is null || reported.Contains(files[enemy])) continue;
            var file = new FileProblems(files[enemy], problems);
            var hitPoints = (double)enemy.Hp(position);
            if (!double.IsFinite(hitPoints))
                file.Add("baseDefense", Beyond("the hit points", enemy.baseDefense, enemy.defenseGrowFactor, position));
            else if (hitPoints <= 0)
                file.Add("defenseGrowFactor", string.Create(CultureInfo.InvariantCulture,
                    $"the hit points at position {position} ({enemy.baseDefense:G3} x {enemy.defenseGrowFactor:G3}^{position}) come to 0; a target needs hit points to be pulled in"));
            foreach (var (resource, amount) in enemy.baseRewards)
            {
                if (resource is null || !enemy.rewardsGrowFactor.TryGetValue(resource, out var factor)) continue;
                var reward = amount * Math.Pow(factor, position) * ChallengeConfig.UnlockRewardFactor;
                if (!double.IsFinite(reward))
                    file.Add("rewardsGrowFactor", Beyond($"{ChallengeConfig.UnlockRewardFactor} catches' {resource.resourceName}", amount, factor, position));
            }
        }
    }

    private static string Beyond(string what, double value, double factor, int position) => string.Create(CultureInfo.InvariantCulture,
        $"{what} at position {position} ({value:G3} x {factor:G3}^{position}) are past the range of numbers");
}
