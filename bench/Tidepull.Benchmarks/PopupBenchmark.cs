using BenchmarkDotNet.Attributes;
using Tidepull.Engine.Platform;
using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Content;
using Tidepull.Game.Setup;
using Tidepull.Game.UI;
using Tidepull.Game.UI.ObjectsPopup;
using Tidepull.Game.UI.UpgradesPopup;

namespace Tidepull.Benchmarks;

/// <summary>
/// The screens' costs in the assembled game: opening the upgrades and the objects popups (the objects list is rebuilt
/// on every open; the layout pass that follows is included), and a steady frame with a popup open.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class PopupBenchmark
{
    private const float Frame = 1f / 60f;

    private Scene scene = null!;
    private PlatformServices services = null!;
    private GenericPopup upgrades = null!;
    private GenericPopup objects = null!;

    [GlobalSetup]
    public void Setup()
    {
        services = PlatformServices.CreateFakes(seed: 3);
        scene = GameEntry.CreateScene(services, CatalogueLoader.Load(CatalogueLoadBenchmark.FindCatalogue()));
        for (var i = 0; i < 120; i++) scene.Step(Frame);
        upgrades = Find<UpgradeStatsPopup>();
        objects = Find<ObjectsPopup>();
    }

    [IterationSetup(Target = nameof(SteadyFrameWithObjectsOpen))]
    public void OpenObjectsAndSettle()
    {
        objects.GameObject.SetActive(true);
        for (var i = 0; i < 60; i++) scene.Step(Frame);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        scene.Dispose();
        Directory.Delete(services.DataDirectory, recursive: true);
    }

    [Benchmark]
    public void OpenUpgradesPopup() => Open(upgrades);

    [Benchmark]
    public void OpenObjectsPopup() => Open(objects);

    [Benchmark]
    public void SteadyFrameWithObjectsOpen() => scene.Step(Frame);

    /// <summary>Shows the popup, runs the frame that lays it out, and hides it again (the copies it destroyed leave at the frame's end).</summary>
    private void Open(GenericPopup popup)
    {
        popup.GameObject.SetActive(true);
        scene.Step(Frame);
        scene.UI.UpdateLayout();
        popup.GameObject.SetActive(false);
    }

    private T Find<T>() where T : class
    {
        foreach (var root in scene.Roots)
            if (root.GetComponentInChildren<T>(includeInactive: true) is { } found) return found;
        throw new InvalidOperationException($"the scene has no {typeof(T).Name}");
    }
}
