/*
 * Builds a scene on fake platform services and overwrites the save manager's player data with
 * fixed mid-game values, for the benchmarks that write a save or read a stat. The constructor does
 * all of it: it loads the catalogue, adds the registry, design, save and ledger components, fills
 * the data through Advance and steps one frame. The scene and the data folder belong to the
 * instance, so whoever creates one must dispose it.
 */
using Tidepull.Engine.Platform;
using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Content;
using Tidepull.Game.Data;
using Tidepull.Game.Gameplay;
using Tidepull.Game.Utility;

namespace Tidepull.Benchmarks;

/// <summary>
/// The shipped catalogue with a player some hours in: level 24, every stat upgraded a few dozen times, most items of
/// each category owned with spare copies, half the objects unlocked, every free gift claimed once.
/// </summary>
internal sealed class MidGame : IDisposable
{
    public MidGame()
    {
        var catalogue = CatalogueLoader.Load(CatalogueLoadBenchmark.FindCatalogue());
        Config = catalogue.Design ?? throw new InvalidOperationException("The shipped catalogue has problems: " + string.Join("; ", catalogue.Problems));
        Services = PlatformServices.CreateFakes();
        Scene = new Scene(Services);
        Scene.CreateObject("registry").AddComponent<ScriptableSaveManager>().RegisterAll(catalogue.SavableRecords);
        Scene.CreateObject("design").AddComponent<GameDesign>(design => design.gameDesignSO = Config);
        Save = Scene.CreateObject("save").AddComponent<SaveLoadManager>();
        Scene.CreateObject("ledger").AddComponent<ResourcesManager>();
        Advance(Save.playerData);
        Scene.Step(1f / 60f);
    }

    public GameDesignSO Config { get; }
    public PlatformServices Services { get; }
    public Scene Scene { get; }
    public SaveLoadManager Save { get; }

    /// <summary>
    /// Read from the disk on each call, and throws if no save file exists yet; SaveGameBenchmark
    /// therefore saves once before asking.
    /// </summary>
    public long FileSize => new FileInfo(Save.SaveFile.Path).Length;

    public void Dispose()
    {
        Scene.Dispose();
        Directory.Delete(Services.DataDirectory, recursive: true);
    }

    private void Advance(PlayerData player)
    {
        player.playerLevel = 24;
        player.playerFeverModeCounter = 37;
        player.playerBankModeCounter = 112;
        var statLevel = 20;
        // The level is raised before it is stored, so the first stat gets 23, the next 26, and so
        // on.
        foreach (var (_, stat) in Config.playerStats) player.playerStatsLevel[stat.GetSave()] = statLevel += 3;
        foreach (var (resource, _) in Config.resources) player.resources[resource.GetSave()] = 3.17e7 + resource.guid.Length;
        foreach (var (category, items) in Config.equippables)
        {
            var owned = player.unlockedEquippables[category];
            // Leaves the last two items unowned: of six, items 0 to 3 are owned, built with 9, 8,
            // 7 and 6. The line below equips the last owned one, index Length - 3, so a category
            // needs at least three items.
            for (var i = 0; i < items.Length - 2; i++) owned[items[i].GetSave()] = new(9 - i);
            player.equippedEquippables[category] = items[items.Length - 3].GetSave();
        }
        // With eight objects, 0 to 3 are unlocked and object 3, the last of them, is selected;
        // fewer than two objects would make that index -1.
        for (var i = 0; i < Config.objects.Count / 2; i++) player.unlockedObjects[Config.objects[i].GetSave()] = new(i % 4);
        player.selectedObject = Config.objects[Config.objects.Count / 2 - 1].GetSave();
        foreach (var (_, box) in player.randomBoxes) (box.experience, box.level, box.firstFreeBoxOpened, box.freeTimer_seconds) = (7, 12, true, 143);
        foreach (var (_, mission) in player.missions) (mission.currentValue, mission.claimedValue) = (418, 400);
        foreach (var gift in Config.freeGifts) player.freeGifts[gift.GetSave()] = new(0);
        player.userTimeZone = "Europe/Amsterdam";
        player.loginGiftsSave.lastClaimedDay = 14;
        player.loginGiftsSave.currentStreak = 6;
    }
}
