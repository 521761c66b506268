using Tidepull.Desktop.Services;

namespace Tidepull.Desktop.CommandLine;

/// <summary>How the desktop host runs, as given on the command line; unset values take the host's defaults.</summary>
public sealed record HostOptions
{
    /// <summary>Folder for the save file and preferences; null for the platform's usual place.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>Frames to run before exiting with code 0; null to run until the window is closed.</summary>
    public int? Frames { get; init; }

    /// <summary>Where to write a PNG of the last frame; null for none.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Seconds every frame advances the game; null for the real frame time (capped at 0.1 s).</summary>
    public float? FixedDeltaSeconds { get; init; }

    /// <summary>Seed of the shared random numbers; null to seed from the clock.</summary>
    public ulong? Seed { get; init; }

    /// <summary>Window size in pixels, kept for this run only; null for the remembered window or the default one.</summary>
    public (int Width, int Height)? WindowSize { get; init; }

    /// <summary>How rewarded videos are answered.</summary>
    public AdsMode Ads { get; init; } = AdsMode.Video;

    /// <summary>
    /// The developer keys for trying things by hand: Space toggles fever mode, B toggles bank mode, F9 plays a
    /// rewarded video and F10 opens the rewarded-video debugger (see <see cref="Hosting.DeveloperKeys"/>).
    /// </summary>
    public bool DevKeys { get; init; }

    /// <summary>An input script to play (see <see cref="Scripting.ScriptParser"/>); null for none.</summary>
    public string? ScriptPath { get; init; }

    /// <summary>Tap the play area four times a second, for scripted sessions.</summary>
    public bool Autoplay { get; init; }

    /// <summary>Print info logs (ours and the window library's), not only warnings and errors.</summary>
    public bool Verbose { get; init; }

    /// <summary>Print the usage and exit.</summary>
    public bool ShowHelp { get; init; }

    /// <summary>Check the design catalogue, print what was found and exit, instead of playing.</summary>
    public bool CheckCatalogue { get; init; }

    /// <summary>Write the save to a file or make a file the save, print what was done and exit, instead of playing.</summary>
    public SaveCommand? SaveCommand { get; init; }

    /// <summary>The design catalogue's folder; null for the one shipped next to the game.</summary>
    public string? CatalogueDirectory { get; init; }
}
