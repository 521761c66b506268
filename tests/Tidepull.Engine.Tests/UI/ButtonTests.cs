/*
 * Checks how buttons and toggles respond to the pointer and to clicks made from code. Each test
 * lays out boxes on a canvas, sends pointer input through scene helpers or directly through
 * scene.Input, and counts or logs the events that come back. A click takes a press and a release
 * over the same interactable button, and it is delivered before components update in that frame.
 * ClickWatcher records that timing, and the last test drives a Toggle through the same taps.
 */
using System.Numerics;
using Tidepull.Engine.Platform.Fakes;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;

namespace Tidepull.Engine.Tests.UI;

public class ButtonTests
{
    /// <summary>
    /// Centre of the button that most tests place from 100 to 200 on both axes; Outside lies beyond
    /// the 400 wide panel as well.
    /// </summary>
    private static readonly Vector2 Inside = new(150f, 150f);
    private static readonly Vector2 Outside = new(700f, 700f);

    /// <summary>
    /// The two ways of turning a button off are kept apart because they differ in outcome: its own
    /// flag raises the refused event, a group's flag raises nothing.
    /// </summary>
    public enum Lock
    {
        None,
        ButtonNotInteractable,
        GroupNotInteractable,
    }

    [Theory]
    [InlineData(true, true, Lock.None, 1, 0)]
    [InlineData(true, false, Lock.None, 0, 0)]
    [InlineData(false, true, Lock.None, 0, 0)]
    [InlineData(false, false, Lock.None, 0, 0)]
    // A button turned off says it refused the click; one locked by its group, as under a covering panel, says nothing.
    [InlineData(true, true, Lock.ButtonNotInteractable, 0, 1)]
    [InlineData(true, false, Lock.ButtonNotInteractable, 0, 0)]
    [InlineData(true, true, Lock.GroupNotInteractable, 0, 0)]
    public void A_click_needs_the_press_to_go_down_and_come_up_over_an_interactable_button(bool downInside, bool upInside, Lock locked, int expectedClicks,
        int expectedRefusals)
    {
        using var scene = TestScenes.Create();
        var canvas = scene.CreateCanvas("canvas");
        var panel = scene.Box("panel", canvas.Transform, Vector2.Zero, new Vector2(400f, 400f));
        var button = scene.ButtonBox("buy", panel, new Vector2(100f, 100f), new Vector2(100f, 100f));
        var clicks = 0;
        button.OnClick += () => clicks++;
        var refusals = 0;
        button.OnRefusedClick += () => refusals++;
        if (locked == Lock.ButtonNotInteractable) button.Interactable = false;
        if (locked == Lock.GroupNotInteractable) panel.GameObject.AddComponent<CanvasGroup>().Interactable = false;

        scene.PointerDown(downInside ? Inside : Outside);
        // Moves over the button while held, whatever the row. A press that began outside must not
        // turn into a click by passing over the button, and a shift of two units must not spoil
        // one that began inside.
        scene.PointerMove(new Vector2(152f, 148f));
        scene.PointerUp(upInside ? Inside : Outside);

        Assert.Equal((expectedClicks, expectedRefusals), (clicks, refusals));
    }

    /// <summary>
    /// The hidden button in the last row raises neither event, although nothing locks it.
    /// </summary>
    [Theory]
    [InlineData(Lock.None, true, 1, 0)]
    [InlineData(Lock.ButtonNotInteractable, true, 0, 1)]
    [InlineData(Lock.GroupNotInteractable, true, 0, 0)]
    [InlineData(Lock.None, false, 0, 0)]
    public void Clicking_from_code_does_what_a_pointer_click_would(Lock locked, bool shown, int expectedClicks, int expectedRefusals)
    {
        using var scene = TestScenes.Create();
        var canvas = scene.CreateCanvas("canvas");
        var panel = scene.Box("panel", canvas.Transform, Vector2.Zero, new Vector2(400f, 400f));
        var button = scene.ButtonBox("buy", panel, new Vector2(100f, 100f), new Vector2(100f, 100f));
        var (clicks, refusals) = (0, 0);
        button.OnClick += () => clicks++;
        button.OnRefusedClick += () => refusals++;
        if (locked == Lock.ButtonNotInteractable) button.Interactable = false;
        if (locked == Lock.GroupNotInteractable) panel.GameObject.AddComponent<CanvasGroup>().Interactable = false;
        button.GameObject.SetActive(shown);

        button.Click();

        Assert.Equal((expectedClicks, expectedRefusals), (clicks, refusals));
    }

    [Fact]
    public void A_press_and_release_within_one_frame_is_a_click()
    {
        using var scene = TestScenes.Create();
        var canvas = scene.CreateCanvas("canvas");
        var button = scene.ButtonBox("buy", canvas.Transform, new Vector2(100f, 100f), new Vector2(100f, 100f));
        var clicks = 0;
        button.OnClick += () => clicks++;

        // No step runs between the two calls, so the press and the release reach the UI in the
        // same frame. Looking at just the final held state would miss the click.
        scene.Input.SetPointer(Inside, held: true);
        scene.Input.SetPointer(Inside, held: false);
        scene.Step(TestScenes.Dt);

        Assert.Equal(1, clicks);
        Assert.False(scene.UI.Input.IsPressed);
    }

    [Fact]
    public void Pressing_shrinks_the_button_raises_down_then_up_and_restores_its_scale()
    {
        using var scene = TestScenes.Create();
        var canvas = scene.CreateCanvas("canvas");
        var button = scene.ButtonBox("buy", canvas.Transform, new Vector2(100f, 100f), new Vector2(100f, 100f));
        // A start scale other than 1 shows that the press multiplies the scale: 2 * 0.95 = 1.9,
        // with Z left alone. The release must then bring back 2 rather than 1.
        button.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        var log = new List<string>();
        button.OnPointerDown += () => log.Add("down");
        button.OnPointerUp += () => log.Add("up");
        button.OnClick += () => log.Add("click");

        // Lies outside the unscaled box of 100 to 200, so the press hits because the button is
        // scaled up.
        scene.PointerDown(new Vector2(250f, 250f));
        Assert.True(button.IsPressed);
        Assert.Equal(new Vector3(1.9f, 1.9f, 1f), button.Transform.LocalScale);
        Assert.Same(button.GetComponent<Image>(), scene.UI.Input.PressedGraphic);

        scene.PointerUp(new Vector2(250f, 250f));
        // The up event comes before the click, so a click listener runs when the release has
        // already been reported.
        Assert.Equal(["down", "up", "click"], log);
        Assert.Equal(new Vector3(2f, 2f, 1f), button.Transform.LocalScale);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void A_press_on_a_child_graphic_reaches_the_nearest_button_above_it_and_not_one_below()
    {
        using var scene = TestScenes.Create();
        var canvas = scene.CreateCanvas("canvas");
        var under = scene.ButtonBox("under", canvas.Transform, Vector2.Zero, new Vector2(400f, 400f));
        var card = scene.ButtonBox("card", canvas.Transform, new Vector2(100f, 100f), new Vector2(200f, 200f));
        // Covers 120 to 170 on the canvas and has no button of its own, so a press on it has to be
        // passed up to the card.
        scene.ImageBox("icon", card.Transform, new Vector2(20f, 20f), new Vector2(50f, 50f));
        var (underClicks, cardClicks) = (0, 0);
        under.OnClick += () => underClicks++;
        card.OnClick += () => cardClicks++;

        // The first tap hits the icon inside the card. The second, at 350, is past the card's edge
        // at 300 and reaches the button below. One click on each shows that the first tap did not
        // also go through to the lower button.
        scene.Tap(new Vector2(130f, 130f));
        scene.Tap(new Vector2(350f, 350f));

        Assert.Equal((1, 1), (underClicks, cardClicks));
    }

    /// <summary>
    /// SeenInUpdate latches: it turns true in the first Update that finds Clicked set and stays so.
    /// </summary>
    private sealed class ClickWatcher : Component
    {
        public bool Clicked;
        public bool SeenInUpdate;

        protected override void Update() => SeenInUpdate |= Clicked;
    }

    [Fact]
    public void Clicks_are_delivered_before_the_update_phase_of_the_same_frame()
    {
        using var scene = TestScenes.Create();
        var canvas = scene.CreateCanvas("canvas");
        var watcher = scene.CreateObject("watcher").AddComponent<ClickWatcher>();
        var button = scene.ButtonBox("buy", canvas.Transform, new Vector2(100f, 100f), new Vector2(100f, 100f));
        button.OnClick += () => watcher.Clicked = true;
        // The press is dealt with beforehand, so the step below handles the release alone.
        scene.PointerDown(Inside);

        scene.Input.SetPointer(Inside, held: false);
        // A single step must both deliver the click and run Update afterwards. If clicks came
        // after the update phase, SeenInUpdate would still be false.
        scene.Step(TestScenes.Dt);

        Assert.True(watcher.SeenInUpdate);
    }

    [Fact]
    public void A_failing_click_listener_is_logged_and_the_frame_goes_on()
    {
        using var scene = TestScenes.Create();
        var canvas = scene.CreateCanvas("canvas");
        // Must be off here, otherwise the listener's exception would escape from Tap instead of
        // being logged.
        scene.FailFast = false;
        var watcher = scene.CreateObject("watcher").AddComponent<ClickWatcher>();
        var button = scene.ButtonBox("buy", canvas.Transform, new Vector2(100f, 100f), new Vector2(100f, 100f));
        button.OnClick += () => throw new InvalidOperationException("broken listener");
        button.OnClick += () => watcher.Clicked = true;

        scene.Tap(Inside);

        // Listeners run in the order they were added, and an exception ends the call, so the
        // second one is not reached. The failure costs this click its remaining listeners, but not
        // the frame.
        Assert.False(watcher.Clicked);
        var log = (FakeLog)scene.Services.Log;
        Assert.Contains(log.Errors, message => message.Contains("broken listener", StringComparison.Ordinal));
    }

    [Fact]
    public void A_toggle_flips_on_click_raises_its_change_and_shows_its_checkmark_only_while_on()
    {
        using var scene = TestScenes.Create();
        var canvas = scene.CreateCanvas("canvas");
        var box = scene.ImageBox("sound", canvas.Transform, new Vector2(100f, 100f), new Vector2(100f, 100f));
        var check = scene.ImageBox("check", box.Transform, Vector2.Zero, new Vector2(100f, 100f));
        var toggle = box.GameObject.AddComponent<Toggle>();
        toggle.Checkmark = check;
        // Puts the toggle in a known off state, so the first tap has to turn it on.
        toggle.SetIsOnWithoutNotify(false);
        var changes = new List<bool>();
        toggle.OnValueChanged += changes.Add;

        scene.Tap(Inside);
        Assert.True(toggle.IsOn);
        Assert.True(check.Enabled);
        // The checkmark is now shown and covers the whole box, so this tap lands where both
        // graphics lie and must still flip the toggle.
        scene.Tap(Inside);

        Assert.Equal([true, false], changes);
        Assert.False(check.Enabled);
    }
}
