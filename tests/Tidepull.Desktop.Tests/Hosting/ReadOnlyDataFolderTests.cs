/*
 * Runs the real game scene on fake services that declare the data folder unwritable, and checks
 * that saving neither touches the folder nor logs an error.
 */
using Tidepull.Engine.Platform;
using Tidepull.Engine.Platform.Fakes;
using Tidepull.Game.Content;
using Tidepull.Game.Setup;
using Tidepull.Game.Utility;

namespace Tidepull.Desktop.Tests.Hosting;

public sealed class ReadOnlyDataFolderTests : IDisposable
{
    // A folder the system would let the game write, so only the services' word keeps the game from writing.
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tidepull-readonly-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_new_player_on_a_folder_marked_read_only_plays_and_nothing_is_written_or_logged_as_failing()
    {
        var log = new FakeLog();
        var services = new PlatformServices
        {
            Log = log,
            Audio = new FakeAudioOutput(),
            Haptics = new FakeHaptics(),
            Ads = new FakeRewardedAds(),
            Preferences = new MemoryPreferences(),
            Clock = new FakeClock(),
            Random = new GameRandom(3),
            DataDirectory = folder.FullName,
            DataDirectoryWritable = false,
        };
        // Disposed when the test method ends, so before Dispose deletes the folder the scene was
        // given.
        using var scene = GameEntry.CreateScene(services, CatalogueLoader.Load(CatalogueLoader.DefaultDirectory));
        scene.FailFast = true;

        for (var i = 0; i < 60; i++) scene.Step(1f / 60f);
        // Marks the save as changed, so the next step has something it would normally write.
        SaveLoadManager.Required.SetDirty();
        scene.Step(1f / 60f);

        Assert.Empty(folder.EnumerateFileSystemInfos());
        Assert.Empty(log.Errors);
        // The mark must clear even though no file appeared, or the save would stay pending for the
        // rest of the game.
        Assert.False(SaveLoadManager.Required.dirty);
    }
}
