using Tidepull.Game.Data.Equippables;
using Tidepull.Game.Utility;
using static Tidepull.Game.Data.Equippables.EquippableDataSO;

namespace Tidepull.Game.UI.TeamPopup;

/// <summary>
/// The equippables popup: one section per category (fishing rods, costumes, relics), chosen by the section buttons
/// along its top, where the player equips an owned item and combines five copies into the next grade; a section
/// rebuilds its list from the top each time it opens. It always opens on the fishing rod section. It owns the game's
/// notice that an equipped item has changed.
/// </summary>
public sealed class EquippablesPopup : SectionedPopup<EquippableCategory>
{
    /// <summary>
    /// Raised after the equipped item of a category has changed (equipping, combining). Listeners: the angler's skins,
    /// the equippables tab's badge, the upgrades popup's pages, and the cells and section buttons of this popup.
    /// </summary>
    public static event Action? OnEquippableChanged;

    /// <summary>Raised by the rules that change the equipped item (<see cref="EquippableDataSO.Equip"/>, <see cref="EquippableDataSO.Combine"/>).</summary>
    internal static void RaiseEquippableChanged() => OnEquippableChanged?.Invoke();

    /// <summary>True when, in some category, the equipped item is not the best owned one.</summary>
    public override bool ShouldShowNotificationBadge()
    {
        foreach (var (category, _) in SaveLoadManager.Required.playerData.equippedEquippables)
        {
            if (!IsBestEquipped(category)) return true;
        }
        return false;
    }

    /// <summary>
    /// Whether the equipped item of <paramref name="category"/> is the highest owned one of it (<see cref="EquippableDataSO.IsBestUnlocked"/>);
    /// true for a category with nothing equipped, which has nothing to point at.
    /// </summary>
    public static bool IsBestEquipped(EquippableCategory category) =>
        !SaveLoadManager.Required.playerData.equippedEquippables.TryGetValue(category, out var equipped)
        || Resolve(category, equipped).IsBestUnlocked();

    /// <summary>Slides the panel in, then opens the fishing rod section: the section left open last time is not remembered.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        OpenSection(EquippableCategory.fishingRod);
    }
}
