using Tidepull.Engine.Platform;
using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Content;
using Tidepull.Game.Data;
using Tidepull.Game.Gameplay;
using Tidepull.Game.Saves;
using Tidepull.Game.Statistics;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Setup;

/// <summary>Builds the scene the desktop host runs.</summary>
public static class GameEntry
{
    /// <summary>
    /// Builds the scene on a catalogue that loaded without problems, in the start-up order: the core (registry,
    /// catalogue, save), the managers, the fishing scene (its angler and sounds made on workers beside the core and the
    /// managers, see <see cref="WorldAssets"/>), its interface and the keys. The first step then applies the
    /// settings, fills the stamina, spawns the selected object and throws the line, before anything is drawn.
    /// </summary>
    public static Scene CreateScene(PlatformServices services, CatalogueLoadResult catalogue, GameOptions? options = null) =>
        CreateGame(services, catalogue, options).Scene;

    /// <summary>Builds the scene as <see cref="CreateScene"/> does and also returns what its interface is made of.</summary>
    public static (Scene Scene, InterfaceScene.Parts Screens) CreateGame(PlatformServices services, CatalogueLoadResult catalogue, GameOptions? options = null)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        var design = catalogue.Design ?? throw new ArgumentException("the catalogue has problems; list them instead of starting", nameof(catalogue));
        options ??= new GameOptions();
        var worldAssets = WorldAssets.StartMaking(design);
        var scene = new Scene(services);
        AddCore(scene, catalogue.SavableRecords, design);
        options.StateLoaded?.Invoke();
        AddManagers(scene, options);
        FishingScene.Build(scene, worldAssets);
        var screens = InterfaceScene.Build(scene);
        AddKeyboard(scene, screens, options);
        return (scene, screens);
    }

    /// <summary>The last step: the desktop's keys, over the interface they click.</summary>
    public static KeyboardShortcuts AddKeyboard(Scene scene, InterfaceScene.Parts screens, GameOptions options)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(screens);
        ArgumentNullException.ThrowIfNull(options);
        var tabs = screens.TabBar;
        return scene.CreateObject("Keyboard Shortcuts").AddComponent<KeyboardShortcuts>(keys =>
        {
            keys.popupLayer = screens.Pause.Popup.Transform.Parent!;
            keys.pauseMenu = screens.Pause.Popup;
            keys.tabs = [tabs.Upgrades, tabs.Equippables, tabs.Objects, tabs.RandomBoxes];
            keys.developerKeys = options.DevKeys;
        });
    }

    /// <summary>
    /// The first step of start-up: the services holder, the registry of design records, the catalogue holder, then the
    /// save manager (which loads the save file or sets up a new player from the catalogue; <paramref name="configureSave"/>
    /// sets its values before it awakes).
    /// </summary>
    public static SaveLoadManager AddCore(Scene scene, IEnumerable<SavableDesignObject> savableRecords, GameDesignSO design, Action<SaveLoadManager>? configureSave = null)
    {
        ArgumentNullException.ThrowIfNull(scene);
        scene.CreateObject("Game Services").AddComponent<GameServices>();
        scene.CreateObject("Scriptable Save Manager").AddComponent<ScriptableSaveManager>().RegisterAll(savableRecords);
        scene.CreateObject("Game Design").AddComponent<GameDesign>(holder => holder.gameDesignSO = design);
        return scene.CreateObject("Save Load Manager").AddComponent<SaveLoadManager>(save => configureSave?.Invoke(save));
    }

    /// <summary>The second step: every manager, the tap input, the statistics, the restore points and the clock, which read the loaded state as they awake.</summary>
    public static void AddManagers(Scene scene, GameOptions options)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(options);
        var managers = scene.CreateObject("Managers");
        // Before the settings, whose sound toggles apply its volume.
        managers.AddComponent<ComfortSettings>();
        managers.AddComponent<SettingsManager>();
        managers.AddComponent<ResourcesManager>();
        managers.AddComponent<RandomBoxManager>();
        managers.AddComponent<MissionsManager>();
        managers.AddComponent<FreeGiftsManager>();
        managers.AddComponent<DailyLoginGiftsManager>();
        managers.AddComponent<FeverModeManager>(fever => fever.debugKeys = options.DevKeys);
        managers.AddComponent<BankModeManager>(bank => bank.debugKeys = options.DevKeys);
        managers.AddComponent<ChallengeManager>();
        managers.AddComponent<ClickController>();
        managers.AddComponent<StatisticsRecorder>();
        managers.AddComponent<RestorePointTimer>();
        scene.CreateObject("World Time").AddComponent<WorldTimeAPI>(clock => clock.timeZoneStore = SaveLoadManager.Required);
    }
}
