using System.Numerics;
using Tidepull.Engine.SceneGraph;

namespace Tidepull.Engine.Animation;

/// <summary>
/// Keeps its object on a bone of a <see cref="SkeletonAnimation"/>: in <c>LateUpdate</c>, after the skeleton was posed
/// in <c>Update</c>, it moves the object's world x and y (each optional) to the bone's world position, and optionally
/// turns it to the bone's world rotation (degrees). World z is kept.
/// </summary>
public sealed class BoneFollower : Component
{
    private Bone? bone;

    public SkeletonAnimation? Target { get; private set; }
    public string? BoneName { get; private set; }

    public bool FollowX { get; set; } = true;
    public bool FollowY { get; set; } = true;
    public bool FollowRotation { get; set; }

    /// <summary>Starts following <paramref name="boneName"/> of <paramref name="target"/>'s skeleton data.</summary>
    public void Follow(SkeletonAnimation target, string boneName)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(boneName);
        if (target.Data?.FindBone(boneName) is null) throw new ArgumentException($"'{target.Name}' has no bone '{boneName}'", nameof(boneName));
        Target = target;
        BoneName = boneName;
        bone = null;
    }

    public void StopFollowing()
    {
        Target = null;
        BoneName = null;
        bone = null;
    }

    protected override void LateUpdate()
    {
        if (Target is null || BoneName is null || Target.IsDestroyed || Target.SkeletonIfReady is not { } skeleton) return;
        // The skeleton is remade when the target's data changes or the target is a fresh copy: find the bone again then.
        if (bone?.Skeleton != skeleton) bone = skeleton.FindBone(BoneName);
        if (bone is null) return;

        var boneToWorld = bone.WorldMatrix * Target.Transform.LocalToWorldMatrix;
        if (FollowX || FollowY)
        {
            var position = Transform.Position;
            var onBone = boneToWorld.Translation;
            Transform.Position = new Vector3(FollowX ? onBone.X : position.X, FollowY ? onBone.Y : position.Y, position.Z);
        }
        if (FollowRotation) Transform.Rotation = Degrees.FromRadians(MathF.Atan2(boneToWorld.M12, boneToWorld.M11));
    }
}
