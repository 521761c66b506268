/*
 * Poses the angler's skeleton at chosen times and checks what its body and face animations do to
 * bones, slots and attachment names. Data, skins and sampling come from AnglerFixture. Most tests
 * go through its Pose, which resets to the setup pose, applies one animation and updates world
 * transforms. The two tests on keeping body and face apart call Apply directly on a skeleton
 * filled with marker values, because a reset would wipe the marks. Tip and TipPath reduce a pose
 * to the rod tip's world position, and AssertSamePose compares two whole poses. The last test
 * plays a body and a face animation together in a scene and measures its allocations.
 */
using System.Numerics;
using Tidepull.Engine.Animation;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Art.Angler;
using static Tidepull.Game.Tests.Art.AnglerFixture;

namespace Tidepull.Game.Tests.Art;

public class AnglerAnimationTests
{
    /// <summary>
    /// How far apart, in world units, two positions may lie and still count as the same pose; it
    /// absorbs float rounding in the transforms.
    /// </summary>
    private const float Near = 1e-3f;

    /// <summary>
    /// The rows name six body and seven face animations, which is the 13 asserted below, so adding
    /// an animation to the data fails here until it gets a row and the count is raised.
    /// </summary>
    [Theory]
    [InlineData(AnglerArt.BodyIdle, 2f, 4f)]
    [InlineData(AnglerArt.BodyThrow, 0.8f, 1f)]
    [InlineData(AnglerArt.BodyWaiting, 2f, 4f)]
    [InlineData(AnglerArt.BodyPull1, 0.66f, 0.68f)]
    [InlineData(AnglerArt.BodyPull2, 0.9f, 1.1f)]
    [InlineData(AnglerArt.BodyCooldown, 0.8f, 3f)]
    [InlineData(AnglerArt.FaceIdle, 2f, 6f)]
    [InlineData(AnglerArt.FaceStress1, 0.3f, 3f)]
    [InlineData(AnglerArt.FaceStress2, 0.3f, 3f)]
    [InlineData(AnglerArt.FaceStress3, 0.3f, 3f)]
    [InlineData(AnglerArt.FaceCooldown, 0.5f, 3f)]
    [InlineData(AnglerArt.FaceHappy, 0.3f, 3f)]
    [InlineData(AnglerArt.FaceSad, 0.5f, 4f)]
    public void Each_animation_is_there_with_a_plausible_length(string name, float shortest, float longest)
    {
        var duration = Animation(name).Duration;

        Assert.InRange(duration, shortest, longest);
        Assert.Equal(13, AnglerData.Animations.Count);
    }

    public static TheoryData<string> Bodies() => [.. AnglerArt.BodyAnimations];

    public static TheoryData<string> Faces() => [.. AnglerArt.FaceAnimations];

    /// <summary>
    /// Body and face animations can play at once on separate tracks, so a body animation that wrote
    /// to a face bone or slot would disturb the expression. Marks that survive Apply show that it
    /// wrote nothing there.
    /// </summary>
    [Theory]
    [MemberData(nameof(Bodies))]
    public void Body_animations_leave_the_face_alone(string name)
    {
        var skeleton = Dressed("rod2", "outfit2");
        foreach (var time in Samples(Animation(name)))
        {
            // Marking again before each sample keeps the samples independent, and Apply then runs
            // without a setup-pose reset, which would overwrite the marks.
            SetFaceToMarks(skeleton);
            Animation(name).Apply(skeleton, time);
            foreach (var bone in AnglerRig.FaceBones) AssertMarked(skeleton.FindBone(bone)!, $"{name} at {time} s");
            foreach (var slot in AnglerRig.FaceSlots) AssertMarked(skeleton.FindSlot(slot)!, $"{name} at {time} s");
        }
    }

    /// <summary>
    /// The mirror of the body test: everything outside the face lists is marked, so a bone or slot
    /// new to the rig counts as body until it is listed in AnglerRig. The closing check compares
    /// the pose at time 0 with the pose at the full duration.
    /// </summary>
    [Theory]
    [MemberData(nameof(Faces))]
    public void Face_animations_leave_the_body_alone_and_loop_seamlessly(string name)
    {
        var skeleton = Dressed("rod2", "outfit2");
        foreach (var time in Samples(Animation(name)))
        {
            foreach (var bone in skeleton.Bones) if (!AnglerRig.FaceBones.Contains(bone.Name)) Mark(bone);
            foreach (var slot in skeleton.Slots) if (!AnglerRig.FaceSlots.Contains(slot.Name)) Mark(slot);
            Animation(name).Apply(skeleton, time);
            foreach (var bone in skeleton.Bones) if (!AnglerRig.FaceBones.Contains(bone.Name)) AssertMarked(bone, $"{name} at {time} s");
            foreach (var slot in skeleton.Slots) if (!AnglerRig.FaceSlots.Contains(slot.Name)) AssertMarked(slot, $"{name} at {time} s");
        }
        AssertSamePose(name, 0f, name, Animation(name).Duration);
    }

    [Fact]
    public void Every_face_shows_its_own_eyes_and_mouth()
    {
        var skeleton = Dressed("rod0", "outfit0");
        var looks = new HashSet<(string?, string?)>();
        foreach (var name in AnglerArt.FaceAnimations)
        {
            // A time of 0.1 s lies inside each face animation, as the length test allows none
            // shorter than 0.3 s.
            Pose(skeleton, name, 0.1f);
            looks.Add((skeleton.FindSlot(AnglerRig.EyeFront)!.AttachmentName, skeleton.FindSlot(AnglerRig.Mouth)!.AttachmentName));
        }
        // The set drops repeated pairs, so the counts match only if no two faces share both front
        // eye and mouth; sharing just one of them is allowed.
        Assert.Equal(AnglerArt.FaceAnimations.Count, looks.Count);
    }

    [Fact]
    public void The_idle_face_blinks()
    {
        var skeleton = Dressed("rod0", "outfit0");
        // A count of 100 gives 101 times with both ends included. For a 4 s animation that is one
        // look every 0.04 s, so a blink must last about that long to be sure of being seen. The
        // first and last entries are the loop's ends, where the eye must be open or the loop would
        // jump.
        var eyes = Samples(Animation(AnglerArt.FaceIdle), 100).Select(time =>
        {
            Pose(skeleton, AnglerArt.FaceIdle, time);
            return skeleton.FindSlot(AnglerRig.EyeBack)!.AttachmentName;
        }).ToList();

        Assert.Contains(AnglerAttachments.EyeClosed, eyes);
        Assert.Equal(AnglerAttachments.EyeOpen, eyes[0]);
        Assert.Equal(AnglerAttachments.EyeOpen, eyes[^1]);
    }

    /// <summary>
    /// A time of -1 stands for the animation's end, which AssertSamePose replaces with the
    /// duration. The throw row compares its end with the start of waiting, so the change between
    /// them shows no jump.
    /// </summary>
    [Theory]
    [InlineData(AnglerArt.BodyIdle, 0f, AnglerArt.BodyIdle, -1f)]
    [InlineData(AnglerArt.BodyWaiting, 0f, AnglerArt.BodyWaiting, -1f)]
    [InlineData(AnglerArt.BodyCooldown, 0f, AnglerArt.BodyCooldown, -1f)]
    [InlineData(AnglerArt.BodyThrow, -1f, AnglerArt.BodyWaiting, 0f)]
    [InlineData(AnglerArt.BodyPull1, -1f, AnglerArt.BodyPull1, 0f)]
    public void Loops_close_and_the_throw_hands_over_to_the_waiting_pose(string first, float firstTime, string second, float secondTime) =>
        AssertSamePose(first, firstTime, second, secondTime);

    [Fact]
    public void The_rod_tip_swings_back_then_forward_over_the_water_during_the_throw()
    {
        var tips = TipPath(AnglerArt.BodyThrow);
        // X grows towards the water, so the smallest X is the furthest point of the wind back.
        var back = tips.MinBy(t => t.X);

        Assert.True(back.X < tips[0].X - 1f, $"wound back to {back} from {tips[0]}");
        Assert.True(tips[^1].X > back.X + 2f, $"cast forward to {tips[^1]} from {back}");
        Assert.True(tips[^1].X > tips[0].X, "the line goes out further than the rod rests");
        // TipPath returns 61 points, so the limit is index 30, the middle of the throw: the wind
        // back must reach its furthest point before that.
        Assert.True(tips.IndexOf(back) < tips.Count / 2, "the wind back comes first");
    }

    [Fact]
    public void A_pull_starts_braced_and_heaves_the_rod_tip_up_then_settles_back()
    {
        var pull = Animation(AnglerArt.BodyPull1);
        var tips = TipPath(AnglerArt.BodyPull1);
        var tense = Tip(AnglerArt.BodyPull1, 0f);
        var held = Tip(AnglerArt.BodyPull1, 0.0335f);
        var top = tips.MaxBy(t => t.Y);

        Assert.True(top.Y > tense.Y + 0.8f, $"heaved to {top} from {tense}");
        // Shortly after the start the tip must have moved, but only slightly: the lower bound
        // rejects a frozen pose, the upper one a heave that begins at once.
        Assert.InRange(Vector2.Distance(tense, held), 0.005f, 0.15f);
        Assert.True(Tip(AnglerArt.BodyPull2, Animation(AnglerArt.BodyPull2).Duration * 0.5f).Y > top.Y, "the last pull heaves higher");
        // Index 30 of the 61 points is exactly half the duration, and a peak right there still
        // passes.
        Assert.True(tips.IndexOf(top) <= tips.Count / 2, "the heave peaks in the first half, which plays fast");
        Assert.True(Vector2.Distance(tense, Tip(AnglerArt.BodyPull1, pull.Duration)) < Near);
    }

    [Theory]
    [MemberData(nameof(Bodies))]
    public void The_feet_stay_flat_on_the_deck_within_two_pixels(string name)
    {
        var skeleton = Dressed("rod0", "outfit0");
        foreach (var time in Samples(Animation(name)))
        {
            Pose(skeleton, name, time);
            // Each foot bone is compared with a fixed ankle point from the rig, not with its own
            // first sample, so a foot that is steady but misplaced fails too.
            foreach (var (foot, ankle) in new[] { (AnglerRig.FootBack, AnglerRig.AnkleBack), (AnglerRig.FootFront, AnglerRig.AnkleFront) })
            {
                var bone = skeleton.FindBone(foot)!;
                Assert.True(Vector2.Distance(ankle, bone.WorldPosition) < 0.02f, $"{foot} at {bone.WorldPosition} in {name} at {time} s");
                Assert.InRange(bone.WorldRotation, -2f, 2f);
            }
        }
    }

    [Fact]
    public void A_playing_angler_allocates_nothing_per_frame()
    {
        using var scene = new Scene { FailFast = true };
        var angler = scene.CreateObject("angler").AddComponent<SkeletonAnimation>(s => s.Data = AnglerData);
        angler.Skeleton.SetSkin(new Skin("skin").AddSkin(AnglerData.FindSkin("Rod/rod4")!).AddSkin(AnglerData.FindSkin("Wear/outfit5")!));
        angler.State.SetAnimation(0, AnglerArt.BodyWaiting, loop: true);
        angler.State.SetAnimation(1, AnglerArt.FaceStress3, loop: true);
        // A few frames run before measuring, so that what is allocated only when playback starts
        // is not counted against the steady state.
        for (var frame = 0; frame < 3; frame++) scene.Step(1f / 60f);

        // Measure may run this work up to ten times when collections interfere. That is harmless
        // because both animations loop, so a repeat simply plays another 120 frames, or two
        // seconds. Reading the draw items is included, since drawing needs them each frame as
        // well.
        var allocated = AllocationMeter.Measure(() =>
        {
            for (var frame = 0; frame < 120; frame++)
            {
                scene.Step(1f / 60f);
                for (var i = 0; i < angler.DrawCount; i++) angler.TryGetDrawItem(i, out _);
            }
        });

        Assert.Equal(0, allocated);
    }

    private static List<Vector2> TipPath(string name) => Samples(Animation(name), 60).Select(time => Tip(name, time)).ToList();

    /// <summary>
    /// Builds a fresh skeleton for each call, so no point on a path can depend on the one before
    /// it.
    /// </summary>
    private static Vector2 Tip(string name, float time)
    {
        var skeleton = Dressed("rod0", "outfit0");
        Pose(skeleton, name, time);
        return skeleton.FindBone(AnglerRig.RodTip)!.WorldPosition;
    }

    /// <summary>Compares every bone and slot; a negative time means the animation's end.</summary>
    private static void AssertSamePose(string first, float firstTime, string second, float secondTime)
    {
        // Both skeletons wear the same skins, so any difference found comes from the animations.
        // Bone positions may differ by less than Near, while attachment names and colours must be
        // equal.
        var a = Dressed("rod1", "outfit1");
        var b = Dressed("rod1", "outfit1");
        Pose(a, first, firstTime < 0f ? Animation(first).Duration : firstTime);
        Pose(b, second, secondTime < 0f ? Animation(second).Duration : secondTime);
        for (var i = 0; i < a.Bones.Count; i++)
            Assert.True(Vector2.Distance(a.Bones[i].WorldPosition, b.Bones[i].WorldPosition) < Near, $"bone '{a.Bones[i].Name}'");
        for (var i = 0; i < a.Slots.Count; i++)
        {
            Assert.Equal(a.Slots[i].AttachmentName, b.Slots[i].AttachmentName);
            Assert.Equal(a.Slots[i].Color, b.Slots[i].Color);
        }
    }

    private static readonly Color MarkColor = new(0.1f, 0.2f, 0.3f, 0.4f);

    private static void SetFaceToMarks(Skeleton skeleton)
    {
        foreach (var bone in AnglerRig.FaceBones) Mark(skeleton.FindBone(bone)!);
        foreach (var slot in AnglerRig.FaceSlots) Mark(skeleton.FindSlot(slot)!);
    }

    /// <summary>
    /// Sets local values only. AssertMarked compares them exactly, which works for floats here
    /// because they are stored and read back without arithmetic; a change to these numbers must be
    /// repeated there.
    /// </summary>
    private static void Mark(Bone bone)
    {
        bone.X = 12f;
        bone.Y = 34f;
        bone.Rotation = 56f;
        bone.ScaleX = bone.ScaleY = 7f;
    }

    /// <summary>
    /// Only the name counts: AssertMarked reads AttachmentName and the colour back, and does not
    /// ask for the attachment itself.
    /// </summary>
    private static void Mark(Slot slot)
    {
        slot.SetAttachment("mark");
        slot.Color = MarkColor;
    }

    private static void AssertMarked(Bone bone, string when) =>
        Assert.True(bone is { X: 12f, Y: 34f, Rotation: 56f, ScaleX: 7f, ScaleY: 7f }, $"bone '{bone.Name}' was moved by {when}");

    private static void AssertMarked(Slot slot, string when) =>
        Assert.True(slot.AttachmentName == "mark" && slot.Color == MarkColor, $"slot '{slot.Name}' was changed by {when}");
}
