using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Art;
using Tidepull.Game.Data.Missions;
using Tidepull.Game.Gameplay;
using Tidepull.Game.UI.Kit;
using Tidepull.Game.UI.ObjectsPopup;

namespace Tidepull.Game.UI.MissionsPopup;

/// <summary>
/// One mission in the missions popup: its title, progress and reward, and a claim button that is greyed out and
/// ignores presses until the mission can be claimed. While shown it follows every progress report and claim, so a
/// mission reached with the popup open turns claimable at once.
/// </summary>
public sealed class MissionCell : Component
{
    public Text titleText = null!;

    public Text subtitleText = null!;

    public RewardCell rewardCell = null!;

    /// <summary>The claim button's face; its object carries the button.</summary>
    public Image claimButton = null!;

    /// <summary>The claim button's colour while the mission cannot be claimed.</summary>
    public Color claimButtonDisabledColor;

    /// <summary>The claim button's colour while the mission can be claimed.</summary>
    public Color claimButtonDefaultColor;

    public MissionDataSO missionDataSO = null!;

    private Button ClaimControl => this.ButtonOn(claimButton.GameObject, "claim button");

    /// <summary>Shows <paramref name="mission"/>.</summary>
    public void Setup(MissionDataSO mission)
    {
        missionDataSO = mission;
        RefreshGraphics();
    }

    public void RefreshGraphics()
    {
        titleText.Value = missionDataSO.title;
        subtitleText.Value = missionDataSO.Subtitle();
        rewardCell.Setup(GameSprites.Of(missionDataSO.rewardCurrency.icon), missionDataSO.rewardAmount, "");
        var claimable = missionDataSO.CanClaimMission();
        claimButton.Color = claimable ? claimButtonDefaultColor : claimButtonDisabledColor;
        ClaimControl.Interactable = claimable;
    }

    /// <summary>Claims the mission when it can be claimed; the claim's event refreshes every shown cell and the badge.</summary>
    public void ClaimRewardButton()
    {
        if (missionDataSO.CanClaimMission()) missionDataSO.ClaimMission();
    }

    protected override void Awake() => ClaimControl.BindClickOnce(ClaimRewardButton);

    protected override void OnEnable()
    {
        MissionsManager.OnMissionValueRefreshed += RefreshGraphics;
        MissionsManager.OnMissionClaimed += RefreshGraphics;
    }

    protected override void OnDisable()
    {
        MissionsManager.OnMissionValueRefreshed -= RefreshGraphics;
        MissionsManager.OnMissionClaimed -= RefreshGraphics;
    }
}
