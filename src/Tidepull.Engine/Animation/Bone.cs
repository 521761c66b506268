using System.Numerics;

namespace Tidepull.Engine.Animation;

/// <summary>
/// One bone of a <see cref="Skeleton"/>: a local pose relative to its parent, which animations change, and a world
/// matrix in the skeleton's space (world units, y up, degrees counter-clockwise), which
/// <see cref="Skeleton.UpdateWorldTransform"/> computes from the local poses.
/// </summary>
public sealed class Bone
{
    internal Bone(BoneData data, Bone? parent, Skeleton skeleton)
    {
        Data = data;
        Parent = parent;
        Skeleton = skeleton;
        SetToSetupPose();
        WorldMatrix = LocalMatrix;
    }

    public BoneData Data { get; }
    public Bone? Parent { get; }
    public Skeleton Skeleton { get; }
    public string Name => Data.Name;

    public float X { get; set; }
    public float Y { get; set; }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }
    public float ScaleX { get; set; }
    public float ScaleY { get; set; }

    /// <summary>The local pose as a matrix for row vectors: scale, then rotation, then translation.</summary>
    public Matrix3x2 LocalMatrix =>
        Matrix3x2.CreateScale(ScaleX, ScaleY) * Matrix3x2.CreateRotation(Degrees.ToRadians(Rotation)) * Matrix3x2.CreateTranslation(X, Y);

    /// <summary>Maps the bone's space into the skeleton's, as of the last <see cref="Skeleton.UpdateWorldTransform"/>.</summary>
    public Matrix3x2 WorldMatrix { get; private set; }

    /// <summary>The bone's origin in the skeleton's space.</summary>
    public Vector2 WorldPosition => WorldMatrix.Translation;

    /// <summary>The direction of the bone's x axis in the skeleton's space, in degrees counter-clockwise.</summary>
    public float WorldRotation => Degrees.FromRadians(MathF.Atan2(WorldMatrix.M12, WorldMatrix.M11));

    public void SetToSetupPose()
    {
        X = Data.X;
        Y = Data.Y;
        Rotation = Data.Rotation;
        ScaleX = Data.ScaleX;
        ScaleY = Data.ScaleY;
    }

    /// <summary>Needs the parent's world matrix to be current: the skeleton updates bones parents first.</summary>
    internal void UpdateWorldTransform() => WorldMatrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public override string ToString() => $"Bone '{Name}'";
}
