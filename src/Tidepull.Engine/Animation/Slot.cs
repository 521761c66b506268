using Tidepull.Engine.Rendering;

namespace Tidepull.Engine.Animation;

/// <summary>One slot of a <see cref="Skeleton"/>: the attachment it currently shows on its bone, and its colour.</summary>
public sealed class Slot
{
    internal Slot(SlotData data, Bone bone, Skeleton skeleton)
    {
        Data = data;
        Bone = bone;
        Skeleton = skeleton;
        Color = data.Color;
    }

    public SlotData Data { get; }
    public Bone Bone { get; }
    public Skeleton Skeleton { get; }
    public string Name => Data.Name;

    /// <summary>Multiplies the colour of the attachment.</summary>
    public Color Color { get; set; }

    /// <summary>The name the slot shows, even when the skins have no attachment of that name.</summary>
    public string? AttachmentName { get; private set; }

    /// <summary>The attachment found for <see cref="AttachmentName"/> in the skeleton's skin, then in the default skin; null shows nothing.</summary>
    public RegionAttachment? Attachment { get; private set; }

    /// <summary>Shows the attachment of this name (null shows nothing). Setting the name already shown costs nothing.</summary>
    public void SetAttachment(string? name)
    {
        if (name == AttachmentName) return;
        AttachmentName = name;
        ResolveAttachment();
    }

    /// <summary>Restores the setup attachment and colour.</summary>
    public void SetToSetupPose()
    {
        Color = Data.Color;
        SetAttachment(Data.AttachmentName);
    }

    /// <summary>Looks the shown name up again, after the skeleton's skin changed.</summary>
    internal void ResolveAttachment() =>
        Attachment = AttachmentName is null ? null : Skeleton.GetAttachment(Data.Index, AttachmentName);

    public override string ToString() => $"Slot '{Name}'";
}
