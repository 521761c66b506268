using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Data.PlayerStats;

namespace Tidepull.Game.UI.UpgradesPopup;

/// <summary>The "Upgrades" page of the upgrades popup: a cell per stat to buy its next level.</summary>
public sealed class UpgradesSection : Component
{
    /// <summary>Hidden cell that each stat's cell is copied from.</summary>
    public UpgradeStatCell upgradeStatCellTemplate = null!;

    /// <summary>The stats offered, in display order.</summary>
    public PlayerStatDataSO[] statsToShow = [];

    /// <summary>Whether the player can pay for the next level of any stat offered.</summary>
    public bool UpgradeAvailable()
    {
        foreach (var stat in statsToShow)
        {
            if (stat.CanUpgradeStat()) return true;
        }
        return false;
    }

    protected override void Awake() => StatCell.BuildCopies(upgradeStatCellTemplate, statsToShow);
}
