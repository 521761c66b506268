using System.Numerics;
using Tidepull.Engine.Animation;

namespace Tidepull.Game.Art.Angler;

/// <summary>
/// Turns <see cref="AnglerPose"/>s into bone keys. It poses a bare copy of the rig (every bone at rotation 0), reaches
/// the legs to the fixed ankles and the arms to their hands with two-bone solutions, and reads back each bone's turn
/// relative to its parent. Keys are those turns minus the setup pose, which is the solved rest pose.
/// </summary>
internal sealed class PoseSolver
{
    /// <summary>Poses are solved this often (seconds) between key poses, so that feet and hands stay put on the way too.</summary>
    private const float Step = 1f / 30f;

    private readonly Skeleton rig;
    private readonly float[] setup;
    private readonly Bone hips, torso, head, rod, rodMiddle, rodTop;

    public PoseSolver(AnglerPose rest)
    {
        rig = new Skeleton(AnglerRig.DeclareBones(new SkeletonBuilder("angler rig"), _ => 0f).Build());
        hips = Find(AnglerRig.Hips);
        torso = Find(AnglerRig.Torso);
        head = Find(AnglerRig.Head);
        rod = Find(AnglerRig.Rod);
        rodMiddle = Find(AnglerRig.RodMiddle);
        rodTop = Find(AnglerRig.RodTop);
        setup = Solve(rest);
    }

    /// <summary>The setup rotation of a bone: its turn in the rest pose, degrees relative to its parent.</summary>
    public float SetupRotation(string bone) => setup[Find(bone).Data.Index];

    /// <summary>
    /// Keys every body bone through <paramref name="frames"/>: at each time (seconds, ascending) the pose, and the
    /// ease that shapes the way from it to the next pose. In between, the poses are blended and solved every
    /// <see cref="Step"/> seconds. Returns <paramref name="keys"/> for more keys.
    /// </summary>
    public AnimationBuilder Animate(AnimationBuilder keys, params (float Time, AnglerPose Pose, Interpolation Ease)[] frames)
    {
        for (var i = 0; i + 1 < frames.Length; i++)
        {
            var (start, from, ease) = frames[i];
            var (end, to, _) = frames[i + 1];
            var steps = Math.Max(1, (int)MathF.Ceiling((end - start) / Step));
            for (var s = 0; s < steps; s++)
            {
                var t = s / (float)steps;
                Key(keys, float.Lerp(start, end, t), AnglerPose.Lerp(from, to, ease.Shape(t)));
            }
        }
        Key(keys, frames[^1].Time, frames[^1].Pose);
        return keys;
    }

    /// <summary>Keys every body bone to the solved pose; the keys are close enough together to run straight between them.</summary>
    private void Key(AnimationBuilder keys, float time, AnglerPose pose)
    {
        var rotations = Solve(pose);
        foreach (var bone in rig.Bones)
        {
            if (IsPosed(bone.Name)) keys.Rotate(bone.Name, time, Degrees.Wrap(rotations[bone.Data.Index] - setup[bone.Data.Index]));
        }
        keys.Translate(AnglerRig.Hips, time, pose.Hips.X, pose.Hips.Y);
        keys.Translate(AnglerRig.Torso, time, 0f, pose.Chest);
    }

    /// <summary>Body bones: all but the root, the rod tip (which only marks the end) and the face.</summary>
    private static bool IsPosed(string bone) =>
        bone is not (AnglerRig.Root or AnglerRig.RodTip) && !AnglerRig.FaceBones.Contains(bone);

    private float[] Solve(AnglerPose pose)
    {
        rig.SetBonesToSetupPose();
        hips.X += pose.Hips.X;
        hips.Y += pose.Hips.Y;
        hips.Rotation = pose.Lean;
        torso.Y += pose.Chest;
        torso.Rotation = pose.Torso;
        head.Rotation = pose.Head;
        // What hangs at the back keeps most of the body's lean but swings a little toward hanging straight down.
        Find(AnglerRig.Back).Rotation = -0.4f * (pose.Lean + pose.Torso);
        rig.UpdateWorldTransform();

        Reach(AnglerRig.ThighBack, AnglerRig.ShinBack, AnglerRig.AnkleBack, AnglerRig.Thigh, AnglerRig.Shin, bendCounterClockwise: true);
        Reach(AnglerRig.ThighFront, AnglerRig.ShinFront, AnglerRig.AnkleFront, AnglerRig.Thigh, AnglerRig.Shin, bendCounterClockwise: true);
        Reach(AnglerRig.UpperArmFront, AnglerRig.ForearmFront, pose.Hand, AnglerRig.UpperArm, AnglerRig.Forearm + AnglerRig.Fist, bendCounterClockwise: false);
        rig.UpdateWorldTransform();
        // The feet stay flat on the deck.
        Find(AnglerRig.FootBack).Rotation = -Find(AnglerRig.ShinBack).WorldRotation;
        Find(AnglerRig.FootFront).Rotation = -Find(AnglerRig.ShinFront).WorldRotation;
        rod.Rotation = pose.Rod - Find(AnglerRig.HandFront).WorldRotation;
        rodMiddle.Rotation = pose.Bend;
        rodTop.Rotation = pose.Bend;
        rig.UpdateWorldTransform();

        if (pose.Grip is { } grip)
        {
            var onRod = Vector2.Transform(new Vector2(grip, 0f), rod.WorldMatrix);
            Reach(AnglerRig.UpperArmBack, AnglerRig.ForearmBack, onRod, AnglerRig.UpperArm, AnglerRig.Forearm + AnglerRig.Fist, bendCounterClockwise: false);
        }
        else
        {
            Find(AnglerRig.UpperArmBack).Rotation = pose.HangingArm.X;
            Find(AnglerRig.ForearmBack).Rotation = pose.HangingArm.Y;
        }

        var rotations = new float[rig.Bones.Count];
        foreach (var bone in rig.Bones) rotations[bone.Data.Index] = bone.Rotation;
        return rotations;
    }

    /// <summary>
    /// Turns a two-segment limb hanging from <paramref name="upperName"/> so that its end reaches <paramref name="target"/>
    /// (or points at it, stretched straight, when it is out of reach). The middle joint bends to the counter-clockwise
    /// side of the line to the target when <paramref name="bendCounterClockwise"/> (knees forward), else clockwise (elbows down).
    /// </summary>
    private void Reach(string upperName, string lowerName, Vector2 target, float upperLength, float lowerLength, bool bendCounterClockwise)
    {
        var upper = Find(upperName);
        var lower = Find(lowerName);
        var toTarget = target - upper.WorldPosition;
        var distance = Math.Clamp(toTarget.Length(), Math.Abs(upperLength - lowerLength) + 1e-3f, upperLength + lowerLength - 1e-3f);
        var toward = MathF.Atan2(toTarget.Y, toTarget.X);
        var opening = MathF.Acos((upperLength * upperLength + distance * distance - lowerLength * lowerLength) / (2f * upperLength * distance));
        var upperAngle = toward + (bendCounterClockwise ? opening : -opening);
        var joint = upperLength * new Vector2(MathF.Cos(upperAngle), MathF.Sin(upperAngle));
        var end = distance * new Vector2(MathF.Cos(toward), MathF.Sin(toward));
        var lowerAngle = MathF.Atan2(end.Y - joint.Y, end.X - joint.X);
        // A limb bone hangs down its limb at rotation 0, so it turns 90 degrees more than its limb's direction.
        upper.Rotation = Degrees.Wrap(Degrees.FromRadians(upperAngle) + 90f - upper.Parent!.WorldRotation);
        lower.Rotation = Degrees.Wrap(Degrees.FromRadians(lowerAngle - upperAngle));
    }

    private Bone Find(string name) => rig.FindBone(name) ?? throw new InvalidOperationException($"the rig has no bone '{name}'");
}
