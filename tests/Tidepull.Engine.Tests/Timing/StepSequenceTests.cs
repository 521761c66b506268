/*
 * Checks how a StepSequence drives a step method through its waits, using a component that logs
 * each step it runs. Create builds the scene, adds the component and steps one frame; each test
 * then calls Start and moves the scene on by frames. A full run takes 16 frames: step 0 inside
 * Start, step 1 on the 15th frame when the quarter second is up, and step 2 on the next.
 */
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.Timing;

namespace Tidepull.Engine.Tests.Timing;

public class StepSequenceTests
{
    /// <summary>Three steps: log, wait a quarter second, log, wait a frame, log and end.</summary>
    private sealed class Host : Component
    {
        /// <summary>
        /// The names and the wait below are made once and reused, because the allocation test would
        /// otherwise count a new string or wait for each step.
        /// </summary>
        private static readonly string[] StepNames = ["step 0", "step 1", "step 2"];
        private readonly WaitForSeconds quarter = new(0.25f);

        public List<string> Log { get; } = [];
        public StepSequence Steps { get; private set; } = null!;

        protected override void Awake() => Steps = new StepSequence(this, Step);

        /// <summary>
        /// The returned value picks the wait before the next step, and null waits one frame. A step
        /// number above 2 would throw here, so a run that went on past End would not pass
        /// unnoticed.
        /// </summary>
        private object? Step(int step)
        {
            Log.Add(StepNames[step]);
            return step switch
            {
                0 => quarter,
                1 => null,
                _ => StepSequence.End,
            };
        }
    }

    private static (Scene Scene, Host Host) Create()
    {
        var scene = TestScenes.Create();
        var host = scene.CreateObject("host").AddComponent<Host>();
        scene.Step(TestScenes.Dt);
        return (scene, host);
    }

    [Fact]
    public void Steps_run_in_turn_after_their_waits_and_the_run_ends_at_the_end_step()
    {
        var (scene, host) = Create();
        using var _ = scene;

        var handle = host.Steps.Start();
        Assert.Equal(["step 0"], host.Log);
        scene.StepFrames(14);
        Assert.Equal(["step 0"], host.Log);
        scene.StepFrames(1);
        Assert.Equal(["step 0", "step 1"], host.Log);
        scene.StepFrames(1);

        Assert.Equal(["step 0", "step 1", "step 2"], host.Log);
        Assert.False(handle.IsRunning);
        Assert.False(host.Steps.IsRunning);
    }

    [Theory]
    [InlineData("ended")]
    [InlineData("stopped")]
    [InlineData("running")]
    public void Starting_again_runs_from_the_first_step_on_the_same_handle(string before)
    {
        var (scene, host) = Create();
        using var _ = scene;
        var first = host.Steps.Start();
        // 16 frames finish the run; 15 leave it with step 2 still to come, which must not turn up
        // in the second run's log.
        scene.StepFrames(before == "ended" ? 16 : 15);
        if (before == "stopped") host.StopCoroutine(first);
        host.Log.Clear();

        var second = host.Steps.Start();
        scene.StepFrames(16);

        Assert.Same(first, second);
        Assert.Equal(["step 0", "step 1", "step 2"], host.Log);
        Assert.Equal(0, scene.Coroutines.RunningCount);
    }

    [Fact]
    public void A_run_stops_with_its_object_and_cannot_start_on_a_hidden_one()
    {
        var (scene, host) = Create();
        using var _ = scene;
        host.Steps.Start();
        host.GameObject.SetActive(false);
        scene.StepFrames(20);

        Assert.Equal(["step 0"], host.Log);
        Assert.Throws<InvalidOperationException>(() => host.Steps.Start());
    }

    [Fact]
    public void Running_again_and_again_allocates_nothing()
    {
        var (scene, host) = Create();
        using var _ = scene;
        // One full run and a preset list capacity come first, so that first-use costs and list
        // growth stay out of the measurement.
        host.Steps.Start();
        scene.StepFrames(16);
        host.Log.Capacity = 100;
        host.Log.Clear();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var run = 0; run < 20; run++)
        {
            host.Steps.Start();
            // Odd runs are cut off after 5 frames, inside the first wait, so the next Start meets
            // a run still in progress. Ten full runs log 3 entries and ten short ones log 1, which
            // makes 40.
            scene.StepFrames(run % 2 == 0 ? 16 : 5);
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(10 * 3 + 10 * 1, host.Log.Count);
    }
}
