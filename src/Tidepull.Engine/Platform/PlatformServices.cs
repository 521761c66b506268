using Tidepull.Engine.Platform.Fakes;

namespace Tidepull.Engine.Platform;

/// <summary>What the platform provides to the game; the desktop host fills it with real services, tests with fakes.</summary>
public sealed class PlatformServices : IDisposable
{
    private string? dataDirectory;
    private TemporaryDataDirectory? temporaryDataDirectory;

    public required ILog Log { get; init; }
    public required IAudioOutput Audio { get; init; }
    public required IHaptics Haptics { get; init; }
    public required IRewardedAds Ads { get; init; }
    public required IPreferences Preferences { get; init; }
    public required IDeviceClock Clock { get; init; }
    public required GameRandom Random { get; init; }

    /// <summary>The folder where the player's files (the save file among them) live; the fakes make theirs on first use.</summary>
    /// <exception cref="InvalidOperationException">The services were made without a folder.</exception>
    public string DataDirectory
    {
        get => dataDirectory ?? temporaryDataDirectory?.Path ?? throw new InvalidOperationException("the platform services were given no data directory");
        init => dataDirectory = value;
    }

    /// <summary>
    /// False when the player's files can be read but not written (a read-only folder): the game then plays without
    /// saving. True unless the host says otherwise.
    /// </summary>
    public bool DataDirectoryWritable { get; init; } = true;

    /// <summary>
    /// Deterministic stand-ins for tests: nothing plays, the clock stands still until moved, files go to a fresh temporary
    /// folder (made on first use, deleted by <see cref="Dispose"/>) unless <paramref name="dataDirectory"/> names one.
    /// </summary>
    public static PlatformServices CreateFakes(ulong seed = 1, string? dataDirectory = null) => new()
    {
        Log = new FakeLog(),
        Audio = new FakeAudioOutput(),
        Haptics = new FakeHaptics(),
        Ads = new FakeRewardedAds(),
        Preferences = new MemoryPreferences(),
        Clock = new FakeClock(),
        Random = new GameRandom(seed),
        dataDirectory = dataDirectory,
        temporaryDataDirectory = dataDirectory is null ? new TemporaryDataDirectory() : null,
    };

    /// <summary>
    /// The same services over the same folder, marked as one that cannot be written, so the game plays without saving.
    /// The folder still belongs to these services: disposing the copy deletes nothing.
    /// </summary>
    public PlatformServices ReadOnly() => new()
    {
        Log = Log,
        Audio = Audio,
        Haptics = Haptics,
        Ads = Ads,
        Preferences = Preferences,
        Clock = Clock,
        Random = Random,
        DataDirectory = DataDirectory,
        DataDirectoryWritable = false,
    };

    /// <summary>Deletes what the services made for themselves: the fakes' temporary folder. A folder that was given is left alone.</summary>
    public void Dispose() => temporaryDataDirectory?.Dispose();
}
