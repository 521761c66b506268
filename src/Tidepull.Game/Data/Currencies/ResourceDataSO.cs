using System.Diagnostics.CodeAnalysis;
using Tidepull.Game.Data.PlayerStats;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Data.Currencies;

/// <summary>A currency or countable reward: gold, experience, gems.</summary>
[SuppressMessage("Naming", "CA1708", Justification = "The field and the member of the same name are both part of the record's contract.")]
public sealed class ResourceDataSO : SavableDesignObject
{
    /// <summary>The icon in counters and reward cells.</summary>
    public SpriteRef icon;

    /// <summary>Icons for larger amounts: each key is the smallest amount from which its icon is used, keys increasing.</summary>
    public SDictionary<int, SpriteRef> multipleIcon = new();

    /// <summary>Display name, for the designers.</summary>
    public string resourceName = "";

    /// <summary>The stat whose value multiplies every reward of this resource, or none.</summary>
    public PlayerStatDataSO? acquisitionStat;

    /// <summary>The key of this resource in the saved amounts.</summary>
    public SaveScriptable<ResourceDataSO> GetSave() => GetSave<ResourceDataSO>();

    /// <summary>A reward of this resource multiplied by its acquisition stat, when it has one.</summary>
    public BigNumber MultipliedRewardValue(BigNumber value) => acquisitionStat is null ? value : value * acquisitionStat.GetStatValue(0);

    /// <summary>
    /// The icon for <paramref name="amount"/>: the icon of the last key not above the amount, the first icon for an
    /// amount below every key, and <see cref="icon"/> when no larger icons are listed.
    /// </summary>
    public SpriteRef MultipleIcon(int amount)
    {
        var chosen = icon;
        var first = true;
        foreach (var (threshold, sprite) in multipleIcon)
        {
            if (!first && threshold > amount) break;
            chosen = sprite;
            first = false;
        }
        return chosen;
    }
}
