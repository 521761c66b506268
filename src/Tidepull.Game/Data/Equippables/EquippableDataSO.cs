using System.Diagnostics.CodeAnalysis;
using Tidepull.Game.Data.Grades;
using Tidepull.Game.Data.PlayerStats;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Data.Equippables;

/// <summary>An item the player owns in counted copies and wears one per category, multiplying the stats it lists.</summary>
[SuppressMessage("Naming", "CA1708", Justification = "The field and the member of the same name are both part of the record's contract.")]
public sealed partial class EquippableDataSO : SavableDesignObject
{
    /// <summary>The angler's skin for this item, under "Rod/" for rods and "Wear/" for costumes; unused for relics.</summary>
    public string skinName = "";

    /// <summary>The category the item belongs to.</summary>
    public EquippableCategory equippableCategory;

    /// <summary>Display name.</summary>
    public string equippableName = "";

    /// <summary>The item's grade.</summary>
    public GradeDataSO equippableGrade = null!;

    /// <summary>The item's icon in the popups.</summary>
    public SpriteRef equippableImage;

    /// <summary>A display template named by the designers; no game logic reads it.</summary>
    public TemplateRef equippableTemplate;

    /// <summary>The stats this item multiplies while equipped.</summary>
    public PlayerStatDataSO[] multipliedStats = [];

    /// <summary>The three kinds of item.</summary>
    public enum EquippableCategory
    {
        fishingRod = 0,
        costume = 1,
        relic = 2,
    }

    /// <summary>The per-player record of one item.</summary>
    public sealed class EquippableSaveData
    {
        /// <summary>The number of copies owned.</summary>
        public int amount;

        public EquippableSaveData(int amount) => this.amount = amount;
    }

    /// <summary>The key under which the saved state refers to this item.</summary>
    public SaveScriptable<EquippableDataSO> GetSave() => GetSave<EquippableDataSO>();
}
