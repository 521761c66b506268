/*
 * Drives a game built on fake platform services through its pause menu and reads the results from
 * the popups, the scene's time scale, the running timers and the save file. A test shows the menu
 * by activating its popup, usually through Open, which also waits for the slide, and then presses
 * entries by name or clicks the close button. The popup's visibility and the time scale go
 * together: 0 while the menu shows, 1 after it closes. Frames are still stepped under the menu, so
 * a test can tell what stands still from what goes on moving.
 */
using Tidepull.Engine.Platform;
using Tidepull.Game.Data.PlayerStats;
using Tidepull.Game.Gameplay;
using Tidepull.Game.Statistics;
using Tidepull.Game.Tests.Fishing;
using Tidepull.Game.Tests.UI.Screens;
using Tidepull.Game.UI;
using Tidepull.Game.UI.PauseMenu;
using Tidepull.Engine.UI;
using Tidepull.Game.Utility;
using State = Tidepull.Game.Player.PlayerController.FishingState;

namespace Tidepull.Game.Tests.UI.PauseMenu;

/// <summary>
/// The pause menu stops game time while the interface goes on answering; its entries resume, open the settings and
/// the statistics over it, and quit after saving.
/// </summary>
[Collection("Game state")]
public sealed class PauseMenuTests : IDisposable
{
    /// <summary>
    /// Kept in a field because the quit test looks for the save file in the data directory of these
    /// same services.
    /// </summary>
    private readonly PlatformServices services = PlatformServices.CreateFakes(seed: 7);
    private readonly FishingGame game;

    public PauseMenuTests() => game = new FishingGame(services);

    public void Dispose()
    {
        // The game goes first, since it was built on the services and may still use them while it
        // shuts down.
        game.Dispose();
        services.Dispose();
    }

    private PauseMenuLayout.Parts Menu => game.Screens.Pause;

    /// <summary>
    /// Waits a little longer than the slide takes, so the panel is at rest and can be clicked where
    /// it finally lies. The wait works although the menu has already stopped game time.
    /// </summary>
    private void Open()
    {
        Menu.Popup.GameObject.SetActive(true);
        game.StepSeconds(GenericPopup.SlideSeconds + 0.05f);
    }

    /// <summary>Everything that counts game time, and what a running pull changes.</summary>
    private (double Hp, double Stamina, float Fever, float Gifts, float Boxes, float Missions, float Challenge, double Played, double GameTime) Clocks() =>
        (game.Target.hp.value, game.Angler.stamina.value, game.Fever.feverModeTimer, FreeGiftsManager.Instance!.timer, RandomBoxManager.Instance!.timer,
            MissionsManager.Instance!.timer, game.Challenge.challengeTimer, StatisticsRecorder.Instance!.statistics.secondsPlayed, game.Scene.Time.SinceStart);

    [Fact]
    public void While_it_shows_a_running_pull_the_timers_and_the_modes_stand_still_and_its_panel_still_slides_in()
    {
        game.WaitUntilHooked();
        // Huge health and stamina keep the pull from ending by itself, which would change the
        // values for reasons other than the pause. Stamina starts at half its maximum, away from
        // both ends, so a drain or a refill could show.
        game.Target.hp = 1e9;
        game.Stat(PlayerStatType.stamina).statValueBase = 1e12f;
        game.Angler.stamina = game.Angler.StaminaMax * 0.5;
        game.Fever.SetFeverModeState(true);
        Assert.True(game.Challenge.StartChallengeButton(game.Player.selectedObject.Value));
        game.Challenge.StartChallenge();
        game.WaitUntilHooked();
        game.Press();
        game.Step(10);
        // Checks the setup: without a running pull, unchanged health and stamina would prove
        // nothing about the pause.
        Assert.True(game.Angler.isPulling);

        // Activates the popup without Open, so the clocks are read before this test steps a frame
        // under the menu. Whatever leaks in the first paused frames then counts as a change too.
        Menu.Popup.GameObject.SetActive(true);
        var paused = Clocks();
        game.StepSeconds(3f);

        // The nine values are compared exactly, without tolerance, so even one frame of game time
        // passing would fail here.
        Assert.Equal(paused, Clocks());
        Assert.True(game.Angler.isPulling);
        // The panel reached its resting place during the same three seconds, so its slide does not
        // depend on game time.
        Assert.Equal(Menu.Popup.popupDefaultPos.Y, Menu.Frame.Panel.AnchoredPosition.Y, 2);

        game.Press(Menu.Popup.GameObject, "Resume");
        game.StepSeconds(0.5f);
        var resumed = Clocks();
        Assert.False(Menu.Popup.Shown());
        Assert.True(resumed.Hp < paused.Hp && resumed.Fever < paused.Fever && resumed.Challenge < paused.Challenge && resumed.GameTime > paused.GameTime);
    }

    [Fact]
    public void A_landing_does_not_bring_the_next_target_until_the_game_resumes()
    {
        // With this much power the pull lands the target within the two seconds allowed, leaving
        // no current target.
        game.Stat(PlayerStatType.pullPower).statValueBase = 1e6f;
        game.WaitUntilHooked();
        game.Press();
        game.StepUntil(() => game.Level.currentTarget is null, 2f);

        Open();
        // Two seconds are far more than the 0.35 seconds that bring the next target after
        // resuming, so a target still missing here means the wait itself is held.
        game.StepSeconds(2f);
        Assert.Null(game.Level.currentTarget);

        Menu.Popup.ClosePopupButton();
        game.StepSeconds(0.35f);
        Assert.NotNull(game.Level.currentTarget);
    }

    [Fact]
    public void The_close_button_resumes_as_resume_does()
    {
        Open();
        Assert.Equal(0f, game.Scene.Time.TimeScale);

        game.Click(Menu.Frame.Close!.GameObject.RectTransform());

        Assert.Equal((false, 1f), (Menu.Popup.Shown(), game.Scene.Time.TimeScale));
    }

    [Theory]
    [InlineData("Settings")]
    [InlineData("Statistics")]
    [InlineData("Saves")]
    public void Settings_statistics_and_saves_open_over_the_menu_and_the_game_stays_paused_until_the_menu_closes(string entry)
    {
        // The entry's text serves both as the name of the button to press and as the key to its
        // popup and close button.
        var opened = PopupOf(entry);
        Open();

        game.Press(Menu.Popup.GameObject, entry);
        game.StepSeconds(GenericPopup.SlideSeconds + 0.05f);

        Assert.True(opened.Shown());
        // The last sibling is drawn over the others, so the opened popup must hold the highest
        // index under their common parent.
        var popups = opened.Transform.Parent!;
        Assert.Equal(popups.ChildCount - 1, opened.Transform.GetSiblingIndex());
        // On top, it takes the pointer: its close button is reached through the menu's dim.
        game.Click(PopupCloseOf(entry));
        Assert.Equal((false, true, 0f), (opened.Shown(), Menu.Popup.Shown(), game.Scene.Time.TimeScale));
    }

    [Fact]
    public void Quit_writes_the_state_at_the_end_of_the_frame_and_asks_the_host_to_close()
    {
        Open();
        // Changed after the menu opened, so finding 41 in the file shows that quitting wrote the
        // current state and not an earlier one.
        game.Player.playerLevel = 41;
        Assert.False(Menu.Popup.quitRequested);

        game.Press(Menu.Popup.GameObject, "Quit");

        Assert.True(Menu.Popup.quitRequested);
        var saved = new SaveFile(services.DataDirectory + SaveLoadManager.fileName).TryRead(backup: false, out _);
        Assert.Equal(41, saved!.playerLevel);
    }

    /// <summary>
    /// The last arm stands for the saves, so a new entry in the theory needs its own arm here and
    /// in PopupCloseOf, or it would be checked against the saves popup.
    /// </summary>
    private GenericPopup PopupOf(string entry) => entry switch
    {
        "Settings" => game.Screens.Settings.Popup,
        "Statistics" => game.Screens.Statistics.Popup,
        _ => game.Screens.Saves.Popup,
    };

    private RectTransform PopupCloseOf(string entry) => (entry switch
    {
        "Settings" => game.Screens.Settings.Frame,
        "Statistics" => game.Screens.Statistics.Frame,
        _ => game.Screens.Saves.Frame,
    }).Close!.GameObject.RectTransform();
}
