namespace Tidepull.Game.Data.PlayerStats;

/// <summary>The player stat: factor on experience rewards (1 = 100 %).</summary>
public sealed partial class ExpAcquisitionStatSO : PlayerStatDataSO
{
}
