using BenchmarkDotNet.Attributes;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;

namespace Tidepull.Benchmarks;

/// <summary>One frame of five particle systems, each holding 200 live particles (emitting 100 a second, each living 2 s).</summary>
[MemoryDiagnoser]
public class ParticleBenchmark
{
    private Scene scene = null!;

    [GlobalSetup]
    public void Setup()
    {
        scene = new Scene();
        for (var i = 0; i < 5; i++)
        {
            scene.CreateObject($"splash {i}").AddComponent<ParticleSystem>(p =>
            {
                p.MaxParticles = 256;
                p.EmissionRate = 100f;
                p.StartLifetime = 2f;
                p.StartSpeed = new FloatRange(1f, 3f);
                p.StartSize = new FloatRange(0.1f, 0.3f);
                p.StartRotation = new FloatRange(0f, 360f);
                p.Shape = ParticleShape.Cone(25f);
                p.GravityModifier = 0.5f;
                p.Drag = 0.3f;
                p.SizeOverLifetime = FloatCurve.Linear(1f, 0.2f);
                p.ColorOverLifetime = new ColorGradient(
                    new GradientKey(0f, Color.White),
                    new GradientKey(0.7f, Color.FromHex("#9FE8FF")),
                    new GradientKey(1f, Color.Clear));
            });
        }
        // Three seconds: past the first lifetimes, so emission and deaths balance at 200 each.
        for (var i = 0; i < 180; i++) scene.Step(1f / 60f);
    }

    [GlobalCleanup]
    public void Cleanup() => scene.Dispose();

    [Benchmark]
    public void Frame() => scene.Step(1f / 60f);
}
