/*
 * Checks that SkeletonBuilder rejects bad declarations as they are made and that Build turns good
 * ones into ordered, searchable data. The faulty cases come from a table of delegates, each run
 * against a fresh builder holding one bone and one slot, and Build is not called there. The other
 * tests do build: one samples an animation whose keys were declared shuffled, the other reads back
 * the shared fixture skeleton.
 */
using Tidepull.Engine.Animation;

namespace Tidepull.Engine.Tests.Animation;

public class SkeletonBuilderTests
{
    private static SkeletonBuilder Started() => new SkeletonBuilder("faulty").Bone("root").Slot("body", "root");

    /// <summary>
    /// Each entry pairs a label, used in the failure message, with a declaration that goes wrong on
    /// top of the "root" bone and "body" slot from Started. Renaming either there would make
    /// several entries fail for a different reason than their label says.
    /// </summary>
    public static TheoryData<string, Action<SkeletonBuilder>> Mistakes => new()
    {
        { "a bone twice", b => b.Bone("root") },
        { "a parent not declared yet", b => b.Bone("arm", parent: "hand") },
        { "a slot twice", b => b.Slot("body", "root") },
        { "a slot on a missing bone", b => b.Slot("hat", "head") },
        { "a skin twice", b => b.Skin("red", _ => { }).Skin("red", _ => { }) },
        { "a region on a missing slot", b => b.Skin("red", s => s.Region("hat", "cap", TestImages.Named("cap"))) },
        { "a region filed twice", b => b.Skin("red", s => s.Region("body", "torso", TestImages.Named("a")).Region("body", "torso", TestImages.Named("b"))) },
        { "an animation twice", b => b.Animation("idle", 1f, _ => { }).Animation("idle", 1f, _ => { }) },
        { "a negative duration", b => b.Animation("idle", -1f, _ => { }) },
        { "a key past the duration", b => b.Animation("idle", 1f, a => a.Rotate("root", 1.5f, 10f)) },
        { "a key before zero", b => b.Animation("idle", 1f, a => a.Translate("root", -0.1f, 0f, 0f)) },
        { "a key for a missing bone", b => b.Animation("idle", 1f, a => a.Scale("head", 0f, 1f, 1f)) },
        { "a key for a missing slot", b => b.Animation("idle", 1f, a => a.Attachment("hat", 0f, null)) },
    };

    [Theory]
    [MemberData(nameof(Mistakes))]
    public void Mistakes_throw_where_they_are_made(string mistake, Action<SkeletonBuilder> declare)
    {
        var builder = Started();

        // The exception is recorded rather than expected by exact type, so that subclasses such as
        // ArgumentOutOfRangeException pass too and a failure can name the mistake.
        var thrown = Record.Exception(() => declare(builder));

        Assert.True(thrown is ArgumentException, $"{mistake}: expected an argument fault, got {thrown?.GetType().Name ?? "nothing"}");
    }

    [Fact]
    public void Keys_may_be_declared_out_of_order()
    {
        var data = new SkeletonBuilder("shuffled")
            .Bone("root")
            .Animation("move", 2f, a => a.Translate("root", 2f, 4f, 0f).Translate("root", 0f, 0f, 0f).Translate("root", 1f, 1f, 0f))
            .Build();
        var skeleton = new Skeleton(data);

        // 1.5 s lies halfway between the keys at 1 s (x = 1) and 2 s (x = 4), so x = 1 + 0.5 * 3 =
        // 2.5. That holds only if the keys are looked up by time and not in the declared order 2,
        // 0, 1.
        data.FindAnimation("move")!.Apply(skeleton, 1.5f);

        Assert.Equal(2.5f, skeleton.FindBone("root")!.X, 5);
    }

    [Fact]
    public void Built_data_lists_its_parts_in_declaration_order()
    {
        var data = TestSkeleton.Create();

        Assert.Equal(["root", "arm", "hand"], data.Bones.Select(b => b.Name));
        // Each parent's index is smaller than its child's own position; -1 stands for the root,
        // which has no parent.
        Assert.Equal([-1, 0, 1], data.Bones.Select(b => b.Parent?.Index ?? -1));
        Assert.Equal(["body", "hand"], data.Slots.Select(s => s.Name));
        Assert.Equal([Skin.DefaultName, "Wear/red", "Wear/blue"], data.Skins.Select(s => s.Name));
        Assert.Equal(["wave", "reel"], data.Animations.Select(a => a.Name));
        Assert.Equal(2f, data.FindBone("arm")!.Length);
        Assert.Same(data.FindBone("hand"), data.FindSlot("hand")!.Bone);
        Assert.Null(data.FindAnimation("missing"));
    }
}
