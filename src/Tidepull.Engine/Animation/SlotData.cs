using Tidepull.Engine.Rendering;

namespace Tidepull.Engine.Animation;

/// <summary>
/// A place on a bone that shows at most one attachment. The order of slots in <see cref="SkeletonData.Slots"/> is
/// the setup draw order, back to front.
/// </summary>
public sealed class SlotData
{
    internal SlotData(int index, string name, BoneData bone, string? attachmentName, Color color)
    {
        Index = index;
        Name = name;
        Bone = bone;
        AttachmentName = attachmentName;
        Color = color;
    }

    public int Index { get; }
    public string Name { get; }
    public BoneData Bone { get; }

    /// <summary>The attachment shown in the setup pose, looked up by name in the skin; null shows nothing.</summary>
    public string? AttachmentName { get; }

    /// <summary>Multiplies the colour of whatever the slot shows.</summary>
    public Color Color { get; }

    public override string ToString() => $"Slot '{Name}'";
}
