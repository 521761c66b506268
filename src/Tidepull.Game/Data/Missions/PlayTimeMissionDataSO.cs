namespace Tidepull.Game.Data.Missions;

/// <summary>The mission: play for a time, counted in minutes.</summary>
public sealed partial class PlayTimeMissionDataSO : MissionDataSO
{
    /// <summary>Goals in minutes, rising, used before the fixed step takes over.</summary>
    public int[] missionStep = [];
}
