using Tidepull.Engine.UI;
using Tidepull.Game.Data.PlayerStats;
using Tidepull.Game.UI.Kit;

namespace Tidepull.Game.UI.UpgradesPopup;

/// <summary>One line of a stat list, "Pull Power: 150"; the super pull also shows the power it hits with, "Super Pull: 450(150%)".</summary>
public sealed class PlayerStatCell : StatCell
{
    public Text statNameAndValueText = null!;

    /// <summary>The line's "+" button, where the list offers one; it buys the next level.</summary>
    public Button? upgradeButton;

    public override void RefreshDynamicContents()
    {
        var shown = stat!;
        var value = shown.GetStatValueText(0);
        if (shown is SuperPullPowerStatSO superPull) value = superPull.GetSuperPullPowerText() + "(" + value + ")";
        statNameAndValueText.Value = shown.statName + ": " + value;
    }

    /// <summary>Buys the next level, when the player can pay for it.</summary>
    public void UpgradeStatButton() => stat?.UpgradeStat();

    protected override void Awake()
    {
        upgradeButton?.BindClickOnce(UpgradeStatButton);
    }
}
