/*
 * Runs SkeletonAnimation and BoneFollower inside a real scene and checks what they give after each
 * step. A step advances the animation state by scaled time and poses the skeleton; draw items and
 * followers then turn bone positions into world positions. Most expected positions come from
 * HandAt, which works out the hand from the arm's angle, moved and scaled like the object. The
 * remaining tests cover copying, the lifetime of the skeleton and memory use per frame.
 */
using System.Numerics;
using Tidepull.Engine.Animation;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using static Tidepull.Engine.Tests.Animation.TestSkeleton;

namespace Tidepull.Engine.Tests.Animation;

public class SkeletonComponentTests
{
    /// <summary>
    /// A quarter of the one-second "wave", so successive steps put the arm at +45, +90, +45 and +0
    /// degrees. The value is exact in binary, so adding it up brings no rounding error.
    /// </summary>
    private const float Dt = 0.25f;
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no two cases share this
    /// data.
    /// </summary>
    private readonly SkeletonData data = Create();

    /// <summary>
    /// Sets the data while the component is being added, so callers can use State and Skeleton as
    /// soon as this returns, provided the object is active. Only x and y are scaled; z stays 1.
    /// </summary>
    private static SkeletonAnimation AddSkeleton(Scene scene, SkeletonData data, Vector3 position, float scale = 1f, Transform? parent = null)
    {
        var holder = scene.CreateObject("angler", parent);
        holder.Transform.LocalPosition = position;
        holder.Transform.LocalScale = new Vector3(scale, scale, 1f);
        return holder.AddComponent<SkeletonAnimation>(s => s.Data = data);
    }

    [Fact]
    public void Draw_items_place_each_shown_attachment_in_the_world_back_to_front()
    {
        using var scene = TestScenes.Create();
        var angler = AddSkeleton(scene, data, new Vector3(5f, 0f, 0f));
        angler.Color = new Color(1f, 1f, 1f, 0.5f);

        // No step has run yet: the setup pose can already be drawn. The body region sits 0.5 above
        // the root, which with the object at x = 5 gives (5, 0.5).
        Assert.Equal(2, angler.DrawCount);
        Assert.True(angler.TryGetDrawItem(0, out var body));
        Assert.Equal("torso-plain", body.Attachment.Image.Name);
        AssertNear(new Vector2(5f, 0.5f), body.ImageToWorld.Translation);

        angler.State.SetAnimation(0, "wave", loop: true);
        angler.Skeleton.SetSkin(data.FindSkin("Wear/red"));
        scene.Step(Dt); // wave at 0.25 s: arm +45, hand tinted a quarter of the way to blue

        Assert.True(angler.TryGetDrawItem(1, out var hand));
        Assert.Equal("glove-red", hand.Attachment.Image.Name);
        AssertNear(new Vector2(5f, 0f) + HandAt(135f), hand.BoneToWorld.Translation);
        // The image's x axis must point along the arm at 90 + 45 = 135 degrees. Comparing with a
        // unit vector also shows that the matrix adds no scale.
        AssertNear(Vector2.Normalize(new Vector2(-1f, 1f)), Vector2.TransformNormal(Vector2.UnitX, hand.ImageToWorld));
        // Three colours are multiplied: the slot's (0.75, 0.75, 1, 1) a quarter of the way to
        // blue, the red glove's (1, 0.5, 0.5, 1) and the component's (1, 1, 1, 0.5).
        AssertNear(new Color(0.75f, 0.375f, 0.5f, 0.5f), hand.Color);

        // Draw items are indexed by the skeleton's current draw order, so the reversal shows
        // without another step.
        angler.Skeleton.DrawOrder.Reverse();
        Assert.True(angler.TryGetDrawItem(0, out var front));
        Assert.Equal("hand", front.Slot.Name);

        angler.Skeleton.FindSlot("body")!.SetAttachment(null);
        angler.Skeleton.FindSlot("hand")!.Color = Color.Clear;
        // After the reversal, item 0 is the hand with its clear colour and item 1 the body without
        // an attachment. Either reason makes the call return false, so callers must check the
        // result for each index.
        Assert.False(angler.TryGetDrawItem(0, out _));
        Assert.False(angler.TryGetDrawItem(1, out _));
    }

    [Theory]
    [InlineData(2f)]
    [InlineData(5f)]
    [InlineData(0f)]
    public void The_component_time_scale_multiplies_the_scene_time(float timeScale)
    {
        using var scene = TestScenes.Create();
        var angler = AddSkeleton(scene, data, Vector3.Zero);
        angler.TimeScale = timeScale;
        var entry = angler.State.SetAnimation(0, "wave", loop: true);

        scene.StepFrames(3, 0.05f);

        // Three frames of 0.05 s give 0.3 s at scale 2, 0.75 s at scale 5 and 0 s at scale 0. All
        // stay below the one-second length, so looping plays no part here.
        Assert.Equal(3 * 0.05 * timeScale, entry.TrackTime, 4);
        // A second skeleton is posed by hand at the entry's time, which checks that the component
        // applied the pose for that very time and not for an earlier frame.
        var expected = new Skeleton(data);
        data.FindAnimation("wave")!.Apply(expected, entry.AnimationTime);
        expected.UpdateWorldTransform();
        AssertNear(expected.FindBone("hand")!.WorldPosition, angler.Skeleton.FindBone("hand")!.WorldPosition);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_bone_follower_keeps_its_object_on_a_moving_bone(bool followX, bool followY)
    {
        using var scene = TestScenes.Create();
        var angler = AddSkeleton(scene, data, new Vector3(10f, 0f, 0f), scale: 2f);
        angler.State.SetAnimation(0, "wave", loop: true);
        // Away from the hand's path on both axes, so an axis that is not followed can be told from
        // one that is. The z of 7 must survive in every case.
        var start = new Vector3(-1f, -1f, 7f);
        var bobber = scene.CreateObject("bobber");
        bobber.Transform.LocalPosition = start;
        var follower = bobber.AddComponent<BoneFollower>(f =>
        {
            f.FollowX = followX;
            f.FollowY = followY;
        });
        follower.Follow(angler, "hand");

        // The arm's angles after 0.25, 0.5 and 0.75 s. At 180 degrees HandAt gives (-2, 1), which
        // doubled and moved by 10 is (6, 2). The position is read right after the step, so a
        // follower lagging one frame behind would fail.
        foreach (var armDegrees in new[] { 135f, 180f, 135f })
        {
            scene.Step(Dt);
            var onHand = new Vector2(10f, 0f) + 2f * HandAt(armDegrees);
            var position = bobber.Transform.Position;
            Assert.Equal(followX ? onHand.X : start.X, position.X, 3);
            Assert.Equal(followY ? onHand.Y : start.Y, position.Y, 3);
            Assert.Equal(start.Z, position.Z);
        }

        follower.StopFollowing();
        var held = bobber.Transform.Position;
        // This step brings the arm back to 90 degrees and the hand to (10, 6), so an object still
        // following would visibly move.
        scene.Step(Dt);
        Assert.Equal(held, bobber.Transform.Position);
    }

    [Fact]
    public void A_bone_follower_can_turn_with_the_bone_and_refuses_unknown_bones()
    {
        using var scene = TestScenes.Create();
        var angler = AddSkeleton(scene, data, Vector3.Zero);
        angler.Transform.LocalRotation = 10f;
        angler.State.SetAnimation(0, "wave", loop: true);
        var follower = scene.CreateObject("rod tip").AddComponent<BoneFollower>(f => f.FollowRotation = true);
        follower.Follow(angler, "hand");

        scene.Step(Dt);

        // The object's 10 degrees, the arm's setup 90 and the wave's 45 add up to 145; the hand
        // bone adds no turn of its own.
        AssertSameAngle(145f, follower.Transform.Rotation);
        // The bone name is checked in Follow itself, so a wrong name throws here without waiting
        // for a step.
        Assert.Throws<ArgumentException>(() => follower.Follow(angler, "tail"));
    }

    [Fact]
    public void A_copy_gets_its_own_skeleton_with_the_template_skin_and_its_followers_follow_the_copy()
    {
        using var scene = TestScenes.Create();
        var template = AddSkeleton(scene, data, Vector3.Zero);
        template.Skeleton.SetSkin(data.FindSkin("Wear/red"));
        var tip = scene.CreateObject("tip", template.Transform).AddComponent<BoneFollower>();
        tip.Follow(template, "hand");
        scene.Step(Dt);

        // Copies the object together with its child "tip". Only the copy is given an animation
        // afterwards, so any movement of the template's hand away from its setup place (0, 3)
        // would reveal shared pose state.
        var copy = scene.Instantiate(template);
        copy.Transform.LocalPosition = new Vector3(20f, 0f, 0f);
        copy.State.SetAnimation(0, "wave", loop: true);
        scene.Step(Dt);

        Assert.NotSame(template.Skeleton, copy.Skeleton);
        Assert.Same(data.FindSkin("Wear/red"), copy.Skeleton.Skin);
        AssertNear(new Vector2(0f, 3f), template.Skeleton.FindBone("hand")!.WorldPosition);
        var copiedTip = copy.GetComponentInChildren<BoneFollower>()!;
        // The copied follower must point at the copied skeleton. Had it kept its reference to the
        // template, it would sit at (0, 3) instead of near (18.59, 2.41).
        AssertNear(new Vector2(20f, 0f) + HandAt(135f), new Vector2(copiedTip.Transform.Position.X, copiedTip.Transform.Position.Y));
        AssertNear(new Vector2(0f, 3f), new Vector2(tip.Transform.Position.X, tip.Transform.Position.Y));
    }

    [Fact]
    public void A_skeleton_is_made_when_the_component_awakes_and_again_when_its_data_changes()
    {
        using var scene = TestScenes.Create();
        var holder = scene.CreateObject("later");
        // Deactivated before the component is added, so the component does not awake. Until it
        // does, reading Skeleton throws, while DrawCount is simply 0.
        holder.SetActive(false);
        var angler = holder.AddComponent<SkeletonAnimation>(s => s.Data = data);
        Assert.Throws<InvalidOperationException>(() => angler.Skeleton);
        Assert.Equal(0, angler.DrawCount);

        holder.SetActive(true);
        var first = angler.Skeleton;
        // The new data has the same content but is another object, and that is enough to replace
        // the skeleton. References to the earlier Skeleton no longer belong to the component.
        angler.Data = Create();
        Assert.NotSame(first, angler.Skeleton);
        Assert.Same(angler.Data, angler.State.Data);
    }

    [Fact]
    public void A_playing_skeleton_allocates_nothing_per_frame()
    {
        using var scene = TestScenes.Create();
        var angler = AddSkeleton(scene, data, Vector3.Zero);
        angler.State.SetAnimation(0, "wave", loop: true);
        var above = angler.State.SetAnimation(1, "reel", loop: false);
        above.MixDuration = 0.5f;
        // Queued to take over from "reel" after 0.5 s, which falls inside the measured frames, so
        // the change of entry and its 0.25 s mix are measured too.
        angler.State.AddAnimation(1, "wave", loop: true, delay: 0.5f).MixDuration = 0.25f;
        var follower = scene.CreateObject("tip").AddComponent<BoneFollower>();
        follower.Follow(angler, "hand");
        // Runs the update path before measuring, so that allocations made on first use are not
        // counted.
        scene.StepFrames(2, 0.05f);

        // Counts managed allocations of the current thread only, so the loop has to stay on this
        // thread and must not allocate anything itself.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
        {
            scene.Step(0.05f);
            for (var i = 0; i < angler.DrawCount; i++) angler.TryGetDrawItem(i, out _);
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Proves that the queued animation did take over during the measured 5 s; without it the
        // zero below could come from a simpler run.
        Assert.Equal("wave", angler.State.GetCurrent(1)!.Animation.Name);
        Assert.Equal(0, allocated);
    }
}
