/*
 * Runs the whole game headless to check where a toast lies and when it goes. One test shows each
 * popup in turn, raises a toast and compares its world rectangle with that of the selectables and
 * sliders on two canvases. The other raises a toast in one window and looks at it after a tab key,
 * Escape or no key. Both reach the toast through a static instance, so the game held by the class
 * must exist first and is disposed after each test.
 */
using Tidepull.Engine.Input;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Tests.Fishing;
using Tidepull.Game.UI;
using Tidepull.Game.UI.TopBar;

namespace Tidepull.Game.Tests.UI;

/// <summary>
/// A toast about a window stays out of its way: shown, it covers no control of any window or of the screen under
/// the popups, and it goes when the player turns to another window.
/// </summary>
[Collection("Game state")]
public sealed class ToastPlacementTests : IDisposable
{
    private readonly FishingGame game = new();

    public void Dispose() => game.Dispose();

    private ToastMessageUI Toast => ToastMessageUI.Instance!;

    private Transform PopupLayer => game.Screens.Pause.Popup.Transform.Parent!;

    /// <summary>
    /// The first step lets a frame see the key down and the second lets one see it up, so a
    /// following call counts as a new press.
    /// </summary>
    private void Key(Key key)
    {
        game.Scene.Input.PressKey(key);
        game.Step();
        game.Scene.Input.ReleaseKey(key);
        game.Step();
    }

    [Fact]
    public void A_shown_toast_covers_no_control_over_any_popup()
    {
        var problems = new List<string>();
        for (var i = 0; i < PopupLayer.ChildCount; i++)
        {
            var popup = PopupLayer.GetChild(i).GameObject;
            popup.SetActive(true);
            // Waits out the slide with 0.05 s to spare, so the popup's controls are measured at
            // rest and not on their way in.
            game.StepSeconds(GenericPopup.SlideSeconds + 0.05f);
            Toast.ScheduleToastMessage("Not enough gold", ToastMessageUI.Type.warning);
            game.StepSeconds(ToastMessageUI.SlideInSeconds);
            game.Scene.UI.UpdateLayout();

            var banner = Toast.toastMessage.WorldBounds;
            foreach (var control in ShownControls())
            {
                var bounds = control.GameObject.RectTransform().WorldBounds;
                // The comparisons are strict, so rectangles that only share an edge pass: a banner
                // starting at Y 900 does not cover a control ending at Y 900.
                if (banner.Min.X < bounds.Max.X && bounds.Min.X < banner.Max.X && banner.Min.Y < bounds.Max.Y && bounds.Min.Y < banner.Max.Y)
                    problems.Add($"over '{popup.Name}' the toast {banner} covers '{control.Name}' {bounds}");
            }
            // Hidden again before the next round, or its controls would be measured under the next
            // popup's name.
            popup.SetActive(false);
            game.Step();
        }

        Assert.Empty(problems);
    }

    public enum Turn { NextTab, CloseWithEsc, None }

    [Theory]
    [InlineData(Turn.NextTab, false)]
    [InlineData(Turn.CloseWithEsc, false)]
    // In the same window the message stays for its time.
    [InlineData(Turn.None, true)]
    public void A_toast_goes_when_the_player_turns_to_another_window(Turn turn, bool stays)
    {
        Key(Engine.Input.Key.Digit1);
        game.StepSeconds(GenericPopup.SlideSeconds + 0.05f);
        Toast.ScheduleToastMessage("Not enough gold", ToastMessageUI.Type.warning);
        game.Step();

        if (turn == Turn.NextTab) Key(Engine.Input.Key.Digit2);
        if (turn == Turn.CloseWithEsc) Key(Engine.Input.Key.Escape);
        // The wait is the same in all three cases, so the case without a key proves that the time
        // alone does not hide the toast.
        game.StepSeconds(GenericPopup.SlideSeconds + 0.05f);

        Assert.Equal(stays, Toast.toastMessage.GameObject.ActiveSelf);
    }

    /// <summary>Every control that shows on the popups' canvas and on the interface's under it.</summary>
    private List<Component> ShownControls()
    {
        var controls = new List<Component>();
        var selectables = new List<Selectable>();
        var sliders = new List<Slider>();
        foreach (var canvas in new[] { PopupLayer.GameObject, game.Screens.TabBar.Bar.Transform.Parent!.GameObject })
        {
            canvas.GetComponentsInChildren(selectables);
            canvas.GetComponentsInChildren(sliders);
        }
        controls.AddRange(selectables);
        controls.AddRange(sliders);
        return controls;
    }
}
