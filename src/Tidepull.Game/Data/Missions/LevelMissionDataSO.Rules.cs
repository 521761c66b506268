using System.Globalization;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Data.Missions;

/// <summary>The value follows the player level, counted from 0; the text shows levels counted from 1.</summary>
public sealed partial class LevelMissionDataSO
{
    public override void RefreshMissionSavaData() => SaveData().currentValue = SaveLoadManager.Required.playerData.playerLevel;

    /// <summary>"Reach level: " and the goal counted from 1: a goal of level 5 reads "Reach level: 6".</summary>
    public override string Subtitle() => string.Create(CultureInfo.InvariantCulture, $"Reach level: {ValueToReach() + 1}");

    /// <summary>Starts at the player's level, so a player who is already past a goal can claim it.</summary>
    public override MissionSaveData NewSaveData(PlayerData playerData)
    {
        ArgumentNullException.ThrowIfNull(playerData);
        return new() { currentValue = playerData.playerLevel };
    }
}
