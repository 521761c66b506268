using System.Text;
using Tidepull.Game.Data;
using Tidepull.Game.Data.PlayerStats;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Saves;

/// <summary>A saved record in one line, as the Saves panel lists it: the level, the counters the top bar shows and the current object.</summary>
public static class SaveSummary
{
    /// <summary>"Level 12 · 1.2K Gold, 30 Gems · Old Boot": the level as the top bar counts it, the amounts in the player's culture.</summary>
    public static string Describe(PlayerData record, GameDesignSO design, IReadOnlyDictionary<string, SavableDesignObject> registry)
    {
        ArgumentNullException.ThrowIfNull(record);
        ArgumentNullException.ThrowIfNull(design);
        ArgumentNullException.ThrowIfNull(registry);
        var line = new StringBuilder("Level ").Append(record.playerLevel + 1);
        var separator = " · ";
        foreach (var (resource, _) in design.resources)
        {
            if (resource.acquisitionStat is ExpAcquisitionStatSO) continue;
            var amount = record.resources.TryGetValue(resource.GetSave(), out var held) ? held : default;
            line.Append(separator).Append(amount.ToString()).Append(' ').Append(resource.resourceName);
            separator = ", ";
        }
        if (record.selectedObject.g is { } guid && registry.TryGetValue(guid, out var selected) && selected is EnemyDataSO target)
            line.Append(" · ").Append(target.enemyName);
        return line.ToString();
    }
}
