/*
 * Checks the rigs and swim animations that CatchArt supplies for monsters, and that nothing but a
 * monster has a rig. Rig looks up a monster's skeleton data and swim animation by name, Samples
 * picks the times, and Pose puts a Skeleton into the animation's state at one time and returns its
 * bone matrices. The animation tests build one Skeleton and pose it again for each sample, so each
 * Pose replaces the last. The canvas and body tests leave the swim animation out and look at a new
 * Skeleton's pieces, reading pixels through the CatchRasters helpers.
 */
using System.Numerics;
using Tidepull.Engine.Animation;
using Tidepull.Engine.Rendering;
using Tidepull.Game.Art.Catch;
using static Tidepull.Game.Tests.Art.Catch.CatchRasters;

namespace Tidepull.Game.Tests.Art.Catch;

public class CatchSkeletonTests
{
    public static TheoryData<string> Monsters() => [.. NamesOf(CatchKind.Monster)];

    public static TheoryData<string> Everything() => AllNames();

    [Theory]
    [MemberData(nameof(Everything))]
    public void Only_monsters_are_skeletons(string name)
    {
        var look = CatchArt.Describe(name);

        // Comparing two booleans checks both directions: a monster without a skeleton fails, and
        // so does a fish with one.
        Assert.Equal(look.Kind == CatchKind.Monster, look.Skeleton is not null);
    }

    [Theory]
    [MemberData(nameof(Monsters))]
    public void The_swim_animation_loops_seamlessly_and_moves_the_monster(string name)
    {
        var (data, swim) = Rig(name);
        var skeleton = new Skeleton(data);
        var start = Pose(skeleton, swim, 0f);
        var end = Pose(skeleton, swim, swim.Duration);
        var widest = 0f;
        foreach (var time in Samples(swim))
        {
            var pose = Pose(skeleton, swim, time);
            // Turns are measured against the pose at time 0, so a bone swinging evenly to both
            // sides counts only its larger side, not the full sweep.
            for (var i = 0; i < pose.Length; i++) widest = MathF.Max(widest, MathF.Abs(Turn(pose[i], start[i])));
        }

        Assert.InRange(swim.Duration, 1.5f, 3f);
        // Matrices are compared rather than angles, so a bone that ends a full 360 degrees further
        // on still counts as back where it started.
        for (var i = 0; i < start.Length; i++) AssertClose(start[i], end[i], $"bone '{data.Bones[i].Name}'");
        Assert.True(widest > 10f, $"no bone turns more than {widest:0.0} degrees");
    }

    [Theory]
    [MemberData(nameof(Monsters))]
    public void Every_slot_shows_its_piece_and_the_hook_point_stays_put_while_swimming(string name)
    {
        var (data, swim) = Rig(name);
        var skeleton = new Skeleton(data);
        foreach (var time in Samples(swim))
        {
            Pose(skeleton, swim, time);
            foreach (var slot in skeleton.Slots)
                Assert.True(slot.AttachmentName is not null && slot.Attachment is not null, $"slot '{slot.Name}' is empty at {time:0.00} s");
            Assert.True(skeleton.Bones[0].WorldPosition.Length() < 1e-4f, $"the root has moved to {skeleton.Bones[0].WorldPosition} at {time:0.00} s");
        }
    }

    [Theory]
    [MemberData(nameof(Monsters))]
    public void Every_piece_is_drawn_whole_within_its_canvas(string name)
    {
        var (data, _) = Rig(name);
        var skeleton = new Skeleton(data);
        var sprites = new HashSet<Sprite>();
        // The set keeps an image shared by several slots from being checked more than once.
        foreach (var slot in skeleton.Slots) sprites.Add(slot.Attachment!.Image);

        Assert.All(sprites, sprite => Assert.True(PixelsOnTheEdge(Of(sprite)) == 0, $"'{sprite.Name}' is cut off at its edges"));
    }

    [Theory]
    [MemberData(nameof(Monsters))]
    public void The_body_sprite_is_the_setup_pose_laid_flat(string name)
    {
        var look = CatchArt.Describe(name);
        var skeleton = new Skeleton(look.Skeleton!.Data);
        var body = Of(look.Body);
        // Each piece's pivot, a point inside most pieces, falls on the drawn body where the setup pose puts it.
        var missed = 0;
        foreach (var slot in skeleton.Slots)
        {
            // Row vectors multiply from the left, so the attachment's local matrix must come
            // before the bone's world matrix; swapped, the pivot would land elsewhere.
            var at = Vector2.Transform(Vector2.Zero, slot.Attachment!.LocalMatrix * slot.Bone.WorldMatrix);
            var (x, y) = PixelAt(look.Body, at);
            if (AlphaAt(body, x, y) < 0.5f) missed++;
        }
        // Integer division rounds the allowance down: 25 slots may miss 2, and fewer than 10 may
        // miss none.
        Assert.True(missed <= skeleton.Slots.Count / 10, $"{missed} of {skeleton.Slots.Count} pieces are not where the body shows them");
    }

    private static (SkeletonData Data, Animation Swim) Rig(string name)
    {
        var rig = CatchArt.Describe(name).Skeleton!;
        return (rig.Data, rig.Data.FindAnimation(rig.SwimAnimation) ?? throw new InvalidOperationException($"no '{rig.SwimAnimation}' in {name}"));
    }

    private static Matrix3x2[] Pose(Skeleton skeleton, Animation animation, float time)
    {
        // Resetting first keeps values from the previous sample out of anything the animation does
        // not set. World transforms must be updated last, because the matrices returned are read
        // from them.
        skeleton.SetToSetupPose();
        animation.Apply(skeleton, time);
        skeleton.UpdateWorldTransform();
        return [.. skeleton.Bones.Select(bone => bone.WorldMatrix)];
    }

    private static IEnumerable<float> Samples(Animation animation)
    {
        // Both ends are included, giving 25 times; a 2 second swim is sampled about every 0.083 s.
        for (var i = 0; i <= 24; i++) yield return animation.Duration * i / 24f;
    }

    /// <summary>Degrees between the x axes of two bone matrices.</summary>
    private static float Turn(Matrix3x2 a, Matrix3x2 b)
    {
        var degrees = float.RadiansToDegrees(MathF.Atan2(a.M12, a.M11) - MathF.Atan2(b.M12, b.M11));
        // Wraps the difference into -180 up to but not including 180. Adding 540 keeps the left
        // side of % positive: 350 becomes 890, then 170, then -10, the short way round.
        return (degrees + 540f) % 360f - 180f;
    }

    private static void AssertClose(Matrix3x2 a, Matrix3x2 b, string what)
    {
        const float near = 1e-3f;
        Assert.True(MathF.Abs(a.M11 - b.M11) < near && MathF.Abs(a.M12 - b.M12) < near && MathF.Abs(a.M21 - b.M21) < near
            && MathF.Abs(a.M22 - b.M22) < near && Vector2.Distance(a.Translation, b.Translation) < near, $"{what} does not return to where it started");
    }
}
