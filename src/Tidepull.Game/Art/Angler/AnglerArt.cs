using Tidepull.Engine.Animation;
using Tidepull.Engine.Rendering;

namespace Tidepull.Game.Art.Angler;

/// <summary>
/// The angler on the pier, drawn in code as a skeleton: about 3.2 world units tall with the hat, the origin between the
/// feet, facing the water on the right. Two tracks combine: the body animations move the body and the rod, the face
/// animations only the face. The line hangs from the <see cref="AnglerRig.RodTip"/> bone.
/// </summary>
public static class AnglerArt
{
    public const string RodSkinPrefix = "Rod/";
    public const string WearSkinPrefix = "Wear/";

    /// <summary>Slow breathing, 3 s, looping.</summary>
    public const string BodyIdle = "body/idle";

    /// <summary>Wind back and cast forward, 0.9 s; it ends in the waiting pose.</summary>
    public const string BodyThrow = "body/throw";

    /// <summary>Rod held out over the water, 3 s, looping.</summary>
    public const string BodyWaiting = "body/waiting";

    /// <summary>One pull, 0.67 s: braced, heaving the rod up by 0.3 s and settling back. Its first 0.0335 s is the tense hold.</summary>
    public const string BodyPull1 = "body/pull1";

    /// <summary>The last, big heave, 1 s, ending upright and proud.</summary>
    public const string BodyPull2 = "body/pull2";

    /// <summary>Exhausted: slumped over, panting twice every 1.2 s, looping.</summary>
    public const string BodyCooldown = "body/cooldown";

    public const string FaceIdle = "face/idle";
    public const string FaceStress1 = "face/stress1";
    public const string FaceStress2 = "face/stress2";
    public const string FaceStress3 = "face/stress3";
    public const string FaceCooldown = "face/cooldown";
    public const string FaceHappy = "face/happy";
    public const string FaceSad = "face/sad";

    public static IReadOnlyList<string> BodyAnimations { get; } = [BodyIdle, BodyThrow, BodyWaiting, BodyPull1, BodyPull2, BodyCooldown];

    public static IReadOnlyList<string> FaceAnimations { get; } = [FaceIdle, FaceStress1, FaceStress2, FaceStress3, FaceCooldown, FaceHappy, FaceSad];

    /// <summary>
    /// Builds the angler with a skin "Rod/" + name for each rod and "Wear/" + name for each costume; the default skin
    /// holds the body and the faces. Put one rod skin and one wear skin together in a new skin to dress the angler.
    /// Skins of the same grade share their sprites. Throws when two rods or two costumes share a name.
    /// </summary>
    public static SkeletonData Build(IReadOnlyList<AnglerSkin> rods, IReadOnlyList<AnglerSkin> costumes)
    {
        ArgumentNullException.ThrowIfNull(rods);
        ArgumentNullException.ThrowIfNull(costumes);
        var solver = new PoseSolver(BodyMotions.Rest);
        var builder = AnglerRig.DeclareSlots(AnglerRig.DeclareBones(new SkeletonBuilder("angler"), solver.SetupRotation));
        builder.Skin(Skin.DefaultName, AddBody);

        var rodParts = new Dictionary<int, RodArt.Parts>();
        foreach (var rod in rods)
        {
            var parts = Cached(rodParts, rod.Grade, RodArt.Build);
            builder.Skin(RodSkinPrefix + rod.SkinName, skin => skin
                .Region(AnglerRig.Rod, AnglerAttachments.Rod, parts.Butt)
                .Region(AnglerRig.RodMiddle, AnglerAttachments.RodMiddle, parts.Middle)
                .Region(AnglerRig.RodTop, AnglerAttachments.RodTop, parts.Top)
                .Region(AnglerRig.Reel, AnglerAttachments.Reel, parts.Reel));
        }

        var outfits = new Dictionary<int, (OutfitArt.Parts Clothes, Sprite Hat)>();
        foreach (var costume in costumes)
        {
            var (clothes, hat) = Cached(outfits, costume.Grade, grade => (OutfitArt.Build(grade), HatArt.Build(grade)));
            builder.Skin(WearSkinPrefix + costume.SkinName, skin => skin
                .Region(AnglerRig.Back, AnglerAttachments.Back, clothes.Back, -AnglerRig.BackHangPoint.X, -AnglerRig.BackHangPoint.Y)
                .Region(AnglerRig.Torso, AnglerAttachments.Torso, clothes.Torso)
                .Region(AnglerRig.UpperArmBack, AnglerAttachments.UpperArm, clothes.UpperArm)
                .Region(AnglerRig.UpperArmFront, AnglerAttachments.UpperArm, clothes.UpperArm)
                .Region(AnglerRig.ForearmBack, AnglerAttachments.Forearm, clothes.Forearm)
                .Region(AnglerRig.ForearmFront, AnglerAttachments.Forearm, clothes.Forearm)
                .Region(AnglerRig.Hat, AnglerAttachments.Hat, hat));
        }

        BodyMotions.Add(builder, solver);
        FaceExpressions.Add(builder);
        return builder.Build();
    }

    private static void AddBody(SkinBuilder skin)
    {
        var hand = BodyArt.Hand();
        var thigh = BodyArt.Thigh();
        var shin = BodyArt.Shin();
        var boot = BodyArt.Boot();
        skin.Region(AnglerRig.Head, AnglerAttachments.Head, BodyArt.Head())
            .Region(AnglerRig.Hips, AnglerAttachments.Hips, BodyArt.Hips())
            .Region(AnglerRig.HandBack, AnglerAttachments.Hand, hand)
            .Region(AnglerRig.HandFront, AnglerAttachments.Hand, hand)
            .Region(AnglerRig.ThighBack, AnglerAttachments.Thigh, thigh)
            .Region(AnglerRig.ThighFront, AnglerAttachments.Thigh, thigh)
            .Region(AnglerRig.ShinBack, AnglerAttachments.Shin, shin)
            .Region(AnglerRig.ShinFront, AnglerAttachments.Shin, shin)
            .Region(AnglerRig.FootBack, AnglerAttachments.Boot, boot)
            .Region(AnglerRig.FootFront, AnglerAttachments.Boot, boot)
            .Region(AnglerRig.Cheeks, AnglerAttachments.Blush, FaceArt.Cheeks());
        // The far eye and brow are the near ones mirrored and a little smaller, as the face turns toward the water.
        foreach (var (name, sprite) in FaceArt.Eyes())
        {
            skin.Region(AnglerRig.EyeFront, name, sprite);
            skin.Region(AnglerRig.EyeBack, name, sprite, scaleX: -0.86f, scaleY: 0.96f);
        }
        var brow = FaceArt.Brow();
        skin.Region(AnglerRig.BrowFront, AnglerAttachments.Brow, brow)
            .Region(AnglerRig.BrowBack, AnglerAttachments.Brow, brow, scaleX: -0.86f);
        foreach (var (name, sprite) in FaceArt.Mouths()) skin.Region(AnglerRig.Mouth, name, sprite);
        var drop = FaceArt.SweatDrop();
        skin.Region(AnglerRig.Sweat1, AnglerAttachments.SweatDrop, drop).Region(AnglerRig.Sweat2, AnglerAttachments.SweatDrop, drop, scaleX: 0.8f, scaleY: 0.8f);
    }

    private static T Cached<T>(Dictionary<int, T> cache, int grade, Func<int, T> make)
    {
        grade = GradeColors.Clamp(grade);
        if (!cache.TryGetValue(grade, out var parts)) cache[grade] = parts = make(grade);
        return parts;
    }
}
