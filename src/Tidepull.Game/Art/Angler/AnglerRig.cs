using System.Numerics;
using Tidepull.Engine.Animation;
using Tidepull.Engine.Rendering;

namespace Tidepull.Game.Art.Angler;

/// <summary>
/// The angler's bones and slots. The skeleton's origin is between the feet on the deck, one unit is one world unit
/// (100 screen pixels), y up, facing right. Limb bones point down their limb at rotation 0 (a hanging arm or leg);
/// the rod bones point along the rod. The face bones hang from the head and only the face animations move them.
/// </summary>
public static class AnglerRig
{
    public const string Root = "root";
    public const string Hips = "hips";
    public const string Torso = "torso";
    public const string Head = "head";
    public const string UpperArmBack = "upperArmBack";
    public const string ForearmBack = "forearmBack";
    public const string HandBack = "handBack";
    public const string UpperArmFront = "upperArmFront";
    public const string ForearmFront = "forearmFront";

    /// <summary>The hand that holds the rod; the rod bone is its child, at the centre of the fist.</summary>
    public const string HandFront = "handFront";

    public const string ThighBack = "thighBack";
    public const string ShinBack = "shinBack";
    public const string FootBack = "footBack";
    public const string ThighFront = "thighFront";
    public const string ShinFront = "shinFront";
    public const string FootFront = "footFront";

    /// <summary>The rod's butt section with the grip and the reel; it points along the rod.</summary>
    public const string Rod = "rod";
    public const string RodMiddle = "rodMiddle";
    public const string RodTop = "rodTop";

    /// <summary>The very end of the rod, where the fishing line starts.</summary>
    public const string RodTip = "rodTip";

    /// <summary>Carries the floater through the throw and holds it on the water while the line waits.</summary>
    public const string Floater = "floater";

    /// <summary>Where the floater hangs below the rod tip at rest, and where it lands on the water, from the angler's feet.</summary>
    public static readonly Vector2 FloaterRest = new(2.7f, 2.7f), FloaterLanding = new(5.5f, -1.25f);

    public const string EyeBack = "eyeBack";
    public const string EyeFront = "eyeFront";
    public const string BrowBack = "browBack";
    public const string BrowFront = "browFront";
    public const string Mouth = "mouth";
    public const string Cheeks = "cheeks";
    public const string Sweat1 = "sweat1";
    public const string Sweat2 = "sweat2";

    /// <summary>Carries what hangs at the back (bag, coat tails, cape); it leans less than the torso, as if hanging.</summary>
    public const string Back = "back";

    // Slots that are not named after their bone.
    public const string Reel = "reel";
    public const string Hat = "hat";

    /// <summary>Lengths of the limb segments in world units, joint to joint.</summary>
    public const float UpperArm = 0.34f, Forearm = 0.32f, Fist = 0.08f, Thigh = 0.38f, Shin = 0.34f, RodSection = 0.95f;

    /// <summary>Where the <see cref="Back"/> bone hangs from, on the torso.</summary>
    public static readonly Vector2 BackHangPoint = new(-0.05f, 0.5f);

    /// <summary>Where the ankles rest in the skeleton's space whatever the body does: the feet stay on the deck.</summary>
    public static readonly Vector2 AnkleBack = new(-0.2f, 0.09f), AnkleFront = new(0.24f, 0.09f);

    /// <summary>The bones only the face animations move.</summary>
    public static IReadOnlyList<string> FaceBones { get; } = [EyeBack, EyeFront, BrowBack, BrowFront, Mouth, Sweat1, Sweat2];

    /// <summary>The slots only the face animations change.</summary>
    public static IReadOnlyList<string> FaceSlots { get; } = [Cheeks, EyeBack, EyeFront, BrowBack, BrowFront, Mouth, Sweat1, Sweat2];

    /// <summary>Bones parents first, at their setup positions relative to the parent.</summary>
    internal static readonly (string Name, string? Parent, Vector2 At)[] Bones =
    [
        (Root, null, Vector2.Zero),
        (Floater, Root, FloaterRest),
        (Hips, Root, new(0f, 0.84f)),
        (ThighBack, Hips, new(-0.12f, -0.04f)),
        (ShinBack, ThighBack, new(0f, -Thigh)),
        (FootBack, ShinBack, new(0f, -Shin)),
        (ThighFront, Hips, new(0.12f, -0.04f)),
        (ShinFront, ThighFront, new(0f, -Thigh)),
        (FootFront, ShinFront, new(0f, -Shin)),
        (Torso, Hips, new(0f, 0.04f)),
        (Back, Torso, BackHangPoint),
        (UpperArmBack, Torso, new(-0.08f, 0.80f)),
        (ForearmBack, UpperArmBack, new(0f, -UpperArm)),
        (HandBack, ForearmBack, new(0f, -Forearm)),
        (UpperArmFront, Torso, new(0.16f, 0.76f)),
        (ForearmFront, UpperArmFront, new(0f, -UpperArm)),
        (HandFront, ForearmFront, new(0f, -Forearm)),
        (Rod, HandFront, new(0f, -Fist)),
        (RodMiddle, Rod, new(RodSection, 0f)),
        (RodTop, RodMiddle, new(RodSection, 0f)),
        (RodTip, RodTop, new(RodSection, 0f)),
        (Head, Torso, new(0.03f, 0.96f)),
        (EyeBack, Head, new(0.04f, 0.46f)),
        (EyeFront, Head, new(0.33f, 0.46f)),
        (BrowBack, Head, new(0.03f, 0.625f)),
        (BrowFront, Head, new(0.34f, 0.625f)),
        (Mouth, Head, new(0.25f, 0.22f)),
        (Sweat1, Head, new(-0.3f, 0.72f)),
        (Sweat2, Head, new(0.5f, 0.66f)),
    ];

    /// <summary>The far side of the body, seen through a little shade.</summary>
    private static readonly Color FarSide = new(0.82f, 0.84f, 0.9f);

    /// <summary>Slots back to front: the slot, its bone, its setup attachment and its tint.</summary>
    internal static readonly (string Name, string Bone, string? Attachment, Color Tint)[] Slots =
    [
        (Back, Back, AnglerAttachments.Back, Color.White),
        (UpperArmBack, UpperArmBack, AnglerAttachments.UpperArm, FarSide),
        (ForearmBack, ForearmBack, AnglerAttachments.Forearm, FarSide),
        (Rod, Rod, AnglerAttachments.Rod, Color.White),
        (RodMiddle, RodMiddle, AnglerAttachments.RodMiddle, Color.White),
        (RodTop, RodTop, AnglerAttachments.RodTop, Color.White),
        (HandBack, HandBack, AnglerAttachments.Hand, FarSide),
        (ThighBack, ThighBack, AnglerAttachments.Thigh, FarSide),
        (ShinBack, ShinBack, AnglerAttachments.Shin, FarSide),
        (FootBack, FootBack, AnglerAttachments.Boot, FarSide),
        (ThighFront, ThighFront, AnglerAttachments.Thigh, Color.White),
        (ShinFront, ShinFront, AnglerAttachments.Shin, Color.White),
        (FootFront, FootFront, AnglerAttachments.Boot, Color.White),
        (Hips, Hips, AnglerAttachments.Hips, Color.White),
        (Torso, Torso, AnglerAttachments.Torso, Color.White),
        (Reel, Rod, AnglerAttachments.Reel, Color.White),
        (Head, Head, AnglerAttachments.Head, Color.White),
        (Cheeks, Head, null, Color.White),
        (EyeBack, EyeBack, AnglerAttachments.EyeOpen, Color.White),
        (EyeFront, EyeFront, AnglerAttachments.EyeOpen, Color.White),
        (BrowBack, BrowBack, AnglerAttachments.Brow, Color.White),
        (BrowFront, BrowFront, AnglerAttachments.Brow, Color.White),
        (Mouth, Mouth, AnglerAttachments.MouthSmile, Color.White),
        (Hat, Head, AnglerAttachments.Hat, Color.White),
        (Sweat1, Sweat1, null, Color.White),
        (Sweat2, Sweat2, null, Color.White),
        (UpperArmFront, UpperArmFront, AnglerAttachments.UpperArm, Color.White),
        (ForearmFront, ForearmFront, AnglerAttachments.Forearm, Color.White),
        (HandFront, HandFront, AnglerAttachments.Hand, Color.White),
    ];

    /// <summary>Declares the bones, each turned by <paramref name="setupRotation"/> (degrees, relative to its parent).</summary>
    internal static SkeletonBuilder DeclareBones(SkeletonBuilder builder, Func<string, float> setupRotation)
    {
        foreach (var (name, parent, at) in Bones) builder.Bone(name, parent, at.X, at.Y, setupRotation(name));
        return builder;
    }

    internal static SkeletonBuilder DeclareSlots(SkeletonBuilder builder)
    {
        foreach (var (name, bone, attachment, tint) in Slots) builder.Slot(name, bone, attachment, tint);
        return builder;
    }
}
