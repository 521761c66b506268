using Tidepull.Engine.Platform.Fakes;

namespace Tidepull.Engine.Platform;

/// <summary>What the platform provides to the game; the desktop host fills it with real services, tests with fakes.</summary>
public sealed class PlatformServices
{
    public required ILog Log { get; init; }
    public required IAudioOutput Audio { get; init; }
    public required IHaptics Haptics { get; init; }
    public required IRewardedAds Ads { get; init; }
    public required IPreferences Preferences { get; init; }
    public required IDeviceClock Clock { get; init; }
    public required GameRandom Random { get; init; }

    /// <summary>The folder where the player's files (the save file among them) live; it exists.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>Deterministic stand-ins for tests: nothing plays, the clock stands still until moved, files go to a fresh temporary folder.</summary>
    public static PlatformServices CreateFakes(ulong seed = 1, string? dataDirectory = null) => new()
    {
        Log = new FakeLog(),
        Audio = new FakeAudioOutput(),
        Haptics = new FakeHaptics(),
        Ads = new FakeRewardedAds(),
        Preferences = new MemoryPreferences(),
        Clock = new FakeClock(),
        Random = new GameRandom(seed),
        DataDirectory = dataDirectory ?? Directory.CreateTempSubdirectory("tidepull-").FullName,
    };
}
