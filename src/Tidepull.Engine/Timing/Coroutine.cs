using System.Collections;

namespace Tidepull.Engine.Timing;

/// <summary>
/// The handle of a running timed sequence: a C# iterator whose yields say how long to wait before its next step.
/// Yield <c>null</c> for the next frame, a <see cref="WaitForSeconds"/>, a <see cref="WaitUntil"/>, another handle
/// to wait until it ends, or an iterator to run it inline as a sub-sequence. Anything else stops it with an error.
/// </summary>
public sealed class Coroutine
{
    internal readonly List<IEnumerator> Frames = [];

    internal Coroutine(SceneGraph.Component owner, IEnumerator routine, int startFrame)
    {
        Owner = owner;
        Frames.Add(routine);
        StartFrame = startFrame;
    }

    public SceneGraph.Component Owner { get; }

    /// <summary>True until the sequence ends or is stopped.</summary>
    public bool IsRunning { get; private set; } = true;

    internal int StartFrame { get; private set; }

    /// <summary>True while the scheduler holds the handle among the sequences it resumes.</summary>
    internal bool IsListed { get; set; }
    internal float SecondsLeft { get; set; }
    internal WaitUntil? Condition { get; set; }
    internal Coroutine? Awaited { get; set; }

    /// <summary>Makes the handle stand for a new run of <paramref name="routine"/>, from its first step.</summary>
    internal void Reuse(IEnumerator routine, int startFrame)
    {
        Stop();
        Frames.Add(routine);
        StartFrame = startFrame;
        SecondsLeft = 0f;
        IsRunning = true;
    }

    /// <summary>Stops the sequence; its remaining steps never run. Stopping twice is harmless.</summary>
    public void Stop()
    {
        IsRunning = false;
        Frames.Clear();
        Condition = null;
        Awaited = null;
    }
}
