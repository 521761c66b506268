using Tidepull.Game.Utility;

namespace Tidepull.Game.Data.PlayerStats;

// How each stat's value reads in the upgrade screens; pull power and stamina use the plain whole number.

public sealed partial class SuperPullPowerStatSO
{
    public override string GetStatValueText(int statLevelOffset) => PercentText(statLevelOffset, "F0");

    /// <summary>The power of a super pull: the pull power stat's value times this stat's factor (no attack buff).</summary>
    public BigNumber GetSuperPullPower() => GameDesign.Config.playerStats[PlayerStatType.pullPower].GetStatValue(0) * GetStatValue(0);

    public string GetSuperPullPowerText() => GetSuperPullPower().ToString("F0");
}

public sealed partial class SuperAttackProbabilityStatSO
{
    public override string GetStatValueText(int statLevelOffset) => PercentText(statLevelOffset, "F1");
}

public sealed partial class StaminaRecoveryStatSO
{
    public override string GetStatValueText(int statLevelOffset) => "+" + GetStatValue(statLevelOffset).ToString("F0") + "/sec";
}

public sealed partial class GoldAcquisitionStatSO
{
    public override string GetStatValueText(int statLevelOffset) => PercentText(statLevelOffset, "F0");
}

public sealed partial class ExpAcquisitionStatSO
{
    public override string GetStatValueText(int statLevelOffset) => PercentText(statLevelOffset, "F0");
}
