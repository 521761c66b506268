/*
 * Checks that rod and costume skins fill the angler's slots and are painted by grade. Most tests
 * read the data that AnglerFixture builds once, with one rod and one costume for each of its
 * grades; the tests on shared sprites and repeated names build small sets of their own. Slot
 * checks look up attachments by slot and name, while colour checks rasterise a sprite's drawing
 * and count matching pixels. ImageIn links the two by finding the sprite a skin puts in a slot's
 * setup attachment.
 */
using Tidepull.Engine.Animation;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;
using Tidepull.Game.Art;
using Tidepull.Game.Art.Angler;
using static Tidepull.Game.Tests.Art.AnglerFixture;

namespace Tidepull.Game.Tests.Art;

public class AnglerSkinTests
{
    /// <summary>
    /// Pairs each of the eight rods with each of the eight costumes, which makes 64 cases.
    /// </summary>
    public static TheoryData<string, string> RodAndCostumePairs()
    {
        var pairs = new TheoryData<string, string>();
        foreach (var rod in Rods)
            foreach (var costume in Costumes) pairs.Add(rod.SkinName, costume.SkinName);
        return pairs;
    }

    [Theory]
    [MemberData(nameof(RodAndCostumePairs))]
    public void Any_rod_with_any_costume_dresses_every_shown_slot_in_every_animation(string rod, string costume)
    {
        var skeleton = Dressed(rod, costume);
        AssertEveryShownSlotFilled(skeleton, "setup pose");
        foreach (var animation in AnglerData.Animations)
        {
            // Animations may switch a slot to another attachment name, so the setup pose alone
            // proves too little; 13 times per animation, ends included, are looked at.
            foreach (var time in Samples(animation, 12))
            {
                Pose(skeleton, animation.Name, time);
                AssertEveryShownSlotFilled(skeleton, $"{animation.Name} at {time:0.###} s");
            }
        }
    }

    [Theory]
    [InlineData("rod0", "outfit0")]
    [InlineData("rod6", "outfit3")]
    public void Each_shown_slot_is_filled_by_exactly_one_of_the_default_rod_and_wear_skins(string rod, string costume)
    {
        Skin[] skins = [AnglerData.DefaultSkin, AnglerData.FindSkin(AnglerArt.RodSkinPrefix + rod)!, AnglerData.FindSkin(AnglerArt.WearSkinPrefix + costume)!];
        foreach (var slot in AnglerData.Slots)
        {
            // A slot without a setup attachment shows nothing at rest, so no skin has to fill it.
            if (slot.AttachmentName is not { } name) continue;
            var owners = skins.Where(skin => skin.GetAttachment(slot.Index, name) is not null).Select(skin => skin.Name).ToList();
            // With no owner the slot would stay empty; with two, the look would depend on which
            // skin was added last.
            Assert.True(owners.Count == 1, $"slot '{slot.Name}' is filled by [{string.Join(", ", owners)}]");
        }
    }

    [Theory]
    [InlineData(AnglerArt.RodSkinPrefix, AnglerRig.RodMiddle)]
    [InlineData(AnglerArt.RodSkinPrefix, AnglerRig.Reel)]
    [InlineData(AnglerArt.WearSkinPrefix, AnglerRig.Torso)]
    [InlineData(AnglerArt.WearSkinPrefix, AnglerRig.Hat)]
    public void Each_grade_has_its_own_look_and_grades_past_the_last_look_like_the_last(string prefix, string slot)
    {
        var names = prefix == AnglerArt.RodSkinPrefix ? Rods : Costumes;
        var images = Array.ConvertAll(names, skin => ImageIn(prefix + skin.SkinName, slot));

        // The fixture has eight grades, 0 to 6 and 9. With 6 as the highest, grade 9 reuses its
        // image, which leaves seven different ones, or Highest + 1.
        Assert.Equal(GradeColors.Highest + 1, images.Distinct().Count());
        Assert.Same(images[Array.IndexOf(Grades, GradeColors.Highest)], images[Array.IndexOf(Grades, 9)]);
    }

    [Fact]
    public void Skins_of_the_same_grade_share_their_sprites()
    {
        // The shared fixture has only one skin per grade, so this needs data of its own with two
        // names on one grade.
        var data = AnglerArt.Build([new AnglerSkin("oak", 2), new AnglerSkin("ash", 2)], [new AnglerSkin("tee", 0), new AnglerSkin("shirt", 0)]);
        var slot = data.FindSlot(AnglerRig.Rod)!.Index;
        var torso = data.FindSlot(AnglerRig.Torso)!.Index;

        Assert.Same(data.FindSkin("Rod/oak")!.GetAttachment(slot, AnglerAttachments.Rod)!.Image, data.FindSkin("Rod/ash")!.GetAttachment(slot, AnglerAttachments.Rod)!.Image);
        Assert.Same(data.FindSkin("Wear/tee")!.GetAttachment(torso, AnglerAttachments.Torso)!.Image, data.FindSkin("Wear/shirt")!.GetAttachment(torso, AnglerAttachments.Torso)!.Image);
    }

    /// <summary>
    /// Grade 9 expects the same colour as grade 6, since grades past the last are painted like the
    /// last. The pixel minimums differ because the parts differ in size.
    /// </summary>
    [Theory]
    [InlineData(0, "#B0BEC5")]
    [InlineData(1, "#66BB6A")]
    [InlineData(2, "#42A5F5")]
    [InlineData(3, "#AB47BC")]
    [InlineData(4, "#FFA726")]
    [InlineData(5, "#EF5350")]
    [InlineData(6, "#FFD54F")]
    [InlineData(9, "#FFD54F")]
    public void Rods_and_clothes_are_painted_in_the_colour_of_their_grade(int grade, string hex)
    {
        var color = Color.FromHex(hex);

        Assert.True(PixelsNear(ImageIn($"Rod/rod{grade}", AnglerRig.RodMiddle), color) > 100, "rod blank");
        Assert.True(PixelsNear(ImageIn($"Wear/outfit{grade}", AnglerRig.Torso), color) > 1000, "torso");
        Assert.True(PixelsNear(ImageIn($"Wear/outfit{grade}", AnglerRig.Hat), color) > 300, "hat");
    }

    /// <summary>
    /// The other list is empty in both calls, leaving the repeated name as the reason to refuse; a
    /// different grade does not make the name distinct.
    /// </summary>
    [Fact]
    public void Two_rods_or_two_costumes_of_one_name_are_refused()
    {
        Assert.Throws<ArgumentException>(() => AnglerArt.Build([new AnglerSkin("oak", 0), new AnglerSkin("oak", 3)], []));
        Assert.Throws<ArgumentException>(() => AnglerArt.Build([], [new AnglerSkin("tee", 0), new AnglerSkin("tee", 1)]));
    }

    [Fact]
    public void The_rod_hangs_from_the_front_hand_which_draws_over_it_and_the_far_arm_draws_behind_the_body()
    {
        // Slots are drawn in list order, so a lower index means further behind.
        var order = AnglerData.Slots.Select(s => s.Name).ToList();
        var tip = AnglerData.FindBone(AnglerRig.RodTip);
        var ancestors = new List<string>();
        // Walks from the tip's parent up to the root. If the tip bone is missing the list stays
        // empty, and the front hand check fails.
        for (var bone = tip?.Parent; bone is not null; bone = bone.Parent) ancestors.Add(bone.Name);

        Assert.Contains(AnglerRig.HandFront, ancestors);
        Assert.All([AnglerRig.Rod, AnglerRig.RodMiddle, AnglerRig.RodTop, AnglerRig.Reel],
            rodSlot => Assert.True(order.IndexOf(rodSlot) < order.IndexOf(AnglerRig.HandFront), rodSlot));
        Assert.All([AnglerRig.UpperArmBack, AnglerRig.ForearmBack, AnglerRig.HandBack],
            far => Assert.True(order.IndexOf(far) < order.IndexOf(AnglerRig.Torso), far));
        Assert.True(order.IndexOf(AnglerRig.Torso) < order.IndexOf(AnglerRig.UpperArmFront));
    }

    /// <summary>
    /// A slot whose attachment name is null is hidden on purpose and passes; one with a name must
    /// resolve to an attachment in the combined skin.
    /// </summary>
    private static void AssertEveryShownSlotFilled(Skeleton skeleton, string when)
    {
        foreach (var slot in skeleton.Slots)
        {
            if (slot.AttachmentName is { } name)
                Assert.True(slot.Attachment is not null, $"slot '{slot.Name}' names '{name}' but no skin has it ({when})");
        }
    }

    /// <summary>
    /// Uses the attachment name from the slot's setup data, so it suits only slots that show
    /// something at rest.
    /// </summary>
    private static Sprite ImageIn(string skin, string slot) =>
        AnglerData.FindSkin(skin)!.GetAttachment(AnglerData.FindSlot(slot)!.Index, AnglerData.FindSlot(slot)!.AttachmentName!)!.Image;

    /// <summary>Opaque pixels in the colour or in its shadow tone.</summary>
    private static int PixelsNear(Sprite sprite, Color color)
    {
        var image = VectorRasterizer.Rasterize(sprite.Drawing);
        var shadow = Palette.Shadow(color);
        var count = 0;
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                var pixel = image.GetPixel(x, y);
                // The alpha limit leaves out blended edge pixels, whose colour says little about
                // the paint.
                if (pixel.A > 0.99f && (IsNear(pixel, color) || IsNear(pixel, shadow))) count++;
            }
        }
        return count;
    }

    /// <summary>
    /// Compares each channel separately and ignores alpha; 0.02 is about five steps of 255.
    /// </summary>
    private static bool IsNear(Color a, Color b) => Math.Abs(a.R - b.R) < 0.02f && Math.Abs(a.G - b.G) < 0.02f && Math.Abs(a.B - b.B) < 0.02f;
}
