using Tidepull.Game.Data.PlayerStats;
using Tidepull.Game.Gameplay;

namespace Tidepull.Balance.Recording;

/// <summary>
/// Follows the ledger: whether some stat upgrade is affordable (as the upgrades popup's covers show it) and how many
/// upgrades were bought. Prices and balances change only through the ledger, so its event is enough.
/// </summary>
internal sealed class UpgradeWatch : IDisposable
{
    private readonly PlayerStatDataSO[] stats;

    public UpgradeWatch(PlayerStatDataSO[] stats)
    {
        this.stats = stats;
        ResourcesManager.OnResourcesUpdated += Refresh;
        // A catalogue may start the player with enough for an upgrade, before the ledger ever changes.
        Refresh();
    }

    public bool AnyAffordable { get; private set; }

    /// <summary>Stat levels bought so far, over all stats.</summary>
    public int LevelsBought { get; private set; }

    private void Refresh()
    {
        var affordable = false;
        var levels = 0;
        foreach (var stat in stats)
        {
            affordable |= stat.CanUpgradeStat();
            levels += stat.GetStatLevel();
        }
        AnyAffordable = affordable;
        LevelsBought = levels;
    }

    public void Dispose() => ResourcesManager.OnResourcesUpdated -= Refresh;
}
