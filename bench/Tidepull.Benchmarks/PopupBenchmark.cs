using BenchmarkDotNet.Attributes;
using Tidepull.Engine.Platform;
using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Content;
using Tidepull.Game.Setup;

namespace Tidepull.Benchmarks;

/// <summary>
/// The popups' costs in the assembled game: opening one (its lists rebuilt, the frame that follows and its layout
/// pass included), and a steady frame while it is open.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class PopupBenchmark
{
    public enum Popup { Upgrades, Objects, Gear, RandomBoxes, Missions, FreeGifts, DailyLoginGifts, Settings }

    private const float Frame = 1f / 60f;

    private Scene scene = null!;
    private PlatformServices services = null!;
    private GameObject popup = null!;

    [Params(Popup.Upgrades, Popup.Objects, Popup.Gear, Popup.RandomBoxes, Popup.Missions, Popup.FreeGifts, Popup.DailyLoginGifts, Popup.Settings)]
    public Popup Shown { get; set; }

    [GlobalSetup(Target = nameof(Open))]
    public void Setup()
    {
        services = PlatformServices.CreateFakes(seed: 3);
        var (built, screens) = GameEntry.CreateGame(services, CatalogueLoader.Load(CatalogueLoadBenchmark.FindCatalogue()));
        scene = built;
        popup = Shown switch
        {
            Popup.Upgrades => screens.Upgrades.Popup.GameObject,
            Popup.Objects => screens.Objects.Popup.GameObject,
            Popup.Gear => screens.Gear.Popup.GameObject,
            Popup.RandomBoxes => screens.Boxes.Popup.GameObject,
            Popup.Missions => screens.Missions.Popup.GameObject,
            Popup.FreeGifts => screens.FreeGifts.Popup.GameObject,
            Popup.DailyLoginGifts => screens.DailyLoginGifts.Popup.GameObject,
            _ => screens.Settings.Popup.GameObject,
        };
        for (var i = 0; i < 120; i++) scene.Step(Frame);
        // The first opening draws the pictures the lists show; measure the openings after it.
        Open();
    }

    [GlobalSetup(Target = nameof(SteadyFrameWithPopupOpen))]
    public void SetupOpen()
    {
        Setup();
        popup.SetActive(true);
        for (var i = 0; i < 60; i++) scene.Step(Frame);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        scene.Dispose();
        Directory.Delete(services.DataDirectory, recursive: true);
    }

    /// <summary>Shows the popup, runs the frame that lays it out, and hides it again (the copies it destroyed leave at the frame's end).</summary>
    [Benchmark]
    public void Open()
    {
        popup.SetActive(true);
        scene.Step(Frame);
        scene.UI.UpdateLayout();
        popup.SetActive(false);
    }

    [Benchmark]
    public void SteadyFrameWithPopupOpen() => scene.Step(Frame);
}
