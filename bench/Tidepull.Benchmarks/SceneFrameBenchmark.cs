/*
 * Measures Scene.Step on a scene filled once in Setup, where components, coroutines and endless
 * tweens all advance in the same call. Nothing in it finishes, so the load stays level from one
 * measured frame to the next.
 */
using System.Collections;
using BenchmarkDotNet.Attributes;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.Timing;
using Tidepull.Engine.Tweening;

namespace Tidepull.Benchmarks;

/// <summary>One frame of a busy scene: 500 components (half of them ticking), 100 running timed sequences, 200 running tweens.</summary>
[MemoryDiagnoser]
public class SceneFrameBenchmark
{
    private Scene scene = null!;

    [GlobalSetup]
    public void Setup()
    {
        scene = new Scene();
        for (var i = 0; i < 250; i++)
        {
            var holder = scene.CreateObject($"object {i}");
            holder.AddComponent<Spinner>();
            holder.AddComponent<Idle>();
        }
        var sequencer = scene.CreateObject("sequences").AddComponent<Idle>();
        for (var i = 0; i < 100; i++) sequencer.StartCoroutine(Pulse(i % 3));
        // The first 200 roots are used, within the 250 objects made above. Even ones move with
        // durations from 1 s to 2.98 s, which spreads their turning points over different frames;
        // odd ones all scale over 0.5 s.
        for (var i = 0; i < 200; i++)
        {
            var bobbing = scene.Roots[i].Transform;
            if (i % 2 == 0) bobbing.LocalMoveY(1f, 1f + i * 0.01f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
            else bobbing.ScaleTo(1.2f, 0.5f).SetEase(Ease.OutBack).SetLoops(-1, LoopType.Restart);
        }
        for (var i = 0; i < 120; i++) scene.Step(1f / 60f);
    }

    [GlobalCleanup]
    public void Cleanup() => scene.Dispose();

    [Benchmark]
    public void Frame() => scene.Step(1f / 60f);

    private static readonly WaitForSeconds ShortWait = new(0.25f);

    private static IEnumerator Pulse(int kind)
    {
        var frames = 0;
        while (true)
        {
            // Kind 2 alternates: frame count 1 is odd and waits 0.25 s, count 2 is even and waits
            // one frame. The shared ShortWait spares an allocation per wait.
            frames++;
            if (kind == 0) yield return null;
            else if (kind == 1) yield return ShortWait;
            else yield return (frames & 1) == 0 ? null : ShortWait;
        }
    }

    private sealed class Spinner : Component
    {
        protected override void Update() => Transform.LocalRotation += 90f * Scene.Time.DeltaTime;
    }

    private sealed class Idle : Component;
}
