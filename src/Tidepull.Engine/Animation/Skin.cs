namespace Tidepull.Engine.Animation;

/// <summary>
/// A named set of attachments, each filed under a slot and an attachment name. A skeleton shows the attachment a
/// slot names from its skin first, then from the data's default skin. Skins that belong to a
/// <see cref="SkeletonData"/> are read-only; build a combined skin at run time with <c>new Skin(name)</c> and
/// <see cref="AddSkin"/>.
/// </summary>
public sealed class Skin
{
    /// <summary>The name of the skin every skeleton falls back to.</summary>
    public const string DefaultName = "default";

    private readonly Dictionary<(int Slot, string Name), RegionAttachment> attachments = [];
    private bool readOnly;

    public Skin(string name)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        Name = name;
    }

    public string Name { get; }

    /// <summary>Number of attachments in the skin.</summary>
    public int Count => attachments.Count;

    public RegionAttachment? GetAttachment(int slotIndex, string name) =>
        attachments.TryGetValue((slotIndex, name), out var attachment) ? attachment : null;

    /// <summary>Files <paramref name="attachment"/> under the slot and name, replacing what was there.</summary>
    public void SetAttachment(int slotIndex, string name, RegionAttachment attachment)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(slotIndex);
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        ArgumentNullException.ThrowIfNull(attachment);
        ThrowIfReadOnly();
        attachments[(slotIndex, name)] = attachment;
    }

    /// <summary>Copies every attachment of <paramref name="other"/> in; where both have one, <paramref name="other"/>'s wins.</summary>
    public Skin AddSkin(Skin other)
    {
        ArgumentNullException.ThrowIfNull(other);
        ThrowIfReadOnly();
        foreach (var (key, attachment) in other.attachments) attachments[key] = attachment;
        return this;
    }

    internal void MakeReadOnly() => readOnly = true;

    private void ThrowIfReadOnly()
    {
        if (readOnly) throw new InvalidOperationException($"skin '{Name}' belongs to skeleton data and cannot change; combine it into a new skin instead");
    }

    public override string ToString() => $"Skin '{Name}'";
}
