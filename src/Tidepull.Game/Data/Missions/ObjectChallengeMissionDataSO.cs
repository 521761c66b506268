namespace Tidepull.Game.Data.Missions;

/// <summary>The mission: succeed in the object challenge of the next object.</summary>
public sealed partial class ObjectChallengeMissionDataSO : MissionDataSO
{
}
