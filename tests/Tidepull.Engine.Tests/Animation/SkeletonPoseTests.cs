/*
 * Checks the pose arithmetic without a scene: a Skeleton is made from shared data, an animation is
 * applied at a chosen time, and bones and slots are read back. Apply writes local values, so tests
 * that read world positions after it call UpdateWorldTransform first. The later tests cover how a
 * slot's attachment name is resolved through the current skin and then the default one, and that
 * skeletons leave their shared data alone.
 */
using System.Numerics;
using Tidepull.Engine.Animation;
using Tidepull.Engine.Rendering;
using static Tidepull.Engine.Tests.Animation.TestSkeleton;

namespace Tidepull.Engine.Tests.Animation;

public class SkeletonPoseTests
{
    private readonly SkeletonData data = Create();

    [Theory]
    [InlineData("root", 0f, 0f, 0f)]
    [InlineData("arm", 0f, 1f, 90f)]
    [InlineData("hand", 0f, 3f, 90f)]
    public void The_setup_pose_places_bones_down_the_chain(string bone, float x, float y, float worldDegrees)
    {
        // World positions are read straight after construction, so a new skeleton must come with
        // its world transforms worked out. The hand lies 2 along an arm that starts at (0, 1) and
        // points up, hence (0, 3) and the inherited 90 degrees.
        var skeleton = new Skeleton(data);

        var found = skeleton.FindBone(bone)!;
        AssertNear(new Vector2(x, y), found.WorldPosition);
        AssertSameAngle(worldDegrees, found.WorldRotation);
    }

    [Fact]
    public void Scaled_and_turned_parents_carry_their_children()
    {
        // The unequal scales make the order of operations visible: turning before scaling would
        // take (1, 1) to (-1, 1), then (-2, 3), and end at (3, 3).
        var scaled = new SkeletonBuilder("scaled")
            .Bone("root", x: 5f, rotation: 90f, scaleX: 2f, scaleY: 3f)
            .Bone("child", "root", x: 1f, y: 1f)
            .Build();
        var skeleton = new Skeleton(scaled);

        // The child's (1, 1) is scaled to (2, 3), turned a quarter to (-3, 2), then moved by (5, 0).
        AssertNear(new Vector2(2f, 2f), skeleton.FindBone("child")!.WorldPosition);
    }

    [Theory]
    [InlineData("wave", 0f, 0f)]
    [InlineData("wave", 0.25f, 45f)]
    [InlineData("wave", 0.5f, 90f)]
    [InlineData("wave", 0.75f, 45f)]
    [InlineData("wave", 1f, 0f)]
    [InlineData("wave", 3f, 0f)] // past the end holds the last key
    [InlineData("reel", 0f, 350f)]
    [InlineData("reel", 0.25f, 355f)]
    [InlineData("reel", 0.5f, 0f)] // 350 → 10 goes through 0, not through 180
    [InlineData("reel", 1f, 10f)]
    public void Rotation_keys_interpolate_the_short_way_round(string animation, float time, float keyedDegrees)
    {
        var skeleton = new Skeleton(data);

        data.FindAnimation(animation)!.Apply(skeleton, time);
        // Needed for the hand's WorldPosition below; the arm's Rotation is local and can be read
        // without it.
        skeleton.UpdateWorldTransform();

        // Rotation keys are relative to the setup pose. "reel" at time 0 gives 90 + 350 = 440,
        // which only matches as an angle modulo 360, so plain equality would not do.
        var armDegrees = ArmSetupDegrees + keyedDegrees;
        AssertSameAngle(armDegrees, skeleton.FindBone("arm")!.Rotation);
        // "reel" also slides the hand from 2 to 3 along the arm, so at 0.25 s it reaches 2.25. The
        // cap of 3 below stands for holding the last key once the second is over.
        var reach = animation == "reel" ? 2f + time : 2f;
        AssertNear(HandAt(armDegrees, Math.Min(reach, 3f)), skeleton.FindBone("hand")!.WorldPosition);
    }

    [Theory]
    [InlineData(Interpolation.Linear, 0.25f, 0.25f)]
    [InlineData(Interpolation.Linear, 0.75f, 0.75f)]
    [InlineData(Interpolation.Stepped, 0.75f, 0f)]
    [InlineData(Interpolation.Stepped, 1f, 1f)]
    [InlineData(Interpolation.EaseIn, 0.25f, 0.0625f)]
    [InlineData(Interpolation.EaseOut, 0.25f, 0.4375f)]
    [InlineData(Interpolation.EaseInOut, 0.25f, 0.125f)]
    [InlineData(Interpolation.EaseInOut, 0.75f, 0.875f)]
    public void The_interpolation_of_a_key_shapes_the_way_to_the_next(Interpolation interpolation, float time, float expectedX)
    {
        // The first span runs from x = 0 to x = 1 in one second, so x is the eased fraction
        // itself. With t = 0.25, ease-in gives t² = 0.0625, ease-out 1 - 0.75² = 0.4375 and
        // ease-in-out 2t² = 0.125. Only the first key carries the interpolation, since a key
        // shapes the span that follows it.
        var slide = new SkeletonBuilder("slide")
            .Bone("root")
            .Animation("slide", 2f, keys => keys
                .Translate("root", 0f, 0f, 0f, interpolation)
                .Translate("root", 1f, 1f, 0f)
                .Translate("root", 2f, 5f, 0f))
            .Build();
        var skeleton = new Skeleton(slide);

        slide.FindAnimation("slide")!.Apply(skeleton, time);

        Assert.Equal(expectedX, skeleton.FindBone("root")!.X, 5);
    }

    [Theory]
    [InlineData(1f, 180f)]
    [InlineData(0.5f, 135f)]
    [InlineData(0.25f, 112.5f)]
    [InlineData(0f, 90f)]
    public void An_alpha_moves_the_pose_part_way_from_where_it_is(float alpha, float expectedArmDegrees)
    {
        var skeleton = new Skeleton(data);

        // At 0.5 s the full pose is 180 degrees and the skeleton stands at 90, so alpha 0.25 gives
        // 90 + 0.25 * 90 = 112.5. The start is the current pose, so applying again to the same
        // skeleton would move it further.
        data.FindAnimation("wave")!.Apply(skeleton, 0.5f, alpha);

        AssertSameAngle(expectedArmDegrees, skeleton.FindBone("arm")!.Rotation);
    }

    [Fact]
    public void Slot_keys_change_the_attachment_from_their_time_and_blend_the_colour()
    {
        var skeleton = new Skeleton(data);
        var hand = skeleton.FindSlot("hand")!;
        var wave = data.FindAnimation("wave")!;

        // Before the attachment key at 0.5 s the slot keeps its setup attachment, while the colour
        // is already a quarter of the way from white to blue.
        wave.Apply(skeleton, 0.25f);
        Assert.Equal("glove-plain", hand.Attachment?.Image.Name);
        AssertNear(new Color(0.75f, 0.75f, 1f), hand.Color);

        // Exactly on the key's time, which must already count as reached.
        wave.Apply(skeleton, 0.5f);
        Assert.Equal("fist", hand.AttachmentName);
        Assert.Equal("fist-plain", hand.Attachment?.Image.Name);
    }

    [Fact]
    public void Setting_slots_to_the_setup_pose_restores_attachments_colours_and_draw_order_but_not_bones()
    {
        var skeleton = new Skeleton(data);
        // Leaves the hand with the fist and a blue tint and the arm at +45 degrees, so slots and
        // bones both have something to restore.
        data.FindAnimation("wave")!.Apply(skeleton, 0.75f);
        skeleton.FindSlot("body")!.SetAttachment(null);
        skeleton.DrawOrder.Reverse();

        skeleton.SetSlotsToSetupPose();

        Assert.Equal("torso-plain", skeleton.FindSlot("body")!.Attachment?.Image.Name);
        Assert.Equal("glove-plain", skeleton.FindSlot("hand")!.Attachment?.Image.Name);
        Assert.Equal(Color.White, skeleton.FindSlot("hand")!.Color);
        Assert.Equal(["body", "hand"], skeleton.DrawOrder.Select(s => s.Name));
        // The arm keeps its 45 degrees from the animation: slots and bones are reset separately,
        // and a full reset needs both calls.
        AssertSameAngle(ArmSetupDegrees + 45f, skeleton.FindBone("arm")!.Rotation);

        skeleton.SetBonesToSetupPose();
        AssertSameAngle(ArmSetupDegrees, skeleton.FindBone("arm")!.Rotation);
    }

    [Theory]
    [InlineData("Wear/red", "Wear/blue", "body", "torso", "torso-red")] // only the first has it
    [InlineData("Wear/red", "Wear/blue", "hand", "glove", "glove-blue")] // both have it: the later wins
    [InlineData("Wear/blue", "Wear/red", "hand", "glove", "glove-red")]
    [InlineData("Wear/red", "Wear/blue", "hand", "fist", "fist-plain")] // neither: the default skin
    public void A_combined_skin_shows_attachments_of_both_and_the_later_wins(string first, string second, string slot, string attachment, string expectedImage)
    {
        var skeleton = new Skeleton(data);
        // Order matters: where both skins have an entry for the same slot and name, the one added
        // last replaces the earlier. Unlike the skins of built data, a skin made with new accepts
        // such changes.
        var combined = new Skin("outfit").AddSkin(data.FindSkin(first)!).AddSkin(data.FindSkin(second)!);

        skeleton.SetSkin(combined);
        // Sets a name, not an image. It is looked up in the combined skin and, if absent there as
        // "fist" is, in the data's default skin.
        skeleton.FindSlot(slot)!.SetAttachment(attachment);

        Assert.Equal(expectedImage, skeleton.FindSlot(slot)!.Attachment?.Image.Name);
    }

    [Fact]
    public void Changing_skin_swaps_what_the_slots_show_and_falls_back_to_the_default_skin()
    {
        var skeleton = new Skeleton(data);
        var hand = skeleton.FindSlot("hand")!;
        var body = skeleton.FindSlot("body")!;

        // The slots are resolved again at once, with no call to SetAttachment. The blue skin has
        // only a glove, so the body falls back to the default torso.
        skeleton.SetSkin(data.FindSkin("Wear/blue"));
        Assert.Equal("glove-blue", hand.Attachment?.Image.Name);
        Assert.Equal("torso-plain", body.Attachment?.Image.Name);

        // Null means no skin of its own, which leaves the default skin as the only place to look.
        skeleton.SetSkin(null);
        Assert.Equal("glove-plain", hand.Attachment?.Image.Name);

        // An unknown name does not throw: the slot remembers it but shows nothing.
        hand.SetAttachment("missing");
        Assert.Equal("missing", hand.AttachmentName);
        Assert.Null(hand.Attachment);
    }

    [Fact]
    public void Skins_of_the_data_are_read_only_and_shared_data_is_not_changed_by_skeletons()
    {
        var red = data.FindSkin("Wear/red")!;
        var attachment = new RegionAttachment("patch", TestImages.Named("patch"));

        // Skins that belong to built data refuse changes because every skeleton made from that
        // data resolves its attachments through them.
        Assert.Throws<InvalidOperationException>(() => red.SetAttachment(0, "patch", attachment));
        Assert.Throws<InvalidOperationException>(() => red.AddSkin(data.FindSkin("Wear/blue")!));
        Assert.Same(data.FindSkin(Skin.DefaultName), data.DefaultSkin);

        var first = new Skeleton(data);
        var second = new Skeleton(data);
        // Turns the first skeleton's arm to 180 degrees and shows its fist; the second must still
        // have the setup arm and glove, since poses are held per skeleton and not in the data.
        data.FindAnimation("wave")!.Apply(first, 0.5f);
        AssertSameAngle(ArmSetupDegrees, second.FindBone("arm")!.Rotation);
        Assert.Equal("glove-plain", second.FindSlot("hand")!.Attachment?.Image.Name);
    }

    [Fact]
    public void Data_without_a_default_skin_gets_an_empty_one()
    {
        // The slot asks for "torso", but no skin is declared. Build still supplies an empty
        // default skin, so DefaultSkin can be read without a null check and the lookup just finds
        // nothing.
        var bare = new SkeletonBuilder("bare").Bone("root").Slot("body", "root", "torso").Build();
        var skeleton = new Skeleton(bare);

        Assert.Equal(Skin.DefaultName, bare.DefaultSkin.Name);
        Assert.Equal(0, bare.DefaultSkin.Count);
        Assert.Null(skeleton.FindSlot("body")!.Attachment);
    }
}
