using Tidepull.Engine.Animation;
using Tidepull.Game.Art.Angler;

namespace Tidepull.Game.Tests.Art;

/// <summary>One angler built with a rod and a costume of every grade (and one beyond the last), shared by the tests.</summary>
internal static class AnglerFixture
{
    public static readonly int[] Grades = [0, 1, 2, 3, 4, 5, 6, 9];

    public static readonly AnglerSkin[] Rods = Array.ConvertAll(Grades, g => new AnglerSkin($"rod{g}", g));

    public static readonly AnglerSkin[] Costumes = Array.ConvertAll(Grades, g => new AnglerSkin($"outfit{g}", g));

    public static readonly SkeletonData AnglerData = AnglerArt.Build(Rods, Costumes);

    /// <summary>A skeleton dressed the way the game dresses it: one rod skin and one wear skin combined.</summary>
    public static Skeleton Dressed(string rod, string costume)
    {
        var skin = new Skin("skin")
            .AddSkin(AnglerData.FindSkin(AnglerArt.RodSkinPrefix + rod)!)
            .AddSkin(AnglerData.FindSkin(AnglerArt.WearSkinPrefix + costume)!);
        var skeleton = new Skeleton(AnglerData);
        skeleton.SetSkin(skin);
        return skeleton;
    }

    public static Animation Animation(string name) => AnglerData.FindAnimation(name) ?? throw new InvalidOperationException($"no animation '{name}'");

    /// <summary>Poses the skeleton from the setup pose with the animation at <paramref name="time"/> seconds.</summary>
    public static void Pose(Skeleton skeleton, string animation, float time)
    {
        skeleton.SetToSetupPose();
        Animation(animation).Apply(skeleton, time);
        skeleton.UpdateWorldTransform();
    }

    /// <summary>Times through an animation, both ends included.</summary>
    public static IEnumerable<float> Samples(Animation animation, int count = 24)
    {
        for (var i = 0; i <= count; i++) yield return animation.Duration * i / count;
    }
}
