namespace Tidepull.Engine.Animation;

/// <summary>
/// The setup (rest) pose of one bone, relative to its parent. Lengths and positions are in world units, angles in
/// degrees counter-clockwise, y up. Bones are listed parents first, so a bone's index is greater than its parent's.
/// </summary>
public sealed class BoneData
{
    internal BoneData(int index, string name, BoneData? parent, float x, float y, float rotation, float scaleX, float scaleY, float length)
    {
        Index = index;
        Name = name;
        Parent = parent;
        X = x;
        Y = y;
        Rotation = rotation;
        ScaleX = scaleX;
        ScaleY = scaleY;
        Length = length;
    }

    /// <summary>Position in <see cref="SkeletonData.Bones"/>, and of the matching bone in every skeleton built from it.</summary>
    public int Index { get; }
    public string Name { get; }
    public BoneData? Parent { get; }
    public float X { get; }
    public float Y { get; }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; }
    public float ScaleX { get; }
    public float ScaleY { get; }

    /// <summary>Length along the bone's x axis in world units, for tools and debug drawing; 0 when not given.</summary>
    public float Length { get; }

    public override string ToString() => $"Bone '{Name}'";
}
