/*
 * Follows missions from progress to payment, using the landing mission, whose goal grows by 50
 * with each claim. Progress is reported through the missions manager, as separate landings, and
 * read back from the popup's cells. An open popup has to update its cells in place, while a closed
 * one catches up at its next opening. Button state is judged by both usability and colour.
 */
using Tidepull.Game.Art;
using Tidepull.Engine.UI;
using Tidepull.Game.Data.Missions;
using Tidepull.Game.Gameplay;
using Tidepull.Game.Tests.UI.Screens;
using Tidepull.Game.UI.MissionsPopup;
using MissionType = Tidepull.Game.Data.Missions.MissionDataSO.MissionType;

namespace Tidepull.Game.Tests.UI.LiveFeaturePopups;

/// <summary>The missions popup: a cell per mission that follows progress while the popup is open, and the claim.</summary>
[Collection("Game state")]
public sealed class MissionsPopupTests : IDisposable
{
    private readonly LiveFeaturePopupsGame ui = new();

    public void Dispose() => ui.Dispose();

    private MissionsPopup Popup => ui.Missions.Popup;

    private MissionDataSO Landings => ui.Game.Design.missions[MissionType.objectsDestroy];

    private MissionCell CellOf(MissionDataSO mission) => ui.MissionCells().Single(cell => cell.missionDataSO == mission);

    /// <summary>Usable and in the primary green; the colours are the screen's own, not the cell's fields, which a faulty copy could share.</summary>
    private static bool Claimable(MissionCell cell) =>
        cell.claimButton.GetComponent<Button>()!.Interactable && cell.claimButton.Color == Palette.Primary;

    /// <summary>
    /// Not the plain opposite of Claimable: a button that is usable but grey, or blocked but green,
    /// is neither, which is why tests check both.
    /// </summary>
    private static bool Greyed(MissionCell cell) =>
        !cell.claimButton.GetComponent<Button>()!.Interactable && cell.claimButton.Color == Palette.Disabled;

    /// <summary>
    /// Each call adds one landing to the count, so 49 calls on a new player read "49/50".
    /// </summary>
    private void ReportLandings(int count)
    {
        for (var i = 0; i < count; i++) MissionsManager.Instance!.RefreshMissionSavaData(MissionType.objectsDestroy);
    }

    [Fact]
    public void Each_opening_shows_one_greyed_cell_per_catalogue_mission_in_order_for_a_new_player()
    {
        var missions = ui.Game.Design.missions.Values.ToList();
        // The second round shows that reopening neither doubles the cells nor changes their order.
        for (var opening = 0; opening < 2; opening++)
        {
            ui.Open(Popup);
            var cells = ui.MissionCells();

            Assert.Equal(missions, cells.Select(cell => cell.missionDataSO));
            Assert.Equal(missions.Select(m => (m.title, m.Subtitle(), m.rewardAmount.ToString(), m.rewardCurrency.icon.Name)),
                cells.Select(cell => (cell.titleText.Value, cell.subtitleText.Value, cell.rewardCell.amountText.Value, cell.rewardCell.icon.Sprite!.Name)));
            Assert.All(cells, cell => Assert.True(Greyed(cell), cell.titleText.Value));
            Assert.False(Popup.ShouldShowNotificationBadge());
            Popup.ClosePopupButton();
        }
        Assert.Equal("Reach level: 3", CellOf(ui.Game.Design.missions[MissionType.playerLevel]).subtitleText.Value);
    }

    [Fact]
    public void A_greyed_claim_button_ignores_presses()
    {
        // One short of the goal of 50, the highest count that must still be refused.
        ReportLandings(49);
        ui.Open(Popup);
        var gems = ui.GemsHeld;

        ui.Click(CellOf(Landings).claimButton.GameObject);
        // Calls the handler directly as well, because a disabled button stops the pointer but not
        // this call; the claim itself must refuse.
        CellOf(Landings).ClaimRewardButton();

        Assert.Equal((gems, 0), (ui.GemsHeld, Landings.ClaimedValue()));
        Assert.Equal("49/50", CellOf(Landings).subtitleText.Value);
    }

    /// <summary>
    /// After one claim the goal is 100: 50 landings fall short of it, while 100 meet it and leave
    /// the cell claimable.
    /// </summary>
    [Theory]
    [InlineData(50, "50/100", false)]
    [InlineData(100, "100/100", true)] // a count past two goals takes two claims, the second at once
    public void A_mission_reached_while_the_popup_is_open_turns_claimable_and_a_claim_pays_and_moves_the_goal(int landings, string afterClaim, bool stillClaimable)
    {
        ui.Open(Popup);
        var cell = CellOf(Landings);
        ReportLandings(landings);

        // The same cell object must still be there, so progress refreshes it rather than building
        // a new one.
        Assert.Same(cell, CellOf(Landings));
        Assert.True(Claimable(cell));
        // The count is not capped at the goal: 100 landings read "100/50" before the claim.
        Assert.Equal($"{landings}/50", cell.subtitleText.Value);
        Assert.True(Popup.ShouldShowNotificationBadge());
        Assert.All(ui.MissionCells().Where(other => other != cell), other => Assert.True(Greyed(other), other.titleText.Value));
        var gems = ui.GemsHeld;

        ui.Click(cell.claimButton.GameObject);

        // One click pays one reward, even when the count has already passed two goals.
        Assert.Equal(gems + Landings.rewardAmount, ui.GemsHeld);
        Assert.Equal(afterClaim, cell.subtitleText.Value);
        Assert.Equal(stillClaimable, Claimable(cell));
        Assert.Equal(!stillClaimable, Greyed(cell));
        Assert.Equal(stillClaimable, Popup.ShouldShowNotificationBadge());
    }

    [Fact]
    public void A_closed_popup_catches_up_with_progress_when_it_opens_again()
    {
        ui.Open(Popup);
        var before = CellOf(Landings);
        Popup.ClosePopupButton();
        ReportLandings(50);
        // The cell from the first opening still shows the old count, since progress does not reach
        // a closed popup.
        Assert.Equal("0/50", before.subtitleText.Value);

        ui.Open(Popup);

        // Looked up again, so the check holds whether reopening reuses the cells or replaces them.
        Assert.True(Claimable(CellOf(Landings)));
        Assert.Equal("50/50", CellOf(Landings).subtitleText.Value);
    }

    [Fact]
    public void The_close_button_hides_the_popup()
    {
        ui.Open(Popup);
        ui.Game.Press(Popup.GameObject, "Close");
        Assert.False(Popup.Shown());
    }
}
