using Tidepull.Engine.Rendering;

namespace Tidepull.Engine.Animation;

/// <summary>
/// Describes a skeleton in code, then builds its immutable <see cref="SkeletonData"/>. Declare bones (each after its
/// parent), then slots (back to front), then skins and animations, which refer to bones and slots by name:
/// <code>
/// var data = new SkeletonBuilder("angler")
///     .Bone("root")
///     .Bone("arm", "root", y: 1f, rotation: 90f, length: 2f)
///     .Slot("arm", "arm", attachment: "sleeve")
///     .Skin(Skin.DefaultName, skin => skin.Region("arm", "sleeve", sleeveSprite, x: 1f))
///     .Animation("wave", 1f, keys => keys.Rotate("arm", 0f, 0f).Rotate("arm", 0.5f, 30f).Rotate("arm", 1f, 0f))
///     .Build();
/// </code>
/// Units: world units, degrees counter-clockwise, seconds. Mistakes (unknown or repeated names) throw at once.
/// </summary>
public sealed class SkeletonBuilder
{
    private readonly string name;
    private readonly List<BoneData> bones = [];
    private readonly List<SlotData> slots = [];
    private readonly List<Skin> skins = [];
    private readonly List<Animation> animations = [];

    public SkeletonBuilder(string name)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        this.name = name;
    }

    /// <summary>Adds a bone; <paramref name="parent"/> must already be declared (null makes a root bone).</summary>
    public SkeletonBuilder Bone(string name, string? parent = null, float x = 0f, float y = 0f, float rotation = 0f,
        float scaleX = 1f, float scaleY = 1f, float length = 0f)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        if (FindBone(name) is not null) throw new ArgumentException($"bone '{name}' is declared twice", nameof(name));
        var parentData = parent is null ? null : RequireBone(parent);
        bones.Add(new BoneData(bones.Count, name, parentData, x, y, rotation, scaleX, scaleY, length));
        return this;
    }

    /// <summary>Adds a slot on top of those declared so far, showing <paramref name="attachment"/> in the setup pose.</summary>
    public SkeletonBuilder Slot(string name, string bone, string? attachment = null, Color? color = null)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        if (FindSlot(name) is not null) throw new ArgumentException($"slot '{name}' is declared twice", nameof(name));
        slots.Add(new SlotData(slots.Count, name, RequireBone(bone), attachment, color ?? Color.White));
        return this;
    }

    /// <summary>Adds a skin (<see cref="Skin.DefaultName"/> for the default one) and fills it with attachments.</summary>
    public SkeletonBuilder Skin(string name, Action<SkinBuilder> attachments)
    {
        ArgumentNullException.ThrowIfNull(attachments);
        var skin = new Skin(name);
        if (skins.Exists(s => s.Name == name)) throw new ArgumentException($"skin '{name}' is declared twice", nameof(name));
        attachments(new SkinBuilder(skin, this));
        skins.Add(skin);
        return this;
    }

    /// <summary>Adds an animation lasting <paramref name="duration"/> seconds and fills it with keys.</summary>
    public SkeletonBuilder Animation(string name, float duration, Action<AnimationBuilder> keys)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        ArgumentNullException.ThrowIfNull(keys);
        if (!float.IsFinite(duration) || duration < 0f) throw new ArgumentOutOfRangeException(nameof(duration), duration, "a duration is finite seconds, not negative");
        if (animations.Exists(a => a.Name == name)) throw new ArgumentException($"animation '{name}' is declared twice", nameof(name));
        var builder = new AnimationBuilder(name, duration, this);
        keys(builder);
        animations.Add(builder.Build());
        return this;
    }

    /// <summary>Builds the data; an empty default skin is added when none was declared.</summary>
    public SkeletonData Build() => new(name, [.. bones], [.. slots], [.. skins], [.. animations]);

    internal BoneData RequireBone(string name) =>
        FindBone(name) ?? throw new ArgumentException($"skeleton '{this.name}' has no bone '{name}' declared yet", nameof(name));

    internal SlotData RequireSlot(string name) =>
        FindSlot(name) ?? throw new ArgumentException($"skeleton '{this.name}' has no slot '{name}' declared yet", nameof(name));

    private BoneData? FindBone(string name) => bones.Find(b => b.Name == name);

    private SlotData? FindSlot(string name) => slots.Find(s => s.Name == name);
}
