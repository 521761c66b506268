using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Utility;
using static Tidepull.Game.Data.Equippables.EquippableDataSO;

namespace Tidepull.Game.UI.TeamPopup;

/// <summary>
/// The scrolling list of one category in the equippables popup: a cell per catalogue item of the category, lowest
/// grade first, copied from a hidden template. It is rebuilt and scrolled to its top each time it is shown; while
/// shown its cells only refresh in place.
/// </summary>
public sealed class EquippableSection : Component
{
    /// <summary>The category listed.</summary>
    public EquippableCategory category;

    /// <summary>Hidden object holding an <see cref="EquippableCell"/>; its parent holds the section's cells.</summary>
    public GameObject cellTemplate = null!;

    /// <summary>Rebuilds the list from the catalogue and shows its top.</summary>
    public void Refresh()
    {
        ClearSection();
        SetupSection();
        cellTemplate.Transform.Parent!.GameObject.GetComponentInParent<ScrollRect>()?.ScrollToTop();
    }

    /// <summary>Destroys every cell but the template.</summary>
    public void ClearSection()
    {
        var cells = cellTemplate.Transform.Parent!;
        for (var i = 0; i < cells.ChildCount; i++)
        {
            var cell = cells.GetChild(i).GameObject;
            if (cell != cellTemplate && !cell.IsDestroyed) Scene.Destroy(cell);
        }
    }

    /// <summary>Adds a shown cell per catalogue item of <see cref="category"/>, in the catalogue's order.</summary>
    public void SetupSection()
    {
        var cells = cellTemplate.Transform.Parent!;
        foreach (var item in GameDesign.Config.equippables[category])
        {
            var copy = Scene.Instantiate(cellTemplate, cells);
            var cell = copy.GetComponent<EquippableCell>()
                ?? throw new InvalidOperationException($"the cell template '{cellTemplate.Name}' holds no equippable cell");
            cell.Setup(item);
            copy.SetActive(true);
        }
    }

    protected override void Awake() => cellTemplate.SetActive(false);

    protected override void OnEnable() => Refresh();
}
