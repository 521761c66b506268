using BenchmarkDotNet.Attributes;
using Tidepull.Engine.Platform;
using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Content;
using Tidepull.Game.Setup;

namespace Tidepull.Benchmarks;

/// <summary>
/// One frame of the whole game scene while the player fishes: the shipped catalogue, the assembled scene, a tap on the
/// water four times a second. Before measuring, a minute of play warms every path (pulls, landings, spawns, both
/// modes' counters); each benchmarked call steps one frame at 60 frames per second.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class GameFrameBenchmark
{
    private const float Frame = 1f / 60f;
    private static readonly System.Numerics.Vector2 Water = new(540f, 700f);

    private Scene scene = null!;
    private PlatformServices services = null!;
    private int frame;

    [GlobalSetup]
    public void Setup()
    {
        services = PlatformServices.CreateFakes(seed: 3);
        scene = GameEntry.CreateScene(services, CatalogueLoader.Load(CatalogueLoadBenchmark.FindCatalogue()));
        for (var i = 0; i < 3600; i++) StepFrame();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        scene.Dispose();
        Directory.Delete(services.DataDirectory, recursive: true);
    }

    [Benchmark]
    public void StepFrame()
    {
        // Down on one frame of every fifteen, up on the next: four taps a second.
        var phase = frame++ % 15;
        if (phase < 2) scene.Input.SetPointer(Water, held: phase == 0);
        scene.Step(Frame);
    }
}
