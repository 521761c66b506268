namespace Tidepull.Engine.Animation;

/// <summary>
/// The shared, immutable description of a skeleton: bones (parents first), slots (setup draw order, back to front),
/// skins and animations. Build it with <see cref="SkeletonBuilder"/>; any number of <see cref="Skeleton"/>s can share it.
/// </summary>
public sealed class SkeletonData
{
    private readonly BoneData[] bones;
    private readonly SlotData[] slots;
    private readonly Skin[] skins;
    private readonly Animation[] animations;

    /// <param name="skins">The skins; an empty default skin goes first when none is named <see cref="Skin.DefaultName"/>.</param>
    internal SkeletonData(string name, BoneData[] bones, SlotData[] slots, Skin[] skins, Animation[] animations)
    {
        Name = name;
        this.bones = bones;
        this.slots = slots;
        this.skins = Array.Exists(skins, s => s.Name == Skin.DefaultName) ? skins : [new Skin(Skin.DefaultName), .. skins];
        this.animations = animations;
        foreach (var skin in this.skins) skin.MakeReadOnly();
        foreach (var animation in animations) animation.Data = this;
        DefaultSkin = FindSkin(Skin.DefaultName)!;
    }

    public string Name { get; }
    public IReadOnlyList<BoneData> Bones => bones;
    public IReadOnlyList<SlotData> Slots => slots;

    /// <summary>Every skin, the default one included.</summary>
    public IReadOnlyList<Skin> Skins => skins;

    /// <summary>The skin named <see cref="Skin.DefaultName"/>, searched after a skeleton's own skin (it may be empty).</summary>
    public Skin DefaultSkin { get; }

    public IReadOnlyList<Animation> Animations => animations;

    public BoneData? FindBone(string name)
    {
        foreach (var bone in bones) if (bone.Name == name) return bone;
        return null;
    }

    public SlotData? FindSlot(string name)
    {
        foreach (var slot in slots) if (slot.Name == name) return slot;
        return null;
    }

    public Skin? FindSkin(string name)
    {
        foreach (var skin in skins) if (skin.Name == name) return skin;
        return null;
    }

    public Animation? FindAnimation(string name)
    {
        foreach (var animation in animations) if (animation.Name == name) return animation;
        return null;
    }

    public override string ToString() => $"Skeleton data '{Name}'";
}
