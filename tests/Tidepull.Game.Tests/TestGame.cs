using System.Numerics;
using Tidepull.Engine.Platform;
using Tidepull.Engine.Platform.Fakes;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Gameplay;
using Tidepull.Game.Setup;
using Tidepull.Game.UI.TopBar;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Tests;

/// <summary>
/// One run of the game's progress layer: a scene with the guid registry, the catalogue, the save manager, the
/// ledger (with an experience counter), the box manager and the missions manager, created in the game's order. Runs made one after the
/// other with the same <see cref="PlatformServices"/> share the data directory, like restarts of the game.
/// </summary>
public sealed class TestGame : IDisposable
{
    public const float Frame = 1f / 60f;

    private readonly bool ownsDataDirectory;

    public TestGame(TestCatalogue catalogue, PlatformServices? services = null, PlayerData? template = null)
    {
        Catalogue = catalogue;
        ownsDataDirectory = services is null;
        Services = services ?? PlatformServices.CreateFakes();
        Scene = new Scene(Services) { FailFast = true };
        Save = GameEntry.AddCore(Scene, catalogue.Savables(), catalogue.Config, save =>
        {
            if (template is not null) save.playerData = template;
        });
        if (SaveLoadManager.Instance != Save) throw new InvalidOperationException("another run's save manager is still in place; dispose it first");
        ExpFrame = TopBarLayout.Counter<RecordingExpFrame>(Scene.CreateUIObject("exp counter").RectTransform(), catalogue.Experience);
        Ledger = Scene.CreateObject("ledger").AddComponent<ResourcesManager>(ledger => ledger.resourcesFrames.Add(catalogue.Experience, ExpFrame));
        Boxes = Scene.CreateObject("boxes").AddComponent<RandomBoxManager>();
        Scene.CreateObject("missions").AddComponent<MissionsManager>();
        MissionsManager.OnMissionValueRefreshed += CountMissionReport;
    }

    public TestCatalogue Catalogue { get; }
    public PlatformServices Services { get; }
    public Scene Scene { get; }
    public SaveLoadManager Save { get; }
    public ResourcesManager Ledger { get; }
    public RandomBoxManager Boxes { get; }
    public RecordingExpFrame ExpFrame { get; }

    /// <summary>Mission progress reports heard since the run began.</summary>
    public int MissionReports { get; private set; }

    public PlayerData Player => Save.playerData;
    public FakeLog Log => (FakeLog)Services.Log;
    public FakeRewardedAds Ads => (FakeRewardedAds)Services.Ads;
    public string SavePath => Services.DataDirectory + SaveLoadManager.fileName;

    private void CountMissionReport() => MissionReports++;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Scene.Step(Frame);
    }

    /// <summary>Ends the run; a run that made its own services also deletes its data directory.</summary>
    public void Dispose()
    {
        MissionsManager.OnMissionValueRefreshed -= CountMissionReport;
        Scene.Dispose();
        if (ownsDataDirectory && Directory.Exists(Services.DataDirectory)) Directory.Delete(Services.DataDirectory, recursive: true);
    }
}

/// <summary>An experience counter that remembers the gains it was asked to show and shows each at once, without flight.</summary>
public sealed class RecordingExpFrame : ExpFrame
{
    public List<(BigNumber Current, BigNumber Added, int StartLevel)> Gains { get; } = [];

    public override void AnimateExpResourcesToCounter(BigNumber currentAmount, BigNumber amountToAdd, int startLevel, Vector3? spawnPos, bool screenSpacePos, Action? OnComplete)
    {
        Gains.Add((currentAmount, amountToAdd, startLevel));
        RefreshText();
        OnComplete?.Invoke();
    }
}
