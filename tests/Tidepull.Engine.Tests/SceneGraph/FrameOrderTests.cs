/*
 * Pins down when a scene calls its component hooks. Recorder writes each hook and each coroutine
 * step to a log shared by the test, and the tests compare that log after steps, showing, hiding or
 * destroying. Spawner runs an action once inside Update, to create objects or throw in the middle
 * of a frame. Exact log comparisons make a moved, missing or repeated call fail the test.
 */
using System.Collections;
using Tidepull.Engine.SceneGraph;

namespace Tidepull.Engine.Tests.SceneGraph;

public class FrameOrderTests
{
    private sealed class Recorder : Component
    {
        /// <summary>
        /// Must be set in the AddComponent callback, which runs before Awake. On an active object
        /// Awake writes to the log at once, so setting it after AddComponent returns would be too
        /// late.
        /// </summary>
        public List<string> Log = null!;
        public string Tag = "";
        public int Order;

        /// <summary>
        /// Read from a field so that a test can choose the late order per instance.
        /// </summary>
        public override int LateUpdateOrder => Order;
        protected override void Awake() => Log.Add($"{Tag}.awake");
        protected override void OnEnable() => Log.Add($"{Tag}.enable");
        protected override void Start()
        {
            Log.Add($"{Tag}.start");
            // The routine runs to its first yield inside this call, so seq0 follows start directly
            // in the log.
            StartCoroutine(Routine());
        }
        protected override void Update() => Log.Add($"{Tag}.update");
        protected override void LateUpdate() => Log.Add($"{Tag}.late");
        protected override void OnDisable() => Log.Add($"{Tag}.disable");
        protected override void OnDestroy() => Log.Add($"{Tag}.destroy");

        private IEnumerator Routine()
        {
            Log.Add($"{Tag}.seq0");
            while (true)
            {
                yield return null;
                Log.Add($"{Tag}.seq");
            }
        }
    }

    [Fact]
    public void Phases_run_in_frame_order_and_start_comes_before_the_first_update()
    {
        using var scene = TestScenes.Create();
        var log = new List<string>();
        // The saver is created first but has the highest late order. It therefore leads in awake,
        // start and update, and comes last in the late phase.
        scene.CreateObject("saver").AddComponent<Recorder>(r => { r.Log = log; r.Tag = "save"; r.Order = int.MaxValue; });
        scene.CreateObject("a").AddComponent<Recorder>(r => { r.Log = log; r.Tag = "a"; });
        Assert.Equal(["save.awake", "save.enable", "a.awake", "a.enable"], log);

        log.Clear();
        scene.Step(TestScenes.Dt);
        // No seq entry appears here: a routine started in this frame first resumes in the next
        // one, between the updates and the late updates.
        Assert.Equal(["save.start", "save.seq0", "a.start", "a.seq0", "save.update", "a.update", "a.late", "save.late"], log);

        log.Clear();
        scene.Step(TestScenes.Dt);
        Assert.Equal(["save.update", "a.update", "save.seq", "a.seq", "a.late", "save.late"], log);
    }

    [Fact]
    public void Destroy_is_deferred_to_the_end_of_the_frame_and_runs_hidden_then_destroyed_once()
    {
        using var scene = TestScenes.Create();
        var log = new List<string>();
        var parent = scene.CreateObject("parent");
        var child = scene.CreateObject("child", parent.Transform);
        child.AddComponent<Recorder>(r => { r.Log = log; r.Tag = "c"; });
        scene.Step(TestScenes.Dt);
        log.Clear();

        // The child is destroyed both by its own request and through its parent, yet its hooks
        // must run once. It counts as destroyed at once, while the hooks wait for the step.
        scene.Destroy(child);
        scene.Destroy(parent);
        Assert.True(child.IsDestroyed);
        Assert.Empty(log);

        scene.Step(TestScenes.Dt);
        Assert.Equal(["c.disable", "c.destroy"], log);
        Assert.Empty(scene.Roots);
    }

    [Fact]
    public void Components_of_an_inactive_object_wake_only_when_it_is_first_shown()
    {
        using var scene = TestScenes.Create();
        var log = new List<string>();
        var root = scene.CreateObject("root");
        root.SetActive(false);
        // The child itself is active and is hidden only through its parent, so waking has to
        // follow the whole chain of ancestors.
        var child = scene.CreateObject("child", root.Transform);
        child.AddComponent<Recorder>(r => { r.Log = log; r.Tag = "c"; });
        scene.Step(TestScenes.Dt);
        Assert.Empty(log);

        root.SetActive(true);
        Assert.Equal(["c.awake", "c.enable"], log);
        root.SetActive(false);
        root.SetActive(true);
        // Showing it again repeats enable but not awake. Start is missing because no step ran
        // after the object was shown.
        Assert.Equal(["c.awake", "c.enable", "c.disable", "c.enable"], log);
    }

    [Fact]
    public void A_component_shown_during_a_frame_is_not_ticked_before_its_start()
    {
        using var scene = TestScenes.Create();
        var log = new List<string>();
        var spawner = scene.CreateObject("spawner").AddComponent<Spawner>();
        // Runs during the update phase, so the new component wakes at once but gets start, update
        // and late only from the next step.
        spawner.Spawn = () => scene.CreateObject("late").AddComponent<Recorder>(r => { r.Log = log; r.Tag = "n"; });
        scene.Step(TestScenes.Dt);
        Assert.Equal(["n.awake", "n.enable"], log);
        log.Clear();
        scene.Step(TestScenes.Dt);
        Assert.Equal(["n.start", "n.seq0", "n.update", "n.late"], log);
    }

    private sealed class Spawner : Component
    {
        public Action? Spawn;

        protected override void Update()
        {
            Spawn?.Invoke();
            // Cleared after the call so that later frames don't spawn again. If the action throws,
            // this line is not reached and the action stays set.
            Spawn = null;
        }
    }

    [Fact]
    public void A_faulty_hook_is_logged_and_the_frame_goes_on_when_not_failing_fast()
    {
        // Built directly because TestScenes.Create turns on FailFast, which would let the
        // exception out of Step.
        using var scene = new Scene();
        var log = new List<string>();
        scene.CreateObject("bad").AddComponent<Spawner>().Spawn = () => throw new InvalidOperationException("boom");
        scene.CreateObject("good").AddComponent<Recorder>(r => { r.Log = log; r.Tag = "g"; });
        scene.Step(TestScenes.Dt);
        // The faulty object comes first, and late is the last hook of a frame, so this entry shows
        // that the rest of the frame still ran.
        Assert.Contains("g.late", log);
        var fakeLog = (Tidepull.Engine.Platform.Fakes.FakeLog)scene.Services.Log;
        Assert.Contains(fakeLog.Errors, e => e.Contains("boom", StringComparison.Ordinal));
    }
}
