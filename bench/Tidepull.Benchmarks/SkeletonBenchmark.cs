using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;
using BenchmarkDotNet.Attributes;
using Tidepull.Engine.Animation;

namespace Tidepull.Benchmarks;

/// <summary>
/// One frame of a 20-bone skeleton playing two tracks: a looping body animation keying every bone on track 0 and an
/// arm animation keying five bones on track 1; with <see cref="Mixing"/>, track 1 is mixing one arm animation into another the whole time
/// (a mix that never finishes), so both are applied every frame.
/// </summary>
[MemoryDiagnoser]
public class SkeletonBenchmark
{
    private const int BoneCount = 20;
    private Skeleton skeleton = null!;
    private AnimationState state = null!;

    [Params(false, true)]
    public bool Mixing { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var builder = new SkeletonBuilder("bench").Bone("bone0");
        for (var i = 1; i < BoneCount; i++) builder.Bone($"bone{i}", $"bone{(i - 1) / 2}", x: 1f, rotation: 10f, length: 1f);
        for (var i = 0; i < BoneCount; i += 2) builder.Slot($"slot{i}", $"bone{i}", "part");
        var image = new Sprite("part", VectorDrawing.Create(40, 20).Build());
        builder.Skin(Skin.DefaultName, skin =>
        {
            for (var i = 0; i < BoneCount; i += 2) skin.Region($"slot{i}", "part", image, x: 0.5f);
        });
        builder.Animation("swim", 2f, keys =>
        {
            for (var i = 0; i < BoneCount; i++)
            {
                keys.Rotate($"bone{i}", 0f, 0f).Rotate($"bone{i}", 0.5f, 20f, Interpolation.EaseInOut)
                    .Rotate($"bone{i}", 1.5f, -20f, Interpolation.EaseInOut).Rotate($"bone{i}", 2f, 0f);
                keys.Translate($"bone{i}", 0f, 0f, 0f).Translate($"bone{i}", 1f, 0f, 0.1f).Translate($"bone{i}", 2f, 0f, 0f);
            }
        });
        foreach (var name in new[] { "cast", "reel" })
        {
            builder.Animation(name, 1f, keys =>
            {
                for (var i = 1; i <= 5; i++)
                    keys.Rotate($"bone{i}", 0f, 0f).Rotate($"bone{i}", 0.5f, name == "cast" ? 60f : -30f).Rotate($"bone{i}", 1f, 0f)
                        .Scale($"bone{i}", 0f, 1f, 1f).Scale($"bone{i}", 1f, 1.2f, 1f);
                keys.Attachment("slot2", 0.5f, "part").Color("slot4", 0f, Tidepull.Engine.Rendering.Color.White);
            });
        }
        var data = builder.Build();
        skeleton = new Skeleton(data);
        state = new AnimationState(data);
        state.SetAnimation(0, "swim", loop: true);
        state.SetAnimation(1, "cast", loop: true);
        if (Mixing) state.SetAnimation(1, "reel", loop: true).MixDuration = 1e9f;
        state.Update(1f / 60f);
    }

    [Benchmark]
    public void UpdateAndApply()
    {
        state.Update(1f / 60f);
        state.Apply(skeleton);
        skeleton.UpdateWorldTransform();
    }
}
