namespace Tidepull.Engine.Animation;

/// <summary>Keys a bone's rotation in degrees, added to its setup rotation; turns always go the short way round.</summary>
internal sealed class RotateTimeline(int boneIndex, KeyedCurve curve) : Timeline(AnimatedProperty.BoneRotation, boneIndex)
{
    public override void Apply(Skeleton skeleton, float time, float alpha)
    {
        var bone = skeleton.BoneAt(TargetIndex);
        curve.Locate(time, out var key, out var next, out var progress);
        var keyed = Degrees.Lerp(curve.Value(key, 0), curve.Value(next, 0), progress);
        var target = bone.Data.Rotation + keyed;
        bone.Rotation = alpha >= 1f ? target : Degrees.Lerp(bone.Rotation, target, alpha);
    }
}

/// <summary>Keys a bone's position in world units, added to its setup position.</summary>
internal sealed class TranslateTimeline(int boneIndex, KeyedCurve curve) : Timeline(AnimatedProperty.BoneTranslation, boneIndex)
{
    public override void Apply(Skeleton skeleton, float time, float alpha)
    {
        var bone = skeleton.BoneAt(TargetIndex);
        bone.X += (bone.Data.X + curve.Sample(time, 0) - bone.X) * alpha;
        bone.Y += (bone.Data.Y + curve.Sample(time, 1) - bone.Y) * alpha;
    }
}

/// <summary>Keys a bone's scale as factors of its setup scale.</summary>
internal sealed class ScaleTimeline(int boneIndex, KeyedCurve curve) : Timeline(AnimatedProperty.BoneScale, boneIndex)
{
    public override void Apply(Skeleton skeleton, float time, float alpha)
    {
        var bone = skeleton.BoneAt(TargetIndex);
        bone.ScaleX += (bone.Data.ScaleX * curve.Sample(time, 0) - bone.ScaleX) * alpha;
        bone.ScaleY += (bone.Data.ScaleY * curve.Sample(time, 1) - bone.ScaleY) * alpha;
    }
}
