using Tidepull.Engine.Platform;

namespace Tidepull.Desktop.Services;

/// <summary>Builds the real services the desktop game runs with.</summary>
internal static class DesktopServices
{
    /// <param name="dataDirectory">The folder for the player's files; it exists when it is writable.</param>
    /// <param name="writable">False to play without saving: nothing is written there, preferences stay in memory.</param>
    /// <param name="seed">The seed of the shared random numbers; null to take one from the clock (logged, to repeat a run).</param>
    public static PlatformServices Create(ConsoleLog log, RaylibAudio audio, IRewardedAds ads, string dataDirectory, bool writable, ulong? seed)
    {
        var chosenSeed = seed ?? (ulong)DateTime.UtcNow.Ticks;
        log.Info($"data directory {dataDirectory}, seed {chosenSeed}");
        return new PlatformServices
        {
            Log = log,
            Audio = audio,
            Haptics = new LoggedHaptics(log),
            Ads = ads,
            Preferences = writable ? new FilePreferences(Path.Combine(dataDirectory, "preferences.json"), log) : new MemoryPreferences(),
            Clock = new SystemClock(),
            Random = new GameRandom(chosenSeed),
            DataDirectory = dataDirectory,
            DataDirectoryWritable = writable,
        };
    }
}
