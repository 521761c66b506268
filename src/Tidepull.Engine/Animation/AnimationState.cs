namespace Tidepull.Engine.Animation;

/// <summary>
/// Plays animations of one <see cref="SkeletonData"/> on numbered tracks. Each track has a current
/// <see cref="TrackEntry"/> and a queue of entries to play after it. <see cref="Update"/> advances time;
/// <see cref="Apply"/> poses a skeleton from the setup pose, track 0 first, each higher track over the lower ones.
/// The pose depends only on the entries and their times, never on earlier frames.
/// </summary>
public sealed class AnimationState
{
    private readonly List<TrackEntry?> tracks = [];
    /// <summary>Entries that ended, kept to be handed out again.</summary>
    private readonly Stack<TrackEntry> spareEntries = new(capacity: 8);
    private readonly Dictionary<(Animation From, Animation To), float> mixes = [];
    private float timeScale = 1f;

    public AnimationState(SkeletonData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        Data = data;
    }

    public SkeletonData Data { get; }

    /// <summary>Multiplies the time of every track: 0 freezes them all. Not negative.</summary>
    public float TimeScale
    {
        get => timeScale;
        set
        {
            if (!float.IsFinite(value) || value < 0f) throw new ArgumentOutOfRangeException(nameof(value), value, "a time scale must be finite and not negative");
            timeScale = value;
        }
    }

    /// <summary>Seconds of mix between two animations that have no entry in the mix table.</summary>
    public float DefaultMix { get; set; }

    /// <summary>Number of tracks ever used; some may be empty.</summary>
    public int TrackCount => tracks.Count;

    /// <summary>Sets the seconds of mix when <paramref name="to"/> replaces <paramref name="from"/>.</summary>
    public void SetMix(string from, string to, float seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        mixes[(Find(from), Find(to))] = seconds;
    }

    /// <summary>Seconds of mix when <paramref name="to"/> replaces <paramref name="from"/>: from the table, else <see cref="DefaultMix"/>.</summary>
    public float GetMix(Animation from, Animation to) => mixes.TryGetValue((from, to), out var seconds) ? seconds : DefaultMix;

    public TrackEntry SetAnimation(int track, string animationName, bool loop) => SetAnimation(track, Find(animationName), loop);

    /// <summary>
    /// Plays <paramref name="animation"/> on <paramref name="track"/> now, replacing the current entry (which it
    /// blends in over for the mix duration) and dropping the queue. Raises the new entry's Start before returning.
    /// </summary>
    public TrackEntry SetAnimation(int track, Animation animation, bool loop)
    {
        CheckOwned(animation);
        var previous = GetCurrent(track);
        var entry = NewEntry(track, animation, loop, previous is null ? 0f : GetMix(previous.Animation, animation));
        if (previous is not null)
        {
            DropQueue(previous);
            entry.MixingFrom = previous;
        }
        MakeCurrent(track, entry);
        return entry;
    }

    public TrackEntry AddAnimation(int track, string animationName, bool loop, float delay = 0f) => AddAnimation(track, Find(animationName), loop, delay);

    /// <summary>
    /// Queues <paramref name="animation"/> after the last entry of <paramref name="track"/>. It takes over when that
    /// entry's track time reaches <paramref name="delay"/> seconds; a delay of 0 or less means when that entry ends its
    /// pass: its end for a one-shot, the end of the loop it is in when queued for a loop. Time beyond the delay
    /// reached within the same update carries into the new entry. On an empty track the animation starts at once.
    /// </summary>
    public TrackEntry AddAnimation(int track, Animation animation, bool loop, float delay = 0f)
    {
        CheckOwned(animation);
        var last = GetCurrent(track);
        if (last is null) return SetAnimation(track, animation, loop);
        while (last.Next is not null) last = last.Next;
        var entry = NewEntry(track, animation, loop, GetMix(last.Animation, animation));
        entry.Delay = delay > 0f ? delay : last.EndOfPass();
        last.Next = entry;
        return entry;
    }

    /// <summary>The entry playing on <paramref name="track"/>, or null.</summary>
    public TrackEntry? GetCurrent(int track)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(track);
        return track < tracks.Count ? tracks[track] : null;
    }

    /// <summary>Empties the track at once, ending its entries; queued entries that never started are dropped silently.</summary>
    public void ClearTrack(int track)
    {
        var current = GetCurrent(track);
        if (current is null) return;
        tracks[track] = null;
        DropQueue(current);
        EndChain(current);
    }

    public void ClearTracks()
    {
        for (var i = 0; i < tracks.Count; i++) ClearTrack(i);
    }

    /// <summary>
    /// Advances every track by <paramref name="deltaSeconds"/> × <see cref="TimeScale"/> × the entry's time scale:
    /// raises Complete as entries finish passes, lets queued entries take over (raising Start), and ends entries
    /// whose mix out is done (raising End). Event handlers may change the state.
    /// </summary>
    public void Update(float deltaSeconds)
    {
        if (!float.IsFinite(deltaSeconds) || deltaSeconds < 0f) throw new ArgumentOutOfRangeException(nameof(deltaSeconds), deltaSeconds, "time only runs forward");
        var delta = deltaSeconds * timeScale;
        for (var i = 0; i < tracks.Count; i++)
        {
            var entry = tracks[i];
            if (entry is null) continue;
            for (var fading = entry.MixingFrom; fading is not null; fading = fading.MixingFrom) fading.TrackTime += delta * fading.TimeScale;
            var advanced = (double)delta * entry.TimeScale;
            entry.TrackTime += advanced;
            AdvanceQueue(i, entry, advanced);
            if (tracks[i] is { } current) EndFinishedMixes(current);
        }
    }

    /// <summary>
    /// Poses <paramref name="skeleton"/>: bones and slots (not the draw order) back to the setup pose, then every track
    /// in order. Changes nothing in the state.
    /// </summary>
    public void Apply(Skeleton skeleton)
    {
        ArgumentNullException.ThrowIfNull(skeleton);
        if (skeleton.Data != Data) throw new ArgumentException("the skeleton is built from other skeleton data", nameof(skeleton));
        skeleton.SetBonesToSetupPose();
        skeleton.ResetSlots();
        foreach (var entry in tracks)
        {
            if (entry is not null) ApplyEntry(skeleton, entry, null);
        }
    }

    /// <summary>Applies what an entry is mixing out of first, then the entry at its mix alpha.</summary>
    private static void ApplyEntry(Skeleton skeleton, TrackEntry entry, TrackEntry? into)
    {
        if (entry.MixingFrom is { } from) ApplyEntry(skeleton, from, entry);
        entry.Animation.Apply(skeleton, entry.AnimationTime, entry.MixAlpha, into?.Animation, into?.MixAlpha ?? 0f);
    }

    private void AdvanceQueue(int track, TrackEntry entry, double advanced)
    {
        while (true)
        {
            entry.ReportCompletion();
            if (tracks[track] != entry || entry.Next is not { } next || entry.TrackTime < next.Delay) return;
            // Carry only the time beyond the delay reached in this update, converted from this entry's scale to the next's,
            // onto the track time the next entry was given to start at.
            var overshoot = Math.Min(entry.TrackTime - next.Delay, advanced);
            var carried = entry.TimeScale > 0f ? overshoot / entry.TimeScale * next.TimeScale : 0d;
            next.TrackTime += carried;
            entry.Next = null;
            next.MixingFrom = entry;
            MakeCurrent(track, next);
            if (tracks[track] != next) return;
            entry = next;
            advanced = carried;
        }
    }

    /// <summary>Ends, for each entry down the chain whose blend-in is done, everything it was mixing out of.</summary>
    private void EndFinishedMixes(TrackEntry entry)
    {
        for (var into = entry; into.MixingFrom is { } from; into = from)
        {
            if (into.TrackTime < into.MixDuration) continue;
            into.MixingFrom = null;
            EndChain(from);
            return;
        }
    }

    /// <summary>Ends an entry and everything it was still mixing out of; the ended entries are kept for reuse.</summary>
    private void EndChain(TrackEntry entry)
    {
        for (TrackEntry? ending = entry; ending is not null;)
        {
            var older = ending.MixingFrom;
            ending.MixingFrom = null;
            ending.RaiseEnd();
            spareEntries.Push(ending);
            ending = older;
        }
    }

    /// <summary>Drops the entries queued after <paramref name="entry"/>, which never started, keeping them for reuse.</summary>
    private void DropQueue(TrackEntry entry)
    {
        var queued = entry.Next;
        entry.Next = null;
        while (queued is not null)
        {
            var after = queued.Next;
            queued.Next = null;
            spareEntries.Push(queued);
            queued = after;
        }
    }

    private TrackEntry NewEntry(int track, Animation animation, bool loop, float mixDuration)
    {
        if (!spareEntries.TryPop(out var entry)) return new TrackEntry(track, animation, loop, mixDuration);
        entry.Reuse(track, animation, loop, mixDuration);
        return entry;
    }

    private void MakeCurrent(int track, TrackEntry entry)
    {
        while (tracks.Count <= track) tracks.Add(null);
        tracks[track] = entry;
        entry.RaiseStart();
    }

    private void CheckOwned(Animation animation)
    {
        ArgumentNullException.ThrowIfNull(animation);
        if (animation.Data != Data) throw new ArgumentException($"animation '{animation.Name}' belongs to other skeleton data", nameof(animation));
    }

    private Animation Find(string name) =>
        Data.FindAnimation(name) ?? throw new ArgumentException($"skeleton '{Data.Name}' has no animation '{name}'", nameof(name));
}
