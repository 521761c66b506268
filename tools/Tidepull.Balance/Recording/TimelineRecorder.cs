/*
 * Builds a table of the run, one row per call to Sample. The constructor fixes the columns by
 * copying the catalogue's resources, stats and equipment categories into arrays, and the name
 * arrays follow the same order. Sample then walks those arrays to read the current save data and
 * counters, so position i in a row's array belongs to name i. Adding a column means extending both
 * sides together.
 */
using Tidepull.Game.Data;
using Tidepull.Game.Data.Currencies;
using Tidepull.Game.Data.Equippables;
using Tidepull.Game.Data.PlayerStats;
using Tidepull.Game.Utility;

namespace Tidepull.Balance.Recording;

/// <summary>Takes one row of the run's state every simulated minute; the columns come from the catalogue.</summary>
internal sealed class TimelineRecorder
{
    private readonly GameDesignSO design;
    private readonly RunCounters counters;
    private readonly ResourceDataSO[] resources;
    private readonly PlayerStatDataSO[] stats;
    private readonly EquippableDataSO.EquippableCategory[] categories;

    public TimelineRecorder(GameDesignSO design, RunCounters counters)
    {
        this.design = design;
        this.counters = counters;
        resources = new ResourceDataSO[design.resources.Count];
        for (var i = 0; i < resources.Length; i++) resources[i] = design.resources.GetAt(i).Key;
        stats = new PlayerStatDataSO[design.playerStats.Count];
        StatNames = new string[stats.Length];
        // Name and stat are filled from the same index in one step, which keeps StatNames aligned
        // with the levels sampled later.
        for (var i = 0; i < stats.Length; i++) (StatNames[i], stats[i]) = (design.playerStats.GetAt(i).Key.ToString(), design.playerStats.GetAt(i).Value);
        categories = new EquippableDataSO.EquippableCategory[design.equippables.Count];
        for (var i = 0; i < categories.Length; i++) categories[i] = design.equippables.GetAt(i).Key;
        ResourceNames = Array.ConvertAll(resources, r => r.resourceName);
        CategoryNames = Array.ConvertAll(categories, c => c.ToString());
    }

    public string[] ResourceNames { get; }
    public string[] StatNames { get; }
    public string[] CategoryNames { get; }
    public List<TimelineRow> Rows { get; } = [];

    public void Sample(int minute)
    {
        var player = SaveLoadManager.Required.playerData;
        // Each sample needs new arrays because the row keeps them; shared ones would overwrite the
        // earlier minutes.
        var amounts = new double[resources.Length];
        for (var i = 0; i < amounts.Length; i++) amounts[i] = player.resources[resources[i].GetSave()].value;
        var levels = new int[stats.Length];
        for (var i = 0; i < levels.Length; i++) levels[i] = stats[i].GetStatLevel();
        var equipped = new string[categories.Length];
        // A category with nothing equipped gives an empty string rather than being skipped, so the
        // later columns keep their places.
        for (var i = 0; i < equipped.Length; i++)
            equipped[i] = player.equippedEquippables.TryGetValue(categories[i], out var item) ? EquippableDataSO.Resolve(categories[i], item).equippableName : "";
        var selected = player.selectedObject.Value;
        // Level and object number are shifted to count from 1, as in the milestones; stat levels
        // stay as the game returns them.
        Rows.Add(new TimelineRow(minute, player.playerLevel + 1, amounts, design.objects.IndexOf(selected) + 1, selected.enemyName, levels, equipped,
            counters.Pulls, counters.Catches, counters.Fevers, counters.Exhaustions, counters.ChallengesWon, player.unlockedObjects.Count));
    }
}
