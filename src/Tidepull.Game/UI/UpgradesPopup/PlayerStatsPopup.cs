using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Data.PlayerStats;

namespace Tidepull.Game.UI.UpgradesPopup;

/// <summary>A stand-alone list of the stats, each line with a "+" that buys its next level; hidden until opened.</summary>
public sealed class PlayerStatsPopup : Component
{
    /// <summary>Hidden line that each stat's line is copied from.</summary>
    public PlayerStatCell playerStatCellTemplate = null!;

    /// <summary>The stats listed, in display order.</summary>
    public PlayerStatDataSO[] statsToShow = [];

    /// <summary>Shows the popup over what is on screen.</summary>
    public void OpenPopupButton() => GameObject.SetActive(true);

    /// <summary>Hides the popup; its close button calls it.</summary>
    public void ClosePopupButton() => GameObject.SetActive(false);

    protected override void Awake()
    {
        StatCell.BuildCopies(playerStatCellTemplate, statsToShow);
        GameObject.SetActive(false);
    }
}
