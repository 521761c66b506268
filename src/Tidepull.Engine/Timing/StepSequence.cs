using System.Collections;
using Tidepull.Engine.SceneGraph;

namespace Tidepull.Engine.Timing;

/// <summary>
/// A timed sequence written as one method of numbered steps, which its component can run again and again without
/// making garbage (an iterator method makes a new object at every call, and each start a new handle). The method
/// gets the number of the step to run, 0 first, and returns what to wait for before the next step, as an iterator
/// yields it (null for the next frame, a <see cref="WaitForSeconds"/>, a <see cref="WaitUntil"/>, a handle), or
/// <see cref="End"/> to end the run. Every run uses the same <see cref="Coroutine"/> handle, which stands for the
/// latest run: it stops, and stops being awaited, as any other; starting again stops a run still going.
/// </summary>
public sealed class StepSequence : IEnumerator
{
    /// <summary>Returned by a step to end the run.</summary>
    public static readonly object End = new();

    private readonly Component owner;
    private readonly Func<int, object?> step;
    private int nextStep;
    private object? waitingFor;
    private Coroutine? handle;

    /// <param name="owner">The component the runs belong to: they stop when it is hidden or destroyed.</param>
    /// <param name="step">Runs the step of the given number and returns what to wait for, or <see cref="End"/>.</param>
    public StepSequence(Component owner, Func<int, object?> step)
    {
        this.owner = owner ?? throw new ArgumentNullException(nameof(owner));
        this.step = step ?? throw new ArgumentNullException(nameof(step));
    }

    /// <summary>True while a run goes on.</summary>
    public bool IsRunning => handle is { IsRunning: true };

    /// <summary>
    /// Starts a run from step 0, which runs now, inside this call; a run still going stops first. Returns the handle,
    /// the same every time.
    /// </summary>
    public Coroutine Start()
    {
        nextStep = 0;
        waitingFor = null;
        if (handle is null) handle = owner.StartCoroutine(this);
        else
        {
            if (!owner.GameObject.ActiveInHierarchy || owner.IsDestroyed)
                throw new InvalidOperationException($"cannot start a timed sequence on '{owner.Name}': its object is inactive or destroyed");
            owner.Scene.Coroutines.Restart(handle, this);
        }
        return handle;
    }

    /// <summary>Stops the run going on, if any.</summary>
    public void Stop() => handle?.Stop();

    object? IEnumerator.Current => waitingFor;

    bool IEnumerator.MoveNext()
    {
        var next = step(nextStep++);
        if (ReferenceEquals(next, End))
        {
            waitingFor = null;
            return false;
        }
        waitingFor = next;
        return true;
    }

    void IEnumerator.Reset() => nextStep = 0;
}
