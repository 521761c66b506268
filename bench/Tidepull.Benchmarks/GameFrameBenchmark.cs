using BenchmarkDotNet.Attributes;
using Tidepull.Engine.Platform;
using Tidepull.Engine.Platform.Fakes;
using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Content;
using Tidepull.Game.Gameplay;
using Tidepull.Game.Player;
using Tidepull.Game.Setup;

namespace Tidepull.Benchmarks;

/// <summary>
/// Frames of the whole game scene (the shipped catalogue, the assembled scene) while the player fishes, at 60 frames
/// per second. The fakes' recordings of sounds, vibrations and log lines are emptied before each frame, so their
/// growth is not counted as the game's.
/// <list type="bullet">
/// <item><see cref="StepFrame"/>: a tap on the water four times a second, after a minute of play that warms every path
/// (pulls, landings, spawns, both modes' counters); the average over throws, pulls, landings and spawns.</item>
/// <item><see cref="SteadyFrame"/>: a target held on the hook between pulls, the stamina full: nothing starts or ends
/// and no text changes.</item>
/// <item><see cref="PullFrame"/>: a frame inside a pull on a target that takes no visible damage (a pull that lasts a
/// very long time), so its texts hold.</item>
/// <item><see cref="PullStart"/> and <see cref="PullStartWithoutWriting"/>: a tap that starts a pull of one frame and
/// the frame that ends it (the damage number appears, the stamina text changes), with the save file written as the
/// pull marks the state, and with the data folder read-only, which shows the save writer's share.</item>
/// </list>
/// The steady and pull frames run with the data folder read-only too, so that the files written every so many seconds
/// of play (the statistics) do not fall into frames that are about the frame's own work.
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

    [GlobalSetup(Target = nameof(StepFrame))]
    public void SetupAutoplay()
    {
        Create(writing: true);
        for (var i = 0; i < 3600; i++) StepFrame();
    }

    [GlobalSetup(Target = nameof(SteadyFrame))]
    public void SetupSteady()
    {
        HookATarget(writing: false);
        Tap(); // a first pull warms every path of the hold that follows it
        StepUntil(() => Angler.fishingCo is null);
        Angler.stamina = Angler.StaminaMax;
        for (var i = 0; i < 120; i++) SteadyFrame();
    }

    [GlobalSetup(Target = nameof(PullFrame))]
    public void SetupPull()
    {
        HookATarget(writing: false);
        Angler.minPullTime = Angler.maxPullTime = 1e6f;
        Tap();
        for (var i = 0; i < 120; i++) PullFrame();
    }

    [GlobalSetup(Target = nameof(PullStart))]
    public void SetupPullStart() => SetupOneFramePulls(writing: true);

    [GlobalSetup(Target = nameof(PullStartWithoutWriting))]
    public void SetupPullStartWithoutWriting() => SetupOneFramePulls(writing: false);

    [GlobalCleanup]
    public void Cleanup()
    {
        scene.Dispose();
        if (Directory.Exists(services.DataDirectory)) Directory.Delete(services.DataDirectory, recursive: true);
    }

    [Benchmark]
    public void StepFrame()
    {
        // Down on one frame of every fifteen, up on the next: four taps a second.
        var phase = frame++ % 15;
        if (phase < 2) scene.Input.SetPointer(Water, held: phase == 0);
        Step();
    }

    [Benchmark]
    public void SteadyFrame() => Step();

    [Benchmark]
    public void PullFrame() => Step();

    [Benchmark]
    public void PullStart() => OneFramePull();

    [Benchmark]
    public void PullStartWithoutWriting() => OneFramePull();

    private static PlayerController Angler => PlayerController.Instance!;

    /// <param name="writing">False plays with the data folder read-only: the game then writes no file.</param>
    private void Create(bool writing)
    {
        var fakes = PlatformServices.CreateFakes(seed: 3);
        services = writing ? fakes : fakes.ReadOnly();
        scene = GameEntry.CreateScene(services, CatalogueLoader.Load(CatalogueLoadBenchmark.FindCatalogue()));
    }

    /// <summary>A fresh game whose first target hangs on the hook with hit points that no pull here can dent.</summary>
    private void HookATarget(bool writing)
    {
        Create(writing);
        StepUntil(() => Angler.fishingState == PlayerController.FishingState.pulling && LevelManager.Instance?.currentTarget is { isOnTheHook: true });
        LevelManager.Instance!.currentTarget!.hp = 1e12;
    }

    private void SetupOneFramePulls(bool writing)
    {
        HookATarget(writing);
        Angler.minPullTime = Angler.maxPullTime = Frame;
        for (var i = 0; i < 120; i++) OneFramePull();
    }

    private void OneFramePull()
    {
        Angler.stamina = Angler.StaminaMax;
        Tap();
    }

    /// <summary>A press on the water in one frame, the release in the next.</summary>
    private void Tap()
    {
        scene.Input.SetPointer(Water, held: true);
        Step();
        scene.Input.SetPointer(Water, held: false);
        Step();
    }

    private void StepUntil(Func<bool> condition)
    {
        for (var i = 0; i < 3600 && !condition(); i++) Step();
        if (!condition()) throw new InvalidOperationException("the game did not reach the state the benchmark needs");
    }

    private void Step()
    {
        ((FakeAudioOutput)services.Audio).Played.Clear();
        ((FakeHaptics)services.Haptics).Played.Clear();
        var log = (FakeLog)services.Log;
        log.Infos.Clear();
        log.Warnings.Clear();
        log.Errors.Clear();
        scene.Step(Frame);
    }
}
