/*
 * Runs the tutorial hint on the small test catalogue and checks when it appears, what ends it and
 * what remains after a run. Start makes a game and builds the tutorial on a canvas; StepTo then
 * moves the game's clock to chosen moments around the delay. Tests report pulls by calling the
 * phase directly, with no fishing involved. Two static events feed the started and ended counters,
 * which add up over all runs of a test.
 */
using System.Numerics;
using Tidepull.Engine.Platform;
using Tidepull.Engine.UI;
using Tidepull.Game.Data.Tutorial;
using Tidepull.Game.Tutorial;

namespace Tidepull.Game.Tests.Tutorial;

[Collection("Game state")]
public sealed class TutorialTests : IDisposable
{
    private const float Delay = 2f;

    private readonly TestCatalogue catalogue = new();
    /// <summary>
    /// One phase object serves each run of a test, as a design record would, so anything it keeps
    /// armed could leak from one run into the next.
    /// </summary>
    private readonly TutorialPhase_Attack phase = new() { startDelay = Delay, tutorialText = "Tap the water!", handPos = new Vector2(120f, -260f) };
    private readonly List<TestGame> runs = [];
    private int started;
    private int ended;

    public TutorialTests()
    {
        catalogue.Config.tutorialPhases = [phase];
        // The events are static and outlive the test, so Dispose has to remove these same handlers
        // or later tests would be counted here too.
        TutorialManager.OnTutorialPhaseStarted += CountStart;
        TutorialManager.OnTutorialPhaseEnded += CountEnd;
    }

    public void Dispose()
    {
        TutorialManager.OnTutorialPhaseStarted -= CountStart;
        TutorialManager.OnTutorialPhaseEnded -= CountEnd;
        // The handlers are gone by now, so ending the runs cannot change the counters.
        foreach (var run in runs) run.Dispose();
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1f)]
    [InlineData(1.9f)]
    public void A_pull_during_the_delay_neither_ends_nor_delays_the_hint_and_the_next_pull_hides_it(float pullAt)
    {
        var (game, overlay) = Start();

        // With a delay of 2, the pull falls at 0.5, 1 or 1.9 seconds. The hint must still be
        // hidden at 1.95 and visible at 2.05, so the early pull has neither used it up nor
        // restarted the wait.
        StepTo(game, pullAt);
        phase.OnPullPerformed();
        StepTo(game, Delay - 0.05f);
        Assert.False(overlay.ActiveSelf);
        StepTo(game, Delay + 0.05f);
        Assert.True(overlay.ActiveSelf);
        Assert.Equal((1, 0), (started, ended));

        phase.OnPullPerformed();
        // No frame is stepped in between: the pull hides the hint within the call itself.
        Assert.False(overlay.ActiveSelf);
        Assert.Equal((1, 1), (started, ended));
    }

    [Fact]
    public void The_hint_shows_the_phase_hand_position_and_text_after_its_delay()
    {
        var (game, overlay) = Start();

        StepTo(game, Delay - 0.05f);
        Assert.Equal(0, started);
        StepTo(game, Delay + 0.05f);

        Assert.True(overlay.ActiveInHierarchy);
        Assert.Equal(phase.handPos, overlay.Transform.Find("Tutorial Hand")!.GameObject.RectTransform().AnchoredPosition);
        Assert.Equal("Tap the water!", overlay.GetComponentInChildren<Text>()!.Value);
    }

    [Fact]
    public void Only_the_first_pull_after_the_hint_ends_it_and_nothing_follows()
    {
        var (game, overlay) = Start();
        StepTo(game, Delay + 0.1f);

        phase.OnPullPerformed();
        phase.OnPullPerformed();
        StepTo(game, Delay + 10f);

        Assert.Equal((1, 1), (started, ended));
        Assert.False(overlay.ActiveSelf);
        Assert.False(phase.IsArmed);
    }

    [Fact]
    public void The_hint_catches_no_pointer_so_the_tap_it_asks_for_reaches_the_water()
    {
        var (game, overlay) = Start();
        StepTo(game, Delay + 0.1f);
        Assert.True(overlay.ActiveSelf);

        // The hand position is an offset from the centre of the screen. The point tested is moved
        // a little further, by (10, -40), to fall on the hand's picture.
        var fingertip = game.Scene.ScreenSize / 2f + phase.handPos;
        var text = overlay.Transform.Find("Tutorial Text")!.GameObject.RectTransform().WorldBounds.Center;
        Assert.False(game.Scene.UI.IsOverInterface(fingertip + new Vector2(10f, -40f)));
        Assert.False(game.Scene.UI.IsOverInterface(text));
    }

    [Fact]
    public void Every_start_of_the_game_runs_the_hint_again_and_a_run_that_ends_while_it_shows_leaves_nothing_armed()
    {
        // Passing services in makes both runs share a data folder, and leaves its removal to this
        // using instead of the first run's Dispose.
        using var services = PlatformServices.CreateFakes();
        var (first, _) = Start(services);
        StepTo(first, Delay + 0.1f);
        Assert.True(phase.IsArmed);
        // The first run must end before the second starts, because TestGame refuses to start
        // beside another save manager. It also leaves the list, so that the cleanup does not
        // dispose it twice.
        first.Dispose();
        runs.Remove(first);
        Assert.False(phase.IsArmed);

        var (second, overlay) = Start(services);
        StepTo(second, 1f);
        phase.OnPullPerformed();  // during the new run's delay
        StepTo(second, Delay + 0.1f);

        Assert.True(overlay.ActiveSelf);
        // Two starts and no end: neither closing the first run nor the pull during the second
        // delay counts as an end.
        Assert.Equal((2, 0), (started, ended));
    }

    [Theory]
    [InlineData(0, 0, false)]  // a catalogue without phases: no tutorial, nothing to report
    [InlineData(1, 1, true)]   // an index past the list: no tutorial, and the log says why
    [InlineData(-1, 1, true)]
    public void A_missing_phase_plays_without_a_tutorial(int index, int phases, bool warns)
    {
        // The list holds no phase or just one, so index 0 misses the empty list and indexes 1 and
        // -1 fall outside a list of one.
        catalogue.Config.tutorialPhases = phases == 0 ? [] : [phase];
        var (game, overlay) = Start(phaseIndex: index);

        StepTo(game, Delay + 1f);

        Assert.False(overlay.ActiveSelf);
        Assert.Equal(0, started);
        Assert.Equal(warns, game.Log.Warnings.Exists(w => w.Contains("tutorial", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_hand_pulses_from_full_size_and_starts_afresh_each_time_it_is_shown()
    {
        var (game, overlay) = Start();
        while (!overlay.ActiveSelf) game.Step();
        var hand = overlay.GetComponentInChildren<TutorialHand>()!;
        var container = hand.handContainer;
        // The pulse starts in the frame the hint appears and moves in that frame already.
        var shownAt = game.Scene.Time.SinceStart - TestGame.Frame;

        // One pulse takes 1.2 seconds: the scale is down to 0.7 at 0.5, back at 1 by 0.7, and
        // rests there until the next pulse, which is again at 0.7 at 1.2 + 0.5 = 1.7.
        StepTo(game, shownAt + 0.5f);
        Assert.Equal(0.7f, container.LocalScale.X, 0.02f);
        StepTo(game, shownAt + 0.7f);
        Assert.Equal(1f, container.LocalScale.X, 0.02f);
        StepTo(game, shownAt + 1.15f);
        Assert.Equal(1f, container.LocalScale.X, 0.02f);
        StepTo(game, shownAt + 1.2f + 0.5f);
        Assert.Equal(0.7f, container.LocalScale.X, 0.02f);

        // Two pulses end at 2.4, so 2.6 is 0.2 seconds into the third, with the scale between 1
        // and 0.7. Hiding the hand here shows that the reset does not depend on a finished pulse.
        StepTo(game, shownAt + 2.6f);  // pressed part way
        hand.GameObject.SetActive(false);
        Assert.Null(hand.handAnim);
        hand.GameObject.SetActive(true);
        Assert.Equal(Vector3.One, container.LocalScale);
        var reshownAt = game.Scene.Time.SinceStart;  // shown between frames: it moves from the next one
        StepTo(game, reshownAt + 0.5f);
        Assert.Equal(0.7f, container.LocalScale.X, 0.02f);
    }

    private (TestGame Game, Engine.SceneGraph.GameObject Overlay) Start(PlatformServices? services = null, int phaseIndex = 0)
    {
        var game = new TestGame(catalogue, services);
        // Listed before the tutorial is built, so a failure while building still gets the game
        // disposed.
        runs.Add(game);
        var canvas = game.Scene.CreateCanvas("Interface");
        TutorialBuilder.Build(game.Scene, canvas.Transform, phaseIndex);
        return (game, canvas.Transform.Find("Tutorial")!.GameObject);
    }

    /// <summary>Steps whole frames until the game has run at least <paramref name="seconds"/>.</summary>
    private static void StepTo(TestGame game, double seconds)
    {
        while (game.Scene.Time.SinceStart < seconds - 1e-4) game.Step();
    }

    /// <summary>
    /// The parameter has the same name as the counter, so without this the increment would be aimed
    /// at the parameter.
    /// </summary>
    private void CountStart(TutorialPhaseSO started) => this.started++;

    private void CountEnd() => ended++;
}
