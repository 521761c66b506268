using System.Globalization;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Art;
using Tidepull.Game.Gameplay;
using Tidepull.Game.UI.TopBar;
using Tidepull.Game.Utility;

namespace Tidepull.Game.UI.DailyLoginGiftsPopup;

/// <summary>
/// One day of the daily run: its day ("TODAY" for the current one), its prize's icon and amount. Today's prize, while
/// unclaimed, is claimed with a tap on its cell; once it is claimed, a tap on tomorrow's cell says to come back
/// tomorrow. Every other cell ignores taps.
/// </summary>
public sealed class DailyLoginGiftsCell : Component
{
    public const string TodayText = "TODAY", ComeBackTomorrowMessage = "Come back tomorrow";

    public enum State
    {
        claimed = 0,
        toClaim = 1,
        locked = 2,
    }

    public Image iconImage = null!;

    public Text dayText = null!;

    public Text amountText = null!;

    /// <summary>The whole cell as a button; it answers taps only on the cells described above.</summary>
    public Button cellButton = null!;

    /// <summary>Shows the prize of day <paramref name="dayIndex"/> (from 0) in <paramref name="state"/>, the run being at <paramref name="todayIndex"/>.</summary>
    public void Setup(int dayIndex, int todayIndex, State state)
    {
        var prize = GameDesign.Config.dailyLoginGiftsSO.prizes[dayIndex];
        dayText.Value = dayIndex == todayIndex ? TodayText : "DAY " + (dayIndex + 1).ToString(CultureInfo.InvariantCulture);
        var icon = GameSprites.Of(prize.resourceDataSO.MultipleIcon(prize.amount));
        iconImage.Sprite = icon;
        iconImage.RectTransform.SizeDelta = new(icon.Width, icon.Height);
        amountText.Value = "x" + prize.amount.ToString(CultureInfo.InvariantCulture);

        cellButton.OnClick -= ClaimPrizeButton;
        cellButton.OnClick -= ComeBackTomorrowButton;
        if (state == State.toClaim) cellButton.OnClick += ClaimPrizeButton;
        var tomorrowAfterAClaim = state == State.locked && dayIndex == todayIndex + 1 && SaveLoadManager.Required.playerData.loginGiftsSave.claimed;
        if (tomorrowAfterAClaim) cellButton.OnClick += ComeBackTomorrowButton;
        cellButton.Interactable = state == State.toClaim || tomorrowAfterAClaim;
    }

    /// <summary>Claims today's prize; the run's change rebuilds the popup.</summary>
    public void ClaimPrizeButton() =>
        (DailyLoginGiftsManager.Instance ?? throw new InvalidOperationException("no daily login gifts manager is in the scene to claim the prize")).ClaimCurrentDayPrize();

    public void ComeBackTomorrowButton() => ToastMessageUI.Instance?.ScheduleToastMessage(ComeBackTomorrowMessage, ToastMessageUI.Type.warning);
}
