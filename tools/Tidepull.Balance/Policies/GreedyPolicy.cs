using Tidepull.Game.Data.PlayerStats;
using Tidepull.Game.Data.RandomBox;

namespace Tidepull.Balance.Policies;

/// <summary>Takes everything offered and buys the cheapest stat upgrade, and the cheapest box offer, whenever it can pay for them.</summary>
internal sealed class GreedyPolicy : SpendingPolicy
{
    public override string Name => "greedy";

    protected override PlayerStatDataSO? NextUpgrade(GameScreens screens)
    {
        PlayerStatDataSO? cheapest = null;
        var cheapestPrice = double.PositiveInfinity;
        foreach (var stat in screens.Stats)
        {
            var price = GameScreens.Price(stat).value;
            if (price >= cheapestPrice) continue;
            cheapest = stat;
            cheapestPrice = price;
        }
        return cheapest;
    }

    protected override RandomBoxSO.Config? NextBoxOffer(RandomBoxSO box)
    {
        RandomBoxSO.Config? cheapest = null;
        foreach (var offer in box.randomBoxes)
            if (offer.cost > 0 && (cheapest is null || offer.cost < cheapest.cost)) cheapest = offer;
        return cheapest;
    }
}
