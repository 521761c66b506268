namespace Tidepull.Game.Data.Missions;

/// <summary>The mission: reach a player level.</summary>
public sealed class LevelMissionDataSO : MissionDataSO
{
}
