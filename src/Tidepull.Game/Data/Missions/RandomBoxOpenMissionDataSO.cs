namespace Tidepull.Game.Data.Missions;

/// <summary>The mission: open random-box items.</summary>
public sealed class RandomBoxOpenMissionDataSO : CountingMissionDataSO
{
}
