namespace Tidepull.Game.Data.PlayerStats;

/// <summary>The player stat: stamina regained per second.</summary>
public sealed class StaminaRecoveryStatSO : PlayerStatDataSO
{
}
