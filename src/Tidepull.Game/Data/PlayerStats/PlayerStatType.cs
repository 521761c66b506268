namespace Tidepull.Game.Data.PlayerStats;

/// <summary>The seven player stats; the catalogue keeps one stat record under each.</summary>
public enum PlayerStatType
{
    /// <summary>Damage of one ordinary pull (<see cref="PullPowerStatSO"/>).</summary>
    pullPower = 0,

    /// <summary>Factor by which a super pull multiplies the pull power (<see cref="SuperPullPowerStatSO"/>).</summary>
    superPullPower = 1,

    /// <summary>Chance of a pull being a super pull, 0 to 1 (<see cref="SuperAttackProbabilityStatSO"/>).</summary>
    superPullProbability = 2,

    /// <summary>Maximum stamina (<see cref="StaminaStatSO"/>).</summary>
    stamina = 3,

    /// <summary>Stamina regained per second (<see cref="StaminaRecoveryStatSO"/>).</summary>
    staminaRecovery = 4,

    /// <summary>Factor on gold rewards, 1 = 100 % (<see cref="GoldAcquisitionStatSO"/>).</summary>
    goldAcquisition = 5,

    /// <summary>Factor on experience rewards, 1 = 100 % (<see cref="ExpAcquisitionStatSO"/>).</summary>
    expAcquisition = 6,
}
