namespace Tidepull.Game.Data.PlayerStats;

/// <summary>The player stat: chance of a pull being a super pull, 0 to 1.</summary>
public sealed partial class SuperAttackProbabilityStatSO : PlayerStatDataSO
{
}
