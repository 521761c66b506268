namespace Tidepull.Game.Data.Missions;

/// <summary>The mission: land catch targets.</summary>
public sealed class DestroyObjectMissionDataSO : CountingMissionDataSO
{
}
