using System.Numerics;
using Tidepull.Engine.Rendering;

namespace Tidepull.Engine.Animation;

/// <summary>
/// One attachment for the host to draw: the sprite <see cref="RegionAttachment.Image"/> with its pivot at the origin of
/// the attachment's space, sized in world units (pixels / pixels per unit), mapped into the world by
/// <see cref="ImageToWorld"/> and tinted by <see cref="Color"/>.
/// </summary>
/// <param name="Attachment">The sprite and its placement on the bone.</param>
/// <param name="Slot">The slot showing it.</param>
/// <param name="BoneToWorld">The bone's world matrix in the skeleton's space combined with the renderer's <c>LocalToWorldMatrix</c>.</param>
/// <param name="Color">Renderer colour × slot colour × attachment colour.</param>
public readonly record struct SkeletonDrawItem(RegionAttachment Attachment, Slot Slot, Matrix3x2 BoneToWorld, Color Color)
{
    /// <summary>Maps the attachment's space into the world (row vectors): the attachment placement, then <see cref="BoneToWorld"/>.</summary>
    public Matrix3x2 ImageToWorld => Attachment.LocalMatrix * BoneToWorld;
}
