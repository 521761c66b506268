using Tidepull.Game.Data.FreeGifts;
using Tidepull.Game.UI;
using Tidepull.Game.Tests.UI.Screens;
using Tidepull.Game.UI.Settings;
using State = Tidepull.Game.Player.PlayerController.FishingState;

namespace Tidepull.Game.Tests.UI.LiveFeaturePopups;

/// <summary>An open popup at rest costs nothing per frame: its cells build their texts when it opens, and a rest time only when its second changes.</summary>
[Collection("Game state")]
public sealed class LiveFeaturePopupsSteadyFrameTests : IDisposable
{
    private readonly LiveFeaturePopupsGame ui = new();

    public void Dispose() => ui.Dispose();

    public enum Screen { Missions, FreeGifts, RestingGift, DailyLoginGifts, Settings, SettingsInFeverWithReducedMotion }

    [Theory]
    [InlineData(Screen.Missions)]
    [InlineData(Screen.FreeGifts)]
    [InlineData(Screen.RestingGift)]
    [InlineData(Screen.DailyLoginGifts)]
    [InlineData(Screen.Settings)]
    [InlineData(Screen.SettingsInFeverWithReducedMotion)]
    public void Frames_with_a_popup_open_over_a_held_target_allocate_nothing(Screen screen)
    {
        var game = ui.Game;
        game.WaitUntilHooked();
        game.Target.hp = 1e6;
        game.Press();
        game.StepSeconds(1.1f); // a first pull warms every path
        game.Angler.stamina = game.Angler.StaminaMax;
        ui.Open(Popup(screen));
        if (screen == Screen.RestingGift)
        {
            // The rest time's seconds change once a second of play has gathered: measure the frames before.
            ui.GiftCells().Single(cell => cell.freeGiftsDataSO is ExpGoldGiftDataSO).WatchAdsButton();
        }
        if (screen == Screen.SettingsInFeverWithReducedMotion)
        {
            // The fever frame held still and amounts in another notation.
            game.Fever.SetFeverModeState(true);
            ui.Game.Press(ui.Settings.Popup.GameObject, SettingsPopupLayout.ReducedMotionName);
            ui.Game.Press(ui.Settings.Popup.GameObject, "Notation");
        }
        game.Step(3);
        Assert.Equal(State.pulling, game.Angler.fishingState);
        Assert.Equal(screen == Screen.RestingGift, ui.GiftCells().Exists(cell => cell.timerButton.ActiveSelf));

        Assert.Equal(0, AllocationMeter.Measure(() => game.Step(30)));
    }

    private GenericPopup Popup(Screen screen) => screen switch
    {
        Screen.Missions => ui.Missions.Popup,
        Screen.FreeGifts or Screen.RestingGift => ui.FreeGifts.Popup,
        Screen.DailyLoginGifts => ui.DailyLoginGifts.Popup,
        _ => ui.Settings.Popup,
    };
}
