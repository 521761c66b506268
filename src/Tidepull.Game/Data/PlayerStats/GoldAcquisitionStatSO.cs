namespace Tidepull.Game.Data.PlayerStats;

/// <summary>The player stat: factor on gold rewards (1 = 100 %).</summary>
public sealed partial class GoldAcquisitionStatSO : PlayerStatDataSO
{
}
