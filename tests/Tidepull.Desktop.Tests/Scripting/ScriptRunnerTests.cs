/*
 * Plays script text through a ScriptRunner and checks the input it gives for each frame and the
 * file commands it passes to a recorder. Runner parses the text; then each test repeats the same
 * cycle until IsRunning turns false: BeginFrame yields the input, the test uses it, and EndFrame
 * carries out what acts on the drawn frame. Play writes the inputs down as text, PlayInto feeds
 * them to a scene and steps it, and two tests run the cycle by hand, for a video overlay and for a
 * pointer gate.
 */
using System.Globalization;
using System.Numerics;
using Tidepull.Desktop.Hosting;
using Tidepull.Desktop.Scripting;
using Tidepull.Desktop.Services;
using Tidepull.Engine.Input;
using Tidepull.Engine.Platform.Fakes;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;

namespace Tidepull.Desktop.Tests.Scripting;

public sealed class ScriptRunnerTests : IDisposable
{
    private const float Dt = 1f / 60f;
    private static readonly Vector2 Screen = new(1080f, 1920f);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tidepull-runner-");

    /// <summary>
    /// xUnit makes a new instance for each test and disposes it afterwards, so no two tests share a
    /// folder. A scene declared with using has been disposed by then.
    /// </summary>
    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Each_command_takes_its_frames_and_the_file_commands_act_on_the_frame_just_drawn()
    {
        var runner = Runner("""
            screenshot first.png
            click 100 200
            wait 2
            hold 10 20 2
            drag 0 0 100 50 2
            wheel 5 6 -1.5
            key SPACE
            wait 0
            dump-ui ui.json
            quit
            wait 3
            """);
        var actions = new RecordingActions();

        var frames = Play(runner, actions, maxFrames: 30);

        // Pointers in the game's screen coordinates: y is 1920 less the script's.
        Assert.Equal([
            "0,1920 up",                         // nothing to press before the first frame is drawn
            "100,1720 down", "100,1720 up",      // click
            "100,1720 up", "100,1720 up",        // wait 2: the pointer rests where the click left it
            "10,1900 down", "10,1900 down", "10,1900 up",  // hold 2
            "0,1920 down", "50,1895 down", "100,1870 down", "100,1870 up",  // drag over 2 frames
            "5,1914 up wheel -1.5",
            "5,1914 up press Space", "5,1914 up release Space",
        ], frames);
        // The list above has 15 frames: 1 for the opening screenshot, 2 for the click, 2 for the
        // wait, 3 for the hold, 4 for the drag, 1 for the wheel and 2 for the key. The wait 0 and
        // the dump add none, so the dump is stamped with frame 15.
        Assert.Equal(["screenshot first.png after frame 1", "dump-ui ui.json after frame 15"], actions.Done);
        // The wait 3 after quit left no frames in the list, so quit ends the script where it
        // stands.
        Assert.True(runner.QuitRequested);
    }

    [Fact]
    public void A_script_that_ends_without_quit_stops_running_and_asks_nothing_more()
    {
        // The leading wait 0 takes no frame, so the click is down in frame 1 and up in frame 2,
        // and the screenshot acts on frame 2.
        var runner = Runner("wait 0\nclick 1 2\nscreenshot end.png\nwait 0");
        var actions = new RecordingActions();

        var frames = Play(runner, actions, maxFrames: 30);

        Assert.Equal(["1,1918 down", "1,1918 up"], frames);
        Assert.Equal(["screenshot end.png after frame 2"], actions.Done);
        Assert.False(runner.QuitRequested);
        // BeginFrame may still be called after the end: it answers with the pointer resting,
        // released, where the click left it.
        Assert.Equal("1,1918 up", Describe(runner.BeginFrame()));
    }

    [Fact]
    public void A_click_at_the_centre_a_dump_gives_presses_that_button()
    {
        using var scene = InterfaceScenes.NewScene(folder);
        var canvas = scene.CreateCanvas("hud");
        var button = InterfaceScenes.Box(scene, "play", canvas.Transform, new Vector2(100f, 1500f), new Vector2(200f, 100f)).GameObject.AddComponent<Button>();
        button.GameObject.AddComponent<Image>();
        var clicks = 0;
        button.OnClick += () => clicks++;
        var rect = InterfaceDump.Collect(scene).Single(state => state.Path == "hud/play").Rect;
        // The script needs a decimal point whatever the machine's culture. The dump's rectangle
        // goes into the click unconverted, which is what ties the two coordinate systems together.
        var centre = FormattableString.Invariant($"{rect.X + rect.Width / 2f} {rect.Y + rect.Height / 2f}");

        // The wait steps the scene three more frames after the release, so a second, unwanted
        // click would be counted too.
        PlayInto(scene, Runner($"click {centre}\nwait 3"));

        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// Script y counts down from the top: 1300 to 1100 is 620 to 820 on the screen, so pointer and
    /// content both rise by 200.
    /// </summary>
    [Theory]
    [InlineData("drag 540 1300 540 1100 8", 200f)]   // upward on the screen: the list's content moves up
    [InlineData("drag 540 1100 540 1300 8", -200f)]
    public void A_drag_moves_a_scroll_list_the_way_the_pointer_goes_on_the_screen(string drag, float expectedRise)
    {
        using var scene = InterfaceScenes.NewScene(folder);
        var canvas = scene.CreateCanvas("hud");
        var viewport = InterfaceScenes.Box(scene, "list", canvas.Transform, new Vector2(240f, 400f), new Vector2(600f, 800f));
        viewport.GameObject.AddComponent<Image>();
        viewport.GameObject.AddComponent<RectMask>();
        var content = InterfaceScenes.Box(scene, "content", viewport, new Vector2(0f, -400f), new Vector2(600f, 1600f));
        // Without limits or inertia the content's travel should equal the pointer's, with no
        // clamping or coasting to disturb the expected 200.
        viewport.GameObject.AddComponent<ScrollRect>(s => { s.Content = content; s.Movement = ScrollMovement.Unrestricted; s.Inertia = false; });
        var start = content.AnchoredPosition.Y;

        PlayInto(scene, Runner(drag));

        Assert.Equal(expectedRise, content.AnchoredPosition.Y - start, 1);
    }

    [Theory]
    [InlineData("click 984 96", true)]       // the close button, top right
    [InlineData("key ESCAPE", true)]
    [InlineData("click 540 960", false)]     // the middle of the video
    [InlineData("key SPACE", false)]
    public void While_a_video_shows_the_script_plays_into_it_and_can_close_it(string line, bool closes)
    {
        var ads = new DesktopRewardedAds(AdsMode.Video, new FakeLog()) { ScreenSize = Screen };
        bool? watched = null;
        ads.ShowRewarded("test", w => watched = w);
        // The close button takes presses that begin once the video shows.
        var runner = Runner($"wait 1\n{line}");
        var actions = new RecordingActions();

        while (runner.IsRunning)
        {
            // The input goes to the overlay alone. With escapeOnKeyboard false, the Escape case
            // rests on the script's own key.
            ads.Step(Dt, runner.BeginFrame().ToOverlayInput(escapeOnKeyboard: false));
            runner.EndFrame(actions);
        }

        Assert.Equal(!closes, ads.IsShowing);
        // The script lasts at most three frames, far less than the video, so closing here means
        // not watched. When the video stays open the callback has not run and watched is still
        // null.
        Assert.Equal(closes ? false : null, watched);
    }

    [Fact]
    public void A_press_begun_on_a_video_never_reaches_the_game_when_the_video_goes_during_it()
    {
        var input = new InputState();
        var gate = new PointerGate();
        var runner = Runner("hold 540 960 4");
        var actions = new RecordingActions();

        // Two frames under the video, then the game's turn while the script still holds the pointer.
        gate.Block();
        runner.BeginFrame();
        runner.EndFrame(actions);
        gate.Block();
        runner.BeginFrame();
        runner.EndFrame(actions);
        // A hold of 4 is four frames down and one up. Two went by under the block, so three are
        // left, two of them with the script's pointer down; the gate must keep those from the game
        // until the release.
        var held = new List<bool>();
        while (runner.IsRunning)
        {
            runner.BeginFrame().ApplyTo(input, gate);
            held.Add(input.PointerHeld || input.PointerPressed);
            runner.EndFrame(actions);
        }

        Assert.Equal([false, false, false], held);
    }

    /// <summary>
    /// Fails the test on a parse error before the commands are used, so a mistyped script is not
    /// mistaken for a fault of the runner.
    /// </summary>
    private static ScriptRunner Runner(string script)
    {
        var parsed = ScriptParser.Parse("test.txt", script);
        Assert.Empty(parsed.Errors);
        return new ScriptRunner(parsed.Commands!, Screen);
    }

    /// <summary>The script's input frame by frame until it stops running.</summary>
    private static List<string> Play(ScriptRunner runner, RecordingActions actions, int maxFrames)
    {
        var frames = new List<string>();
        // The limit keeps a script that never stops from hanging the test; the assertion after the
        // loop then fails.
        for (var frame = 1; runner.IsRunning && frame <= maxFrames; frame++)
        {
            frames.Add(Describe(runner.BeginFrame()));
            // Must be set before EndFrame, which runs the file commands: the recorder puts this
            // number in its "after frame" text.
            actions.Frame = frame;
            runner.EndFrame(actions);
        }
        Assert.False(runner.IsRunning);
        return frames;
    }

    /// <summary>
    /// Input is applied before the scene steps and EndFrame comes after, so the scene reacts to a
    /// frame's input in that same frame.
    /// </summary>
    private static void PlayInto(Scene scene, ScriptRunner runner)
    {
        var gate = new PointerGate();
        var actions = new RecordingActions();
        while (runner.IsRunning)
        {
            runner.BeginFrame().ApplyTo(scene.Input, gate);
            scene.Step(Dt);
            runner.EndFrame(actions);
        }
    }

    /// <summary>
    /// Wheel and keys are added only when present, so a plain frame reads "100,1720 up" and a wheel
    /// frame "5,1914 up wheel -1.5".
    /// </summary>
    private static string Describe(ScriptInput input)
    {
        var text = string.Create(CultureInfo.InvariantCulture, $"{input.Pointer.X},{input.Pointer.Y} {(input.PointerHeld ? "down" : "up")}");
        if (input.WheelNotches != 0f) text += string.Create(CultureInfo.InvariantCulture, $" wheel {input.WheelNotches}");
        if (input.PressedKey != Key.None) text += $" press {input.PressedKey}";
        if (input.ReleasedKey != Key.None) text += $" release {input.ReleasedKey}";
        return text;
    }
}
