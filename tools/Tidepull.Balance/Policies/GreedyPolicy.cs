using Tidepull.Game.Data.PlayerStats;

namespace Tidepull.Balance.Policies;

/// <summary>Takes everything offered and buys the cheapest stat upgrade whenever it can pay for it.</summary>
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
}
