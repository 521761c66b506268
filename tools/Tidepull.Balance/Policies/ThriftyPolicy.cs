using Tidepull.Game.Data.PlayerStats;

namespace Tidepull.Balance.Policies;

/// <summary>
/// Takes everything offered like the greedy player, but buys only the stat upgrade with the best gain per price (see
/// <see cref="UpgradeGain"/>), saving up for it while it cannot pay rather than buying a cheaper one.
/// </summary>
internal sealed class ThriftyPolicy : SpendingPolicy
{
    public override string Name => "thrifty";

    protected override PlayerStatDataSO? NextUpgrade(GameScreens screens)
    {
        PlayerStatDataSO? best = null;
        var bestRatio = 0.0;
        foreach (var stat in screens.Stats)
        {
            var ratio = UpgradeGain.PerPrice(screens, stat);
            if (ratio <= bestRatio) continue;
            best = stat;
            bestRatio = ratio;
        }
        return best;
    }
}
