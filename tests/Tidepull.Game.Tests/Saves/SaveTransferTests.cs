/*
 * Runs short games on one fake data folder to leave a save and its backup behind, then imports a
 * record with no game running and reads the disk. One test walks through two imports in order: the
 * first replaces a readable save, the second a damaged one. The second works on the folder the
 * first left, so its checks compare with values read just before it.
 */
using Tidepull.Engine.Platform;
using Tidepull.Game.Saves;
using Tidepull.Game.Tests.Fishing;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Tests.Saves;

/// <summary>An import into a data folder no game runs on: what becomes of the save it replaces.</summary>
[Collection("Game state")]
public sealed class SaveTransferTests : IDisposable
{
    private static readonly DateTime Now = new(2027, 1, 10, 12, 0, 0, DateTimeKind.Utc);

    private readonly PlatformServices services = PlatformServices.CreateFakes(seed: 7);

    public void Dispose() => services.Dispose();

    private SaveFile Save => new(services.DataDirectory + SaveLoadManager.fileName);

    /// <summary>A played record at <paramref name="level"/>, written as the save, its backup holding the one before.</summary>
    private PlayerData Played(int level)
    {
        // The using disposes the game on return, so no game holds the folder during the import,
        // while the returned record lives on in memory.
        using var game = new FishingGame(services);
        game.Player.playerLevel = level;
        SaveLoadManager.Required.SaveGame();
        return game.Player;
    }

    [Fact]
    public void An_import_keeps_a_readable_save_as_a_restore_point_and_a_damaged_one_aside_and_never_touches_the_backup()
    {
        var imported = Played(level: 20);
        Played(level: 4);
        var kept = SaveTransfer.ImportInto(services.DataDirectory, imported, Now, TimeZoneInfo.Utc);
        Assert.Equal(4, new SaveFile(kept!.Value.Path).TryRead(backup: false, out _)!.playerLevel);
        Assert.Equal(20, Save.TryRead(backup: false, out _)!.playerLevel);

        // JSON cut off in the middle cannot be parsed. The backup text and the number of restore
        // points are read before the import, so that a change to either would show.
        File.WriteAllText(Save.Path, "{\"version\": 2, \"playerData\": {");
        var backup = File.ReadAllText(Save.BackupPath);
        var points = new RestorePoints(services.DataDirectory).List().Count;

        Assert.Null(SaveTransfer.ImportInto(services.DataDirectory, imported, Now, TimeZoneInfo.Utc));

        Assert.Equal(20, Save.TryRead(backup: false, out _)!.playerLevel);
        Assert.Equal(backup, File.ReadAllText(Save.BackupPath));
        Assert.Equal(points, new RestorePoints(services.DataDirectory).List().Count);
        var aside = Assert.Single(Directory.GetFiles(services.DataDirectory, "playerDataV2.dat.unreadable-*"));
        Assert.Equal("{\"version\": 2, \"playerData\": {", File.ReadAllText(aside));
    }
}
