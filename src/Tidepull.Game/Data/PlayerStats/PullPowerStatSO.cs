namespace Tidepull.Game.Data.PlayerStats;

/// <summary>The player stat: damage of one ordinary pull.</summary>
public sealed class PullPowerStatSO : PlayerStatDataSO
{
}
