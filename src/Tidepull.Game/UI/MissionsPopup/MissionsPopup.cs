using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Utility;

namespace Tidepull.Game.UI.MissionsPopup;

/// <summary>
/// The missions popup: one cell per catalogue mission, rebuilt each time it opens, each with its progress, its reward
/// and a claim button. Its opener shows a badge while any mission can be claimed.
/// </summary>
public sealed class MissionsPopup : GenericPopup
{
    /// <summary>Hidden object holding a <see cref="MissionCell"/>; its parent holds the cells.</summary>
    public GameObject missionCellTemplate = null!;

    public override bool ShouldShowNotificationBadge()
    {
        foreach (var (_, mission) in GameDesign.Config.missions)
            if (mission.CanClaimMission()) return true;
        return false;
    }

    /// <summary>Replaces the cells with one per catalogue mission, in the catalogue's order, and shows the top of the list.</summary>
    public void Setup()
    {
        var cells = missionCellTemplate.Transform.Parent!;
        for (var i = 0; i < cells.ChildCount; i++)
        {
            var cell = cells.GetChild(i).GameObject;
            if (cell != missionCellTemplate && !cell.IsDestroyed) Scene.Destroy(cell);
        }
        foreach (var (_, mission) in GameDesign.Config.missions)
        {
            var copy = Scene.Instantiate(missionCellTemplate, cells);
            copy.SetActive(true);
            var cell = copy.GetComponent<MissionCell>() ?? throw new InvalidOperationException($"the cell template '{missionCellTemplate.Name}' holds no mission cell");
            cell.Setup(mission);
        }
        cells.GameObject.GetComponentInParent<ScrollRect>()?.ScrollToTop();
    }

    protected override void Awake()
    {
        base.Awake();
        missionCellTemplate.SetActive(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Setup();
    }
}
