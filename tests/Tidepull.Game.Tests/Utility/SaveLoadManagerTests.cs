/*
 * Checks how player state is saved, loaded, recovered and reset by starting the game again and
 * again on one fake device, so that each start reads what the last one left in the data directory.
 * A typical test calls Run, changes the player, writes with SaveGame or with SetDirty and a frame
 * step, then calls Run again or reads the file through TryRead. The device lives for the whole
 * test while games are replaced on it. Damage is done by editing the files between two runs, and
 * hooks on the save file let tests count or interrupt a write.
 */
using Tidepull.Engine.Platform;
using Tidepull.Engine.Platform.Fakes;
using Tidepull.Game.Data.Currencies;
using Tidepull.Game.Data.Missions;
using Tidepull.Game.Data.PlayerStats;
using Tidepull.Game.Data.RandomBox;
using Tidepull.Game.Utility;
using static Tidepull.Game.Data.Equippables.EquippableDataSO;

namespace Tidepull.Game.Tests.Utility;

/// <summary>
/// Classes in one xUnit collection do not run in parallel. The running game is reached through
/// statics such as SaveLoadManager.Instance, so two games at once would disturb each other.
/// </summary>
[Collection("Game state")]
public sealed class SaveLoadManagerTests : IDisposable
{
    /// <summary>
    /// Holds the files, the preferences and the clock that survive a restart. xUnit builds a new
    /// instance of this class for each test case, so a case starts with its own set.
    /// </summary>
    private readonly PlatformServices device = PlatformServices.CreateFakes();
    /// <summary>
    /// Shared by successive runs unless a test hands Run another design, so a reference saved by
    /// one run can be looked up in the next.
    /// </summary>
    private readonly TestCatalogue catalogue = new();
    /// <summary>
    /// Holds at most one game, because Run empties it before adding. Dispose can then close
    /// whatever is running without asking whether a test got that far.
    /// </summary>
    private readonly List<TestGame> runs = [];

    /// <summary>
    /// The last game is closed before its folder goes, so nothing of the game is still at work on
    /// files that are being deleted.
    /// </summary>
    public void Dispose()
    {
        foreach (var run in runs) run.Dispose();
        Directory.Delete(device.DataDirectory, recursive: true);
    }

    /// <summary>
    /// Acts as a restart of the game on the same device. The game returned belongs to this class
    /// and is closed by the next call. Player data taken from the earlier game stays usable for
    /// comparison, but its scene and managers are gone.
    /// </summary>
    private TestGame Run(TestCatalogue? withCatalogue = null, PlayerData? template = null)
    {
        // The earlier game must be closed before the new one is built: a save manager that finds
        // another one alive destroys itself, as a test below shows, and the new game would be left
        // without its own.
        foreach (var run in runs) run.Dispose();
        runs.Clear();
        var game = new TestGame(withCatalogue ?? catalogue, device, template);
        runs.Add(game);
        return game;
    }

    /// <summary>
    /// The two parts are joined without a separator, so one of them has to bring it. The backup,
    /// temporary and set-aside files have names that start with this one.
    /// </summary>
    private string SavePath => device.DataDirectory + SaveLoadManager.fileName;

    [Fact]
    public void A_new_player_file_exists_at_once_and_holds_the_full_record_after_the_first_frame()
    {
        var game = Run();
        // No frame has been stepped yet, so the file must come from start-up itself.
        Assert.True(File.Exists(SavePath));

        game.Step();

        // TryRead reports failure through a null result and a text in problem, so a good read
        // needs both the empty text and the record.
        var stored = game.Save.SaveFile.TryRead(backup: false, out var problem);
        Assert.Equal("", problem);
        Assert.NotNull(stored);
        // Comparing the keys as a sequence checks that each setting is present and also that they
        // come in the enum's order.
        Assert.Equal(Enum.GetValues<GameSettings.SettingsType>(), stored.gameSettings.settingsState.Keys);
        Assert.All(stored.gameSettings.settingsState.Values, Assert.True);
        Assert.Equal(3, stored.resources.Count);
        Assert.False(game.Save.dirty);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_player_starts_from_the_catalogue(bool allUnlocked)
    {
        // The flag builds the design in one of two forms: with everything unlocked, or with just
        // the first item of each category and the first object given to the player.
        var design = new TestCatalogue(allUnlocked);
        var player = Run(design).Player;

        Assert.Equal(0, player.playerLevel);
        // The order is gold, experience, gems, matching the keys checked next. An ordinary start
        // gives 100, 0 and 50.
        BigNumber[] amounts = allUnlocked ? [9999, 9999, 9999] : [100, 0, 50];
        Assert.Equal([design.Gold.GetSave(), design.Experience.GetSave(), design.Gems.GetSave()], player.resources.Keys);
        Assert.Equal(amounts, player.resources.Values);
        foreach (var (category, items) in design.Config.equippables)
        {
            var owned = player.unlockedEquippables[category];
            // An ordinary new player owns the first item of each category, so the range takes one
            // element. The first item is also the one equipped, even when all are owned.
            var expected = allUnlocked ? items : items[..1];
            Assert.Equal(expected.Select(i => i.GetSave()), owned.Keys);
            Assert.All(owned.Values, saveData => Assert.Equal(1, saveData.amount));
            Assert.Equal(items[0].GetSave(), player.equippedEquippables[category]);
        }
        var unlocked = allUnlocked ? design.Objects : design.Objects[..1];
        Assert.Equal(unlocked.Select(o => o.GetSave()), player.unlockedObjects.Keys);
        // The challenge level depends on the design too: 1 for objects of the fully unlocked one,
        // 0 for the single starting object.
        Assert.All(player.unlockedObjects.Values, saveData => Assert.Equal(allUnlocked ? 1 : 0, saveData.challengeLevel));
        Assert.Equal(design.Objects[0].GetSave(), player.selectedObject);
        Assert.Equal(design.Stats.Select(s => s.GetSave()), player.playerStatsLevel.Keys);
        Assert.All(player.playerStatsLevel.Values, level => Assert.Equal(0, level));
        var box = Assert.Single(player.randomBoxes);
        Assert.Equal(design.RodBox.GetSave(), box.Key);
        Assert.Equal((0, 0, 0, false), (box.Value.experience, box.Value.level, box.Value.freeTimer_seconds, box.Value.firstFreeBoxOpened));
        Assert.Equal([design.LevelMission.GetSave(), design.ChallengeMission.GetSave(), design.BoxMission.GetSave()], player.missions.Keys);
        Assert.Empty(player.freeGifts);
    }

    [Fact]
    public void A_full_record_comes_back_with_every_map_in_order()
    {
        var game = Run();
        var player = game.Player;
        player.playerLevel = 7;
        player.playerFeverModeCounter = 31;
        player.playerBankModeCounter = 12;
        // Taking an entry out and adding it again, instead of overwriting it, can move it within
        // its map. The sequence comparisons after the reload then test order as well as content.
        player.gameSettings.settingsState.Remove(GameSettings.SettingsType.music);
        player.gameSettings.settingsState[GameSettings.SettingsType.music] = false;
        player.playerStatsLevel.Remove(catalogue.Stamina.GetSave());
        player.playerStatsLevel[catalogue.Stamina.GetSave()] = 4;
        player.resources.Remove(catalogue.Gold.GetSave());
        player.resources[catalogue.Gold.GetSave()] = 1.25e15;
        // The third costume goes in before the second, so the order of ownership differs from the
        // catalogue's. A load that rebuilt the map in catalogue order would fail the comparison.
        // The objects below are added in the same reversed way.
        player.unlockedEquippables[EquippableCategory.costume].Add(catalogue.Costumes[2].GetSave(), new(3));
        player.unlockedEquippables[EquippableCategory.costume].Add(catalogue.Costumes[1].GetSave(), new(6));
        player.equippedEquippables.Remove(EquippableCategory.costume);
        player.equippedEquippables[EquippableCategory.costume] = catalogue.Costumes[1].GetSave();
        player.unlockedObjects.Add(catalogue.Objects[2].GetSave(), new(2));
        player.unlockedObjects.Add(catalogue.Objects[1].GetSave(), new(1));
        player.selectedObject = catalogue.Objects[2].GetSave();
        var box = player.randomBoxes[catalogue.RodBox.GetSave()];
        (box.experience, box.level, box.freeTimer_seconds, box.firstFreeBoxOpened) = (7, 3, 120, true);
        player.missions[catalogue.BoxMission.GetSave()].currentValue = 40;
        player.missions[catalogue.BoxMission.GetSave()].claimedValue = 30;
        player.freeGifts.Add(catalogue.GemGift.GetSave(), new(200));
        player.freeGifts.Add(catalogue.AttackBuff.GetSave(), new(0));
        player.userTimeZone = "Europe/Lisbon";
        // claimed_RV is left at its default, so the check at the end also shows that the two
        // claimed flags are not mixed up: one comes back true, the other false.
        player.loginGiftsSave = new() { lastClaimedDay = 14, currentStreak = 3, claimed = true };
        game.Save.SaveGame();

        // Run closes the game that wrote the record, so this player comes from the file and shares
        // no objects with the one compared against it.
        var loaded = Run().Player;

        Assert.Equal((7, 31, 12, "Europe/Lisbon"), (loaded.playerLevel, loaded.playerFeverModeCounter, loaded.playerBankModeCounter, loaded.userTimeZone));
        // Turning both maps into arrays compares pairs position by position, which a comparison of
        // maps by content might not do.
        Assert.Equal(player.gameSettings.settingsState.ToArray(), loaded.gameSettings.settingsState.ToArray());
        Assert.Equal(player.playerStatsLevel.ToArray(), loaded.playerStatsLevel.ToArray());
        Assert.Equal(player.resources.ToArray(), loaded.resources.ToArray());
        Assert.Equal(player.unlockedEquippables.Keys, loaded.unlockedEquippables.Keys);
        // The saved entries are compared by their fields, so the result does not depend on how
        // their classes define equality.
        foreach (var (category, owned) in player.unlockedEquippables)
            Assert.Equal(owned.Select(p => (p.Key, p.Value.amount)), loaded.unlockedEquippables[category].Select(p => (p.Key, p.Value.amount)));
        Assert.Equal(player.equippedEquippables.ToArray(), loaded.equippedEquippables.ToArray());
        Assert.Equal(player.unlockedObjects.Select(p => (p.Key, p.Value.challengeLevel)), loaded.unlockedObjects.Select(p => (p.Key, p.Value.challengeLevel)));
        Assert.Equal(catalogue.Objects[2].GetSave(), loaded.selectedObject);
        Assert.Equal(
            player.randomBoxes.Select(p => (p.Key, p.Value.experience, p.Value.level, p.Value.freeTimer_seconds, p.Value.firstFreeBoxOpened)),
            loaded.randomBoxes.Select(p => (p.Key, p.Value.experience, p.Value.level, p.Value.freeTimer_seconds, p.Value.firstFreeBoxOpened)));
        Assert.Equal(player.missions.Select(p => (p.Key, p.Value.currentValue, p.Value.claimedValue)), loaded.missions.Select(p => (p.Key, p.Value.currentValue, p.Value.claimedValue)));
        Assert.Equal(player.freeGifts.Select(p => (p.Key, p.Value.timer_seconds)), loaded.freeGifts.Select(p => (p.Key, p.Value.timer_seconds)));
        var login = loaded.loginGiftsSave;
        Assert.Equal((14, 3, true, false), (login.lastClaimedDay, login.currentStreak, login.claimed, login.claimed_RV));
    }

    /// <summary>
    /// Standard JSON has no number for infinity, so the save format needs its own way to carry one.
    /// A plain number writer would fail here or lose the amount.
    /// </summary>
    [Fact]
    public void An_amount_beyond_the_double_range_is_written_and_read_back()
    {
        var game = Run();
        game.Player.resources[catalogue.Gold.GetSave()] = double.PositiveInfinity;
        game.Save.SaveGame();

        Assert.Equal(double.PositiveInfinity, Run().Player.resources[catalogue.Gold.GetSave()].value);
    }

    [Fact]
    public void Changes_are_written_once_at_the_end_of_the_frame_that_made_them()
    {
        var game = Run();
        // The first frame writes what start-up left pending. Without this step that write would be
        // counted with the ones under test.
        game.Step();
        var writes = 0;
        // The hook runs once in each write, just before files are swapped, so it counts writes
        // without looking at the disk.
        game.Save.SaveFile.BeforeReplace = () => writes++;

        game.Player.playerLevel = 3;
        game.Save.SetDirty();
        game.Player.playerFeverModeCounter = 5;
        // Setting the property directly has to work like SetDirty. Two marks in one frame still
        // lead to one write, and neither writes at the moment it is made.
        game.Save.dirty = true;
        Assert.Equal(0, writes);
        game.Step();
        Assert.Equal(1, writes);
        // Three more frames without a change leave the count at 1, which shows that the write
        // cleared the flag.
        game.Step(3);
        Assert.Equal(1, writes);

        var stored = game.Save.SaveFile.TryRead(backup: false, out _)!;
        Assert.Equal((3, 5), (stored.playerLevel, stored.playerFeverModeCounter));
    }

    [Fact]
    public void The_save_manager_writes_after_every_other_end_of_frame_step()
    {
        var game = Run();
        game.Step();
        game.Scene.CreateObject("late changer").AddComponent<LateChanger>();

        game.Step(2);

        // Reading the file, not the live player, is what proves that a change made late in a frame
        // reached the disk.
        Assert.Equal(1, game.Save.SaveFile.TryRead(backup: false, out _)!.playerBankModeCounter);
    }

    /// <summary>
    /// Changes the saved state from a late update with a high order number, so it runs behind
    /// components with lower ones. The save manager must come later still to catch the change in
    /// the same frame.
    /// </summary>
    private sealed class LateChanger : Engine.SceneGraph.Component
    {
        public override int LateUpdateOrder => 1000;

        protected override void LateUpdate()
        {
            // Lets the change happen once. The counter stays at 1 however many frames are stepped,
            // and the record is not marked again.
            if (SaveLoadManager.Required.playerData.playerBankModeCounter > 0) return;
            SaveLoadManager.Required.playerData.playerBankModeCounter = 1;
            SaveLoadManager.Required.SetDirty();
        }
    }

    /// <summary>
    /// Each row gives the kind of damage and the file's text. The row with version 3 is well-formed
    /// and carries level 40, so a load that ignored the version would show 40 instead of a new
    /// player's 0. The text for the truncated row is worked out in the test from a real save.
    /// </summary>
    public static TheoryData<string, string> UnreadableFiles => new()
    {
        { "damaged", "{\"version\":2,\"playerData\":{\"playerLevel\":\u0001\u0002garbage" },
        { "truncated", "" },
        { "empty", "" },
        { "of another format", "{\"version\":3,\"playerData\":{\"playerLevel\":40}}" },
        { "without a player record", "{\"version\":2}" },
        { "not a record", "[1,2,3]" },
    };

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void An_unreadable_file_is_kept_aside_and_a_new_player_starts(string kind, string contents)
    {
        var first = Run();
        first.Player.playerLevel = 9;
        first.Save.SaveGame();
        if (kind == "truncated")
        {
            var whole = File.ReadAllText(SavePath);
            // Cuts a real save in the middle: of 1000 characters the first 500 stay, which leaves
            // the JSON without its closing braces.
            contents = whole[..(whole.Length / 2)];
        }
        File.WriteAllText(SavePath, contents);
        // With a readable backup the load would recover from it, so the backup has to go for a new
        // player to start.
        File.Delete(first.Save.SaveFile.BackupPath);

        var game = Run();

        Assert.Equal(0, game.Player.playerLevel);
        Assert.Equal(catalogue.Objects[0].GetSave(), game.Player.selectedObject);
        var kept = Assert.Single(Directory.GetFiles(device.DataDirectory, "playerDataV2.dat.unreadable-*"));
        // The set-aside copy must hold the very text that could not be read, so nothing in it is
        // lost to the player.
        Assert.Equal(contents, File.ReadAllText(kept));
        var line = Assert.Single(game.Log.Errors);
        Assert.Contains(kept, line);
        Assert.Contains("new player", line);
        // No frame was stepped after the restart, so the new player's file has to be written
        // during start-up.
        Assert.True(game.Save.SaveFile.TryRead(backup: false, out _) is not null, "the new player's file replaces the unreadable one");
    }

    [Fact]
    public void An_unreadable_file_gives_way_to_the_backup_when_that_reads()
    {
        var first = Run();
        first.Player.playerLevel = 4;
        first.Save.SaveGame();
        first.Player.playerLevel = 5;
        // The second save pushes level 4 into the backup and puts level 5 in the save file. Once
        // the save file is damaged, level 4 is the newest state left, and the restart returns it.
        first.Save.SaveGame();
        File.WriteAllText(SavePath, "{\"version\":2,\"playerData\":{\"play");

        var game = Run();

        Assert.Equal(4, game.Player.playerLevel);
        Assert.Contains(game.Save.SaveFile.BackupPath, Assert.Single(game.Log.Errors));
        Assert.Single(Directory.GetFiles(device.DataDirectory, "playerDataV2.dat.unreadable-*"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_state_recovered_from_the_backup_is_written_as_the_save_at_once_and_the_backup_stays(bool mainDamaged)
    {
        var first = Run();
        first.Player.playerLevel = 4;
        first.Save.SaveGame();
        // Saving twice puts level 4 in both files. After a single save the backup would still hold
        // the level 0 written at start-up.
        first.Save.SaveGame();
        if (mainDamaged) File.WriteAllText(SavePath, "{\"version\":2,\"playerData\":{\"play");
        else File.Delete(SavePath);

        var recovered = Run();
        Assert.Equal(4, recovered.Player.playerLevel);
        Assert.Contains(recovered.Save.SaveFile.BackupPath, Assert.Single(recovered.Log.Errors));
        // The recovered state is back in the save file before any frame runs, so a stop right
        // after recovery does not leave the backup as the only good copy.
        Assert.Equal(4, recovered.Save.SaveFile.TryRead(backup: false, out _)?.playerLevel);

        // The next start finds the recovered save, and its first writes leave a readable backup of it.
        var next = Run();
        Assert.Equal(4, next.Player.playerLevel);
        Assert.Single(next.Log.Errors); // the recovery's line only: the runs share one log
        next.Player.playerLevel = 5;
        // This write turns the recovered save into the backup. Reading level 4 there shows that
        // the damaged file was not moved over the good backup on the way.
        next.Save.SaveGame();
        Assert.Equal(4, next.Save.SaveFile.TryRead(backup: true, out _)?.playerLevel);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void When_the_backup_cannot_be_read_either_it_is_kept_aside_before_a_new_player_starts(bool mainDamaged)
    {
        var first = Run();
        first.Player.playerLevel = 4;
        first.Save.SaveGame();
        first.Save.SaveGame();
        if (mainDamaged) File.WriteAllText(SavePath, "main");
        else File.Delete(SavePath);
        // Neither text is JSON, and they differ, so the checks below can tell which of the two
        // files each set-aside copy came from.
        File.WriteAllText(first.Save.SaveFile.BackupPath, "backup");

        var game = Run();
        game.Player.playerLevel = 1;
        // The start wrote level 0, and this save moves that record into the backup while level 1
        // takes its place. A backup reading 0 is therefore the new player's, and the old one was
        // set aside before it could be overwritten.
        game.Save.SaveGame();

        Assert.Equal(0, game.Save.SaveFile.TryRead(backup: true, out _)?.playerLevel);
        var line = Assert.Single(game.Log.Errors);
        Assert.Contains("new player", line);
        var keptBackup = Assert.Single(Directory.GetFiles(device.DataDirectory, "playerDataV2.dat.bak.unreadable-*"));
        Assert.Equal("backup", File.ReadAllText(keptBackup));
        Assert.Contains(keptBackup, line);
        var keptMain = Directory.GetFiles(device.DataDirectory, "playerDataV2.dat.unreadable-*");
        // A deleted save file leaves nothing to set aside, so that case expects no copy of it
        // while the backup's copy is still there.
        Assert.Equal(mainDamaged ? ["main"] : [], keptMain.Select(File.ReadAllText));
        Assert.All(keptMain, kept => Assert.Contains(kept, line));
    }

    /// <summary>
    /// Each restart sets one unreadable file aside, and the two follow each other within moments. A
    /// name built from the time in seconds alone could be the same for both, and the second copy
    /// would then replace or collide with the first.
    /// </summary>
    [Fact]
    public void Two_unreadable_files_in_one_second_are_both_kept()
    {
        Run();
        File.WriteAllText(SavePath, "first");
        Run();
        File.WriteAllText(SavePath, "second");
        Run();

        // The order in which a folder lists its files is not guaranteed, so the contents are
        // sorted before they are compared.
        var kept = Directory.GetFiles(device.DataDirectory, "playerDataV2.dat.unreadable-*").Select(File.ReadAllText).Order();
        Assert.Equal(["first", "second"], kept);
    }

    [Theory]
    [InlineData(false, 1, 0)] // the new file is written, nothing replaced yet: the save file holds the last state
    [InlineData(true, 2, 1)]  // the save file has become the backup, the new one is not in its place: the backup holds it
    public void A_kill_during_a_write_leaves_the_last_written_state_readable(bool betweenRenames, int backupLevel, int errorLines)
    {
        var game = Run();
        game.Player.playerLevel = 1;
        game.Save.SaveGame();
        game.Player.playerLevel = 2;
        // Now the save file holds level 2 and the backup level 1. Each case stops the write of
        // level 3 at another point and expects level 2 to survive.
        game.Save.SaveGame();
        void Kill() => throw new SimulatedKill();
        if (betweenRenames) game.Save.SaveFile.BetweenRenames = Kill;
        else game.Save.SaveFile.BeforeReplace = Kill;

        game.Player.playerLevel = 3;
        // Assert.Throws accepts exactly this exception type, so another failure inside the write
        // would not pass for the simulated kill.
        Assert.Throws<SimulatedKill>(game.Save.SaveGame);

        Assert.Equal(backupLevel, game.Save.SaveFile.TryRead(backup: true, out _)?.playerLevel);
        var restarted = Run();
        Assert.Equal(2, restarted.Player.playerLevel);
        // Stopped before the swap, the save file is intact and nothing is logged. Stopped between
        // the renames, the save file is missing, so level 2 comes from the backup and one line
        // reports it.
        Assert.Equal(errorLines, restarted.Log.Errors.Count);
        restarted.Player.playerLevel = 6;
        // Whatever the stopped write left behind must not block later ones: level 6 is saved and
        // read back by yet another start.
        restarted.Save.SaveGame();
        Assert.Equal(6, Run().Player.playerLevel);
    }

    [Fact]
    public void A_write_never_deletes_the_save_file_or_its_backup()
    {
        var game = Run();
        game.Save.SaveGame();
        // After two saves both files exist, so the watched writes are ones that replace a save
        // file and a backup.
        game.Save.SaveGame();
        // The watcher raises its events on another thread, which is why the names go into a
        // concurrent queue and the test waits on an event.
        var deleted = new System.Collections.Concurrent.ConcurrentQueue<string>();
        var marker = SavePath + ".marker";
        using var markerGone = new ManualResetEventSlim();
        using var watcher = new FileSystemWatcher(device.DataDirectory);
        watcher.Deleted += (_, e) =>
        {
            if (e.FullPath == marker) markerGone.Set();
            else deleted.Enqueue(e.FullPath);
        };
        watcher.EnableRaisingEvents = true;

        for (var level = 1; level <= 5; level++)
        {
            game.Player.playerLevel = level;
            game.Save.SaveGame();
        }
        // The folder's events arrive in order: once the marker's deletion is heard, so are the writes'.
        File.WriteAllText(marker, "");
        File.Delete(marker);

        // The wait has a limit, so a lost event fails the test and does not hang it. Without this
        // wait the queue could be checked before the deletions had been reported.
        Assert.True(markerGone.Wait(TimeSpan.FromSeconds(10)), "the folder's events were heard");
        Assert.DoesNotContain(SavePath, deleted);
        Assert.DoesNotContain(game.Save.SaveFile.BackupPath, deleted);
    }

    private sealed class SimulatedKill : Exception;

    [Fact]
    public void Every_write_keeps_the_file_it_replaces_as_the_backup()
    {
        var game = Run();
        game.Player.playerLevel = 1;
        game.Save.SaveGame();
        game.Player.playerLevel = 2;
        game.Save.SaveGame();

        // Level 2 replaced level 1, so the backup is one save behind the save file.
        Assert.Equal(1, game.Save.SaveFile.TryRead(backup: true, out _)!.playerLevel);
    }

    [Fact]
    public void A_failed_write_is_tried_again_in_the_next_frames_and_logged_once()
    {
        var game = Run();
        game.Step();
        var blocker = SavePath + ".tmp";
        // A folder at the temporary file's path keeps a file of that name from being created, so
        // each write fails until the folder is removed.
        Directory.CreateDirectory(blocker);

        game.Player.playerLevel = 8;
        game.Save.SetDirty();
        game.Step(3);
        // The flag stays set after a failure, and that is what makes the next frame try again.
        // Three frames fail here, yet a single line is logged.
        Assert.True(game.Save.dirty);
        Assert.Single(game.Log.Errors);

        Directory.Delete(blocker);
        game.Step();
        Assert.False(game.Save.dirty);
        Assert.Equal(8, game.Save.SaveFile.TryRead(backup: false, out _)!.playerLevel);
    }

    [Fact]
    public void An_older_save_gets_the_records_added_since_and_keeps_its_own_entries()
    {
        var older = new TestCatalogue();
        // The older design lacks a whole equipment category and one stat, and a setting is removed
        // further down. The newer design adds a resource, a box and a mission, so the load has to
        // fill gaps of several kinds.
        older.Config.equippables.Remove(EquippableCategory.costume);
        older.Config.playerStats.Remove(PlayerStatType.superPullProbability);
        var before = Run(older);
        before.Player.resources[older.Gold.GetSave()] = 777;
        before.Player.playerStatsLevel[older.PullPower.GetSave()] = 3;
        before.Player.gameSettings.settingsState.Remove(GameSettings.SettingsType.notification);
        before.Save.SaveGame();

        var newer = new TestCatalogue();
        var pearls = new ResourceDataSO { guid = "res-pearls" };
        newer.Config.resources.Add(pearls, 3);
        var costumeBox = new EquippableRandomBoxSO
        {
            guid = "box-costume",
            category = EquippableCategory.costume,
            randomBoxes = [new() { currency = newer.Gems, cost = 0, amount = 1 }],
        };
        newer.Config.randomBoxes = [newer.RodBox, costumeBox];
        var playtime = new PlayTimeMissionDataSO { guid = "mission-playtime", rewardCurrency = newer.Gems };
        newer.Config.missions.Add(MissionDataSO.MissionType.playtime, playtime);
        var game = Run(newer);
        var player = game.Player;

        // The saved 777 wins over the starting 100, while pearls, unknown to the old save, get
        // their starting amount of 3.
        Assert.Equal(777, player.resources[newer.Gold.GetSave()].value);
        Assert.Equal(3, player.resources[pearls.GetSave()].value);
        Assert.Equal(3, player.playerStatsLevel[newer.PullPower.GetSave()]);
        Assert.Equal(0, player.playerStatsLevel[newer.SuperPullProbability.GetSave()]);
        Assert.Equal(0, player.randomBoxes[costumeBox.GetSave()].experience);
        Assert.Equal(0, player.missions[playtime.GetSave()].currentValue);
        Assert.Equal(newer.Costumes[0].GetSave(), player.equippedEquippables[EquippableCategory.costume]);
        Assert.Equal(1, newer.Costumes[0].Amount);
        Assert.True(player.gameSettings.settingsState[GameSettings.SettingsType.notification]);
        Assert.True(game.Save.dirty, "the filled-in entries are written at the end of the first frame");

        // The game plays on it: the new box opens, the new stat has a value and upgrades, the new resource is paid.
        game.Boxes.OpenBox(costumeBox, costumeBox.randomBoxes[0]);
        Assert.Equal(1, player.randomBoxes[costumeBox.GetSave()].experience);
        // The value is narrowed to float because 0.05f and the double 0.05 are not equal when
        // compared as doubles.
        Assert.Equal(0.05f, (float)newer.SuperPullProbability.GetStatValue(0).value);
        // Gives the player enough gold for the upgrade, so the level can rise from 0 to 1.
        player.resources[newer.Gold.GetSave()] = 1000;
        newer.SuperPullProbability.UpgradeStat();
        Assert.Equal(1, newer.SuperPullProbability.GetStatLevel());
        game.Ledger.AddResource(pearls, 2);
        Assert.Equal(5, player.resources[pearls.GetSave()].value);
        game.Step();
    }

    [Fact]
    public void A_record_with_empty_maps_gets_a_new_players_entries()
    {
        var game = Run();
        // Mixes the ways a part can be missing: null maps, an empty map, a default reference and a
        // null record. Each must load as a new player's part, or later code would meet null or an
        // empty selection.
        game.Player.playerStatsLevel = null!;
        game.Player.unlockedObjects = new();
        game.Player.selectedObject = default;
        game.Player.freeGifts = null!;
        game.Player.loginGiftsSave = null!;
        game.Save.SaveGame();

        var player = Run().Player;

        Assert.Equal(catalogue.Stats.Length, player.playerStatsLevel.Count);
        Assert.Equal(catalogue.Objects[0].GetSave(), Assert.Single(player.unlockedObjects).Key);
        Assert.Equal(catalogue.Objects[0].GetSave(), player.selectedObject);
        Assert.Empty(player.freeGifts);
        Assert.Equal(0, player.loginGiftsSave.currentStreak);
    }

    [Fact]
    public void The_clock_records_the_devices_time_zone_in_the_saved_state_on_the_first_run()
    {
        var game = Run();
        game.Step();
        var clock = (FakeClock)device.Clock;
        clock.LocalZone = TimeZoneInfo.CreateCustomTimeZone("Test/Harbour", TimeSpan.FromHours(2), "Harbour", "Harbour");
        // The zone is also registered under its id, so a lookup by that id on the fake clock finds
        // it.
        clock.Zones[clock.LocalZone.Id] = clock.LocalZone;
        game.Scene.CreateObject("clock").AddComponent<WorldTimeAPI>(clock => clock.timeZoneStore = game.Save);

        // One frame is enough: the component stores the zone, and the save at the end of the same
        // frame writes it.
        game.Step();

        Assert.Equal("Test/Harbour", game.Save.SaveFile.TryRead(backup: false, out _)!.userTimeZone);
    }

    [Fact]
    public void A_second_save_manager_destroys_itself_and_leaves_the_first_untouched()
    {
        var game = Run();
        game.Player.playerLevel = 5;
        var first = game.Save;

        // Added while the first manager is alive. The second must give way without loading, or
        // level 5, which was not saved explicitly, could be replaced by an older state.
        var second = game.Scene.CreateObject("second save").AddComponent<SaveLoadManager>();
        game.Step();

        Assert.Same(first, SaveLoadManager.Instance);
        Assert.True(second.GameObject.IsDestroyed);
        Assert.Equal(5, first.playerData.playerLevel);
    }

    [Fact]
    public void Resetting_deletes_the_files_and_preferences_and_the_next_change_writes_the_state_again()
    {
        var game = Run();
        game.Step();
        game.Player.playerLevel = 1;
        game.Save.SaveGame();
        device.Preferences.SetInt("tutorial", 3);

        game.Save.ResetPlayerData();
        Assert.False(File.Exists(SavePath));
        Assert.False(File.Exists(game.Save.SaveFile.BackupPath));
        Assert.False(device.Preferences.HasKey("tutorial"));
        // Resetting clears what is on the device but not the running game's state, so level 1
        // stays in memory and the next marked change writes it again.
        Assert.Equal(1, game.Player.playerLevel);

        game.Save.SetDirty();
        game.Step();
        Assert.Equal(1, game.Save.SaveFile.TryRead(backup: false, out _)!.playerLevel);
    }

    [Fact]
    public void Resetting_without_a_file_leaves_the_preferences()
    {
        var game = Run();
        // With the save file already gone the reset has nothing to delete, and in that case it
        // leaves the preferences alone as well.
        game.Save.SaveFile.Delete();
        device.Preferences.SetInt("tutorial", 3);

        game.Save.ResetPlayerData();

        Assert.True(device.Preferences.HasKey("tutorial"));
    }
}
