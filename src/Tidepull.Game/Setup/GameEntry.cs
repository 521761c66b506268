using Tidepull.Engine.Platform;
using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Content;
using Tidepull.Game.Gameplay;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Setup;

/// <summary>Builds the scene the desktop host runs.</summary>
public static class GameEntry
{
    /// <summary>
    /// Builds the scene on a catalogue that loaded without problems: first the registry of design records, then the
    /// catalogue holder, then the save manager (which loads the save file or sets up a new player), then the
    /// managers, the fishing scene and its interface. The first step then applies the settings, fills the stamina,
    /// spawns the selected object and throws the line, before anything is drawn.
    /// </summary>
    public static Scene CreateScene(PlatformServices services, CatalogueLoadResult catalogue, GameOptions? options = null)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        var design = catalogue.Design ?? throw new ArgumentException("the catalogue has problems; list them instead of starting", nameof(catalogue));
        options ??= new GameOptions();
        var scene = new Scene(services);
        scene.CreateObject("Scriptable Save Manager").AddComponent<ScriptableSaveManager>().RegisterAll(catalogue.SavableRecords);
        scene.CreateObject("Game Design").AddComponent<GameDesign>(holder => holder.gameDesignSO = design);
        scene.CreateObject("Save Load Manager").AddComponent<SaveLoadManager>();
        var managers = scene.CreateObject("Managers");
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
        scene.CreateObject("World Time").AddComponent<WorldTimeAPI>(clock => clock.timeZoneStore = SaveLoadManager.Required);
        FishingScene.Build(scene);
        InterfaceScene.Build(scene);
        return scene;
    }
}
