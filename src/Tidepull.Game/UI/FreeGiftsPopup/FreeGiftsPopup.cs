using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Utility;

namespace Tidepull.Game.UI.FreeGiftsPopup;

/// <summary>The free gifts popup: one cell per catalogue gift, rebuilt each time it opens. Its opener never shows a badge.</summary>
public sealed class FreeGiftsPopup : GenericPopup
{
    /// <summary>Hidden object holding a <see cref="FreeGiftsCell"/>; its parent holds the cells.</summary>
    public GameObject freeGiftsCellTemplate = null!;

    public override bool ShouldShowNotificationBadge() => false;

    /// <summary>Replaces the cells with one per catalogue gift, in the catalogue's order, and shows the top of the list.</summary>
    public void Setup()
    {
        var cells = freeGiftsCellTemplate.Transform.Parent!;
        for (var i = 0; i < cells.ChildCount; i++)
        {
            var cell = cells.GetChild(i).GameObject;
            if (cell != freeGiftsCellTemplate && !cell.IsDestroyed) Scene.Destroy(cell);
        }
        foreach (var gift in GameDesign.Config.freeGifts)
        {
            var copy = Scene.Instantiate(freeGiftsCellTemplate, cells);
            copy.SetActive(true);
            var cell = copy.GetComponent<FreeGiftsCell>() ?? throw new InvalidOperationException($"the cell template '{freeGiftsCellTemplate.Name}' holds no gift cell");
            cell.Setup(gift);
        }
        cells.GameObject.GetComponentInParent<ScrollRect>()?.ScrollToTop();
    }

    protected override void Awake()
    {
        base.Awake();
        freeGiftsCellTemplate.SetActive(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Setup();
    }
}
