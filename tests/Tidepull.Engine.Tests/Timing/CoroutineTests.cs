/*
 * Tests the life of a coroutine, from its first step inside StartCoroutine through waits and
 * nesting to the ways it stops. Create supplies a scene that has already run one frame, with an
 * empty component to own the routines. The iterators record progress in lists, counters or flags,
 * which the tests compare after a known number of frames. The scene fails fast, so an error thrown
 * by a routine ends the test instead of going to the log.
 */
using System.Collections;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.Timing;

namespace Tidepull.Engine.Tests.Timing;

public class CoroutineTests
{
    /// <summary>
    /// Adds no behaviour of its own; a coroutine just needs a component to own it.
    /// </summary>
    private sealed class Host : Component;

    private static (Scene Scene, Host Host) Create()
    {
        var scene = TestScenes.Create();
        var host = scene.CreateObject("host").AddComponent<Host>();
        // Gets the host's first frame out of the way, so the tests count frames from a component
        // already running. The caller takes over the scene and disposes it.
        scene.Step(TestScenes.Dt);
        return (scene, host);
    }

    [Fact]
    public void The_first_step_runs_inside_the_start_call()
    {
        var (scene, host) = Create();
        using var _ = scene;
        var steps = new List<int>();
        host.StartCoroutine(Steps(steps));
        // Checked before any step, so the 0 can only have come from the start call itself.
        Assert.Equal([0], steps);
        scene.Step(TestScenes.Dt);
        Assert.Equal([0, 1], steps);

        static IEnumerator Steps(List<int> steps)
        {
            steps.Add(0);
            yield return null;
            steps.Add(1);
        }
    }

    /// <summary>
    /// The routine starts between frames, so the very next frame counts in full: 0.5 s takes 30
    /// frames. A wait of 0 still takes one frame, since it resumes in a step and not inside the
    /// start call.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 30)]
    [InlineData(0.3f, 18)]
    [InlineData(1f, 60)]
    [InlineData(0f, 1)]
    public void A_wait_of_seconds_resumes_after_that_much_game_time(float seconds, int expectedFrames)
    {
        var (scene, host) = Create();
        using var _ = scene;
        var done = false;
        host.StartCoroutine(Wait(seconds, () => done = true));
        var frames = 0;
        // The cap turns a wait that never ends into a failed comparison instead of a hanging test.
        while (!done && frames < 1000)
        {
            scene.Step(TestScenes.Dt);
            frames++;
        }
        Assert.Equal(expectedFrames, frames);

        static IEnumerator Wait(float seconds, Action finished)
        {
            yield return new WaitForSeconds(seconds);
            finished();
        }
    }

    [Fact]
    public void A_wait_until_resumes_in_the_first_frame_the_condition_holds()
    {
        var (scene, host) = Create();
        using var _ = scene;
        var open = false;
        var passed = false;
        host.StartCoroutine(Gate());
        scene.StepFrames(3);
        Assert.False(passed);
        // Opened between frames, so the condition first holds when the next step checks it.
        open = true;
        scene.Step(TestScenes.Dt);
        Assert.True(passed);

        IEnumerator Gate()
        {
            yield return new WaitUntil(() => open);
            passed = true;
        }
    }

    [Fact]
    public void Nested_sequences_and_awaited_handles_resume_their_caller()
    {
        var (scene, host) = Create();
        using var _ = scene;
        var log = new List<string>();
        // Started before the outer routine, so it also resumes first. By the time Outer yields
        // this handle, the routine behind it has finished, and waiting on a finished handle must
        // still let the caller go on.
        var inner = host.StartCoroutine(Inner("awaited"));
        host.StartCoroutine(Outer());
        // The nested routine also runs to its first yield inside the start call, before any frame.
        Assert.Equal(["awaited.begin", "outer.begin", "nested.begin"], log);
        scene.StepFrames(3);
        Assert.Equal(["awaited.begin", "outer.begin", "nested.begin", "awaited.end", "nested.end", "outer.after-awaited"], log);

        IEnumerator Inner(string tag)
        {
            log.Add($"{tag}.begin");
            yield return null;
            log.Add($"{tag}.end");
        }

        IEnumerator Outer()
        {
            log.Add("outer.begin");
            // Yielding an iterator runs it as a nested sequence, and Outer goes on only after
            // nested.end.
            yield return Inner("nested");
            yield return inner;
            log.Add("outer.after-awaited");
        }
    }

    [Fact]
    public void Sequences_stop_by_handle_and_when_their_owner_is_hidden_or_destroyed()
    {
        var (scene, host) = Create();
        using var _ = scene;
        var counts = new int[3];
        var byHandle = host.StartCoroutine(Count(counts, 0));
        var other = scene.CreateObject("other").AddComponent<Host>();
        var doomed = scene.CreateObject("doomed").AddComponent<Host>();
        other.StartCoroutine(Count(counts, 1));
        doomed.StartCoroutine(Count(counts, 2));
        // Lets each routine count once, so the later 1s mean stopped after running, not never
        // started.
        scene.Step(TestScenes.Dt);

        host.StopCoroutine(byHandle);
        other.GameObject.SetActive(false);
        scene.Destroy(doomed.GameObject);
        scene.StepFrames(3);
        // Showing the owner again must not revive its routine, so its count stays at 1 through
        // three more frames.
        other.GameObject.SetActive(true);
        scene.StepFrames(3);

        Assert.Equal([1, 1, 1], counts);
        Assert.False(byHandle.IsRunning);
        // A destroyed owner refuses new routines with an exception.
        Assert.Throws<InvalidOperationException>(() => doomed.StartCoroutine(Count(counts, 2)));

        static IEnumerator Count(int[] counts, int slot)
        {
            // The loop has no end of its own, so only a stop from outside can halt the count.
            while (true)
            {
                yield return null;
                counts[slot]++;
            }
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sequence_that_stops_itself_and_then_ends_stops_quietly(bool afterAWait)
    {
        var (scene, host) = Create();
        using var _ = scene;
        scene.FailFast = true;
        Coroutine? self = null;
        var steps = 0;
        // Without a wait, StopSelf runs to its end before this assignment happens, which is why it
        // may find self null.
        self = host.StartCoroutine(StopSelf());
        scene.StepFrames(3);

        // With FailFast on, an error from ending after the stop would have left the start call or
        // a step, so reaching this line is part of the check.
        Assert.False(self.IsRunning);
        Assert.Equal(afterAWait ? 2 : 1, steps);

        IEnumerator StopSelf()
        {
            steps++;
            if (afterAWait)
            {
                yield return null;
                steps++;
            }
            // The handle is not there yet during the first step, which runs inside the start call.
            if (self is null) host.StopAllCoroutines();
            else host.StopCoroutine(self);
        }
    }

    [Fact]
    public void An_unknown_yield_stops_the_sequence_with_an_error()
    {
        var (scene, host) = Create();
        using var _ = scene;
        // The bad value is yielded in the first step, so the error comes out of StartCoroutine
        // itself and no frame is needed.
        Assert.Throws<InvalidOperationException>(() => host.StartCoroutine(Bad()));

        static IEnumerator Bad()
        {
            yield return 42;
        }
    }
}
