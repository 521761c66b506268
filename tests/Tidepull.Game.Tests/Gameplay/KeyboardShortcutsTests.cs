/*
 * Feeds single key presses to a running game and checks that they do what the matching click
 * would. Each test puts the game into a starting state, usually with Show, presses with Key, then
 * reads the game back, mostly through ShownPopups. Show waits until the popups have slid in, so a
 * key never lands in the middle of an opening. Where a test expects something to be gone or not to
 * happen, it first makes sure that the thing was there or could have happened.
 */
using Tidepull.Engine.Input;
using Tidepull.Game.Setup;
using Tidepull.Game.Tests.Fishing;
using Tidepull.Game.Tests.UI.Screens;
using Tidepull.Game.UI;
using Tidepull.Game.UI.Challenge;

namespace Tidepull.Game.Tests.Gameplay;

/// <summary>The desktop's keys do what a click would: pull, close the topmost window or pause, open the tabs.</summary>
[Collection("Game state")]
public sealed class KeyboardShortcutsTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the pull test needs other options and swaps in a second game; Dispose
    /// then frees whichever game is current.
    /// </summary>
    private FishingGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The starting states Show can set up. Nothing has no case of its own there: Show then only
    /// lets the time pass.
    /// </summary>
    public enum Shown { Nothing, Settings, PauseMenu, StatisticsOverPauseMenu, ChallengeGoal, BoxOpening, BoxResult, ChallengeLost, ChallengeWon, Upgrades, Gear }

    private ChallengeUI ChallengeScreens => game.Find<ChallengeUI>();

    /// <summary>Presses <paramref name="key"/> for one frame and lets go.</summary>
    private void Key(Key key)
    {
        // Press and release each get a frame of their own, so the game sees the key down and then
        // up. Without the second frame, a following call would find the key's release not yet
        // played out.
        game.Scene.Input.PressKey(key);
        game.Step();
        game.Scene.Input.ReleaseKey(key);
        game.Step();
    }

    private void Show(Shown shown)
    {
        var screens = game.Screens;
        switch (shown)
        {
            case Shown.Settings:
                screens.Settings.Popup.GameObject.SetActive(true);
                break;
            case Shown.PauseMenu:
                screens.Pause.Popup.GameObject.SetActive(true);
                break;
            case Shown.StatisticsOverPauseMenu:
                screens.Pause.Popup.GameObject.SetActive(true);
                screens.Pause.Popup.StatisticsButton();
                break;
            case Shown.ChallengeGoal:
                // The assertion stops the test if the challenge is refused; otherwise the key
                // would be tested over an empty screen.
                Assert.True(game.Challenge.StartChallengeButton(game.Player.selectedObject.Value));
                break;
            case Shown.BoxOpening or Shown.BoxResult:
                // The opening window is switched on over the box popup, which stays active beneath
                // it. Only BoxResult goes on to show the "OK" button, and that button is what
                // gives Esc something to press.
                screens.Boxes.Popup.GameObject.SetActive(true);
                screens.Boxes.Opening.Opening.GameObject.SetActive(true);
                if (shown == Shown.BoxResult) screens.Boxes.Opening.Opening.ShowOkButton();
                break;
            case Shown.ChallengeLost or Shown.ChallengeWon:
                // Lowered before the challenge starts, so that a single destroyed object reaches
                // the target and wins it.
                game.Design.challengeConfig[0].targetToReach = 1;
                Assert.True(game.Challenge.StartChallengeButton(game.Player.selectedObject.Value));
                game.Challenge.StartChallenge();
                if (shown == Shown.ChallengeWon) game.Challenge.OnObjectDestroyed();
                else game.Challenge.EndChallenge(false);
                break;
            case Shown.Upgrades:
                screens.Upgrades.Popup.GameObject.SetActive(true);
                break;
            case Shown.Gear:
                screens.Gear.Popup.GameObject.SetActive(true);
                break;
        }
        // The extra 0.05 seconds put the end of the slide safely behind the last frame stepped
        // here.
        game.StepSeconds(GenericPopup.SlideSeconds + 0.05f);
    }

    /// <summary>Every shown popup, bottom to top, by name.</summary>
    private List<string> ShownPopups()
    {
        // The popups are siblings, so the pause menu's parent leads to them all, and child order
        // is the order in which they are drawn. A window with another parent is not listed.
        var layer = game.Screens.Pause.Popup.Transform.Parent!;
        var shown = new List<string>();
        for (var i = 0; i < layer.ChildCount; i++)
        {
            var popup = layer.GetChild(i).GameObject;
            if (popup.ActiveSelf) shown.Add(popup.Name);
        }
        return shown;
    }

    [Theory]
    [InlineData(Engine.Input.Key.Space, false, true)]
    [InlineData(Engine.Input.Key.Enter, false, true)]
    [InlineData(Engine.Input.Key.Enter, true, true)]
    // With the developer keys, Space is fever mode's.
    [InlineData(Engine.Input.Key.Space, true, false)]
    public void Space_or_Enter_pulls_as_a_click_on_the_water_does(Key key, bool developerKeys, bool pulls)
    {
        // Options are given when a game is built, so the one from the field initializer cannot be
        // reused. It is disposed first so that two games are never alive together.
        game.Dispose();
        game = new FishingGame(options: new GameOptions(developerKeys));
        game.WaitUntilHooked();
        // So much health that the target cannot be destroyed during the frames of the key press.
        game.Target.hp = 1e9;

        Key(key);

        // Exactly one of the two must hold. Space with the developer keys expects (false, true),
        // the other cases (true, false). Key has already released the key by now, so the pull has
        // to outlast it.
        Assert.Equal((pulls, !pulls), (game.Angler.isPulling, game.Fever.feverModeActive));
    }

    [Theory]
    [InlineData(Shown.Settings)]
    [InlineData(Shown.PauseMenu)]
    [InlineData(Shown.ChallengeGoal)]
    public void A_key_does_not_pull_while_a_popup_covers_the_water(Shown shown)
    {
        // With the target hooked a key would pull, so only the popup can be what holds it back.
        game.WaitUntilHooked();
        game.Target.hp = 1e9;
        Show(shown);

        Key(Engine.Input.Key.Space);
        Key(Engine.Input.Key.Enter);

        Assert.False(game.Angler.isPulling);
    }

    [Theory]
    [InlineData(Shown.Nothing, new[] { "Pause Menu" })]
    [InlineData(Shown.PauseMenu, new string[0])]
    [InlineData(Shown.Settings, new string[0])]
    [InlineData(Shown.StatisticsOverPauseMenu, new[] { "Pause Menu" })]
    // Without a button that ends it (the goal asks to choose; the opening shows its "OK" only after the reveal), the window waits.
    [InlineData(Shown.ChallengeGoal, new[] { "Challenge Goal" })]
    [InlineData(Shown.BoxOpening, new[] { "Random Box Popup" })]
    public void Esc_closes_the_topmost_popup_or_opens_the_pause_menu_when_none_shows(Shown shown, string[] left)
    {
        Show(shown);

        Key(Engine.Input.Key.Escape);

        Assert.Equal(left, ShownPopups());
        // Time stands still exactly while the pause menu is among the shown popups, so closing the
        // statistics over it must not start time again.
        Assert.Equal(ShownPopups().Contains("Pause Menu") ? 0f : 1f, game.Scene.Time.TimeScale);
    }

    [Theory]
    [InlineData(Shown.BoxResult)]
    [InlineData(Shown.ChallengeLost)]
    [InlineData(Shown.ChallengeWon)]
    public void Esc_presses_the_one_button_that_ends_a_window_without_a_close_button(Shown shown)
    {
        var goldBefore = game.Gold;
        Show(shown);
        // Esc acts here on a window without a close button, and each case keeps its window in a
        // different place.
        var window = shown switch
        {
            Shown.BoxResult => game.Screens.Boxes.Opening.Opening.GameObject,
            Shown.ChallengeLost => ChallengeScreens.challengeFailedPopup,
            _ => ChallengeScreens.challengeCompletedPopup,
        };
        // Without this check, a window that never opened would pass as one that Esc closed.
        Assert.True(window.Shown());

        Key(Engine.Input.Key.Escape);

        Assert.False(window.Shown());
        // For a challenge, hiding the popup is not enough: the display that goes with it must be
        // gone too.
        Assert.False(ChallengeScreens.challengeHud.Shown());
        // As its "Collect" does, Esc over a won challenge pays its rewards.
        Assert.Equal(shown == Shown.ChallengeWon, game.Gold > goldBefore);
        // One press ends one window only, so the box popup under the result stays open.
        Assert.Equal(shown == Shown.BoxResult ? ["Random Box Popup"] : [], ShownPopups());
    }

    /// <summary>
    /// The cases cover four rules: a digit opens its tab from the bare water, replaces another
    /// tab's popup, closes its own popup (Gear with 2), and is ignored over a popup that belongs to
    /// no tab.
    /// </summary>
    [Theory]
    [InlineData(Shown.Nothing, Engine.Input.Key.Digit1, new[] { "Upgrades Popup" })]
    [InlineData(Shown.Nothing, Engine.Input.Key.Digit2, new[] { "Equippables Popup" })]
    [InlineData(Shown.Nothing, Engine.Input.Key.Digit3, new[] { "Objects Popup" })]
    [InlineData(Shown.Nothing, Engine.Input.Key.Digit4, new[] { "Random Box Popup" })]
    [InlineData(Shown.Upgrades, Engine.Input.Key.Digit2, new[] { "Equippables Popup" })]
    [InlineData(Shown.Gear, Engine.Input.Key.Digit2, new string[0])]
    [InlineData(Shown.Settings, Engine.Input.Key.Digit1, new[] { "Settings Popup" })]
    [InlineData(Shown.PauseMenu, Engine.Input.Key.Digit3, new[] { "Pause Menu" })]
    public void A_digit_clicks_its_tab_over_no_popup_or_another_tabs(Shown shown, Key key, string[] left)
    {
        Show(shown);

        Key(key);

        Assert.Equal(left, ShownPopups());
    }

    [Fact]
    public void A_digit_does_nothing_while_the_tabs_are_hidden()
    {
        game.Bank.SetBankModeState(true);
        // The tab bar needs a frame to follow the switch to bank mode; the assertion after it
        // confirms that the tabs are really hidden before the key is pressed.
        game.Step();
        Assert.False(game.Screens.TabBar.Upgrades.Shown());

        Key(Engine.Input.Key.Digit1);

        Assert.Empty(ShownPopups());
    }
}
