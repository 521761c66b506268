/*
 * Drives the daily gifts popup by clicks in a headless game and compares its day cells with a list
 * computed from the prize table. A test writes the saved run first and opens the popup afterwards,
 * because opening is what moves the run on to the current day. The save and the helpers count days
 * from zero, the labels from one. xUnit builds a new instance for each test case, so each starts
 * with its own game and disposes it.
 */
using Tidepull.Engine.Platform.Fakes;
using Tidepull.Game.Data;
using Tidepull.Game.UI.DailyLoginGiftsPopup;
using Tidepull.Game.UI.TopBar;
using State = Tidepull.Game.UI.DailyLoginGiftsPopup.DailyLoginGiftsCell.State;

namespace Tidepull.Game.Tests.UI.LiveFeaturePopups;

/// <summary>The daily login gifts popup: the run's days as claimed, to claim and locked, the claim, and tomorrow's cell.</summary>
[Collection("Game state")]
public sealed class DailyLoginGiftsPopupTests : IDisposable
{
    private readonly LiveFeaturePopupsGame ui = new();

    public void Dispose() => ui.Dispose();

    private DailyLoginGiftsPopup Popup => ui.DailyLoginGifts.Popup;

    private DailyLoginGiftsSave Run => ui.Game.Player.loginGiftsSave;

    private DailyLoginGiftsSO.DailyGift[] Prizes => ui.Game.Design.dailyLoginGiftsSO.prizes;

    private int Today => ((FakeClock)ui.Game.Services.Clock).UtcNow.Day;

    /// <summary>The day each cell reads and the template it was copied from (the templates are named by shape and state).</summary>
    private List<(string Day, string Template)> Days() => ui.DayCells().ConvertAll(cell => (cell.dayText.Value, cell.Name));

    /// <summary>
    /// With ten prizes, a locked day 9 gives "Last Day Locked" and a locked day 8 gives "Day
    /// Locked".
    /// </summary>
    private static string TemplateName(int day, int days, State state) =>
        (day == days - 1 ? "Last Day " : "Day ") + state switch { State.claimed => "Claimed", State.toClaim => "To Claim", _ => "Locked" };

    /// <summary>
    /// For today = 2 the labels run "DAY 1", "DAY 2", "TODAY", "DAY 4" and so on; the order must
    /// match DayCells, which puts the last day at the end.
    /// </summary>
    private List<(string, string)> Expected(int today, Func<int, State> stateOf) =>
        Enumerable.Range(0, Prizes.Length).Select(day => (day == today ? "TODAY" : $"DAY {day + 1}", TemplateName(day, Prizes.Length, stateOf(day)))).ToList();

    /// <summary>
    /// Null while the toast is hidden, so text left over from an earlier message does not count.
    /// </summary>
    private string? Toast() => ToastMessageUI.Instance!.toastMessage.GameObject.ActiveSelf ? ToastMessageUI.Instance.toastMessageData.text : null;

    [Fact]
    public void On_the_third_day_of_a_run_the_first_two_are_claimed_today_is_to_claim_and_tomorrow_answers_only_after_the_claim()
    {
        Run.currentStreak = 2;
        Run.lastClaimedDay = Today - 1;
        Run.claimed = false;
        ui.Open(Popup);

        Assert.Equal(Expected(2, day => day < 2 ? State.claimed : day == 2 ? State.toClaim : State.locked), Days());
        Assert.True(Popup.ShouldShowNotificationBadge());
        foreach (var day in new[] { 0, 3, 4 })
        {
            ui.Click(ui.DayCells()[day].GameObject);
            Assert.Null(Toast());
        }
        var gems = ui.GemsHeld;

        ui.Click(ui.DayCells()[2].GameObject);

        Assert.Equal(gems + Prizes[2].amount, ui.GemsHeld);
        // The claim leaves the streak at 2: it is the index of today's prize, and moves on only
        // when the popup opens on a later day.
        Assert.Equal((true, Today, 2), (Run.claimed, Run.lastClaimedDay, Run.currentStreak));
        Assert.Equal(Expected(2, day => day <= 2 ? State.claimed : State.locked), Days());
        Assert.False(Popup.ShouldShowNotificationBadge());
        // The day after tomorrow is clicked first, since a toast still up from tomorrow's cell
        // would break the null check.
        ui.Click(ui.DayCells()[4].GameObject);
        Assert.Null(Toast());
        ui.Click(ui.DayCells()[3].GameObject);
        Assert.Equal(DailyLoginGiftsCell.ComeBackTomorrowMessage, Toast());
        Assert.Equal(gems + Prizes[2].amount, ui.GemsHeld);
    }

    [Fact]
    public void Each_cell_shows_its_prizes_icon_for_the_amount_at_native_size_and_the_amount()
    {
        ui.Open(Popup);

        Assert.Equal(Prizes.Select(prize => (prize.resourceDataSO.MultipleIcon(prize.amount).Name, $"x{prize.amount}")),
            ui.DayCells().Select(cell => (cell.iconImage.Sprite!.Name, cell.amountText.Value)));
        Assert.All(ui.DayCells(), cell => Assert.Equal(new(160f, 160f), cell.iconImage.RectTransform.SizeDelta));
    }

    /// <summary>
    /// Streak 9 puts today on the last of ten days, while streak 4 leaves that day locked.
    /// </summary>
    [Theory]
    [InlineData(9, false, State.toClaim)]
    [InlineData(9, true, State.claimed)]
    [InlineData(4, false, State.locked)]
    public void The_last_day_is_drawn_from_its_own_templates_in_every_state(int streak, bool claimed, State lastState)
    {
        Run.currentStreak = streak;
        Run.claimed = claimed;
        // A claimed run has to carry today's date, or opening would move it on to the next day.
        Run.lastClaimedDay = claimed ? Today : Today - 1;

        ui.Open(Popup);

        var last = Assert.Single(LiveFeaturePopupsGame.Live<DailyLoginGiftsCell>(ui.DailyLoginGifts.LastDay));
        Assert.Equal(TemplateName(Prizes.Length - 1, Prizes.Length, lastState), last.Name);
        Assert.Equal(Prizes.Length - 1, LiveFeaturePopupsGame.Live<DailyLoginGiftsCell>(ui.DailyLoginGifts.Days).Count);
    }

    [Fact]
    public void Opened_on_a_later_day_the_popup_moves_the_run_on_and_offers_the_next_prize_at_once()
    {
        ui.Open(Popup);
        ui.Click(ui.DayCells()[0].GameObject);
        Popup.ClosePopupButton();
        ((FakeClock)ui.Game.Services.Clock).Advance(TimeSpan.FromDays(1));

        ui.Open(Popup);

        // The claim on day 0 and one day on the clock bring the streak from 0 to 1.
        Assert.Equal(Expected(1, day => day < 1 ? State.claimed : day == 1 ? State.toClaim : State.locked), Days());
    }
}
