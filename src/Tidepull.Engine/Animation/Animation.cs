namespace Tidepull.Engine.Animation;

/// <summary>
/// Named keyframes over <see cref="Duration"/> seconds for the bones and slots of one <see cref="SkeletonData"/>.
/// Bone keys are relative to the setup pose (degrees added, world units added, scale factors multiplied); slot
/// colours and attachments are absolute. Built with <see cref="SkeletonBuilder.Animation"/>; immutable.
/// </summary>
public sealed class Animation
{
    private readonly Timeline[] timelines;
    private readonly HashSet<int> keyedProperties = [];

    internal Animation(string name, float duration, Timeline[] timelines)
    {
        Name = name;
        Duration = duration;
        this.timelines = timelines;
        foreach (var timeline in timelines) keyedProperties.Add(timeline.PropertyId);
    }

    public string Name { get; }

    /// <summary>Length in seconds.</summary>
    public float Duration { get; }

    /// <summary>The skeleton data whose bones and slots the keys belong to.</summary>
    public SkeletonData Data { get; internal set; } = null!;

    /// <summary>
    /// Poses <paramref name="skeleton"/> at <paramref name="time"/> seconds (clamped to [0, <see cref="Duration"/>]):
    /// every keyed property moves from its current value toward the keyed one by <paramref name="alpha"/>
    /// (1 replaces it, 0 leaves it). Properties this animation does not key are left as they are.
    /// </summary>
    public void Apply(Skeleton skeleton, float time, float alpha = 1f)
    {
        ArgumentNullException.ThrowIfNull(skeleton);
        if (skeleton.Data != Data) throw new ArgumentException($"animation '{Name}' belongs to other skeleton data", nameof(skeleton));
        Apply(skeleton, time, alpha, null, 0f);
    }

    /// <summary>
    /// As <see cref="Apply(Skeleton, float, float)"/> while mixing out into <paramref name="into"/>: the properties
    /// <paramref name="into"/> does not key fade toward the pose underneath as <paramref name="intoAlpha"/> grows.
    /// </summary>
    internal void Apply(Skeleton skeleton, float time, float alpha, Animation? into, float intoAlpha)
    {
        time = Math.Clamp(time, 0f, Duration);
        foreach (var timeline in timelines)
        {
            var timelineAlpha = into is null || into.Keys(timeline.PropertyId) ? alpha : alpha * (1f - intoAlpha);
            if (timelineAlpha > 0f) timeline.Apply(skeleton, time, timelineAlpha);
        }
    }

    internal bool Keys(int propertyId) => keyedProperties.Contains(propertyId);

    public override string ToString() => $"Animation '{Name}' ({Duration} s)";
}
