using Tidepull.Game.Data.Currencies;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Data.PlayerStats;

/// <summary>
/// One player stat: its value at each upgrade level (the base plus one increment per level, before multipliers)
/// and the price of the next level (the base cost grown by a factor per level).
/// </summary>
public abstract partial class PlayerStatDataSO : SavableDesignObject
{
    /// <summary>Display name.</summary>
    public string statName = "";

    /// <summary>One-line description, shown in the upgrade cell.</summary>
    public string statDescription = "";

    /// <summary>Icon of the stat.</summary>
    public SpriteRef statIcon;

    /// <summary>Value at level 0, before multipliers.</summary>
    public float statValueBase;

    /// <summary>Value added by each level.</summary>
    public float statUpgradeIncrement;

    /// <summary>The resource that upgrades cost.</summary>
    public ResourceDataSO statUpgradeResource = null!;

    /// <summary>Price of the first upgrade.</summary>
    public int costBase;

    /// <summary>Factor by which the price grows with each level.</summary>
    public float costIncrementMultiplier;

    /// <summary>The key of this stat in the saved levels.</summary>
    public SaveScriptable<PlayerStatDataSO> GetSave() => GetSave<PlayerStatDataSO>();
}
