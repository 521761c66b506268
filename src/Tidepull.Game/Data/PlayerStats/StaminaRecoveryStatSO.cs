namespace Tidepull.Game.Data.PlayerStats;

/// <summary>The player stat: stamina regained per second.</summary>
public sealed partial class StaminaRecoveryStatSO : PlayerStatDataSO
{
}
