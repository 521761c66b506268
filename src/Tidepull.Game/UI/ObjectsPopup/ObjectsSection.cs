using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Utility;

namespace Tidepull.Game.UI.ObjectsPopup;

/// <summary>The scrolling list of the catches popup: one cell per catalogue object, copied from a hidden template.</summary>
public sealed class ObjectsSection : Component
{
    /// <summary>Hidden object holding an <see cref="ObjectCell"/>; its parent holds the cells.</summary>
    public GameObject cellTemplate = null!;

    /// <summary>Destroys every shown cell; the hidden template stays.</summary>
    public void ClearSection()
    {
        var cells = cellTemplate.Transform.Parent!;
        for (var i = 0; i < cells.ChildCount; i++)
        {
            var cell = cells.GetChild(i).GameObject;
            if (cell.ActiveSelf && !cell.IsDestroyed) Scene.Destroy(cell);
        }
    }

    /// <summary>Replaces the cells with one per catalogue object, in catalogue order, and shows the top of the list.</summary>
    public void SetupSection()
    {
        ClearSection();
        var cells = cellTemplate.Transform.Parent!;
        foreach (var enemyDataSO in GameDesign.Config.objects)
        {
            var copy = Scene.Instantiate(cellTemplate, cells);
            var cell = copy.GetComponent<ObjectCell>() ?? throw new InvalidOperationException($"the cell template '{cellTemplate.Name}' holds no object cell");
            cell.Setup(enemyDataSO);
            copy.SetActive(true);
        }
        cells.GameObject.GetComponentInParent<ScrollRect>()?.ScrollToTop();
    }

    protected override void Awake() => cellTemplate.SetActive(false);
}
