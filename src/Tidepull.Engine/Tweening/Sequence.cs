using Tidepull.Engine.Collections;

namespace Tidepull.Engine.Tweening;

/// <summary>
/// Tweens and callbacks placed on one timeline and played as one tween, with its own delay, loops, ease (default
/// <see cref="Ease.Linear"/>, applied to the sequence's time) and hooks. The sequence drives its parts: a tween put in a
/// sequence is no longer driven by a manager, and killing the sequence kills its parts. A part's delay counts inside
/// the sequence. Parts are set in the order of their places (parts at one place in the order added), so a part that
/// starts where another ends starts from that one's end value, and of two parts animating one value at the same time
/// the later placed wins. Callbacks run when the sequence plays forward over their place (not on the way back of a
/// yoyo). A sequence is built before it starts; it cannot change afterwards, and a restart plays the same parts again.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Part> parts = [];
    private float lastAppendAt;
    /// <summary>The sequence time last set, in the play <see cref="headPlay"/>; -1 before the start.</summary>
    private float head = -1f;
    private int headPlay;

    public Sequence() : base(0f, Ease.Linear) { }

    /// <summary>Places <paramref name="tween"/> at the current end of the sequence.</summary>
    public Sequence Append(Tween tween)
    {
        var at = Duration;
        Add(at, tween, null);
        lastAppendAt = at;
        return this;
    }

    /// <summary>Places <paramref name="tween"/> to start with the last appended (or prepended) tween.</summary>
    public Sequence Join(Tween tween) => Add(lastAppendAt, tween, null);

    /// <summary>Places <paramref name="tween"/> at <paramref name="atSeconds"/> from the start of the sequence.</summary>
    public Sequence Insert(float atSeconds, Tween tween) => Add(atSeconds, tween, null);

    /// <summary>Places <paramref name="tween"/> at the start, moving everything already placed later by its length.</summary>
    public Sequence Prepend(Tween tween)
    {
        var before = parts.Count;
        var end = Duration;
        Add(0f, tween, null);
        var length = tween.Delay + tween.TotalDuration;
        for (var i = 0; i < before; i++) parts[i] = parts[i] with { At = parts[i].At + length };
        Duration = end + length;
        lastAppendAt = 0f;
        return this;
    }

    /// <summary>Adds <paramref name="seconds"/> of nothing at the end.</summary>
    public Sequence AppendInterval(float seconds)
    {
        EnsureOpen();
        if (!(seconds >= 0f)) throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "an interval is a number of seconds, 0 or more");
        Duration += seconds;
        return this;
    }

    /// <summary>Runs <paramref name="callback"/> when the sequence reaches its current end.</summary>
    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    /// <summary>Runs <paramref name="callback"/> when the sequence reaches <paramref name="atSeconds"/>.</summary>
    public Sequence InsertCallback(float atSeconds, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        return Add(atSeconds, null, callback);
    }

    private Sequence Add(float at, Tween? tween, Action? callback)
    {
        EnsureOpen();
        if (!(at >= 0f)) throw new ArgumentOutOfRangeException(nameof(at), at, "a place in a sequence is a number of seconds, 0 or more");
        var end = at;
        if (tween is not null)
        {
            tween.EnsureCanJoin(this);
            tween.Owner = this;
            end += tween.Delay + tween.TotalDuration;
        }
        parts.Add(new Part(at, tween, callback));
        Duration = MathF.Max(Duration, end);
        return this;
    }

    private void EnsureOpen()
    {
        if (HasStarted || !IsActive) throw new InvalidOperationException("a sequence cannot change once it has started");
        if (IsInSequence) throw new InvalidOperationException("a sequence cannot change once it is inside another sequence");
    }

    private protected override void Rewind()
    {
        base.Rewind();
        head = -1f;
        headPlay = 0;
        foreach (var part in parts) part.Tween?.RewindInSequence();
    }

    /// <summary>A sequence lasts as long as its parts; its length cannot be set.</summary>
    internal override void ChangeDuration(float seconds) =>
        throw new InvalidOperationException("a sequence lasts as long as its parts; its duration cannot be set");

    /// <summary>Orders the parts by place, keeping the order added among parts at one place.</summary>
    private protected override void OnBegin() => StableSort.Sort(parts, static (a, b) => a.At.CompareTo(b.At));

    private protected override void Render(float playhead, int playIndex)
    {
        if (playIndex != headPlay)
        {
            // Plays that restart jump the parts back to the start (or, played backward by an outer yoyo, to the end).
            if (LoopType != LoopType.Yoyo) MoveHead(playIndex > headPlay ? -1f : Duration, jump: true);
            headPlay = playIndex;
        }
        var time = Duration > 0f ? Math.Clamp(Progress(playhead) * Duration, 0f, Duration) : 0f;
        MoveHead(time);
    }

    private protected override void OnStopped(Stop how)
    {
        foreach (var part in parts)
        {
            if (part.Tween is not { } tween) continue;
            if (how == Stop.Completed) tween.MarkCompletedBySequence();
            else if (how == Stop.Killed) tween.Kill();
            else tween.KillSilently();
        }
    }

    /// <summary>
    /// Moves the parts to <paramref name="time"/>: forward in place order, running the callbacks passed over (unless
    /// jumping), or backward in reverse order, so each part meets the values the parts before it left.
    /// </summary>
    private void MoveHead(float time, bool jump = false)
    {
        var from = head;
        head = time;
        var forward = time >= from;
        for (var k = 0; k < parts.Count && IsActive; k++)
        {
            var part = parts[forward ? k : parts.Count - 1 - k];
            if (part.Tween is { } tween) tween.SeekNested(time - part.At);
            else if (forward && !jump && from < part.At && part.At <= time) part.Callback!();
        }
    }

    private readonly record struct Part(float At, Tween? Tween, Action? Callback);
}
