namespace Tidepull.Game.Data.Missions;

/// <summary>The mission: watch rewarded videos.</summary>
public sealed class WatchAdsMissionDataSO : CountingMissionDataSO
{
}
