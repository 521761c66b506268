namespace Tidepull.Engine.Animation;

/// <summary>
/// A posable instance of a <see cref="SkeletonData"/>: bones with local and world transforms, slots with their
/// current attachments and colours, a skin and a draw order. Starts in the setup pose with world transforms computed.
/// </summary>
public sealed class Skeleton
{
    private readonly Bone[] bones;
    private readonly Slot[] slots;

    public Skeleton(SkeletonData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        Data = data;
        bones = new Bone[data.Bones.Count];
        for (var i = 0; i < bones.Length; i++)
        {
            var boneData = data.Bones[i];
            bones[i] = new Bone(boneData, boneData.Parent is null ? null : bones[boneData.Parent.Index], this);
        }
        slots = new Slot[data.Slots.Count];
        for (var i = 0; i < slots.Length; i++) slots[i] = new Slot(data.Slots[i], bones[data.Slots[i].Bone.Index], this);
        DrawOrder = new List<Slot>(slots);
        SetToSetupPose();
        UpdateWorldTransform();
    }

    public SkeletonData Data { get; }

    /// <summary>Bones in the order of <see cref="SkeletonData.Bones"/>: parents first.</summary>
    public IReadOnlyList<Bone> Bones => bones;

    public IReadOnlyList<Slot> Slots => slots;

    /// <summary>The slots back to front. Reorder it freely; <see cref="SetSlotsToSetupPose"/> restores the setup order.</summary>
    public List<Slot> DrawOrder { get; }

    /// <summary>The skin searched before the default skin; null searches the default skin only.</summary>
    public Skin? Skin { get; private set; }

    /// <summary>
    /// Changes the skin and looks every slot's shown attachment up again by name. A skin changed after it was set is
    /// seen by slots only as they change attachment, so finish combining a skin before setting it.
    /// </summary>
    public void SetSkin(Skin? skin)
    {
        Skin = skin;
        foreach (var slot in slots) slot.ResolveAttachment();
    }

    /// <summary>The attachment filed under the slot and name in the skin, else in the default skin.</summary>
    public RegionAttachment? GetAttachment(int slotIndex, string name) =>
        Skin?.GetAttachment(slotIndex, name) ?? Data.DefaultSkin.GetAttachment(slotIndex, name);

    public void SetToSetupPose()
    {
        SetBonesToSetupPose();
        SetSlotsToSetupPose();
    }

    /// <summary>Restores the local pose of every bone; world transforms change at the next <see cref="UpdateWorldTransform"/>.</summary>
    public void SetBonesToSetupPose()
    {
        foreach (var bone in bones) bone.SetToSetupPose();
    }

    /// <summary>Restores every slot's attachment and colour, and the setup draw order.</summary>
    public void SetSlotsToSetupPose()
    {
        ResetSlots();
        DrawOrder.Clear();
        DrawOrder.AddRange(slots);
    }

    /// <summary>Computes every bone's world matrix from the local poses, parents first.</summary>
    public void UpdateWorldTransform()
    {
        foreach (var bone in bones) bone.UpdateWorldTransform();
    }

    public Bone? FindBone(string name)
    {
        foreach (var bone in bones) if (bone.Name == name) return bone;
        return null;
    }

    public Slot? FindSlot(string name)
    {
        foreach (var slot in slots) if (slot.Name == name) return slot;
        return null;
    }

    internal Bone BoneAt(int index) => bones[index];

    internal Slot SlotAt(int index) => slots[index];

    /// <summary>Restores the slots' attachments and colours but keeps the draw order.</summary>
    internal void ResetSlots()
    {
        foreach (var slot in slots) slot.SetToSetupPose();
    }

    public override string ToString() => $"Skeleton '{Data.Name}'";
}
