namespace Tidepull.Engine.Animation;

/// <summary>What a timeline keys; with the bone or slot index it names one animated property.</summary>
internal enum AnimatedProperty
{
    BoneRotation,
    BoneTranslation,
    BoneScale,
    SlotAttachment,
    SlotColor,
}

/// <summary>Keys of one property of one bone or slot over an animation's time.</summary>
internal abstract class Timeline(AnimatedProperty property, int targetIndex)
{
    /// <summary>Identifies the animated property, so a mix can tell whether two animations key the same one.</summary>
    public int PropertyId { get; } = ((int)property << 24) | targetIndex;

    protected int TargetIndex { get; } = targetIndex;

    /// <summary>Poses the skeleton at <paramref name="time"/> (seconds), moving the current value toward the keyed one by <paramref name="alpha"/>.</summary>
    public abstract void Apply(Skeleton skeleton, float time, float alpha);
}
