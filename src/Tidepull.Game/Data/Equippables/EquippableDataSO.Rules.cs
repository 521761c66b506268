using Tidepull.Game.Data.Missions;
using Tidepull.Game.Gameplay;
using Tidepull.Game.UI.TeamPopup;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Data.Equippables;

/// <summary>
/// What the player owns of an item and what it is worth: copies, equipped or not, its stat multiplier, the next
/// grade, and the two changes the player makes to items (equipping and combining). The queries read the saved
/// state and the catalogue afresh and allocate nothing.
/// </summary>
public partial class EquippableDataSO
{
    /// <summary>Copies that make one copy of the next grade.</summary>
    public const int CopiesToCombine = 5;

    /// <summary>Copies owned; 0 when the player has no entry for the item.</summary>
    public int Amount =>
        SaveLoadManager.Required.playerData.unlockedEquippables[equippableCategory].TryGetByGuid(guid, out var saveData) ? saveData.amount : 0;

    public bool Unlocked => Amount > 0;

    public bool CanBeCombined => Amount >= CopiesToCombine;

    /// <summary>Whether this is the equipped item of its category.</summary>
    public bool Equipped => SaveLoadManager.Required.playerData.equippedEquippables[equippableCategory] == GetSave();

    /// <summary>The grade's multiplier, plus a tenth of it for each copy beyond the first (single-precision factor).</summary>
    public BigNumber StatsMultiplier
    {
        get
        {
            var copiesFactor = (float)((float)(Amount - 1) * 0.1f + 1f);
            return equippableGrade.multiplier * (double)copiesFactor;
        }
    }

    /// <summary>Whether the equipped item of this item's category is the highest owned one of the category.</summary>
    public bool IsBestUnlocked()
    {
        var items = CategoryItems();
        var equipped = SaveLoadManager.Required.playerData.equippedEquippables[equippableCategory];
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (items[i].Amount > 0) return items[i].GetSave() == equipped;
        }
        return false;
    }

    /// <summary>The item after this one in its category, or null for the top grade and for an item not in the catalogue's list.</summary>
    public EquippableDataSO? GetNextGradeEquippable()
    {
        var items = CategoryItems();
        for (var i = 0; i < items.Length - 1; i++)
        {
            if (ReferenceEquals(items[i], this)) return items[i + 1];
        }
        return null;
    }

    /// <summary>
    /// Equips this item, when it is owned and not equipped yet: marks the saved state dirty and raises
    /// <see cref="EquippablesPopup.OnEquippableChanged"/>. Returns whether it was equipped.
    /// </summary>
    public bool Equip()
    {
        if (!Unlocked || Equipped) return false;
        var saveManager = SaveLoadManager.Required;
        saveManager.playerData.equippedEquippables[equippableCategory] = GetSave();
        saveManager.SetDirty();
        EquippablesPopup.RaiseEquippableChanged();
        return true;
    }

    /// <summary>
    /// Turns five copies into one copy of the next grade, which is equipped at once whatever was equipped before;
    /// raises <see cref="ResourcesManager.OnResourcesUpdated"/> and <see cref="EquippablesPopup.OnEquippableChanged"/>
    /// and counts one evolution toward the monster-evolution mission.
    /// Returns the next-grade item, or null (nothing changed) with fewer than five copies or at the top grade.
    /// </summary>
    public EquippableDataSO? Combine()
    {
        if (!CanBeCombined) return null;
        var next = GetNextGradeEquippable();
        if (next is null) return null;
        var ledger = ResourcesManager.Required;
        var player = SaveLoadManager.Required.playerData;
        player.unlockedEquippables[equippableCategory][GetSave()].amount -= CopiesToCombine;
        player.equippedEquippables[equippableCategory] = next.GetSave();
        ledger.AddNewEquippable(next, 1);
        EquippablesPopup.RaiseEquippableChanged();
        MissionsManager.Instance?.RefreshMissionSavaData(MissionDataSO.MissionType.monsterEvolution);
        return next;
    }

    /// <summary>
    /// The item that <paramref name="reference"/> names, found among the catalogue's items of
    /// <paramref name="category"/> (cheaper than the guid registry on the per-frame stat path); the registry
    /// answers for an item that is not listed there.
    /// </summary>
    public static EquippableDataSO Resolve(EquippableCategory category, SaveScriptable<EquippableDataSO> reference)
    {
        if (GameDesign.Config.equippables.TryGetValue(category, out var items))
        {
            for (var i = 0; i < items.Length; i++)
            {
                if (string.Equals(items[i].guid, reference.g, StringComparison.Ordinal)) return items[i];
            }
        }
        return reference.Value;
    }

    private EquippableDataSO[] CategoryItems() => GameDesign.Config.equippables[equippableCategory];
}
