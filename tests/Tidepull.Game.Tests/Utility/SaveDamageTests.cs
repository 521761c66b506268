using CsCheck;
using Tidepull.Engine.Platform;
using Tidepull.Engine.Platform.Fakes;
using Tidepull.Game.Content;
using Tidepull.Game.Setup;
using Tidepull.Game.Utility;
using static Tidepull.Game.Data.Equippables.EquippableDataSO;

namespace Tidepull.Game.Tests.Utility;

/// <summary>
/// A rich save of the shipped catalogue damaged at random (see <see cref="SaveDamage"/>): loading it never throws and
/// never hangs, and gives either a clear refusal (the file kept aside, one log line, a new player) or a state that
/// plays. The seed and the number of saves are fixed, so a run always tries the same ones; set CsCheck_Iter (saves)
/// or CsCheck_Time (seconds), and CsCheck_Seed, for a longer hunt.
/// </summary>
[Collection("Game state")]
public sealed class SaveDamageTests : IDisposable
{
    private const string FixedSeed = "0N0XIzNsQ0O2";
    private const int FixedIterations = 50;

    /// <summary>Far more than a load and a playthrough take (well under a second): beyond it, the game is taken to hang.</summary>
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(30);

    private static readonly Lazy<(byte[] Save, string[] Guids)> Rich = new(WriteRichSave);

    private readonly string folder = Directory.CreateTempSubdirectory("tidepull-damaged-save-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string SavePath => folder + SaveLoadManager.fileName;

    [Fact]
    public void The_undamaged_save_loads_without_a_word_and_plays()
    {
        File.WriteAllBytes(SavePath, Rich.Value.Save);

        var log = LoadAndPlay();

        Assert.Empty(log.Errors);
        Assert.Empty(log.Warnings);
    }

    [Fact]
    public void A_damaged_save_is_refused_clearly_or_plays()
    {
        var fromEnvironment = Environment.GetEnvironmentVariable("CsCheck_Iter") is not null
            || Environment.GetEnvironmentVariable("CsCheck_Time") is not null;
        var (save, guids) = Rich.Value;
        SaveDamage.Of(save, guids).Sample(damages =>
        {
            try
            {
                var damaged = damages.Aggregate(save, (bytes, damage) => damage.Apply(bytes));
                File.WriteAllBytes(SavePath, damaged);

                var log = LoadAndPlay();

                var kept = Directory.GetFiles(folder, "playerDataV2.dat.unreadable-*");
                if (kept.Length == 0)
                {
                    Assert.Empty(log.Errors);
                }
                else
                {
                    var line = Assert.Single(log.Errors);
                    Assert.Contains("could not be read", line);
                    Assert.Contains(Assert.Single(kept), line);
                    Assert.Equal(damaged, File.ReadAllBytes(kept[0]));
                }
            }
            finally
            {
                foreach (var file in Directory.GetFiles(folder)) File.Delete(file);
            }
        },
        seed: Environment.GetEnvironmentVariable("CsCheck_Seed") ?? FixedSeed,
        iter: fromEnvironment ? -1 : FixedIterations,
        threads: 1,
        print: damages => string.Join(Environment.NewLine, damages.Select(d => d.ToString())));
    }

    /// <summary>Starts the game on the folder's save and plays it, within <see cref="Limit"/>; returns the log.</summary>
    private FakeLog LoadAndPlay()
    {
        var services = PlatformServices.CreateFakes(seed: 7, dataDirectory: folder);
        var run = Task.Run(() =>
        {
            var catalogue = CatalogueLoader.Load(CatalogueLoader.DefaultDirectory);
            try
            {
                var (scene, screens) = GameEntry.CreateGame(services, catalogue);
                using (scene) SavePlaythrough.Play(scene, screens, catalogue.Design!);
            }
            catch
            {
                // A start-up that throws leaves its scene behind; close it, so the next save starts clean.
                SaveLoadManager.Instance?.Scene.Dispose();
                throw;
            }
        });
        if (!run.Wait(Limit)) throw new TimeoutException($"loading and playing the save took more than {Limit}");
        return (FakeLog)services.Log;
    }

    /// <summary>A save with something in every field: several objects, items, levels, box, mission, gift and login progress.</summary>
    private static (byte[], string[]) WriteRichSave()
    {
        var catalogue = CatalogueLoader.Load(CatalogueLoader.DefaultDirectory);
        var design = catalogue.Design!;
        var folder = Directory.CreateTempSubdirectory("tidepull-rich-save-").FullName;
        try
        {
            var (scene, _) = GameEntry.CreateGame(PlatformServices.CreateFakes(seed: 7, dataDirectory: folder), catalogue);
            using (scene)
            {
                var save = SaveLoadManager.Required;
                var player = save.playerData;
                player.playerLevel = 3;
                (player.playerFeverModeCounter, player.playerBankModeCounter) = (40, 120);
                player.gameSettings.settingsState[GameSettings.SettingsType.music] = false;
                foreach (var (resource, _) in design.resources) player.resources[resource.GetSave()] = 1234;
                foreach (var (stat, _) in player.playerStatsLevel.ToArray()) player.playerStatsLevel[stat] = 2;
                foreach (var (category, items) in design.equippables)
                {
                    player.unlockedEquippables[category][items[0].GetSave()].amount = 6;
                    player.unlockedEquippables[category].TryAdd(items[^1].GetSave(), new(1));
                }
                player.equippedEquippables[EquippableCategory.fishingRod] = design.equippables[EquippableCategory.fishingRod][^1].GetSave();
                for (var i = 1; i < Math.Min(3, design.objects.Count); i++) player.unlockedObjects.TryAdd(design.objects[i].GetSave(), new(0));
                player.unlockedObjects[design.objects[0].GetSave()].challengeLevel = 1;
                player.selectedObject = design.objects[1].GetSave();
                foreach (var (_, box) in player.randomBoxes) (box.experience, box.level, box.freeTimer_seconds, box.firstFreeBoxOpened) = (3, 1, 100, true);
                foreach (var (_, mission) in player.missions) (mission.currentValue, mission.claimedValue) = (4, 2);
                foreach (var gift in design.freeGifts) player.freeGifts.TryAdd(gift.GetSave(), new(gift.cooldown_seconds / 2));
                player.loginGiftsSave = new() { lastClaimedDay = 12, currentStreak = 3, claimed = true };
                save.SaveGame();
            }
            return (File.ReadAllBytes(folder + SaveLoadManager.fileName), [.. catalogue.SavableRecords.Select(r => r.guid)]);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
