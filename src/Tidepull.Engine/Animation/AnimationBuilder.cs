using System.Numerics;
using Tidepull.Engine.Rendering;

namespace Tidepull.Engine.Animation;

/// <summary>
/// Fills an animation being declared with <see cref="SkeletonBuilder.Animation"/>. Each call adds one key at
/// <c>time</c> seconds (within the duration) to the timeline of that property; keys may come in any order. The
/// interpolation of a key shapes the way from it to the next key of the same timeline.
/// </summary>
public sealed class AnimationBuilder
{
    private readonly string name;
    private readonly float duration;
    private readonly SkeletonBuilder skeleton;
    private readonly List<((AnimatedProperty Property, int Target) Timeline, List<Key> Keys)> timelines = [];

    internal AnimationBuilder(string name, float duration, SkeletonBuilder skeleton)
    {
        this.name = name;
        this.duration = duration;
        this.skeleton = skeleton;
    }

    /// <summary>Keys the bone's rotation: <paramref name="degrees"/> counter-clockwise added to its setup rotation.</summary>
    public AnimationBuilder Rotate(string bone, float time, float degrees, Interpolation interpolation = Interpolation.Linear) =>
        AddKey(AnimatedProperty.BoneRotation, skeleton.RequireBone(bone).Index, new Key(time, new Vector4(degrees, 0f, 0f, 0f), interpolation, null));

    /// <summary>Keys the bone's position: (<paramref name="x"/>, <paramref name="y"/>) world units added to its setup position.</summary>
    public AnimationBuilder Translate(string bone, float time, float x, float y, Interpolation interpolation = Interpolation.Linear) =>
        AddKey(AnimatedProperty.BoneTranslation, skeleton.RequireBone(bone).Index, new Key(time, new Vector4(x, y, 0f, 0f), interpolation, null));

    /// <summary>Keys the bone's scale: factors of its setup scale.</summary>
    public AnimationBuilder Scale(string bone, float time, float x, float y, Interpolation interpolation = Interpolation.Linear) =>
        AddKey(AnimatedProperty.BoneScale, skeleton.RequireBone(bone).Index, new Key(time, new Vector4(x, y, 0f, 0f), interpolation, null));

    /// <summary>Keys the attachment the slot shows from <paramref name="time"/> on (null shows nothing).</summary>
    public AnimationBuilder Attachment(string slot, float time, string? attachmentName) =>
        AddKey(AnimatedProperty.SlotAttachment, skeleton.RequireSlot(slot).Index, new Key(time, Vector4.Zero, Interpolation.Stepped, attachmentName));

    /// <summary>Keys the slot's colour.</summary>
    public AnimationBuilder Color(string slot, float time, Color color, Interpolation interpolation = Interpolation.Linear) =>
        AddKey(AnimatedProperty.SlotColor, skeleton.RequireSlot(slot).Index, new Key(time, new Vector4(color.R, color.G, color.B, color.A), interpolation, null));

    internal Animation Build()
    {
        var built = new Timeline[timelines.Count];
        for (var i = 0; i < built.Length; i++)
        {
            var ((property, target), keys) = timelines[i];
            // OrderBy is stable: keys at equal times keep the order they were declared in.
            built[i] = CreateTimeline(property, target, [.. keys.OrderBy(k => k.Time)]);
        }
        return new Animation(name, duration, built);
    }

    private AnimationBuilder AddKey(AnimatedProperty property, int target, Key key)
    {
        if (!float.IsFinite(key.Time) || key.Time < 0f || key.Time > duration)
            throw new ArgumentOutOfRangeException(nameof(key), key.Time, $"a key of animation '{name}' must lie within its {duration} s");
        var index = timelines.FindIndex(t => t.Timeline == (property, target));
        if (index < 0)
        {
            timelines.Add(((property, target), []));
            index = timelines.Count - 1;
        }
        timelines[index].Keys.Add(key);
        return this;
    }

    private static Timeline CreateTimeline(AnimatedProperty property, int target, Key[] keys)
    {
        var times = Array.ConvertAll(keys, k => k.Time);
        if (property == AnimatedProperty.SlotAttachment) return new AttachmentTimeline(target, times, Array.ConvertAll(keys, k => k.AttachmentName));
        var channels = property switch
        {
            AnimatedProperty.BoneRotation => 1,
            AnimatedProperty.SlotColor => 4,
            _ => 2,
        };
        var values = new float[keys.Length * channels];
        for (var k = 0; k < keys.Length; k++)
        {
            for (var c = 0; c < channels; c++) values[k * channels + c] = keys[k].Values[c];
        }
        var curve = new KeyedCurve(times, values, Array.ConvertAll(keys, k => k.Interpolation), channels);
        return property switch
        {
            AnimatedProperty.BoneRotation => new RotateTimeline(target, curve),
            AnimatedProperty.BoneTranslation => new TranslateTimeline(target, curve),
            AnimatedProperty.BoneScale => new ScaleTimeline(target, curve),
            _ => new ColorTimeline(target, curve),
        };
    }

    private readonly record struct Key(float Time, Vector4 Values, Interpolation Interpolation, string? AttachmentName);
}
