using Tidepull.Game.Data.Equippables;
using Tidepull.Game.Gameplay;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Data.PlayerStats;

/// <summary>
/// A stat's value, price and upgrade. Nothing is cached: every call reads the level, the equipped items and the
/// player level afresh, so a value follows a change at once. Reading a value allocates nothing.
/// </summary>
public abstract partial class PlayerStatDataSO
{
    /// <summary>The player's level in this stat.</summary>
    /// <exception cref="KeyNotFoundException">The saved state has no level for the stat.</exception>
    public int GetStatLevel() =>
        SaveLoadManager.Required.playerData.playerStatsLevel.TryGetByGuid(guid, out var level)
            ? level
            : throw new KeyNotFoundException($"The saved state has no level for the stat '{statName}' ({guid})");

    /// <summary>
    /// The stat's value at <paramref name="statLevelOffset"/> levels above the current one (0: now, 1: after the
    /// next upgrade): the levelled base times the equipped items that list the stat, the free-gift buff (gold and
    /// experience acquisition) and the player level (pull power, stamina and stamina recovery).
    /// </summary>
    public BigNumber GetStatValue(int statLevelOffset)
    {
        BigNumber multiplier = 1;
        StatMultiplierWithEquippables(ref multiplier);
        StatMultiplierWithBuff(ref multiplier);
        StatMultiplierWithPlayerLevel(ref multiplier);
        float level = GetStatLevel() + statLevelOffset;
        var baseValue = (float)(statValueBase + (float)(statUpgradeIncrement * level));
        return (double)baseValue * multiplier;
    }

    /// <summary>The value as the upgrade screens show it, whole by default.</summary>
    public virtual string GetStatValueText(int statLevelOffset) => GetStatValue(statLevelOffset).ToString("F0");

    /// <summary>The value as a percentage, 1 reading "100%", its number in <paramref name="format"/>.</summary>
    protected string PercentText(int statLevelOffset, string format) => (GetStatValue(statLevelOffset) * 100).ToString(format) + "%";

    /// <summary>
    /// The price of the next upgrade, in <c>statUpgradeResource</c>: <c>costBase</c> × <c>costIncrementMultiplier</c>^level,
    /// rounded half to even. Far enough up the price outgrows the double range and is infinite; a free upgrade stays free.
    /// </summary>
    public BigNumber GetStatUpgradeCost()
    {
        var level = GetStatLevel();
        BigNumber cost = costBase;
        // Zero times a factor grown past any number would be no number at all.
        if (level > 0 && costBase != 0) cost *= BigNumber.Pow((double)costIncrementMultiplier, level);
        return BigNumber.Round(cost);
    }

    public string GetStatUpgradeCostText() => GetStatUpgradeCost().ToString("F0");

    /// <summary>Whether the player owns at least the price of the next upgrade. An infinite price is never paid, not even with infinite means.</summary>
    public bool CanUpgradeStat()
    {
        var price = GetStatUpgradeCost();
        return double.IsFinite(price.value) && SaveLoadManager.Required.playerData.resources[statUpgradeResource.GetSave()] >= price;
    }

    /// <summary>
    /// Pays the price and raises the level by one; nothing happens when the player cannot pay. The level is raised
    /// first, so listeners of <see cref="ResourcesManager.OnResourcesUpdated"/> see the new level and price.
    /// </summary>
    public void UpgradeStat()
    {
        if (!CanUpgradeStat()) return;
        var price = GetStatUpgradeCost();
        var saveManager = SaveLoadManager.Required;
        saveManager.playerData.playerStatsLevel[GetSave()]++;
        saveManager.SetDirty();
        ResourcesManager.Required.RemoveResource(statUpgradeResource, price);
    }

    /// <summary>Multiplies in the equipped item of each category that lists this stat, in the saved order of the categories.</summary>
    private void StatMultiplierWithEquippables(ref BigNumber multiplier)
    {
        var equippedItems = SaveLoadManager.Required.playerData.equippedEquippables;
        for (var e = 0; e < equippedItems.Count; e++)
        {
            var (category, equipped) = equippedItems.GetAt(e);
            var item = EquippableDataSO.Resolve(category, equipped);
            var stats = item.multipliedStats;
            for (var i = 0; i < stats.Length; i++)
            {
                if (!ReferenceEquals(stats[i], this)) continue;
                multiplier *= item.StatsMultiplier;
                break;
            }
        }
    }

    private void StatMultiplierWithBuff(ref BigNumber multiplier)
    {
        if (this is GoldAcquisitionStatSO or ExpAcquisitionStatSO) multiplier *= (double)ExpGoldAcquistionBuffedMultiplier();
    }

    /// <summary>1 + (level + 1) / 100 in single precision; level 0 applies none.</summary>
    private void StatMultiplierWithPlayerLevel(ref BigNumber multiplier)
    {
        if (this is not (PullPowerStatSO or StaminaStatSO or StaminaRecoveryStatSO)) return;
        var playerLevel = SaveLoadManager.Required.playerData.playerLevel;
        if (playerLevel == 0) return;
        var factor = (float)(1f + (float)(((float)playerLevel + 1f) / 100f));
        multiplier *= (double)factor;
    }

    /// <summary>The gold-and-experience buff of the free gifts: 2 while such a gift runs, else 1 (also without a free gifts manager).</summary>
    private static float ExpGoldAcquistionBuffedMultiplier() => FreeGiftsManager.Instance?.ExpGoldAcquistionBuffedMultiplier() ?? 1f;
}
