namespace Tidepull.Game.Data.PlayerStats;

/// <summary>The player stat: factor by which a super pull multiplies the pull power.</summary>
public sealed partial class SuperPullPowerStatSO : PlayerStatDataSO
{
}
