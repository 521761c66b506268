namespace Tidepull.Game.Data.PlayerStats;

/// <summary>The player stat: maximum stamina.</summary>
public sealed class StaminaStatSO : PlayerStatDataSO
{
}
