namespace Tidepull.Engine.Animation;

/// <summary>
/// One playback of an animation on a track of an <see cref="AnimationState"/>. Times are in seconds. The entry plays
/// the clip of its animation from <see cref="AnimationStart"/> to <see cref="AnimationEnd"/>: the animation time is
/// <c>AnimationStart + TrackTime</c>, wrapped into the clip when looping and held at its end otherwise.
/// Events are raised from inside <see cref="AnimationState.SetAnimation(int, Animation, bool)"/>,
/// <see cref="AnimationState.Update"/> and <see cref="AnimationState.ClearTrack"/>.
/// The state reuses entries, so that changing animations every frame makes no garbage: an entry is handed out again
/// after its <see cref="End"/> (or, for a queued entry that never started, once it is dropped from the queue). Keep a
/// reference only until then.
/// </summary>
public sealed class TrackEntry
{
    private float timeScale = 1f;
    private long reportedPasses;

    internal TrackEntry(int trackIndex, Animation animation, bool loop, float mixDuration) => Reuse(trackIndex, animation, loop, mixDuration);

    public int TrackIndex { get; private set; }
    public Animation Animation { get; private set; } = null!;
    public bool Loop { get; set; }

    /// <summary>Multiplies the state's time for this entry: 0 freezes it, 2 plays it twice as fast. Not negative.</summary>
    public float TimeScale
    {
        get => timeScale;
        set
        {
            if (!float.IsFinite(value) || value < 0f) throw new ArgumentOutOfRangeException(nameof(value), value, "a time scale must be finite and not negative");
            timeScale = value;
        }
    }

    /// <summary>
    /// Seconds of this entry's (scaled) time since it became current. Kept in double so hours of looping stay smooth.
    /// A queued entry starts at the track time it was given (0 unless set), plus the time carried in when it takes over.
    /// </summary>
    public double TrackTime { get; set; }

    /// <summary>Seconds into the animation where playback begins (and loops back to).</summary>
    public float AnimationStart { get; set; }

    /// <summary>Seconds into the animation where playback ends (and loops from); the animation's duration unless set.</summary>
    public float AnimationEnd { get; set; }

    /// <summary>
    /// Seconds of track time over which this entry blends in over what played before it on the track (or over the
    /// lower tracks when the track was empty). Taken from the state's mix table when the entry is created; 0 cuts.
    /// </summary>
    public float MixDuration { get; set; }

    /// <summary>
    /// For a queued entry: the track time of the entry before it at which this one takes over. Set by
    /// <see cref="AnimationState.AddAnimation(int, Animation, bool, float)"/>.
    /// </summary>
    public float Delay { get; internal set; }

    /// <summary>The entry this one is blending in over, until the mix is done.</summary>
    public TrackEntry? MixingFrom { get; internal set; }

    /// <summary>The entry queued to play after this one.</summary>
    public TrackEntry? Next { get; internal set; }

    /// <summary>Length in seconds of the clip played: <see cref="AnimationEnd"/> − <see cref="AnimationStart"/>, both kept within the animation.</summary>
    public float PlayedDuration => ClampedEnd - ClampedStart;

    /// <summary>Where in the animation this entry is, in seconds.</summary>
    public float AnimationTime
    {
        get
        {
            var span = PlayedDuration;
            var time = Math.Max(TrackTime, 0d);
            var into = Loop && span > 0f ? time % span : Math.Min(time, span);
            return ClampedStart + (float)into;
        }
    }

    /// <summary>True once the entry has played through its clip (a looping one, at least once).</summary>
    public bool IsComplete => TrackTime >= PlayedDuration;

    /// <summary>How far the entry has blended in, from 0 to 1: track time over <see cref="MixDuration"/>.</summary>
    public float MixAlpha => MixDuration > 0f ? (float)Math.Min(1d, TrackTime / MixDuration) : 1f;

    /// <summary>Raised when the entry becomes the track's current entry.</summary>
    public event Action<TrackEntry>? Start;

    /// <summary>Raised when the current entry reaches the end of its clip: once, or at every loop.</summary>
    public event Action<TrackEntry>? Complete;

    /// <summary>Raised once when a started entry stops being applied: replaced and mixed out, or cleared.</summary>
    public event Action<TrackEntry>? End;

    /// <summary>Track time at which the pass in progress ends: the end for a one-shot, the next loop boundary for a loop.</summary>
    internal float EndOfPass()
    {
        var span = PlayedDuration;
        if (!Loop || span <= 0f) return span;
        return (float)((Math.Floor(Math.Max(TrackTime, 0d) / span) + 1d) * span);
    }

    /// <summary>Raises <see cref="Complete"/> once for each newly finished pass (at most once per call).</summary>
    internal void ReportCompletion()
    {
        var span = PlayedDuration;
        long passes = Loop && span > 0f ? (long)(TrackTime / span) : TrackTime >= span ? 1 : 0;
        if (passes <= reportedPasses) return;
        reportedPasses = passes;
        Complete?.Invoke(this);
    }

    internal void RaiseStart() => Start?.Invoke(this);

    /// <summary>Makes this entry new again for another playback, with none of its old settings or listeners.</summary>
    internal void Reuse(int trackIndex, Animation animation, bool loop, float mixDuration)
    {
        TrackIndex = trackIndex;
        Animation = animation;
        Loop = loop;
        MixDuration = mixDuration;
        timeScale = 1f;
        reportedPasses = 0;
        TrackTime = 0d;
        AnimationStart = 0f;
        AnimationEnd = animation.Duration;
        Delay = 0f;
        MixingFrom = null;
        Next = null;
        Start = null;
        Complete = null;
        End = null;
    }

    internal void RaiseEnd() => End?.Invoke(this);

    private float ClampedStart => Math.Clamp(AnimationStart, 0f, Animation.Duration);

    private float ClampedEnd => Math.Clamp(AnimationEnd, ClampedStart, Animation.Duration);

    public override string ToString() => $"{Animation.Name} on track {TrackIndex}";
}
