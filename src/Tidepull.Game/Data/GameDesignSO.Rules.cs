using Tidepull.Game.Data.Currencies;
using Tidepull.Game.Data.Missions;
using Tidepull.Game.Gameplay;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Data;

public sealed partial class GameDesignSO
{
    /// <summary>
    /// Turns the stored experience (the experience within the current level) into player levels: while it covers
    /// the current level's tier, the tier is taken and the level rises by one, so one large gain can raise several
    /// levels, each consuming its own tier. Every level gained is reported to the missions and marks the saved
    /// state dirty. Shows nothing: the experience bar replays the level-ups.
    /// </summary>
    public void UpdatePlayerLevel(ResourceDataSO expResourceData)
    {
        ArgumentNullException.ThrowIfNull(expResourceData);
        var saveManager = SaveLoadManager.Required;
        var player = saveManager.playerData;
        var key = expResourceData.GetSave();
        while (true)
        {
            var tier = GetNextPlayerExperienceTier(player.playerLevel);
            if (player.resources[key] < tier) return;
            player.playerLevel++;
            player.resources[key] -= tier;
            MissionsManager.Instance?.RefreshMissionSavaData(MissionDataSO.MissionType.playerLevel);
            saveManager.SetDirty();
        }
    }
}
