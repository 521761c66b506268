namespace Tidepull.Desktop.Services;

/// <summary>How the desktop answers a request for a rewarded video.</summary>
public enum AdsMode
{
    /// <summary>Plays the stand-in video over the game; the player watches it or closes it early.</summary>
    Video,

    /// <summary>Every video counts as watched at once: for scripts that follow the reward paths.</summary>
    Instant,

    /// <summary>Every video is declined at once, as if none were available.</summary>
    Decline,
}
