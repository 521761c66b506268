using Tidepull.Game.Data.PlayerStats;
using Tidepull.Game.Data.RandomBox;

namespace Tidepull.Balance.Policies;

/// <summary>
/// Takes everything offered like the greedy player, but buys only the stat upgrade with the best gain per price (see
/// <see cref="UpgradeGain"/>) and the box offer with the most items per gem, saving up for them while it cannot pay
/// rather than buying something cheaper.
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

    protected override RandomBoxSO.Config? NextBoxOffer(RandomBoxSO box)
    {
        RandomBoxSO.Config? best = null;
        foreach (var offer in box.randomBoxes)
            if (offer.cost > 0 && (best is null || offer.amount * (double)best.cost > best.amount * (double)offer.cost)) best = offer;
        return best;
    }
}
