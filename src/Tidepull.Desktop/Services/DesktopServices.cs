using Tidepull.Engine.Platform;

namespace Tidepull.Desktop.Services;

/// <summary>Builds the real services the desktop game runs with.</summary>
internal static class DesktopServices
{
    /// <param name="dataDirectory">An existing folder for the player's files.</param>
    /// <param name="seed">The seed of the shared random numbers; null to take one from the clock (logged, to repeat a run).</param>
    public static PlatformServices Create(ConsoleLog log, RaylibAudio audio, IRewardedAds ads, string dataDirectory, ulong? seed)
    {
        var chosenSeed = seed ?? (ulong)DateTime.UtcNow.Ticks;
        log.Info($"data directory {dataDirectory}, seed {chosenSeed}");
        return new PlatformServices
        {
            Log = log,
            Audio = audio,
            Haptics = new LoggedHaptics(log),
            Ads = ads,
            Preferences = new FilePreferences(Path.Combine(dataDirectory, "preferences.json"), log),
            Clock = new SystemClock(),
            Random = new GameRandom(chosenSeed),
            DataDirectory = dataDirectory,
        };
    }
}
