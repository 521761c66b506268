using Tidepull.Engine.SceneGraph;

namespace Tidepull.Engine.Tweening;

/// <summary>
/// Something that plays over time: a value tween (<see cref="Tweener{T}"/>), a <see cref="PathTweener"/>, a
/// <see cref="ShakeTweener"/> or a <see cref="Sequence"/> of them. A tween waits <see cref="Delay"/> seconds, then plays
/// <see cref="Loops"/> times, <see cref="Duration"/> seconds each; time left over at the end of a play carries into the
/// next. It does nothing until it is played on a <see cref="TweenManager"/> (usually <c>scene.Tweens</c>) or put in a
/// sequence, which then drives it. Configure it with the chained settings of <see cref="TweenSettings"/>. Its hooks run:
/// <list type="number">
/// <item>OnStart: once, when the delay has passed, before the tween reads its start value and first sets it;</item>
/// <item>OnUpdate: after every update in which the tween set its value;</item>
/// <item>OnComplete: once, when the last play ends (inside a sequence: each time the sequence plays it to its end);</item>
/// <item>OnKill: once, when killed by <see cref="Kill"/> or <see cref="TweenManager.KillAll"/> (after OnComplete when killed completing).</item>
/// </list>
/// A tween whose target is a destroyed component, object or transform stops at its next update without running any hook.
/// A tween played on a manager can be kept and played again with <see cref="Restart"/>, which makes no garbage where
/// making a new tween for every play would.
/// </summary>
public abstract partial class Tween
{
    /// <summary>Absorbs the rounding of summed frame times, so 60 frames of 1/60 s end a one-second tween.</summary>
    private const float EndTolerance = 1e-5f;

    private float delay;
    private float delayLeft;
    private int play;
    private float playTime;
    /// <summary>The time its sequence last moved it to; -1 while the sequence is before its start.</summary>
    private float nestedTime = -1f;
    private Component? targetComponent;
    private GameObject? targetObject;

    internal Action? StartHook;
    internal Action? UpdateHook;
    internal Action? CompleteHook;
    internal Action? KillHook;

    private protected Tween(float duration, Ease defaultEase)
    {
        if (!(duration >= 0f)) throw new ArgumentOutOfRangeException(nameof(duration), duration, "a duration is a number of seconds, 0 or more");
        Duration = duration;
        Easing = Easing.Of(defaultEase);
    }

    private protected enum Stop { Completed, Killed, KilledSilently }

    /// <summary>Seconds one play lasts; for a sequence, up to the end of its last part.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Seconds the tween waits before it starts.</summary>
    public float Delay
    {
        get => delay;
        internal set => delay = delayLeft = value;
    }

    /// <summary>How many times the tween plays; -1 plays forever.</summary>
    public int Loops { get; internal set; } = 1;

    public LoopType LoopType { get; internal set; }

    /// <summary>The object the tween animates, for <see cref="TweenManager.KillAll"/>; see <c>SetTarget</c>.</summary>
    public object? Target { get; private set; }

    /// <summary>Seconds played since the delay ended, over all plays.</summary>
    public float Elapsed => play * Duration + playTime;

    /// <summary>Seconds all plays last together, without the delay; infinity for a tween that loops forever.</summary>
    public float TotalDuration => Loops < 0 ? float.PositiveInfinity : Loops * Duration;

    /// <summary>True once the delay has passed and the tween has read its start value.</summary>
    public bool HasStarted { get; private set; }

    public bool IsComplete { get; private set; }
    public bool IsKilled { get; private set; }

    /// <summary>False once the tween has completed or was killed.</summary>
    public bool IsActive => !IsComplete && !IsKilled;

    public bool IsPaused { get; private set; }

    /// <summary>True while the tween is active and not paused.</summary>
    public bool IsPlaying => IsActive && !IsPaused;

    /// <summary>
    /// True when the tween moves by the frame's own time, whatever the scene's time scale (the interface's motion while
    /// the game is paused); see <c>SetIgnoreTimeScale</c>. Inside a sequence, the sequence's setting counts.
    /// </summary>
    public bool IgnoresTimeScale { get; internal set; }

    internal Easing Easing { get; set; }

    /// <summary>The manager or the sequence that drives this tween, if any.</summary>
    internal object? Owner { get; set; }

    internal bool IsInSequence => Owner is Sequence;

    /// <summary>True while the manager that owns the tween holds it among those it drives.</summary>
    internal bool IsListed { get; set; }

    /// <summary>The number of the manager's update during which the tween restarted (it waits for the next), or 0.</summary>
    internal int RestartedInUpdate { get; set; }

    /// <summary>
    /// Stops the tween. With <paramref name="complete"/> it first jumps to its end value and runs OnComplete; without,
    /// the value stays where it is (completing is not possible inside a sequence, which drives the tween). OnKill runs
    /// either way. A tween that is no longer active is left alone.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete)
        {
            Complete();
            if (IsKilled) return;
        }
        IsKilled = true;
        OnStopped(Stop.Killed);
        KillHook?.Invoke();
    }

    /// <summary>
    /// Jumps to where the last play ends (for a tween that loops forever: the end of the current play), runs
    /// OnComplete and ends the tween. One still in its delay starts first, so it reads its start value.
    /// </summary>
    public void Complete()
    {
        EnsureNotInSequence(nameof(Complete));
        if (!IsActive) return;
        if (StopIfTargetGone() || !BeginIfNeeded()) return;
        Finish();
    }

    /// <summary>
    /// Jumps to <paramref name="seconds"/> after the delay (0 = start, <see cref="TotalDuration"/> = end) and sets the
    /// value there; a tween in its delay starts at once. Reaching the end completes the tween.
    /// </summary>
    public void Goto(float seconds)
    {
        EnsureNotInSequence(nameof(Goto));
        if (!IsActive) return;
        if (StopIfTargetGone() || !BeginIfNeeded()) return;
        if (Loops >= 0 && seconds >= TotalDuration - EndTolerance)
        {
            Finish();
            return;
        }
        var (toPlay, time) = Split(MathF.Max(seconds, 0f));
        MoveTo(toPlay, time);
        if (IsActive) UpdateHook?.Invoke();
    }

    /// <summary>
    /// Plays the tween again from the beginning, whether it still plays, has completed or was killed: its delay runs
    /// again, and it reads its start value anew when the delay ends. Its settings and hooks stay; its timing settings
    /// (delay, loops, duration) and end value can be changed again until it starts. Like a tween just played, it
    /// first moves at its manager's next update. No hook runs for the play it cuts short.
    /// </summary>
    /// <exception cref="InvalidOperationException">The tween is part of a sequence, or was never played on a manager.</exception>
    public void Restart()
    {
        EnsureNotInSequence(nameof(Restart));
        if (Owner is not TweenManager manager) throw new InvalidOperationException("only a tween played on a manager can restart");
        Rewind();
        IsPaused = false;
        manager.Readmit(this);
    }

    /// <summary>Holds the tween where it is until <see cref="Resume"/>; its delay does not run down meanwhile.</summary>
    public void Pause()
    {
        EnsureNotInSequence(nameof(Pause));
        IsPaused = true;
    }

    public void Resume()
    {
        EnsureNotInSequence(nameof(Resume));
        IsPaused = false;
    }

    /// <summary>Called once when the tween starts, after OnStart: reads the start value.</summary>
    private protected abstract void OnBegin();

    /// <summary>
    /// Sets the value at <paramref name="playhead"/> seconds into play number <paramref name="playIndex"/> (from 0).
    /// The playhead already runs backward on the backward plays of a yoyo.
    /// </summary>
    private protected abstract void Render(float playhead, int playIndex);

    /// <summary>Called once when the tween completes or is killed, before its own hook.</summary>
    private protected virtual void OnStopped(Stop how) { }

    /// <summary>Puts the tween back before its start, as it was made; a sequence does so with its parts too.</summary>
    private protected virtual void Rewind()
    {
        delayLeft = delay;
        play = 0;
        playTime = 0f;
        nestedTime = -1f;
        HasStarted = false;
        IsComplete = false;
        IsKilled = false;
    }

    /// <summary>Rewinds a part of a sequence that restarts.</summary>
    internal void RewindInSequence() => Rewind();

    /// <summary>Sets the length of one play; only before the tween starts (see <c>SetDuration</c>).</summary>
    internal virtual void ChangeDuration(float seconds)
    {
        if (!(seconds >= 0f)) throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "a duration is a number of seconds, 0 or more");
        EnsureTimingOpen();
        Duration = seconds;
    }

    /// <summary>The eased progress at a playhead: 0 at the start of a play, 1 at its end (eases may overshoot).</summary>
    private protected float Progress(float playhead) => Easing.Evaluate(Duration > 0f ? playhead / Duration : 1f);

    private protected bool PlaysBackward(int playIndex) => LoopType == LoopType.Yoyo && (playIndex & 1) == 1;

    internal void AssignTarget(object? target)
    {
        Target = target;
        targetComponent = target as Component;
        targetObject = target switch
        {
            GameObject gameObject => gameObject,
            Transform transform => transform.GameObject,
            _ => null,
        };
    }

    /// <summary>Throws if the timing can no longer change: once started, or once inside a sequence (which measured it).</summary>
    internal void EnsureTimingOpen()
    {
        if (HasStarted) throw new InvalidOperationException("the timing of a tween cannot change once it has started");
        if (IsInSequence) throw new InvalidOperationException("the timing of a tween cannot change once it is in a sequence");
    }

    /// <summary>Throws unless this tween may become a part of <paramref name="sequence"/>.</summary>
    internal void EnsureCanJoin(Sequence sequence)
    {
        if (HasStarted || !IsActive) throw new InvalidOperationException("only a tween that has not started can join a sequence");
        if (IsInSequence) throw new InvalidOperationException("a tween can be part of one sequence only");
        if (Loops < 0) throw new ArgumentException("a tween that loops forever cannot be part of a sequence");
        for (object? outer = sequence; outer is Sequence container; outer = container.Owner)
        {
            if (container == this) throw new ArgumentException("a sequence cannot contain itself");
        }
    }

    /// <summary>Advances a tween played on a manager by one update of <paramref name="deltaSeconds"/>.</summary>
    internal void Advance(float deltaSeconds)
    {
        if (!IsPlaying || StopIfTargetGone()) return;
        if (!HasStarted)
        {
            delayLeft -= deltaSeconds;
            if (delayLeft > EndTolerance) return;
            deltaSeconds = MathF.Max(-delayLeft, 0f);
            if (!BeginIfNeeded()) return;
        }
        var toPlay = play;
        var time = playTime + deltaSeconds;
        while (time >= Duration - EndTolerance)
        {
            if (Loops >= 0 && toPlay + 1 >= Loops)
            {
                Finish();
                return;
            }
            toPlay++;
            if (Duration <= 0f)
            {
                // A zero-length tween that loops forever plays once per update.
                time = 0f;
                break;
            }
            time = MathF.Max(time - Duration, 0f);
        }
        MoveTo(toPlay, time);
        if (IsActive) UpdateHook?.Invoke();
    }

    /// <summary>
    /// Moves a tween inside a sequence to <paramref name="localTime"/> seconds after its place in the sequence (its
    /// delay included), forward or backward. Before its place it sets nothing until it has started, then its start value.
    /// </summary>
    internal void SeekNested(float localTime)
    {
        if (!IsActive) return;
        localTime = localTime < 0f ? -1f : MathF.Min(localTime, Delay + TotalDuration);
        if (localTime == nestedTime || StopIfTargetGone()) return;
        nestedTime = localTime;
        if (localTime < Delay)
        {
            if (!HasStarted) return;
            MoveTo(0, 0f);
        }
        else
        {
            if (!BeginIfNeeded()) return;
            var (toPlay, time) = Split(localTime - Delay);
            MoveTo(toPlay, time);
        }
        if (IsActive) UpdateHook?.Invoke();
        // Moving back never lands on the end, so reaching it always means playing forward to it.
        if (IsActive && localTime >= Delay + TotalDuration) CompleteHook?.Invoke();
    }

    /// <summary>Ends a tween without running any hook: its target is gone, it faulted, or its sequence stopped so.</summary>
    internal void KillSilently()
    {
        if (!IsActive) return;
        IsKilled = true;
        OnStopped(Stop.KilledSilently);
    }

    /// <summary>Marks a part of a sequence that just completed; the part already ran its own hooks.</summary>
    internal void MarkCompletedBySequence()
    {
        if (!IsActive) return;
        IsComplete = true;
        OnStopped(Stop.Completed);
    }

    private bool StopIfTargetGone()
    {
        if (!(targetComponent?.IsDestroyed ?? targetObject?.IsDestroyed ?? false)) return false;
        KillSilently();
        return true;
    }

    /// <summary>Starts the tween if it has not started; false if its OnStart ended it.</summary>
    private bool BeginIfNeeded()
    {
        if (HasStarted) return true;
        HasStarted = true;
        StartHook?.Invoke();
        if (!IsActive) return false;
        OnBegin();
        return true;
    }

    private void Finish()
    {
        MoveTo(Loops >= 0 ? Loops - 1 : play, Duration);
        if (IsActive) UpdateHook?.Invoke();
        if (!IsActive) return;
        IsComplete = true;
        OnStopped(Stop.Completed);
        CompleteHook?.Invoke();
    }

    /// <summary>Moves to a time in a play, setting the end (or start) of every play passed on the way.</summary>
    private void MoveTo(int toPlay, float time)
    {
        while (play != toPlay && IsActive)
        {
            var forward = play < toPlay;
            Render(Playhead(forward ? Duration : 0f, play), play);
            play += forward ? 1 : -1;
        }
        playTime = time;
        if (IsActive) Render(Playhead(time, play), play);
    }

    private float Playhead(float time, int playIndex) => PlaysBackward(playIndex) ? Duration - time : time;

    /// <summary>The play and the time into it at <paramref name="elapsed"/> seconds after the delay.</summary>
    private (int Play, float Time) Split(float elapsed)
    {
        if (Duration <= 0f) return (Loops >= 0 ? Loops - 1 : play, 0f);
        var index = (int)(elapsed / Duration);
        if (Loops >= 0) index = Math.Min(index, Loops - 1);
        return (index, MathF.Min(elapsed - index * Duration, Duration));
    }

    private void EnsureNotInSequence(string action)
    {
        if (IsInSequence) throw new InvalidOperationException($"{action} is not possible on a tween inside a sequence: the sequence drives it");
    }
}
