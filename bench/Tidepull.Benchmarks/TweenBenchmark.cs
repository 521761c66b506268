/*
 * Drives a TweenManager directly, without a scene, over two arrays that the tweens read and write
 * through closures.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Tidepull.Engine.Tweening;

namespace Tidepull.Benchmarks;

/// <summary>One update of a tween manager driving 200 active tweens: 100 of floats and 100 of positions, looping forever.</summary>
[MemoryDiagnoser]
public class TweenBenchmark
{
    private readonly float[] floats = new float[100];
    private readonly Vector3[] positions = new Vector3[100];
    private TweenManager tweens = null!;

    [GlobalSetup]
    public void Setup()
    {
        tweens = new TweenManager();
        for (var i = 0; i < 100; i++)
        {
            // A for loop's variable is shared by all closures made in it; without this copy every
            // getter and setter would later see i as 100 and index past the arrays.
            var index = i;
            tweens.To(() => floats[index], v => floats[index] = v, 10f, 0.5f + i * 0.01f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
            tweens.To(() => positions[index], p => positions[index] = p, new Vector3(index, 5f, 0f), 1f + i * 0.01f)
                .SetEase(Ease.OutBack).SetLoops(-1, LoopType.Restart);
        }
        // Two seconds of updates, so that each tween has passed at least one loop end before
        // measuring.
        for (var i = 0; i < 120; i++) tweens.Update(1f / 60f);
    }

    [Benchmark]
    public void Update() => tweens.Update(1f / 60f);
}
