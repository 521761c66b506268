namespace Tidepull.Balance.Recording;

/// <summary>The moments of a run worth a line of their own.</summary>
public enum MilestoneKind
{
    FirstLanding,
    FirstUpgradeAffordable,
    FirstUpgradeBought,
    FirstExhaustion,
    FirstFever,
    FirstChallengeWon,
    ObjectUnlocked,
    LevelReached,
    LongestStretch,
}
