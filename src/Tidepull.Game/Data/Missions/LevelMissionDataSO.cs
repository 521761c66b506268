namespace Tidepull.Game.Data.Missions;

/// <summary>The mission: reach a player level.</summary>
public sealed partial class LevelMissionDataSO : MissionDataSO
{
}
