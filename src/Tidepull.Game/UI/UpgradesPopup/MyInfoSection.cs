using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Data.Equippables;
using Tidepull.Game.Data.PlayerStats;
using Tidepull.Game.UI.TeamPopup;
using Tidepull.Game.Utility;
using static Tidepull.Game.Data.Equippables.EquippableDataSO;

namespace Tidepull.Game.UI.UpgradesPopup;

/// <summary>The "My Info" page of the upgrades popup: the item worn in each category and a line per stat.</summary>
public sealed class MyInfoSection : Component
{
    /// <summary>The cell that shows the worn item of each category.</summary>
    public SDictionary<EquippableCategory, EquippableInfoCell> equippablesCells = new();

    /// <summary>Hidden line that each stat's line is copied from.</summary>
    public PlayerStatCell playerStatCellTemplate = null!;

    /// <summary>The stats listed, in display order.</summary>
    public PlayerStatDataSO[] statsToShow = [];

    /// <summary>Shows each category's worn item; the cell of a category with nothing worn is hidden.</summary>
    public void RefreshEquippables()
    {
        var equipped = SaveLoadManager.Required.playerData.equippedEquippables;
        foreach (var (category, cell) in equippablesCells)
        {
            var worn = equipped.TryGetValue(category, out var reference);
            cell.GameObject.SetActive(worn);
            if (worn) cell.Setup(EquippableDataSO.Resolve(category, reference));
        }
    }

    /// <summary>Builds the stat lines, then hides the page until its button opens it.</summary>
    protected override void Awake()
    {
        StatCell.BuildCopies(playerStatCellTemplate, statsToShow);
        GameObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        EquippablesPopup.OnEquippableChanged += RefreshEquippables;
        RefreshEquippables();
    }

    protected override void OnDisable() => EquippablesPopup.OnEquippableChanged -= RefreshEquippables;
}
