namespace Tidepull.Game.Data.Missions;

/// <summary>The mission: evolve monsters.</summary>
public sealed class MonsterEvolutionMissionDataSO : CountingMissionDataSO
{
}
