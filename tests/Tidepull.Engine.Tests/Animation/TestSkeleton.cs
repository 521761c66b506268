using System.Numerics;
using Tidepull.Engine.Animation;
using Tidepull.Engine.Rendering;

namespace Tidepull.Engine.Tests.Animation;

/// <summary>
/// A small skeleton: an arm standing up from (0, 1) on the root (turned 90°, 2 long) with a hand at its tip, so the
/// setup hand sits at (0, 3). Images are plain strings naming the picture.
/// "wave" turns the arm +0 → +90 → +0 over 1 s, shows the fist from 0.5 s and tints the hand white → blue.
/// "reel" turns the arm 350 → 10 (relative) over 1 s and slides the hand 0 → 1 along the arm.
/// </summary>
internal static class TestSkeleton
{
    public const float ArmSetupDegrees = 90f;
    public static readonly Vector2 ArmOrigin = new(0f, 1f);
    public static readonly Color Blue = new(0f, 0f, 1f);

    public static SkeletonData Create() => new SkeletonBuilder("fixture")
        .Bone("root")
        .Bone("arm", "root", y: 1f, rotation: ArmSetupDegrees, length: 2f)
        .Bone("hand", "arm", x: 2f)
        .Slot("body", "root", "torso")
        .Slot("hand", "hand", "glove")
        .Skin(Skin.DefaultName, skin => skin
            .Region("body", "torso", TestImages.Named("torso-plain"), y: 0.5f)
            .Region("hand", "glove", TestImages.Named("glove-plain"))
            .Region("hand", "fist", TestImages.Named("fist-plain")))
        .Skin("Wear/red", skin => skin
            .Region("body", "torso", TestImages.Named("torso-red"), y: 0.5f)
            .Region("hand", "glove", TestImages.Named("glove-red"), color: new Color(1f, 0.5f, 0.5f)))
        .Skin("Wear/blue", skin => skin.Region("hand", "glove", TestImages.Named("glove-blue")))
        .Animation("wave", 1f, keys => keys
            .Rotate("arm", 0f, 0f)
            .Rotate("arm", 0.5f, 90f)
            .Rotate("arm", 1f, 0f)
            .Attachment("hand", 0.5f, "fist")
            .Color("hand", 0f, Color.White)
            .Color("hand", 1f, Blue))
        .Animation("reel", 1f, keys => keys
            .Rotate("arm", 0f, 350f)
            .Rotate("arm", 1f, 10f)
            .Translate("hand", 0f, 0f, 0f)
            .Translate("hand", 1f, 1f, 0f))
        .Build();

    /// <summary>Where the hand is in skeleton space when the arm points at <paramref name="armDegrees"/> and the hand sits <paramref name="reach"/> along it.</summary>
    public static Vector2 HandAt(float armDegrees, float reach = 2f)
    {
        var radians = armDegrees * MathF.PI / 180f;
        return ArmOrigin + reach * new Vector2(MathF.Cos(radians), MathF.Sin(radians));
    }

    public static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    /// <summary>Angles are equal when they point the same way.</summary>
    public static void AssertSameAngle(float expected, float actual, float tolerance = 1e-3f)
    {
        var difference = ((actual - expected) % 360f + 540f) % 360f - 180f;
        Assert.True(MathF.Abs(difference) <= tolerance, $"expected {expected}°, got {actual}°");
    }

    public static void AssertNear(Color expected, Color actual, float tolerance = 1e-4f) =>
        Assert.True(
            MathF.Abs(expected.R - actual.R) <= tolerance && MathF.Abs(expected.G - actual.G) <= tolerance
            && MathF.Abs(expected.B - actual.B) <= tolerance && MathF.Abs(expected.A - actual.A) <= tolerance,
            $"expected {expected}, got {actual}");
}
