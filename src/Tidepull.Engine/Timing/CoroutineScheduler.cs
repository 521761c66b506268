using System.Collections;
using Tidepull.Engine.SceneGraph;

namespace Tidepull.Engine.Timing;

/// <summary>
/// Runs the timed sequences of one scene. A sequence's first step runs inside <see cref="Start"/>; after that it is
/// resumed once per frame, after the per-frame steps, when what it waits for has come. A wait of s seconds started
/// during frame N resumes in the first later frame by which the frames after N have advanced the game s seconds.
/// </summary>
public sealed class CoroutineScheduler
{
    /// <summary>Absorbs the rounding of summed frame times, so 30 frames of 1/60 s end a wait of 0.5 s.</summary>
    private const float WaitTolerance = 1e-5f;

    private readonly Scene scene;
    private readonly List<Coroutine> running = [];

    internal CoroutineScheduler(Scene scene) => this.scene = scene;

    public int RunningCount => running.Count;

    internal Coroutine Start(Component owner, IEnumerator routine)
    {
        var coroutine = new Coroutine(owner, routine, scene.Time.FrameCount);
        running.Add(coroutine);
        coroutine.IsListed = true;
        Advance(coroutine);
        return coroutine;
    }

    /// <summary>Runs <paramref name="routine"/> as a new run on <paramref name="handle"/>, which stops a run still going.</summary>
    internal void Restart(Coroutine handle, IEnumerator routine)
    {
        handle.Reuse(routine, scene.Time.FrameCount);
        if (!handle.IsListed)
        {
            running.Add(handle);
            handle.IsListed = true;
        }
        Advance(handle);
    }

    internal void StopAllOwnedBy(Component owner)
    {
        foreach (var coroutine in running)
        {
            if (coroutine.Owner == owner) coroutine.Stop();
        }
    }

    internal void ResumeAll(float deltaSeconds)
    {
        var frame = scene.Time.FrameCount;
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var coroutine = running[i];
            if (!coroutine.IsRunning || coroutine.StartFrame == frame || coroutine.Owner.IsDestroyed) continue;
            if (IsDueThisFrame(coroutine, deltaSeconds)) Advance(coroutine);
        }
        var kept = 0;
        for (var i = 0; i < running.Count; i++)
        {
            var coroutine = running[i];
            if (coroutine.IsRunning) running[kept++] = coroutine;
            else coroutine.IsListed = false;
        }
        running.RemoveRange(kept, running.Count - kept);
    }

    private bool IsDueThisFrame(Coroutine coroutine, float deltaSeconds)
    {
        if (coroutine.Awaited is { } awaited) return !awaited.IsRunning;
        if (coroutine.Condition is { } condition) return Evaluate(coroutine, condition);
        if (coroutine.SecondsLeft > 0f)
        {
            coroutine.SecondsLeft -= deltaSeconds;
            return coroutine.SecondsLeft <= WaitTolerance;
        }
        return true;
    }

    private bool Evaluate(Coroutine coroutine, WaitUntil wait)
    {
        try
        {
            return wait.Condition();
        }
        catch (Exception exception) when (!scene.FailFast)
        {
            Fail(coroutine, exception);
            return false;
        }
    }

    /// <summary>Runs steps until the sequence yields a wait or ends.</summary>
    private void Advance(Coroutine coroutine)
    {
        coroutine.SecondsLeft = 0f;
        coroutine.Condition = null;
        coroutine.Awaited = null;
        try
        {
            while (coroutine.IsRunning && coroutine.Frames.Count > 0)
            {
                var top = coroutine.Frames[^1];
                if (!top.MoveNext())
                {
                    // A step that stopped its own sequence has already let go of every frame.
                    if (!coroutine.IsRunning) return;
                    coroutine.Frames.RemoveAt(coroutine.Frames.Count - 1);
                    continue;
                }
                if (!coroutine.IsRunning) return;
                switch (top.Current)
                {
                    case null:
                        return;
                    case WaitForSeconds wait:
                        coroutine.SecondsLeft = MathF.Max(wait.Seconds, 0f);
                        return;
                    case WaitUntil until:
                        coroutine.Condition = until;
                        return;
                    case Coroutine other:
                        if (other == coroutine) throw new InvalidOperationException("a timed sequence cannot wait for itself");
                        if (other.IsRunning)
                        {
                            coroutine.Awaited = other;
                            return;
                        }
                        break;
                    case IEnumerator nested:
                        coroutine.Frames.Add(nested);
                        break;
                    default:
                        throw new InvalidOperationException($"a timed sequence yielded {top.Current.GetType().Name}, which is not a wait");
                }
            }
            if (coroutine.Frames.Count == 0) coroutine.Stop();
        }
        catch (Exception exception) when (!scene.FailFast)
        {
            Fail(coroutine, exception);
        }
    }

    private void Fail(Coroutine coroutine, Exception exception)
    {
        coroutine.Stop();
        scene.Services.Log.Error($"timed sequence of {coroutine.Owner.GetType().Name} on '{coroutine.Owner.Name}' failed: {exception}");
    }
}
